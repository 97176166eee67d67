namespace Ironvale.Content;

/// <summary>The pieces that the arena's templates are put together from.</summary>
public static class Stage
{
    public static Color ToColor(this Paint paint) => new(paint.R / 255, paint.G / 255, paint.B / 255, paint.Opacity);

    /// <summary>An empty child at an offset.</summary>
    public static Node Joint(this Node parent, string name, float x = 0, float y = 0) =>
        new(name, parent) { LocalPosition = new(x, y) };

    /// <summary>A child that shows a sprite.</summary>
    public static Node Picture(
        this Node parent,
        string name,
        string sprite,
        int order = 0,
        Color? tint = null,
        float scale = 1
    )
    {
        var node = new Node(name, parent) { LocalScale = new(scale) };
        var renderer = node.AddComponent<SpriteRenderer>();
        (renderer.Sprite, renderer.SortingOrder, renderer.Color) = (Sprites.Get(sprite), order, tint ?? Color.White);
        return node;
    }

    /// <summary>Makes the node throw particles that turn from one colour to the other, and gives the node.</summary>
    public static Node Emit(this Node node, string sprite, Paint from, Paint to, Action<ParticleEmitter> shape)
    {
        var emitter = node.AddComponent<ParticleEmitter>();
        (emitter.Sprite, emitter.SortingOrder) = (Sprites.Get(sprite), FightOrder.Effect);
        (emitter.StartColor, emitter.EndColor) = (from.ToColor(), to.ToColor());
        shape(emitter);
        return node;
    }

    /// <summary>One picture that grows or shrinks where it is, and fades.</summary>
    public static Node Flash(this Node node, string sprite, Paint paint, float fromSize, float toSize, float seconds) =>
        node.Emit(
            sprite,
            paint,
            paint.Alpha(0),
            e =>
            {
                (e.Burst, e.Speed, e.Lifetime, e.Rotation) = (1, 0f, seconds, (0f, 360f));
                (e.Size, e.EndScale) = (fromSize, toSize / fromSize);
            }
        );

    /// <summary>Bits that fly out about as far as <paramref name="reach"/>, slowing and shrinking to nothing.</summary>
    public static Node Scatter(
        this Node node,
        string sprite,
        Paint paint,
        int count,
        float size,
        float reach,
        float seconds,
        Action<ParticleEmitter> shape = null
    ) =>
        node.Emit(
            sprite,
            paint,
            paint,
            e =>
            {
                (e.Burst, e.Size, e.EndScale) = (count, (size * 0.7f, size * 1.15f), 0);
                (e.Lifetime, e.Drag) = ((seconds * 0.7f, seconds), 2.5f / seconds);
                (e.Radius, e.Speed) = (reach * 0.2f, (reach * e.Drag * 0.5f, reach * e.Drag));
                (e.Rotation, e.Spin) = ((0f, 360f), (-200f, 200f));
                shape?.Invoke(e);
            }
        );

    /// <summary>Switches the node off, for a clip or for code to switch on.</summary>
    public static Node Dormant(this Node node)
    {
        node.SetActive(false);
        return node;
    }
}
