namespace Ironvale.Framework;

/// <summary>
/// The arithmetic of a long list, for either axis. A line is a row of a vertical list or a column of a horizontal
/// one, counted from the top or the left; a scroll fraction is 0 at that same edge and 1 at the other.
/// </summary>
sealed class ScrollGrid
{
    readonly int count;
    readonly int overflow;
    readonly float pitch;
    readonly float gap;
    readonly float view;
    readonly float lead;

    /// <summary>The leading margin as a share of the content.</summary>
    readonly float leadPercent;

    /// <summary>The content as a multiple of its part without margins.</summary>
    readonly float spanPercent;

    public ScrollGrid(InfiniteScrollRectUIRef ui, Vector2 cell, int count)
    {
        bool vertical = ui.axis == Axis.Vertical;
        var margin = ui.margin;
        var step = cell + ui.spacing;
        (pitch, gap, view, lead, float trail) = vertical
            ? (step.Y, ui.spacing.Y, ui.height, margin.top, margin.bottom)
            : (step.X, ui.spacing.X, ui.width, margin.left, margin.right);
        float across = vertical
            ? (ui.width - (margin.left + margin.right)) / step.X
            : (ui.height - (margin.top + margin.bottom)) / step.Y;
        if (!(step.X > 0 && step.Y > 0))
            throw new ArgumentException($"A list cannot be made of cells that take up {step.X} x {step.Y}.");

        this.count = count;
        overflow = ui.overflow;
        Reversed = ui.direction == (vertical ? Direction.BottomToTop : Direction.RightToLeft);
        PerLine = Math.Max(1, (int)across);
        TotalLines = (count + PerLine - 1) / PerLine;
        VisibleLines = Math.Max(0, (int)MathF.Ceiling((view - (Reversed ? trail : lead)) / pitch));

        float cells = pitch * TotalLines - gap;
        Length = lead + cells + trail;
        leadPercent = lead / Length;
        spanPercent = Length / cells;
    }

    /// <summary>Index 0 is in the last line, not the first.</summary>
    public bool Reversed { get; }
    public int PerLine { get; }
    public int TotalLines { get; }
    public int VisibleLines { get; }

    /// <summary>The content's size along the axis.</summary>
    public float Length { get; }

    /// <summary>The number of cells in a full window.</summary>
    public int WindowCells => PerLine * (VisibleLines + overflow);

    public int LineOf(int index) => Flip(index / PerLine);

    public IEnumerable<int> IndexesIn(int line)
    {
        int first = Flip(line) * PerLine;
        return Enumerable.Range(first, Math.Min(PerLine, count - first));
    }

    /// <summary>The lines that have cells at a scroll fraction, the end excluded.</summary>
    public (int Start, int End) WindowAt(float fraction)
    {
        float t = Clamp01(fraction * spanPercent - leadPercent);
        int start = Math.Max(0, (int)MathF.Floor(t * (TotalLines - VisibleLines)));
        int end = start + VisibleLines + overflow;

        // With margins the proportional window drifts from what is in view, which must never be left blank.
        float edge = Clamp01(fraction) * Math.Max(0, Length - view) - lead;
        start = Math.Min(start, (int)MathF.Floor((edge + gap + 1) / pitch));
        end = Math.Max(end, (int)MathF.Ceiling((edge + view - 1) / pitch));
        return (Math.Max(0, start), Math.Min(TotalLines, end));
    }

    /// <summary>The scroll fraction that centres the index's line, counted as if the list were not reversed.</summary>
    public float FractionFor(int index)
    {
        float share = (index / PerLine - VisibleLines / 2) / (float)(TotalLines - VisibleLines);
        return Clamp01((leadPercent + share) / spanPercent);
    }

    int Flip(int line) => Reversed ? TotalLines - 1 - line : line;

    // An empty list, or one that just fits, divides 0 by 0; that counts as the start.
    static float Clamp01(float value) => value > 0 ? Math.Min(value, 1) : 0;
}
