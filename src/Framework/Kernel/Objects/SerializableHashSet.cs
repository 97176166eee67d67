namespace Ironvale.Framework;

/// <summary>A hash set that is marked as serialisable.</summary>
[Serializable]
public class SerializableHashSet<T> : HashSet<T>
{
    public SerializableHashSet() { }

    public SerializableHashSet(IEnumerable<T> collection)
        : base(collection) { }
}
