namespace Ironvale.Game;

/// <summary>
/// What all panels do. The opener calls <see cref="OpenPlane"/> and then the panel's own <c>SetData</c>;
/// <see cref="Start"/> follows at the kernel's next pass, so <c>SetData</c> must not rely on it.
/// </summary>
public partial class UIBaseLogic : WorkBehaviour
{
    /// <summary>The open panels that <see cref="CloseAllPlane"/> closes, oldest first.</summary>
    public static readonly List<UIBaseLogic> popWindowList = [];

    /// <summary>Every open panel, oldest first.</summary>
    public static readonly List<UIBaseLogic> allWindowList = [];

    public UIBaseRef baseViewRef;

    UIType? UIName;

    [OnReset]
    static void ResetStatics()
    {
        popWindowList.Clear();
        allWindowList.Clear();
    }

    public static void NotifyRefresh() => Refresh(_ => true, "");

    public static void NotifyRefresh(UIType type, string parameter = "") =>
        Refresh(panel => panel.baseViewRef.uiName == type.ToString(), parameter);

    /// <summary>Overrides call this first, then bind their own buttons.</summary>
    public virtual void Start()
    {
        var view = baseViewRef;
        if (view.baseBg != null && view.baseBg.Node.TryGetComponent(out UIButton background))
        {
            background.isSound = background.isPlayScaleAnim = false;
            background.AddOnClickListener(CloseOnClick);
        }
        if (view.returnButton != null)
            view.returnButton.AddOnClickListener(CloseOnClick);
        if (view.backHomeButton != null)
            view.backHomeButton.AddOnClickListener(HomeOnClick);
        LocalizedTextManager.TranslateAll(view.textStructsList, view.islation);
    }

    public virtual void OpenPlane(bool m_is_time_scale = true)
    {
        if (baseViewRef.isCantClase && !popWindowList.Contains(this))
            popWindowList.Add(this);
        if (!allWindowList.Contains(this))
            allWindowList.Add(this);
        isTimeScale = m_is_time_scale;
        PlayOpenAnimation();
    }

    /// <summary>The open animation has ended.</summary>
    public virtual void OnOpen() { }

    public virtual void ClosePlane(bool isAnim = true) => OnClose();

    /// <summary>Overrides do their closing work and then dispose their view; nothing else closes the panel.</summary>
    public virtual void OnClose() { }

    public virtual void CloseOnClick() => ClosePlane(true);

    public virtual void HomeOnClick() => CloseAllPlane();

    public virtual void OnRefresh(string parameter) { }

    /// <summary>Closes every pop-up, oldest first. The caller stays open unless it is one.</summary>
    public void CloseAllPlane()
    {
        while (popWindowList.Count > 0)
        {
            var panel = popWindowList[0];
            panel.Unregister();
            if (ReferenceEquals(panel, this))
                panel.ClosePlane(true);
            else
                panel.OnClose();
        }
    }

    public UIType GetUIName() => UIName ??= Enum.Parse<UIType>(baseViewRef.uiName);

    public void TouchMask(bool is_open) => ToolControler.UIMask(is_open);

    /// <summary>Overrides must call this, once they have given back what they borrowed from other panels.</summary>
    public override void OnDispose()
    {
        Unregister();
        StopOpenAnimation();
        UnBindBadges();
        base.OnDispose();
    }

    static readonly List<RedDotUIItem> badges = [];

    // A closed panel that is kept for its next opening is bound again by it; until then nobody sees its badges, its
    // list items' included, and a recount must not go on telling them.
    void UnBindBadges()
    {
        if (baseViewRef == null)
            return;
        baseViewRef.Node.GetComponentsInChildren(badges, includeInactive: true);
        foreach (var badge in badges)
            badge.UnBindNodeEvent();
        badges.Clear();
    }

    static void Refresh(Predicate<UIBaseLogic> isMeant, string parameter)
    {
        foreach (var panel in allWindowList.FindAll(isMeant))
            if (panel != null)
                panel.OnRefresh(parameter);
    }

    void Unregister()
    {
        popWindowList.Remove(this);
        allWindowList.Remove(this);
    }
}

/// <summary>A panel's logic that knows the type of its view.</summary>
public abstract class UIBaseLogic<TView> : UIBaseLogic
    where TView : UIBaseRef
{
    public TView viewRef => (TView)baseViewRef;
}
