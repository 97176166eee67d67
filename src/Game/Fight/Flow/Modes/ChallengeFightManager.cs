/*
 * Runs a challenge level by supplying the shared fight flow with its parts and its way of
 * settling. The constructor creates the parts, the inherited methods drive them from Init onwards,
 * and FightEnd passes the result on unchanged to the settlement and to the chapter's record. Of
 * the part classes here only the data manager adds behaviour: it reads the boss wave from the
 * level's definition.
 */
namespace Ironvale.Game;

/// <summary>A level with rules of its own.</summary>
public sealed class ChallengeFightManager : FightManager
{
    /// <summary>
    /// The parts must exist before Init, which calls several of them without a null check.
    /// </summary>
    public ChallengeFightManager()
    {
        DataManager = AddComponent<ChallengeDataManager>(this);
        UIManager = AddComponent<ChallengeUIManager>(this);
        UnitManager = AddComponent<ChallengeUnitManager>(this);
        DropManager = AddComponent<ChallengeDropManager>(this);
        CameraManager = AddComponent<ChallengeCameraManager>(this);
        MonsterSpawner = AddComponent<ChallengeMonsterSpawner>(this);
        MapManager = AddComponent<ChallengeMapManager>(this);
        PlacementSpawner = AddComponent<ChallengePlacementSpawner>(this);
    }

    /// <summary>
    /// Casts on each read, so data of another mode is stored by Init without complaint and throws
    /// only when read here.
    /// </summary>
    public new ChallengeFightInitData InitData => (ChallengeFightInitData)base.InitData;

    protected override string AnalyticsName => "Challenge";

    public override void FightEnd(bool isVictory) => OpenSettlement(isVictory, () => RecordChapter(isVictory));
}

[KernelIEnumerator]
sealed class ChallengeFightManagerUpdate() : UpdateSystem<ChallengeFightManager>(x => x.Update());

public sealed class ChallengeDataManager(ChallengeFightManager fight) : FightDataManager(fight)
{
    protected override int BossWave => fight.InitData.LevelDefine.bosswave;
}

public sealed class ChallengeUIManager(ChallengeFightManager fight) : FightUIManager(fight);

public sealed class ChallengeUnitManager(ChallengeFightManager fight) : FightUnitManager(fight);

public sealed class ChallengeDropManager(ChallengeFightManager fight) : FightDropManager(fight);

public sealed class ChallengeCameraManager(ChallengeFightManager fight) : FightCameraManager(fight);

public sealed class ChallengeMapManager(ChallengeFightManager fight) : MapManager(fight);

public sealed class ChallengePlacementSpawner(ChallengeFightManager fight) : PlacementSpawner(fight);
