using System.Numerics;

namespace Ironvale.Engine;

/// <summary>Washes the whole screen with a colour, in front of the world and behind the overlay cameras.</summary>
public sealed class ScreenTint : Renderer, ITinted
{
    public Color Color = new(0, 0, 0, 0.5f);

    /// <summary>Stretched over the screen to shape the wash, as a vignette does. Without one it is even.</summary>
    public Sprite Sprite;

    public ScreenTint() => SortingOrder = short.MaxValue;

    Color ITinted.Color
    {
        get => Color;
        set => Color = value;
    }

    public override void Draw(DrawList list)
    {
        list.Transform = Matrix3x2.Identity;
        list.AddSprite(Sprite, new Rect(0, 0, Screen.Width, Screen.Height), Color);
    }
}
