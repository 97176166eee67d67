using System.IO;

namespace Ironvale.Framework;

/// <summary>The hash that each bundle of the installed game should have.</summary>
public sealed class AssetsBundleLocalHash
{
    public Dictionary<string, string> hashs = [];

    public void Add(string name, string hash) => hashs.TryAdd(name, hash);

    public string GetHash(string name) => hashs.GetValueOrDefault(name, "");
}

// Keeping the data folder in step with the bundles of the installed game, without a server.
public static partial class AssetsBundleCheck
{
    /// <summary>Copies the bundles that the data folder lacks from the installed game.</summary>
    public static void CheckAndroidCopyToLocal(BundleManifest manifest)
    {
        foreach (string name in manifest.GetAllBundles().Where(name => !File.Exists(LocalPath(name))))
            CopyFromInstalled(name);
    }

    /// <summary>Deletes the "*.bundle" files of the data folder that the manifest does not know.</summary>
    public static void ClearCache(BundleManifest manifest)
    {
        // A bundle's name may start with its subfolder, which no file name contains.
        string[] known = [.. manifest.GetAllBundles().Select(Path.GetFileName)];
        foreach (
            string path in Directory.GetFiles(
                Runtime.framerworkPersistentDataPath,
                "*.bundle",
                SearchOption.AllDirectories
            )
        )
            if (!known.Any(Path.GetFileName(path).Contains))
                File.Delete(path);
    }

    /// <summary>Copies again each bundle whose hash is not the expected one; false when a copy could not be made.</summary>
    public static bool CheckLocalBundleIntegrity(AssetsBundleLocalHash localHash, BundleManifest manifest) =>
        FindOutdated(localHash, manifest).Aggregate(true, (allCopied, name) => Renew(name) && allCopied);

    /// <summary>As <see cref="CheckLocalBundleIntegrity"/>, copying one bundle a frame.</summary>
    public static Job<bool> CheckLocalBundleIntegrityAsync(
        AssetsBundleLocalHash localHash,
        BundleManifest manifest,
        Action<float> progress = null
    ) => new AssetsBundleAsyncCheck().RenewAsync(FindOutdated(localHash, manifest), progress);

    internal static bool Renew(string name)
    {
        if (!CopyFromInstalled(name))
            return false;
        Log.Info(name + "更新完成");
        return true;
    }

    static Queue<string> FindOutdated(AssetsBundleLocalHash localHash, BundleManifest manifest)
    {
        Queue<string> outdated = [];
        foreach (string name in manifest.GetAllBundles())
        {
            if (!File.Exists(LocalPath(name)) || HashOfFile(LocalPath(name)) == localHash.GetHash(name))
                continue;
            Log.Error(name + "需要更新");
            outdated.Enqueue(name);
        }
        return outdated;
    }

    static bool CopyFromInstalled(string name)
    {
        string source = BundlePaths.Resolve(BundlePaths.InstalledFolder, name);
        if (!File.Exists(source))
            return false;
        SafeFile.Replace(LocalPath(name), File.ReadAllBytes(source));
        return true;
    }

    static string LocalPath(string name) =>
        BundlePaths.TryResolveWritable(Runtime.framerworkPersistentDataPath, name, out string path)
            ? path
            : throw BundlePaths.Refusal(name);
}
