namespace Ironvale.Engine;

/// <summary>The one source of chance, so that a seed repeats a whole run. Bounds may be empty or crossed.</summary>
public static class Rng
{
    static Random source = new(0);

    public static void Seed(int seed) => source = new(seed);

    /// <summary>In [0, 1).</summary>
    public static float Value => source.NextSingle();

    public static Vector2 InsideUnitCircle => Maths.Direction(Value * 360) * MathF.Sqrt(Value);

    public static Vector2 Inside(Rect area) => new(Range(area.XMin, area.XMax), Range(area.YMin, area.YMax));

    public static float Range(float from, float to) => from + (to - from) * Value;

    /// <summary>From the first bound up or down to, but never reaching, the second; equal bounds give that bound.</summary>
    public static int Range(int from, int to) => from <= to ? source.Next(from, to) : source.Next(to, from) + 1;
}
