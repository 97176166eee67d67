namespace Ironvale.Engine;

/// <summary>Which node layers touch which. Touching is always mutual.</summary>
public sealed class LayerMatrix
{
    public const int LayerCount = 32;

    readonly uint[] masks = new uint[LayerCount];

    /// <summary>A matrix in which every layer touches every layer.</summary>
    public static LayerMatrix Everything()
    {
        var matrix = new LayerMatrix();
        Array.Fill(matrix.masks, uint.MaxValue);
        return matrix;
    }

    public LayerMatrix Allow(int layer, params ReadOnlySpan<int> others)
    {
        foreach (int other in others)
        {
            masks[layer] |= 1u << other;
            masks[other] |= 1u << layer;
        }
        return this;
    }

    public bool Touches(int layer, int other) => (masks[layer] >> other & 1) != 0;
}
