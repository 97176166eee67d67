using System.Collections;
using System.Reflection;

namespace Ironvale.Content;

public sealed partial class BuiltContent
{
    /// <summary>The folder of the game's code.</summary>
    public string GameSources { get; init; }

    public List<SpriteAtlas> Atlases { get; init; } = [];
    public Dictionary<string, Sprite> Sprites { get; init; } = [];
    public Dictionary<string, AudioClip> Clips { get; init; } = [];
    public Dictionary<string, Node> Templates { get; } = [];
    public Dictionary<string, SceneAsset> Scenes { get; } = [];

    /// <summary>What ships among the built-in resources; also listed above, by its kind.</summary>
    public List<EngineObject> BuiltIn { get; init; } = [];

    /// <summary>The roots of all templates and scenes.</summary>
    public IEnumerable<Node> Trees => Templates.Values.Concat(Scenes.Values.Select(scene => scene.Root));

    /// <summary>Whether this is the root of a template, which other trees refer to by its name.</summary>
    public bool IsTemplate(EngineObject target) => target is Node && Templates.GetValueOrDefault(target.Name) == target;

    /// <summary>Every reference that a tree's components store, be it in a field, a list or a record; null ones too.</summary>
    public static IEnumerable<(NodeComponent Owner, FieldInfo Field, EngineObject Target)> References(Node tree) =>
        from node in tree.Subtree()
        from component in node.Components
        from found in ReferencesOf(component)
        select (component, found.Field, found.Target);

    static IEnumerable<(FieldInfo Field, EngineObject Target)> ReferencesOf(object owner) =>
        FieldModel
            .FieldsOf(owner.GetType())
            .SelectMany(field => ReferencesIn(field, field.FieldType, field.GetValue(owner)));

    static IEnumerable<(FieldInfo, EngineObject)> ReferencesIn(FieldInfo field, Type type, object value) =>
        FieldModel.KindOf(type) switch
        {
            FieldKind.Reference => [(field, (EngineObject)value)],
            FieldKind.Record when value != null => ReferencesOf(value),
            FieldKind.List or FieldKind.Map when value != null => ((value as IDictionary)?.Values ?? (ICollection)value)
                .Cast<object>()
                .SelectMany(item => ReferencesIn(field, type.GetElementType() ?? type.GenericTypeArguments[^1], item)),
            _ => [],
        };
}
