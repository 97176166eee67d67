using static Ironvale.Game.ChapterHandle;
using static Ironvale.Game.LocalizedTextManager;

namespace Ironvale.Game;

/// <summary>The next box of the main line, between the milestone before it and the one after.</summary>
public sealed class LevelRewardRef : UIBaseRef<LevelRewardLogic>
{
    // The children of a milestone.
    public const string WaveText = "通过";
    public const string LevelName = "章节名字";
    public const string Progress = "进度";

    public UIButton closeButton;
    public Text titleText;
    public Text descriptionText;

    /// <summary>The wave that opens the box.</summary>
    public Text tip1Text;

    /// <summary>Says why there is nothing to claim, in place of the button.</summary>
    public Text tip2Text;
    public RewardItemRef rewardItem;
    public UIButton receiveButton;
    public Text receiveText;

    /// <summary>Holds the three milestones.</summary>
    public Node listRoot;
}

public sealed class LevelRewardLogic : UIBaseLogic<LevelRewardRef>
{
    public LevelDefine lastLevelData;
    public LevelDefine nowLevelData;
    public LevelDefine nextLevelData;

    /// <summary>The boxes of the current level that are claimed, and so the index of the one shown.</summary>
    public int receive;

    /// <summary>Every box of every level is claimed.</summary>
    public bool isPass;
    public bool isCanReceive;

    public static int GetChapterSchedule(int chapterId) => GetChapterData(LevelMode.MainLine, chapterId).levelRecord;

    public override void Start()
    {
        base.Start();
        viewRef.closeButton.AddOnClickListener(CloseOnClick);
        viewRef.receiveButton.AddOnClickListener(ReceiveOnClick);
    }

    public void SetData()
    {
        ChooseLevel();
        var view = viewRef;
        string wave = $"{WaveOf(receive)}";
        view.titleText.Value = Translation("章节宝箱");
        view.descriptionText.Value = Translation("奖励");
        view.receiveText.Value = Translation("领取");
        view.tip1Text.Value = Translation("达到第几波解锁", wave);
        view.tip2Text.Value = isPass ? Translation("全部通关") : Translation("达到第几波可领取章节宝箱", wave);
        view.receiveButton.Node.SetActive(isCanReceive);
        view.tip2Text.Node.SetActive(!isCanReceive);
        view.rewardItem.logic.SetData(UIType.LevelReward, nowLevelData.FirstReward[receive]);
        foreach (var (i, row) in view.listRoot.Children.Index())
            ShowMilestone(row, receive - 1 + i);
    }

    public void ReceiveOnClick()
    {
        if (!isCanReceive)
            return;
        int wave;
        // The box marked as claimed and what is in it: one set of saves.
        using (DataFile.SaveTogetherLater())
        {
            wave = ReceiveLevelReward(LevelMode.MainLine, nowLevelData.id);
            Goods.Give([nowLevelData.FirstReward[receive]]);
        }
        SdkFuc.Instance.TrackEvent("Line_Reward", new() { ["chapter_id_int"] = nowLevelData.id, ["waves"] = wave });
        SetData();
    }

    public override void OnClose() => viewRef.Dispose();

    static int WaveOf(int box) => WavesPerBox * (box + 1);

    static int Claimed(LevelDefine level) => IsReceiveLevelReward(LevelMode.MainLine, level.id);

    void ChooseLevel()
    {
        int index = Level.FindIndex(level =>
            !IsCompleteChapter(LevelMode.MainLine, level.id) || Claimed(level) < BoxesPerLevel
        );
        isPass = index < 0;
        if (isPass)
            index = Level.Count - 1;
        (lastLevelData, nowLevelData, nextLevelData) = (
            Level.ElementAtOrDefault(index - 1),
            Level[index],
            Level.ElementAtOrDefault(index + 1)
        );
        // A hero who fell in the last wave may have claimed all four boxes of a level that is not yet won.
        receive = Math.Min(Claimed(nowLevelData), BoxesPerLevel - 1);
        isCanReceive = Claimed(nowLevelData) < BoxesPerLevel && HasBoxToClaim(nowLevelData.id);
    }

    /// <param name="box">Counted from the current level's first, so it may belong to the level before or after.</param>
    void ShowMilestone(Node row, int box)
    {
        var level =
            box < 0 ? lastLevelData
            : box < BoxesPerLevel ? nowLevelData
            : nextLevelData;
        row.SetActive(level != null);
        if (level == null)
            return;
        int wave = WaveOf((box + BoxesPerLevel) % BoxesPerLevel);
        row.Find(LevelRewardRef.WaveText).GetComponent<Text>().Value = Translation("第几波", $"{wave}");
        row.Find(LevelRewardRef.LevelName).GetComponent<Text>().Value = Translation(level.name);
        row.Find(LevelRewardRef.Progress).GetComponent<Image>().FillAmount = MathF.Min(
            1,
            (float)GetChapterSchedule(level.id) / wave
        );
    }
}

[KernelIEnumerator]
sealed class LevelRewardLogicStart() : StartSystem<LevelRewardLogic>(x => x.Start());
