using static Ironvale.Game.LocalizedTextManager;

namespace Ironvale.Game;

/// <summary>The chapters on a carousel. The one nearest the middle snaps there, and can be chosen if it is unlocked.</summary>
public sealed class LevelChoiceRef : UIBaseRef<LevelChoiceLogic>
{
    public CustomScrollRect scrollRect;

    /// <summary>The cell to copy.</summary>
    public LevelChoiceItemRef levelChoiceItemRef;
    public Node levelInfo;
    public Text levelNameText;
    public Text levelDescriptionText;
    public UIButton sureButton;

    /// <summary>Stands in for the button under a locked chapter.</summary>
    public Node lockedTip;
    public UIButton closeButton;
}

public sealed class LevelChoiceLogic : UIBaseLogic<LevelChoiceRef>
{
    public const float StepSeconds = 0.2f;
    const float SnapSeconds = 0.15f;

    /// <summary>A fling glides until it is this slow, in pixels a second.</summary>
    const float SnapSpeed = 500;

    /// <summary>The cell that last came into the middle.</summary>
    public LevelChoiceItemRef levelChoiceItemRef;
    public readonly List<LevelChoiceItemRef> levelChoiceItemList = [];

    Action<LevelDefine> selectBack;

    /// <summary>A drag has ended, and the snap is still to come.</summary>
    bool isBeginEnd;

    CustomScrollRect Carousel => viewRef.scrollRect;

    public override void Start()
    {
        base.Start();
        viewRef.closeButton.AddOnClickListener(CloseOnClick);
        viewRef.sureButton.AddOnClickListener(SureOnClick);
    }

    public void SetData(bool isInit, LevelDefine levelDefine, Action<LevelDefine> selectBack)
    {
        if (isInit)
        {
            this.selectBack = selectBack;
            (Carousel.onBeginDrag, Carousel.onEndDrag, Carousel.onScroll) = (OnBeginDrag, OnEndDrag, OnScroll);
        }
        DestroyCells();
        levelChoiceItemList.AddRange(ChapterHandle.Level.Select(CreateCell));
        Layout.Rebuild(Carousel.Content);
        MoveIndex(levelDefine.id, 0);
    }

    public void UpCenterObj(LevelChoiceItemRef cell) => levelChoiceItemRef = cell;

    /// <summary>Brings a chapter to the middle in so many seconds.</summary>
    public void MoveIndex(int levelID, float timer) =>
        MoveTo(levelChoiceItemList.Find(cell => cell.logic.levelDefine.id == levelID), timer);

    /// <summary>Snaps to the nearest chapter once a fling has slowed down, unless the player has caught it.</summary>
    public void EndDrag()
    {
        if (isBeginEnd && !Input.PointerHeld && MathF.Abs(Carousel.Velocity.X) <= SnapSpeed)
            MoveTo(levelChoiceItemList.MinBy(cell => cell.logic.DistanceFromCenter), SnapSeconds);
    }

    public void UpLevelInfo()
    {
        var chapter = levelChoiceItemRef.logic;
        viewRef.levelInfo.SetActive(true);
        viewRef.levelNameText.Value = GetText(chapter.levelDefine.name);
        viewRef.levelDescriptionText.Value = GetText(chapter.levelDefine.Des);
        viewRef.sureButton.Node.SetActive(chapter.isUnlock);
        viewRef.lockedTip.SetActive(!chapter.isUnlock);
    }

    public void SureOnClick()
    {
        // In the middle of a fling the button is still that of the chapter where the fling began.
        if (!levelChoiceItemRef.logic.isUnlock)
            return;
        selectBack?.Invoke(levelChoiceItemRef.logic.levelDefine);
        CloseOnClick();
    }

    public override void OnClose()
    {
        DestroyCells();
        viewRef.Dispose();
    }

    void OnBeginDrag(PointerEvent _)
    {
        isBeginEnd = false;
        viewRef.levelInfo.SetActive(false);
    }

    void OnEndDrag(PointerEvent _) => isBeginEnd = true;

    /// <summary>A notch of the wheel is a chapter.</summary>
    void OnScroll(PointerEvent pointer)
    {
        int next = levelChoiceItemList.IndexOf(levelChoiceItemRef) + Math.Sign(pointer.Wheel.X - pointer.Wheel.Y);
        if (!Carousel.IsDragging && next >= 0 && next < levelChoiceItemList.Count)
            MoveTo(levelChoiceItemList[next], StepSeconds);
    }

    void MoveTo(LevelChoiceItemRef cell, float seconds)
    {
        var content = Carousel.Content;
        content.KillTweens();
        Carousel.StopMovement();
        Carousel.Horizontal = isBeginEnd = false;
        var move = content.TweenLocalX(-cell.Node.LocalPosition.X, seconds).For(this).OnComplete(() => RestAt(cell));
        if (seconds == 0)
            move.Complete();
    }

    void RestAt(LevelChoiceItemRef cell)
    {
        Carousel.Horizontal = true;
        levelChoiceItemList.ForEach(each => each.logic.UpCenter(true));
        UpCenterObj(cell);
        UpLevelInfo();
    }

    LevelChoiceItemRef CreateCell(LevelDefine chapter)
    {
        var node = ObjectManagement.Instantiate(
            viewRef.levelChoiceItemRef.Node,
            Carousel.Content,
            worldPositionStays: false
        );
        node.SetActive(true);
        var cell = node.GetComponent<LevelChoiceItemRef>();
        cell.logic.SetData(chapter, viewRef);
        return cell;
    }

    // At once, or the cells that follow would be laid out behind these.
    void DestroyCells()
    {
        levelChoiceItemList.Clear();
        ToolControler.DestroyChildImmediate(Carousel.Content);
    }
}

[KernelIEnumerator]
sealed class LevelChoiceLogicStart() : StartSystem<LevelChoiceLogic>(x => x.Start());

[KernelIEnumerator]
sealed class LevelChoiceLogicUpdate() : UpdateSystem<LevelChoiceLogic>(x => x.EndDrag());
