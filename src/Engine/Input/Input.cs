namespace Ironvale.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase);

/// <summary>
/// The pointer and the keys as they stand in this frame. A button changes at most once a frame and later events wait
/// their turn, so even a click shorter than a frame is seen as a press and then a release.
/// </summary>
public static class Input
{
    static readonly Queue<InputEvent> waiting = [];
    static readonly HashSet<Key> held = [];
    static readonly HashSet<Key> changed = [];

    public static Vector2 PointerPosition { get; private set; }
    public static Vector2 PointerDelta { get; private set; }
    public static bool PointerHeld { get; private set; }
    public static bool PointerDown { get; private set; }
    public static bool PointerUp { get; private set; }

    /// <summary>This frame's notches; +y is away from the player.</summary>
    public static Vector2 Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>Set while a text field has the keyboard; a window reports typed text only then.</summary>
    public static bool WantsText { get; set; }

    /// <summary>The mouse is touch 0 from its press to its release.</summary>
    public static int TouchCount => PointerHeld || PointerUp ? 1 : 0;

    /// <summary>-1, 0 or 1, from the arrow keys and A and D.</summary>
    public static float Horizontal => Axis(Key.Right, Key.D) - Axis(Key.Left, Key.A);

    /// <summary>-1, 0 or 1, from the arrow keys and W and S.</summary>
    public static float Vertical => Axis(Key.Up, Key.W) - Axis(Key.Down, Key.S);

    public static bool KeyHeld(Key key) => held.Contains(key);

    public static bool KeyDown(Key key) => changed.Contains(key) && held.Contains(key);

    public static bool KeyUp(Key key) => changed.Contains(key) && !held.Contains(key);

    public static Touch GetTouch(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, TouchCount);
        var phase =
            PointerDown ? TouchPhase.Began
            : PointerUp ? TouchPhase.Ended
            : PointerDelta != Vector2.Zero ? TouchPhase.Moved
            : TouchPhase.Stationary;
        return new(0, PointerPosition, PointerDelta, phase);
    }

    /// <summary>May be called on any thread.</summary>
    public static void Push(InputEvent input)
    {
        lock (waiting)
            waiting.Enqueue(input);
    }

    internal static void BeginFrame()
    {
        var before = PointerPosition;
        (PointerDown, PointerUp, Wheel, TypedText) = (false, false, Vector2.Zero, "");
        changed.Clear();
        lock (waiting)
        {
            while (waiting.TryPeek(out var input) && !MustWait(input))
                Apply(waiting.Dequeue());
        }
        PointerDelta = PointerDown ? Vector2.Zero : PointerPosition - before;
    }

    static bool MustWait(InputEvent input) =>
        input.Kind switch
        {
            InputKind.Move or InputKind.Press or InputKind.Release => PointerDown || PointerUp,
            InputKind.KeyDown or InputKind.KeyUp => changed.Contains(input.Key),
            InputKind.ReleaseAll => PointerDown || changed.Count > 0,
            _ => false,
        };

    static void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Move:
                PointerPosition = input.Vector;
                break;
            case InputKind.Press or InputKind.Release:
                PointerPosition = input.Vector;
                SetPointer(input.Kind == InputKind.Press);
                break;
            case InputKind.Wheel:
                Wheel += input.Vector;
                break;
            case InputKind.KeyDown when held.Add(input.Key):
            case InputKind.KeyUp when held.Remove(input.Key):
                changed.Add(input.Key);
                break;
            case InputKind.Text:
                TypedText += input.Text;
                break;
            case InputKind.ReleaseAll:
                SetPointer(false);
                changed.UnionWith(held);
                held.Clear();
                break;
        }
    }

    static void SetPointer(bool down)
    {
        if (down != PointerHeld)
            (PointerHeld, PointerDown, PointerUp) = (down, down, !down);
    }

    static float Axis(Key arrow, Key letter) => held.Contains(arrow) || held.Contains(letter) ? 1 : 0;

    [OnReset]
    static void ResetStatics()
    {
        lock (waiting)
            waiting.Clear();
        held.Clear();
        (PointerPosition, PointerHeld, WantsText) = (Vector2.Zero, false, false);
        BeginFrame();
    }
}
