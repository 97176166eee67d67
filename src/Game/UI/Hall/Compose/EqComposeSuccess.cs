using static Ironvale.Game.LocalizedTextManager;

namespace Ironvale.Game;

/// <summary>What came of a compose, once the pieces that went into it have rattled and run together.</summary>
public sealed class EqComposeSuccessRef : UIBaseRef<EqComposeSuccessLogic>
{
    public Text titleText;
    public UIButton sureButton;
    public Text sureText;

    /// <summary>The result of a single compose.</summary>
    public Node oneRoot;
    public EqItemRef itemRef;

    /// <summary>Two ornaments, then the rows of a <see cref="ComposeComparison"/>.</summary>
    public RectNode attributeRoot;

    /// <summary>The results of a one-key compose.</summary>
    public ScrollView listRoot;

    /// <summary>Moves the title.</summary>
    public Animator animator1;

    /// <summary>Moves the results and the button.</summary>
    public Animator animator2;

    /// <summary>Its children are the places where the used pieces appear, each with an equipment cell.</summary>
    public CanvasGroup animRoot;

    public override void OnCreate()
    {
        base.OnCreate();
        // The cells of the hero tab lie behind, and would be taken for results.
        logic.endFade = 0.93f;
    }
}

public sealed class EqComposeSuccessLogic : UIBaseLogic<EqComposeSuccessRef>
{
    public const string TitleOpenState = "EqCompose_TitleOpen";
    public const string TitleCloseState = "EqCompose_TitleClose";
    public const string OpenState = "EqCompose_Open";
    public const string SingleState = "EqCompose_Move";
    public const string ListState = "EqCompose_Move2";

    const float AppearAt = 0.5f;
    const float AppearSeconds = 0.3f;
    const float RattleSeconds = 1.5f;
    const float MergeSeconds = 0.3f;

    /// <summary>The cells in the list of results.</summary>
    readonly List<EqItemRef> eqItemList = [];
    bool isOneCompose;

    public override void Start()
    {
        base.Start();
        viewRef.sureButton.AddOnClickListener(CloseOnClick);
    }

    /// <param name="showList">The pieces that went in.</param>
    public void SetData(BackPackInfo nowObj, BackPackInfo nextObj, List<BackPackInfo> showList)
    {
        PlayAnim(isOneCompose: false, showList);
        Fill(viewRef.itemRef, nextObj);
        ComposeComparison.In(viewRef.attributeRoot, first: 2).Show(nowObj, nextObj);
    }

    /// <param name="list">The results of a one-key compose.</param>
    /// <param name="showList">The pieces that went in.</param>
    public void SetData(List<BackPackInfo> list, List<BackPackInfo> showList)
    {
        PlayAnim(isOneCompose: true, showList);
        foreach (var piece in list)
        {
            var cell = ObjectPool.Pop(EqItemRef.CellName, viewRef.listRoot.Content).GetComponent<EqItemRef>();
            Fill(cell, piece);
            cell.Node.LocalScale = Vector2.Zero;
            eqItemList.Add(cell);
        }
        viewRef.listRoot.VerticalPosition = 1;
    }

    public override void OnClose() => viewRef.Dispose();

    public override void OnDispose()
    {
        base.OnDispose();
        foreach (var cell in eqItemList.Where(cell => cell != null))
        {
            cell.logic.OnClose();
            ObjectPool.TryPush(cell.Node);
        }
    }

    static void Fill(EqItemRef cell, BackPackInfo piece) =>
        cell.logic.SetDataEq(UIType.EqComposeSuccess, piece, isShowLevel: true);

    void PlayAnim(bool isOneCompose, List<BackPackInfo> showList)
    {
        this.isOneCompose = isOneCompose;
        viewRef.titleText.Value = Translation("合成成功");
        viewRef.sureText.Value = Translation("确认");
        viewRef.oneRoot.SetActive(false);
        viewRef.listRoot.Node.SetActive(false);
        viewRef.animator1.Play(TitleOpenState);
        viewRef.animator2.Play(OpenState);

        var stage = viewRef.animRoot;
        stage.Node.SetActive(true);
        List<Node> free = [.. stage.Node.Children];
        free.ForEach(place => place.SetActive(false));
        foreach (var piece in showList.Take(free.Count))
        {
            var place = free[Rng.Range(0, free.Count)];
            free.Remove(place);
            place.SetActive(true);
            Fill(place.GetComponentInChildren<EqItemRef>(), piece);
            Melt(place.GetChild(0));
        }

        stage.Alpha = 0;
        Tween
            .Sequence()
            .For(this)
            .Append(stage.TweenAlpha(1, 0.2f))
            .Insert(AppearAt + AppearSeconds + RattleSeconds, stage.TweenAlpha(0, MergeSeconds))
            .OnComplete(PlayAnim1);
    }

    void Melt(Node cell)
    {
        (cell.LocalPosition, cell.LocalScale) = (Vector2.Zero, Vector2.Zero);
        Tween
            .Sequence()
            .For(this)
            .Wait(AppearAt)
            .Append(cell.TweenScale(1, AppearSeconds).Eased(Ease.OutElastic))
            .Append(cell.TweenShake(RattleSeconds, strength: 150, vibrato: 100))
            .Append(cell.TweenPosition(viewRef.animRoot.Node.Position, MergeSeconds));
    }

    /// <summary>Shows the results.</summary>
    void PlayAnim1()
    {
        viewRef.animRoot.Node.SetActive(false);
        viewRef.oneRoot.SetActive(!isOneCompose);
        viewRef.listRoot.Node.SetActive(isOneCompose);
        viewRef.animator1.Play(TitleCloseState);
        viewRef.animator2.Play(isOneCompose ? ListState : SingleState);
        foreach (var (index, cell) in eqItemList.Index())
            cell.Node.TweenScale(1, 0.2f).Eased(Ease.OutExpo).After(0.3f + 0.1f * index).For(this);
    }
}

[KernelIEnumerator]
sealed class EqComposeSuccessLogicStart() : StartSystem<EqComposeSuccessLogic>(x => x.Start());
