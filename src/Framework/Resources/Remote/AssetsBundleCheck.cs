using System.IO;
using System.Security.Cryptography;

namespace Ironvale.Framework;

/// <summary>Compares the bundles in the data folder with the server's list, and downloads those that differ.</summary>
public static partial class AssetsBundleCheck
{
    /// <summary>Where the server keeps the bundles of every platform.</summary>
    public const string DownloadFolder = "/Android/StreamingAssets/";

    /// <summary>
    /// A repair's downloads may last as long as they keep 4 KB a second, which brings the largest bundle in about an
    /// hour. Below that, each may fall behind for 15 s, and the check and all of the downloads for 45 s in all, the
    /// hashing and the time between the files counted: with the list's own 15 s, a server that sends almost nothing,
    /// or files that all fail, holds the start a minute at most, however many files it lists and however fast.
    /// </summary>
    public static readonly PaceLimits RepairPace = new(4096, 15, 45);

    /// <summary>What the repair keeps to; <see cref="RepairPace"/> but where a test says otherwise.</summary>
    public static PaceLimits RepairLimits { get; set; } = RepairPace;

    /// <summary>The time that the check and the repair of one start have in all; see <see cref="RepairPace"/>.</summary>
    public static DownloadPace NewBound() => new(RepairLimits.LeastBytesPerSecond, RepairLimits.SecondsInAll);

    /// <summary>
    /// Gives the listed files that are missing or damaged. Safe on a worker thread. A file that several names mean is
    /// checked, and wanted, once, by the first of them.
    /// </summary>
    /// <param name="bound">
    /// Counts the check's time against that of the repair that follows: once it has run out, the files left are not
    /// checked, and are wanted, as they are not known to be sound; the repair, which has no time left for them, says
    /// so. Started here when it has not been.
    /// </param>
    public static Queue<BundleDetail> CheckIntegrity(
        string resourceRootPath,
        AssetsBundleDownloadInfo downloadInfo,
        Action<float> progress,
        DownloadPace bound = null
    )
    {
        var listed = downloadInfo.GetBundleDetails(Runtime.GetPlatform());
        Queue<BundleDetail> wanted = [];
        // Some file systems see names that differ only in case as one.
        var seen = new HashSet<string>(
            OperatingSystem.IsLinux() ? StringComparer.Ordinal : StringComparer.OrdinalIgnoreCase
        );
        bound?.Start();
        foreach (var (i, bundle) in listed.Index())
        {
            if (bound?.IsSpent == true)
            {
                Log.Warning(
                    $"校验太久: the check has used up the {bound.Seconds} s of the start; {listed.Count - i} files are left unchecked"
                );
                foreach (var left in listed.Skip(i))
                    wanted.Enqueue(left);
                progress?.Invoke(1);
                break;
            }
            if (!BundlePaths.TryResolveWritable(resourceRootPath, bundle.url, out string path))
                Log.Error($"{bundle.name}的路径不可用:{bundle.url}");
            else if (!seen.Add(path))
            {
                // Another name of a file that has been checked: hashing it again would only cost the start's time.
            }
            else if (!File.Exists(path))
                Want(bundle, "不存在");
            else if (HashOfFile(path, bundle.size) is not { } hash)
                Want(bundle, "无法读取需要重新下载");
            else if (hash.Length == 0 || hash != bundle.hash)
                Want(bundle, "损坏需要重新下载");
            progress?.Invoke(i + 1 == listed.Count ? 1 : 0);
        }
        return wanted;

        void Want(BundleDetail bundle, string reason)
        {
            Log.Error(bundle.name + reason);
            wanted.Enqueue(bundle);
        }
    }

    /// <summary>Downloads the queued files one by one; true when all arrived sound. No file is replaced by a bad one.</summary>
    /// <param name="downloadedBytes">Gets, about once a second, the bytes received since it was last called.</param>
    /// <param name="bound">The time of the whole start, which the check may have begun to use; a new one when null.</param>
    public static async Job<bool> FixResouces(
        string resourceRootPath,
        Queue<BundleDetail> bundles,
        Action<float> progress,
        Action<ulong> downloadedBytes,
        DownloadPace bound = null
    )
    {
        var meter = new RateMeter(downloadedBytes);
        var limits = RepairLimits;
        var pace = bound ?? NewBound();
        pace.Start();
        bool allSound = true;
        float total = bundles.Count;
        for (int processed = 1; bundles.TryDequeue(out var bundle); processed++)
        {
            if (pace.IsSpent)
            {
                Log.Warning(
                    $"下载太慢: the check and the downloads have fallen behind {limits.LeastBytesPerSecond} bytes a second for {limits.SecondsInAll} s in all; {bundles.Count + 1} files are left as they are until the next start"
                );
                return false;
            }
            var filePace = new DownloadPace(limits.LeastBytesPerSecond, limits.SecondsPerFile, pace);
            bool sound = await Fix(resourceRootPath, bundle, meter, filePace);
            if (!sound)
                filePace.GaveNothing();
            allSound &= sound;
            progress?.Invoke(processed / total);
        }
        return allSound;
    }

    /// <summary>The hash by which the bundle list knows a file's contents.</summary>
    public static string HashOf(byte[] contents) => Convert.ToHexStringLower(MD5.HashData(contents));

    static string HashOf(IncrementalHash hash)
    {
        Span<byte> sum = stackalloc byte[MD5.HashSizeInBytes];
        hash.GetHashAndReset(sum);
        return Convert.ToHexStringLower(sum);
    }

    /// <summary>
    /// Null for a file that cannot be read, which costs the check nothing but that file. One of another length than
    /// the listed one cannot be the bundle, and is not read, as it may be of any size and hashing it would take the
    /// start: its hash is empty, which stands for no file's, whatever a list says.
    /// </summary>
    static string HashOfFile(string path, long? length = null)
    {
        try
        {
            using var file = File.OpenRead(path);
            return length != null && file.Length != length ? "" : Convert.ToHexStringLower(MD5.HashData(file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path}: {error.Message}");
            return null;
        }
    }

    static async Job<bool> Fix(string root, BundleDetail bundle, RateMeter meter, DownloadPace pace)
    {
        if (!BundlePaths.TryResolveWritable(root, bundle.url, out string path))
            return false;

        string escaped = string.Join('/', bundle.url.Split('/').Select(Uri.EscapeDataString));
        string uri = AssetsManager.RemoteUrl + DownloadFolder + escaped;
        try
        {
            // Each part goes to the draft, and into the hash, as it comes: no bundle is held in memory whole.
            using var draft = SafeFile.BeginReplacing(path);
            using var hash = IncrementalHash.CreateHash(HashAlgorithmName.MD5);
            // The list says how long the file is: the download stops there, and one of another length is no repair.
            // A bundle may take long, so the pace cuts it, not a time for the whole.
            bool whole = await HttpRequest.DownloadInto(
                uri,
                part =>
                {
                    draft.Write(part);
                    hash.AppendData(part);
                },
                timeout: 0,
                downloadedBytes: meter.Step,
                mostBytes: bundle.size,
                pace: pace
            );
            if (!whole || draft.Length == 0)
                return false;
            if (draft.Length != bundle.size || HashOf(hash) != bundle.hash)
            {
                Log.Error(bundle.name + "下载失败");
                return false;
            }
            draft.Finish();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Exception(error);
            return false;
        }
    }

    [OnReset]
    static void ResetStatics() => RepairLimits = RepairPace;

    /// <summary>Sums the bytes of each frame into about one report a second, across all the downloads of a repair.</summary>
    sealed class RateMeter(Action<ulong> downloadedBytes)
    {
        ulong totalDownloadedBytes;
        ulong lastDownloadedBytes;
        float timer;

        public void Step(ulong bytes)
        {
            totalDownloadedBytes += bytes;
            if (timer >= 1)
            {
                downloadedBytes?.Invoke(totalDownloadedBytes - lastDownloadedBytes);
                lastDownloadedBytes = totalDownloadedBytes;
                timer = 0;
            }
            timer += Time.deltaTime;
        }
    }
}
