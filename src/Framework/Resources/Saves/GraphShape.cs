/*
 * Works out how a type is laid out as an MS-NRBF class record, so that writer and reader agree on
 * it. Of gives the cached shape, whose kind says how a value is taken apart and whose Members hold
 * names and types in stream order. Building a shape refuses a type that cannot be stored, but does
 * not check the types of its fields. Reachable does that, following the declared types from a root
 * to list what the reader may accept.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Ironvale.Framework;

/// <summary>The forms a value takes in an object graph.</summary>
enum GraphKind
{
    Primitive,
    String,
    Enum,
    Array,
    List,
    Dictionary,
    Record,
}

/// <summary>How one type is stored in an object graph. Worked out once, since every save walks a whole record.</summary>
sealed class GraphShape
{
    const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Racing threads may each build a shape, but GetOrAdd hands all of them the one that was
    /// stored. GraphWriter needs that, since it looks shapes up by reference.
    /// </summary>
    static readonly ConcurrentDictionary<Type, GraphShape> shapes = new();

    GraphShape(Type type)
    {
        Type = type;
        Kind = KindOf(type);
        Name = NameOf(type);
        Library = LibraryOf(type);
        // Needs Kind, and must come before Members, which copies these fields for a record.
        Fields = Kind == GraphKind.Record ? [.. FieldsOf(type)] : [];
        var arguments = type.GetGenericArguments();
        // The order is a contract: GraphWriter.WriteClass lists its values by it, and GraphReader
        // takes a list's items and size from places 0 and 1 and a dictionary's pairs from the
        // last.
        Members = Kind switch
        {
            GraphKind.Enum => [("value__", Enum.GetUnderlyingType(type))],
            GraphKind.List =>
            [
                ("_items", arguments[0].MakeArrayType()),
                ("_size", typeof(int)),
                ("_version", typeof(int)),
            ],
            GraphKind.Dictionary =>
            [
                ("Version", typeof(int)),
                ("Comparer", typeof(object)),
                ("HashSize", typeof(int)),
                ("KeyValuePairs", typeof(KeyValuePair<,>).MakeGenericType(arguments).MakeArrayType()),
            ],
            _ => [.. Fields.Select(field => (field.Name, field.FieldType))],
        };
    }

    public Type Type { get; }
    public GraphKind Kind { get; }

    /// <summary>The class name that the stream carries.</summary>
    public string Name { get; }

    /// <summary>The declaring assembly; null for the system's own types, which need no library record.</summary>
    public string Library { get; }

    /// <summary>The members of the type's class record, in stream order.</summary>
    public (string Name, Type Type)[] Members { get; }

    /// <summary>The fields behind <see cref="Members"/>, for a plain record.</summary>
    public FieldInfo[] Fields { get; }

    /// <summary>The comparer classes that writers name for a dictionary's default comparer; ours comes first.</summary>
    public Type[] Comparers => field ??= ComparersOf(Type.GetGenericArguments()[0]);

    /// <summary>Every type a graph with this root may name: those that its declared fields lead to.</summary>
    public Type[] Reachable => field ??= FindReachable();

    public static GraphShape Of(Type type) => shapes.GetOrAdd(type, static type => new GraphShape(type));

    static GraphKind KindOf(Type type)
    {
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        // The order matters: KeyValuePair and comparers are in System, so they must match before
        // the arm that shuts System types out. What falls through throws, such as decimal, object,
        // IntPtr (primitive, but with TypeCode.Object) and int[][].
        return type switch
        {
            _ when type == typeof(string) => GraphKind.String,
            { IsEnum: true } => GraphKind.Enum,
            { IsPrimitive: true } when Type.GetTypeCode(type) != TypeCode.Object => GraphKind.Primitive,
            { IsSZArray: true } when !type.GetElementType().IsArray => GraphKind.Array,
            _ when generic == typeof(List<>) => GraphKind.List,
            _ when generic == typeof(Dictionary<,>) => GraphKind.Dictionary,
            _ when generic == typeof(KeyValuePair<,>) || IsComparer(type) => GraphKind.Record,
            { IsAbstract: false, IsArray: false } when !IsSystem(type) && !type.IsSubclassOf(typeof(Delegate)) =>
                GraphKind.Record,
            _ => throw new NotSupportedException($"A field of type {type} cannot be saved."),
        };
    }

    static bool IsSystem(Type type) => type.Namespace?.Split('.')[0] == nameof(System);

    static bool IsComparer(Type type) =>
        type.BaseType is { IsGenericType: true } parent
        && parent.GetGenericTypeDefinition() == typeof(EqualityComparer<>);

    static Type[] ComparersOf(Type key)
    {
        Type Comparer(string kind) =>
            Type.GetType($"System.Collections.Generic.{kind}EqualityComparer`1", true).MakeGenericType(key);

        // GraphWriter names the first of these, and the reader accepts both.
        if (key.IsEnum)
            return [Comparer("Object"), Comparer("Enum")];
        bool equatable = key.IsAssignableTo(typeof(IEquatable<>).MakeGenericType(key));
        return [Comparer(equatable ? "Generic" : "Object")];
    }

    /// <summary>
    /// Yields a type's own fields before its base's. Asking level by level also finds the private
    /// fields of base types. The token sort keeps the order steady, and GraphReader.BuildDictionary
    /// relies on it to find a pair's key at 0 and its value at 1.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type type)
    {
        for (; type != null; type = type.BaseType)
            foreach (var field in type.GetFields(OwnFields).OrderBy(field => field.MetadataToken))
                if (!field.IsDefined(typeof(NonSerializedAttribute)))
                    yield return field;
    }

    static string NameOf(Type type)
    {
        if (type.IsArray)
            return NameOf(type.GetElementType()) + "[]";
        if (!type.IsGenericType)
            return type.FullName;
        // Each argument carries its own assembly, so List<int> ends in `1[[System.Int32, mscorlib,
        // ...]].
        var arguments = type.GetGenericArguments().Select(t => $"[{NameOf(t)}, {LibraryOf(t) ?? SystemLibrary}]");
        return $"{type.GetGenericTypeDefinition().FullName}[{string.Join(',', arguments)}]";
    }

    /// <summary>
    /// A List of a game type still counts as a system type; the game's assembly then appears only
    /// inside its name.
    /// </summary>
    static string LibraryOf(Type type) => IsSystem(type) ? null : type.Assembly.FullName;

    Type[] FindReachable()
    {
        HashSet<Type> found = [];
        Visit(Type);
        return [.. found];

        void Visit(Type type)
        {
            // Ends the walk for types that lead back to themselves, such as a node with a field of
            // its own type.
            if (!found.Add(type))
                return;
            var shape = Of(type);
            if (shape.Kind == GraphKind.Array)
                Visit(type.GetElementType());
            if (shape.Kind == GraphKind.Dictionary)
            {
                // The comparers are added by hand because the Comparer member is declared as
                // object, which KindOf would refuse. The pair array leads on to the key and value
                // types.
                found.UnionWith(shape.Comparers);
                Visit(shape.Members[^1].Type);
                return;
            }
            foreach (var member in shape.Members)
                Visit(member.Type);
        }
    }
}
