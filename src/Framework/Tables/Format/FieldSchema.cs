using System.Collections;
using System.Reflection;

namespace Ironvale.Framework;

/// <summary>One field of a record: a single value, or a list of them.</summary>
public sealed class FieldSchema
{
    readonly FieldInfo info;
    readonly object[] marks;

    internal FieldSchema(FieldInfo info, int index)
    {
        this.info = info;
        marks = info.GetCustomAttributes(inherit: false);
        IsList = info.FieldType.IsAssignableTo(typeof(IList));
        ValueType = IsList ? info.FieldType.GenericTypeArguments[0] : info.FieldType;
        Wire = WireOf(ValueType);
        Tag = TableFormat.Tag(Wire, index);
    }

    public string Name => info.Name;
    public bool IsList { get; }

    /// <summary>The field's type or, for a list, that of its elements.</summary>
    public Type ValueType { get; }
    public WireType Wire { get; }
    public int Tag { get; }

    /// <summary>The field's attribute of this type, or null.</summary>
    public TMark Mark<TMark>()
        where TMark : System.Attribute => marks.OfType<TMark>().FirstOrDefault();

    public object Get(object record) => info.GetValue(record);

    /// <summary>A list's elements, or the one value of any other field.</summary>
    public IEnumerable<object> Values(object record) => IsList ? ((IList)Get(record)).Cast<object>() : [Get(record)];

    /// <summary>Appends to a list; replaces the value of any other field.</summary>
    public void Store(object record, object value)
    {
        if (IsList)
            ((IList)Get(record)).Add(value);
        else
            info.SetValue(record, value);
    }

    static WireType WireOf(Type type) =>
        Type.GetTypeCode(type) switch
        {
            _ when type.IsEnum => WireType.Enum,
            TypeCode.Int32 => WireType.Int32,
            TypeCode.Int64 => WireType.Int64,
            TypeCode.UInt32 => WireType.UInt32,
            TypeCode.UInt64 => WireType.UInt64,
            TypeCode.Single => WireType.Float,
            TypeCode.String => WireType.String,
            TypeCode.Boolean => WireType.Bool,
            TypeCode.Object => WireType.Record,
            _ => throw new NotSupportedException($"A table cannot hold a {type.Name}."),
        };
}
