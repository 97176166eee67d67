namespace Ironvale.Engine;

/// <summary>A component with an opacity that clips and tweens can drive.</summary>
public interface IFadable
{
    float Alpha { get; set; }
}

/// <summary>A component that shows a share of itself, from 0 to 1, which clips and tweens can drive.</summary>
public interface IFillable
{
    float FillAmount { get; set; }
}
