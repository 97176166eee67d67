namespace Ironvale.Game;

/// <summary>
/// The one door to all that lies outside the game: ads, the store, the login, the cloud slot, leaderboards and
/// analytics. Results come back on the main thread as an <see cref="ECallCode"/> and a payload, never as exceptions.
/// </summary>
public abstract partial class SdkBase
{
    public bool IsChina = true;
    public string GameTag;
    public string PlatChannel;

    /// <summary>False where there are no other players to rank against, so <see cref="ShowLeaderBoard"/> shows nothing.</summary>
    public virtual bool HasLeaderBoards => true;

    public abstract void BuyProduct(VnOrderInfo orderInfo, Action<int, VnPayInfo> action);

    /// <summary>Hands over the unfinished orders by id and forgets them. With none, the action is not called.</summary>
    public abstract void DealMissingOrder(Action<Dictionary<string, VnPayInfo>> action);

    public abstract bool IsAdReady(string extInfo);

    /// <param name="extInfo">One of the <see cref="AdPlacements"/>.</param>
    public abstract void OpenAd(string extInfo, Action<int, string> action, Action showBegin = null);

    public abstract void LogEvent(string eventId, Dictionary<string, string> label);

    /// <summary>An analytics event whose values keep their types: ints, floats and strings.</summary>
    public virtual void TrackEvent(string eventId, Dictionary<string, object> label) =>
        LogEvent(eventId, AsText(label));

    public abstract void StartLevel(string level);

    public abstract void OutLevel(string level, bool success);

    public abstract void Login(string extInfo, Action<int, VnUserInfo> action);

    public abstract void SubmitLeaderboard(string lbid, long scores);

    /// <param name="timeSpan">A <see cref="CaddisMobileBase.TimeSpan"/>.</param>
    public abstract void ShowLeaderBoard(string lbid, int timeSpan);

    public abstract void SaveToCloud(string data, Action<int, string> action);

    public abstract void LoadFromCloud(Action<int, string> action);

    /// <summary>The copy that was loaded cannot be read. A cloud kept on this device puts it aside.</summary>
    public virtual void KeepUnreadableCloudCopy() { }

    public abstract void ReStartGame();

    public abstract string getAdId();

    public void LogEvent(string eventId) => LogEvent(eventId, null);

    public void LogEvent(string eventId, string key, string value) => LogEvent(eventId, new() { [key] = value });

    protected static Dictionary<string, string> AsText(Dictionary<string, object> label) =>
        label?.ToDictionary(entry => entry.Key, entry => FormattableString.Invariant($"{entry.Value}")) ?? [];
}
