using System.Globalization;

namespace Ironvale.Framework;

/// <summary>Loads each baked model's clip table once, and shares it among all its copies.</summary>
public sealed class AnimationShared : WorkBehaviour
{
    readonly Dictionary<int, BakedInfo> _clips = [];
    readonly HashSet<int> loading = [];

    /// <summary>Loads the text asset named after the hash, unless it is there or on its way.</summary>
    public async Job LoadClip(int hash)
    {
        if (_clips.ContainsKey(hash) || !loading.Add(hash))
            return;
        try
        {
            var data = await AssetsManager.GetAssetAsync<TextAsset>(this, hash.ToString(CultureInfo.InvariantCulture));
            _clips.Add(hash, SerializeData(data.Bytes));
        }
        finally
        {
            loading.Remove(hash);
        }
    }

    public BakedClip GetClip(int hash, string name) => GetClips(hash)?.GetValueOrDefault(name);

    /// <summary>Null until the model's table has loaded.</summary>
    public Dictionary<string, BakedClip> GetClips(int hash) => _clips.GetValueOrDefault(hash)?.clips;

    /// <summary>Reads a clip table. A stream that holds any other class is refused.</summary>
    public static BakedInfo SerializeData(byte[] bytes) => ObjectGraph.Read<BakedInfo>(bytes);
}
