namespace Ironvale.Framework;

/// <summary>A number format of a <see cref="TextFormatDefine"/>.</summary>
public enum FormatType
{
    V,
    F0,
    x100F0,
    x20F0,
    F2,
    BF,
    BF1,
    JBF,
    x100F1BF,
    x100F0BF,
    F0UP,
    BFUP,
    WARM,
}
