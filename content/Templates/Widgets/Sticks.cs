using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The joystick of the fight's HUD.</summary>
public static class Sticks
{
    /// <summary>It rests in the lower middle of its parent, and catches no touch.</summary>
    public static Joystick Joystick()
    {
        var knob = Icon(Mark.StickKnob, 140).Named("Center");
        var stick = Box(Icon(Mark.StickBase, 320).Named("Background").With(knob))
            .Named(nameof(Joystick))
            .Sized(320)
            .Bottom(260)
            .AddComponent<Joystick>();
        (stick.mode, stick.dataMethod) = (Game.Joystick.Mode.ClickFllow, Game.Joystick.DataMethod.Custom);
        // Without a dead zone a touch that has not moved yet would point up, and the hero would set off.
        stick.antiMissing = 12;
        return stick;
    }
}
