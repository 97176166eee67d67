namespace Ironvale.Game;

/// <summary>The root of the classes that tell about the phone.</summary>
public class CaddisMobileUtilsBase;

/// <summary>What the publisher's SDK knows about an Android phone.</summary>
public class CaddisMobileUtilsAndroid : CaddisMobileUtilsBase
{
    static readonly JavaClass PhoneUtils = new("com.vantor.core.utils.PhoneUtils");

    public static string _GetNetworkType() => PhoneUtils.Call("getNetworkType")?.ToString();

    public static string _GetDeviceId() => PhoneUtils.Call("getMd5Id", Phone.Activity) as string;

    public static string _GetLanguage() => PhoneUtils.Call("getLanguage", Phone.Activity) as string;

    public static bool _HasNotchScreen() => PhoneUtils.Call("hasNotchScreen") is true;

    public static string _GetSystemVersion() => PhoneUtils.Call("getSDKVersionName") as string;

    public static string _GetSimOperatorByMnc() => PhoneUtils.Call("getSimOperatorByMnc") as string;

    public static string _GetModel() => PhoneUtils.Call("getModel") as string;

    public static void _RestartApplication() => PhoneUtils.Call("restartApplication", Phone.Activity);

    public static void _hiedLoading() => CaddisMobileAndroid._HideLoading();
}

/// <summary>The phone information of the platform that the game ships on.</summary>
public class CaddisMobileUtils : CaddisMobileUtilsAndroid;

/// <summary>The answers that a desktop can give by itself.</summary>
public sealed class CaddisMobileUtilsEditor : CaddisMobileUtils
{
    public static new string _GetDeviceId() => App.DeviceId;

    public static new string _GetLanguage() => App.Device.Language.ToString();

    public static new bool _HasNotchScreen() => false;

    public static new string _GetModel() => App.Device.Platform.ToString();
}
