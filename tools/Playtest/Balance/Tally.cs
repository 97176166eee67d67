namespace Ironvale.Playtest;

/// <summary>What several fights come to.</summary>
sealed class Tally(List<Outcome> outcomes)
{
    public float Won => Mean(outcomes.Select(outcome => outcome.IsWon ? 1f : 0));

    /// <summary>The median over the fights that were won.</summary>
    public float BossSeconds =>
        Median(outcomes.Where(outcome => outcome.IsWon).Select(outcome => outcome.Waves[^1].BossSeconds));

    /// <summary>The largest share of hit points that a hero lost at once in any boss's wave.</summary>
    public float HardestHit =>
        Waves.Where(wave => wave.BossSeconds > 0).Select(wave => wave.HardestHit).DefaultIfEmpty().Max();

    /// <summary>In each shop. None follows a fight's last wave.</summary>
    public float Purchases =>
        Mean(outcomes.SelectMany(outcome => outcome.Waves.SkipLast(1)).Select(wave => (float)wave.Purchases));

    IEnumerable<WaveLog> Waves => outcomes.SelectMany(outcome => outcome.Waves);

    public static float Median(IEnumerable<float> values) =>
        values.Order().ToList() is [_, ..] sorted ? (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2 : 0;

    public static float Mean(IEnumerable<float> values) => values.DefaultIfEmpty().Average();

    public override string ToString()
    {
        var defeats = outcomes.Where(outcome => !outcome.IsWon).Select(outcome => outcome.Waves.Count).Order().ToList();
        float eliteSeconds = Median(Waves.Select(wave => wave.EliteSeconds).Where(seconds => seconds > 0));
        return $"won {outcomes.Count - defeats.Count, 2}/{outcomes.Count}  elite {eliteSeconds, 3:0} s"
            + $"  boss {BossSeconds, 3:0} s  hardest hit {HardestHit, 4:0%}  {Purchases:0.0} bought a shop"
            + (defeats.Count > 0 ? $"  lost in wave {string.Join(' ', defeats)}" : "");
    }
}
