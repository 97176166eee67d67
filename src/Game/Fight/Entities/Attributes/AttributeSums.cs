namespace Ironvale.Game;

/// <summary>A running total for each kind of attribute; 0 for a kind that was never given.</summary>
public sealed class AttributeSums
{
    // Totals are wider than the amounts, so that taking one back leaves no rounding error to tip a floored value.
    Dictionary<AttributeType, double> totals;

    /// <summary>A copy of the kinds that have a total.</summary>
    public AttributeType[] Kinds => totals == null ? [] : [.. totals.Keys];

    public float this[AttributeType type]
    {
        get => totals != null && totals.TryGetValue(type, out double total) ? (float)total : 0;
        set => (totals ??= [])[type] = value;
    }

    public void Add(AttributeType type, float amount)
    {
        totals ??= [];
        totals[type] = totals.GetValueOrDefault(type) + amount;
    }

    /// <summary>False, with nothing taken, for a kind that has no total.</summary>
    public bool Remove(AttributeType type, float amount)
    {
        if (totals == null || !totals.ContainsKey(type))
            return false;
        totals[type] -= amount;
        return true;
    }

    public void Clear() => totals?.Clear();
}
