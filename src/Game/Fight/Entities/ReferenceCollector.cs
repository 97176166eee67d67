namespace Ironvale.Game;

/// <summary>A model's named parts, so that code need not know how the model is built.</summary>
public sealed class ReferenceCollector : NodeComponent
{
    public List<ReferenceCollectorData> data = [];

    // Built at the first lookup, when the pairs of a copied model lead to the copy's own parts.
    Dictionary<string, EngineObject> dict;

    public ReferenceCollector Add(string key, EngineObject part)
    {
        data.Add(new ReferenceCollectorData { key = key, gameObject = part });
        dict = null;
        return this;
    }

    /// <summary>The first part with that key; null when there is none or it is no <typeparamref name="T"/>.</summary>
    public T Get<T>(string key)
        where T : class
    {
        dict ??= data.DistinctBy(pair => pair.key).ToDictionary(pair => pair.key, pair => pair.gameObject);
        return dict.GetValueOrDefault(key) as T;
    }
}

/// <summary>One named part of a model.</summary>
[Serializable]
public sealed class ReferenceCollectorData
{
    public string key = "";
    public EngineObject gameObject;
}

/// <summary>Orders a model's parts by key.</summary>
public sealed class ReferenceCollectorDataComparer : IComparer<ReferenceCollectorData>
{
    public int Compare(ReferenceCollectorData x, ReferenceCollectorData y) => string.CompareOrdinal(x.key, y.key);
}
