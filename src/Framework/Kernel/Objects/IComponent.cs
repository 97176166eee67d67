namespace Ironvale.Framework;

/// <summary>An owner of logic objects. Its children are switched, pooled and disposed with it.</summary>
public interface IComponent
{
    /// <summary>
    /// Adds a child of a type chosen at run time; null, with an error logged, if that is no <typeparamref name="T"/>.
    /// </summary>
    T AddInheritedComponent<T>(Type member)
        where T : Component;

    T AddComponent<T>()
        where T : Component, new();

    /// <summary>Adds a child made by the constructor that takes these values.</summary>
    T AddComponent<T>(params object[] values)
        where T : Component;

    /// <summary>The first child of exactly this type: a subclass does not answer for its base.</summary>
    T GetComponent<T>()
        where T : class;

    T[] GetComponents<T>()
        where T : class;

    /// <summary>Disposes a child and forgets it.</summary>
    void RemoveComponent<T>(T component)
        where T : Component;

    void RemoveAllComponents();

    /// <summary>Switches all descendants on or off, but not the owner itself.</summary>
    void SetAllCompoentsActive(bool status);

    /// <summary>Switches all descendants off and tells each that its owner went back to a pool.</summary>
    void SetAllCompoentsPooled();
}
