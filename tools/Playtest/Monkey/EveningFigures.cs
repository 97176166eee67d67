namespace Ironvale.Playtest;

/// <summary>What an evening read at one minute of the clock on the wall, after a full collection.</summary>
/// <param name="IsInHall">
/// Read in the hall, not in a fight nor while one loads. A fight drops the hall's badges and pools its own nodes by the
/// wave, so only readings of the same kind of moment say whether what the game holds has grown.
/// </param>
/// <param name="IdleNodes">Of the live nodes, those that wait idle in an object pool for their next use.</param>
public readonly record struct EveningReading(
    double ResidentMb,
    double HeapMb,
    int LiveNodes,
    int BadgeCallbacks,
    bool IsInHall,
    int IdleNodes = 0
)
{
    /// <summary>
    /// The live nodes but those idle in pools: a list's cells go back to their pool when its page closes, and wait
    /// there, up to as many as the list has shown, until a fight clears the pools.
    /// </summary>
    public int HeldNodes => LiveNodes - IdleNodes;
}

/// <summary>
/// The figures of an evening against the goals of a long sitting, worked out from its readings, one a minute from the
/// start (so that the reading of minute m is the m-th). A figure that the sitting was too short for is null and misses
/// nothing. Growths of the resident set compare medians of six minutes, for a single reading swings by 35 MB between
/// the hall and a fight.
/// </summary>
public sealed record EveningFigures(
    double? ResidentMbAt15,
    double? GrowthMb15To30,
    double MostHeapMb,
    double? LiveNodesGrowthAfter15,
    double? BadgeCallbacksGrowthAfter15,
    double? ResidentMbMedian55To60Over10To15,
    double? HeapMbAt60Over15,
    double? LiveNodesAt60Over15,
    IReadOnlyList<string> Missed
)
{
    public const int SettledMinute = 15;
    public const int HourMinute = 60;
    const double MostMbWhenSettled = 450;
    const double MostGrowthMbAfterSettled = 10;
    const double HeapMbGoal = 120;
    const double MostCountGrowth = 0.1;
    const double MostLateResidentMb = 15;
    const double MostHeapMbChange = 5;
    const int MedianMinutes = 6;

    public static EveningFigures Of(IReadOnlyList<EveningReading> minutes)
    {
        double? settled = minutes.Count > SettledMinute ? minutes[SettledMinute].ResidentMb : null;
        double? growth =
            minutes.Count > 2 * SettledMinute
                ? Median(minutes, 2 * SettledMinute - MedianMinutes + 1)
                    - Median(minutes, SettledMinute - MedianMinutes + 1)
                : null;
        double mostHeap = minutes.Max(minute => minute.HeapMb);
        double? nodesGrowth = GrowthAfterSettled(minutes, minute => minute.HeldNodes);
        double? badgesGrowth = GrowthAfterSettled(minutes, minute => minute.BadgeCallbacks);
        bool isHour = minutes.Count > HourMinute;
        double? lateResident = isHour
            ? Median(minutes, HourMinute - MedianMinutes + 1) - Median(minutes, SettledMinute - MedianMinutes + 1)
            : null;
        double? heapChange = isHour ? minutes[HourMinute].HeapMb - minutes[SettledMinute].HeapMb : null;
        double? nodesChange = isHour
            ? Share(
                HallMedian(minutes, HourMinute, minute => minute.HeldNodes),
                HallMedian(minutes, SettledMinute, minute => minute.HeldNodes)
            )
            : null;

        List<string> missed = [];
        if (settled > MostMbWhenSettled)
            missed.Add("residentMbAt15");
        if (growth >= MostGrowthMbAfterSettled)
            missed.Add("growthMb15To30");
        if (mostHeap >= HeapMbGoal)
            missed.Add("heapMb");
        if (nodesGrowth > MostCountGrowth)
            missed.Add("liveNodesGrowthAfter15");
        if (badgesGrowth > MostCountGrowth)
            missed.Add("badgeCallbacksGrowthAfter15");
        if (lateResident > MostLateResidentMb)
            missed.Add("residentMbMedian55To60Over10To15");
        if (Math.Abs(heapChange ?? 0) > MostHeapMbChange)
            missed.Add("heapMbAt60Over15");
        if (Math.Abs(nodesChange ?? 0) > MostCountGrowth)
            missed.Add("liveNodesAt60Over15");
        return new(settled, growth, mostHeap, nodesGrowth, badgesGrowth, lateResident, heapChange, nodesChange, missed);
    }

    /// <summary>
    /// The most that the median of a count read in the hall over six minutes after the settled minute passed that of
    /// the six minutes up to it, as a share of it. One reading says which page was open, and a page of the shop holds
    /// thousands of nodes more than the hall's own: what a sitting keeps shows in the medians.
    /// </summary>
    static double? GrowthAfterSettled(IReadOnlyList<EveningReading> minutes, Func<EveningReading, int> count)
    {
        var settled = HallMedian(minutes, SettledMinute, count);
        var later = Enumerable
            .Range(SettledMinute + MedianMinutes, Math.Max(0, minutes.Count - SettledMinute - MedianMinutes))
            .Select(last => Share(HallMedian(minutes, last, count), settled))
            .OfType<double>()
            .ToList();
        return later.Count == 0 ? null : later.Max();
    }

    /// <summary>
    /// The median of a count over those of the six minutes up to that one that were read in the hall; null when all of
    /// them fell in fights, which tell nothing of what the hall kept.
    /// </summary>
    static double? HallMedian(IReadOnlyList<EveningReading> minutes, int last, Func<EveningReading, int> count) =>
        MedianOf([
            .. minutes
                .Skip(last - MedianMinutes + 1)
                .Take(MedianMinutes)
                .Where(minute => minute.IsInHall)
                .Select(minute => (double)count(minute)),
        ]);

    /// <summary>What a count came to over another, as a share of the other; a count that was 0 counts as 1.</summary>
    static double? Share(double? now, double? then) =>
        now == null || then == null ? null : (now.Value - then.Value) / Math.Max(then.Value, 1);

    /// <summary>The median resident set of the minutes from the first given, six of them.</summary>
    static double Median(IReadOnlyList<EveningReading> minutes, int first) =>
        MedianOf([.. minutes.Skip(first).Take(MedianMinutes).Select(minute => minute.ResidentMb)]) ?? 0;

    static double? MedianOf(List<double> values)
    {
        if (values.Count == 0)
            return null;
        values.Sort();
        int middle = values.Count / 2;
        return values.Count % 2 == 1 ? values[middle] : (values[middle - 1] + values[middle]) / 2;
    }
}
