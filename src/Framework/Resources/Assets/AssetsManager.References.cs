namespace Ironvale.Framework;

// Who holds which bundle. A holder, be it a logic object or a scene, counts once for a bundle however much it takes.
public static partial class AssetsManager
{
    static readonly Dictionary<string, int> refCount = [];
    static readonly Dictionary<long, List<string>> refBundle = [];
    static readonly Dictionary<string, List<string>> refSceneBundle = [];

    /// <summary>Every loaded bundle, with the number of its holders.</summary>
    public static IEnumerable<(string Name, int Holders)> LoadedBundles =>
        bundleCaches.Keys.Select(name => (name, refCount.GetValueOrDefault(name)));

    /// <summary>Makes an owner hold a bundle and its dependencies, but for those already in <paramref name="loadBundles"/>.</summary>
    public static void AddBundleRef(WorkBehaviour behaviour, string bundleName, ref List<string> loadBundles)
    {
        // An owner that was disposed while it waited would never give the bundle back.
        if (behaviour != null)
            HoldWithDependencies(refBundle, behaviour.instanceID, bundleName, loadBundles);
    }

    /// <summary>Gives one bundle back. Its dependencies stay held until the owner gives back everything.</summary>
    public static void RemoveBundleRef(WorkBehaviour behaviour, string bundleName)
    {
        if (!refBundle.TryGetValue(behaviour.instanceID, out var held) || !held.Remove(bundleName))
            return;
        refCount[bundleName]--;
        if (held.Count == 0)
            refBundle.Remove(behaviour.instanceID);
    }

    public static void RemoveBundleRef(WorkBehaviour behaviour) => RemoveBundleRef(behaviour.instanceID);

    /// <summary>The bundles that an owner holds, each after those it needs.</summary>
    public static IReadOnlyList<string> HeldBy(WorkBehaviour behaviour) =>
        refBundle.TryGetValue(behaviour.instanceID, out var held) ? held : [];

    public static void RemoveBundleRef(long instanceID) => GiveBackAll(refBundle, instanceID);

    /// <summary>Loads a scene's bundle and holds it for that scene.</summary>
    public static async Job LoadScene(string sceneName)
    {
        if (!assetBundleAddress.sceneAddresses.TryGetValue(sceneName, out string bundleName))
            throw new KeyNotFoundException($"无法找到{sceneName}的场景Bundle包");

        var bundle = await LoadAll(WithDependencies(bundleName), isForScene: true);
        List<string> visited = [];
        // What a bundle of scenes needs was loaded with it, and is held by no scene.
        if (bundle.HoldsScenes)
            AddSceneBundleRef(sceneName, KeyOf(bundleName, bundle));
        else
            AddSceneBundleRef(sceneName, bundleName, ref visited);
    }

    public static void UnLoadScene(string sceneName) => RemoveSceneBundleRef(sceneName);

    /// <summary>Makes a scene hold a bundle of scenes, by the key that it is cached under, without its dependencies.</summary>
    public static void AddSceneBundleRef(string sceneName, string sceneBundleInstanceID) =>
        Hold(refSceneBundle, sceneName, sceneBundleInstanceID);

    public static void AddSceneBundleRef(string sceneName, string bundleName, ref List<string> loadBundles) =>
        HoldWithDependencies(refSceneBundle, sceneName, bundleName, loadBundles);

    public static void RemoveSceneBundleRef(string sceneName) => GiveBackAll(refSceneBundle, sceneName);

    /// <summary>Unloads every bundle that nobody holds or waits for.</summary>
    public static void ReleaseBundle()
    {
        foreach (var (name, bundle) in bundleCaches.ToArray())
        {
            // A bundle of scenes that is still waiting for what it needs is in flight under its own name.
            if (refCount.GetValueOrDefault(name) > 0 || inFlight.Contains(name) || inFlight.Contains(bundle.Name))
                continue;
            bundleCaches.Remove(name);
            refCount.Remove(name);
            bundle.Unload();
        }
    }

    // A holder files a bundle after all that it needs.
    static void HoldWithDependencies<TKey>(
        Dictionary<TKey, List<string>> holders,
        TKey holder,
        string bundleName,
        List<string> visited
    )
    {
        if (visited.Contains(bundleName))
            return;
        visited.Add(bundleName);
        foreach (string dependency in DependenciesOf(bundleName))
            HoldWithDependencies(holders, holder, dependency, visited);
        Hold(holders, holder, bundleName);
    }

    static void Hold<TKey>(Dictionary<TKey, List<string>> holders, TKey holder, string bundleName)
    {
        if (!holders.TryGetValue(holder, out var held))
            holders[holder] = held = [];
        if (held.Contains(bundleName))
            return;
        held.Add(bundleName);
        refCount[bundleName] = refCount.GetValueOrDefault(bundleName) + 1;
    }

    static void GiveBackAll<TKey>(Dictionary<TKey, List<string>> holders, TKey holder)
    {
        if (holders.Remove(holder, out var held))
            foreach (string bundleName in held)
                refCount[bundleName]--;
    }
}
