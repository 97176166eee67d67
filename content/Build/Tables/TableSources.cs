/*
 * Turns the content folder and the marked C# methods into one TableSet. Load sends each top-level
 * YAML entry through ReadFolder to ReadText or ReadTable, then passes each method to RunSeries,
 * and they all add to the same tables. Attempt records a SourceException as a Problem in a shared
 * list, which Load checks once after the YAML and once after the series. Order matters, because
 * "like" copies and series look up rows that were added before them.
 */
using System.IO;
using System.Reflection;

namespace Ironvale.Content;

/// <summary>Reads the tables from their sources: Texts/*.yaml, then Tables/*.yaml, then the series written in C#.</summary>
public sealed class TableSources
{
    const string Like = "like";

    readonly string root;
    readonly TableSet tables = new();
    readonly List<Problem> problems = [];

    TableSources(string root) => this.root = Path.GetFullPath(root);

    /// <summary>Throws a <see cref="ContentException"/> that names every row it could not read.</summary>
    public static TableSet Load(string contentRoot) => Load(contentRoot, Sources.Marked<RowsAttribute>());

    internal static TableSet Load(string contentRoot, IEnumerable<MethodInfo> series)
    {
        var sources = new TableSources(contentRoot);
        sources.ReadFolder("Texts", sources.ReadText);
        sources.ReadFolder("Tables", sources.ReadTable);
        // A series may build on written rows, so it runs only once those are whole.
        ContentException.ThrowIfAny(sources.problems);
        // False sorts before true and OrderBy is stable, so late series run last and the others
        // keep their given order.
        foreach (MethodInfo method in series.OrderBy(method => method.GetCustomAttribute<RowsAttribute>().IsLate))
            sources.RunSeries(method);
        ContentException.ThrowIfAny(sources.problems);
        return sources.tables;
    }

    void ReadFolder(string name, Action<string, Yaml.Scalar, Yaml> readEntry)
    {
        string folder = Path.Combine(root, name);
        if (!Directory.Exists(folder))
            return;
        // GetFiles promises no order, yet "like" finds only rows already read, so the files are
        // sorted the same way on every machine.
        foreach (
            string path in Directory
                .GetFiles(folder, "*.yaml", SearchOption.AllDirectories)
                .OrderBy(Shown, StringComparer.Ordinal)
        )
        {
            string file = Shown(path);
            // Stays empty when parsing fails, so a malformed file gives one problem and no
            // entries.
            List<(Yaml.Scalar, Yaml)> entries = [];
            Attempt(file, "YAML", () => entries = Yaml.Parse(File.ReadAllText(path)));
            foreach (var (key, value) in entries)
                Attempt(file, key.Text, () => readEntry(file, key, value));
        }
    }

    void ReadText(string file, Yaml.Scalar key, Yaml words) =>
        new TextTable(tables, new Origin(file, key.Line)).Add(key, [key, .. words.AsList()]);

    void ReadTable(string file, Yaml.Scalar name, Yaml rows)
    {
        // An entry such as "_shared" is only a place to put anchors.
        if (name.Text.StartsWith('_'))
            return;
        TableSchema table =
            TableSchema.All.FirstOrDefault(table => table.Name == name.Text)
            ?? throw name.Error(
                $"There is no such table. Did you mean {ValueParser.Nearest(name.Text, TableSchema.All.Select(table => table.Name))}?"
            );
        foreach (Yaml.Map row in rows.AsList().Select(row => row.AsMap()))
        {
            string key = table.Key == null ? null : (row[table.Key.Name] as Yaml.Scalar)?.Text;
            Attempt(file, $"{table.Name} {key}".TrimEnd(), () => ReadRow(table, row, new Origin(file, row.Line)));
        }
    }

    void ReadRow(TableSchema table, Yaml.Map source, Origin origin)
    {
        // Entries written in the row are filled in after the copy, so they override what "like"
        // brought along.
        object row = source[Like] is { } like ? Copy.Clone(Earlier(table, like)) : table.Row.Create();
        new RecordParser(new TextTable(tables, origin)).Fill(
            row,
            source.Entries.Where(entry => entry.Key.Text != Like)
        );
        // This looks at the source, not at the filled row, because a row made by "like" already
        // carries the key of the one it copies.
        if (table.Key != null && source[table.Key.Name] == null)
            throw source.Error($"The row has no {table.Key.Name}.");
        tables.Add(row, origin);
    }

    /// <summary>
    /// For a table without an index, the null-conditional also skips parsing the key, and the same
    /// error follows.
    /// </summary>
    object Earlier(TableSchema table, Yaml key) =>
        table.Index(tables.Config)?[ValueParser.Parse(table.Key, key)]
        ?? throw key.Error($"No {table.Name} row {key.AsText()} comes before this one.");

    void RunSeries(MethodInfo method)
    {
        var mark = method.GetCustomAttribute<RowsAttribute>();
        var origin = new Origin(Shown(mark.File), mark.Line);
        // Arguments are matched by type, so a series may declare its parameters in either order or
        // leave them out.
        object[] offered = [tables.Config, new TextTable(tables, origin)];
        object[] arguments =
        [
            .. method.GetParameters().Select(wanted => offered.First(wanted.ParameterType.IsInstanceOfType)),
        ];

        List<object> rows = [];
        try
        {
            Attempt(
                origin.File,
                method.Name,
                () =>
                {
                    // DoNotWrapExceptions lets a SourceException reach Attempt as itself, not
                    // inside a TargetInvocationException. A method written with yield does its
                    // work only while AddRange enumerates it, so that too happens inside the try.
                    object result = method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
                    rows.AddRange(result as IEnumerable<object> ?? (result == null ? [] : [result]));
                }
            );
        }
        catch (Exception error)
        {
            // Most often a row that it builds on is missing.
            problems.Add(new Problem(origin, method.Name, error.Message, error.GetType().Name));
        }
        // Rows are added after the method has finished, so a series cannot find its own rows in
        // the Config it received.
        foreach (object row in rows)
            Attempt(origin.File, TableSet.NameOf(row), () => tables.Add(row, origin));
    }

    /// <summary>Notes a mistake and carries on, so that one build reports them all.</summary>
    void Attempt(string file, string subject, Action read)
    {
        try
        {
            read();
        }
        catch (SourceException error)
        {
            // The exception carries only a line, so the caller supplies the file. Other exception
            // types pass through.
            problems.Add(new Problem(new Origin(file, error.Line), subject, error.Message, nameof(TableSources)));
        }
    }

    /// <summary>
    /// Paths are shown from the parent of the root: with root /x/content, /x/content/Tables/a.yaml
    /// becomes content/Tables/a.yaml.
    /// </summary>
    string Shown(string path) => Path.GetRelativePath(Path.Combine(root, ".."), path).Replace('\\', '/');
}
