namespace Ironvale.Game;

/// <summary>A button that the unlock pop-up has borrowed from the hall, and the way back to its place.</summary>
public sealed class FunctionUnlockedAnimData(FunctionUnlockedType type, RectNode obj, Node nowParent)
{
    public readonly FunctionUnlockedType type = type;
    public readonly RectNode obj = obj;
    public readonly Node lastParent = obj.Parent;
    public readonly int index = obj.SiblingIndex;

    /// <summary>Its slot in the pop-up.</summary>
    public readonly Node nowParent = nowParent;

    /// <summary>Where it stands in the hall, once that has been laid out with it.</summary>
    public Vector2 endPos;

    readonly NodeComponent[] layouts =
    [
        obj.Parent.GetComponentInParent<ColumnLayout>(),
        obj.Parent.GetComponentInParent<RowLayout>(),
        obj.Parent.GetComponentInParent<SizeFitter>(),
    ];

    Vector2 homePosition;

    /// <summary>The hall keeps its shape while its layout is held.</summary>
    public void HoldLayout(bool isHeld)
    {
        foreach (var layout in layouts.Where(layout => layout != null))
            layout.Enabled = !isHeld;
    }

    public void Borrow()
    {
        (endPos, homePosition) = (obj.Position, obj.AnchoredPosition);
        obj.SetParent(nowParent, keepWorldPose: false);
        (obj.LocalPosition, obj.LocalScale) = (Vector2.Zero, Vector2.Zero);
    }

    /// <summary>Leaves the hall as it was, from any point of the show.</summary>
    public void GiveBack()
    {
        if (obj == null || lastParent == null)
            return;
        if (obj.Parent != lastParent)
        {
            obj.SetParent(lastParent, keepWorldPose: false);
            (obj.SiblingIndex, obj.AnchoredPosition) = (index, homePosition);
        }
        obj.LocalScale = Vector2.One;
        HoldLayout(false);
    }
}
