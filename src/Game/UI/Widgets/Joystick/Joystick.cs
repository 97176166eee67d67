namespace Ironvale.Game;

/// <summary>The stick that steers the hero: a base, "Background", with a knob, "Center", inside it.</summary>
public sealed partial class Joystick : NodeComponent
{
    public enum Mode
    {
        /// <summary>Always shown, in its place.</summary>
        Always,

        /// <summary>Shown under the finger.</summary>
        ClickFllow,

        /// <summary>Shown in its place while it is touched.</summary>
        Click,
    }

    /// <summary>Whether <see cref="target"/> is only turned, or moved as well.</summary>
    public enum Motion
    {
        Static,
        Dynamic,
    }

    /// <summary>Whether the stick drives <see cref="target"/> itself, or leaves that to its subscribers.</summary>
    public enum DataMethod
    {
        Origin,
        Custom,
    }

    public enum JoystickStatus
    {
        Unused,
        Using,
    }

    public Mode mode;
    public Motion motion;
    public DataMethod dataMethod;

    /// <summary>Added to the radius that the knob is held within.</summary>
    public float offsetCicle;

    /// <summary>The radius of the dead zone.</summary>
    public float antiMissing;

    [MayBeUnset]
    public Node target;

    /// <summary>The degrees that <see cref="target"/> may turn in one step.</summary>
    public float offsetValue = 6.5f;
    public float targetMoveSpeed = 1;

    Camera uiCamera;
    RectNode background;
    RectNode joystickCircle;
    float perRadius;
    float realtimeRadius;
    JoystickStatus joystickStatus;

    public event Action JoystickTouchDown;

    /// <summary>Raised at every step in which the knob is outside the dead zone.</summary>
    public event Action JoystickTouching;
    public event Action JoystickTouchUp;

    /// <summary>Input is read.</summary>
    public bool enable { get; set; }

    public float joyRadius { get; private set; }

    /// <summary>Where the stick points, as a node's rotation: degrees counter-clockwise from up.</summary>
    public float quaternion { get; private set; }

    public Joystick Init(Camera camera)
    {
        uiCamera = camera;
        enable = true;
        background = (RectNode)Node.Find("Background");
        joystickCircle = (RectNode)background.Find("Center");
        // A touch on the stick must not count as a touch on the UI.
        foreach (var image in Node.GetComponentsInChildren<Image>(includeInactive: true))
            image.RaycastTarget = false;
        Rest();
        UpdateSize(background.Size.X, joystickCircle.Size.X);
        return this;
    }

    public void SetEnable(bool enable)
    {
        if (!enable && mode != Mode.Always && background != null)
            TouchUp();
        this.enable = enable;
    }

    public void UpdateSize(float backgroundSize, float controllerSize)
    {
        (background.Size, joystickCircle.Size) = (new(backgroundSize), new(controllerSize));
        joyRadius = offsetCicle + (backgroundSize - controllerSize) / 2 * Node.LocalScale.X;
        if (dataMethod == DataMethod.Custom || motion == Motion.Dynamic)
            perRadius = 1 / joyRadius;
    }

    /// <summary>The knob's direction, of length 1; zero while it is centred.</summary>
    public Vector2 GetAxis() => joystickCircle.LocalPosition.Normalized();

    /// <summary>How far out the knob is, from 0 to 1.</summary>
    public float GetRealtimeRadius() => perRadius * realtimeRadius;

    public float GetRotation() => quaternion;

    public JoystickStatus GetJoystickStatus() => joystickStatus;

    public void SetTragetMoveSpeed(float speed) => targetMoveSpeed = speed;

    void TouchDown()
    {
        joystickStatus = JoystickStatus.Using;
        background.SetActive(true);
        JoystickTouchDown?.Invoke();
    }

    /// <param name="offset">From the middle of the stick, in pixels.</param>
    void Touching(Vector2 offset)
    {
        bool isDead = offset.Length() < antiMissing;
        MoveKnob(isDead ? Vector2.Zero : offset.ClampedLength(joyRadius));
        if (isDead)
            return;
        quaternion = offset.Heading();
        JoystickTouching?.Invoke();
        if (target != null && dataMethod == DataMethod.Origin)
            DriveTarget();
    }

    void TouchUp()
    {
        JoystickTouchUp?.Invoke();
        Rest();
    }

    void Rest()
    {
        (joystickStatus, isHeldByPointer, quaternion) = (JoystickStatus.Unused, false, 0);
        MoveKnob(Vector2.Zero);
        background.SetActive(mode == Mode.Always);
    }

    void MoveKnob(Vector2 offset) => (joystickCircle.LocalPosition, realtimeRadius) = (offset, offset.Length());

    void DriveTarget()
    {
        target.Rotation += Maths.Clamp(Maths.DeltaAngle(target.Rotation, quaternion), -offsetValue, offsetValue);
        if (motion == Motion.Dynamic)
            target.Position += target.Up * (GetRealtimeRadius() * Clock.DeltaTime * targetMoveSpeed);
    }
}
