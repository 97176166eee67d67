/*
 * Presents a challenge before it is fought. SetData fills the texts and takes one pooled cell for
 * each first-win reward, and the start button passes the challenge's id on to the choice of a
 * hero. The cells are on loan: ReturnRewards gives them back before each refill and when the panel
 * closes.
 */
using static Ironvale.Game.LocalizedTextManager;

namespace Ironvale.Game;

/// <summary>A challenge's rules and the reward for its first win, before the choice of a hero.</summary>
public sealed class ChallengeModeLevelRef : UIBaseRef<ChallengeModeLevelLogic>
{
    public UIButton closeButton;
    public Text titleText;

    /// <summary>The heading over the rules.</summary>
    public Text challengeTip1Text;

    /// <summary>The rules.</summary>
    public Text challengeTip2Text;
    public Text rewardText;
    public ScrollView scrollRect;

    /// <summary>Never shown: the rewards are pooled cells of its kind.</summary>
    public RewardItemRef itemRef;
    public UIButton intoButton;
    public Text intoText;
}

public sealed class ChallengeModeLevelLogic : UIBaseLogic<ChallengeModeLevelRef>
{
    /// <summary>
    /// The cells now on loan from the pool. A cell missing from this list would never be given
    /// back.
    /// </summary>
    readonly List<RewardItemRef> rewardObjList = [];
    /// <summary>
    /// Read when the start button is clicked, so SetData must have run by then.
    /// </summary>
    ChallengeLevelDefine levelDefine;

    public override void Start()
    {
        base.Start();
        viewRef.closeButton.AddOnClickListener(CloseOnClick);
        viewRef.intoButton.AddOnClickListener(IntoOnClick);
    }

    public void SetData(ChallengeLevelDefine level)
    {
        levelDefine = level;
        viewRef.titleText.Value = GetText(level.name);
        viewRef.intoText.Value = GetText("开始战斗");
        viewRef.challengeTip1Text.Value = GetText("挑战内容");
        viewRef.challengeTip2Text.Value = ToolControler.EntryText(level.entry).TrimEnd();
        viewRef.rewardText.Value = GetText("奖励");

        // Without this, a second SetData would add its rewards behind the old ones.
        ReturnRewards();
        // One flag for the whole challenge, handed to each cell alike.
        bool isWon = ChapterHandle.IsCompleteChapter(LevelMode.Challenge, level.id);
        foreach (var reward in level.FirstReward)
        {
            var cell = ObjectPool.Pop(RewardItemRef.CellName, viewRef.scrollRect.Content).GetComponent<RewardItemRef>();
            ObjectManagement.SetActive(cell.Node, true);
            // A pooled cell is not made for this panel, so it takes its size from the template.
            cell.RectNode.Size = viewRef.itemRef.RectNode.Size;
            rewardObjList.Add(cell);
            cell.logic.SetData(UIType.ChallengeModeLevel, reward, isWon);
        }
    }

    public override void OnClose()
    {
        // Comes before Dispose, while the cells can still be taken out of the panel.
        ReturnRewards();
        viewRef.Dispose();
    }

    void IntoOnClick() =>
        Panels.Open<RoleChoiceRef>(UIType.RoleChoice, view => view.logic.SetData(levelDefine.id, LevelMode.Challenge));

    /// <summary>
    /// Closes each cell's logic before pushing its node back. Emptying the list afterwards means
    /// that a repeated call cannot return a cell twice.
    /// </summary>
    void ReturnRewards()
    {
        foreach (var cell in rewardObjList)
        {
            cell.logic.OnClose();
            ObjectPool.Push(cell.Node);
        }
        rewardObjList.Clear();
    }
}

[KernelIEnumerator]
sealed class ChallengeModeLevelLogicStart() : StartSystem<ChallengeModeLevelLogic>(x => x.Start());
