/*
 * Lists each added component in a pass for each frame callback its type overrides, and calls those
 * lists when the frame loop runs the matching phase. Whichever pass runs next first drains the
 * shared queue of unstarted components, so OnStart comes before a component's first frame
 * callback. A pass drops members that are no longer live, so they must be added again to be
 * called.
 */
using System.Reflection;

namespace Ironvale.Engine;

/// <summary>Runs the frame callbacks of live components, and spends nothing on those that override none.</summary>
static class ComponentCallbacks
{
    /// <summary>
    /// Each index is both the position here, which the Run methods rely on, and the pass's bit in
    /// ListedPasses: 1, 2 and 4.
    /// </summary>
    static readonly Pass[] passes =
    [
        new(0, nameof(NodeComponent.OnFixedUpdate), static component => component.OnFixedUpdate()),
        new(1, nameof(NodeComponent.OnUpdate), static component => component.OnUpdate()),
        new(2, nameof(NodeComponent.OnLateUpdate), static component => component.OnLateUpdate()),
    ];

    static readonly Queue<NodeComponent> starting = [];
    static readonly Dictionary<Type, Pass[]> passesByType = [];

    public static void Add(NodeComponent component)
    {
        if (!component.HasStarted)
            starting.Enqueue(component);
        foreach (var pass in PassesOf(component.GetType()))
            pass.Add(component);
    }

    public static void RunFixedUpdate() => Run(passes[0]);

    public static void RunUpdate() => Run(passes[1]);

    public static void RunLateUpdate() => Run(passes[2]);

    static void Run(Pass pass)
    {
        while (starting.TryDequeue(out var component))
        {
            // A component added twice before starting is queued twice; the second entry is skipped
            // here. One that is not live leaves the queue unstarted, and a later Add queues it
            // again.
            if (component.HasStarted || !component.IsActiveAndEnabled)
                continue;
            component.HasStarted = true;
            Log.Guard(component, static started => started.OnStart());
        }
        pass.Run();
    }

    static Pass[] PassesOf(Type type) =>
        passesByType.TryGetValue(type, out var known) ? known : passesByType[type] = FindPasses(type);

    static Pass[] FindPasses(Type type) => [.. passes.Where(pass => pass.IsOverriddenBy(type))];

    [OnReset]
    static void ResetStatics()
    {
        starting.Clear();
        foreach (var pass in passes)
            pass.Members.Clear();
    }

    sealed class Pass(int index, string method, Action<NodeComponent> call)
    {
        readonly int bit = 1 << index;

        public List<NodeComponent> Members { get; } = [];

        /// <summary>
        /// Reflection gives the most derived override, so the declaring type is NodeComponent only
        /// when nothing overrides the method.
        /// </summary>
        public bool IsOverriddenBy(Type type) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(NodeComponent);

        public void Add(NodeComponent component)
        {
            // The bit stops a second listing when a component is switched off and on between runs.
            if ((component.ListedPasses & bit) == 0)
                Members.Add(component);
            component.ListedPasses |= bit;
        }

        // Members that are no longer live are dropped here, so that switching one off costs nothing.
        public void Run()
        {
            var (due, kept) = (Members.Count, 0);
            for (var i = 0; i < due; i++)
            {
                var component = Members[i];
                if (!component.IsActiveAndEnabled)
                {
                    component.ListedPasses &= ~bit;
                    continue;
                }
                Members[kept++] = component;
                if (component.HasStarted)
                    Log.Guard(component, call);
            }
            // Callbacks may append members beyond due, which wait for the next run. With 5 due, 2
            // dropped and 1 appended, this removes indices 3 and 4 and keeps the newcomer.
            Members.RemoveRange(kept, due - kept);
        }
    }
}
