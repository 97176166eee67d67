namespace Ironvale.Content;

public static partial class Kit
{
    /// <summary>A raised plate that is a column.</summary>
    public static Image Plate(params IEnumerable<EngineObject> children) =>
        Backed<ColumnLayout>(Face.Plate.SpriteName()).Padded().With(children);

    /// <summary>A plate in a colour: an offer, a banner, the player's own row.</summary>
    public static Image Plate(Tone tone, params IEnumerable<EngineObject> children) =>
        Backed<ColumnLayout>(Toned.Plate.SpriteName(tone)).Padded().With(children);

    /// <summary>A raised plate that is a row: one line of a list.</summary>
    public static Image Strip(params IEnumerable<EngineObject> children) =>
        Backed<RowLayout>(Face.Plate.SpriteName()).Padded(Theme.Inset, 24, Theme.Inset, 30).With(children);

    /// <summary>A sunken plate that is a column.</summary>
    public static Image Well(params IEnumerable<EngineObject> children) =>
        Backed<ColumnLayout>(Face.Well.SpriteName()).Padded(Theme.Gap).With(children);

    /// <summary>A speech bubble's paper, a column for <see cref="Style.Inked"/> text.</summary>
    public static Image Bubble(params IEnumerable<EngineObject> children) =>
        Backed<ColumnLayout>(Face.Bubble.SpriteName()).Padded(Theme.Margin).With(children);

    /// <summary>A plate under a <see cref="CardHead"/>.</summary>
    public static Image Card(Image head, params IEnumerable<EngineObject> children) =>
        Plate(head, Column(children).Named("Body").Padded(Theme.Gap).Spaced(16).Aligned(Alignment.UpperCenter).Grow())
            .Named("Card")
            .Padded(7, 7, 7, 14)
            .Spaced(0);

    /// <summary>The coloured row at the top of a card. Its colour is a tint, which code may change.</summary>
    public static Image CardHead(Tone tone, params IEnumerable<EngineObject> children) =>
        Backed<RowLayout>(Face.CardHead.SpriteName()).Tinted(Theme.Of(tone)).Padded(20).Spaced(20).With(children);

    /// <summary>A banner with folded ends, for a title.</summary>
    public static Image Ribbon(Tone tone, Text title) =>
        Picture(Toned.Ribbon.SpriteName(tone), 900, 170).Named("Ribbon").With(title.Fill(130, 12, 130, 46));

    public static Image Ribbon(string key, Tone tone = Tone.Primary) => Ribbon(tone, Caption(key, Style.Title));

    /// <summary>A small label that is as wide as its text: "New", "-30%".</summary>
    public static Image Chip(Tone tone, Text text) =>
        Backed<RowLayout>(Toned.Chip.SpriteName(tone)).Padded(24, 0, 24, 4).High(64).Hug().With(text.Hug());

    public static Image Chip(string key, Tone tone = Tone.Danger) => Chip(tone, Caption(key, Style.Small));

    /// <summary>A line that lies straight on the dimmed screen, on a dark pill so that nothing behind shows through.</summary>
    public static Image Hint(Text text) =>
        Backed<RowLayout>(Face.Round.SpriteName())
            .Named("Hint")
            .Tinted(Theme.Shadow.WithAlpha(0.75f))
            .Padded(Theme.Margin, 4)
            .High(84)
            .Hug()
            .With(text.Hug());

    /// <summary>An amount behind its currency's icon.</summary>
    public static Image Pill(Image icon, Text amount) =>
        Surface(Face.Track).Named("Pill").Sized(300, 76).With(icon.Sized(92).Left(-18), amount.Fill(78, 0, 24, 2));

    /// <summary>An icon and an amount side by side, as on a button that buys something.</summary>
    public static RectNode Price(Image icon, Text amount) => Row(icon, amount.Hug()).Named("Price").Spaced(10);

    /// <summary>A name and its value at the two ends of a faint line; the children are icon, name and value.</summary>
    public static Image Stat(Image icon, Text name, Text value) =>
        Backed<RowLayout>(Face.Round.SpriteName())
            .Named("Stat")
            .Tinted(Theme.Steel.WithAlpha(0.28f))
            .Padded(Theme.Gap, 0)
            .Spaced(16)
            .High(84)
            .With(icon, name.AlignLeft(), value.Hug());

    public static Image Rule() => Surface(Face.Rule).High(8);

    /// <summary>A bar from 0 to 1, with a text across it if one is given.</summary>
    public static Slider Bar(Tone tone, Text text = null, float height = 60)
    {
        var fill = Picture(Toned.Fill.SpriteName(tone), 0, 0).Named("Fill").Fill();
        var track = Surface(Face.Track).Named("Bar").High(height);
        // The ends are half circles at any height.
        fill.PixelScale = track.PixelScale = height / track.Sprite.PixelSize.Y;
        track.With(Box(fill).Named("Inside").Fill(7 * track.PixelScale), text?.Fill(16, 0, 16, 2));
        return track.Node.AddComponent<Slider>(bar => bar.Fill = fill.RectNode);
    }

    /// <summary>A ring that fills clockwise.</summary>
    public static Image Dial(float side, Tone tone = Tone.Gold)
    {
        var ring = Surface(Face.Ring).Sized(side).Tinted(Theme.Of(tone));
        (ring.Mode, ring.FillMethod) = (ImageMode.Filled, FillMethod.Clockwise);
        return ring;
    }

    static Image Backed<TLayout>(string sprite)
        where TLayout : LineLayout, new() => Lined<TLayout>(Picture(sprite, 0, 0).RectNode).GetComponent<Image>();
}
