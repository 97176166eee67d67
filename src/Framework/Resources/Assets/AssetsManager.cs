using System.IO;

namespace Ironvale.Framework;

/// <summary>
/// Gives out templates, sprites, clips and texts by name. An asset stays valid while the logic object that asked for
/// it lives; a request for one whose bundles are already loaded completes at once.
/// </summary>
public static partial class AssetsManager
{
    /// <param name="asset">Null when the bundle lacks what the catalogue promised.</param>
    public readonly record struct BundleInfo(EngineObject asset, string bundleName);

    static readonly Dictionary<string, Bundle> bundleCaches = [];

    /// <summary>The bundles that unfinished loads are gathering, once for each load. No release pass may take them.</summary>
    static readonly List<string> inFlight = [];

    public static async Job<T> GetAssetAsync<T>(WorkBehaviour behaviour, string assetName)
        where T : EngineObject
    {
        string bundleName = GetBundleName(assetName, typeof(T), out int atlasIndex);
        if (atlasIndex < 0)
            return GetAssetRes<T>(assetName, await LoadFor(behaviour, bundleName));

        string atlasName = assetBundleAddress.spriteAtlas[atlasIndex];
        var bundle = await LoadFor(behaviour, GetBundleName(atlasName, nameof(SpriteAtlas), out _));
        return GetAssetRes(atlasName, assetName, bundle) as T;
    }

    /// <summary>Also names the asset's bundle, for an owner that gives bundles back one by one. Not for atlas sprites.</summary>
    public static async Job<BundleInfo> InternalGetAssetAsync<T>(WorkBehaviour behaviour, string assetName)
        where T : EngineObject
    {
        string bundleName = GetBundleName(assetName, typeof(T), out _);
        return new BundleInfo(GetAssetRes<T>(assetName, await LoadFor(behaviour, bundleName)), bundleName);
    }

    public static T GetAssetRes<T>(string assetName, Bundle bundle)
        where T : EngineObject => bundle.Load<T>(assetName);

    public static Sprite GetAssetRes(string atlasName, string assetName, Bundle bundle) =>
        bundle.Load<SpriteAtlas>(atlasName) is var atlas && atlas != null ? atlas.GetSprite(assetName) : null;

    /// <summary>A built-in resource, or null when there is none of that type and path.</summary>
    public static T Load<T>(string path)
        where T : EngineObject => BuiltIn.Load<T>(path);

    /// <summary>Gives a bundle once it and everything it depends on are loaded.</summary>
    public static async Job<Bundle> LoadBundleAsync(string bundleName)
    {
        await LoadAll(WithDependencies(bundleName));
        return bundleCaches[bundleName];
    }

    /// <summary>Loads what a bundle depends on.</summary>
    public static Job LoadRefBundle(string bundleName) => LoadAll(WithDependencies(bundleName)[1..]);

    static async Job<Bundle> LoadFor(WorkBehaviour owner, string bundleName)
    {
        var bundle = await LoadBundleAsync(bundleName);
        List<string> visited = [];
        AddBundleRef(owner, bundleName, ref visited);
        return bundle;
    }

    // Each caller goes through the whole list itself, so one that finds a bundle cached still waits for the rest.
    static async Job LoadAll(List<string> bundleNames)
    {
        inFlight.AddRange(bundleNames);
        try
        {
            foreach (string name in bundleNames)
                if (!bundleCaches.ContainsKey(name))
                    bundleCaches[name] = Listed(
                        name,
                        await LoadFile(name)
                            ?? throw DamagedContent.Fail(name, new FileNotFoundException($"无法找到{name}Bundle包"))
                    );
        }
        finally
        {
            bundleNames.ForEach(name => inFlight.Remove(name));
        }
    }

    /// <summary>
    /// The bundle, when it is the file that the build made. A change anywhere in it may garble a template or a picture
    /// without a word, so it is not used at all.
    /// </summary>
    static Bundle Listed(string bundleName, Bundle bundle)
    {
        if (IsAsBuilt(bundleName, bundle.Hash))
            return bundle;
        bundle.Unload();
        throw NotAsBuilt(bundleName);
    }

    /// <summary>True also for a bundle that the catalogue gives no hash.</summary>
    static bool IsAsBuilt(string bundleName, string hash) =>
        bundleManifest?.bundles.GetValueOrDefault(bundleName)?.Hash is not { Length: > 0 } listed || listed == hash;

    static DamagedContentException NotAsBuilt(string bundleName) =>
        DamagedContent.Fail(bundleName, new InvalidDataException("It is not the file that the build made."));

    static async Job<Bundle> LoadFile(string bundleName)
    {
        string path = BundlePaths.Resolve(basePath, bundleName);
        using var loader = new AssetsBundleAsyncLoad();
        return await loader.LoadFileAsync(path, null);
    }

    [OnReset]
    static void ResetStatics()
    {
        basePath = null;
        assetBundleAddress = new();
        bundleManifest = null;
        bundleCaches.Clear();
        inFlight.Clear();
        refCount.Clear();
        refBundle.Clear();
        refSceneBundle.Clear();
    }
}
