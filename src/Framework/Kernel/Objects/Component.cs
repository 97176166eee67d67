namespace Ironvale.Framework;

/// <summary>The base of all logic objects: an id, an active flag, and children that it disposes with itself.</summary>
public class Component : IComponent, IDisposable
{
    public readonly long instanceID = Identification.Generate();

    /// <summary>The kernel runs per-frame, late and fixed steps only while this is set.</summary>
    public bool isActive;

    // Made with the first child: most logic objects never have one.
    ComponentTable components;

    public bool isDisposed { get; private set; }

    ComponentTable Children => components ??= new ComponentTable();

    public long GetInstanceID() => instanceID;

    public T AddInheritedComponent<T>(Type member)
        where T : Component => Children.Add(ComponentFactory.CreateInherited<T>(member));

    public T AddComponent<T>()
        where T : Component, new() => Children.Add(new T());

    public T AddComponent<T>(params object[] values)
        where T : Component => Children.Add(ComponentFactory.Create<T>(values));

    public T GetComponent<T>()
        where T : class => components?.Find<T>();

    public T[] GetComponents<T>()
        where T : class => components?.FindAll<T>() ?? [];

    public void RemoveComponent<T>(T component)
        where T : Component => components?.Remove(component);

    public void RemoveAllComponents() => components?.RemoveAll();

    public void SetAllCompoentsActive(bool status) => components?.SetActive(status);

    public void SetAllCompoentsPooled() => components?.SetPooled();

    /// <summary>The view that owns this object went back to its pool.</summary>
    public virtual void OnPooled() { }

    /// <summary>Runs once, before the children are disposed. The object already compares equal to null.</summary>
    public virtual void OnDispose() { }

    public virtual void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        try
        {
            OnDispose();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        RemoveAllComponents();
    }
}
