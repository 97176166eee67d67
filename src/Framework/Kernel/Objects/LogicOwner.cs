namespace Ironvale.Framework;

/// <summary>An engine component that owns logic objects and disposes them when it goes.</summary>
public abstract class LogicOwner : NodeComponent, IComponent, IDisposable
{
    private protected readonly ComponentTable components = new();

    public bool initialized { get; private protected set; }
    public bool isActive { get; set; }
    public bool isDisposed { get; private protected set; }

    /// <summary>Set when it is the engine that destroys this component.</summary>
    public bool isDestroyed { get; private protected set; }

    public T AddInheritedComponent<T>(Type member)
        where T : Component => components.Add(ComponentFactory.CreateInherited<T>(member));

    public T AddComponent<T>()
        where T : Component, new() => components.Add(new T());

    public T AddComponent<T>(params object[] values)
        where T : Component => components.Add(ComponentFactory.Create<T>(values));

    /// <summary>The first logic object of exactly this type. (<c>GetComponent</c> looks at the node's components.)</summary>
    public T GetWorkBehaviourComponent<T>()
        where T : class => components.Find<T>();

    public T[] GetWorkBehaviourComponents<T>()
        where T : class => components.FindAll<T>();

    T IComponent.GetComponent<T>() => Node.GetComponent<T>();

    T[] IComponent.GetComponents<T>() => [.. Node.GetComponents<T>()];

    public void RemoveComponent<T>(T component)
        where T : Component => components.Remove(component);

    public void RemoveAllComponents() => components.RemoveAll();

    public void SetAllCompoentsActive(bool status) => components.SetActive(status);

    public void SetAllCompoentsPooled()
    {
        OnPooled();
        components.SetPooled();
    }

    /// <summary>The node went back to its pool. Runs before the logic objects are told, and may remove them.</summary>
    public virtual void OnPooled() { }

    /// <summary>Runs before the logic objects are disposed.</summary>
    public virtual void OnDispose() { }

    public virtual void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        OnDispose();
        RemoveAllComponents();
        ReleaseNode();
    }

    protected override void OnDestroy()
    {
        isDestroyed = true;
        Dispose();
    }

    /// <summary>Decides what becomes of the node once its logic is gone.</summary>
    private protected virtual void ReleaseNode() => Node.Destroy();
}
