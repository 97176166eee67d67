/*
 * Runs the endless mode on the shared fight flow, where the death of the last boss also ends a
 * wave. The unit manager turns that death into a call of EndWave. Settling drops the outcome it is
 * given, opens the settlement as a victory and hands it a callback that submits, tracks and stores
 * the wave reached.
 */
namespace Ironvale.Game;

/// <summary>Waves without end. However it stops, it counts as won.</summary>
public sealed class EndlessFightManager : FightManager
{
    public EndlessFightManager()
    {
        DataManager = AddComponent<EndlessDataManager>(this);
        UIManager = AddComponent<EndlessUIManager>(this);
        UnitManager = AddComponent<EndlessUnitManager>(this);
        DropManager = AddComponent<EndlessDropManager>(this);
        CameraManager = AddComponent<EndlessCameraManager>(this);
        MonsterSpawner = AddComponent<EndlessMonsterSpawner>(this);
        MapManager = AddComponent<EndlessMapManager>(this);
        PlacementSpawner = AddComponent<EndlessPlacementSpawner>(this);
    }

    public new EndlessFightInitData InitData => (EndlessFightInitData)base.InitData;

    public override void FightEnd(bool isVictory) => FightVictory();

    void FightVictory() =>
        OpenSettlement(
            true,
            () =>
            {
                // The score is sent only if it beats the stored best, so that is raised afterwards.
                int nowWave = DataManager.WaveNumber;
                Global.Instance.SubmitLeaderboard_EndlessMode(nowWave);
                Track("Infinite", "InfiniteMax_int", nowWave);
                EndlessModeHandle.UpHighestHistoryWave(nowWave);
            }
        );
}

/// <summary>
/// Update retries FightStart while preloading is pending, so a shop press made then depends on this
/// tick.
/// </summary>
[KernelIEnumerator]
sealed class EndlessFightManagerUpdate() : UpdateSystem<EndlessFightManager>(x => x.Update());

public sealed class EndlessDataManager(EndlessFightManager fight) : FightDataManager(fight)
{
    /// <summary>
    /// Readable only once the constructor has set the spawner, which it does after creating this
    /// part; before that the read throws.
    /// </summary>
    protected override int BossWave => ((EndlessMonsterSpawner)fight.MonsterSpawner).BossWave;
}

public sealed class EndlessUIManager(EndlessFightManager fight) : FightUIManager(fight);

public sealed class EndlessUnitManager(EndlessFightManager fight) : FightUnitManager(fight)
{
    /// <summary>
    /// False says the hero lives, so EndWave clears the arena and, unless this was the last wave,
    /// sweeps 0.15 seconds later. Outside a running wave it does nothing.
    /// </summary>
    protected override void OnLastBossKilled(Vector2 position) => FightManager.EndWave(false);
}

public sealed class EndlessDropManager(EndlessFightManager fight) : FightDropManager(fight);

public sealed class EndlessCameraManager(EndlessFightManager fight) : FightCameraManager(fight);

public sealed class EndlessMapManager(EndlessFightManager fight) : MapManager(fight);

public sealed class EndlessPlacementSpawner(EndlessFightManager fight) : PlacementSpawner(fight);
