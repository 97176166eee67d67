namespace Ironvale.Framework;

/// <summary>Reports failed lookups to whoever cares to listen.</summary>
public sealed class TableLogger
{
    public event Action<string> Error;

    internal void LookupFailed<TKey>(string lookup, string keyName, TKey key) =>
        Error?.Invoke($"{lookup} failed, {keyName}: {key}");
}
