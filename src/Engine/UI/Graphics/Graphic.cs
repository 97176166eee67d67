namespace Ironvale.Engine;

/// <summary>Something a canvas draws in a node's rectangle, and that the pointer can hit. A node has at most one.</summary>
public abstract class Graphic : NodeComponent, ITinted
{
    [field: Stored]
    public Color Color { get; set; } = Color.White;

    [field: Stored]
    public bool RaycastTarget { get; set; } = true;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>A widget's passing state (pressed, greyed out), kept apart from the colour that the game sets.</summary>
    internal Color StateTint { get; set; } = Color.White;

    /// <summary>Lets a graphic with holes in it pass the pointer on. Asked only for points inside its rectangle.</summary>
    public virtual bool IsRaycastLocationValid(Vector2 screenPoint) => true;

    /// <summary>Adds the graphic's quads, in the node's local space.</summary>
    protected abstract void Draw(DrawList list, Rect rect, Color color);

    internal void Render(DrawList list)
    {
        if (Color.A > 0)
            Draw(list, RectNode.Rect, Color * StateTint);
    }
}
