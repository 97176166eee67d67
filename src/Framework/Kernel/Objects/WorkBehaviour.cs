namespace Ironvale.Framework;

/// <summary>A logic object as the kernel sees it.</summary>
public class Behaviour : Component
{
    public bool isDestroyed;

    /// <summary>Registered with the kernel, whose queues drop the object once this is cleared.</summary>
    internal bool isInKernel;
}

/// <summary>
/// A logic object that lives in the kernel from its construction to its disposal. Once disposed it equals null, but
/// only through <c>==</c> and <c>!=</c>: never test one with <c>?.</c>, <c>??</c> or <c>is null</c>.
/// </summary>
public class WorkBehaviour : Behaviour, IEquatable<WorkBehaviour>
{
    public WorkBehaviour()
    {
        isActive = true;
        Kernel.kernel.Add(this);
    }

    public override void Dispose()
    {
        base.Dispose();
        AssetsManager.RemoveBundleRef(instanceID);
        Kernel.kernel.Remove(instanceID);
    }

    // Ids are unique, so equal ids mean the same object.
    public virtual bool Equals(WorkBehaviour other) => ReferenceEquals(this, other);

    public override bool Equals(object obj) => obj is WorkBehaviour other && Equals(other);

    public override int GetHashCode() => unchecked(instanceID.GetHashCode() + 1862927415);

    public static bool operator ==(WorkBehaviour a, WorkBehaviour b) =>
        ReferenceEquals(a, b) || (a is null ? b.isDisposed : b is null && a.isDisposed);

    public static bool operator !=(WorkBehaviour a, WorkBehaviour b) => !(a == b);
}
