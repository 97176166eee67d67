using System.Globalization;

namespace Ironvale.Content;

/// <summary>Reads the single words of a table source: numbers, flags and the members of enumerations.</summary>
static class ValueParser
{
    /// <summary>The enumerations whose values tables keep in plain number fields, such as a trait's parameters.</summary>
    static readonly Type[] namedNumbers =
    [
        typeof(AttributeType),
        typeof(ConsumableID),
        typeof(WeaponType),
        typeof(Group),
    ];

    public static object Parse(FieldSchema field, Yaml source)
    {
        string text = source.AsText();
        return field.Wire switch
            {
                WireType.String => text,
                WireType.Bool => bool.TryParse(text, out bool flag) ? flag : null,
                WireType.Enum => Member(field.ValueType, text),
                WireType.Float => Float(text),
                _ => (object)Integer(text),
            } ?? throw source.Error($"{field.Name} must be {Expected(field, text)}, not \"{text}\".");
    }

    public static int? Integer(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number)
            ? number
            : namedNumbers
                .Select(type => (int?)(Member(type, text) is { } member ? (int)member : null))
                .FirstOrDefault(value => value != null);

    /// <summary>The member with exactly this name, or null. Unlike Enum.Parse, it takes no numbers.</summary>
    public static object Member(Type type, string name) => Enum.IsDefined(type, name) ? Enum.Parse(type, name) : null;

    /// <summary>The name that takes the fewest edits to reach, as a hint for a misspelt one.</summary>
    public static string Nearest(string text, IEnumerable<string> names) =>
        names.MinBy(name => EditDistance(text.ToLowerInvariant(), name.ToLowerInvariant()));

    static float? Float(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
        && float.IsFinite(number)
            ? number
            : Integer(text);

    static string Expected(FieldSchema field, string text) =>
        field.Wire switch
        {
            WireType.Bool => "true or false",
            WireType.Enum => $"a {field.ValueType.Name} such as {Nearest(text, Enum.GetNames(field.ValueType))}",
            WireType.Float => "a number",
            _ => "a whole number",
        };

    static int EditDistance(string from, string to)
    {
        int[] costs = [.. Enumerable.Range(0, to.Length + 1)];
        foreach (char letter in from)
        {
            int diagonal = costs[0]++;
            for (int i = 1; i <= to.Length; i++)
            {
                int replaced = diagonal + (letter == to[i - 1] ? 0 : 1);
                diagonal = costs[i];
                costs[i] = Math.Min(replaced, Math.Min(costs[i], costs[i - 1]) + 1);
            }
        }
        return costs[^1];
    }
}
