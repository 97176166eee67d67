namespace Ironvale.Game;

/// <summary>Passes the contacts of its node's colliders on to whichever weapon or skill has bound them.</summary>
public sealed class TriggerHandler2D : NodeComponent, ITriggerHandler
{
    public Action<Collider> TriggerEnter;
    public Action<Collider> TriggerExit;

    List<Collider> colliders;

    /// <summary>Switching the colliders on begins a new contact with all that they overlap.</summary>
    public void SetEnable(bool enable)
    {
        foreach (var collider in colliders ??= Node.GetComponents<Collider>())
            collider.Enabled = enable;
    }

    public void OnTriggerEnter(Collider other) => TriggerEnter?.Invoke(other);

    public void OnTriggerExit(Collider other) => TriggerExit?.Invoke(other);
}
