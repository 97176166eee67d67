namespace Ironvale.Game;

// The stick is held by the pointer or, failing that, by the keys. It goes by what is held now rather than by counting
// presses and releases, so nothing that happens while it is off can leave it stuck.
public sealed partial class Joystick
{
    public enum UpdateMethod
    {
        Update,
        FixedUpdate,
    }

    public UpdateMethod updateMethod;

    /// <summary>The arrow keys and WASD steer too.</summary>
    public bool isKeyboardOn = true;

    bool isHeldByPointer;

    protected override void OnUpdate()
    {
        if (updateMethod == UpdateMethod.Update)
            ReadInput();
    }

    protected override void OnFixedUpdate()
    {
        if (updateMethod == UpdateMethod.FixedUpdate)
            ReadInput();
    }

    void ReadInput()
    {
        if (!enable)
            return;
        if (Input.PointerDown && !Pointer.IsOverUI)
        {
            isHeldByPointer = true;
            // Those who listen hear of the touch before the stick comes to the finger.
            TouchDown();
            if (mode == Mode.ClickFllow)
                Node.Position = uiCamera.ScreenToWorld(Input.PointerPosition);
        }
        isHeldByPointer &= Input.PointerHeld;

        var keys = isKeyboardOn ? new Vector2(Input.Horizontal, Input.Vertical) : Vector2.Zero;
        if (keys != Vector2.Zero && joystickStatus == JoystickStatus.Unused)
            TouchDown();

        // A subscriber may have switched the stick off at the touch.
        if (!enable || joystickStatus == JoystickStatus.Unused)
            return;
        if (isHeldByPointer)
            Touching(Input.PointerPosition - uiCamera.WorldToScreen(Node.Position));
        else if (keys != Vector2.Zero)
            Touching(keys * joyRadius);
        else
            TouchUp();
    }
}
