namespace Ironvale.Game;

/// <summary>The layer that toasts appear on. It stays open while the game runs.</summary>
[UI(UITag.CrossScene)]
public sealed class BannerTipsRef : UIBehaviour
{
    /// <summary>The hidden toast that is copied for each message.</summary>
    public Node tipItem;

    [NonSerialized]
    public BannerTipsLogic logic;

    public override void OnCreate()
    {
        base.OnCreate();
        if (logic == null)
            logic = AddComponent<BannerTipsLogic>();
        logic.viewRef = this;
    }
}

/// <summary>Shows toasts in the order asked, one at a time. They keep real time, so a pause holds none on screen.</summary>
public sealed class BannerTipsLogic : WorkBehaviour
{
    public const float LifeSeconds = 1.5f;
    const float GapSeconds = 0.8f;
    const float GapUpdateSeconds = 0.1f;

    public BannerTipsRef viewRef;

    readonly List<string> tipDataList = [];
    bool isPlay;

    public void SetData() => isPlay = false;

    /// <summary>A text that is already waiting is not queued again.</summary>
    public void AddTip(string value)
    {
        if (string.IsNullOrEmpty(value))
            return;
        if (!tipDataList.Contains(value))
            tipDataList.Add(value);
        AutoPlayAnim();
    }

    public void AutoPlayAnim()
    {
        if (isPlay || isDisposed || tipDataList.Count == 0)
            return;
        isPlay = true;
        var toast = ObjectManagement.Instantiate(viewRef.tipItem, viewRef.Node);
        toast.SetActive(true);
        toast.GetComponentInChildren<Text>().Value = tipDataList[0];
        tipDataList.RemoveAt(0);

        // The toast's own motion keeps real time and has faded it out by then, in a pause too.
        ObjectManagement.Destroy(toast, LifeSeconds);
        Timer.Add(GapSeconds, TimerType.UnscaledRealtime, GapUpdateSeconds, null, ShowNext);
    }

    void ShowNext()
    {
        isPlay = false;
        AutoPlayAnim();
    }
}
