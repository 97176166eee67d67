using System.Threading;

namespace Ironvale.Engine;

/// <summary>
/// A node, a component or an asset. Once destroyed it equals null through <c>==</c> and <c>!=</c>, and only through
/// those: never use <c>?.</c>, <c>??</c> or <c>is null</c> on one.
/// </summary>
public abstract class EngineObject
{
    static int lastInstanceId;

    [Stored]
    string name = "";

    public int InstanceId { get; } = Interlocked.Increment(ref lastInstanceId);

    public virtual string Name
    {
        get => name;
        set => name = value;
    }

    public bool IsDestroyed { get; internal set; }

    /// <summary>Destroys it at the end of the frame in which the delay, in scaled seconds, has run out.</summary>
    public void Destroy(float delay = 0) => Destruction.Schedule(this, delay);

    public virtual void DestroyNow() => IsDestroyed = true;

    public static bool operator ==(EngineObject a, EngineObject b) =>
        ReferenceEquals(a, b) || (a is null ? b.IsDestroyed : b is null && a.IsDestroyed);

    public static bool operator !=(EngineObject a, EngineObject b) => !(a == b);

    public sealed override bool Equals(object other) => ReferenceEquals(this, other);

    public sealed override int GetHashCode() => InstanceId;

    public override string ToString() => $"{Name} ({GetType().Name})";
}
