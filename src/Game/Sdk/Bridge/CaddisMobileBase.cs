namespace Ironvale.Game;

/// <summary>What the phone's bridge to the publisher's SDK and its desktop substitute share.</summary>
public class CaddisMobileBase
{
    public static bool isDebug;

    public enum AdPosition
    {
        TopLeft,
        TopCenter,
        TopRight,
        Centered,
        BottomLeft,
        BottomCenter,
        BottomRight,
    }

    /// <summary>The period that a leaderboard covers.</summary>
    public enum TimeSpan
    {
        TIME_SPAN_DAILY,
        TIME_SPAN_WEEKLY,
        TIME_SPAN_ALL_TIME,
    }

    /// <summary>The height of a banner.</summary>
    public enum AdSize
    {
        H_50 = 50,
        H_90 = 90,
        H_250 = 250,
        H_280 = 280,
    }

    /// <summary>Creates the receiver of the SDK's messages, unless there is one.</summary>
    public static void InitManager()
    {
        if (CaddisMobileManger.Instance == null)
            new Node(CaddisMobileManger.NodeName).AddComponent<CaddisMobileManger>();
    }

    public static void CaddisLog(string msg)
    {
        if (isDebug)
            Log.Info("Caddis->" + msg);
    }

    public static void _LoginUseAppleSign() => Unavailable();

    /// <summary>Stands for an operation that the SDK offers only on other platforms.</summary>
    protected static void Unavailable([System.Runtime.CompilerServices.CallerMemberName] string operation = "") =>
        CaddisLog(operation + " is not available here");

    [OnReset]
    static void ResetStatics() => isDebug = false;
}

/// <summary>The bridge of the platform that the game ships on.</summary>
public sealed class CaddisMobile : CaddisMobileAndroid;

/// <summary>The version of the publisher's SDK that the bridge speaks to.</summary>
public static class CaddisMobVersion
{
    public const string Ad_Version = "2.6.9.0";
}
