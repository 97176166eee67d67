using System.Globalization;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Ironvale.Framework;

/// <summary>Places in the frame where awaiting code can resume. Only the three with a summary are in the loop.</summary>
public enum PlayerLoopState
{
    /// <summary>Before every component's per-frame callback, and so before the kernel's pass.</summary>
    Update,
    PostLateUpdate,

    /// <summary>After the late callbacks and the UI's layout.</summary>
    LastPostLateUpdate,
    PostTimeUpdate,

    /// <summary>Right after the frame has taken its time.</summary>
    LastPostTimeUpdate,
}

/// <summary>Hooks its stages into the frame loop. A stage runs its queued callbacks, then steps its items.</summary>
public static class AsyncTaskRunner
{
    static Dictionary<PlayerLoopState, Stage> stages;

    public static int MainThreadId { get; private set; }
    public static SynchronizationContext MainThreadContext { get; private set; }

    [OnReset]
    static void ResetStatics() => (stages, MainThreadId, MainThreadContext) = (null, 0, null);

    [BeforeFirstScene]
    public static void Init()
    {
        MainThreadContext = SynchronizationContext.Current;
        MainThreadId = Environment.CurrentManagedThreadId;
        if (stages != null)
            return;
        stages = [];

        var update = stages[PlayerLoopState.Update] = new Stage();
        FrameLoop.AddFirst(Phase.Update, TaskLoopRunners.Update, update.Runner.Run);
        FrameLoop.AddFirst(Phase.Update, TaskLoopRunners.YieldUpdate, update.Yielder.Run);

        var late = stages[PlayerLoopState.LastPostLateUpdate] = new Stage();
        FrameLoop.Add(Phase.EndOfFrame, TaskLoopRunners.LastYieldPostLateUpdate, late.Yielder.Run);
        FrameLoop.Add(Phase.EndOfFrame, TaskLoopRunners.LastPostLateUpdate, late.Runner.Run);

        var time = stages[PlayerLoopState.LastPostTimeUpdate] = new Stage();
        FrameLoop.Add(Phase.Time, TaskLoopRunners.LastYieldPostTimeUpdate, time.Yielder.Run);
        FrameLoop.Add(Phase.Time, TaskLoopRunners.LastPostTimeUpdate, time.Runner.Run);
    }

    /// <summary>Has a stage step an item from its next run on, until the item says it is done.</summary>
    public static void AddAction(PlayerLoopState state, IPlayerLoop action) => StageOf(state).Runner.Add(action);

    /// <summary>Has a stage run a callback once, at its next run.</summary>
    public static void AddContinuation(PlayerLoopState loopState, Action continuation) =>
        StageOf(loopState).Yielder.Enqueue(continuation);

    public static YieldAwaitable WaitForEndOfFrame() => new(PlayerLoopState.LastPostLateUpdate);

    static Stage StageOf(PlayerLoopState state) =>
        stages?.GetValueOrDefault(state)
        ?? throw new InvalidOperationException(
            string.Format(CultureInfo.InvariantCulture, "当前{0}状态未注入。", state)
        );

    /// <summary>Resumes whoever awaits it at the next run of a stage.</summary>
    public readonly struct YieldAwaitable(PlayerLoopState loopState)
    {
        public Awaiter GetAwaiter() => new(loopState);

        public readonly struct Awaiter(PlayerLoopState loopState) : ICriticalNotifyCompletion
        {
            public bool IsCompleted => false;

            public void GetResult() { }

            public void OnCompleted(Action continuation) => AddContinuation(loopState, continuation);

            public void UnsafeOnCompleted(Action continuation) => AddContinuation(loopState, continuation);
        }
    }

    sealed class Stage
    {
        public readonly ContinuationQueue Yielder = new();
        public readonly PlayerLoopRunner Runner = new();
    }
}

/// <summary>The names of the stages' entries in the frame loop.</summary>
static class TaskLoopRunners
{
    public const string YieldUpdate = nameof(YieldUpdate);
    public const string Update = nameof(Update);
    public const string LastYieldPostLateUpdate = nameof(LastYieldPostLateUpdate);
    public const string LastPostLateUpdate = nameof(LastPostLateUpdate);
    public const string LastYieldPostTimeUpdate = nameof(LastYieldPostTimeUpdate);
    public const string LastPostTimeUpdate = nameof(LastPostTimeUpdate);
}
