/*
 * Packs the content group by group, and notes each bundle in the catalogue, the manifest and the
 * table of files as it goes. Once all groups are in, the catalogue and the manifest are written
 * out as JSON and packed into a bundle of their own, and a list with the hashes of all these files
 * is made last. Nothing reaches the disk until every file is complete in memory. WriteTo is meant
 * for one call per instance, since a second would append the same bundles to the catalogue again.
 */
using System.IO;
using System.Text;

namespace Ironvale.Content;

/// <summary>Writes the built content as a few bundles, with both forms of their catalogue and a server's bundle list.</summary>
/// <param name="bundleServer">Where a game that keeps its bundles current from a server fetches them; none reads the installed ones.</param>
public sealed class BundleWriter(BuiltContent content, string bundleServer = null)
{
    const string Art = "art";
    const string Templates = "templates";

    readonly AssetBundleAddress catalogue = new() { indexes = [] };
    readonly BundleManifest manifest = new() { Name = BundleManifest.AssetName };
    /// <summary>
    /// Keeps the order of adding, which is also the order of the entries in the bundle list.
    /// </summary>
    readonly OrderedDictionary<string, byte[]> files = [];

    [Resource]
    static Asset Settings() =>
        new ProjectSetting
        {
            Name = EditorHelper.PROJECT_SETTING_PATH,
            LocalBundle = true,
            CatalogJson = true,
            BundleLoadScene = true,
        };

    public void WriteTo(string folder)
    {
        // Changes the settings objects themselves, so it must come before the built-in bundle is
        // packed with them.
        if (!string.IsNullOrEmpty(bundleServer))
            foreach (var settings in content.BuiltIn.OfType<ProjectSetting>())
                (settings.LocalBundle, settings.RemoteUrl) = (false, bundleServer.TrimEnd('/'));
        AddBundle(BuiltIn.BundleName, content.BuiltIn);
        AddBundle(Art, content.Atlases.Except(content.BuiltIn));
        AddBundle("sounds", content.Clips.Values);
        AddBundle(Templates, content.Templates.Values.Except(content.BuiltIn), Art);
        AddBundle("scenes", content.Scenes.Values.Except(content.BuiltIn), Art, Templates);

        // Serialises the catalogue as it stands, so a bundle added after this line would be
        // missing from it.
        var addresses = new TextAsset(AssetBundleAddress.AssetName, ResourceJson.Write(catalogue));
        files[AssetBundleAddress.FileName] = addresses.Bytes;
        files[BundleManifest.FileName] = Json(manifest.bundles);
        files[AssetBundleAddress.BundleName] = Bundle.Pack(AssetBundleAddress.BundleName, [manifest, addresses]);
        // The list is built before its own entry is added, so it covers every other file but not
        // itself.
        files[AssetsBundleDownloadInfo.FileName] = Json(BundleList());

        foreach (var (name, bytes) in files)
        {
            var path = Path.Combine(folder, name);
            // A file with the same bytes is left alone, so its date changes only when its content
            // does.
            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
                SafeFile.Replace(path, bytes);
        }
    }

    void AddBundle(string name, IEnumerable<EngineObject> entries, params string[] dependencies)
    {
        // The length before the append is the new bundle's position in indexes, by which addresses
        // refer to it: 0 for the first, 1 for the second.
        var index = catalogue.indexes.Length;
        catalogue.indexes = [.. catalogue.indexes, name];
        foreach (var entry in entries)
        {
            Address(entry, index, atlas: -1);
            if (entry is SceneAsset)
                catalogue.sceneAddresses[entry.Name] = name;
            if (entry is not SpriteAtlas atlas)
                continue;
            // The atlas is added only after its sprites, so Count is the position it is about to
            // take: 0 for the sprites of the first atlas. Whatever is not a sprite in an atlas
            // gets -1.
            foreach (var sprite in atlas.Sprites)
                Address(sprite, index, catalogue.spriteAtlas.Count);
            catalogue.spriteAtlas.Add(atlas.Name);
        }

        var bytes = files[name] = Bundle.Pack(name, entries, content.IsTemplate);
        manifest.bundles[name] = new()
        {
            FileName = name,
            Crc = Crc32(bytes),
            Hash = AssetsBundleCheck.HashOf(bytes),
            Dependencies = dependencies,
        };
    }

    void Address(EngineObject asset, int bundle, int atlas)
    {
        // Names need be unique only within a kind; a later asset of the same kind and name
        // replaces the earlier address.
        var kind = Bundle.KindOf(asset.GetType());
        catalogue.assetAddresses.TryAdd(kind, []);
        catalogue.assetAddresses[kind][asset.Name] = [bundle, atlas];
    }

    AssetsBundleDownloadInfo BundleList()
    {
        var list = new AssetsBundleDownloadInfo();
        foreach (var (name, bytes) in files)
        {
            var detail = new BundleDetail
            {
                url = name,
                name = name,
                hash = AssetsBundleCheck.HashOf(bytes),
                size = bytes.Length,
            };
            foreach (var platform in Enum.GetValues<RuntimePlatform>())
                list.AddBundleDetail(platform, detail);
        }
        return list;
    }

    static byte[] Json<T>(T value) => Encoding.UTF8.GetBytes(ResourceJson.Write(value));

    /// <summary>
    /// Uses the Castagnoli polynomial (CRC-32C), so the usual zip CRC-32 of the same bytes differs.
    /// Empty input gives 0.
    /// </summary>
    static uint Crc32(byte[] bytes) =>
        ~bytes.Aggregate(uint.MaxValue, (crc, next) => System.Numerics.BitOperations.Crc32C(crc, next));
}
