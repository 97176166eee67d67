/*
 * Empties SDL's event queue on each Deliver call and hands on the events it knows: pointer, key
 * and text events to Input; focus, minimising and closing to App. FollowTyping first brings SDL's
 * text input in line with Input.WantsText. Pointer positions go through the caller's Letterbox,
 * and keys through KeyAt, which names them by place.
 */
namespace Ironvale.Desktop;

/// <summary>
/// Turns the window's events into the engine's. Buttons and keys are never polled: a tap on a touchpad is over
/// within a frame, and polling would miss it.
/// </summary>
sealed class WindowEvents
{
    const byte LeftButton = 1;

    /// <summary>
    /// What SDL was last told, or null before the first call, so that the first call always tells
    /// it.
    /// </summary>
    bool? typing;

    public void Deliver(Letterbox box)
    {
        FollowTyping();
        while (Sdl.PollEvent(out var next) != 0)
        {
            switch (next.Type)
            {
                case Sdl.EventType.Quit:
                    App.Quit();
                    break;
                case Sdl.EventType.Window:
                    Deliver(next.WindowChange);
                    break;
                case Sdl.EventType.MouseMotion:
                    Input.Push(InputEvent.Move(box.ToScreen(next.X, next.Y)));
                    break;
                // Other buttons fail the guard and match no later case, so they are dropped.
                case Sdl.EventType.MouseButtonDown when next.Button == LeftButton:
                    Input.Push(InputEvent.Press(box.ToScreen(next.X, next.Y)));
                    break;
                case Sdl.EventType.MouseButtonUp when next.Button == LeftButton:
                    Input.Push(InputEvent.Release(box.ToScreen(next.X, next.Y)));
                    break;
                case Sdl.EventType.MouseWheel:
                    Input.Push(InputEvent.Wheel(next.Wheel));
                    break;
                // Keys without an entry in KeyAt are dropped here, so Key.None is never pushed.
                case Sdl.EventType.KeyDown when KeyAt(next.Key) is var key and not Key.None:
                    Press(key, repeated: next.KeyRepeat != 0);
                    break;
                case Sdl.EventType.KeyUp when KeyAt(next.Key) is var key and not Key.None:
                    Input.Push(InputEvent.KeyUp(key));
                    break;
                case Sdl.EventType.TextInput:
                    Input.Push(InputEvent.Typed(next.Text));
                    break;
            }
        }
    }

    // While text is being taken, an input method swallows the keys that steer the hero.
    void FollowTyping()
    {
        if (typing == Input.WantsText)
            return;
        typing = Input.WantsText;
        if (Input.WantsText)
            Sdl.StartTextInput();
        else
            Sdl.StopTextInput();
    }

    static void Deliver(Sdl.WindowChange change)
    {
        switch (change)
        {
            case Sdl.WindowChange.FocusGained or Sdl.WindowChange.FocusLost:
                App.SetFocus(change == Sdl.WindowChange.FocusGained);
                break;
            // Only minimising pauses: maximising or restoring passes false and lets play go on.
            case Sdl.WindowChange.Minimised or Sdl.WindowChange.Maximised or Sdl.WindowChange.Restored:
                App.SetPaused(change == Sdl.WindowChange.Minimised);
                break;
            // SDL follows the closing of the last window with a quit event too, so App.Quit may be
            // called twice.
            case Sdl.WindowChange.Close:
                App.Quit();
                break;
        }
    }

    static void Press(Key key, bool repeated)
    {
        // Holding backspace goes on erasing; any other held key stays one press.
        if (repeated && key == Key.Backspace)
            Input.Push(InputEvent.KeyUp(key));
        // A repeat of backspace thus arrives as up then down, a fresh press; other keys repeat as
        // down alone.
        Input.Push(InputEvent.KeyDown(key));
    }

    /// <summary>
    /// A new key needs an entry here as well as in Scancode.
    /// </summary>
    static Key KeyAt(Sdl.Scancode place) =>
        place switch
        {
            Sdl.Scancode.Left => Key.Left,
            Sdl.Scancode.Right => Key.Right,
            Sdl.Scancode.Up => Key.Up,
            Sdl.Scancode.Down => Key.Down,
            Sdl.Scancode.W => Key.W,
            Sdl.Scancode.A => Key.A,
            Sdl.Scancode.S => Key.S,
            Sdl.Scancode.D => Key.D,
            Sdl.Scancode.Space => Key.Space,
            Sdl.Scancode.Return => Key.Enter,
            Sdl.Scancode.Escape => Key.Escape,
            Sdl.Scancode.Backspace => Key.Backspace,
            Sdl.Scancode.Grave => Key.BackQuote,
            _ => Key.None,
        };
}
