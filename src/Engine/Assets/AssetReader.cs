/*
 * Rebuilds an object from the byte stream that AssetWriter produced, taking each value in exactly
 * the order it was written. Read handles a reference, and Fields and Value walk an object's stored
 * fields, coming back to Read for references among them. Objects and types are numbered as they
 * first appear, and later mentions give only the number, so both lists must grow in the writer's
 * order. Bad tags, lengths and types throw, which Bundle turns into a damaged content failure.
 */
using System.Collections;
using System.IO;

namespace Ironvale.Engine;

/// <summary>Reads one entry of a bundle. It makes only components, assets and records of the game's own assemblies.</summary>
/// <param name="sourceFile">The name of the bundle's file, which the assets keep.</param>
sealed class AssetReader(BinaryReader input, Func<string, string, EngineObject> findEntry, string sourceFile)
{
    readonly List<EngineObject> objects = [];
    readonly List<Type> types = [];

    /// <summary>
    /// The arguments are read left to right, so kind comes before name and atlas before sprite, as
    /// Named wrote them.
    /// </summary>
    public EngineObject Read() =>
        (ReferenceTag)input.ReadByte() switch
        {
            ReferenceTag.Null => null,
            ReferenceTag.Earlier => objects[input.Read7BitEncodedInt()],
            ReferenceTag.Named => Entry(input.ReadString(), input.ReadString()),
            ReferenceTag.AtlasSprite => ((SpriteAtlas)Entry(nameof(SpriteAtlas), input.ReadString())).GetSprite(
                input.ReadString()
            ),
            ReferenceTag.InlineAsset => InlineAsset(),
            ReferenceTag.InlineTree => InlineTree(),
            _ => throw new InvalidDataException("A stored reference is damaged."),
        };

    EngineObject Entry(string kind, string name) =>
        findEntry(kind, name) ?? throw new InvalidDataException($"The {kind} \"{name}\" is in no loaded bundle.");

    Asset InlineAsset()
    {
        var asset = (Asset)FieldModel.Create(TypeBelow(typeof(Asset)));
        // Listed before its fields are read, so that a field leading back to this asset finds it
        // as an earlier object.
        objects.Add(asset);
        Fields(asset);
        // Set before OnLoaded, which can then rely on both the fields and the file name.
        asset.SourceFile = sourceFile;
        asset.OnLoaded();
        return asset;
    }

    EngineObject InlineTree()
    {
        var first = objects.Count;
        var root = Shape(null);
        // The end is taken once, because reading fields can append inline assets that have already
        // read their own. With first at 3 and four tree members, the loop covers 3 to 6 and leaves
        // an asset added at 7 alone.
        for (int i = first, end = objects.Count; i < end; i++)
            Fields(objects[i]);
        TreeCopy.RefreshRects(root);
        root.Activate();
        // The reference may have been to a component or a child, so the stream ends with the
        // number of the object meant.
        return objects[input.Read7BitEncodedInt()];
    }

    /// <summary>
    /// Numbers a node, then its children's subtrees, then its own components. AssetWriter.Shape
    /// must keep the same order, or references would land on the wrong objects.
    /// </summary>
    Node Shape(Node parent)
    {
        var node = input.ReadBoolean() ? new RectNode(isTemplate: true) : new Node(isTemplate: true);
        objects.Add(node);
        node.Link(parent);
        for (var count = Count(); count > 0; count--)
            Shape(node);
        for (var count = Count(); count > 0; count--)
            objects.Add(node.Attach(TypeBelow(typeof(NodeComponent))));
        return node;
    }

    /// <summary>
    /// Returns the owner because a struct arrives boxed: the fields are set in that box, which the
    /// caller then stores.
    /// </summary>
    object Fields(object owner)
    {
        foreach (var field in FieldModel.FieldsOf(owner.GetType()))
            field.SetValue(owner, Value(field.FieldType));
        return owner;
    }

    object Value(Type type)
    {
        var kind = FieldModel.KindOf(type);
        if (kind == FieldKind.Reference)
            return Read();
        var underlying = Nullable.GetUnderlyingType(type);
        // Only types that can be null have a presence byte in front; a plain struct or number
        // starts at once.
        if ((!type.IsValueType || underlying != null) && !input.ReadBoolean())
            return null;
        type = underlying ?? type;
        return kind switch
        {
            FieldKind.Plain => Plain(type),
            FieldKind.Map => Map(type),
            FieldKind.List when type.IsArray && type.GetElementType().IsPrimitive => Primitives(type),
            FieldKind.List => FieldModel.CreateList(type, Count(), _ => Value(FieldModel.ItemTypeOf(type))),
            _ => Fields(FieldModel.Create(type.IsSealed ? type : TypeBelow(type))),
        };
    }

    /// <summary>
    /// Whole numbers, flags, characters and enumerations all come as a 64-bit integer and are
    /// converted back, so 1 becomes true for a bool.
    /// </summary>
    object Plain(Type type) =>
        type == typeof(string) ? input.ReadString()
        : type == typeof(float) ? input.ReadSingle()
        : type == typeof(double) ? input.ReadDouble()
        : type.IsEnum ? Enum.ToObject(type, input.Read7BitEncodedInt64())
        : Convert.ChangeType(input.Read7BitEncodedInt64(), type);

    /// <summary>
    /// The count is in elements and the copy in bytes: three floats take 12. If fewer bytes are
    /// left, ReadBytes returns a short array and BlockCopy throws.
    /// </summary>
    Array Primitives(Type type)
    {
        var array = Array.CreateInstanceFromArrayType(type, Count());
        var length = Buffer.ByteLength(array);
        Buffer.BlockCopy(input.ReadBytes(length), 0, array, 0, length);
        return array;
    }

    IDictionary Map(Type type)
    {
        var map = (IDictionary)FieldModel.Create(type);
        // The key is read before the value. A repeated key makes Add throw.
        for (var count = Count(); count > 0; count--)
            map.Add(Value(type.GenericTypeArguments[0]), Value(type.GenericTypeArguments[1]));
        return map;
    }

    /// <summary>
    /// Checked against the bytes left before anything is allocated, so a garbled length cannot ask
    /// for a huge array. With 10 bytes left, 11 is refused.
    /// </summary>
    int Count()
    {
        var count = input.Read7BitEncodedInt();
        return count >= 0 && count <= input.BaseStream.Length - input.BaseStream.Position
            ? count
            : throw new InvalidDataException("A stored length is longer than its data.");
    }

    Type TypeBelow(Type expected)
    {
        var index = input.Read7BitEncodedInt();
        // An index equal to the number of known types announces a new one, whose name and
        // fingerprint follow. The check below runs at each use, since a known type may not suit
        // another field.
        if (index == types.Count)
            types.Add(Resolve(input.ReadString(), input.ReadInt32()));
        return types[index].IsAssignableTo(expected)
            ? types[index]
            : throw new InvalidDataException($"{types[index]} is not a {expected.Name}.");
    }

    static Type Resolve(string name, int fingerprint)
    {
        // A name with brackets could reach into any assembly through its type arguments.
        var type = name.Contains('[')
            ? null
            : App.Assemblies.Select(assembly => assembly.GetType(name)).FirstOrDefault(found => found != null);
        if (type == null)
            throw new InvalidDataException($"{name} is not one of the game's types.");
        return fingerprint == AssetWriter.Fingerprint(type)
            ? type
            : throw new InvalidDataException($"The content was built for another version of {name}.");
    }
}
