namespace Ironvale.Engine;

/// <summary>How a widget shows that it is pressed.</summary>
public enum Transition
{
    None,
    Tint,
}

/// <summary>The base of widgets that are pressed: holds the interactable flag and shows the widget's state.</summary>
public abstract class Selectable : NodeComponent, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public Transition Transition;

    /// <summary>The graphic that shows the state; by default the one on the widget's own node.</summary>
    public Graphic TargetGraphic;
    public Color PressedTint = new(0.8f, 0.8f, 0.8f);

    /// <summary>The target's tint while the widget is not interactable, unless it has a <see cref="DisabledSprite"/>.</summary>
    public Color DisabledTint = new(0.6f, 0.6f, 0.6f);

    /// <summary>The target's sprite while the widget is not interactable: a grey plate, or the open tab.</summary>
    public Sprite DisabledSprite;

    [field: Stored]
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>True when the widget's own flag and every group around it allow input.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var node = Node; node != null; node = node.Parent)
                if (Layout.Find<CanvasGroup>(node) is { Interactable: false })
                    return false;
            return Interactable;
        }
    }

    public bool IsPressed
    {
        get;
        protected set
        {
            field = value;
            ShowState();
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsInteractable;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public virtual void OnPointerExit(PointerEvent pointer) => IsPressed = false;

    protected internal override void OnEnable() => ShowState();

    protected internal override void OnDisable() => IsPressed = false;

    void ShowState()
    {
        var target = TargetGraphic != null ? TargetGraphic : Layout.Find<Graphic>(Node);
        if (target == null)
            return;
        target.StateTint =
            !Interactable && DisabledSprite == null ? DisabledTint
            : IsPressed && Transition == Transition.Tint ? PressedTint
            : Color.White;
        if (target is Image image)
            image.StateSprite = Interactable ? null : DisabledSprite;
    }
}
