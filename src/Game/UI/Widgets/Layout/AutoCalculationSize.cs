/*
 * Sets a rectangle's size from the summed sizes of other widgets, less those in a second list.
 * CalculationSize takes the sums from Total, then applies the extra operations, the margin and the
 * limits, in that order. It runs at the start, after each frame's updates, or when called, as the
 * flags say.
 */
namespace Ironvale.Game;

/// <summary>Sizes a rectangle by adding up other widgets: a bubble that grows with its text.</summary>
public sealed class AutoCalculationSize : NodeComponent
{
    /// <summary>Add, subtract, multiply, divide.</summary>
    public enum MyEnum
    {
        加,
        减,
        乘,
        除,
    }

    public List<RectNode> calculationItems = [];

    /// <summary>Widgets whose sizes are taken off.</summary>
    public List<RectNode> LessItems = [];

    /// <summary>Hidden widgets count too.</summary>
    public bool isCalculationHide;
    public Vector2 extraSize;
    public Vector2 minSize;

    /// <summary>0 is no limit.</summary>
    public Vector2 maxSize;
    public bool isH;
    public bool isV = true;
    public bool isStart;
    public bool isUpdate = true;
    public Dictionary<MyEnum, Vector2> AdditionalCalculation = [];

    /// <summary>What is sized; its own node unless set.</summary>
    [MayBeUnset]
    public RectNode rectTransform;

    public void CalculationSize()
    {
        if (rectTransform == null)
            return;
        var sum = Total(calculationItems) - Total(LessItems);
        // An axis that is switched off starts from its present length instead of the sum.
        var size = new Vector2(isH ? sum.X : rectTransform.Size.X, isV ? sum.Y : rectTransform.Size.Y);
        // Order matters: 100 plus 10, then times 2, is 220, but the other way round 210. An
        // operand of (1, 2) leaves the width alone when multiplying or dividing; a divisor must
        // not have a 0.
        foreach (var (operation, operand) in AdditionalCalculation)
            size = operation switch
            {
                MyEnum.加 => size + operand,
                MyEnum.减 => size - operand,
                MyEnum.乘 => size * operand,
                _ => size / operand,
            };
        size = Vector2.Max(size + extraSize, minSize);
        // The upper limit comes last, so it wins over a larger minimum: at least 50 and at most 40
        // gives 40.
        rectTransform.Size = new(Capped(size.X, maxSize.X), Capped(size.Y, maxSize.Y));
    }

    protected override void OnAwake()
    {
        if (rectTransform == null)
            rectTransform = RectNode;
    }

    protected override void OnStart()
    {
        if (isStart)
            CalculationSize();
    }

    protected override void OnLateUpdate()
    {
        if (isUpdate)
            CalculationSize();
    }

    static float Capped(float length, float max) => max > 0 ? MathF.Min(length, max) : length;

    Vector2 Total(List<RectNode> items)
    {
        var total = Vector2.Zero;
        // A text counts with the height its content needs, not the one its rectangle has: 200 by
        // 40 with a preferred height of 90 adds (200, 90).
        foreach (var item in items)
            if (item != null && (isCalculationHide || item.ActiveInHierarchy))
                total += item.TryGetComponent(out Text text) ? item.Size with { Y = text.PreferredHeight } : item.Size;
        return total;
    }
}
