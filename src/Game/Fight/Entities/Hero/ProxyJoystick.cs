namespace Ironvale.Game;

[KernelIEnumerator]
sealed class ProxyJoystickUpdate() : UpdateSystem<ProxyJoystick>(x => x.Update());

/// <summary>Walks the hero where the stick points.</summary>
public sealed class ProxyJoystick(RoleEntity entity) : WorkBehaviour
{
    const string ModeKey = "摇杆方式";
    const float decelerationFactor = 0.8f;
    const float LongestStep = 10;

    /// <summary>The hero starts a fight at a gentler pace, for this many more seconds.</summary>
    float decelerationTime = 5;

    public RoleEntity Entity { get; } = entity;
    public Joystick joystick { get; private set; }

    /// <summary>The last heading, counter-clockwise from up.</summary>
    public float lastRotation { get; private set; }

    public void SetJoystick(Joystick joystick)
    {
        Unsubscribe();
        this.joystick = joystick;
        joystick.mode = Preferences.GetInt(ModeKey, 1) != 0 ? Joystick.Mode.ClickFllow : Joystick.Mode.Always;
        joystick.Init(SceneManager.UICamera);
        joystick.JoystickTouchUp += JoystickTouchUp;
        joystick.JoystickTouching += JoystickTouching;
        joystick.JoystickTouchDown += JoystickTouchDown;
    }

    public void SetEnable(bool enable)
    {
        if (joystick != null)
            joystick.SetEnable(enable);
    }

    public void Update()
    {
        if (decelerationTime > 0)
            decelerationTime -= Time.deltaTime;
    }

    public override void OnDispose() => Unsubscribe();

    void Unsubscribe()
    {
        if (joystick == null)
            return;
        joystick.JoystickTouchUp -= JoystickTouchUp;
        joystick.JoystickTouching -= JoystickTouching;
        joystick.JoystickTouchDown -= JoystickTouchDown;
    }

    void JoystickTouchDown()
    {
        if (Entity.CanMove())
            Entity.ProxyBehaviour.SwitchState(EntityState.Move);
    }

    void JoystickTouchUp()
    {
        if (Entity.CanMove())
            Entity.ProxyBehaviour.SwitchState(EntityState.Idle);
    }

    void JoystickTouching()
    {
        if (!Entity.CanMove())
            return;
        lastRotation = Maths.DeltaAngle(0, joystick.quaternion);
        float speed = Entity.GetAttribute(AttributeType.Speed) * (decelerationTime > 0 ? decelerationFactor : 1);
        var step = Maths.Direction(lastRotation) * MathF.Min(speed * Time.deltaTime, LongestStep);
        var arena = FightContext.Fight.MapManager.boundaryFight;
        Entity.ActorUI.Node.Position = (Entity.Position + step).Clamp(arena.Min, arena.Max);
        Entity.Face(isRight: lastRotation is > -180 and < 0);
    }
}
