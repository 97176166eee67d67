using System.IO;
using System.Security.Cryptography;

namespace Ironvale.Engine;

/// <summary>A file of assets and templates, each under its kind and name, and each decoded when first asked for.</summary>
public sealed class Bundle : EngineObject
{
    const uint Magic = 0x31425649; // "IVB1"

    static readonly List<Bundle> loaded = [];

    // A sprite on screen keeps its atlas alive after an unload; the next load takes that atlas instead of a second copy.
    static readonly Dictionary<(string File, string Atlas), WeakReference<EngineObject>> livingAtlases = [];

    // An entry's bytes go once it is decoded, or every picture and sound would be in memory twice.
    readonly Dictionary<(string Kind, string Name), byte[]> entries = [];
    readonly Dictionary<(string Kind, string Name), EngineObject> decoded = [];
    readonly string fileStamp;

    Bundle(string path)
    {
        FileName = Path.GetFileName(path);
        fileStamp = $"{Path.GetFullPath(path)} {File.GetLastWriteTimeUtc(path).Ticks}";
        using var input = new BinaryReader(File.OpenRead(path));
        // In pieces, as a whole file held at once would set off a full collection.
        Hash = Convert.ToHexStringLower(MD5.HashData(input.BaseStream));
        input.BaseStream.Position = 0;
        long fileLength = input.BaseStream.Length;
        if (input.ReadUInt32() != Magic)
            throw new InvalidDataException("It is not a bundle.");
        Name = input.ReadString();
        for (var count = input.ReadInt32(); count > 0; count--)
        {
            var (kind, name, length) = (input.ReadString(), input.ReadString(), input.ReadInt32());
            if (length > fileLength - input.BaseStream.Position)
                throw new InvalidDataException("It is cut short.");
            entries[(kind, name)] = input.ReadBytes(length);
        }
    }

    public static IReadOnlyList<Bundle> Loaded => loaded;

    /// <summary>The name of the file that it was read from, as the player would find it.</summary>
    public string FileName { get; }

    /// <summary>The MD5 of the whole file, in lower-case hexadecimal, as the build lists it.</summary>
    public string Hash { get; }

    /// <summary>The entry of that name, whatever its kind; null when there is none.</summary>
    internal EngineObject LoadAnyKind(string name) =>
        entries.Keys.FirstOrDefault(key => key.Name == name) is ({ } kind, _) ? Load(kind, name) : null;

    /// <summary>Whether there is an entry of that kind and name, without decoding it.</summary>
    internal bool Holds(string kind, string name) => entries.ContainsKey((kind, name));

    public bool HoldsScenes => entries.Keys.Any(key => key.Kind == nameof(SceneAsset));

    /// <summary>The name that assets of a type are filed under: "Node" for every template, else the type's own.</summary>
    public static string KindOf(Type type) => type.IsAssignableTo(typeof(Node)) ? nameof(Node) : type.Name;

    /// <summary>Null, with a warning in the log, when the file is missing or is no bundle.</summary>
    public static Bundle LoadFromFile(string path)
    {
        var bundle = Open(path);
        if (bundle != null)
            loaded.Add(bundle);
        return bundle;
    }

    public static BundleRequest LoadFromFileAsync(string path) => new(path);

    /// <summary>Reads a file's atlases ahead of need. For as long as they are held, loading the bundle gives these.</summary>
    public static List<EngineObject> ReadAtlases(string path) =>
        Open(path) is { } bundle
            ? bundle
                .entries.Keys.Where(key => key.Kind == nameof(SpriteAtlas))
                .ToList()
                .ConvertAll(key => bundle.Load(key.Kind, key.Name))
            : [];

    /// <summary>
    /// The file's bytes for these entries. A reference to an atlas's sprite, or to what <paramref name="isEntry"/>
    /// accepts, is stored by name; any other asset or tree is stored inside the entry that refers to it.
    /// </summary>
    public static byte[] Pack(string name, IEnumerable<EngineObject> assets, Func<EngineObject, bool> isEntry = null)
    {
        var all = assets.ToList();
        var file = new MemoryStream();
        using var output = new BinaryWriter(file);
        output.Write(Magic);
        output.Write(name);
        output.Write(all.Count);
        foreach (var asset in all)
        {
            var data = new MemoryStream();
            new AssetWriter(new(data), asset, isEntry ?? all.Contains).Write();
            output.Write(KindOf(asset.GetType()));
            output.Write(asset.Name);
            output.Write((int)data.Length);
            data.WriteTo(file);
        }
        return file.ToArray();
    }

    /// <summary>Null when the bundle has none of that kind and name.</summary>
    public T Load<T>(string name)
        where T : EngineObject => Load(KindOf(typeof(T)), name) as T;

    /// <summary>Lets go of the bundle. What was taken from it stays valid for as long as something refers to it.</summary>
    public void Unload() => DestroyNow();

    public override void DestroyNow()
    {
        base.DestroyNow();
        loaded.Remove(this);
        entries.Clear();
        decoded.Clear();
    }

    internal static Bundle Open(string path)
    {
        try
        {
            return new(path);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Warning($"The bundle {path} cannot be loaded: {exception.Message}");
            return null;
        }
    }

    internal static T FindAnywhere<T>(string name)
        where T : EngineObject => FindAnywhere(KindOf(typeof(T)), name) as T;

    /// <exception cref="DamagedContentException">The entry cannot be decoded, or one that it refers to.</exception>
    internal EngineObject Load(string kind, string name)
    {
        if (decoded.TryGetValue((kind, name), out var asset) || !entries.TryGetValue((kind, name), out var data))
            return asset;
        var isAtlas = kind == nameof(SpriteAtlas);
        if (!isAtlas || livingAtlases.GetValueOrDefault((fileStamp, name))?.TryGetTarget(out asset) != true)
            asset = Decode(data);
        if (isAtlas)
            livingAtlases[(fileStamp, name)] = new(asset);
        entries[(kind, name)] = null;
        return decoded[(kind, name)] = asset;
    }

    EngineObject Decode(byte[] data)
    {
        try
        {
            using var input = new BinaryReader(new MemoryStream(data));
            return new AssetReader(input, (k, n) => Load(k, n) ?? FindAnywhere(k, n), FileName).Read();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            throw DamagedContent.Fail(FileName, exception);
        }
    }

    static EngineObject FindAnywhere(string kind, string name) =>
        BuiltIn.Load(kind, name)
        ?? loaded.Select(bundle => bundle.Load(kind, name)).FirstOrDefault(asset => asset != null);

    [OnReset]
    static void ResetStatics() => loaded.Clear();
}

/// <summary>A bundle on its way. It arrives in the next frame, so that a run repeats exactly.</summary>
public sealed class BundleRequest
{
    internal BundleRequest(string path) =>
        App.Post(() =>
        {
            Bundle = Bundle.LoadFromFile(path);
            IsDone = true;
        });

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : 0;

    /// <summary>Null when the file could not be loaded.</summary>
    public Bundle Bundle { get; private set; }
}
