using System.Numerics;

namespace Ironvale.Engine;

/// <summary>A value that each particle picks for itself between two bounds.</summary>
public struct Spread(float min, float max)
{
    public float Min = min;
    public float Max = max;

    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);
}

/// <summary>
/// Throws out sprites that fly, turn, grow and fade. It starts afresh whenever it is enabled. Lengths are in the
/// node's units, times in seconds and angles in degrees.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    const int MostParticles = 512;

    public Sprite Sprite;
    public bool Additive;

    /// <summary>Keeps running while the game is paused.</summary>
    public bool UnscaledTime;

    /// <summary>Leaves particles where they were born when the node moves on, as a trail does.</summary>
    public bool WorldSpace;

    /// <summary>The wait before the first particle.</summary>
    public float Delay;

    /// <summary>Particles thrown at once at the start.</summary>
    public int Burst;

    /// <summary>Particles a second after that.</summary>
    public float Rate;

    /// <summary>How long <see cref="Rate"/> lasts; 0 is for ever.</summary>
    public float Duration;

    /// <summary>How far from the node a particle is born, along the way it will fly.</summary>
    public Spread Radius;

    /// <summary>The size of a box around the node over which births are scattered.</summary>
    public Vector2 Area;

    /// <summary>The way a particle flies, counter-clockwise from the node's +y.</summary>
    public Spread Direction = (0, 360);

    public Spread Speed = 1;
    public Spread Lifetime = 0.5f;

    /// <summary>A particle's width at birth.</summary>
    public Spread Size = 0.25f;

    /// <summary>A particle's size at death, as a multiple of its size at birth.</summary>
    public float EndScale = 1;

    public Spread Rotation;
    public Spread Spin;

    /// <summary>Points a particle's +y the way it flies.</summary>
    public bool AlignToVelocity;

    public Vector2 Gravity;

    /// <summary>How quickly speed is lost: it falls by a factor of e in 1 / drag seconds.</summary>
    public float Drag;

    public Color StartColor = Color.White;
    public Color EndColor = new(1, 1, 1, 0);

    Particle[] particles = [];
    float elapsed;
    int born;

    // Decoration keeps off the shared random source, so that retuning an effect never changes a seeded fight.
    uint noise;

    /// <summary>How many particles are alive.</summary>
    public int Count { get; private set; }

    internal override bool IsBlank => Count == 0;

    public override void Draw(DrawList list)
    {
        if (Count == 0)
            return;
        var space = WorldSpace ? list.View : Node.WorldMatrix * list.View;
        var shape = Sprite == null ? Vector2.One : Sprite.PixelSize / Sprite.PixelSize.X;
        var area = new Rect(-shape * (Sprite == null ? new Vector2(0.5f) : Sprite.Pivot), shape);
        list.Additive = Additive;
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            float progress = particle.Age / particle.Lifetime;
            float turn = AlignToVelocity
                ? MathF.Atan2(-particle.Velocity.X, particle.Velocity.Y)
                : float.DegreesToRadians(particle.Rotation + particle.Spin * particle.Age);
            var pose = Matrix3x2.CreateRotation(turn) * (particle.Size * float.Lerp(1, EndScale, progress));
            pose.Translation = particle.Position;
            list.Transform = pose * space;
            list.AddSprite(Sprite, area, Color.Lerp(StartColor, EndColor, progress));
        }
        list.Additive = false;
    }

    protected internal override void OnEnable()
    {
        (Count, born, elapsed) = (0, 0, 0);
        noise += (uint)InstanceId * 0x85EBCA6B;
    }

    protected internal override void OnLateUpdate()
    {
        float step = UnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        Advance(step);
        elapsed += step;
        if (elapsed < Delay)
            return;
        float running = Duration > 0 ? Math.Min(elapsed - Delay, Duration) : elapsed - Delay;
        for (int due = Burst + (int)(running * Rate); born < due; born++)
            if (Count < MostParticles)
                Spawn();
    }

    void Advance(float step)
    {
        float damping = MathF.Exp(-Drag * step);
        int alive = 0;
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            particle.Age += step;
            particle.Velocity = (particle.Velocity + Gravity * step) * damping;
            particle.Position += particle.Velocity * step;
            if (particle.Age < particle.Lifetime)
                particles[alive++] = particle;
        }
        Count = alive;
    }

    void Spawn()
    {
        var heading = Vector2.UnitY.Rotated(Pick(Direction));
        var particle = new Particle
        {
            Position = heading * Pick(Radius) + Area * new Vector2(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f))),
            Velocity = heading * Pick(Speed),
            Lifetime = Math.Max(Pick(Lifetime), 0.001f),
            Size = Pick(Size),
            Rotation = Pick(Rotation),
            Spin = Pick(Spin),
        };
        if (WorldSpace)
        {
            var toWorld = Node.WorldMatrix;
            particle.Position = Vector2.Transform(particle.Position, toWorld);
            particle.Velocity = Vector2.TransformNormal(particle.Velocity, toWorld);
            particle.Size *= Vector2.TransformNormal(Vector2.UnitX, toWorld).Length();
        }
        if (Count == particles.Length)
            Array.Resize(ref particles, Math.Max(8, Count * 2));
        particles[Count++] = particle;
    }

    float Pick(Spread spread)
    {
        uint bits = noise += 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x21F0AAAD;
        bits = (bits ^ bits >> 15) * 0x735A2D97;
        return float.Lerp(spread.Min, spread.Max, (bits >> 8) / (float)(1 << 24));
    }

    struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Rotation;
        public float Spin;
    }
}
