namespace Ironvale.Framework;

/// <summary>
/// The monitor's floating button: a click shows or hides the panel, and a drag ends at the nearer side of the screen.
/// Its anchor and pivot are at the middle of the left edge.
/// </summary>
public sealed class FrameworkMonitorRelocate
    : NodeComponent,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerClickHandler,
        IBeginDragHandler,
        IDragHandler
{
    public const float Size = 128;

    const float Reach = (Screen.Height - Size) / 2;

    public FrameworkMonitorUIRef uiRef;

    bool isDrag;

    /// <summary>From the button's position to the pointer that holds it.</summary>
    Vector2 fixedPos;

    public void OnPointerDown(PointerEvent pointer) => isDrag = false;

    public void OnBeginDrag(PointerEvent pointer) => fixedPos = pointer.PressPosition - RectNode.AnchoredPosition;

    public void OnDrag(PointerEvent pointer)
    {
        RectNode.AnchoredPosition = pointer.Position - fixedPos;
        isDrag = true;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        var at = RectNode.AnchoredPosition;
        RectNode.AnchoredPosition = new(
            at.X < Screen.Width / 2f ? 0 : Screen.Width - Size,
            Maths.Clamp(at.Y, -Reach, Reach)
        );
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!isDrag && uiRef.frameworkMonitor != null)
            uiRef.frameworkMonitor.ChangeViewStatus();
    }
}
