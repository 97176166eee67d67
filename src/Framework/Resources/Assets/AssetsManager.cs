using System.Globalization;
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

    /// <summary>A built-in resource, or null when there is none of that path.</summary>
    /// <exception cref="InvalidCastException">The resource of that path is not a <typeparamref name="T"/>.</exception>
    public static T Load<T>(string path)
        where T : EngineObject =>
        BuiltIn.Load<T>(path)
        ?? BuiltIn.LoadAnyKind(path) switch
        {
            null => null,
            T found => found,
            var other => throw new InvalidCastException(
                $"The built-in resource '{path}' is a {other.GetType().Name}, not a {typeof(T).Name}."
            ),
        };

    /// <summary>Gives a bundle once it and everything it depends on are loaded.</summary>
    public static Job<Bundle> LoadBundleAsync(string bundleName) => LoadAll(WithDependencies(bundleName));

    /// <summary>Loads what a bundle depends on.</summary>
    public static Job LoadRefBundle(string bundleName) => LoadAll(WithDependencies(bundleName)[1..]);

    static async Job<Bundle> LoadFor(WorkBehaviour owner, string bundleName)
    {
        var bundle = await LoadBundleAsync(bundleName);
        List<string> visited = [];
        AddBundleRef(owner, bundleName, ref visited);
        return bundle;
    }

    /// <summary>
    /// Gives the first bundle of the list once every one is loaded. Each caller goes through the whole list itself, so
    /// one that finds a bundle cached still waits for the rest.
    /// </summary>
    /// <param name="isForScene">
    /// The first bundle is for a scene, and if it is a bundle of scenes, this load gets one of its own, which that scene
    /// holds and lets go of by itself. Any other load shares the bundle cached under its name, a bundle of scenes asked
    /// for a sprite or a text included: else each such request would read the file again and keep it, unheld.
    /// </param>
    static async Job<Bundle> LoadAll(List<string> bundleNames, bool isForScene = false)
    {
        Bundle first = null;
        inFlight.AddRange(bundleNames);
        try
        {
            foreach (var (index, name) in bundleNames.Index())
            {
                bool isOwn = isForScene && index == 0;
                if (!bundleCaches.TryGetValue(name, out var bundle) || (isOwn && bundle.HoldsScenes))
                {
                    bundle = Listed(
                        name,
                        await LoadFile(name, alone: isOwn)
                            ?? throw DamagedContent.Fail(name, new FileNotFoundException($"无法找到{name}Bundle包"))
                    );
                    bundle = Cache(isOwn ? KeyOf(name, bundle) : name, bundle);
                }
                first ??= bundle;
            }
        }
        finally
        {
            bundleNames.ForEach(name => inFlight.Remove(name));
        }
        return first;
    }

    /// <summary>Two loads that each read the same file keep the copy cached first, and the other goes at once.</summary>
    static Bundle Cache(string key, Bundle bundle)
    {
        if (bundleCaches.TryAdd(key, bundle))
            return bundle;
        var cached = bundleCaches[key];
        if (cached != bundle)
            bundle.Unload();
        return cached;
    }

    /// <summary>
    /// What a bundle is cached and counted under: a bundle of scenes under the decimal text of its instance id, so
    /// that each load of it is held and let go of by itself, any other under its name.
    /// </summary>
    static string KeyOf(string bundleName, Bundle bundle) =>
        bundle.HoldsScenes ? bundle.InstanceId.ToString(CultureInfo.InvariantCulture) : bundleName;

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

    /// <param name="alone">
    /// For a scene's own load: a load of the same file under way for others would give them the same bundle, which the
    /// scene would then take with it when it goes.
    /// </param>
    static async Job<Bundle> LoadFile(string bundleName, bool alone = false)
    {
        string path = BundlePaths.Resolve(basePath, bundleName);
        using var loader = new AssetsBundleAsyncLoad();
        return await loader.LoadFileAsync(path, null, alone);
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
