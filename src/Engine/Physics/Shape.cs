namespace Ironvale.Engine;

/// <summary>
/// A rotated box grown by a radius, in world space. Every collider is one: a circle's box is a point and a capsule's
/// is a line, so a single overlap test serves all pairs.
/// </summary>
/// <param name="Right">The unit direction of the box's own x axis.</param>
/// <param name="Half">Half the box's width and height.</param>
internal readonly record struct Shape(Vector2 Center, Vector2 Right, Vector2 Half, float Radius)
{
    Vector2 Up => new(-Right.Y, Right.X);

    /// <summary>Half the size of the upright rectangle around the shape.</summary>
    public Vector2 Extent => Vector2.Abs(Right) * Half.X + Vector2.Abs(Up) * Half.Y + new Vector2(Radius);

    public bool Overlaps(in Shape other)
    {
        float reach = Radius + other.Radius;
        if (Half == Vector2.Zero)
            return other.SquaredDistanceTo(Center) <= reach * reach;
        if (other.Half == Vector2.Zero)
            return SquaredDistanceTo(other.Center) <= reach * reach;

        // Two boxes that do not cross are nearest at a corner of one of them.
        return (ShadowsMeet(other) && other.ShadowsMeet(this))
            || HasCornerNear(other, reach)
            || other.HasCornerNear(this, reach);
    }

    float SquaredDistanceTo(Vector2 point)
    {
        var offset = point - Center;
        var local = Vector2.Abs(new Vector2(Vector2.Dot(offset, Right), Vector2.Dot(offset, Up)));
        return Vector2.Max(local - Half, Vector2.Zero).LengthSquared();
    }

    bool ShadowsMeet(in Shape other)
    {
        var offset = other.Center - Center;
        return MathF.Abs(Vector2.Dot(offset, Right)) <= Half.X + other.HalfShadowOn(Right)
            && MathF.Abs(Vector2.Dot(offset, Up)) <= Half.Y + other.HalfShadowOn(Up);
    }

    float HalfShadowOn(Vector2 axis) =>
        MathF.Abs(Vector2.Dot(Right, axis)) * Half.X + MathF.Abs(Vector2.Dot(Up, axis)) * Half.Y;

    bool HasCornerNear(in Shape other, float reach)
    {
        for (int x = -1; x <= 1; x += 2)
        for (int y = -1; y <= 1; y += 2)
            if (other.SquaredDistanceTo(Center + Right * (x * Half.X) + Up * (y * Half.Y)) <= reach * reach)
                return true;
        return false;
    }
}
