/*
 * Drives a lone joystick with simulated touches and keys and checks when it reports a touch, where
 * it stands and which way it points. xUnit builds the class anew for each test case, so the
 * constructor gives each a fresh stick and an empty event log. `Do` feeds the inputs in one by
 * one, and the stick's three events write words into `events`, which the tests compare as one
 * string.
 */
namespace Ironvale.Game.Tests;

public sealed class JoystickTests : IDisposable
{
    static readonly Vector2 Finger = new(300, 700);

    readonly BareUI ui = new();
    readonly Joystick stick;
    string events = "";

    public JoystickTests()
    {
        stick = ui.Add<Joystick>();
        var background = new RectNode("Background", stick.Node) { SizeDelta = new(150) };
        background.AddComponent<Image>();
        new RectNode("Center", background).SizeDelta = new(60);
        (stick.mode, stick.dataMethod, stick.antiMissing) = (Joystick.Mode.ClickFllow, Joystick.DataMethod.Custom, 10);
        stick.Init(SceneManager.UICamera);
        stick.JoystickTouchDown += () => events += "down ";
        // Touching can fire frame after frame, so a run of it is logged as a single "move ", and
        // the log does not depend on the number of frames.
        stick.JoystickTouching += () => events += events.EndsWith("move ") ? "" : "move ";
        stick.JoystickTouchUp += () => events += "up ";
    }

    public void Dispose() => ui.Dispose();

    [Fact]
    public void The_stick_comes_to_the_finger_and_steers_once_it_leaves_the_dead_zone()
    {
        var restingPlace = stick.RectNode.ScreenCenter();
        var placeAtTouch = Finger;
        stick.JoystickTouchDown += () => placeAtTouch = stick.RectNode.ScreenCenter();

        // Six units is less than the dead zone of 10 set in the constructor, so the touch counts
        // as down but does not steer yet.
        Do(InputEvent.Press(Finger), InputEvent.Move(Finger + new Vector2(6, 0)));
        Assert.Equal("down ", events);
        Assert.Equal(0, Vector2.Distance(Finger, stick.RectNode.ScreenCenter()), 0.01);
        // The touch is told of first, while the stick is still where it rested.
        Assert.Equal(0, Vector2.Distance(restingPlace, placeAtTouch), 0.01);

        Do(InputEvent.Move(Finger + new Vector2(500, 0)));
        // Angles run counterclockwise from straight up: right is -90, left 90, up and left
        // together 45. The radius is a share of the full reach, so a pull of 500 gives 1.
        Assert.Equal(-90, stick.GetRotation(), 0.01);
        Assert.Equal(1, stick.GetRealtimeRadius(), 0.001);

        Do(InputEvent.Release(Finger));
        Assert.Equal("down move up ", events);
        Assert.False(stick.Node.Find("Background").ActiveSelf);
    }

    [Fact]
    public void A_touch_that_begins_on_a_button_is_ignored_but_the_keys_are_not()
    {
        ui.AddButton();
        Do(InputEvent.Press(BareUI.Middle), InputEvent.Move(Finger), InputEvent.Release(BareUI.Middle));
        Assert.Equal("", events);

        Do(InputEvent.KeyDown(Key.W), InputEvent.KeyDown(Key.Left));
        Assert.Equal(45, stick.GetRotation(), 0.01);
        Do(InputEvent.KeyUp(Key.W));
        Assert.Equal(90, stick.GetRotation(), 0.01);
        Do(InputEvent.KeyUp(Key.Left));
        Assert.Equal("down move up ", events);
    }

    [Theory]
    [InlineData(Joystick.Mode.ClickFllow)]
    [InlineData(Joystick.Mode.Always)]
    public void Keys_that_change_while_the_stick_is_off_do_not_leave_it_stuck(Joystick.Mode mode)
    {
        stick.mode = mode;
        Do(InputEvent.KeyDown(Key.Up));
        stick.SetEnable(false);
        Do(InputEvent.KeyUp(Key.Up));
        stick.SetEnable(true);
        // The release of Up went by while the stick was off. Were Up still taken as held, D would
        // not bring the second "down ".
        Do(InputEvent.Move(Finger), InputEvent.KeyDown(Key.D), InputEvent.KeyUp(Key.D));
        Assert.Equal("down move up down move up ", events);

        events = "";
        stick.enable = false;
        Do(InputEvent.KeyDown(Key.S));
        stick.SetEnable(true);
        // A key that went down while the stick was off and is still held counts from the next
        // frame on.
        ui.Host.Step();
        Assert.Equal("down move ", events);
    }

    void Do(params InputEvent[] inputs)
    {
        foreach (var input in inputs)
        {
            // Each input gets a frame of its own, so a press and its release are never handled in
            // the same one.
            Input.Push(input);
            ui.Host.Step();
        }
    }
}
