namespace Ironvale.Content;

/// <summary>A rule that the content must keep. The build finds and runs every subclass.</summary>
public abstract class Check
{
    readonly List<Problem> problems = [];

    protected BuiltContent Content { get; private set; }
    protected Config Config => Content.Config;
    protected ConstsDefine Consts => Config.GetConsts();

    /// <summary>
    /// Whether this is one of the checks that run first and alone, so that the rest may follow any id and index any
    /// list of a fixed length.
    /// </summary>
    protected virtual bool IsStructural => false;

    /// <summary>Throws a <see cref="ContentException"/> that names every structural rule broken. Needs only the tables.</summary>
    public static void RunStructural(BuiltContent content) => RunEach(content, structural: true);

    /// <summary>Likewise for all other rules.</summary>
    public static void RunTheRest(BuiltContent content) => RunEach(content, structural: false);

    static void RunEach(BuiltContent content, bool structural) =>
        ContentException.ThrowIfAny([
            .. typeof(Check)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(Check)) && !type.IsAbstract)
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (Check)Activator.CreateInstance(type))
                .Where(check => check.IsStructural == structural)
                .SelectMany(check => check.Find(content)),
        ]);

    public IReadOnlyList<Problem> Find(BuiltContent content)
    {
        Content = content;
        problems.Clear();
        Run();
        return [.. problems.Distinct()];
    }

    protected abstract void Run();

    /// <param name="subject">A table row, or the name of whatever else is at fault.</param>
    protected void Report(object subject, string message) =>
        problems.Add(
            new Problem(
                Content.Tables.OriginOf(subject),
                subject as string ?? TableSet.NameOf(subject),
                message,
                GetType().Name
            )
        );

    /// <summary>Reports <paramref name="message"/> unless the rule holds, and says whether it does.</summary>
    protected bool Require(bool holds, object subject, string message)
    {
        if (!holds)
            Report(subject, message);
        return holds;
    }

    /// <summary>Reports each row whose value is not above that of the row before it.</summary>
    protected void RequireRising<TRow>(IEnumerable<TRow> rows, Func<TRow, int> value, string name)
    {
        foreach (var (before, row) in rows.Zip(rows.Skip(1)))
            Require(value(row) > value(before), row, $"{name} must rise from row to row.");
    }

    /// <summary>Reports the first row that breaks the count 1, 2, 3 and so on.</summary>
    protected void RequireCounting<TRow>(IEnumerable<TRow> rows, Func<TRow, int> value, string name)
    {
        foreach (TRow row in rows.Where((row, index) => value(row) != index + 1).Take(1))
            Report(row, $"{name} must count up from 1 without a gap.");
    }
}
