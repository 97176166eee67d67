namespace Ironvale.Framework;

/// <summary>How the server's version file judges the running version of the game.</summary>
public enum ApplicationStatus
{
    Unknown,
    Latest,
    Runnable,
    Obsolete,
}

/// <summary>The server's version file.</summary>
public sealed class Version
{
    public Dictionary<RuntimePlatform, PlatformInfo> platform = [];
}

/// <summary>The versions of the game on one platform.</summary>
public sealed class PlatformInfo
{
    public string latest = "";
    public List<string> runnable = [];
    public List<string> obsolete = [];

    /// <summary>Version of the game, then asset key, to where that asset lies.</summary>
    public Dictionary<string, Dictionary<string, AssetDownloadInfo>> assets = [];
}

public sealed class AssetDownloadInfo(string hash)
{
    public string path;
    public string hash = hash;
}
