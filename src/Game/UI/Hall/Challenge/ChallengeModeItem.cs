/*
 * Shows one challenge and decides what a click on it does. SetData reads three flags from
 * ChapterHandle and sets the icons, texts and marks by them; OnClick then acts on the same flags.
 * A locked challenge names what it still needs, a waiting reward is claimed, and anything else
 * opens the challenge's own panel.
 */
using static Ironvale.Game.LocalizedTextManager;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>One challenge: locked, open, won with its reward waiting, or done.</summary>
public sealed class ChallengeModeItemRef : UIItemBaseRef<ChallengeModeItemLogic>
{
    public UIButton clickButton;
    public Image levelIcon;
    public Image difficultyIcon;
    public Text nameText;

    /// <summary>Shown while the reward waits.</summary>
    public Node canreceiveeRoot;

    /// <summary>Shown once the reward is claimed.</summary>
    public Node receiveeRoot;
    public Text receiveeText;
    public Node notUnlockRoot;
    public Text notUnlockText;
}

public sealed class ChallengeModeItemLogic : UIItemBaseLogic<ChallengeModeItemRef>
{
    public ChallengeLevelDefine data;

    /// <summary>
    /// The three flags are a snapshot taken by SetData, and stay as they are until it runs again.
    /// </summary>
    bool isReceive;
    bool isUnlock;
    bool isComplete;

    bool IsRewardWaiting => isComplete && !isReceive;

    public override void Start()
    {
        base.Start();
        viewRef.clickButton.AddOnClickListener(OnClick);
    }

    public void SetData(ChallengeLevelDefine level)
    {
        data = level;
        isComplete = ChapterHandle.IsCompleteChapter(LevelMode.Challenge, level.id);
        isUnlock = ChapterHandle.IsUnLockChapter(LevelMode.Challenge, level.id);
        // Any number above zero counts as claimed.
        isReceive = ChapterHandle.IsReceiveLevelReward(LevelMode.Challenge, level.id) > 0;

        UIReadImage.ReadUISprite(this, viewRef.levelIcon, level.Icon);
        UIReadImage.ReadLevelDifficultyIcon(this, viewRef.difficultyIcon, level.difficulty);
        viewRef.nameText.Value = GetText(level.name);
        viewRef.notUnlockText.Value = GetText("未解锁");
        viewRef.receiveeText.Value = GetText("已领取");
        viewRef.notUnlockRoot.SetActive(!isUnlock);
        viewRef.canreceiveeRoot.SetActive(IsRewardWaiting);
        viewRef.receiveeRoot.SetActive(isComplete && isReceive);
    }

    void OnClick()
    {
        // The lambdas below keep this level, even if SetData gives the cell another one before
        // they run.
        var level = data;
        // Comes first, so a locked challenge gives only the tip, whatever its other flags say.
        if (!isUnlock)
            ToolControler.BannerTip(UnlockText());
        else if (IsRewardWaiting)
        {
            Goods.Claim(() => ChapterHandle.ReceiveLevelReward(LevelMode.Challenge, level.id), level.FirstReward);
            // Reads the flags anew, so that a claimed reward no longer shows as waiting.
            SetData(level);
        }
        else
            Panels.Open<ChallengeModeLevelRef>(UIType.ChallengeModeLevel, view => view.logic.SetData(level));
    }

    /// <summary>Names the first level that still has to be won.</summary>
    string UnlockText()
    {
        // Conditions are tried in their listed order, and the first unmet one is named. With none
        // unmet, the text says that the challenge is unlocked.
        if (data.LevelUnlock.Find(level => !ChapterHandle.IsCompleteChapter(level.Type, level.Value)) is not { } need)
            return Translation("已解锁");
        // The chapter must be in the table and have a name, or the code falls through to the error
        // below.
        if (need.Type == LevelMode.MainLine && Tables.GetLevelByid(need.Value) is { name: not "" } chapter)
            return Translation("需要通过关卡解锁挑战", Translation(chapter.name));
        if (need.Type == LevelMode.Challenge && Tables.GetChallengeLevelByid(need.Value) is { name: not "" } challenge)
            return Translation("需要通过关卡解锁挑战难度", [Translation(challenge.name), $"{challenge.difficulty}"]);
        // Reached when the condition is of another mode, or its level has no row or no name.
        Log.Error("挑战章节解锁数据有误！");
        return Translation("未解锁");
    }
}

[KernelIEnumerator]
sealed class ChallengeModeItemLogicStart() : StartSystem<ChallengeModeItemLogic>(x => x.Start());
