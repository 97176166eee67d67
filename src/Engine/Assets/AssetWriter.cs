/*
 * Turns one entry into bytes, starting at Reference and following stored fields through Value. A
 * reference becomes a number if the object is already written, a name if it lives in another entry
 * or atlas, and otherwise the whole asset or tree in place. Numbers are given out in writing order
 * and are not stored beside the objects, so AssetReader must meet them in the same order. Any
 * change to what is written here needs the same change there.
 */
using System.Collections;
using System.IO;

namespace Ironvale.Engine;

/// <summary>How a reference is stored.</summary>
enum ReferenceTag : byte
{
    /// <summary>
    /// The tags are stored as bytes 0 to 5 in this order. Moving one changes the meaning of bundles
    /// already built, and the fingerprints do not catch it.
    /// </summary>
    Null,

    /// <summary>An object that this entry has already brought in, by its number.</summary>
    Earlier,

    /// <summary>Another entry, in any bundle, by kind and name.</summary>
    Named,
    /// <summary>
    /// Followed by the atlas's name, then the sprite's.
    /// </summary>
    AtlasSprite,
    /// <summary>
    /// Followed by the type, then the fields.
    /// </summary>
    InlineAsset,
    /// <summary>
    /// Followed by the shape, the fields of each member, and the number of the object referred to.
    /// </summary>
    InlineTree,
}

/// <summary>Writes one entry of a bundle by the field model. <see cref="AssetReader"/> is its mirror.</summary>
sealed class AssetWriter(BinaryWriter output, EngineObject entry, Func<EngineObject, bool> isEntry)
{
    readonly Dictionary<EngineObject, int> numbers = [];
    readonly Dictionary<Type, int> types = [];

    public void Write() => Reference(entry);

    /// <summary>Changes when a type's stored fields do, so that a stale bundle is refused rather than misread.</summary>
    public static int Fingerprint(Type type) =>
        FieldModel
            .FieldsOf(type)
            .SelectMany(field => field.Name + field.FieldType.Name)
            .Aggregate(17, (hash, letter) => hash * 31 + letter);

    /// <summary>
    /// The order of the tests matters. Earlier objects come first, which ends cycles and keeps
    /// shared objects single. The entry itself is kept from being stored by name, or it would hold
    /// only a reference to itself. Likewise an atlas that is the entry stores its sprites in full,
    /// while elsewhere they go by name.
    /// </summary>
    void Reference(EngineObject target)
    {
        if (target is null)
        {
            Tag(ReferenceTag.Null);
        }
        else if (numbers.TryGetValue(target, out var number))
        {
            Tag(ReferenceTag.Earlier);
            output.Write7BitEncodedInt(number);
        }
        else if (!ReferenceEquals(target, entry) && isEntry(target))
        {
            Named(ReferenceTag.Named, Bundle.KindOf(target.GetType()), target.Name);
        }
        else if (target is Sprite { Atlas: { } atlas } && !ReferenceEquals(atlas, entry))
        {
            Named(ReferenceTag.AtlasSprite, atlas.Name, target.Name);
        }
        else if (target is Asset)
        {
            Tag(ReferenceTag.InlineAsset);
            // Numbered before its fields are written, so that a path back to it becomes Earlier
            // instead of endless recursion.
            numbers.Add(target, numbers.Count);
            TypeOf(target);
            Fields(target);
        }
        else
        {
            Tree(target);
        }
    }

    // A node or component brings in its whole tree: first the shape, so that fields can point anywhere inside it.
    void Tree(EngineObject target)
    {
        Tag(ReferenceTag.InlineTree);
        // Kept apart from numbers, which also gains any inline assets met while the fields are
        // written.
        var members = new List<EngineObject>();
        Shape((target as Node ?? ((NodeComponent)target).Node).Root, members);
        foreach (var member in members)
            Fields(member);
        // The tree is written from its root, so this tells which member the reference meant.
        output.Write7BitEncodedInt(numbers[target]);
    }

    /// <summary>
    /// In a fresh entry, a root with one component and one child that also has one gives root 0,
    /// child 1, the child's component 2 and the root's component 3.
    /// </summary>
    void Shape(Node node, List<EngineObject> members)
    {
        output.Write(node is RectNode);
        numbers.Add(node, numbers.Count);
        members.Add(node);
        output.Write7BitEncodedInt(node.ChildCount);
        foreach (var child in node.Children)
            Shape(child, members);
        output.Write7BitEncodedInt(node.Components.Count);
        foreach (var component in node.Components)
        {
            TypeOf(component);
            numbers.Add(component, numbers.Count);
            members.Add(component);
        }
    }

    void Fields(object owner)
    {
        foreach (var field in FieldModel.FieldsOf(owner.GetType()))
            Value(field.FieldType, field.GetValue(owner));
    }

    void Value(Type type, object value)
    {
        var kind = FieldModel.KindOf(type);
        if (kind == FieldKind.Reference)
        {
            Reference((EngineObject)value);
            return;
        }
        // A presence flag goes only before types that can be null; for null, nothing follows it.
        if (!type.IsValueType || Nullable.GetUnderlyingType(type) != null)
            output.Write(value != null);
        switch (value)
        {
            case null:
                break;
            // Must come before the IList case, which arrays also match. The length is in elements,
            // so a float[3] writes 3 and then 12 bytes.
            case Array array when type.GetElementType().IsPrimitive:
                var bytes = new byte[Buffer.ByteLength(array)];
                Buffer.BlockCopy(array, 0, bytes, 0, bytes.Length);
                output.Write7BitEncodedInt(array.Length);
                output.Write(bytes);
                break;
            case IDictionary map:
                output.Write7BitEncodedInt(map.Count);
                foreach (DictionaryEntry pair in map)
                {
                    Value(type.GenericTypeArguments[0], pair.Key);
                    Value(type.GenericTypeArguments[1], pair.Value);
                }
                break;
            case IList list:
                output.Write7BitEncodedInt(list.Count);
                // Uses the declared item type, as the reader knows no other when it decides
                // whether a flag or type name follows.
                foreach (var item in list)
                    Value(FieldModel.ItemTypeOf(type), item);
                break;
            case var _ when kind == FieldKind.Plain:
                Plain(value);
                break;
            default:
                // A sealed declared type, which includes each struct, leaves no doubt about what
                // to create. For others the actual type is written, since the value may be of a
                // derived one.
                if (!type.IsSealed)
                    TypeOf(value);
                Fields(value);
                break;
        }
    }

    void Plain(object value)
    {
        switch (value)
        {
            case string text:
                output.Write(text);
                break;
            case float single:
                output.Write(single);
                break;
            case double number:
                output.Write(number);
                break;
            default:
                // Covers integers, flags, characters and enumerations. Small values take one byte,
                // but a negative one takes ten.
                output.Write7BitEncodedInt64(Convert.ToInt64(value));
                break;
        }
    }

    void TypeOf(object value)
    {
        var type = value.GetType();
        // The first type gets index 0 with its name and fingerprint, and later uses write just 0.
        // The next new type gets 1, which the reader recognises as new because it equals its count
        // so far.
        var isNew = types.TryAdd(type, types.Count);
        output.Write7BitEncodedInt(types[type]);
        if (!isNew)
            return;
        output.Write(type.FullName);
        output.Write(Fingerprint(type));
    }

    void Named(ReferenceTag tag, string group, string name)
    {
        Tag(tag);
        output.Write(group);
        output.Write(name);
    }

    void Tag(ReferenceTag tag) => output.Write((byte)tag);
}
