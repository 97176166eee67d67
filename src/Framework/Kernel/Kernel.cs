namespace Ironvale.Framework;

/// <summary>Holds every live logic object and runs its systems from the engine's frame loop.</summary>
public sealed class Kernel : NodeComponent
{
    public static Kernel kernel { get; private set; }

    readonly Dictionary<long, Behaviour> behaviors = [];
    readonly Dictionary<Type, ISystem> awakes = [];
    readonly Dictionary<Type, ISystem> starts = [];
    readonly Queue<Turn> startQueue = new();
    readonly Pass updates = new();
    readonly Pass fixedUpdates = new();
    readonly Pass lateUpdates = new();

    /// <summary>Every registered logic object, for the tools that count them.</summary>
    public IReadOnlyCollection<Behaviour> Behaviours => behaviors.Values;

    [OnReset]
    static void ResetStatics() => kernel = null;

    public void Add(Behaviour behaviour)
    {
        var type = behaviour.GetType();
        var id = behaviour.instanceID;
        if (awakes.TryGetValue(type, out var awake))
            awake.Run(behaviour);

        behaviors.Add(id, behaviour);
        behaviour.isInKernel = true;
        if (starts.TryGetValue(type, out var start))
            startQueue.Enqueue(new Turn(behaviour, start));
        updates.Admit(type, behaviour);
        fixedUpdates.Admit(type, behaviour);
        lateUpdates.Admit(type, behaviour);
    }

    /// <summary>Unregisters an object. Its turns stay queued until a pass meets and drops them.</summary>
    public void Remove(long instanceID)
    {
        if (behaviors.Remove(instanceID, out var behaviour))
            behaviour.isInKernel = false;
    }

    protected override void OnAwake()
    {
        kernel = this;
        Node.AddComponent<KernelInternalComponent>();
        foreach (var type in App.Assemblies.SelectMany(assembly => assembly.GetTypes()))
            if (type.IsDefined(typeof(KernelIEnumeratorAttribute), inherit: false))
                File((ISystem)Activator.CreateInstance(type));
    }

    protected override void OnUpdate()
    {
        StartQueue();
        updates.Run();
    }

    protected override void OnLateUpdate() => lateUpdates.Run();

    protected override void OnFixedUpdate() => fixedUpdates.Run();

    void File(ISystem system)
    {
        if (system is IAwake)
            awakes.Add(system.Type(), system);
        if (system is IStart)
            starts.Add(system.Type(), system);
        if (system is IUpdate)
            updates.Systems.Add(system.Type(), system);
        if (system is IFixedUpdate)
            fixedUpdates.Systems.Add(system.Type(), system);
        if (system is ILateUpdate)
            lateUpdates.Systems.Add(system.Type(), system);
    }

    void StartQueue()
    {
        while (startQueue.TryDequeue(out var turn))
            if (turn.Behaviour.isInKernel)
                turn.System.Run(turn.Behaviour);
    }

    /// <summary>An object's place in a queue. It holds the object itself, so that a pass needs no lookup.</summary>
    readonly record struct Turn(Behaviour Behaviour, ISystem System);

    /// <summary>A repeating phase: its systems, the queue being run and the queue that the next pass will run.</summary>
    sealed class Pass
    {
        public readonly Dictionary<Type, ISystem> Systems = [];
        Queue<Turn> queue = new();
        Queue<Turn> queueNext = new();

        public void Admit(Type type, Behaviour behaviour)
        {
            if (Systems.TryGetValue(type, out var system))
                queueNext.Enqueue(new Turn(behaviour, system));
        }

        // A step that throws leaves before the swap, so the next pass takes up the objects behind it.
        public void Run()
        {
            while (queue.TryDequeue(out var turn))
            {
                var behaviour = turn.Behaviour;
                if (!behaviour.isInKernel)
                    continue;
                queueNext.Enqueue(turn);
                if (behaviour.isActive)
                    turn.System.Run(behaviour);
            }
            Helper.Swap(ref queue, ref queueNext);
        }
    }
}
