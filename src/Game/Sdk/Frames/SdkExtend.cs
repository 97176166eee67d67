namespace Ironvale.Game;

/// <summary>Small helpers of the SDK side.</summary>
static class SdkExtend
{
    /// <summary>False once the target has been collected or, being an engine object, destroyed.</summary>
    public static bool IsTargetAlive(this WeakReference wr) =>
        wr?.Target is not null and not EngineObject { IsDestroyed: true };

    public static T TryGetTarget<T>(this WeakReference wr)
        where T : class => wr?.Target as T;

    /// <summary>The value, or none.</summary>
    public static TValue TryGetValue<TKey, TValue>(this Dictionary<TKey, TValue> map, TKey key) =>
        map.GetValueOrDefault(key);

    /// <summary>False when the key already had that value.</summary>
    public static bool TryAddOrReplaceValue<TKey, TValue>(this Dictionary<TKey, TValue> map, TKey key, TValue value)
    {
        bool changes = !map.TryGetValue(key, out var old) || !Equals(old, value);
        map[key] = value;
        return changes;
    }

    /// <param name="reachability">The phone's kind of connection, where 0 is none.</param>
    public static bool HasNetWork(int reachability) => reachability != 0;

    /// <summary>Wraps a JSON text, such as a list, in an object.</summary>
    public static string ListJsonNode(string targetJson) => $"{{\"target\":{targetJson}}}";

    public static int ToInt(this Enum value) => Convert.ToInt32(value);
}
