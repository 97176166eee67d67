namespace Ironvale.Engine;

// Tweens of any value.
public abstract partial class Tween
{
    public static Sequence Sequence() => new();

    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        To(() => from, set, to, seconds);

    /// <summary>Goes from whatever <paramref name="get"/> gives when the tween begins.</summary>
    public static Tween To(Func<float> get, Action<float> set, float to, float seconds) =>
        Between(null, get, set, to, seconds, float.Lerp);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Between(null, get, set, to, seconds, Vector2.Lerp);

    /// <summary>Types a rich text out at an even pace, never showing half a tag.</summary>
    public static Tween Type(string text, float seconds, Action<string> set)
    {
        var typewriter = new Typewriter(text ?? "");
        return Value(0, typewriter.Length, seconds, count => set(typewriter.First((int)count))).Eased(Ease.Linear);
    }

    internal static Tween Between<T>(
        object target,
        Func<T> get,
        Action<T> set,
        T to,
        float seconds,
        Func<T, T, float, T> blend
    )
    {
        T from = default;
        return Progress(target, seconds, () => from = get(), share => set(share == 1 ? to : blend(from, to, share)));
    }

    /// <summary>Hands <paramref name="show"/> the eased share of the way, from 0 to 1.</summary>
    internal static Tween Progress(object target, float seconds, Action begin, Action<float> show) =>
        new ProgressTween(target, seconds, begin, show);

    sealed class ProgressTween(object target, float seconds, Action begin, Action<float> show) : Tween(target, seconds)
    {
        private protected override void Begin() => begin?.Invoke();

        private protected override void Show(int loop, float time)
        {
            float share = time >= Seconds ? 1 : time / Seconds;
            show(Ease.At(Yoyo && loop % 2 == 1 ? 1 - share : share));
        }
    }
}
