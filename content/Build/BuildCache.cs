using System.IO;
using System.Security.Cryptography;
using System.Text;

namespace Ironvale.Content;

/// <summary>Keeps slow results (atlases, clips) between builds, for as long as what they were made from is the same.</summary>
public sealed class BuildCache(string folder)
{
    public List<T> Get<T>(
        string group,
        IEnumerable<string> inputs,
        IEnumerable<string> names,
        Func<IEnumerable<T>> make
    )
        where T : Asset
    {
        // The engine's identity is an input too, since it decides how an asset is stored.
        var engine = EngineAssembly.Value.ManifestModule.ModuleVersionId.ToString();
        var key = Convert.ToHexString(
            SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', inputs.Append(engine))))
        );
        var path = Path.Combine(folder, $"{group}.{key[..16]}");
        if (File.Exists(path) && Bundle.LoadFromFile(path) is { } kept)
            return [.. names.Select(kept.Load<T>)];

        List<T> made = [.. make()];
        foreach (var stale in Directory.CreateDirectory(folder).GetFiles($"{group}.*"))
            stale.Delete();
        SafeFile.Replace(path, Bundle.Pack(group, made));
        return made;
    }
}
