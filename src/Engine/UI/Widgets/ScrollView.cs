namespace Ironvale.Engine;

/// <summary>
/// Moves <see cref="Content"/> inside its parent by drag and wheel. The parent wants a <see cref="RectClip"/>, and an
/// image (a clear one will do) so that the gaps between items can be grabbed too.
/// </summary>
public partial class ScrollView : NodeComponent
{
    static readonly List<ScrollView> active = [];
    static readonly List<ScrollView> updating = [];

    public RectNode Content;
    public bool Horizontal;
    public bool Vertical = true;

    /// <summary>The content can be pulled past its ends, and springs back.</summary>
    public bool Elastic = true;

    /// <summary>The content glides on after a flick.</summary>
    public bool Inertia = true;

    (Vector2 Position, Vector2 Content, Vector2 View) reported;

    /// <summary>Raised with <see cref="NormalizedPosition"/> after layout, in a frame in which anything moved.</summary>
    public Signal<Vector2> ValueChanged { get; } = new();

    /// <summary>The content's speed in its parent's units a second.</summary>
    public Vector2 Velocity { get; set; }

    public RectNode Viewport => (RectNode)Content.Parent;

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    /// <summary>0 at the left end, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => GetPosition(0);
        set => SetPosition(0, value);
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => GetPosition(1);
        set => SetPosition(1, value);
    }

    [OnReset]
    static void ResetStatics() => active.Clear();

    public void StopMovement() => Velocity = Vector2.Zero;

    internal static void UpdateAll()
    {
        // Listeners open and close lists.
        updating.AddRange(active);
        foreach (var view in updating)
            if (view.IsActiveAndEnabled && view.Content != null)
                Log.Guard(view, static view => view.Advance());
        updating.Clear();
    }

    protected internal override void OnEnable()
    {
        active.Add(this);
        reported = default;
    }

    protected internal override void OnDisable()
    {
        active.Remove(this);
        IsDragging = false;
        StopMovement();
    }

    bool Scrolls(int axis) => axis == 0 ? Horizontal : Vertical;

    /// <summary>The anchored positions that the content rests between: its far end in view, and its near end.</summary>
    (float Min, float Max) Limits(int axis)
    {
        var (view, content, scale) = (Viewport.Rect, Content.Rect, Content.LocalScale[axis]);
        var start = Content.LocalPosition[axis] + content.Min[axis] * scale;
        var max = Content.AnchoredPosition[axis] + view.Min[axis] - start;
        var excess = content.Size[axis] * scale - view.Size[axis];
        if (excess >= 0)
            return (max - excess, max);
        // Content that is smaller than the view rests where its pivot says.
        var rest = max - excess * Content.Pivot[axis];
        return (rest, rest);
    }

    float GetPosition(int axis)
    {
        var (min, max) = Limits(axis);
        return max - min < 0.01f ? axis : (max - Content.AnchoredPosition[axis]) / (max - min);
    }

    void SetPosition(int axis, float share)
    {
        // The caller has usually just filled the list, and means the new length.
        if (Layout.Find<LayoutController>(Content) != null)
            Layout.Rebuild(Content);
        var (min, max) = Limits(axis);
        MoveTo(axis, max - (max - min) * (float.IsNaN(share) ? axis : Maths.Clamp01(share)));
        Velocity = Velocity.With(axis, 0);
    }

    void MoveTo(int axis, float position) => Content.AnchoredPosition = Content.AnchoredPosition.With(axis, position);

    void Advance()
    {
        Glide(Clock.UnscaledDeltaTime);
        var now = (Content.AnchoredPosition, Content.Rect.Size, Viewport.Rect.Size);
        if (now == reported)
            return;
        reported = now;
        ValueChanged.Invoke(NormalizedPosition);
    }
}
