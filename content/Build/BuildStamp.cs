using System.IO;
using System.Security.Cryptography;

namespace Ironvale.Content;

/// <summary>
/// Remembers what the last good build read and wrote. It goes by names and bytes, because dates miss a source that was
/// deleted, renamed or put back.
/// </summary>
/// <param name="settings">What the build was told besides its sources.</param>
public sealed class BuildStamp(string file, IEnumerable<string> inputs, string outputFolder, string settings = null)
{
    /// <summary>Runs <paramref name="build"/>, unless its inputs and its output are as the last good one left them.</summary>
    public void BuildIfChanged(Action build)
    {
        // Taken first, so that a source saved during the build counts as changed.
        string read = $"{settings}\n" + Describe(inputs);
        if (File.Exists(file) && File.ReadAllText(file) == read + DescribeOutput())
            return;
        build();
        File.WriteAllText(file, read + DescribeOutput());
    }

    string DescribeOutput() => Describe(Directory.Exists(outputFolder) ? Directory.GetFiles(outputFolder) : []);

    static string Describe(IEnumerable<string> paths) =>
        string.Concat(
            paths
                .Order(StringComparer.Ordinal)
                .Select(path => $"{Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))} {path}\n")
        );
}
