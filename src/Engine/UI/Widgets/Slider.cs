namespace Ironvale.Engine;

/// <summary>A bar that shows a value between two bounds. It takes no input, so a list scrolls across it.</summary>
public sealed class Slider : NodeComponent
{
    /// <summary>Which way the bar grows; one of the four straight methods.</summary>
    public FillMethod Direction;

    /// <summary>Stretched over the value's share of its parent; or, if it is a filled image, filled that far.</summary>
    [field: Stored]
    public RectNode Fill
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    [field: Stored]
    public float MinValue
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    }

    [field: Stored]
    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = 1;

    /// <summary>Always within the bounds, also after they move.</summary>
    [field: Stored]
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? MinValue : MathF.Max(MinValue, MathF.Min(value, MaxValue));
            Show();
        }
    }

    /// <summary>The value's share of the range; 0 when the range is empty.</summary>
    public float NormalizedValue => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;

    protected internal override void OnEnable() => Show();

    void Show()
    {
        if (Fill == null)
            return;
        var share = NormalizedValue;
        if (Layout.Find<Image>(Fill) is { Mode: ImageMode.Filled } image)
            image.FillAmount = share;
        else
            (Fill.AnchorMin, Fill.AnchorMax) = Image.FilledCorners(Direction, share);
    }
}
