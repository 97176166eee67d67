namespace Ironvale.Game;

/// <summary>A class on the phone's Java side.</summary>
readonly record struct JavaClass(string Name)
{
    public object Call(string method, params object[] arguments) => App.Bridge.CallStatic(Name, method, arguments);

    public JavaObject New(params object[] arguments) => new(App.Bridge.New(Name, arguments));

    public JavaObject GetInstance() => new(Call("getInstance"));
}

/// <summary>An object on the phone's Java side.</summary>
readonly record struct JavaObject(object Target)
{
    public object Call(string method, params object[] arguments) => App.Bridge.Call(Target, method, arguments);
}

/// <summary>The phone that the game runs on, if it does.</summary>
static class Phone
{
    /// <summary>The Java package of the app's own classes.</summary>
    public const string Package = "com.ironvale.player";

    public static readonly JavaClass Player = new(Package + ".Player");

    public static bool IsAndroid => App.Bridge != null && App.Device.Platform == PlatformName.Android;
    public static bool IsIPhone => App.Bridge != null && App.Device.Platform == PlatformName.IPhone;
    public static object Activity => App.Bridge.GetStatic(Player.Name, "currentActivity");
}
