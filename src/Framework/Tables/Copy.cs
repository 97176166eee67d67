namespace Ironvale.Framework;

/// <summary>Copies that are one level deep: lists are new, but nested records are shared with the origin.</summary>
public static class Copy
{
    public static TRecord Clone<TRecord>(TRecord origin)
        where TRecord : class
    {
        var schema = RecordSchema.Of(origin.GetType());
        var copy = (TRecord)schema.Create();
        foreach (FieldSchema field in schema.Fields)
        foreach (object value in field.Values(origin))
            field.Store(copy, value);
        return copy;
    }

    /// <summary>The same rows in new lists. Its lookups find nothing until its indexes are built.</summary>
    public static Config Clone(Config origin) =>
        new Config().Add(TableSchema.All.SelectMany(table => table.Rows(origin).Cast<object>()));
}
