/*
 * Runs the capsule machine, whose draw is driven by three signals of one button. OnDown checks the
 * coins and starts the ring, the shaking and the ticks; OnUp winds them back; Draw, on the long
 * press, pays, grants the prizes and opens the reveal. The flag isPlayAnim links the three: OnDown
 * sets it only if the coins suffice, and Draw does nothing without it. Behind this, reels loop
 * through random prizes, and each tick of a hold speeds them up.
 */
using static Ironvale.Game.LocalizedTextManager;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>Draws when the button has been held long enough. Letting go sooner costs nothing.</summary>
public sealed class GashaponPlaneLogic : UIBaseLogic<GashaponPlaneRef>
{
    public const string ShakeState = "Gashapon_Max_Open";
    public const string StopState = "Gashapon_Max_Stop";
    public const string ReelState = "Gashapon_Loop";
    /// <summary>
    /// Times the ring only. The draw itself waits for the button's onPress, so the ring is full at
    /// that moment only if the button's own hold lasts as long.
    /// </summary>
    public const float HoldSeconds = 1.3f;

    /// <summary>The guarantee is counted in prizes, and shown in draws.</summary>
    const float PrizesPerDraw = 3;

    public BPItem cost;

    /// <summary>The button is being held for a draw.</summary>
    public bool isPlayAnim;

    /// <summary>
    /// In the order of the reels, which decides how much faster each one runs.
    /// </summary>
    readonly List<Animator> animList = [];

    /// <summary>The pitch of the next tick.</summary>
    float soundV;
    long soundTime;
    /// <summary>
    /// The speed of the first reel, from which the others are worked out.
    /// </summary>
    float initSpeed = 1;
    Tween ringTween;

    public override void Start()
    {
        base.Start();
        viewRef.closeButton.AddOnClickListener(CloseOnClick);
        viewRef.currencyButton.AddOnClickListener(() =>
            Panels.Open<GashaponBuyRef>(UIType.GashaponBuy, view => view.logic.SetData())
        );
        var button = viewRef.beginButton;
        button.isSound = false;
        Bind(button.onDownClick, OnDown);
        Bind(button.onUpClick, OnUp);
        Bind(button.onPress, Draw);

        // A cached panel's button still has the listeners of its last opening.
        static void Bind(Signal signal, Action listener)
        {
            signal.Clear();
            signal.Add(listener);
        }
    }

    /// <param name="isInit">Also starts the reels.</param>
    public void SetData(bool isInit)
    {
        (isPlayAnim, cost) = (false, Consts.OpenEggCost);
        var view = viewRef;
        view.titleText.Value = GetText("扭蛋机");
        view.longClickTipText.Value = GetText("长按按钮开始");
        // A count of 12 prizes is shown as 4 draws. The divisor is a float, so a count of 10 gives
        // about 3.33 and is not cut to 3.
        string drawn = Numbers.Text(EggHandle.GetAccumulateNumbner() / PrizesPerDraw);
        string needed = Numbers.Text(Consts.OpenEggMinimumReward[0] / PrizesPerDraw);
        view.minimumguaranteeText.Value = $"{Translation("扭蛋机保底")}:<color=green>{drawn}/{needed}</color>";
        UIReadImage.ReadPropIcon(this, view.costicon, cost.id);
        view.costText.Value = ToolControler.CostCurrency(cost);
        UIReadImage.ReadPropIcon(this, view.CoinIcon, cost.id);
        view.CoinCount.Value = ToolControler.CurrencyConversion(BackpackHandle.GetItemCountByType(cost));
        if (!isInit)
            return;
        // For the first call of an opening only: StartReel adds handlers and a list entry each
        // time it runs.
        view.beginAnim.FillAmount = 0;
        foreach (var reel in view.showList.Children)
            StartReel(reel);
        SetSpeed(1);
    }

    public override void OnClose() => viewRef.Dispose();

    public override void OnDispose()
    {
        // A tick still pending would otherwise run on a disposed panel.
        Timer.Cancel(soundTime);
        base.OnDispose();
    }

    void StartReel(Node reel)
    {
        var animator = reel.GetComponent<Animator>();
        var cells = reel.GetComponentsInChildren<RewardItemRef>().Select(cell => cell.logic).ToList();
        var (shown, next, prizes) = (cells[0], cells[1], EggHandle.RandomReward());
        shown.SetData(UIType.GashaponPlane, prizes[1]);
        next.SetData(UIType.GashaponPlane, prizes[0]);

        var events = AddComponent<AnimationEvent>();
        events.InjectHandle(animator);
        // Early in the clip the second cell takes a new prize, and near its end the first cell
        // copies that prize. The next round so begins with what the last one brought in.
        events.AddEvent(ReelState, 0.06666667f, () => next.SetData(UIType.GashaponPlane, EggHandle.RandomReward()[0]));
        events.AddEvent(ReelState, 0.93333334f, () => shown.SetData(UIType.GashaponPlane, next.bPItem));
        animList.Add(animator);
    }

    void SetSpeed(float speed)
    {
        initSpeed = speed;
        // At speed 1 the reels run at 1, 1.2, 1.4 and so on, which keeps them out of step.
        foreach (var (index, reel) in animList.Index())
            reel.Speed = speed + 0.2f * index;
    }

    void OnDown()
    {
        if (isPlayAnim)
            return;
        // Null when the coins suffice, otherwise what is lacking.
        var missing = BackpackHandle.IsEnoughReturnItem(cost);
        soundV = 1;
        // The long press is opened only for a hold that can be paid for.
        isPlayAnim = viewRef.beginButton.isOpenLongclick = missing == null;
        if (missing != null)
        {
            ToolControler.PropNotEnoughTip(missing);
            return;
        }
        viewRef.beginButton.ReSetLongClick();
        viewRef.beginAnim.FillAmount = 0;
        FillRing(1, HoldSeconds);
        viewRef.animator.Play(ShakeState);
        Tick();
    }

    /// <summary>
    /// Plays one click and books the next, each higher than the last. From 1 the pitch climbs by
    /// 0.2 to 2.4, which makes eight ticks; the next value, 2.6, is over the limit. If the button
    /// is held throughout, they take the base speed from 1 to 7.4.
    /// </summary>
    void Tick()
    {
        AudioManager.PlayClip(AudioType.Sound, "界面按钮点击", 1, soundV, false, false);
        soundV += 0.2f;
        Timer.Cancel(soundTime);
        if (soundV < 2.5f)
            soundTime = Timer.Add(0.1f, TimerType.Scaled, Tick);
        // The ticks outlast a short press, and nothing would slow the reels down again.
        if (isPlayAnim)
            SetSpeed(initSpeed + 0.8f);
    }

    void OnUp()
    {
        FillRing(0, 0.2f);
        // After a draw the flag is already down, so the stop clip is left out, but the ring and
        // the reels are still reset.
        if (isPlayAnim)
            viewRef.animator.Play(StopState);
        isPlayAnim = false;
        SetSpeed(1);
    }

    void FillRing(float to, float seconds)
    {
        // Two tweens would pull the ring both ways when the button is released before it is full.
        ringTween?.Kill();
        ringTween = viewRef.beginAnim.TweenFill(to, seconds).Eased(Ease.Linear).For(this);
    }

    void Draw()
    {
        if (!isPlayAnim)
            return;
        // Lowered before the payment, so one hold draws at most once, even if the payment fails.
        isPlayAnim = viewRef.beginButton.isOpenLongclick = false;
        List<BPItem> prizes;
        // The coins, the count towards the guarantee and the prizes: one set of saves.
        using (DataFile.SaveTogetherLater())
        {
            if (!Goods.TryPay(cost))
                return;
            prizes = BackpackHandle.AddItemsByItems(EggHandle.OpenEgg(), isfly: true);
        }
        Panels.Open<GashaponAnimPopRef>(UIType.GashaponAnimPop, view => view.logic.SetData(prizes));
        // Shows the coins left and the new count towards the guarantee, and leaves the reels
        // running.
        SetData(false);
    }
}

[KernelIEnumerator]
sealed class GashaponPlaneLogicStart() : StartSystem<GashaponPlaneLogic>(x => x.Start());
