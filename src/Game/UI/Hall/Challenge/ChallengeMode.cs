namespace Ironvale.Game;

/// <summary>The challenge tab: a list of groups, each with its levels side by side.</summary>
public sealed class ChallengeModeRef : UIBaseRef<ChallengeModeLogic>
{
    public InfiniteScrollRectUIRef scrollRect;
}

public sealed class ChallengeModeLogic : UIBaseLogic<ChallengeModeRef>
{
    public Dictionary<int, List<ChallengeLevelDefine>> levelList = [];

    /// <summary>The group that each row shows.</summary>
    public List<int> keysList = [];

    public void SetData(bool isInit)
    {
        if (isInit)
        {
            levelList = ChapterHandle.GetChallengeLevelGroup();
            keysList = [.. levelList.Keys];
        }
        UpList().Forget();
    }

    public override void OnClose() => viewRef.Dispose();

    Job UpList() => viewRef.scrollRect.Init(keysList.Count, ChallengeModegGroupItemRef.CellName);
}

[KernelIEnumerator]
sealed class ChallengeModeLogicStart() : StartSystem<ChallengeModeLogic>(x => x.Start());
