using Matrix3x2 = System.Numerics.Matrix3x2;

namespace Ironvale.Engine;

public partial class Node
{
    [Stored]
    Vector2 localPosition;

    [Stored]
    float localRotation;

    [Stored]
    Vector2 localScale = Vector2.One;

    Matrix3x2 world;
    bool worldIsCurrent;

    /// <summary>The world pose has changed since it was last read. A handler only takes note: it must not read it.</summary>
    public event Action Moved;

    public virtual Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            if (Same(localPosition, value))
                return;
            localPosition = value;
            InvalidatePose();
        }
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            if (BitConverter.SingleToInt32Bits(localRotation) == BitConverter.SingleToInt32Bits(value))
                return;
            localRotation = value;
            InvalidatePose();
        }
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            if (Same(localScale, value))
                return;
            localScale = value;
            InvalidatePose();
        }
    }

    /// <summary>Takes local points to the world.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (!worldIsCurrent)
            {
                var (x, y) = localRotation == 0 ? (Vector2.UnitX, Vector2.UnitY) : LocalAxes();
                var at = LocalPosition;
                (x, y) = (x * localScale.X, y * localScale.Y);
                world = new(x.X, x.Y, y.X, y.Y, at.X, at.Y);
                if (Parent is not null)
                    world *= Parent.WorldMatrix;
                worldIsCurrent = true;
            }
            return world;
        }
    }

    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value);
    }

    /// <summary>Where the node's +y points in the world, also under a mirrored parent.</summary>
    public Vector2 Up
    {
        get => Maths.Direction(Rotation);
        set => Rotation = value.Heading();
    }

    public Vector2 Right => Maths.Direction(Rotation - 90);

    /// <summary>The heading of <see cref="Up"/>, in degrees.</summary>
    public float Rotation
    {
        get =>
            ParentKeepsAngles
                ? localRotation
                : Vector2.TransformNormal(Maths.Direction(localRotation), Parent.WorldMatrix).Heading();
        set =>
            LocalRotation = ParentKeepsAngles
                ? value
                : Vector2.TransformNormal(Maths.Direction(value), Parent.InverseWorldMatrix()).Heading();
    }

    /// <summary>The product of the scales from the root down, signs included.</summary>
    public Vector2 WorldScale => Parent is null ? localScale : localScale * Parent.WorldScale;

    bool ParentKeepsAngles =>
        Parent is null || Parent.WorldMatrix is { M12: 0, M21: 0, M11: >= 0 } matrix && matrix.M11 == matrix.M22;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    public Vector2 ToLocal(Vector2 worldPoint) => Vector2.Transform(worldPoint, InverseWorldMatrix());

    // The same bits, so that a pose set again as it stands, as an animation's still track does in every frame, keeps
    // the world poses below it; -0 and 0 differ, and a NaN is the same as itself.
    static bool Same(Vector2 held, Vector2 value) =>
        BitConverter.SingleToInt32Bits(held.X) == BitConverter.SingleToInt32Bits(value.X)
        && BitConverter.SingleToInt32Bits(held.Y) == BitConverter.SingleToInt32Bits(value.Y);

    private protected void InvalidatePose()
    {
        if (!worldIsCurrent)
            return;
        worldIsCurrent = false;
        Moved?.Invoke();
        foreach (var child in children)
            child.InvalidatePose();
    }

    /// <summary>The node has a new parent, or its parent's rectangle has changed.</summary>
    internal virtual void OnParentChanged() => InvalidatePose();

    (Vector2 X, Vector2 Y) LocalAxes()
    {
        var y = Maths.Direction(localRotation);
        return (new(y.Y, -y.X), y);
    }

    // A node scaled to nothing has no inverse; undoing its translation alone keeps NaN out of poses.
    Matrix3x2 InverseWorldMatrix() =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? inverse : Matrix3x2.CreateTranslation(-Position);

    void SetWorldPose(Vector2 position, float rotation, Vector2 scale)
    {
        Position = position;
        Rotation = rotation;
        var inherited = Parent is null ? Vector2.One : Parent.WorldScale;
        if (inherited.X != 0 && inherited.Y != 0)
            LocalScale = scale / inherited;
    }
}
