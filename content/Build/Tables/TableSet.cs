/*
 * Collects rows into one shared Config and remembers, by row object, the file and line each came
 * from, so that a key used twice can be reported with the place of its first use.
 */
namespace Ironvale.Content;

/// <summary>The tables being built, and where each row was written.</summary>
public sealed class TableSet
{
    readonly Dictionary<object, Origin> origins = [];

    public Config Config { get; } = new();

    public IEnumerable<object> Rows => TableSchema.All.SelectMany(table => table.Rows(Config).Cast<object>());

    public Origin OriginOf(object row) => origins.GetValueOrDefault(row);

    /// <summary>The row's table and key, such as "Weapon 101".</summary>
    public static string NameOf(object row)
    {
        var table = TableSchema.Of(row.GetType());
        return $"{table.Name} {table.Key?.Get(row)}".TrimEnd();
    }

    internal void Add(object row, Origin origin)
    {
        var table = TableSchema.Of(row.GetType());
        // A row without a key skips the index. The duplicate check precedes every write, so a
        // refused row changes nothing.
        if (table.Key?.Get(row) is { } key)
        {
            if (table.Index(Config)[key] is { } first)
                throw new SourceException(origin.Line, $"{table.Key.Name} {key} is already used at {OriginOf(first)}.");
            table.Index(Config).Add(key, row);
        }
        table.Rows(Config).Add(row);
        origins[row] = origin;
    }
}
