/*
 * Borrows buttons from the hall's panels, pops each up in a slot, then flies it back and closes.
 * SetData resets the state and starts the PlayAnim job, which finds the buttons, freezes the
 * hall's layout and borrows them. PlayAnim2 flies a button home, either as soon as it has been
 * shown or, when the smith speaks, from NpcClose. The landings share count, and the one that
 * brings it to zero calls CloseOnClick. Closing and disposal both go through LeaveHallAsItWas,
 * which kills the tweens bound to this logic and puts the buttons back.
 */
using static Ironvale.Game.LocalizedTextManager;

namespace Ironvale.Game;

/// <summary>Presents the hall's buttons of functions that have just opened, and flies them to their places.</summary>
public sealed class FunctionUnlockedRef : UIBaseRef<FunctionUnlockedLogic>
{
    /// <summary>The smith and his explanation.</summary>
    public Node npcRoot;
    public Text titleText;
    public Text desText;
    public Image BG;

    /// <summary>The ribbon and the rays, shown while the buttons stand in the slots.</summary>
    public CanvasGroup fanfare;

    /// <summary>A slot for each function. They enlarge what stands in them.</summary>
    public RectNode itemRoot;
    public UIButton closeButton;
    public Text closeText;
}

public sealed class FunctionUnlockedLogic : UIBaseLogic<FunctionUnlockedRef>
{
    const float Dimming = 0.9f;
    const float FadeSeconds = 0.2f;
    const float FlightSeconds = 0.3f;
    const float HoldSeconds = 1.5f;
    /// <summary>
    /// Longer than the 0.2 + 0.8 seconds of pop and shake, so the smith's close button cannot start
    /// a flight while a button is still shaking.
    /// </summary>
    const float TypingSeconds = 1.2f;

    public List<FunctionUnlockedType> typeList;
    public readonly List<FunctionUnlockedAnimData> ObjList = [];

    /// <summary>The buttons still away from the hall.</summary>
    public int count;

    Action closeBack;
    bool isNpc;
    bool holdsMask;

    public override void Start()
    {
        base.Start();
        viewRef.closeButton.AddOnClickListener(NpcClose);
    }

    /// <param name="isNpc">The smith explains the first function, and the buttons wait until that has been read.</param>
    /// <param name="isClick">False raises the touch mask for as long as the pop-up is open.</param>
    public void SetData(List<FunctionUnlockedType> typeList, Action closeBack, bool isNpc, bool isClick)
    {
        (this.typeList, this.closeBack, this.isNpc, holdsMask) = (typeList, closeBack, isNpc, !isClick);
        ObjList.Clear();
        if (holdsMask)
            TouchMask(true);
        viewRef.npcRoot.SetActive(false);
        viewRef.closeButton.Node.SetActive(false);
        viewRef.BG.Alpha = viewRef.fanfare.Alpha = 0;
        PlayAnim().Forget();
    }

    public async Job PlayAnim()
    {
        // The index is tested first, so UpButton runs for filled slots alone. A slot past the
        // list, or whose button is missing, is hidden.
        foreach (var (i, slot) in viewRef.itemRoot.Children.Index())
            slot.SetActive(i < typeList.Count && UpButton(typeList[i], slot));
        count = ObjList.Count;
        // With nothing to fly, no landing would ever close the pop-up, so it closes here and
        // closeBack still runs.
        if (count == 0)
        {
            CloseOnClick();
            return;
        }

        await AsyncTask.Delay(500);
        if (isDisposed)
            return;
        // Held for all the buttons before the first is borrowed, so the hall does not close the
        // gaps and each endPos stays right.
        ObjList.ForEach(data => data.HoldLayout(true));
        await AsyncTask.Delay(100);
        if (isDisposed)
            return;
        AudioController.Instance.PlaySound("新章节解锁");
        ObjList.ForEach(PlayAnim);
        viewRef.BG.TweenAlpha(Dimming, FadeSeconds).For(this);
        viewRef.fanfare.TweenAlpha(1, FadeSeconds).For(this);
        if (isNpc)
            UpNpc();
    }

    /// <summary>Hides a function's button until its turn. False when the hall does not show one.</summary>
    public bool UpButton(FunctionUnlockedType type, Node parent)
    {
        if (HallButton(type) is not RectNode { ActiveInHierarchy: true } button)
        {
            Log.Warning($"The hall shows no button for {type}.");
            return false;
        }
        button.LocalScale = Vector2.Zero;
        ObjList.Add(new(type, button, parent));
        return true;
    }

    public void PlayAnim(FunctionUnlockedAnimData data)
    {
        data.Borrow();
        // Lengths inside the slot are enlarged by its scale, so the shake is divided by it: at
        // scale 2, a strength of 50 looks like 100.
        var show = Tween
            .Sequence()
            .Append(data.obj.TweenScale(1, 0.2f).Eased(Ease.OutBack))
            .Append(data.obj.TweenShake(0.8f, 100 / data.nowParent.LocalScale.X, 50))
            .For(this);
        if (!isNpc)
            show.OnComplete(() => PlayAnim2(data));
    }

    /// <summary>The flight home.</summary>
    public void PlayAnim2(FunctionUnlockedAnimData data)
    {
        // Scale is likewise relative to the slot: at slot scale 2 the button shrinks to 0.5, its
        // size in the hall. The sequence lasts 0.3 + 1.5 seconds, and the dimming below is gone
        // after 1.7, before the pop-up closes.
        Tween
            .Sequence()
            .Append(data.obj.TweenPosition(data.endPos, FlightSeconds))
            .Join(data.obj.TweenScale(1 / data.nowParent.LocalScale.X, FlightSeconds))
            .Wait(HoldSeconds)
            .For(this)
            .OnComplete(() =>
            {
                if (--count <= 0)
                    CloseOnClick();
            });
        viewRef.BG.TweenAlpha(0, FadeSeconds).After(HoldSeconds).For(this);
        viewRef.fanfare.TweenAlpha(0, FlightSeconds).For(this);
    }

    public void UpNpc()
    {
        viewRef.npcRoot.SetActive(true);
        viewRef.titleText.Value = Translation("功能解锁");
        viewRef.desText.Value = "";
        viewRef.closeText.Value = Translation("点击空白处关闭");
        // The key starts with the enum's name, as in Task功能解锁说明. typeList[0] exists, because
        // PlayAnim returns early when no button was found.
        Tween
            .Type(Translation($"{typeList[0]}功能解锁说明"), TypingSeconds, typed => viewRef.desText.Value = typed)
            .For(this)
            .OnComplete(() => viewRef.closeButton.Node.SetActive(true));
    }

    public void NpcClose()
    {
        // Hidden first, as a second click would start the flights again and count each landing
        // twice.
        viewRef.closeButton.Node.SetActive(false);
        viewRef.npcRoot.SetActive(false);
        ObjList.ForEach(PlayAnim2);
    }

    public override void CloseOnClick()
    {
        if (isDisposed)
            return;
        // The hall is whole again before closeBack runs, since that may go on to use the same
        // buttons.
        LeaveHallAsItWas();
        closeBack?.Invoke();
        NoviceGHandle.TriggerNovicG(TriggerPlaneType.解锁弹窗关闭);
        base.CloseOnClick();
    }

    public override void OnClose() => viewRef.Dispose();

    public override void OnDispose()
    {
        // Covers a pop-up disposed without CloseOnClick. After a normal close the list is empty
        // and holdsMask is false, so nothing is given back twice.
        LeaveHallAsItWas();
        base.OnDispose();
    }

    static Node HallButton(FunctionUnlockedType type)
    {
        var home = UIManager.GetActiveUI<MainPanelRef>(UIType.MainPanel);
        var bar = UIManager.GetActiveUI<BottomMenuRef>(UIType.BottomMenu);
        if (type == FunctionUnlockedType.Challenge && bar != null)
        {
            bar.logic.UpButton(true);
            return bar.menuButtonList[(int)MainBottomButton.Challenge - 1].Node.GetChild(0);
        }
        if (home == null)
            return null;
        home.logic.UpButton();
        return type switch
        {
            FunctionUnlockedType.Idle => home.hangUpButton.Node,
            FunctionUnlockedType.SignIn => home.signInButton.Node,
            FunctionUnlockedType.Task => home.taskButton.Node,
            FunctionUnlockedType.Pass => home.passButton.Node,
            FunctionUnlockedType.Endless => home.endlessModeButton.Node,
            FunctionUnlockedType.NoviceGiftPack => home.noviceGiftPackButton.Node,
            FunctionUnlockedType.GrowthFund => home.growthfundButton.Node,
            FunctionUnlockedType.Egg => home.gashaponButton.Node.Find("节点"),
            FunctionUnlockedType.SevenTask => home.seventaskButton.Node,
            _ => null,
        };
    }

    void LeaveHallAsItWas()
    {
        // Stopped first, or a running tween would go on moving a button that is back in the hall.
        Tween.KillAll(this);
        // In order, so that each finds those before it in their places.
        foreach (var data in ObjList.OrderBy(data => data.index))
            data.GiveBack();
        ObjList.Clear();
        if (holdsMask)
            TouchMask(holdsMask = false);
    }
}

[KernelIEnumerator]
sealed class FunctionUnlockedLogicStart() : StartSystem<FunctionUnlockedLogic>(x => x.Start());
