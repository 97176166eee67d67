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

    public Dictionary<string, List<BundleDetail>> platforms = [];

    public List<BundleDetail> GetBundleDetails(RuntimePlatform platform) =>
        platforms.GetValueOrDefault(platform.ToString()) ?? [];

    public void AddBundleDetail(RuntimePlatform platform, BundleDetail detail) =>
        (platforms[platform.ToString()] = GetBundleDetails(platform)).Add(detail);
}
