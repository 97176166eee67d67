namespace Ironvale.Engine;

/// <summary>Overrides the size that a node asks of its layout group or size fitter.</summary>
public sealed class LayoutElement : NodeComponent
{
    /// <summary>The group above leaves this node alone: a background, a badge.</summary>
    [field: Stored]
    public bool IgnoreLayout
    {
        get;
        set => Change(ref field, value);
    }

    [field: Stored]
    public Vector2 Minimum
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Negative on an axis where the node's content decides.</summary>
    [field: Stored]
    public Vector2 Preferred
    {
        get;
        set => Change(ref field, value);
    } = new(-1);

    /// <summary>The node's weight when a row or a column shares out its spare room.</summary>
    [field: Stored]
    public Vector2 Flexible
    {
        get;
        set => Change(ref field, value);
    }

    protected internal override void OnEnable() => Layout.MarkDirty(Node);

    protected internal override void OnDisable() => Layout.MarkDirty(Node);

    void Change<T>(ref T setting, T value)
    {
        setting = value;
        Layout.MarkDirty(Node);
    }
}
