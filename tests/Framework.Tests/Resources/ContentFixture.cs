/*
 * Builds the content that a game would be installed with and runs a kernel over it. AddBundle
 * packs a file and enters it through List, which fills the manifest and the address catalogue in
 * memory. WriteCatalogue puts both on disk in the form that Settings.CatalogJson asks for, so it
 * must come after the bundles and before the start. Start does both steps, and Finish steps the
 * world until a job is done.
 */
using System.IO;

namespace Ironvale.Framework.Tests;

/// <summary>A running kernel over a content folder that the test fills with real bundle files.</summary>
public sealed class ContentFixture : IDisposable
{
    readonly AssetBundleAddress catalogue = new() { indexes = [] };
    readonly BundleManifest manifest = new() { Name = BundleManifest.AssetName };

    public ContentFixture()
    {
        // Folder is set by its initializer, which runs before this body, so the kernel gets a
        // folder that exists.
        World = new KernelFixture(new HostSetup { ContentFolder = Folder });
        BuiltIn.Add(Settings);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("ironvale-content-").FullName;
    public KernelFixture World { get; }
    public ProjectSetting Settings { get; } = new() { Name = "ProjectSetting", LocalBundle = true };

    /// <summary>The loaded bundles and their holders, as "a:1 b:0".</summary>
    public static string Held =>
        string.Join(' ', AssetsManager.LoadedBundles.Select(bundle => $"{bundle.Name}:{bundle.Holders}").Order());

    public string PathOf(string name) => Path.Combine(Folder, name);

    public void AddBundle(string name, EngineObject[] assets, params string[] dependencies)
    {
        SafeFile.Replace(PathOf(name), Bundle.Pack(name, assets));
        List(name, assets, dependencies);
    }

    /// <summary>Enters a bundle in the catalogue without writing its file.</summary>
    public void List(string name, EngineObject[] assets, params string[] dependencies)
    {
        manifest.bundles[name] = new() { FileName = name, Dependencies = dependencies };
        catalogue.indexes = [.. catalogue.indexes, name];
        foreach (var asset in assets)
        {
            // The index just appended is the last one, and -1 says that the asset is in no atlas.
            Address(asset, catalogue.indexes.Length - 1, -1);
            if (asset is SceneAsset)
                catalogue.sceneAddresses[asset.Name] = name;
            if (asset is not SpriteAtlas atlas)
                continue;
            catalogue.spriteAtlas.Add(atlas.Name);
            // Sprites are addressed by atlas, with 0 in the bundle's place. If the second bundle
            // holds the first atlas, the atlas gets [1, -1] and its sprites get [0, 0].
            foreach (var sprite in atlas.Sprites)
                Address(sprite, 0, catalogue.spriteAtlas.Count - 1);
        }
    }

    public void WriteCatalogue()
    {
        string addresses = ResourceJson.Write(catalogue);
        if (Settings.CatalogJson)
        {
            File.WriteAllText(PathOf("assetsbundle.json"), addresses);
            File.WriteAllText(PathOf("StreamingAssets.json"), ResourceJson.Write(manifest.bundles));
        }
        else
            File.WriteAllBytes(
                PathOf("catalogs"),
                Bundle.Pack("catalogs", [manifest, new TextAsset("assetsbundle", addresses)])
            );
    }

    public void Start()
    {
        WriteCatalogue();
        Finish(AssetsManager.Init());
    }

    /// <summary>Steps until the job has ended, and throws what it threw.</summary>
    public void Finish(Job job)
    {
        World.WaitFor(() => job.IsDone);
        // The job is done by now, so this does not block; it is here to throw the job's exception.
        job.GetAwaiter().GetResult();
    }

    public T Finish<T>(Job<T> job)
    {
        // The cast picks the overload for a plain Job. Without it the method would call itself
        // without end.
        Finish((Job)job);
        return job.Result;
    }

    public void Dispose()
    {
        // The world ends first, so that it is no longer at work in the folder when that is
        // deleted.
        World.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    void Address(EngineObject asset, int bundle, int atlas)
    {
        string kind = Bundle.KindOf(asset.GetType());
        // TryAdd keeps the names already entered for this kind. A later asset of the same kind and
        // name takes the place of the earlier one.
        catalogue.assetAddresses.TryAdd(kind, []);
        catalogue.assetAddresses[kind][asset.Name] = [bundle, atlas];
    }
}
