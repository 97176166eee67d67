namespace Ironvale.Engine;

/// <summary>What the pointer is doing, in screen pixels. One instance is reused: copy what you need to keep.</summary>
public sealed class PointerEvent
{
    public Vector2 Position;
    public Vector2 PressPosition;

    /// <summary>The movement since the last event; at the start of a drag, since the press.</summary>
    public Vector2 Delta;

    /// <summary>Notches of the wheel, +y away from the player.</summary>
    public Vector2 Wheel;

    /// <summary>The topmost node under the pointer, or null.</summary>
    public Node Hit;

    /// <summary>The node that is being dragged, or null.</summary>
    public Node Dragged;
}

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told when a press on it ends: on release anywhere, or when another node takes the press as a drag.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Told once when a press leaves it, as a finger does: by sliding off, or by lifting after the click.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

/// <summary>Only a node with this handler is dragged, and told of the drag's beginning and end.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}

public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}

/// <summary>Told when Enter is pressed, if it was the last node clicked and nothing covers it.</summary>
public interface ISubmitHandler
{
    void OnSubmit();
}
