using System.IO;

namespace Ironvale.Engine;

/// <summary>The resources that are there from the first frame: one bundle that is never unloaded.</summary>
public static class BuiltIn
{
    public const string BundleName = "builtin";

    static readonly Dictionary<(string Kind, string Name), EngineObject> added = [];
    static Bundle bundle;

    /// <summary>Null when there is none of that kind and name.</summary>
    public static T Load<T>(string name)
        where T : EngineObject => Load(Bundle.KindOf(typeof(T)), name) as T;

    /// <summary>The resource of that name, whatever its kind; null when there is none.</summary>
    public static EngineObject LoadAnyKind(string name) =>
        added.FirstOrDefault(entry => entry.Key.Name == name).Value ?? bundle?.LoadAnyKind(name);

    /// <summary>Adds a resource under its own name for this run, in place of any built one.</summary>
    public static void Add(EngineObject resource) =>
        added[(Bundle.KindOf(resource.GetType()), resource.Name)] = resource;

    internal static EngineObject Load(string kind, string name) =>
        added.GetValueOrDefault((kind, name)) ?? bundle?.Load(kind, name);

    /// <summary>The MD5 of the bundle's file, as the build lists it; null without one.</summary>
    public static string Hash => bundle?.Hash;

    /// <summary>
    /// Why the game cannot start from the content folder's bundle: it cannot be read, or it lacks the first scene,
    /// being missing or garbled in its list of entries. Null when it can, or when there is no content folder.
    /// </summary>
    internal static string Damage { get; private set; }

    internal static void Open(string contentFolder, string firstScene)
    {
        string path = contentFolder == null ? null : Path.Combine(contentFolder, BundleName);
        bundle = path == null ? null : Bundle.Open(path);
        Damage =
            path == null ? null
            : bundle == null && File.Exists(path) ? "It is no bundle, or is cut short."
            : firstScene == null || bundle?.Holds(nameof(SceneAsset), firstScene) == true ? null
            : bundle == null ? "It is missing."
            : $"It holds no scene \"{firstScene}\".";
    }

    [OnReset]
    static void ResetStatics()
    {
        added.Clear();
        bundle = null;
        Damage = null;
    }
}
