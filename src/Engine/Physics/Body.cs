namespace Ironvale.Engine;

/// <summary>Carries its node along at a steady velocity, as a knock-back does.</summary>
public sealed class Body : NodeComponent
{
    /// <summary>World units a second of scaled time.</summary>
    public Vector2 Velocity { get; set; }

    // Every frame rather than every physics step, or the slide would stutter on screen.
    protected internal override void OnUpdate()
    {
        if (Velocity != Vector2.Zero)
            Node.Position += Velocity * Clock.DeltaTime;
    }

    protected internal override void OnDisable() => Velocity = Vector2.Zero;
}
