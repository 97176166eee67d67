namespace Ironvale.Framework;

/// <summary>Gives the template that carries this view a pool of its own, made when it is first instantiated.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PoolAttribute(string name, int minSize = 5, int maxSize = 20) : Attribute
{
    public readonly string name = name;
    public readonly int minSize = minSize;
    public readonly int maxSize = maxSize;
}
