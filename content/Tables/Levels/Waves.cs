namespace Ironvale.Content;

/// <summary>The pace and the strength of waves, which all levels share. Balance starts here.</summary>
static class Waves
{
    /// <summary>
    /// What each chapter multiplies its monsters' hit points and damage by. The steps are uneven because they follow
    /// the equipment that a player has by then, and how many materials the region's monsters drop.
    /// </summary>
    static readonly (float Hp, float Damage)[] chapters =
    [
        (1, 1),
        (1.25f, 1.25f),
        (1.8f, 1.9f),
        (2.05f, 2.2f),
        (2.45f, 2.6f),
        (2.75f, 2.8f),
        (2.85f, 2.9f),
        (3.8f, 3.4f),
    ];

    const float FirstSeconds = 22,
        SecondsForEachWave = 4,
        MostSeconds = 45;

    /// <summary>Monsters a second. A kill is a material, so these set the hero's income too.</summary>
    const float FirstRate = 1.7f,
        RateForEachWave = 0.25f;

    public static float Hp(int chapter) => chapters[chapter - 1].Hp;

    public static float Damage(int chapter) => chapters[chapter - 1].Damage;

    /// <param name="hordes">The waves in which frail monsters come twice as fast.</param>
    public static List<WaveConfig> Paced(int count, params int[] hordes) =>
        [.. Enumerable.Range(1, count).Select(wave => Wave(wave, hordes.Contains(wave) ? 2 : 1))];

    /// <summary>Names a pack for every third wave.</summary>
    public static List<int> Packs(int count, int pack) =>
        [.. Enumerable.Range(1, count).Select(wave => wave % 3 == 0 ? pack : 0)];

    /// <summary>A wave starts a little below its rate and ends a little above.</summary>
    static WaveConfig Wave(int wave, int crowding)
    {
        float seconds = Math.Min(MostSeconds, FirstSeconds + SecondsForEachWave * (wave - 1));
        float rate = (FirstRate + RateForEachWave * (wave - 1)) * crowding;
        int batch = (3 + wave / 3) * crowding;
        // Every other batch has one monster more.
        float gap = (batch + 0.5f) / rate;
        float swing = 0.2f * gap;
        return new()
        {
            time = seconds,
            monsterNum = batch,
            monsterInterval = gap + swing,
            monsterIntervalMin = gap - swing,
            monsterIntervalAdd = 2 * swing * gap / seconds,
        };
    }
}
