/*
 * Photographs four arenas twice, once crowded and once with the boss, through the helpers Crowd
 * and Boss. Both build a CrowdedWave for the chapter, let it run and set the exposure to 0, so
 * that the picture shows the moment at which the run stopped.
 */
namespace Ironvale.Playtest;

/// <summary>Each arena at its fullest, and with its boss. The hero, hostile shots and pick-ups must stand out.</summary>
static class CrowdPhotos
{
    [Photo]
    static void CrowdVale(Studio studio) => Crowd(studio, chapter: 1);

    [Photo]
    static void CrowdQuarry(Studio studio) => Crowd(studio, chapter: 3);

    [Photo]
    static void CrowdPass(Studio studio) => Crowd(studio, chapter: 5);

    [Photo]
    static void CrowdForge(Studio studio) => Crowd(studio, chapter: 7);

    [Photo]
    static void BossVale(Studio studio) => Boss(studio, chapter: 1);

    [Photo]
    static void BossQuarry(Studio studio) => Boss(studio, chapter: 3);

    [Photo]
    static void BossPass(Studio studio) => Boss(studio, chapter: 5);

    [Photo]
    static void BossForge(Studio studio) => Boss(studio, chapter: 7);

    static void Crowd(Studio studio, int chapter)
    {
        new CrowdedWave(studio, chapter).Run(7);
        studio.Exposure = 0;
    }

    static void Boss(Studio studio, int chapter)
    {
        // The crowd takes its limit from BossMonsterLimit here. The boss must be valid before it
        // is made immune, and immune before the 4.5 seconds run, or the hero's weapons could wear
        // it down.
        var wave = new CrowdedWave(studio, chapter, ConfigHandle.Config.GetConsts().BossMonsterLimit, drops: 40);
        var boss = wave.CallBoss();
        studio.WaitFor(boss.IsValid);
        boss.IsNoInjury = true;
        wave.Run(4.5f);
        studio.Exposure = 0;
    }
}
