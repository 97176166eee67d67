namespace Ironvale.Game;

// The unit's figure: which way it faces and how it is tinted.
public partial class Entity
{
    static readonly Color OutlineColor = new(0.67f, 0.11f, 0.11f);

    public readonly List<SpriteRenderer> SpriteRenderers = [];

    /// <summary>Silhouettes over the body, for the flash of a hit.</summary>
    public readonly List<SpriteRenderer> MaskRenderers = [];

    /// <summary>Wider silhouettes behind it.</summary>
    public readonly List<SpriteRenderer> OutlineRenderers = [];

    public ReferenceCollector ReferenceCollector { get; private set; }

    /// <summary>The figure's scale: it faces right while x is positive.</summary>
    public Vector2 GetFilp() => ActorUI.ModelNode.LocalScale;

    public void Filp(Vector2 scale) => ActorUI.ModelNode.LocalScale = scale;

    public void Face(bool isRight)
    {
        var scale = GetFilp();
        if (scale.X > 0 != isRight)
            Filp(scale with { X = -scale.X });
    }

    /// <summary>A point straight above or below leaves it facing as it is.</summary>
    public void TurnTowards(Vector2 point)
    {
        if (point.X != Position.X)
            Face(isRight: point.X > Position.X);
    }

    public void SetSpriteRenderersColor(Color color) => Tint(SpriteRenderers, color);

    public void SetMaskColor(Color color) => Tint(MaskRenderers, color);

    public void SetMaskColorA(float a)
    {
        foreach (var mask in MaskRenderers)
            mask.Color = mask.Color.WithAlpha(a);
    }

    public void SetOutlineColorA(float a) => Tint(OutlineRenderers, OutlineColor.WithAlpha(a));

    static void Tint(List<SpriteRenderer> renderers, Color color)
    {
        foreach (var renderer in renderers)
            renderer.Color = color;
    }

    void BindModel()
    {
        ReferenceCollector = ActorUI.ModelNode.GetComponentInChildren<ReferenceCollector>();
        SpriteRenderers.Clear();
        MaskRenderers.Clear();
        OutlineRenderers.Clear();
        var root = ReferenceCollector.Get<Node>("Root");
        for (int i = 0; i < root.ChildCount; i++)
        {
            var limb = root.GetChild(i);
            Collect(SpriteRenderers, limb);
            Collect(MaskRenderers, limb.Find("Mask"));
            Collect(OutlineRenderers, limb.Find("Outline"));
        }
        SetSpriteRenderersColor(Color.White);
        SetMaskColorA(0);
        SetOutlineColorA(0);

        static void Collect(List<SpriteRenderer> renderers, Node node)
        {
            if (node != null && node.TryGetComponent(out SpriteRenderer renderer))
                renderers.Add(renderer);
        }
    }
}
