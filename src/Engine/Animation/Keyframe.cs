using Vector4 = System.Numerics.Vector4;

namespace Ironvale.Engine;

/// <summary>
/// A value at a time, and the ease that leads up to it (smooth unless named). Written as a tuple: the seconds, then a
/// number, an x and a y, a colour or a flag, then the ease if any. One number stands for both x and y.
/// </summary>
[Serializable]
public struct Keyframe
{
    const Ease Smooth = Ease.InOutSine;

    public float Time;
    public Vector4 Value;
    public Ease Ease;

    public static implicit operator Keyframe((double Time, double Value) key) =>
        Of(key.Time, key.Value, key.Value, Smooth);

    // Typed Enum because a literal 0 converts to Ease, which would make (time, x, 0) ambiguous.
    public static implicit operator Keyframe((double Time, double Value, Enum Ease) key) =>
        Of(key.Time, key.Value, key.Value, (Ease)key.Ease);

    public static implicit operator Keyframe((double Time, double X, double Y) key) =>
        Of(key.Time, key.X, key.Y, Smooth);

    public static implicit operator Keyframe((double Time, double X, double Y, Ease Ease) key) =>
        Of(key.Time, key.X, key.Y, key.Ease);

    public static implicit operator Keyframe((double Time, Color Color) key) => (key.Time, key.Color, Smooth);

    public static implicit operator Keyframe((double Time, Color Color, Ease Ease) key) =>
        new()
        {
            Time = (float)key.Time,
            Value = new Vector4(key.Color.R, key.Color.G, key.Color.B, key.Color.A),
            Ease = key.Ease,
        };

    public static implicit operator Keyframe((double Time, bool On) key) => Of(key.Time, key.On ? 1 : 0, 0, Ease.Step);

    /// <summary>The value of a curve at a time. It holds its first and last values beyond its keys.</summary>
    public static Vector4 Sample(Keyframe[] keys, float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            var (from, to) = (keys[i - 1], keys[i]);
            return from.Value + (to.Value - from.Value) * to.Ease.At((time - from.Time) / (to.Time - from.Time));
        }
        return keys[^1].Value;
    }

    static Keyframe Of(double time, double x, double y, Ease ease) =>
        new()
        {
            Time = (float)time,
            Value = new Vector4((float)x, (float)y, 0, 0),
            Ease = ease,
        };
}
