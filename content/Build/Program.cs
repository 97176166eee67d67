using System.IO;
using System.Text;
using Ironvale.Content;

Console.OutputEncoding = Encoding.UTF8;
try
{
    switch (args)
    {
        case ["build", var root, var output]:
            Build(Path.GetFullPath(root), Path.GetFullPath(output));
            return 0;
        case ["sheet", var namePattern, var file]:
            Console.WriteLine($"{ContactSheet.Write(namePattern, file)} sprites on {file}");
            return 0;
        default:
            Console.Error.WriteLine(
                """
                build SOURCES OUTPUT   builds the content, unless it breaks a rule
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

static void Build(string root, string output)
{
    var scratch = Directory.CreateDirectory(Path.Combine(output, "..", "content-cache")).FullName;
    string[] inputs =
    [
        .. Directory.GetFiles(root, "*.yaml", SearchOption.AllDirectories),
        // Templates, art and sounds are code, so this program is a source too, with the list of its libraries.
        .. Directory.GetFiles(AppContext.BaseDirectory, "Ironvale.*.dll"),
        .. Directory.GetFiles(AppContext.BaseDirectory, "*.deps.json"),
    ];
    new BuildStamp(Path.Combine(scratch, "build.stamp"), inputs, output).BuildIfChanged(() =>
        new BundleWriter(new ContentBuild(root, new BuildCache(scratch)).Run()).WriteTo(output)
    );
}
