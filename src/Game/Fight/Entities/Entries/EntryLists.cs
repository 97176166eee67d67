namespace Ironvale.Game;

/// <summary>How several effects of one type act as one.</summary>
static class EntryLists
{
    /// <summary>The sum of the first parameters, in single precision like every rule of the fight.</summary>
    public static float Total(this List<EntryAttribute> list)
    {
        var sum = 0f;
        foreach (var entry in list)
            sum += entry.params1;
        return sum;
    }

    /// <summary>One roll for the whole list, whose first parameters are chances that add up.</summary>
    public static bool Roll(this List<EntryAttribute> list) => list.Total() > Rng.Value;

    /// <summary>The first value that is not 0, else 0.</summary>
    public static T FirstSet<T>(this List<EntryAttribute> list, Func<EntryAttribute, T> read)
        where T : System.Numerics.INumber<T> => list.Select(read).FirstOrDefault(value => !T.IsZero(value), T.Zero);
}
