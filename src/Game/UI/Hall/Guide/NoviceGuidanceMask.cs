namespace Ironvale.Game;

/// <summary>Darkens the screen but for a hole over one widget, which it follows and lets the pointer through to.</summary>
public sealed class NoviceGuidanceMask : Graphic
{
    public const string OpenState = "NG_OpenMask";
    public const string NoTargetError = "引导需要框选的对象为空";

    const float OutlineMargin = 10;
    const float Darkness = 0.8f;

    /// <summary>Stands in for the widget when a bare area is framed.</summary>
    public RectNode tuentarget;
    public RectNode outlineRoot;
    public Animator animator;

    RectNode _target;
    Vector2 posDeviation;
    Vector2 whDeviation;

    /// <summary>In the mask's own space; empty while there is none.</summary>
    public Rect Hole { get; private set; }

    /// <param name="posDeviation">Moves the hole off the widget's middle.</param>
    /// <param name="whDeviation">Is added to the widget's size.</param>
    public void SetTarget(RectNode target, Vector2 posDeviation, Vector2 whDeviation)
    {
        Node.SetActive(true);
        if (target == null)
        {
            Log.Error(NoTargetError);
            return;
        }
        animator.Play(OpenState);
        (_target, this.posDeviation, this.whDeviation) = (target, posDeviation, whDeviation);
        Follow();
    }

    public void SetTarget(Vector2 position, Vector2 size)
    {
        (tuentarget.Position, tuentarget.Size) = (position, size);
        SetTarget(tuentarget, Vector2.Zero, Vector2.Zero);
    }

    public void IsTransparent(bool isInvisible)
    {
        Color = Color.Black.WithAlpha(isInvisible ? 0 : Darkness);
        outlineRoot.GetComponent<Image>().Color = Color.White.WithAlpha(isInvisible ? 0 : 1);
    }

    /// <summary>Whether the mask catches the pointer at all.</summary>
    public void IsOpenNotTouch(bool isBlocking) => RaycastTarget = isBlocking;

    public override bool IsRaycastLocationValid(Vector2 screenPoint) =>
        _target == null || !_target.ContainsScreenPoint(screenPoint);

    protected override void OnLateUpdate() => Follow();

    protected override void Draw(DrawList list, Rect rect, Color color)
    {
        var hole = Hole.Intersect(rect);
        if (hole.IsEmpty)
        {
            list.AddRect(rect, color);
            return;
        }
        list.AddRect(Rect.Between(new(rect.XMin, hole.YMax), rect.Max), color);
        list.AddRect(Rect.Between(rect.Min, new(rect.XMax, hole.YMin)), color);
        list.AddRect(Rect.Between(new(rect.XMin, hole.YMin), new(hole.XMin, hole.YMax)), color);
        list.AddRect(Rect.Between(new(hole.XMax, hole.YMin), new(rect.XMax, hole.YMax)), color);
    }

    void Follow()
    {
        if (_target == null)
            return;
        var camera = SceneManager.UICamera;
        Hole = ToolControler.CalculateRelativeRectTransformBounds(RectNode, _target, camera, posDeviation, whDeviation);
        (outlineRoot.LocalPosition, outlineRoot.Size) = (Hole.Center, Hole.Grown(OutlineMargin).Size);
    }
}
