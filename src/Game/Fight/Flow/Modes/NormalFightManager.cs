/*
 * Plays a main-line chapter on the shared fight flow and records how it ended. FightEnd splits
 * into a victory path, which settles the idle award, records the chapter and advances tasks, and a
 * defeat path, which records the loss and may update the state of a gift. Both do this work in a
 * callback handed to OpenSettlement.
 */
using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

/// <summary>A chapter of the main line.</summary>
public sealed class NormalFightManager : FightManager
{
    public NormalFightManager()
    {
        DataManager = AddComponent<NormalDataManager>(this);
        UIManager = AddComponent<NormalUIManager>(this);
        UnitManager = AddComponent<NormalUnitManager>(this);
        DropManager = AddComponent<NormalDropManager>(this);
        CameraManager = AddComponent<NormalCameraManager>(this);
        MonsterSpawner = AddComponent<NormalMonsterSpawner>(this);
        MapManager = AddComponent<NormalMapManager>(this);
        PlacementSpawner = AddComponent<NormalPlacementSpawner>(this);
    }

    /// <summary>
    /// Hides the base field for code that holds this type; through a FightManager reference the
    /// same object appears as a plain FightInitData.
    /// </summary>
    public new NormalFightInitData InitData => (NormalFightInitData)base.InitData;

    protected override string AnalyticsName => "Line";

    public override void FightEnd(bool isVictory)
    {
        if (isVictory)
            FightVictory();
        else
            FightFail();
    }

    void FightVictory() =>
        OpenSettlement(
            true,
            () =>
            {
                // What has built up so far was earned at the old chapter's rate.
                IdleHandle.SetOldAward();
                RecordChapter(true);
                // Saved with the rest of the end, and not a moment later on their own as reports of kills are.
                TaskHandle.SetTaskSchedule(TaskConditionType.主线关卡通关次数, 1, isNeedSave: false);
                TaskHandle.SetTaskSchedule(TaskConditionType.通关指定关卡, 1, InitData.LevelId, isNeedSave: false);
                // Both calls above pass isNeedSave: false, so this one save covers them; a task
                // reported that way after it would be left out.
                TaskHandle.Save();
                Report("Success");
            }
        );

    void FightFail() =>
        OpenSettlement(
            false,
            () =>
            {
                RecordChapter(false);
                // Asks about one fixed chapter and not the one just lost: a player who has
                // completed it gets the update after losing a later chapter too, and one who has
                // not gets none.
                if (ChapterHandle.IsCompleteChapter(LevelMode.MainLine, Consts.NormalLevel2Id))
                    PlayerHandle.UpdateIsOpenResurrectionCoinGift();
            }
        );
}

[KernelIEnumerator]
sealed class NormalFightManagerUpdate() : UpdateSystem<NormalFightManager>(x => x.Update());

public sealed class NormalDataManager(NormalFightManager fight) : FightDataManager(fight)
{
    protected override int BossWave => fight.InitData.LevelDefine.bossWave;
}

public sealed class NormalUIManager(NormalFightManager fight) : FightUIManager(fight)
{
    /// <summary>
    /// The shared version does nothing. While the HUD is not loaded or already closed, Hud is null
    /// and the number is dropped, not kept for later.
    /// </summary>
    public override void UpGeDang(bool isInit, int number) => Hud?.UpGeDang(isInit, number);
}

public sealed class NormalUnitManager(NormalFightManager fight) : FightUnitManager(fight);

public sealed class NormalDropManager(NormalFightManager fight) : FightDropManager(fight);

public sealed class NormalCameraManager(NormalFightManager fight) : FightCameraManager(fight);

public sealed class NormalMapManager(NormalFightManager fight) : MapManager(fight);

public sealed class NormalPlacementSpawner(NormalFightManager fight) : PlacementSpawner(fight);
