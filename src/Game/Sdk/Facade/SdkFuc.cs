namespace Ironvale.Game;

/// <summary>Holds the facade that the whole game uses: itself on a phone, and <see cref="SdkEditor"/> anywhere else.</summary>
public sealed class SdkFuc : SdkMobile
{
    public static SdkBase Instance;

    [BeforeFirstScene]
    public static void Init()
    {
        Log("SDK初始化开始");
        if (holder != null)
            return;
        holder = PerFrameCallbacker.Instance;
        Instance = App.Bridge == null ? new SdkEditor() : new SdkFuc();
    }

    [OnReset]
    static void ResetStatics() => Instance = null;
}
