namespace Ironvale.Content;

public static partial class Kit
{
    public static UIButton Button(string key, Tone tone = Tone.Good) => Button(tone, Caption(key, Style.Action));

    public static UIButton Button(Mark mark, string key, Tone tone = Tone.Info) =>
        Button(tone, Icon(mark), Caption(key, Style.Action));

    /// <summary>A button that is a row. It turns grey while it is not interactable.</summary>
    public static UIButton Button(Tone tone, params IEnumerable<EngineObject> children)
    {
        var button = Backed<RowLayout>(Toned.Button.SpriteName(tone))
            .Named("Button")
            .Sized(Theme.ButtonWidth, Theme.ButtonHeight)
            .Padded(28, 8, 28, 24)
            .Spaced(12)
            .With(children)
            .Clickable();
        button.DisabledSprite = Sprites.Get(Face.ButtonOff.SpriteName());
        return button;
    }

    /// <summary>A taller button, with a price or a remark under its words.</summary>
    public static UIButton PriceButton(Tone tone, Text words, EngineObject price) =>
        Button(tone, Column(words, price).Spaced(0)).High(190);

    /// <summary>A square button with a mark on it.</summary>
    public static UIButton IconButton(Mark mark, Tone tone = Tone.Plain, float side = Theme.Touch) =>
        Button(tone, Icon(mark, side * 0.58f)).Named(mark.ToString()).Sized(side).Padded(0, 0, 0, 14);

    /// <summary>A picture on a dark plate with its name across the lower edge: a way into another screen.</summary>
    public static UIButton Shortcut(string sprite, Text name) => ShortcutFace(sprite, name).Clickable();

    public static Image ShortcutFace(string sprite, Text name) =>
        Picture(Toned.Button.SpriteName(Tone.Dark), 170, 170)
            .Named("Shortcut")
            .With(Icon(sprite, 124).At(0, 14), name.Wide(220).Bottom(-18));

    public static UIButton Shortcut(string sprite, string key) => Shortcut(sprite, Caption(key, Style.Small));

    /// <summary>One of <see cref="Tabs"/>. It is lit while it is not interactable, so make the open one so.</summary>
    public static UIButton Tab(params IEnumerable<EngineObject> children)
    {
        var tab = Backed<RowLayout>(Face.Tab.SpriteName())
            .High(Theme.Touch)
            .Padded(16, 4, 16, 14)
            .Spaced(8)
            .With(children)
            .Clickable();
        tab.DisabledSprite = Sprites.Get(Face.TabOpen.SpriteName());
        return tab;
    }

    public static UIButton Tab(string key) => Tab(Caption(key, Style.Strong));

    /// <summary>The lit face of a tab, for code that shows and hides it. Make it the tab's first child.</summary>
    public static Image TabLight() => Surface(Face.TabOpen).Fill();

    public static Image Tabs(params IEnumerable<EngineObject> tabs) =>
        Backed<RowLayout>(Face.Well.SpriteName()).Named("Tabs").Padded(12).Spaced(6).With(tabs);

    /// <summary>A box that a click ticks.</summary>
    public static Toggle TickBox()
    {
        var tick = Icon(Mark.Tick, 92).At(6, 6).Hidden();
        var toggle = Box(Slot(88), tick).Named("TickBox").Sized(Theme.Touch).Blocking().AddComponent<Toggle>();
        toggle.Checkmark = tick.Node;
        return toggle;
    }

    /// <summary>A switch whose logic slides the knob: it starts on, at a positive x, and is off at the opposite x.</summary>
    public static UIButton Switch(Image lit, Image knob) =>
        Box(Surface(Face.Track).High(76).With(lit.Fill(7)), knob.At(56, 0))
            .Named("Switch")
            .Sized(210, Theme.Touch)
            .Clickable();

    public static Image SwitchLight() => Picture(Toned.Fill.SpriteName(Tone.Good), 0, 0);

    public static Image SwitchKnob() => Icon(Mark.Knob, 104);
}
