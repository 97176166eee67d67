namespace Ironvale.Engine;

/// <summary>A swell and wiggle that repeats while it plays, to draw the eye to its node.</summary>
public sealed class TweenAnimation : NodeComponent
{
    /// <summary>The scale at the height of the swell, as a factor of the node's own.</summary>
    public float Swell = 1.12f;

    /// <summary>The widest tilt, in degrees.</summary>
    public float Tilt = 9;
    public float Seconds = 1.2f;

    Tween tween;

    public bool IsPlaying => tween is { IsRunning: true };

    public void Play()
    {
        if (IsPlaying)
            return;
        var (scale, rotation) = (Node.LocalScale, Node.LocalRotation);
        tween = Tween.Progress(this, Seconds, null, Show).Eased(Ease.Linear).Loops(-1).Unscaled().OnKill(() => Show(0));

        void Show(float share)
        {
            float strength = MathF.Pow(MathF.Sin(share * MathF.PI), 4);
            Node.LocalScale = scale * (1 + (Swell - 1) * strength);
            Node.LocalRotation = rotation + Tilt * strength * MathF.Sin(share * 4 * MathF.Tau);
        }
    }

    /// <summary>Stops, and puts the node back at rest.</summary>
    public void Pause() => tween?.Kill();
}
