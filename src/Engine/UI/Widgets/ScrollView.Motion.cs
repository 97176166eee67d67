namespace Ironvale.Engine;

public partial class ScrollView : IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    const float WheelStep = 180;
    const float SpeedLeftAfterASecond = 0.135f;
    const float SpringRate = 14;
    const float RestSpeed = 4;

    Vector2 grabbedAt;
    Vector2 contentWhenGrabbed;
    Vector2 contentLastFrame;

    public bool IsDragging { get; private set; }

    /// <summary>False leaves a drag or the wheel on this axis (0 is horizontal) to a scroll view around this one.</summary>
    public virtual bool TakesMovement(int axis) => Scrolls(axis);

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (Content == null)
            return;
        IsDragging = true;
        grabbedAt = Viewport.ScreenToLocal(pointer.PressPosition);
        contentWhenGrabbed = contentLastFrame = Content.AnchoredPosition;
        StopMovement();
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        var wanted = contentWhenGrabbed + Viewport.ScreenToLocal(pointer.Position) - grabbedAt;
        for (var axis = 0; axis < 2; axis++)
        {
            if (!Scrolls(axis))
                continue;
            var held = WithinLimits(axis, wanted[axis]);
            MoveTo(axis, Elastic ? held + Stretch(wanted[axis] - held, Viewport.Rect.Size[axis]) : held);
        }
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    /// <summary>A list that only scrolls sideways takes the wheel sideways.</summary>
    public virtual void OnScroll(PointerEvent pointer)
    {
        if (Content == null || IsDragging || !(Vertical || Horizontal))
            return;
        var axis = Vertical ? 1 : 0;
        var step = WheelStep * (Vertical ? -pointer.Wheel.Y : pointer.Wheel.Y - pointer.Wheel.X);
        MoveTo(axis, WithinLimits(axis, Content.AnchoredPosition[axis] + step));
        StopMovement();
    }

    /// <summary>A press stops the gliding lists under it.</summary>
    internal static void Catch(Node hit)
    {
        for (; hit != null; hit = hit.Parent)
            Layout.Find<ScrollView>(hit)?.StopMovement();
    }

    /// <summary>How far a pull past the end moves the content: ever less, and never by more than the view.</summary>
    static float Stretch(float pull, float view) => view <= 0 ? 0 : pull * 0.55f / (MathF.Abs(pull) * 0.55f / view + 1);

    float WithinLimits(int axis, float position)
    {
        var (min, max) = Limits(axis);
        return Maths.Clamp(position, min, max);
    }

    void Glide(float seconds)
    {
        if (seconds <= 0)
            return;
        if (IsDragging)
        {
            var speed = (Content.AnchoredPosition - contentLastFrame) / seconds;
            Velocity = Inertia ? Vector2.Lerp(Velocity, speed, MathF.Min(1, seconds * 20)) : Vector2.Zero;
            contentLastFrame = Content.AnchoredPosition;
            return;
        }

        for (var axis = 0; axis < 2; axis++)
            Velocity = Velocity.With(axis, Scrolls(axis) ? Glide(axis, Velocity[axis], seconds) : 0);
    }

    /// <summary>Moves the content on one axis, and gives its new speed.</summary>
    float Glide(int axis, float speed, float seconds)
    {
        var position = Content.AnchoredPosition[axis];
        var edge = WithinLimits(axis, position);
        var beyond = position - edge;
        if (MathF.Abs(beyond) > 0.01f)
        {
            // A critically damped spring, solved exactly so that a long frame cannot make it overshoot.
            var (decay, push) = (MathF.Exp(-SpringRate * seconds), (speed + SpringRate * beyond) * seconds);
            (beyond, speed) = ((beyond + push) * decay, (speed - SpringRate * push) * decay);
            var rests = !Elastic || (MathF.Abs(beyond) < 0.5f && MathF.Abs(speed) < RestSpeed * SpringRate);
            MoveTo(axis, rests ? edge : edge + beyond);
            return rests ? 0 : speed;
        }

        speed *= MathF.Pow(SpeedLeftAfterASecond, seconds);
        if (!Inertia || MathF.Abs(speed) < RestSpeed)
            return 0;
        position += speed * seconds;
        var allowed = Elastic ? position : WithinLimits(axis, position);
        MoveTo(axis, allowed);
        return allowed == position ? speed : 0;
    }
}
