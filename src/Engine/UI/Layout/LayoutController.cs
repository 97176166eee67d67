namespace Ironvale.Engine;

/// <summary>A component that sizes or places rectangles, at the end of a frame in which its input changed.</summary>
public abstract class LayoutController : NodeComponent
{
    internal bool IsDirty { get; set; }

    /// <summary>Sets the widths (axis 0) or the heights (axis 1), and the positions on that axis.</summary>
    internal abstract void Arrange(int axis);

    protected internal override void OnEnable()
    {
        IsDirty = true;
        Layout.Register(this);
    }

    protected internal override void OnDisable() => Layout.Unregister(this);

    protected internal override void OnRectChanged() => IsDirty = true;

    private protected void Change<T>(ref T setting, T value) => (setting, IsDirty) = (value, true);
}
