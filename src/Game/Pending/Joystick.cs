/*
 * Exposes joystick state and touch callbacks as public fields; the callbacks are null until
 * assigned.
 */
namespace Ironvale.Game;

public class Joystick : NodeComponent
{
    public enum Mode
    {
        Always,
        ClickFllow,
    }

    /// <summary>
    /// Starts as Always, the enum's zero value.
    /// </summary>
    public Mode mode;
    public float quaternion;
    public Action JoystickTouchUp,
        JoystickTouching,
        JoystickTouchDown;

    public void Init(Camera camera) { }

    public void SetEnable(bool enable) { }
}
