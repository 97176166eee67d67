using System.Collections.Concurrent;
using System.Threading;

namespace Ironvale.Engine;

/// <summary>Work handed to the main thread. Each run has its own, so a late answer never reaches the next run.</summary>
sealed class MainThread : SynchronizationContext
{
    readonly ConcurrentQueue<Action> posted = new();

    public void Post(Action action) => posted.Enqueue(action);

    public override void Post(SendOrPostCallback callback, object state) => Post(() => callback(state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
            Log.Guard(action);
    }

    /// <summary>Makes this the current context until the result is disposed.</summary>
    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public readonly struct Scope(SynchronizationContext outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
