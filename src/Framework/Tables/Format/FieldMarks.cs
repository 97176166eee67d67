namespace Ironvale.Framework;

// What a record's field means beyond its type. The content build holds every row to these.

/// <summary>The field by which a table's rows are looked up.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KeyAttribute : System.Attribute;

/// <summary>The field holds keys of another table.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class IdOfAttribute(Type rowType) : System.Attribute
{
    public Type RowType => rowType;

    /// <summary>Whether 0, or the empty string, may stand for no row.</summary>
    public bool Optional { get; set; }
}

/// <summary>The field holds keys of the table whose rows are <typeparamref name="TRow"/>.</summary>
public sealed class IdOfAttribute<TRow>() : IdOfAttribute(typeof(TRow));

/// <summary>The list is read by position, and has exactly this many elements.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LengthAttribute(int count) : System.Attribute
{
    public int Count => count;
}

/// <summary>The field holds the key of a text that the player reads.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TranslatedAttribute : System.Attribute;

/// <summary>The field names a sprite.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SpriteNameAttribute : System.Attribute;

/// <summary>The field names a template.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TemplateNameAttribute : System.Attribute;

/// <summary>The field names a scene.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneNameAttribute : System.Attribute;

/// <summary>The field names an audio clip.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ClipNameAttribute : System.Attribute;
