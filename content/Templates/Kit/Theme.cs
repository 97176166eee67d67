namespace Ironvale.Content;

/// <summary>What a button, bar, header or ribbon means, and so its colour.</summary>
public enum Tone
{
    /// <summary>Ember: the one main action of a screen.</summary>
    Primary,

    /// <summary>Moss: buy, claim, confirm.</summary>
    Good,

    /// <summary>Sky: a second choice, an advert.</summary>
    Info,
    Danger,
    Gold,
    Magic,

    /// <summary>Steel: cancel, and whatever should not draw the eye.</summary>
    Plain,
    Dark,

    /// <summary>Nearly white, for code to tint.</summary>
    Pale,
}

/// <summary>The size, colour and outline of a kind of text.</summary>
public sealed record Style(float Size, Color Color, float Outline = 0)
{
    /// <summary>A countdown, a victory.</summary>
    public static readonly Style Huge = new(132, Theme.Paper, 11);

    /// <summary>The few words that a whole screen is about.</summary>
    public static readonly Style Banner = new(92, Theme.Paper, 9);
    public static readonly Style Title = new(72, Theme.Paper, 8);
    public static readonly Style Heading = new(54, Theme.Paper, 6);
    public static readonly Style Action = new(56, Theme.Paper, 7);

    /// <summary>Body size with an outline: amounts, and any text over a picture or a colour.</summary>
    public static readonly Style Strong = new(44, Theme.Paper, 5);
    public static readonly Style Body = new(44, Theme.Paper);
    public static readonly Style Accent = new(44, Theme.Gold, 5);

    /// <summary>The smallest size, with an outline: under an icon, on a bar, in a cell's corner.</summary>
    public static readonly Style Small = new(36, Theme.Paper, 5);

    /// <summary>The smallest size, plain: the lines of a crowded card.</summary>
    public static readonly Style Detail = new(38, Theme.Paper);

    /// <summary>A hint that should stand back.</summary>
    public static readonly Style Note = new(38, Theme.Mist);

    /// <summary>On paper, as in a speech bubble.</summary>
    public static readonly Style Inked = new(44, Theme.Ink);
}

/// <summary>The colours and measures of every screen, in the pixels of the 1242 x 2688 screen.</summary>
public static class Theme
{
    public static readonly Color Ink = Of(Pigments.Ink);
    public static readonly Color Night = Of(Pigments.Night);
    public static readonly Color Slate = Of(Pigments.Slate);
    public static readonly Color Steel = Of(Pigments.Steel);
    public static readonly Color Paper = Of(Pigments.Paper);
    public static readonly Color Ember = Of(Pigments.Ember);
    public static readonly Color Gold = Of(Pigments.Gold);
    public static readonly Color Moss = Of(Pigments.Moss);
    public static readonly Color Sky = Of(Pigments.Sky);
    public static readonly Color Blood = Of(Pigments.Blood);
    public static readonly Color Violet = Of(Pigments.Violet);
    public static readonly Color Mist = Color.Hex("#B9B6DC");

    /// <summary>What lies behind a dialog, at full strength.</summary>
    public static readonly Color Shadow = Color.Hex("#0B0814");

    /// <summary>From the screen's edge.</summary>
    public const float Margin = 40;

    /// <summary>Between neighbours.</summary>
    public const float Gap = 24;

    /// <summary>Inside a plate.</summary>
    public const float Inset = 32;

    /// <summary>The least side of anything clickable.</summary>
    public const float Touch = 120;
    public const float ButtonWidth = 420;
    public const float ButtonHeight = 150;
    public const float CellSize = 180;
    public const float DialogWidth = 1120;
    public const float HeaderHeight = 190;
    public const float TopBarHeight = 170;
    public const float BottomBarHeight = 230;

    /// <summary>The width between the screen's margins.</summary>
    public const float PageWidth = Screen.Width - 2 * Margin;

    public const float LineSpacing = 1.1f;

    /// <summary>A text that is too long for its box shrinks, but no further than this.</summary>
    public const float LeastFontSize = 28;

    public static Paint PaintOf(Tone tone) =>
        tone switch
        {
            Tone.Primary => Pigments.Ember,
            Tone.Good => Pigments.Moss,
            Tone.Info => Pigments.Sky,
            Tone.Danger => Pigments.Blood,
            Tone.Gold => Pigments.Gold,
            Tone.Magic => Pigments.Violet,
            Tone.Plain => "#6E73AB",
            Tone.Dark => "#474177",
            _ => "#F4F4F8",
        };

    /// <summary>The top quality is drawn as a rainbow; where it needs one colour, it is gold.</summary>
    public static Paint PaintOf(Quality quality) =>
        quality switch
        {
            Quality.White => "#C9CEDA",
            Quality.Blue => Pigments.Sky,
            Quality.Purple => Pigments.Violet,
            Quality.Red => Pigments.Blood,
            Quality.Pink => Pigments.Pink,
            _ => Pigments.Gold,
        };

    public static Color Of(Tone tone) => Of(PaintOf(tone));

    public static Color Of(Quality quality) => Of(PaintOf(quality));

    public static Color Of(Paint paint) => new(paint.R / 255, paint.G / 255, paint.B / 255, paint.Opacity);
}
