namespace Ironvale.Game;

/// <summary>A button that keeps a drag for itself and reports every step of it.</summary>
public class UIButtonDrag : UIButton, IDragHandler
{
    public readonly Signal onDragClick = new();

    public void OnDrag(PointerEvent pointer) => Press(onDragClick);
}
