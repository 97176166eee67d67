using System.Collections;
using System.Formats.Nrbf;
using System.IO;
using System.Runtime.CompilerServices;

namespace Ironvale.Framework;

/// <summary>
/// Turns decoded MS-NRBF records into objects, led by the declared types and trusting nothing it reads. What it quotes
/// of the bytes in an error is a short <see cref="Excerpt"/>.
/// </summary>
sealed class GraphReader(int byteCount)
{
    const int MaxDepth = 64;

    // A run of nulls takes a few bytes whatever its length, and other writers store a list's spare capacity as one.
    const int SpareElements = 1 << 16;

    readonly Dictionary<SerializationRecordId, object> built = [];

    // Twice: an element is counted in its array, and again in the list or dictionary made from that.
    long elementsLeft = 2L * byteCount + SpareElements;
    int depth;

    public static object Read(ArraySegment<byte> bytes, Type type, Type[] allowed)
    {
        using var stream = new MemoryStream(bytes.Array, bytes.Offset, bytes.Count, writable: false);
        var root = NrbfDecoder.Decode(stream, out var records);
        foreach (var record in records.Values.OfType<ClassRecord>().DistinctBy(record => record.TypeName))
            if (!allowed.Any(record.TypeNameMatches))
                throw new InvalidDataException(
                    $"The class {Excerpt.Of(record.TypeName.FullName)} is not allowed here."
                );
        return new GraphReader(bytes.Count).Build(root, type);
    }

    object Build(object stored, Type type)
    {
        if (stored is not SerializationRecord record)
        {
            if (stored == null ? type.IsValueType : stored.GetType() != type)
                throw Mismatch(type);
            return stored;
        }
        if (!record.TypeNameMatches(type))
            throw Mismatch(type);
        if (built.TryGetValue(record.Id, out object known))
            return known;

        Require(++depth <= MaxDepth, "The objects are nested too deeply.");
        var shape = GraphShape.Of(type);
        object value = record switch
        {
            ArrayRecord array => BuildArray(array, type),
            ClassRecord members => BuildClass(members, shape),
            _ => throw Mismatch(type),
        };
        depth--;
        return built[record.Id] = value;
    }

    object BuildClass(ClassRecord record, GraphShape shape)
    {
        foreach (string name in record.MemberNames)
            if (!shape.Members.Any(member => member.Name == name))
                throw new InvalidDataException($"{shape.Type.Name} has no member '{Excerpt.Of(name)}'.");

        return shape.Kind switch
        {
            GraphKind.Enum => Enum.ToObject(shape.Type, Member(record, shape.Members[0])),
            GraphKind.List => BuildList(record, shape),
            GraphKind.Dictionary => BuildDictionary(record, shape),
            GraphKind.Record => BuildRecord(record, shape),
            _ => throw Mismatch(shape.Type),
        };
    }

    object BuildRecord(ClassRecord record, GraphShape shape)
    {
        // Through the constructor where there is one, so that a field added since the save keeps its default.
        object value =
            shape.Type.GetConstructor(Type.EmptyTypes)?.Invoke(null)
            ?? RuntimeHelpers.GetUninitializedObject(shape.Type);
        built[record.Id] = value;
        foreach (var field in shape.Fields)
            if (record.HasMember(field.Name))
                field.SetValue(value, Build(record.GetRawValue(field.Name), field.FieldType));
        return value;
    }

    object BuildList(ClassRecord record, GraphShape shape)
    {
        var items = (Array)Member(record, shape.Members[0]);
        int size = (int)Member(record, shape.Members[1]);
        Require(size >= 0 && size <= items?.Length, "A list's size does not fit its items.");
        Spend(size);
        var list = (IList)Activator.CreateInstance(shape.Type);
        for (int i = 0; i < size; i++)
            list.Add(items.GetValue(i));
        return list;
    }

    object BuildDictionary(ClassRecord record, GraphShape shape)
    {
        var map = (IDictionary)Activator.CreateInstance(shape.Type);
        var pairsMember = shape.Members[^1];
        // A dictionary that never held anything is stored without its pairs.
        if (!record.HasMember(pairsMember.Name) && record.GetInt32("HashSize") == 0)
            return map;

        var pairs = (Array)Member(record, pairsMember);
        Require(pairs != null, "A dictionary has lost its entries.");
        Spend(pairs.Length);
        var fields = GraphShape.Of(pairsMember.Type.GetElementType()).Fields;
        foreach (object pair in pairs)
            map.Add(fields[0].GetValue(pair), fields[1].GetValue(pair));
        return map;
    }

    Array BuildArray(ArrayRecord record, Type type)
    {
        Spend(record.Lengths[0]);
        if (record is not SZArrayRecord<SerializationRecord> records)
            return record.GetArray(type);

        var items = records.GetArray();
        var array = Array.CreateInstanceFromArrayType(type, items.Length);
        for (int i = 0; i < items.Length; i++)
            array.SetValue(Build(items[i], type.GetElementType()), i);
        return array;
    }

    object Member(ClassRecord record, (string Name, Type Type) member) =>
        Build(record.GetRawValue(member.Name), member.Type);

    /// <summary>Keeps all that is allocated in proportion to the bytes that were really read.</summary>
    void Spend(int elements) =>
        Require((elementsLeft -= elements) >= 0, "A length is larger than the data could hold.");

    static InvalidDataException Mismatch(Type type) => new($"Something else is stored where a {type} belongs.");

    static void Require(bool sound, string problem)
    {
        if (!sound)
            throw new InvalidDataException(problem);
    }
}
