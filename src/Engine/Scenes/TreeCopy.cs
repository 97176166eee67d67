/*
 * Duplicates a node tree in two passes: Shape builds bare nodes and components and pairs each
 * original with its copy, then Fields fills them, with Value swapping references inside the tree
 * for their copies. Of ends by recomputing rectangles, and Place adds parent, pose and activation.
 * An instance serves one copy, since its map holds that tree's pairs.
 */
using System.Collections;

namespace Ironvale.Engine;

/// <summary>Copies a node tree by the field model, leading references inside the tree to their copies.</summary>
sealed class TreeCopy
{
    readonly OrderedDictionary<EngineObject, EngineObject> copies = [];

    /// <summary>A copy that is in no scene and has not been activated.</summary>
    public static Node Of(Node original, bool asTemplate)
    {
        var copy = new TreeCopy();
        var root = copy.Shape(original, asTemplate);
        // Fields wait until the whole tree is shaped, because a reference may point to a node or
        // component further on.
        foreach (var (from, to) in copy.copies)
            copy.Fields(from, to);
        RefreshRects(root);
        return root;
    }

    public static Node Place(Node original, Node parent, (Vector2 Position, float Rotation)? pose)
    {
        if (original == null)
            throw new ArgumentException("There is nothing to instantiate.", nameof(original));
        // The ?. below tests the bare reference, so a parent that only compares equal to null must
        // become a real null here.
        if (parent == null)
            parent = null;
        var copy = Of(original, parent?.IsTemplate ?? Templates.IsAuthoring);
        copy.Link(parent);
        // Of worked out the rectangles without a parent, so they are redone before the pose is
        // set.
        copy.OnParentChanged();
        if (pose is var (position, rotation))
            (copy.Position, copy.Rotation) = (position, rotation);
        copy.Activate();
        return copy;
    }

    /// <summary>Works out the rectangles of a tree whose fields were set behind its back.</summary>
    public static void RefreshRects(Node node)
    {
        // A parent goes before its children, whose rectangles derive from its own. The walk visits
        // each child itself because RectNode passes on only a changed rectangle.
        node.OnParentChanged();
        for (var i = 0; i < node.ChildCount; i++)
            RefreshRects(node.GetChild(i));
    }

    Node Shape(Node original, bool asTemplate, Node parent = null)
    {
        var node = original is RectNode ? new RectNode(asTemplate) : new Node(asTemplate);
        copies.Add(original, node);
        if (parent is not null)
            node.Link(parent);
        foreach (var child in original.Children)
            Shape(child, asTemplate, node);
        foreach (var component in original.Components)
            copies.Add(component, node.Attach(component.GetType()));
        return node;
    }

    object Fields(object from, object to)
    {
        foreach (var field in FieldModel.FieldsOf(from.GetType()))
            field.SetValue(to, Value(field.GetValue(from)));
        return to;
    }

    object Value(object value)
    {
        if (value is null)
            return null;
        var type = value.GetType();
        switch (FieldModel.KindOf(type))
        {
            case FieldKind.Reference:
                // A reference out of the tree is kept, so original and copy share its target.
                return copies.TryGetValue((EngineObject)value, out var copy) ? copy : value;
            case FieldKind.Record:
                return Fields(value, FieldModel.Create(type));
            case FieldKind.List:
                var items = (IList)value;
                return FieldModel.CreateList(type, items.Count, index => Value(items[index]));
            case FieldKind.Map:
                var map = (IDictionary)FieldModel.Create(type);
                foreach (DictionaryEntry entry in (IDictionary)value)
                    map.Add(Value(entry.Key), Value(entry.Value));
                return map;
            default:
                return value;
        }
    }
}
