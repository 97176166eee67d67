namespace Ironvale.Playtest;

/// <summary>Finds what a click could reach, knowing nothing of the panels.</summary>
static class Targets
{
    /// <summary>A backdrop's middle is under its dialog, so the corners are tried too.</summary>
    static readonly Vector2[] Spots =
    [
        new(0.5f),
        new(0.1f, 0.03f),
        new(0.9f, 0.97f),
        new(0.1f, 0.97f),
        new(0.9f, 0.03f),
    ];

    /// <summary>Whatever is on screen and takes clicks, covered or not, front to back.</summary>
    public static IEnumerable<RectNode> Widgets(this GameDriver game) =>
        Enumerable
            .Reverse(game.All<NodeComponent>())
            .Where(widget => widget is IPointerClickHandler and not Selectable { IsInteractable: false })
            .Where(widget => widget.Enabled)
            .Select(widget => widget.RectNode);

    /// <summary>A point of the screen where a click reaches the widget; null when there is none.</summary>
    public static Vector2? OpenSpot(this RectNode widget)
    {
        foreach (var spot in Spots)
        {
            var point = widget.LocalToScreen(widget.Rect.Min + widget.Rect.Size * spot);
            if (
                Screen.SafeArea.Contains(point)
                && Pointer.Raycast(point) is var hit
                && hit != null
                && Pointer.FindHandler<IPointerClickHandler>(hit) == widget
            )
                return point;
        }
        return null;
    }
}
