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

    /// <summary>Adds a resource under its own name for this run, in place of any built one.</summary>
    public static void Add(EngineObject resource) =>
        added[(Bundle.KindOf(resource.GetType()), resource.Name)] = resource;

    internal static EngineObject Load(string kind, string name) =>
        added.GetValueOrDefault((kind, name)) ?? bundle?.Load(kind, name);

    /// <summary>The MD5 of the bundle's file, as the build lists it; null without one.</summary>
    public static string Hash => bundle?.Hash;

    /// <summary>The content folder has the bundle but it cannot be read, so there is none of the first scenes either.</summary>
    internal static bool IsDamaged { get; private set; }

    internal static void Open(string contentFolder)
    {
        string path = contentFolder == null ? null : Path.Combine(contentFolder, BundleName);
        bundle = path == null ? null : Bundle.Open(path);
        IsDamaged = bundle == null && File.Exists(path);
    }

    [OnReset]
    static void ResetStatics()
    {
        added.Clear();
        bundle = null;
        IsDamaged = false;
    }
}
