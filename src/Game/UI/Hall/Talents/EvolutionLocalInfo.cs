namespace Ironvale.Game;

/// <summary>A rung of the talent ladder: a normal talent, and perhaps an advanced one beside it.</summary>
public sealed class EvolutionLocalInfo
{
    /// <summary>Its place in the list, from the top.</summary>
    public int Index;

    /// <summary>The highest rung of its account level, which carries that level's number.</summary>
    public bool IsShowLv;
    public EvolutionDefine NormalEvolutionDef;
    public EvolutionDefine AdvancedEvolutionDef;

    /// <summary>The rung above.</summary>
    public EvolutionLocalInfo NextNormalInfo;

    /// <summary>The nearest rung above that has an advanced talent.</summary>
    public EvolutionLocalInfo NextAdvancedInfo;

    /// <summary>The rungs from the top down. The ladder ends below the first account level without a talent.</summary>
    public static List<EvolutionLocalInfo> Ladder(IEnumerable<EvolutionDefine> talents)
    {
        var byLevel = talents.ToLookup(talent => (talent.type, talent.level));
        List<EvolutionLocalInfo> rungs = [];
        for (int level = 1; byLevel.Contains((EvolutionType.Normal, level)); level++)
        {
            var advanced = byLevel[(EvolutionType.Advanced, level)];
            foreach (var (place, normal) in byLevel[(EvolutionType.Normal, level)].Index())
                rungs.Add(
                    new() { NormalEvolutionDef = normal, AdvancedEvolutionDef = advanced.ElementAtOrDefault(place) }
                );
            rungs[^1].IsShowLv = true;
        }

        rungs.Reverse();
        foreach (var (above, rung) in rungs.Zip(rungs.Skip(1)))
        {
            (rung.Index, rung.NextNormalInfo) = (above.Index + 1, above);
            rung.NextAdvancedInfo = above.AdvancedEvolutionDef != null ? above : above.NextAdvancedInfo;
        }
        return rungs;
    }
}
