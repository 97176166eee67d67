namespace Ironvale.Framework;

/// <summary>What the build recorded about one bundle.</summary>
[Serializable]
public sealed class BundleManifestEntry
{
    public string FileName;
    public uint Crc;
    public string Hash;
    public string[] Dependencies = [];
}

/// <summary>Every bundle of the build, and which others it needs.</summary>
public sealed class BundleManifest : Asset
{
    /// <summary>The file that holds <see cref="bundles"/> as JSON.</summary>
    public const string FileName = "StreamingAssets.json";

    /// <summary>The manifest's name inside the bundle <see cref="AssetBundleAddress.BundleName"/>.</summary>
    public const string AssetName = "AssetBundleManifest";

    public Dictionary<string, BundleManifestEntry> bundles = [];

    public IEnumerable<string> GetAllBundles() => bundles.Keys;

    public string[] GetDependencies(string bundleName) => bundles.GetValueOrDefault(bundleName)?.Dependencies ?? [];
}
