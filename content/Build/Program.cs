using System.IO;
using System.Text;
using Ironvale.Content;

Console.OutputEncoding = Encoding.UTF8;
try
{
    switch (args)
    {
        case [("build" or "draft") and var verb, var root, var output]:
            Build(Path.GetFullPath(root), Path.GetFullPath(output), isDraft: verb == "draft");
            return 0;
        case ["sheet", var namePattern, var file]:
            Console.WriteLine($"{ContactSheet.Write(namePattern, file)} sprites on {file}");
            return 0;
        default:
            Console.Error.WriteLine(
                """
                build SOURCES OUTPUT   builds the content, unless it breaks a rule
                draft SOURCES OUTPUT   builds it anyway, and lists the broken rules in a file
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

static void Build(string root, string output, bool isDraft)
{
    var scratch = Directory.CreateDirectory(Path.Combine(output, "..", "content-cache")).FullName;
    var content = new ContentBuild(root, new BuildCache(scratch)).Run();

    var report = Path.Combine(scratch, "problems.txt");
    File.Delete(report);
    try
    {
        Check.RunAll(content);
    }
    catch (ContentException broken) when (isDraft)
    {
        File.WriteAllText(report, broken.Message + "\n");
        Console.WriteLine($"warning: the draft breaks {broken.Message.Split('\n').Length} content rules: see {report}");
    }
    new BundleWriter(content).WriteTo(output);
}
