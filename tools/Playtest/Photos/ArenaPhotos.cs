/*
 * Sets up fights for Album, which finds these methods by their Photo attribute, names each picture
 * after its method and passes in a Studio. A method only brings the fight to the wanted state:
 * Album lets the game run on for Exposure after it returns, and then captures.
 */
namespace Ironvale.Playtest;

/// <summary>Each arena in the middle of a wave, and the moments that end one.</summary>
static class ArenaPhotos
{
    [Photo(PreparedSave.Unlocked)]
    static void ArenaStart(Studio studio)
    {
        studio.StartFight();
        studio.Exposure = 0.5f;
    }

    [Photo]
    static void ArenaVale(Studio studio) => InCorner(studio, chapter: 1, new(-1, 1));

    [Photo]
    static void ArenaQuarry(Studio studio) => InCorner(studio, chapter: 3, new(1, 1));

    [Photo]
    static void ArenaPass(Studio studio) => InCorner(studio, chapter: 5, new(-1, -1));

    [Photo]
    static void ArenaForge(Studio studio) => InCorner(studio, chapter: 7, new(1, -1));

    [Photo]
    static void ArenaSweep(Studio studio)
    {
        var fight = studio.StartFight();
        // The distance factor grows from 4 to 8.875, which spreads the drops over a ring.
        for (int i = 0; i < 40; i++)
            fight.DropManager.DropMaterial(Maths.Direction(i * 137) * (4 + i / 8f));
        studio.Run(4);
        fight.DataManager.CurrTimeLeft = 0;
        studio.Exposure = 0.4f;
    }

    [Photo]
    static void ArenaBossCloseUp(Studio studio)
    {
        var fight = AtWave(studio, chapter: 1, ConfigHandle.Config.GetLevelByid(1).bossWave);
        // The boss may not be there as soon as its wave starts.
        studio.WaitFor(() => fight.UnitManager.GetFirstMonsterTarget(MonsterType.Boss)?.Actor.IsValid() == true);
        studio.Run(2);
        var boss = fight.UnitManager.GetFirstMonsterTarget(MonsterType.Boss).Actor;
        Damage.Get(fight.Hero, boss, (int)boss.ProxyAttribute.Hp.Surplus, isRealInjury: true).Dispatch();
        studio.Exposure = 1.5f;
    }

    /// <summary>
    /// Heads for the corner, backs off a little and stops; without the zero the hero would walk on
    /// through the exposure.
    /// </summary>
    static void InCorner(Studio studio, int chapter, Vector2 corner)
    {
        AtWave(studio, chapter, 8);
        studio.Steer(corner);
        studio.Run(4);
        studio.Steer(-corner);
        studio.Run(0.8f);
        studio.Steer(Vector2.Zero);
        studio.Exposure = 5;
    }

    /// <summary>
    /// Counts waves from 1 while StartWave counts from 0, so 8 starts index 7. The opening monsters
    /// are cleared first, to keep them out of the wanted wave.
    /// </summary>
    static FightManager AtWave(Studio studio, int chapter, int waveNumber)
    {
        var fight = studio.StartFight(LevelMode.MainLine, chapter);
        fight.Hero.IsNoInjury = true;
        fight.UnitManager.MonsterSuicideAndClear();
        fight.StartWave(waveNumber - 1);
        return fight;
    }
}
