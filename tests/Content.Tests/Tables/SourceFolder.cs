/*
 * Writes the given texts to a new temporary folder, runs the real loader over it and deletes the
 * folder again, also when loading fails, as many tests expect it to.
 */
using System.IO;
using System.Reflection;

namespace Ironvale.Content.Tests;

/// <summary>Loads tables from sources that exist only for one call.</summary>
static class SourceFolder
{
    public static TableSet Load(string tables, params MethodInfo[] series) => Load([("Tables/a.yaml", tables)], series);

    public static TableSet Load((string Name, string Text)[] files, params MethodInfo[] series)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("ironvale-");
        try
        {
            foreach (var (name, text) in files)
            {
                // A name such as Tables/b/more.yaml brings folders of its own, which must be made
                // before the file.
                var file = new FileInfo(Path.Combine(folder.FullName, "content", name));
                file.Directory.Create();
                File.WriteAllText(file.FullName, text);
            }
            return TableSources.Load(Path.Combine(folder.FullName, "content"), series);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
