namespace Ironvale.Playtest;

/// <summary>What an evening read at one minute of the clock on the wall, after a full collection.</summary>
/// <param name="IsInHall">
/// Read in the hall, not in a fight nor while one loads. A fight drops the hall's badges and pools its own nodes by the
/// wave, so only readings of the same kind of moment say whether what the game holds has grown.
/// </param>
public readonly record struct EveningReading(
    double ResidentMb,
    double HeapMb,
    int LiveNodes,
    int BadgeCallbacks,
    bool IsInHall
);

/// <summary>
/// The figures of an evening against the goals of a long sitting, worked out from its readings, one a minute from the
/// start (so that the reading of minute m is the m-th). A figure that the sitting was too short for is null and misses
/// nothing.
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
        double? growth = minutes.Count > 2 * SettledMinute ? minutes[2 * SettledMinute].ResidentMb - settled : null;
        double mostHeap = minutes.Max(minute => minute.HeapMb);
        double? nodesGrowth = GrowthAfterSettled(minutes, minute => minute.LiveNodes);
        double? badgesGrowth = GrowthAfterSettled(minutes, minute => minute.BadgeCallbacks);
        bool isHour = minutes.Count > HourMinute;
        double? lateResident = isHour
            ? Median(minutes, HourMinute - MedianMinutes + 1) - Median(minutes, SettledMinute - MedianMinutes + 1)
            : null;
        double? heapChange = isHour ? minutes[HourMinute].HeapMb - minutes[SettledMinute].HeapMb : null;
        double? nodesChange = isHour
            ? Share(
                HallCount(minutes, HourMinute, minute => minute.LiveNodes),
                HallCount(minutes, SettledMinute, minute => minute.LiveNodes)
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
    /// The most that a count read in the hall after the settled minute passed the count of the settled minute, as a
    /// share of it.
    /// </summary>
    static double? GrowthAfterSettled(IReadOnlyList<EveningReading> minutes, Func<EveningReading, int> count)
    {
        var settled = HallCount(minutes, SettledMinute, count);
        var later = minutes.Skip(SettledMinute + 1).Where(minute => minute.IsInHall).Select(count).ToList();
        return settled == null || later.Count == 0 ? null : Share(later.Max(), settled);
    }

    /// <summary>
    /// The count of that minute when it was read in the hall, or else of the last minute before it that was: a fight
    /// that spans the minute tells nothing of what the hall kept.
    /// </summary>
    static int? HallCount(IReadOnlyList<EveningReading> minutes, int minute, Func<EveningReading, int> count)
    {
        for (int at = Math.Min(minute, minutes.Count - 1); at >= 0; at--)
            if (minutes[at].IsInHall)
                return count(minutes[at]);
        return null;
    }

    /// <summary>What a count came to over another, as a share of the other; a count that was 0 counts as 1.</summary>
    static double? Share(int? now, int? then) =>
        now == null || then == null ? null : (now.Value - then.Value) / (double)Math.Max(then.Value, 1);

    /// <summary>The median resident set of the minutes from the first given, six of them.</summary>
    static double Median(IReadOnlyList<EveningReading> minutes, int first)
    {
        var sorted = minutes.Skip(first).Take(MedianMinutes).Select(minute => minute.ResidentMb).Order().ToList();
        int middle = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }
}
