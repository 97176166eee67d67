/*
 * Turns YAML into records by recursion. Fill matches keys to fields, Set stores a field's
 * elements, and Value picks the parser for each one. A nested record goes through Record, which
 * returns to Fill for a map or takes values by position with InOrder. Mistakes are thrown as
 * errors made from the YAML node at fault.
 */
namespace Ironvale.Content;

/// <summary>Fills records from YAML by their schema. docs/content.md describes the forms that it takes.</summary>
sealed class RecordParser(TextTable texts)
{
    /// <summary>Sets the fields that <paramref name="entries"/> name, and leaves the others as they are.</summary>
    public object Fill(object record, IEnumerable<(Yaml.Scalar Key, Yaml Value)> entries)
    {
        var schema = RecordSchema.Of(record.GetType());
        // Tracks the keys of this one map, so that a repeated key is an error instead of quietly
        // replacing the first value.
        var seen = new HashSet<string>();
        foreach (var (key, value) in entries)
        {
            FieldSchema field = schema.Fields.FirstOrDefault(field => field.Name == key.Text);
            if (field == null)
            {
                string nearest = ValueParser.Nearest(key.Text, schema.Fields.Select(field => field.Name));
                throw key.Error($"{schema.Type.Name} has no field \"{key.Text}\". Did you mean {nearest}?");
            }
            if (!seen.Add(key.Text))
                throw key.Error($"{key.Text} is given twice.");
            Set(record, field, value);
        }
        return record;
    }

    void Set(object record, FieldSchema field, Yaml source)
    {
        // A given list replaces what the record already held. Without the clearing, Store would
        // add the new elements to the old ones.
        if (field.IsList)
            ((System.Collections.IList)field.Get(record)).Clear();
        foreach (Yaml element in field.IsList ? Elements(field, source) : [source])
            field.Store(record, Value(field, element));
    }

    /// <summary>
    /// Lets attributes be written as a map of pairs: Hp: 10, Speed: 2 becomes the sequences [Hp,
    /// 10] and [Speed, 2], each filling one record by position. A map with a Type key is a single
    /// record, and is left whole.
    /// </summary>
    static IEnumerable<Yaml> Elements(FieldSchema field, Yaml source) =>
        field.ValueType == typeof(AttributeData) && source is Yaml.Map map && map[nameof(AttributeData.Type)] == null
            ? map.Entries.Select(entry => new Yaml.Sequence(entry.Key.Line, [entry.Key, entry.Value]))
            : source.AsList();

    object Value(FieldSchema field, Yaml source) =>
        (field.Wire, source) switch
        {
            (WireType.Record, _) => Record(RecordSchema.Of(field.ValueType), source),
            (WireType.String, Yaml.Sequence words) => texts.Add(words, words.Items),
            _ => ValueParser.Parse(field, source),
        };

    /// <summary>
    /// The order of the arms matters: a BPItem's text goes to RewardParser before the general rule
    /// can split it into words. An empty text yields no words, and so a record as Create made it.
    /// </summary>
    object Record(RecordSchema schema, Yaml source) =>
        source switch
        {
            Yaml.Map map => Fill(schema.Create(), map.Entries),
            Yaml.Scalar { Text: not "" } reward when schema.Type == typeof(BPItem) => RewardParser.Parse(reward),
            Yaml.Scalar words => InOrder(schema, source, [.. Words(words)]),
            _ => InOrder(schema, source, source.AsList()),
        };

    static IEnumerable<Yaml> Words(Yaml.Scalar source) =>
        source.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => source with { Text = word });

    /// <summary>
    /// Zip stops at the shorter side, so two values for a record of four fields set the first two
    /// and leave the rest as created. Too many values would be dropped silently, hence the test.
    /// </summary>
    object InOrder(RecordSchema schema, Yaml source, List<Yaml> values)
    {
        if (values.Count > schema.Fields.Count)
            throw source.Error(
                $"{schema.Type.Name} has only {string.Join(", ", schema.Fields.Select(field => field.Name))}."
            );
        object record = schema.Create();
        foreach (var (field, value) in schema.Fields.Zip(values))
            Set(record, field, value);
        return record;
    }
}
