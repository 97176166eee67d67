/*
 * Downloads a version file once per call of Init and keeps the parsed result in one static field,
 * from which later questions are answered without another request. Fetch fills that field; the
 * queries then read it through Platform, which picks the entry for the platform the game runs on.
 */
namespace Ironvale.Framework;

/// <summary>Answers from a server's version file. Ask only after <see cref="Init"/> has reported success.</summary>
public static class RemoteAssets
{
    static Version _version;

    /// <summary>
    /// Throws before the first successful download, but gives null when the file has no entry for
    /// this platform, so callers must handle null.
    /// </summary>
    static PlatformInfo Platform =>
        _version == null
            ? throw new InvalidOperationException("The version file has not been downloaded.")
            : _version.platform?.GetValueOrDefault(Runtime.GetPlatform());

    public static void Init(string uri, Action success, Action<string> error) => Fetch(uri, success, error).Forget();

    /// <summary>
    /// The first match wins: a version that is both latest and listed as obsolete counts as Latest.
    /// </summary>
    public static ApplicationStatus GetApplicationStatus() =>
        Platform switch
        {
            null => ApplicationStatus.Unknown,
            var info when info.latest == Runtime.GetVersion() => ApplicationStatus.Latest,
            var info when info.runnable?.Contains(Runtime.GetVersion()) == true => ApplicationStatus.Runnable,
            var info when info.obsolete?.Contains(Runtime.GetVersion()) == true => ApplicationStatus.Obsolete,
            _ => ApplicationStatus.Unknown,
        };

    public static string GetLatestVersion() => Platform?.latest ?? "";

    public static bool GetAssetDownloadInfo(string assetKey, out AssetDownloadInfo downloadInfo)
    {
        // Looks under the running version, not the latest; a gap at any level gives null, hence
        // false.
        downloadInfo = Platform?.assets?.GetValueOrDefault(Runtime.GetVersion())?.GetValueOrDefault(assetKey);
        return downloadInfo != null;
    }

    static async Job Fetch(string uri, Action success, Action<string> error)
    {
        byte[] body = await HttpRequest.Download(uri, HttpRequest.DefaultTimeout, error: error);
        if (body == null)
            return;
        // Stored before success runs, so that the callback can already ask. A null body never gets
        // here, which leaves an earlier file in use.
        _version = ResourceJson.Parse<Version>(body);
        success?.Invoke();
    }

    [OnReset]
    static void ResetStatics() => _version = null;
}
