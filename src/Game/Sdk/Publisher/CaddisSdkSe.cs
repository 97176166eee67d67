namespace Ironvale.Game;

/// <summary>The kinds of request that wait for an answer from the publisher's SDK.</summary>
public enum ECadCallCode
{
    GameLogin,
    GameSaveCloud,
    GameLoadCloud,
    AppleLogin,
    GoogleLogin,
    FacebookLogin,
    RewardVideoAd,
}

/// <summary>The connection to the publisher's SDK: it makes the calls, and matches their answers to the callers.</summary>
public sealed partial class CaddisSdkSe
{
    /// <summary>The built-in JSON object whose member names are the store's product ids.</summary>
    public const string ProductListResource = "IAPLocal";

    public static CaddisSdkSe Instance { get; private set; }

    /// <summary>The placement of the last ad asked for.</summary>
    public static string adPos { get; private set; }

    readonly Dictionary<ECadCallCode, Queue<Action<int, string>>> _dicActions = [];

    /// <summary>The player's cloud slot; null until they have logged in.</summary>
    string _saveName64;

    /// <summary>The video that is showing has earned its reward.</summary>
    bool AdShowSuccess;

    CaddisSdkSe()
    {
        CaddisMobileBase.InitManager();
        CaddisMobile.InitializeSdk();
        CaddisMobile.autoLoadAd();
        Subscribe(CaddisMobileManger.Instance);
    }

    public static void Init()
    {
        if (Instance != null)
            return;
        Instance = new CaddisSdkSe();
        var list = BuiltIn.Load<TextAsset>(ProductListResource);
        var products = list == null ? [] : SdkJson.ReadObject(list.Text, ProductListResource);
        CaddisPurchase.Init([.. products.Select(product => product.Key)]);
    }

    public static void ShowLog(string msg) => Log.Info("CaddisSdk:" + msg);

    public void GameLogin(Action<int, string> action) =>
        Request(ECadCallCode.GameLogin, action, CaddisMobile._GameLogin);

    public void LoginUseAppleSign(Action<int, string> action) =>
        Request(ECadCallCode.AppleLogin, action, CaddisMobile._LoginUseAppleSign);

    public void LoginUseGoogle(Action<int, string> action) =>
        Request(ECadCallCode.GoogleLogin, action, CaddisMobile._LoginUseGoogle);

    public void LoginUseFacebook(Action<int, string> action) =>
        Request(ECadCallCode.FacebookLogin, action, CaddisMobile._LoginUseFacebook);

    public void SaveToCloud(string data, Action<int, string> action) =>
        Request(ECadCallCode.GameSaveCloud, action, () => CaddisMobile._SavedGame(_saveName64, data));

    public void LoadFromCloud(Action<int, string> action) =>
        Request(ECadCallCode.GameLoadCloud, action, () => CaddisMobile._LoadGame(_saveName64));

    public bool IsAdReady() => CaddisMobile._HasRewardedVideo();

    public void OpenAd(string adButton, Action<int, string> action, Action showAd)
    {
        ShowLog("打开广告:" + adButton);
        adPos = adButton;
        if (!IsAdReady())
        {
            action?.Invoke(CallCodes.Failure, "广告没有准备好");
            return;
        }
        showAd?.Invoke();
        Request(ECadCallCode.RewardVideoAd, action, CaddisMobile._ShowRewardedVideoAd);
    }

    public void LogEvent(string eventId, Dictionary<string, string> label) => CaddisMobile._CustomEvent(eventId, label);

    public void StartLevel(string level) => CaddisMobile._StartLevel(level);

    public void OutLevel(string level, bool bSuccess)
    {
        if (bSuccess)
            CaddisMobile._FinishLevel(level);
        else
            CaddisMobile._FailLevel(level);
    }

    /// <summary>Without an id, shows the list of all leaderboards.</summary>
    public void ShowLeaderBoard(string lbid, int timeSpan)
    {
        if (string.IsNullOrEmpty(lbid))
            CaddisMobile._ShowLeaderBoard();
        else
            CaddisMobile._ShowLeaderBoard(lbid, timeSpan);
    }

    public void SubmitLeaderBoardScore(string lbid, long scores) => CaddisMobile._SubmitLeaderBoardScore(lbid, scores);

    /// <summary>Asks for the player's own score.</summary>
    public void LoadLeaderBoard(string lbid, int timeSpan, Action<int, string> action)
    {
        CaddisMobileManger.Instance.MPlayerLeaderboardScoreEvent += Answer;
        CaddisMobile._LoadLeaderBoard(lbid, timeSpan);

        void Answer(string text)
        {
            CaddisMobileManger.Instance.MPlayerLeaderboardScoreEvent -= Answer;
            action?.Invoke(text == "" ? CallCodes.Failure : CallCodes.Success, text);
        }
    }

    void Request(ECadCallCode kind, Action<int, string> action, Action send)
    {
        if (!_dicActions.TryGetValue(kind, out var waiting))
            _dicActions[kind] = waiting = [];

        // A new request takes the place of an unanswered one. Uploads alone wait in line, as they can overlap and the
        // upload queue stands still until its own is answered.
        if (kind != ECadCallCode.GameSaveCloud)
            waiting.Clear();
        waiting.Enqueue(action);
        send();
    }

    [OnReset]
    static void ResetStatics() => (Instance, adPos) = (null, null);
}
