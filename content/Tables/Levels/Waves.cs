namespace Ironvale.Content;

/// <summary>The pace and the strength of waves, which all levels share. Balance starts here.</summary>
static class Waves
{
    /// <summary>What each chapter after the first adds to its monsters' hit points and damage.</summary>
    const float HpForEachChapter = 0.3f,
        DamageForEachChapter = 0.35f;

    const float FirstSeconds = 20,
        SecondsForEachWave = 3,
        MostSeconds = 45;

    /// <summary>Monsters a second. A kill is a material, so these set the hero's income too.</summary>
    const float FirstRate = 1.2f,
        RateForEachWave = 0.17f;

    public static float Hp(int chapter) => 1 + HpForEachChapter * (chapter - 1);

    public static float Damage(int chapter) => 1 + DamageForEachChapter * (chapter - 1);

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
        int batch = (2 + wave / 4) * crowding;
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
