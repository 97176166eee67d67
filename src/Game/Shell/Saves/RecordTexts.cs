using System.Collections;
using System.Reflection;

namespace Ironvale.Game;

/// <summary>
/// The texts that the records hold. Play puts few and short ones there: the player's name, the ids of devices and
/// orders, and copies of table rows. One far longer came from elsewhere, and would cost its length again at every start
/// and on every screen that shows it.
/// </summary>
public static class RecordTexts
{
    /// <summary>Well above any text that the game or its tables put in a record.</summary>
    public const int MostLength = 256;

    /// <summary>
    /// Play names every player alike, in four letters. A name from elsewhere may be longer, up to this: the top bar
    /// shrinks it into the account's box.
    /// </summary>
    public const int MostNameLength = 32;

    /// <summary>True when every text that the record holds, however deep, is one that play could have written.</summary>
    public static bool AreWithinPlay(DataFile record) =>
        (record is not PlayerInfo player || player.UserName is not { Length: > MostNameLength }) && AreShort(record);

    /// <summary>A cloud copy is taken whole or not at all.</summary>
    public static bool AreWithinPlay(LocalData records) => records.AllRecords().TrueForAll(AreWithinPlay);

    // Each object is looked into once. A file may hold one list in the place of every element of another, as often as
    // it likes for a few bytes each time: following every way to it would cost the product of their lengths.
    static bool AreShort(object record)
    {
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        Stack<object> left = new([record]);
        while (left.TryPop(out object value))
        {
            if (value == null || HoldsNoText(value.GetType()) || !seen.Add(value))
                continue;
            switch (value)
            {
                case string text when text.Length > MostLength:
                    return false;
                case string:
                    break;
                case IDictionary map:
                    foreach (DictionaryEntry entry in map)
                    {
                        left.Push(entry.Key);
                        left.Push(entry.Value);
                    }
                    break;
                case IEnumerable list:
                    foreach (object element in list)
                        left.Push(element);
                    break;
                default:
                    foreach (var field in value.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
                        if (!HoldsNoText(field.FieldType))
                            left.Push(field.GetValue(value));
                    break;
            }
        }
        return true;
    }

    // Numbers and lists or maps of them, which are most of a record, and need not be looked into one by one.
    static bool HoldsNoText(Type type) =>
        type.IsPrimitive
        || type.IsEnum
        || (type.IsGenericType && type.GenericTypeArguments.All(held => held.IsPrimitive || held.IsEnum));
}
