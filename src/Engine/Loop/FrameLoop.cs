namespace Ironvale.Engine;

/// <summary>The phases of a frame, in the order in which they run. The host draws after the last.</summary>
public enum Phase
{
    Time,

    /// <summary>Runs once for each physics step that is due: not at all, or several times.</summary>
    Physics,
    Input,
    Update,
    Animation,
    LateUpdate,
    Layout,
    EndOfFrame,
    Destruction,
}

/// <summary>What runs in each phase. Entries have names, and adding a name again replaces its entry.</summary>
public static class FrameLoop
{
    static readonly (string Name, Action Run)[][] phases = new (string, Action)[(int)Phase.Destruction + 1][];

    public static IEnumerable<string> Entries(Phase phase) => Of(phase).Select(entry => entry.Name);

    public static void Add(Phase phase, string name, Action run) =>
        phases[(int)phase] = [.. Without(phase, name), (name, run)];

    public static void AddFirst(Phase phase, string name, Action run) =>
        phases[(int)phase] = [(name, run), .. Without(phase, name)];

    internal static void Run(Phase phase)
    {
        foreach (var entry in Of(phase))
            Log.Guard(entry.Run);
    }

    internal static void Clear() => Array.Clear(phases);

    static (string Name, Action Run)[] Of(Phase phase) => phases[(int)phase] ?? [];

    static IEnumerable<(string, Action)> Without(Phase phase, string name) =>
        Of(phase).Where(entry => entry.Name != name);
}
