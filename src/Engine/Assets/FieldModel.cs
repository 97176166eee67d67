using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ironvale.Engine;

/// <summary>Marks a private field that copies and templates keep.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;

/// <summary>Marks a reference field that a template may leave empty; the content build refuses any other.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MayBeUnsetAttribute : Attribute;

public enum FieldKind
{
    /// <summary>Not stored: such a field keeps the value that its constructor gave it.</summary>
    None,

    /// <summary>A primitive, an enumeration or a string.</summary>
    Plain,

    /// <summary>A node, a component or an asset.</summary>
    Reference,

    /// <summary>A struct or a <c>[Serializable]</c> class, taken field by field.</summary>
    Record,
    List,
    Map,
}

/// <summary>
/// Which fields make up an object's data, for copying and for storing alike: the public ones that are neither read-only
/// nor <c>[NonSerialized]</c>, and those marked <see cref="StoredAttribute"/>. Of a struct, all of them.
/// </summary>
public static class FieldModel
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, FieldInfo[]> fields = [];
    static readonly Dictionary<Type, FieldKind> kinds = [];

    public static FieldInfo[] FieldsOf(Type type)
    {
        if (type == null)
            return [];
        if (!fields.TryGetValue(type, out var known))
            fields[type] = known = [
                .. FieldsOf(type.BaseType),
                .. type.GetFields(Declared).Where(IsStored).OrderBy(field => field.MetadataToken),
            ];
        return known;
    }

    public static FieldKind KindOf(Type type) =>
        kinds.TryGetValue(type, out var kind) ? kind : kinds[type] = Classify(type);

    internal static Type ItemTypeOf(Type listType) => listType.GetElementType() ?? listType.GenericTypeArguments[0];

    internal static object Create(Type type) =>
        type.IsValueType || type.GetConstructor(Declared, Type.EmptyTypes) != null
            ? Activator.CreateInstance(type, nonPublic: true)
            : RuntimeHelpers.GetUninitializedObject(type);

    internal static IList CreateList(Type type, int count, Func<int, object> item)
    {
        var list = type.IsArray ? Array.CreateInstanceFromArrayType(type, count) : (IList)Create(type);
        for (var i = 0; i < count; i++)
        {
            if (type.IsArray)
                list[i] = item(i);
            else
                list.Add(item(i));
        }
        return list;
    }

    static bool IsStored(FieldInfo field)
    {
        var open = field.IsPublic && !field.IsInitOnly && !field.IsDefined(typeof(NonSerializedAttribute));
        return (open || field.DeclaringType.IsValueType || field.IsDefined(typeof(StoredAttribute)))
            && KindOf(field.FieldType) != FieldKind.None;
    }

    static FieldKind Classify(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type == typeof(string))
            return FieldKind.Plain;
        if (type.IsAssignableTo(typeof(EngineObject)))
            return FieldKind.Reference;
        if (Nullable.GetUnderlyingType(type) is { } underlying)
            return KindOf(underlying);

        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (type.IsSZArray || generic == typeof(List<>))
            return KindOf(ItemTypeOf(type)) == FieldKind.None ? FieldKind.None : FieldKind.List;
        if (generic == typeof(Dictionary<,>) || generic == typeof(OrderedDictionary<,>))
            return type.GenericTypeArguments.Any(part => KindOf(part) == FieldKind.None)
                ? FieldKind.None
                : FieldKind.Map;

        var isOurs = type.Namespace?.StartsWith(nameof(System), StringComparison.Ordinal) != true;
        return type.IsValueType || (isOurs && type.IsDefined(typeof(SerializableAttribute)))
            ? FieldKind.Record
            : FieldKind.None;
    }
}
