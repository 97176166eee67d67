namespace Ironvale.Game;

/// <summary>One row of the challenge tab: a group's name over a strip of its levels.</summary>
public sealed class ChallengeModegGroupItemRef : UIItemBaseRef<ChallengeModegGroupItemLogic>, IInfiniteScrollHandle
{
    public const string CellName = "ChallengeModeItem";

    public Text titleText;

    /// <summary>Each child of its content is a <see cref="ChallengeModeItemRef"/>.</summary>
    public CustomScrollRect scrollRect;

    public void Visible(int index)
    {
        if (logic != null)
            logic.SetData(index);
    }

    public void Invisible(int index) { }
}

public sealed class ChallengeModegGroupItemLogic : UIItemBaseLogic<ChallengeModegGroupItemRef>
{
    ChallengeModeRef control;
    List<ChallengeLevelDefine> levelList;

    public void SetData(int index)
    {
        // A pooled row may outlive the page that it was made for.
        if (control == null || control.isDisposed)
            control = UIManager.GetActiveUI<ChallengeModeRef>(UIType.ChallengeMode);
        levelList = control.logic.levelList[control.logic.keysList[index]];
        viewRef.scrollRect.Init(control.scrollRect.scrollRect, CustomScrollRect.SlidingType.SlideLock);
        viewRef.titleText.Value = LocalizedTextManager.GetText(levelList[0].GroupName);
        viewRef.scrollRect.Content.Deal(
            levelList,
            (cell, level) => cell.GetComponent<ChallengeModeItemRef>().logic.SetData(level)
        );
    }

    public override void OnClose() => viewRef.Dispose();
}

[KernelIEnumerator]
sealed class ChallengeModegGroupItemLogicStart() : StartSystem<ChallengeModegGroupItemLogic>(x => x.Start());
