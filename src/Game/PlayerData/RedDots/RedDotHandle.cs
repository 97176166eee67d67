using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>The way in to the red dots. Call <see cref="UpdateAllNode"/> after anything that can move a count.</summary>
public static partial class RedDotHandle
{
    static RedDotManager manager;

    public static RedDotManager RedDotManager =>
        manager != null ? manager : manager = Global.Instance.AddComponent<RedDotManager>();

    /// <summary>False before the first use and once the game has gone.</summary>
    internal static bool IsRunning => manager != null;

    public static bool EnableTick
    {
        get => RedDotManager.EnableTick;
        set => RedDotManager.EnableTick = value;
    }

    public static RedDotInfo Info => Records.CurrRedDotInfo;

    [OnReset]
    static void ResetStatics() => manager = null;

    public static RedDotNode FindNode(string key) => RedDotManager.FindNode(key);

    public static T FindNode<T>(string key)
        where T : RedDotNode => RedDotManager.FindNode<T>(key);

    public static void BindNodeEvent(string key, Action<RedDotNode> callback) =>
        RedDotManager.BindNodeEvent(key, callback);

    public static void UnBindNodeEvent(string key, Action<RedDotNode> callback) =>
        RedDotManager.UnBindNodeEvent(key, callback);

    public static void UnBindAllNodeEvent() => RedDotManager.UnBindAllNodeEvent();

    public static void UpdateNode(string key) => RedDotManager.UpdateNode(key);

    public static void UpdateAllNode() => RedDotManager.UpdateNodes();

    public static void RemoveAllNode() => RedDotManager.RemoveNodes();

    public static void UnRegisterAllNode() => RemoveAllNode();

    public static void OnEnterLobby() => UpdateAllNode();

    /// <summary>No red dot depends on the daily login: each reads the clock when it counts.</summary>
    public static void OnDailyLogin(bool firstLogin) { }

    public static void Save(bool isMainThreadSave = false) => Info.Save(isMainThreadSave);
}
