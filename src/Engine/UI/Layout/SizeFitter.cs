namespace Ironvale.Engine;

/// <summary>Gives its node the size that the node's text or layout group asks for.</summary>
public sealed class SizeFitter : LayoutController
{
    [field: Stored]
    public bool FitWidth
    {
        get;
        set => Change(ref field, value);
    }

    [field: Stored]
    public bool FitHeight
    {
        get;
        set => Change(ref field, value);
    }

    internal bool Fits(int axis) => axis == 0 ? FitWidth : FitHeight;

    internal override void Arrange(int axis)
    {
        if (Fits(axis))
            RectNode.SetLength(axis, Layout.PreferredSize(RectNode, axis));
    }
}
