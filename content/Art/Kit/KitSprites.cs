namespace Ironvale.Content;

/// <summary>The kit's small signs.</summary>
public enum Mark
{
    Close,
    Back,
    Left,
    Right,
    Up,
    Down,

    /// <summary>From an old value to a new one. Texts show it as the sprite "Arrow".</summary>
    Arrow,

    /// <summary>Something can be made better.</summary>
    Upgrade,
    Lock,
    Unlock,
    Tick,
    Plus,
    Minus,
    Help,
    Info,
    Pause,
    Ad,
    Refresh,
    Gear,
    Clock,
    Star,
    Sparkle,

    /// <summary>Points up, with its fingertip at the top of the picture.</summary>
    Hand,
    Alert,
    Dot,
    Knob,
    Anvil,
    StickBase,
    StickKnob,

    /// <summary>Hangs under a speech bubble.</summary>
    BubbleTail,
}

/// <summary>The kit's surfaces. Those from <see cref="Round"/> on are white, to be tinted.</summary>
public enum Face
{
    Plate,
    Well,

    /// <summary>The riveted frame of a dialog.</summary>
    Frame,

    /// <summary>A band across the top of the screen.</summary>
    Header,

    /// <summary>A band across the bottom of the screen.</summary>
    Footer,
    Bubble,
    Track,
    Tab,
    TabOpen,
    ButtonOff,
    Chosen,
    Rule,
    Dusk,
    Pattern,
    Round,
    Outline,
    CardHead,
    Disc,
    Ring,
    Glow,
    Rays,

    /// <summary>Solid at the top, clear at the bottom.</summary>
    Fade,
}

/// <summary>The surfaces that are drawn in every <see cref="Tone"/>.</summary>
public enum Toned
{
    Button,
    Plate,
    Ribbon,
    Chip,
    Fill,
}

/// <summary>The names of the kit's sprites: "Kit_Lock", "Kit_Well", "Kit_Button_Good".</summary>
public static class KitSprites
{
    public static string SpriteName(this Mark mark) => $"Kit_{mark}";

    public static string SpriteName(this Face skin) => $"Kit_{skin}";

    public static string SpriteName(this Toned surface, Tone tone) => $"Kit_{surface}_{tone}";
}
