namespace Ironvale.Game;

public enum ChangeWH
{
    W,
    H,
    All,
}

public enum CalculationType
{
    Add,
    Max,
    Min,
}

/// <summary>Keeps a rectangle as wide or as high as the sum, the largest or the smallest of some widgets.</summary>
public sealed class UIFllowListWH : NodeComponent
{
    public RectNode followObj;
    public ChangeWH changeWH;

    public List<RectNode> changeWObj = [];
    public CalculationType WcalculationType;
    public float WSpacing;
    public float WItemSpacing;
    public float WMin;

    public List<RectNode> changeHObj = [];
    public CalculationType HcalculationType;
    public float HSpacing;
    public float HItemSpacing;
    public float HMin;

    /// <summary>0 is no limit.</summary>
    public float HMax;

    float lastW;
    float lastH;

    public void UpW()
    {
        float nowW = MathF.Max(
            Measure(changeWObj, 0, WcalculationType, WItemSpacing, isBounded: false) + WSpacing,
            WMin
        );
        if (nowW != lastW)
            Resize(followObj.Size with { X = lastW = nowW });
    }

    public void UpH()
    {
        float nowH = MathF.Max(
            Measure(changeHObj, 1, HcalculationType, HItemSpacing, isBounded: HMax > 0) + HSpacing,
            HMin
        );
        if (HMax > 0)
            nowH = MathF.Min(nowH, HMax);
        if (nowH != lastH)
            Resize(followObj.Size with { Y = lastH = nowH });
    }

    protected override void OnEnable()
    {
        lastW = lastH = -1;
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        if (changeWH != ChangeWH.W)
            UpH();
        if (changeWH != ChangeWH.H)
            UpW();
    }

    // With nothing shown, the largest is below any bound, so the lower bound holds, and the smallest is above any,
    // so the upper bound holds. Where there is no upper bound, the smallest of nothing is taken as 0, for the rectangle
    // would be two billion units long.
    static float Measure(List<RectNode> items, int axis, CalculationType type, float gap, bool isBounded)
    {
        float? result = null;
        for (int i = 0; i < items.Count; i++)
        {
            if (!items[i].ActiveSelf)
                continue;
            float length = items[i].Size[axis];
            result = type switch
            {
                CalculationType.Max => MathF.Max(result ?? length, length),
                CalculationType.Min => MathF.Min(result ?? length, length),
                _ => (result ?? 0) + length + (i > 0 ? gap : 0),
            };
        }
        return result
            ?? type switch
            {
                CalculationType.Max => int.MinValue,
                CalculationType.Min when isBounded => 2147483648f,
                _ => 0,
            };
    }

    void Resize(Vector2 size)
    {
        followObj.Size = size;
        Layout.Rebuild(followObj);
    }
}
