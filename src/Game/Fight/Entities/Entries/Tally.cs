namespace Ironvale.Game;

/// <summary>A change in something that traits count, such as "for every 10 materials" or "for every 2 weapons".</summary>
readonly record struct Tally(float Before, float After)
{
    public static Tally Reached(float now, float change) => new(now - change, now);

    /// <summary>The whole of a count, as a trait that arrives or leaves sees it.</summary>
    public static Tally Whole(float count, bool isAdd) => isAdd ? new(0, count) : new(count, 0);

    /// <summary>How many full steps of a size were gained, or lost.</summary>
    public int Steps(float size) => Maths.FloorToInt(After / size) - Maths.FloorToInt(Before / size);
}
