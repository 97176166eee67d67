using System.Collections;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Ironvale.Framework;

/// <summary>One table of <see cref="Config"/>: its tag, its row type and its key.</summary>
public sealed class TableSchema
{
    readonly FieldInfo list;
    readonly FieldInfo index;

    TableSchema(FieldInfo list, int position)
    {
        this.list = list;
        Tag = TableFormat.Tag(WireType.Row, position);
        Row = RecordSchema.Of(list.FieldType.GenericTypeArguments[0]);
        Key = Row.Fields.SingleOrDefault(field => field.Mark<KeyAttribute>() != null);
        index = Key == null ? null : typeof(Config).GetField($"_{Name}By{Key.Name}");
    }

    /// <summary>Every table, in the order of their tags.</summary>
    public static IReadOnlyList<TableSchema> All { get; } =
    [
        .. RecordSchema
            .DeclaredFields(typeof(Config))
            .Where(member => member.FieldType.IsAssignableTo(typeof(IList)))
            .Select((member, position) => new TableSchema(member, position)),
    ];

    static readonly Dictionary<Type, TableSchema> byRowType = All.ToDictionary(table => table.Row.Type);

    public string Name => list.Name;
    public int Tag { get; }
    public RecordSchema Row { get; }

    /// <summary>Null for a table that is only a list.</summary>
    public FieldSchema Key { get; }

    public static TableSchema Of(Type rowType) =>
        byRowType.GetValueOrDefault(rowType) ?? throw new ArgumentException($"No table has {rowType.Name} rows.");

    /// <summary>The table with this row tag, or null.</summary>
    public static TableSchema Tagged(int tag) =>
        TableFormat.WireOf(tag) == WireType.Row ? All.ElementAtOrDefault(TableFormat.IndexOf(tag)) : null;

    public IList Rows(Config config) => (IList)list.GetValue(config);

    /// <summary>The rows by key; null for a table without one.</summary>
    public IDictionary Index(Config config) => (IDictionary)index?.GetValue(config);

    internal static string Fingerprint()
    {
        string layout = string.Concat(All.Select(table => table.Name + Describe(table.Row)));
        return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(layout)));
    }

    static string Describe(RecordSchema record) => $"({string.Join(',', record.Fields.Select(Describe))})";

    static string Describe(FieldSchema field) =>
        $"{field.Tag:X}{field.Name}{(field.Wire == WireType.Record ? Describe(RecordSchema.Of(field.ValueType)) : "")}";
}
