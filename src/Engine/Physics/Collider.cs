namespace Ironvale.Engine;

/// <summary>Hears of the contacts of the colliders on its own node.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other);

    /// <summary>The two moved apart. A contact that ends because a collider was switched off is just forgotten.</summary>
    void OnTriggerExit(Collider other) { }
}

/// <summary>An area that follows its node and reports what it touches. Colliders never push each other.</summary>
public abstract class Collider : NodeComponent
{
    /// <summary>The centre, in the node's own space.</summary>
    public Vector2 Offset;

    /// <summary>Names the present spell of being enabled, and is 0 outside one. Contacts last no longer than it.</summary>
    internal int Ticket;

    /// <summary>The upright world rectangle around the collider.</summary>
    public Rect Bounds
    {
        get
        {
            var shape = WorldShape();
            var (corner, size) = (shape.Center - shape.Extent, shape.Extent * 2);
            return new Rect(corner.X, corner.Y, size.X, size.Y);
        }
    }

    internal Shape WorldShape()
    {
        var world = Node.WorldMatrix;
        var right = new Vector2(world.M11, world.M12);
        var scale = new Vector2(right.Length(), new Vector2(world.M21, world.M22).Length());
        var (half, radius) = Measure(scale);
        return new Shape(Vector2.Transform(Offset, world), scale.X > 0 ? right / scale.X : Vector2.UnitX, half, radius);
    }

    private protected abstract (Vector2 Half, float Radius) Measure(Vector2 scale);

    protected internal override void OnEnable() => Physics.Add(this);

    protected internal override void OnDisable() => Ticket = 0;
}

/// <summary>A circle; under an uneven scale it follows the larger side.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius = 0.5f;

    private protected override (Vector2, float) Measure(Vector2 scale) =>
        (Vector2.Zero, Radius * MathF.Max(scale.X, scale.Y));
}

/// <summary>A box whose two short ends are half circles.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector2 Size = new(0.5f, 1);

    private protected override (Vector2, float) Measure(Vector2 scale)
    {
        var half = Size * scale / 2;
        float radius = MathF.Min(half.X, half.Y);
        return (half - new Vector2(radius), radius);
    }
}

/// <summary>A box that turns with its node.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size = Vector2.One;

    private protected override (Vector2, float) Measure(Vector2 scale) => (Size * scale / 2, 0);
}
