namespace Ironvale.Game;

/// <summary>Bounds and random picks.</summary>
public static class ExtensionMethod
{
    public static Vector2 Clamp(this Vector2 value, Vector2 min, Vector2 max) =>
        new(Maths.Clamp(value.X, min.X, max.X), Maths.Clamp(value.Y, min.Y, max.Y));

    /// <summary>Unlike <see cref="Rect.Contains"/>, all four edges count as inside.</summary>
    public static bool InRect(this Vector2 value, Vector2 min, Vector2 max) =>
        value.X >= min.X && value.X <= max.X && value.Y >= min.Y && value.Y <= max.Y;

    /// <summary>Any one item; the default for an empty list.</summary>
    public static T Random<T>(this List<T> list) => list.Count == 0 ? default : list[Rng.Range(0, list.Count)];
}
