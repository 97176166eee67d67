/*
 * Runs one of two commands from the command line: building the content, or drawing a sheet of
 * sprites. The exit code is 0 for success, 1 for content that breaks a rule and 2 for arguments
 * that fit neither command.
 */
using System.IO;
using System.Text;
using Ironvale.Content;

Console.OutputEncoding = Encoding.UTF8;
try
{
    switch (args)
    {
        // SERVER is optional and becomes null when left out. A second extra argument fails the
        // guard and falls through to the usage text.
        case ["build", var root, var output, .. var server] when server.Length <= 1:
            Build(Path.GetFullPath(root), Path.GetFullPath(output), server.FirstOrDefault());
            return 0;
        case ["sheet", var namePattern, var file]:
            Console.WriteLine($"{ContactSheet.Write(namePattern, file)} sprites on {file}");
            return 0;
        default:
            Console.Error.WriteLine(
                """
                build SOURCES OUTPUT [SERVER]
                                       builds the content, unless it breaks a rule; with a SERVER, the game
                                       fetches its bundles from there into its data folder
                sheet PATTERN FILE     draws the sprites whose names match onto one PNG
                """
            );
            return 2;
    }
}
catch (ContentException broken)
{
    Console.Error.WriteLine(broken.Message);
    return 1;
}

static void Build(string root, string output, string server)
{
    // The cache lies beside the output folder, not in it: out/content gives out/content-cache.
    var scratch = Directory.CreateDirectory(Path.Combine(output, "..", "content-cache")).FullName;
    string[] inputs =
    [
        .. Directory.GetFiles(root, "*.yaml", SearchOption.AllDirectories),
        // Templates, art and sounds are code, so this program is a source too, with the list of its libraries.
        .. Directory.GetFiles(AppContext.BaseDirectory, "Ironvale.*.dll"),
        .. Directory.GetFiles(AppContext.BaseDirectory, "*.deps.json"),
    ];
    // Loading, checking and writing all happen inside the callback, so they are skipped when
    // nothing has changed.
    new BuildStamp(Path.Combine(scratch, "build.stamp"), inputs, output, server).BuildIfChanged(() =>
        new BundleWriter(new ContentBuild(root, new BuildCache(scratch)).Run(), server).WriteTo(output)
    );
}
