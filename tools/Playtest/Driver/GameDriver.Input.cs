namespace Ironvale.Playtest;

// The player's hands.
public partial class GameDriver
{
    /// <summary>A little more than the time in which a button takes a second click for a double click.</summary>
    const float ClickGuardSeconds = 0.35f;
    const float PatienceSeconds = 4;

    readonly HashSet<Key> heldKeys = [];

    /// <summary>By instance id: a node would keep its whole panel in memory.</summary>
    readonly Dictionary<int, float> lastClicks = [];

    /// <summary>Where and when the last click landed, which a button close by takes for half of a double click.</summary>
    (Vector2 Place, float Time) lastTap = (default, float.NegativeInfinity);

    /// <summary>Waits for a view, and clicks one of its widgets.</summary>
    public void Click<TView>(Func<TView, EngineObject> widget)
        where TView : UIBehaviour => Click(widget(View<TView>()));

    /// <summary>Clicks a node or a component as soon as a player could, scrolling to it if need be.</summary>
    /// <exception cref="PlaytestException">It stays hidden, disabled or covered.</exception>
    public void Click(EngineObject widget)
    {
        if (widget == null)
            throw new PlaytestException($"The widget to click is not there. Open: {OpenPanels}.");
        var node = (RectNode)(widget as Node ?? ((NodeComponent)widget).Node);
        if (lastClicks.TryGetValue(node.InstanceId, out float last))
            Run(Math.Min(ClickGuardSeconds, last + ClickGuardSeconds - Clock.UnscaledTime));
        if (node != null)
            WaitOutDoubleClick(node.ScreenCenter());
        WaitFor(() => !IsBusy, what: "the touch mask and the loading screen to go");

        // It must be at rest, or the release might miss it.
        Vector2? before = null;
        bool isReached = TryWaitFor(
            () =>
            {
                bool isStill = before is { } place && node != null && Vector2.Distance(place, node.ScreenCenter()) < 2;
                before = node == null ? null : node.ScreenCenter();
                return !ScrollTowards(node) && isStill && !IsBusy && Obstacle(node) == null;
            },
            PatienceSeconds
        );
        if (!isReached)
            throw new PlaytestException(
                $"Cannot click {(node == null ? "a widget" : node.Path)}: {Obstacle(node) ?? "it keeps moving"}. Open: {OpenPanels}."
            );
        Tap(node.ScreenCenter());
        lastClicks[node.InstanceId] = Clock.UnscaledTime;
    }

    /// <summary>True when a click on the widget would reach it right now.</summary>
    public bool CanClick(NodeComponent widget) => widget != null && Obstacle(widget.RectNode) == null;

    /// <summary>Clicks whatever is at a point of the screen, at once.</summary>
    public void Tap(Vector2 position)
    {
        lastTap = (position, Clock.UnscaledTime);
        Host.Click(position);
        FailOnErrors();
    }

    /// <summary>Clicks a point as a new click, which the game does not take for the second half of the last.</summary>
    public void TapAnew(Vector2 position)
    {
        WaitOutDoubleClick(position);
        Tap(position);
    }

    void WaitOutDoubleClick(Vector2 position)
    {
        if (Vector2.Distance(position, lastTap.Place) < UIButton.DoubleClickReach)
            Run(Math.Min(ClickGuardSeconds, lastTap.Time + ClickGuardSeconds - Clock.UnscaledTime));
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Host.Drag(from, to, frames);
        FailOnErrors();
    }

    /// <summary>Holds the arrow keys that come nearest to a direction, until the next call. Zero lets go.</summary>
    public void Steer(Vector2 direction)
    {
        // The sine of 22.5 degrees gives each of the eight directions an equal share.
        const float Slant = 0.383f;
        var heading = direction.Normalized();
        Hold(Key.Right, heading.X > Slant);
        Hold(Key.Left, heading.X < -Slant);
        Hold(Key.Up, heading.Y > Slant);
        Hold(Key.Down, heading.Y < -Slant);
    }

    public void Hold(Key key, bool isDown)
    {
        if (isDown ? heldKeys.Add(key) : heldKeys.Remove(key))
            Input.Push(isDown ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
    }

    /// <summary>Why a click on the middle of a node would not reach it; null when it would.</summary>
    static string Obstacle(RectNode node)
    {
        if (node == null)
            return "it was destroyed";
        if (!node.ActiveInHierarchy || node.IsWithin(Kernel.kernel.Node.Find(Canvas.HiddenName)))
            return "it is hidden";
        if (node.TryGetComponent(out Selectable selectable) && !selectable.IsInteractable)
            return "it is disabled";
        if (!Screen.SafeArea.Contains(node.ScreenCenter()))
            return "it is off the screen";

        List<Graphic> hits = [];
        Pointer.RaycastAll(node.ScreenCenter(), hits);
        var own = Pointer.FindHandler<IPointerClickHandler>(node);
        foreach (var hit in hits)
        {
            var handler = Pointer.FindHandler<IPointerClickHandler>(hit.Node);
            if (hit.Node.IsWithin(node) || (own != null && handler == own))
                return null;
            if (handler == null || !handler.TryGetComponent(out UIButton button) || !button.isPassevent)
                return $"{hit.Node.Path} covers it";
        }
        return "nothing there takes the pointer";
    }

    /// <summary>Turns the wheel a notch over a list that hides the node. False when no list does.</summary>
    static bool ScrollTowards(RectNode node)
    {
        if (node == null || !node.ActiveInHierarchy)
            return false;
        ScrollView hiding = null;
        for (var above = node.Parent; above != null; above = above.Parent)
            if (above.TryGetComponent(out ScrollView list) && node.IsWithin(list.Content) && Overhang(list, node) != 0)
                hiding = list;
        if (hiding == null)
            return false;
        float notch = Math.Sign(Overhang(hiding, node));
        Input.Push(InputEvent.Move(hiding.Viewport.ScreenCenter()));
        Input.Push(InputEvent.Wheel(hiding.Vertical ? new(0, notch) : new(notch, 0)));
        return true;
    }

    /// <summary>How far beyond a list's viewport the middle of a node lies, along the list.</summary>
    static float Overhang(ScrollView list, RectNode node)
    {
        int axis = list.Vertical ? 1 : 0;
        var view = list.Viewport.Rect;
        float place = list.Viewport.ScreenToLocal(node.ScreenCenter())[axis];
        return place - Maths.Clamp(place, view.Min[axis] + 1, view.Max[axis] - 1);
    }
}
