/*
 * Writes a header, then empties a queue of objects, giving each one record. A reference met inside
 * a record becomes only an id, and IdOf queues its object the first time, so shared objects and
 * cycles are written once and long chains do not deepen the calls. Value types are written inside
 * their holder instead. Objects, strings and libraries draw their ids from the one counter, and
 * the first record of a class describes it for the later ones. The tables mirror what the stream
 * already holds, so an instance serves a single stream.
 */
using System.Collections;
using System.IO;
using System.Runtime.CompilerServices;
using System.Text;
using RecordType = System.Formats.Nrbf.SerializationRecordType;

namespace Ironvale.Framework;

/// <summary>Writes one MS-NRBF stream: values and strings in place, other objects by reference, breadth first.</summary>
sealed class GraphWriter(BinaryWriter output)
{
    /// <summary>
    /// These numbers go into the stream as they stand.
    /// </summary>
    enum BinaryType : byte
    {
        Primitive = 0,
        String = 1,
        Object = 2,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    const byte SingleDimension = 0;

    /// <summary>
    /// Compares by reference, so that two objects that are merely equal keep separate records.
    /// </summary>
    readonly Dictionary<object, int> objectIds = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<GraphShape, int> describedBy = [];
    readonly Dictionary<string, int> libraryIds = [];
    readonly Queue<object> unwritten = new();
    int lastId;

    public static void Write(Stream stream, object root)
    {
        using var output = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        new GraphWriter(output).WriteGraph(root);
    }

    void WriteGraph(object root)
    {
        // IdOf both queues the root, which starts the loop below, and gives it id 1 for the
        // header.
        Begin(RecordType.SerializedStreamHeader, IdOf(root));
        output.Write(-1); // no remoting headers
        output.Write(1); // format version 1.0
        output.Write(0);
        while (unwritten.TryDequeue(out object next))
        {
            if (next is Array array)
                WriteArray(array, objectIds[next]);
            else
                WriteClass(next, objectIds[next]);
        }
        output.Write((byte)RecordType.MessageEnd);
    }

    void WriteValue(object value, Type declared)
    {
        // The types must match exactly because the reader builds by the declared type: a derived
        // record in a field of its base type throws here. Declared object is let through for a
        // dictionary's comparer. Primitives are bare bytes without a record, and other value types
        // get a negative id, as no reference points to them.
        if (value == null)
            output.Write((byte)RecordType.ObjectNull);
        else if (declared != typeof(object) && value.GetType() != declared)
            throw new NotSupportedException($"A {value.GetType()} held as a {declared} could not be read back.");
        else if (declared.IsPrimitive)
            WritePrimitive(value);
        else if (declared.IsValueType)
            WriteClass(value, -++lastId);
        else if (value is string text)
        {
            // A string gets a new id and its full text each time, even when the same instance
            // comes up again.
            Begin(RecordType.BinaryObjectString, ++lastId);
            output.Write(text);
        }
        else
            Begin(RecordType.MemberReference, IdOf(value));
    }

    void WriteClass(object value, int id)
    {
        var shape = GraphShape.Of(value.GetType());
        // A later record holds just its own id and that of the record that described the class.
        if (describedBy.TryGetValue(shape, out int first))
        {
            Begin(RecordType.ClassWithId, id);
            output.Write(first);
        }
        else
            Describe(shape, id);

        // One value for each member, in the order of Members and of exactly the member's type, or
        // WriteValue throws; hence an enum is converted to its underlying type. A list of 3 gives
        // a 3-item array without spare capacity, then 3 and 0. A dictionary of 2 gives 0, a
        // comparer, 3 and its pairs. The comparer is an empty instance, there to have its class
        // named.
        object[] values = shape.Kind switch
        {
            GraphKind.Enum => [Convert.ChangeType(value, shape.Members[0].Type)],
            GraphKind.List => [ToArray(value, shape.Members[0].Type), ((IList)value).Count, 0],
            GraphKind.Dictionary =>
            [
                0,
                RuntimeHelpers.GetUninitializedObject(shape.Comparers[0]),
                // Readers skip the pairs of a table without buckets, so the size is never 0.
                ((IDictionary)value).Count + 1,
                ToArray(value, shape.Members[^1].Type),
            ],
            _ => Array.ConvertAll(shape.Fields, field => field.GetValue(value)),
        };
        for (int i = 0; i < values.Length; i++)
            WriteValue(values[i], shape.Members[i].Type);
    }

    /// <summary>Opens the first record of a class, which spells out its members for all the later ones.</summary>
    void Describe(GraphShape shape, int id)
    {
        describedBy[shape] = id;
        // Libraries come first because they are records of their own and cannot stand inside the
        // class record, which refers to them by id.
        DeclareLibrary(shape.Type);
        foreach (var member in shape.Members)
            DeclareLibrary(member.Type);

        bool system = shape.Library == null;
        Begin(system ? RecordType.SystemClassWithMembersAndTypes : RecordType.ClassWithMembersAndTypes, id);
        output.Write(shape.Name);
        output.Write(shape.Members.Length);
        // The format wants all names, then all type codes, then the details of those types that
        // need one. An int and a string member give codes 0 and 1, then the single detail 8 for
        // the int.
        foreach (var member in shape.Members)
            output.Write(member.Name);
        foreach (var member in shape.Members)
            output.Write((byte)BinaryTypeOf(member.Type));
        foreach (var member in shape.Members)
            WriteTypeDetail(member.Type);
        if (!system)
            output.Write(libraryIds[shape.Library]);
    }

    void WriteArray(Array array, int id)
    {
        var element = array.GetType().GetElementType();
        // Enums are not primitive here, so an enum array takes the general form, with a class
        // record for each element.
        if (element.IsPrimitive || element == typeof(string))
        {
            Begin(element.IsPrimitive ? RecordType.ArraySinglePrimitive : RecordType.ArraySingleString, id);
            output.Write(array.Length);
        }
        else
        {
            DeclareLibrary(element);
            Begin(RecordType.BinaryArray, id);
            output.Write(SingleDimension);
            output.Write(array.Rank);
            output.Write(array.Length);
            output.Write((byte)BinaryTypeOf(element));
        }
        // Adds one byte for primitives and nothing for strings. An int[3] is thus its kind, id,
        // length 3, code 8 and 12 bytes of values.
        WriteTypeDetail(element);
        foreach (object item in array)
            WriteValue(item, element);
    }

    void DeclareLibrary(Type type)
    {
        if (BinaryTypeOf(type) != BinaryType.Class)
            return;
        string library = GraphShape.Of(type).Library;
        // The id stored here must equal the one that ++lastId gives below, so nothing may take an
        // id in between. A known library uses up none.
        if (!libraryIds.TryAdd(library, lastId + 1))
            return;
        Begin(RecordType.BinaryLibrary, ++lastId);
        output.Write(library);
    }

    /// <summary>
    /// The first arms must stay ahead of GraphShape.Of, which throws for object and would make
    /// string[] and int[] system classes. Most unsupported member types are caught there, while
    /// Describe declares libraries.
    /// </summary>
    static BinaryType BinaryTypeOf(Type type) =>
        type switch
        {
            { IsPrimitive: true } => BinaryType.Primitive,
            _ when type == typeof(string) => BinaryType.String,
            _ when type == typeof(object) => BinaryType.Object,
            _ when type == typeof(string[]) => BinaryType.StringArray,
            { IsSZArray: true } when type.GetElementType().IsPrimitive => BinaryType.PrimitiveArray,
            _ => GraphShape.Of(type).Library == null ? BinaryType.SystemClass : BinaryType.Class,
        };

    void WriteTypeDetail(Type type)
    {
        switch (BinaryTypeOf(type))
        {
            case BinaryType.Primitive or BinaryType.PrimitiveArray:
                // An int has no element type and stands for itself, so int and int[] both give 8.
                output.Write(PrimitiveCode(type.GetElementType() ?? type));
                break;
            case BinaryType.SystemClass:
                output.Write(GraphShape.Of(type).Name);
                break;
            case BinaryType.Class:
                output.Write(GraphShape.Of(type).Name);
                output.Write(libraryIds[GraphShape.Of(type).Library]);
                break;
        }
    }

    /// <summary>
    /// The format's own codes, not those of TypeCode, where Int32 is 9. IntPtr is primitive to
    /// reflection but has no code, so it throws.
    /// </summary>
    static byte PrimitiveCode(Type type) =>
        Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => 1,
            TypeCode.Byte => 2,
            TypeCode.Char => 3,
            TypeCode.Double => 6,
            TypeCode.Int16 => 7,
            TypeCode.Int32 => 8,
            TypeCode.Int64 => 9,
            TypeCode.SByte => 10,
            TypeCode.Single => 11,
            TypeCode.UInt16 => 14,
            TypeCode.UInt32 => 15,
            TypeCode.UInt64 => 16,
            _ => throw new NotSupportedException($"A field of type {type} cannot be saved."),
        };

    /// <summary>
    /// The boxed type picks the overload and so the width. It must cover each type that
    /// PrimitiveCode does: one left out would write nothing and shift all that follows.
    /// </summary>
    void WritePrimitive(object value)
    {
        // csharpier-ignore
        switch (value)
        {
            case bool v: output.Write(v); break;
            case byte v: output.Write(v); break;
            case char v: output.Write(v); break;
            case double v: output.Write(v); break;
            case short v: output.Write(v); break;
            case int v: output.Write(v); break;
            case long v: output.Write(v); break;
            case sbyte v: output.Write(v); break;
            case float v: output.Write(v); break;
            case ushort v: output.Write(v); break;
            case uint v: output.Write(v); break;
            case ulong v: output.Write(v); break;
        }
    }

    static Array ToArray(object collection, Type arrayType)
    {
        var items = (ICollection)collection;
        // Made as the exact member type, which WriteValue checks; an empty collection gives an
        // empty array, not null.
        var array = Array.CreateInstanceFromArrayType(arrayType, items.Count);
        items.CopyTo(array, 0);
        return array;
    }

    int IdOf(object value)
    {
        if (objectIds.TryGetValue(value, out int id))
            return id;
        // Queued only when its id is first given, so a reference may come before the record it
        // points to.
        unwritten.Enqueue(value);
        return objectIds[value] = ++lastId;
    }

    void Begin(RecordType record, int id)
    {
        output.Write((byte)record);
        output.Write(id);
    }
}
