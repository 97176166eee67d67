namespace Ironvale.Framework;

/// <summary>An owner of services: ready from its construction, and never pooled or placed on a layer.</summary>
public class KernelBehaviour : LogicOwner
{
    public KernelBehaviour() => initialized = true;
}
