namespace Ironvale.Content;

/// <summary>Everything that the build has made, as the checks see it.</summary>
public sealed partial class BuiltContent(TableSet tables)
{
    List<(object Row, object Record)> records;

    public TableSet Tables => tables;
    public Config Config => tables.Config;

    /// <summary>Every record of a type, be it a row or nested in one, with the row it belongs to.</summary>
    public IEnumerable<(object Row, TRecord Record)> Records<TRecord>() =>
        from found in records ??= [.. tables.Rows.SelectMany(row => Within(row).Select(record => (row, record)))]
        where found.Record is TRecord
        select (found.Row, (TRecord)found.Record);

    /// <summary>Every field with a mark, in every record.</summary>
    public IEnumerable<(object Row, object Record, FieldSchema Field, TMark Mark)> Fields<TMark>()
        where TMark : System.Attribute =>
        from found in Records<object>()
        from field in RecordSchema.Of(found.Record.GetType()).Fields
        let mark = field.Mark<TMark>()
        where mark != null
        select (found.Row, found.Record, field, mark);

    /// <summary>The names that the tables hold in fields with a mark, such as all sprite names. None is empty.</summary>
    public IEnumerable<(object Row, string Field, string Name)> Marked<TMark>()
        where TMark : System.Attribute =>
        from marked in Fields<TMark>()
        from string name in marked.Field.Values(marked.Record)
        where name != ""
        select (marked.Row, marked.Field.Name, name);

    static IEnumerable<object> Within(object record) =>
        RecordSchema
            .Of(record.GetType())
            .Fields.Where(field => field.Wire == WireType.Record)
            .SelectMany(field => field.Values(record))
            .SelectMany(Within)
            .Prepend(record);
}
