namespace Ironvale.Engine;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    /// <summary>Active while the toggle is on.</summary>
    public Node Checkmark;

    /// <summary>Toggles that name the same node here, and lie below it, are a set of which one is on.</summary>
    public Node Group;

    [field: Stored]
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowCheckmark();
            if (value && Group != null)
                SwitchOthersOff(Group);
            ValueChanged.Invoke(value);
        }
    }

    public Signal<bool> ValueChanged { get; } = new();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            IsOn = !IsOn || Group != null;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        ShowCheckmark();
    }

    void ShowCheckmark()
    {
        if (Checkmark != null)
            Checkmark.SetActive(IsOn);
    }

    void SwitchOthersOff(Node node)
    {
        if (Layout.Find<Toggle>(node) is { } other && other != this && other.Group == Group)
            other.IsOn = false;
        for (var i = 0; i < node.Children.Count; i++)
            SwitchOthersOff(node.Children[i]);
    }
}
