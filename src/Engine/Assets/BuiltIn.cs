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

    internal static void Open(string contentFolder) =>
        bundle = contentFolder == null ? null : Bundle.Open(Path.Combine(contentFolder, BundleName));

    [OnReset]
    static void ResetStatics()
    {
        added.Clear();
        bundle = null;
    }
}
