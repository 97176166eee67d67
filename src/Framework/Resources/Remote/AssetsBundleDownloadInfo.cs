namespace Ironvale.Framework;

/// <summary>One file of the server's bundle list.</summary>
public sealed class BundleDetail
{
    /// <summary>The path inside the bundle folder, here and on the server.</summary>
    public string url;
    public string name;

    /// <summary>The file's MD5 in lower-case hexadecimal.</summary>
    public string hash;
    public long size;
}

/// <summary>The server's bundle list: per platform, the files that the data folder should hold.</summary>
public sealed class AssetsBundleDownloadInfo
{
    public const string FileName = "bundlelist.json";

    /// <summary>
    /// Far more files than the content build lists for a platform. Each is checked and fetched in turn, so a list that
    /// no build makes could hold the start for hours.
    /// </summary>
    public const int MostEntries = 1024;

    /// <summary>The longest list that is read, in bytes: the build writes about a hundred for each file.</summary>
    public const int MostBytes = 1 << 20;

    /// <summary>Far above the largest bundle that the build makes.</summary>
    public const long MostBundleBytes = 256L << 20;

    public Dictionary<string, List<BundleDetail>> platforms = [];

    public List<BundleDetail> GetBundleDetails(RuntimePlatform platform) =>
        platforms.GetValueOrDefault(platform.ToString()) ?? [];

    /// <summary>Why no content build could have made this list; null when one could.</summary>
    public string Refusal()
    {
        foreach (var (platform, bundles) in platforms)
        {
            if (bundles?.Count > MostEntries)
                return $"it lists {bundles.Count} files for {platform}, more than the {MostEntries} of any build";
            if (bundles?.Find(bundle => bundle?.size is < 0 or > MostBundleBytes) is { } huge)
                return $"it lists {huge.name} with {huge.size} bytes, beyond any bundle";
        }
        return null;
    }

    public void AddBundleDetail(RuntimePlatform platform, BundleDetail detail) =>
        (platforms[platform.ToString()] = GetBundleDetails(platform)).Add(detail);
}
