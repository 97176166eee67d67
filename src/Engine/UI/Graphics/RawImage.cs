namespace Ironvale.Engine;

/// <summary>Stretches a whole texture, which may be written to while it shows, over the rectangle.</summary>
public sealed class RawImage : Graphic
{
    [field: Stored]
    public Texture Texture { get; set; }

    protected override void Draw(DrawList list, Rect rect, Color color)
    {
        if (Texture != null)
            list.AddTexture(Texture, rect, color);
    }
}
