using System.Collections;

namespace Ironvale.Game;

/// <summary>The rewards just received. They pop in one by one, and fly to where they belong when the panel closes.</summary>
public sealed class GetRewardPanelRef : UIBaseRef<GetRewardPanelLogic>
{
    public Animator animator;
    public Text titleText;
    public Text descriptionText;

    /// <summary>The pill under the description; it keeps its place in the column while it is not drawn.</summary>
    public Image hint;

    /// <summary>The cell that is copied for each reward; its name is the name of their pool.</summary>
    public BackPackItemRef bpItem;
    public Image scrollView;

    /// <summary>Holds the cells.</summary>
    public RectNode con;

    /// <summary>Covers the screen, and closes the panel.</summary>
    public UIButton button;
    public CanvasGroup baseRootCanvasGroup;

    public override void OnCreate()
    {
        baseRootCanvasGroup.Alpha = 0;
        base.OnCreate();
        logic.GroupAlphaAddValue = 0.04f;
    }
}

public sealed class GetRewardPanelLogic : UIBaseLogic<GetRewardPanelRef>
{
    public const string OpenState = "GetRewardPanel_Open";

    /// <summary>A longer list scrolls, and so keeps taps from the button behind it.</summary>
    public const int CellsWithoutScrolling = 40;

    /// <summary>The weight that marks a reward as the bonus of a first purchase.</summary>
    public const int FirstChargeWeight = -100;

    public List<BPItem> list;

    /// <summary>
    /// Whether a reward pop-up is open in front of a panel. It says how to close itself, so a panel that says the
    /// same hides its own line meanwhile rather than show the text twice.
    /// </summary>
    public static bool IsOpenOver(UIBehaviour panel) => Panels.IsOpenOver(UIType.GetRewardPanel, panel);

    Action call;

    public override void Start()
    {
        base.Start();
        viewRef.button.AddOnClickListener(OnClick);
    }

    /// <param name="call">Runs when the player closes the panel.</param>
    /// <param name="title">Empty for the usual one.</param>
    public void SetData(List<BPItem> list, Action call = null, string title = "")
    {
        (this.list, this.call) = (list, call);
        RoleUnclick(list);
        ReturnCells();
        CreatItem(list);
        viewRef.titleText.Value = string.IsNullOrEmpty(title) ? LocalizedTextManager.GetText("获得奖励") : title;
        viewRef.button.Node.SetActive(false);
        ShowCloseLine(false);
        viewRef.StartRoutine(Reveal());
    }

    public void OnClick()
    {
        viewRef.StopAllRoutines();
        // Forgotten once run, or the kept page would hold the panel that asked for it after that panel is gone; one
        // that the callback gave with the next rewards stays.
        var then = call;
        then?.Invoke();
        if (call == then)
            call = null;
        CloseOnClick();
    }

    public override void OnClose()
    {
        // The callback may itself have closed the panel, and the view may be showing the next rewards by now.
        if (isDisposed)
            return;
        foreach (var cell in viewRef.con.GetComponentsInChildren<BackPackItemRef>())
            if (cell.logic.itemData is { } reward)
                ToolControler.FlyAnim(reward, cell.Node.Position, cell.iconI.Sprite);
        ReturnCells();
        viewRef.Dispose();
    }

    /// <summary>Presents the heroes among the rewards.</summary>
    static void RoleUnclick(List<BPItem> list)
    {
        List<int> heroes = [.. list.Where(reward => reward.type == BackPackType.Role).Select(reward => reward.id)];
        if (heroes.Count > 0)
            Panels.Open<RoleUnlockPopRef>(UIType.RoleUnlockPop, view => view.logic.SetData(heroes, null));
    }

    void ReturnCells()
    {
        viewRef.StopAllRoutines();
        foreach (var cell in viewRef.con.Children.ToArray())
        {
            cell.KillTweens();
            // Its pool goes with a change of scene, or with the panel whose cell it copies.
            if (!ObjectPool.TryPush(cell))
                ObjectManagement.DestroyImmediate(cell);
        }
    }

    void CreatItem(List<BPItem> list)
    {
        var template = viewRef.bpItem.Node;
        if (!ObjectPool.AlreadyOwnedPool(template.Name))
            ObjectPool.CreatePool(template, 0, ObjectPool.Unlimited, crossScene: false);
        viewRef.scrollView.RaycastTarget = list.Count > CellsWithoutScrolling;
        foreach (var reward in list)
        {
            var cell = ObjectPool.Pop(template.Name, viewRef.con).GetComponent<BackPackItemRef>();
            cell.logic.SetData(reward);
            if (reward is { type: BackPackType.Item, weight: FirstChargeWeight })
                cell.logic.UpTipText(LocalizedTextManager.Translation("首冲奖励"));
            cell.Node.LocalScale = Vector2.Zero;
        }
    }

    // On real time: there is no way to close the panel before the end, and a pack can be bought in a paused fight.
    IEnumerator Reveal()
    {
        viewRef.animator.Play(OpenState);
        yield return Wait.RealSeconds(0.5f);
        for (int i = 0; i < viewRef.con.ChildCount; i++)
        {
            viewRef.con.GetChild(i).TweenScale(1, 0.25f).Eased(Ease.OutElastic).Unscaled();
            yield return Wait.RealSeconds(0.15f);
        }
        viewRef.button.Node.SetActive(true);
        ShowCloseLine(true);
    }

    /// <summary>A new hero's reveal in front says how to go on itself, so the line here waits behind it.</summary>
    public void Update()
    {
        bool isShown = viewRef.button.Node.ActiveSelf && !Panels.IsOpenOver(UIType.RoleUnlockPop, viewRef);
        if (isShown != (viewRef.descriptionText.Value != ""))
            ShowCloseLine(isShown);
    }

    void ShowCloseLine(bool isShown)
    {
        viewRef.descriptionText.Value = isShown ? LocalizedTextManager.GetText("点击空白处关闭") : "";
        ShowHint(isShown);
    }

    void ShowHint(bool isShown)
    {
        if (viewRef.hint != null)
            viewRef.hint.Enabled = isShown;
    }
}

[KernelIEnumerator]
sealed class GetRewardPanelLogicStart() : StartSystem<GetRewardPanelLogic>(x => x.Start());

[KernelIEnumerator]
sealed class GetRewardPanelLogicUpdate() : UpdateSystem<GetRewardPanelLogic>(x => x.Update());
