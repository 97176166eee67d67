namespace Ironvale.Framework;

/// <summary>How the UI manager treats a panel. Without a tag, a closed panel is one of the few kept for reuse.</summary>
public enum UITag
{
    /// <summary>Destroyed as soon as it is closed.</summary>
    RecycleImmediate,

    /// <summary>Kept for good once it is closed.</summary>
    UnRecyclable,

    /// <summary>Stays in front of the other panels of its layer.</summary>
    Top,

    /// <summary>Stays open when the scene changes.</summary>
    CrossScene,
}

/// <summary>Tags a panel's view class, and the classes derived from it.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = true)]
public sealed class UIAttribute(UITag tag) : System.Attribute
{
    public UIAttribute(int priority)
        : this(UITag.Top) => this.priority = priority;

    public UITag tag { get; } = tag;

    /// <summary>Among <see cref="UITag.Top"/> panels on one layer, the higher is drawn in front.</summary>
    public int priority { get; }
}
