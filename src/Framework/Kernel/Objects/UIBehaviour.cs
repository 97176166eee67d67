namespace Ironvale.Framework;

/// <summary>A view: the component that ties logic objects to a panel, a list cell or a pooled object of the arena.</summary>
public class UIBehaviour : LogicOwner
{
    /// <summary>The layer a panel opens on; <see cref="UILayer.Gameobject"/> for every other view.</summary>
    public UILayer uiLayer;

    /// <summary>The name by which the UI manager finds a panel.</summary>
    public string uiName;

    /// <summary>When set, disposal keeps the node.</summary>
    public bool isPooled { get; set; }

    /// <summary>Runs each time the view comes into use: when it is made, popped from a pool or opened again.</summary>
    public virtual void OnCreate()
    {
        initialized = true;
        isDisposed = false;
        isDestroyed = false;
        SetAllCompoentsActive(true);
    }

    /// <summary>The first logic object whose class derives directly from <typeparamref name="T"/>.</summary>
    public T GetWorkBehaviourComponentBase<T>()
        where T : class => components.FindByDirectBase<T>();

    protected override void OnDestroy()
    {
        ObjectPool.Forget(Node);
        base.OnDestroy();
    }

    private protected override void ReleaseNode()
    {
        if (KernelInternalComponent.instance != null && uiLayer != UILayer.Gameobject)
            UIManager.DisposeHandle(this);
        else if (isPooled)
            SetAllCompoentsActive(false);
        else
            base.ReleaseNode();
    }
}
