/*
 * Plays the reveal of prizes that were granted beforehand. SetData fills and hides the cells, and
 * after 0.7 seconds StartShow hooks two handlers to the capsule's clip. From then on the clip
 * drives the loop: OpenNext plays it, ReleasePrize lets out the prize at the current index when
 * the capsule bursts, and FinishPrize moves on at the clip's end, by way of a popup if the prize
 * is a hero. Once the index reaches the count, a click may close the panel.
 */
namespace Ironvale.Game;

/// <summary>Opens a draw's capsules one by one. The prizes are the player's already.</summary>
public sealed class GashaponAnimPopRef : UIBaseRef<GashaponAnimPopLogic>
{
    /// <summary>The capsule.</summary>
    public Animator animator;
    public Image egg1;
    public Image egg2;

    /// <summary>A slot for each prize, whose last child is a reward cell.</summary>
    public List<RectNode> rewardList = [];
    public Text tipText;

    /// <summary>Where each prize comes from.</summary>
    public Node startPoint;
}

public sealed class GashaponAnimPopLogic : UIBaseLogic<GashaponAnimPopRef>
{
    public const string OpenState = "Gashapon_Show_Idel";

    /// <summary>The moment of that clip at which the capsule bursts.</summary>
    public const float BurstTime = 1.1666666f;

    static readonly string[] Colours = ["#5DDBFF", "#A63AFF", "#FF4614", "#FF48A2", "#EBC9EB"];

    public bool isCanClose;

    /// <summary>
    /// The smaller of the number of prizes and the number of slots, so prizes beyond the last slot
    /// are not shown.
    /// </summary>
    int count;
    /// <summary>
    /// The capsule being opened: -1 before the first, and equal to the count once all are done.
    /// </summary>
    int index;

    public void SetData(List<BPItem> reward)
    {
        isCanClose = false;
        count = Math.Min(reward.Count, viewRef.rewardList.Count);
        foreach (var (place, slot) in viewRef.rewardList.Index())
        {
            slot.SetActive(place < count);
            if (place < count)
                CellAt(place).logic.SetData(UIType.GashaponAnimPop, reward[place]);
            // Hidden even in a slot that is used, until ReleasePrize shows it.
            CellAt(place).Node.SetActive(false);
        }
        viewRef.tipText.Value = "";
        viewRef.animator.Node.SetActive(false);
        Tween.Sequence().Wait(0.7f).Call(StartShow).For(this);
    }

    public override void CloseOnClick()
    {
        if (!isCanClose)
            return;
        // Cleared first, so that a second click cannot send the prizes flying again.
        isCanClose = false;
        foreach (var cell in Enumerable.Range(0, count).Select(CellAt))
        {
            ToolControler.FlyAnim(cell.logic.bPItem, cell.Node.Position, cell.iCon.Sprite);
            cell.Node.LocalScale = Vector2.Zero;
        }
        base.CloseOnClick();
    }

    public override void OnClose() => viewRef.Dispose();

    RewardItemRef CellAt(int place) => viewRef.rewardList[place].Children[^1].GetComponent<RewardItemRef>();

    void StartShow()
    {
        viewRef.animator.Node.SetActive(true);
        var events = AddComponent<AnimationEvent>();
        events.InjectHandle(viewRef.animator);
        events.AddEvent(OpenState, BurstTime, ReleasePrize);
        events.AddEventEnd(OpenState, FinishPrize);
        // OpenNext adds one before it looks, so the first capsule is 0.
        index = -1;
        OpenNext();
    }

    void OpenNext()
    {
        // A hero's popup holds this method as its callback, and may call it after this panel is
        // gone.
        if (isDisposed)
            return;
        // With three prizes the index runs 0, 1, 2 and ends at 3; with none it ends at once.
        if (++index == count)
        {
            isCanClose = true;
            viewRef.tipText.Value = LocalizedTextManager.GetText("点击空白处关闭");
            return;
        }
        viewRef.animator.Play(OpenState);
        viewRef.egg1.Color = viewRef.egg2.Color = Color.Hex(Colours[Rng.Range(0, Colours.Length)]);
        AudioController.Instance.PlaySound("开宝箱");
    }

    void ReleasePrize()
    {
        // Starts at the capsule with no size. The tween to local zero then brings it home to its
        // own slot.
        var cell = CellAt(index).Node;
        (cell.Position, cell.LocalScale) = (viewRef.startPoint.Position, Vector2.Zero);
        cell.SetActive(true);
        Tween
            .Sequence()
            .Append(cell.TweenScale(1.5f, 0.3f).Eased(Ease.InOutElastic))
            .Append(cell.TweenScale(1, 0.2f))
            .Join(cell.TweenLocalPosition(Vector2.Zero, 0.3f))
            .For(this);
    }

    void FinishPrize()
    {
        if (CellAt(index).logic.bPItem is { type: BackPackType.Role } hero)
            Panels.Open<RoleUnlockPopRef>(UIType.RoleUnlockPop, view => view.logic.SetData([hero.id], OpenNext));
        else
            OpenNext();
    }
}

[KernelIEnumerator]
sealed class GashaponAnimPopLogicStart() : StartSystem<GashaponAnimPopLogic>(x => x.Start());
