namespace Ironvale.Engine;

/// <summary>Turns the mouse into events for the UI. The topmost hit wins, and bubbles up to the nearest handler.</summary>
public static partial class Pointer
{
    /// <summary>How far, in screen pixels, a press may wander and still be a click.</summary>
    public const float DragThreshold = 28;

    static PointerEvent current = new();
    static bool isHeld;
    static bool mayStartDrag;
    static Node pressHit;

    // The nodes that are still owed an event of the present press.
    static Node owedUp;
    static Node owedClick;
    static Node owedExit;

    /// <summary>The node that took the last press, or null.</summary>
    public static Node Selected { get; private set; }

    [OnReset]
    static void ResetStatics()
    {
        current = new();
        isHeld = mayStartDrag = false;
        pressHit = owedUp = owedClick = owedExit = Selected = null;
        topmost.Clear();
    }

    /// <summary>The nearest node, at or above the given one, with an enabled handler of a kind; or null.</summary>
    public static Node FindHandler<T>(Node node)
        where T : class
    {
        while (node != null && !(node.ActiveInHierarchy && Layout.Find<T>(node) != null))
            node = node.Parent;
        return node;
    }

    /// <summary>Delivers an event to every enabled handler of a kind on one node. A failing handler is logged.</summary>
    public static void Send<T>(Node node, PointerEvent pointer, Action<T, PointerEvent> deliver)
        where T : class
    {
        for (var i = 0; node != null && node.ActiveInHierarchy && i < node.Components.Count; i++)
            if (node.Components[i] is T handler && node.Components[i].Enabled)
                Log.Guard((deliver, handler, pointer), static call => call.deliver(call.handler, call.pointer));
    }

    internal static void Update()
    {
        LetGoOfDestroyed();
        current.Delta = Input.PointerPosition - current.Position;
        current.Position = Input.PointerPosition;

        if (Input.PointerDown)
            Press();
        else if (isHeld && current.Delta != Vector2.Zero)
            Move();
        if (isHeld && !Input.PointerHeld)
            Release();
        if (Input.Wheel != Vector2.Zero)
            Scroll();
        if (Input.KeyDown(Key.Enter))
            Submit();
    }

    // A node destroyed since the last frame already counts as none here; forgotten, it takes its screen with it.
    static void LetGoOfDestroyed()
    {
        pressHit = Alive(pressHit);
        owedUp = Alive(owedUp);
        owedClick = Alive(owedClick);
        owedExit = Alive(owedExit);
        Selected = Alive(Selected);
        current.Hit = Alive(current.Hit);
        current.Dragged = Alive(current.Dragged);
    }

    static Node Alive(Node node) => node is { IsDestroyed: false } ? node : null;

    static void Press()
    {
        isHeld = mayStartDrag = true;
        current.PressPosition = current.Position;
        current.Delta = Vector2.Zero;
        pressHit = current.Hit = Raycast(current.Position);
        ScrollView.Catch(pressHit);

        owedClick = FindHandler<IPointerClickHandler>(pressHit);
        owedExit = FindHandler<IPointerExitHandler>(pressHit);
        owedUp = FindHandler<IPointerUpHandler>(pressHit);
        var pressed = FindHandler<IPointerDownHandler>(pressHit);
        Selected = pressed != null ? pressed : owedClick;
        Send<IPointerDownHandler>(pressed, current, static (handler, e) => handler.OnPointerDown(e));
    }

    static void Move()
    {
        if (mayStartDrag && Vector2.Distance(current.Position, current.PressPosition) >= DragThreshold)
            BeginDrag();
        if (owedExit != null)
        {
            current.Hit = Raycast(current.Position);
            if (FindHandler<IPointerExitHandler>(current.Hit) != owedExit)
                SendExit();
        }
        Send<IDragHandler>(current.Dragged, current, static (handler, e) => handler.OnDrag(e));
    }

    static void BeginDrag()
    {
        mayStartDrag = false;
        current.Delta = current.Position - current.PressPosition;
        var dragged = current.Dragged = FindHandlerAlong<IDragHandler>(pressHit, MainAxis(current.Delta));
        if (dragged == null)
            return;

        // The list takes the press from the button that it began on.
        if (owedClick != dragged)
            owedClick = null;
        if (owedUp != dragged)
            SendUp();
        Send<IBeginDragHandler>(dragged, current, static (handler, e) => handler.OnBeginDrag(e));
    }

    static void Release()
    {
        isHeld = false;
        current.Hit = Raycast(current.Position);
        SendUp();
        if (FindHandler<IPointerClickHandler>(current.Hit) == owedClick)
            Send<IPointerClickHandler>(owedClick, current, static (handler, e) => handler.OnPointerClick(e));
        Send<IEndDragHandler>(current.Dragged, current, static (handler, e) => handler.OnEndDrag(e));
        SendExit();
        pressHit = owedClick = current.Dragged = null;
    }

    static void Scroll()
    {
        current.Wheel = Input.Wheel;
        current.Hit = Raycast(current.Position);
        var target = FindHandlerAlong<IScrollHandler>(current.Hit, MainAxis(current.Wheel));
        Send<IScrollHandler>(target, current, static (handler, e) => handler.OnScroll(e));
        current.Wheel = Vector2.Zero;
    }

    static void Submit()
    {
        if (
            Selected != null
            && Selected is RectNode box
            && FindHandler<ISubmitHandler>(Raycast(box.ScreenCenter())) == box
        )
            Send<ISubmitHandler>(box, current, static (handler, _) => handler.OnSubmit());
    }

    /// <summary>The nearest handler, except that a scroll view leaves a movement across it to one around it.</summary>
    static Node FindHandlerAlong<T>(Node hit, int axis)
        where T : class
    {
        var nearest = FindHandler<T>(hit);
        for (var node = nearest; node != null; node = FindHandler<T>(node.Parent))
            if (Layout.Find<T>(node) is not ScrollView view || view.TakesMovement(axis))
                return node;
        return nearest;
    }

    static int MainAxis(Vector2 movement) => MathF.Abs(movement.X) > MathF.Abs(movement.Y) ? 0 : 1;

    static void SendUp()
    {
        Send<IPointerUpHandler>(owedUp, current, static (handler, e) => handler.OnPointerUp(e));
        owedUp = null;
    }

    static void SendExit()
    {
        Send<IPointerExitHandler>(owedExit, current, static (handler, e) => handler.OnPointerExit(e));
        owedExit = null;
    }
}
