namespace Ironvale.Framework;

// Bringing the data folder's bundles up to the server's list, before the catalogue is read.
public static partial class AssetsManager
{
    /// <summary>Gives the files that need downloading, or null when the server's list cannot be had or checked.</summary>
    /// <param name="progress">Called from a worker thread.</param>
    /// <param name="bound">The time that the check and the repair after it have in all, from the check's start on.</param>
    public static async Job<Queue<BundleDetail>> CheckBundle(Action<float> progress, DownloadPace bound = null)
    {
        string uri = $"{RemoteUrl}/{AssetsBundleDownloadInfo.FileName}";
        byte[] body = await HttpRequest.Download(
            uri,
            HttpRequest.DefaultTimeout,
            error: text => Log.Error(text),
            mostBytes: AssetsBundleDownloadInfo.MostBytes
        );
        if (body is not { Length: > 0 })
            return null;
        try
        {
            var list = ResourceJson.Parse<AssetsBundleDownloadInfo>(body);
            if (list.Refusal() is { } why)
            {
                Log.Error($"{AssetsBundleDownloadInfo.FileName}不可用: {why}");
                return null;
            }
            string root = Runtime.framerworkPersistentDataPath;
            return await Job.Run(() => AssetsBundleCheck.CheckIntegrity(root, list, progress, bound));
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return null;
        }
    }

    /// <inheritdoc cref="AssetsBundleCheck.FixResouces"/>
    public static async Job<bool> RepairBundle(
        Queue<BundleDetail> downloadQueue,
        Action<float> progress,
        Action<ulong> donwloadedBytes,
        DownloadPace bound = null
    )
    {
        string root = Runtime.framerworkPersistentDataPath;
        bool repaired = await AssetsBundleCheck.FixResouces(root, downloadQueue, progress, donwloadedBytes, bound);
        if (!repaired)
            Log.Error("修复失败");
        return repaired;
    }
}
