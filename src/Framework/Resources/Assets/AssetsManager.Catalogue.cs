using System.IO;
using System.Text.Json;

namespace Ironvale.Framework;

// Where the bundles are, and which holds what.
public static partial class AssetsManager
{
    /// <summary>The folder of the bundles and their catalogue.</summary>
    public static string basePath { get; private set; }
    public static AssetBundleAddress assetBundleAddress { get; private set; } = new();
    public static BundleManifest bundleManifest { get; private set; }

    public static bool UseLocalBundle => Settings.LocalBundle;
    public static string RemoteUrl => Settings.RemoteUrl;

    static ProjectSetting Settings =>
        EditorHelper.GetBuildSetting() is var settings && settings != null
            ? settings
            : throw new FileNotFoundException(
                $"The built-in resource '{EditorHelper.PROJECT_SETTING_PATH}' is missing."
            );

    /// <summary>Reads the catalogue. No asset can be found before this has finished.</summary>
    public static async Job Init()
    {
        basePath = UseLocalBundle ? BundlePaths.InstalledFolder : Runtime.framerworkPersistentDataPath;
        await LoadAssetBundleManifest();
        // The built-in bundle was opened before there was a catalogue. One downloaded beside it may be newer.
        if (UseLocalBundle && BuiltIn.Hash is { } builtIn && !IsAsBuilt(BuiltIn.BundleName, builtIn))
            throw NotAsBuilt(BuiltIn.BundleName);
    }

    public static string GetBundleName(string name, Type type, out int atlasIndex) =>
        GetBundleName(name, type.Name, out atlasIndex);

    /// <param name="atlasIndex">For a sprite in an atlas, that atlas's place in the catalogue; otherwise -1.</param>
    public static string GetBundleName(string name, string type, out int atlasIndex)
    {
        int[] address =
            assetBundleAddress.assetAddresses.GetValueOrDefault(type)?.GetValueOrDefault(name ?? "")
            ?? throw new KeyNotFoundException($"无法找到拥有{name}的Bundle包");
        atlasIndex = address[1];
        return assetBundleAddress.indexes[address[0]];
    }

    static async Job LoadAssetBundleManifest()
    {
        if (Settings.CatalogJson)
        {
            var addresses = ReadCatalogueFile<AssetBundleAddress>(AssetBundleAddress.FileName);
            var entries = ReadCatalogueFile<Dictionary<string, BundleManifestEntry>>(BundleManifest.FileName);
            bundleManifest = new() { bundles = entries };
            assetBundleAddress = addresses;
            return;
        }

        string name = AssetBundleAddress.BundleName;
        var catalogs =
            await LoadFile(name)
            ?? throw DamagedContent.Fail(name, new FileNotFoundException("无法找到StreamingAssetsBundle包"));
        try
        {
            var manifest = catalogs.Load<BundleManifest>(BundleManifest.AssetName);
            var addresses = catalogs.Load<TextAsset>(AssetBundleAddress.AssetName);
            if (manifest == null || addresses == null)
                throw new InvalidDataException($"The bundle '{name}' holds no catalogue.");
            bundleManifest = manifest;
            assetBundleAddress = ResourceJson.Parse<AssetBundleAddress>(addresses.Text);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or JsonException)
        {
            throw DamagedContent.Fail(name, error);
        }
        finally
        {
            catalogs.Unload();
        }
    }

    static T ReadCatalogueFile<T>(string fileName)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(Path.Combine(basePath, fileName));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw DamagedContent.Fail(fileName, error);
        }
        // A changed letter still parses, and would send a name where nothing answers to it.
        if (ListedHash(fileName) is { } listed && AssetsBundleCheck.HashOf(bytes) != listed)
            throw NotAsBuilt(fileName);
        try
        {
            return ResourceJson.Parse<T>(bytes);
        }
        catch (JsonException error)
        {
            throw DamagedContent.Fail(fileName, error);
        }
    }

    /// <summary>
    /// The hash that the build's file list gives a file beside the bundles; null when there is no list, as in a
    /// folder that the server keeps, or when it does not name the file.
    /// </summary>
    static string ListedHash(string fileName)
    {
        string path = Path.Combine(basePath, AssetsBundleDownloadInfo.FileName);
        if (!File.Exists(path))
            return null;
        try
        {
            var list = ResourceJson.Parse<AssetsBundleDownloadInfo>(File.ReadAllBytes(path));
            return list.GetBundleDetails(Runtime.GetPlatform()).Find(file => file.name == fileName)?.hash;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            throw DamagedContent.Fail(AssetsBundleDownloadInfo.FileName, error);
        }
    }

    static string[] DependenciesOf(string bundleName) => bundleManifest.GetDependencies(bundleName);

    /// <summary>A bundle, then all that it needs, depth first and each once however the dependencies loop.</summary>
    static List<string> WithDependencies(string bundleName, List<string> found = null)
    {
        found ??= [];
        if (found.Contains(bundleName))
            return found;
        found.Add(bundleName);
        foreach (string dependency in DependenciesOf(bundleName))
            WithDependencies(dependency, found);
        return found;
    }
}
