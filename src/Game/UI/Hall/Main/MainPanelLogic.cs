using static Ironvale.Game.LocalizedTextManager;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>Fills the home page, and greets each visit to it with whatever is waiting for the player.</summary>
public sealed partial class MainPanelLogic : UIBaseLogic<MainPanelRef>
{
    /// <summary>The chapter on show, which the fight button plays.</summary>
    public LevelDefine levelDefine;

    /// <summary>Brings the hall's pass bar up to date, when the hall is open.</summary>
    public static void UpPassIfOpen()
    {
        var hall = OpenHall();
        if (hall != null)
            hall.UpPass();
    }

    /// <summary>Brings the hall's side buttons up to date, when the hall is open.</summary>
    public static void UpButtonIfOpen()
    {
        var hall = OpenHall();
        if (hall != null)
            hall.UpButton();
    }

    static MainPanelLogic OpenHall()
    {
        var view = UIManager.GetActiveUI<MainPanelRef>(UIType.MainPanel);
        return view != null && view.logic != null ? view.logic : null;
    }

    /// <param name="isInit">True for a visit, false for a redraw.</param>
    public void SetData(bool isInit)
    {
        ReportDailyLogin();
        if (isInit)
            levelDefine = ChapterHandle.MainLineUnLockNewChapter();
        UpCaptions();
        UpLevel();
        UpPass();
        UpButton();
        BindRedDots();
        if (isInit)
            Greet();
    }

    public override void OnRefresh(string parameter) => SetData(false);

    public override void OnClose() => viewRef.Dispose();

    public void UpLevel(bool isInit = false)
    {
        TranslationLasting(viewRef.chapterNameText, $"[{levelDefine.name}]");
        UIReadImage.ReadUISprite(this, viewRef.chapterButton.GetComponent<Image>(), levelDefine.Icon);
        viewRef.fightCostText.Value = $"×{levelDefine.energy[0]}";

        var result = ChapterHandle.GetChapterData(LevelMode.MainLine, levelDefine.id);
        if (result.isComplete)
            TranslationLasting(viewRef.chapterStateT, "<color=green>[已通关]</color>");
        else
            TranslationLasting(viewRef.chapterStateT, "[最高生存记录]", [$"{result.levelRecord}"]);
    }

    public void UpPass()
    {
        int level = PassHandle.GetPassLevel();
        int previous = Tables.BattleLv.Find(row => row.id == level - 1)?.upgrade ?? 0;
        var bar = viewRef.passSlider;
        bar.MaxValue = Tables.GetBattleLvByid(level).upgrade - previous;
        bar.Value = BackpackHandle.GetItemCount(ConsumableID.BattlePassExp) - previous;
        viewRef.passLevelT.Value = $"{level}";
        viewRef.passExpT.Value = $"{Numbers.Text(bar.Value)}/{Numbers.Text(bar.MaxValue)}";
    }

    /// <summary>Offers to go on with a fight that was interrupted, or to give it up.</summary>
    public void LevelDisconnection()
    {
        if (!LevelSaveHandle.IsDisconnectionLevel())
            return;
        var fight = LevelSaveHandle.GetLevelDisconnectionData();
        UIManager.Open<GeneralConfirmationPanelRef>(UIType.GeneralConfirmationPanel, UILayer.Popup).Completed += view =>
        {
            view.logic.OpenPlane(true);
            view.logic.SetData(
                Translation("继续游戏"),
                Translation("继续游戏说明"),
                () => GiveUp(fight),
                () => Resume(fight)
            );
            // Left unanswered, the save would be restored into whichever fight came next.
            view.logic.RequireAnswer(
                Translation(fight.levelMode == LevelMode.MainLine ? "立即结算" : "取消战斗"),
                Translation("继续战斗")
            );
        };
    }

    // What is stored is the next midnight, so this reports once a calendar day.
    static void ReportDailyLogin()
    {
        if (PlayerHandle.GetLastLoginTime() >= Now)
            return;
        // The day's count and the note that it is counted: one set of saves.
        using var reporting = DataFile.SaveTogetherLater();
        TaskHandle.SetTaskSchedule(TaskConditionType.登录次数, 1);
        PlayerHandle.SetLastLoginTime(Time.GetTimestampTomorrow());
    }

    static void GiveUp(LevelSaveData fight)
    {
        if (IsClearedAsBeyondPlay(fight))
            return;
        // One set of saves: a crash leaves the fight stored and unpaid, or given up and paid.
        using var rewarding = DataFile.SaveTogetherLater();
        var rewards = fight.levelMode == LevelMode.MainLine ? LevelSaveHandle.SettlementReward() : [];
        // First, or a save or an upload in between would hold both the rewards and the fight that earns them.
        LevelSaveHandle.ClearLevelDisconnectionData();
        var granted = BackpackHandle.AddItemsByItems(BackpackHandle.MergeItem(rewards), isfly: true);
        if (granted.Count > 0)
            ToolControler.ShowRewards(granted, title: Translation("结算奖励"));
    }

    void Resume(LevelSaveData fight)
    {
        if (IsClearedAsBeyondPlay(fight))
            return;
        Global.Instance.StartFight(fight.levelID, fight.levelMode, fight.roleID, [], isLog: false);
        CloseAllPlane();
    }

    /// <summary>
    /// Clears a stored fight that no play leaves behind, and tells whether it was one. Such a fight can be neither
    /// built nor paid for, and kept it would be offered again at every start.
    /// </summary>
    static bool IsClearedAsBeyondPlay(LevelSaveData fight)
    {
        if (fight.IsWithinPlay())
            return false;
        Log.Warning(
            $"The stored fight cannot be resumed, and is given up without a reward: {fight.levelMode} level "
                + $"{fight.levelID}, wave {fight.wave}, hero {fight.roleID}"
        );
        LevelSaveHandle.ClearLevelDisconnectionData();
        return true;
    }

    void Greet()
    {
        if (NoviceGHandle.TriggerNovicG(TriggerPlaneType.主页))
        {
            LevelSaveHandle.ClearLevelDisconnectionData();
            return;
        }
        if (!SignInHandle.TodaySignedIn && PlayerHandle.IsFunctionUnlocked(FunctionUnlockedType.SignIn))
            SignInOnClick();
        MaterialGiftHandle.SpecialTriggerDiamondBag();
        MaterialGiftHandle.SpecialTriggerGoldBag();
        LevelDisconnection();
    }

    void UpCaptions()
    {
        TranslationLasting(viewRef.fightText, "[战斗]");
        TranslationLasting(viewRef.endlessModeText, "[无尽模式]");
        TranslationLasting(viewRef.chapterBoxText, "[章节宝箱]");
        TranslationLasting(viewRef.taskText, "[任务]");
        TranslationLasting(viewRef.backpackText, "[背包]");
        TranslationLasting(viewRef.signInText, "[签到]");
        TranslationLasting(viewRef.hangUpText, "[章节挂机]");
        TranslationLasting(viewRef.growthfundText, "[成长基金]");
        TranslationLasting(viewRef.gashaponText, "[扭蛋机]");
        TranslationLasting(viewRef.noviceGiftPackText, "[首冲礼包]");
        TranslationLasting(viewRef.payNoviceGiftPackText, "[新手礼包标题]");
        TranslationLasting(viewRef.goldGiftPackText, "[金币礼包]");
        TranslationLasting(viewRef.physicalGiftPackText, "[体力礼包]");
        TranslationLasting(viewRef.diamondGiftPackText, "[钻石礼包]");
        TranslationLasting(viewRef.resurrectionCoinGiftPackText, "[复活币礼包]");
        TranslationLasting(viewRef.removeADText, "[去广告]");
        TranslationLasting(viewRef.seventaskText, "[七日任务]");
    }

    void BindRedDots()
    {
        viewRef.PassRedDot.BindNodeEvent(RD_Pass.StaticGetKey());
        viewRef.EndlessModeRedDot.BindNodeEvent(RD_Endless.StaticGetKey());
        viewRef.GrowthfundRedDot.BindNodeEvent(RD_AccountLv.StaticGetKey());
        viewRef.TaskRedDot.BindNodeEvent(RD_Task.StaticGetKey());
        viewRef.SevenTaskRedDot.BindNodeEvent(RD_SevenTask.StaticGetKey());
        viewRef.ChapterBoxRedDot.changeBack = WiggleChapterBox;
        viewRef.ChapterBoxRedDot.BindNodeEvent(RD_Chapter_Reward.StaticGetKey());
        viewRef.HangUpRedDot.BindNodeEvent(RD_Hangup.StaticGetKey());
        viewRef.NoviceGiftPackRedDot.BindNodeEvent(RD_NoviceGiftPack.StaticGetKey());
        viewRef.payNoviceGiftPackRedDot.DisPlay(false);
    }

    void WiggleChapterBox(bool hasReward)
    {
        if (hasReward)
            viewRef.chapterBoxAnim.Play();
        else
            viewRef.chapterBoxAnim.Pause();
    }
}

[KernelIEnumerator]
sealed class MainPanelLogicStart() : StartSystem<MainPanelLogic>(x => x.Start());
