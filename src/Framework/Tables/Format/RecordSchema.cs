using System.Collections.Concurrent;
using System.Reflection;

namespace Ironvale.Framework;

/// <summary>
/// The layout of a record type, from which reading, writing and copying follow. A field's tag is made of its type
/// and its place in the declaration, so new fields go at the end.
/// </summary>
public sealed class RecordSchema
{
    static readonly ConcurrentDictionary<Type, RecordSchema> known = [];

    RecordSchema(Type type)
    {
        Type = type;
        Fields = [.. DeclaredFields(type).Select((field, index) => new FieldSchema(field, index))];
    }

    public Type Type { get; }
    public IReadOnlyList<FieldSchema> Fields { get; }

    public static RecordSchema Of(Type type) => known.GetOrAdd(type, type => new RecordSchema(type));

    /// <summary>A record with its defaults.</summary>
    public object Create() => Activator.CreateInstance(Type);

    /// <summary>The field with exactly this tag, or null.</summary>
    public FieldSchema Tagged(int tag) =>
        Fields.ElementAtOrDefault(TableFormat.IndexOf(tag)) is { } field && field.Tag == tag ? field : null;

    // Reflection promises no order, but metadata tokens follow the source.
    internal static IEnumerable<FieldInfo> DeclaredFields(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken);
}
