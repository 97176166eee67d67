namespace Ironvale.Engine;

public enum Key
{
    None,
    Left,
    Right,
    Up,
    Down,
    W,
    A,
    S,
    D,
    Space,
    Enter,
    Escape,
    Backspace,
    BackQuote,
}

public enum InputKind
{
    Move,
    Press,
    Release,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
    ReleaseAll,
}

/// <summary>Something the player did. Positions are screen pixels, from the bottom left.</summary>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Vector = default,
    Key Key = Key.None,
    string Text = null
)
{
    /// <summary>Lets go of the pointer and every key, as when the window loses focus.</summary>
    public static InputEvent ReleaseAll => new(InputKind.ReleaseAll);

    public static InputEvent Move(Vector2 position) => new(InputKind.Move, position);

    public static InputEvent Press(Vector2 position) => new(InputKind.Press, position);

    public static InputEvent Release(Vector2 position) => new(InputKind.Release, position);

    /// <summary>In notches; +y is away from the player.</summary>
    public static InputEvent Wheel(Vector2 notches) => new(InputKind.Wheel, notches);

    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown, Key: key);

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp, Key: key);

    public static InputEvent Typed(string text) => new(InputKind.Text, Text: text);
}
