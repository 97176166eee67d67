using System.Collections;

namespace Ironvale.Engine;

/// <summary>A piece of behaviour or appearance on a node. A failure in a callback is logged and the frame goes on.</summary>
public abstract class NodeComponent : EngineObject
{
    [Stored]
    bool enabled = true;

    bool awake;
    bool dying;
    bool hasRoutines;

    /// <summary>Not yet set while the constructor runs.</summary>
    public Node Node { get; internal set; }

    /// <summary>The node, when it is a UI rectangle; otherwise null.</summary>
    public RectNode RectNode => Node as RectNode;

    public override string Name
    {
        get => Node.Name;
        set => Node.Name = value;
    }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            SyncEnabled();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>; never in a template.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool HasStarted { get; set; }
    internal int ListedPasses { get; set; }

    public T GetComponent<T>()
        where T : class => Node.GetComponent<T>();

    /// <summary>Runs the routine up to its first yield at once.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        hasRoutines = true;
        return Routine.Start(this, steps);
    }

    public void StopAllRoutines()
    {
        if (hasRoutines)
            Routine.StopAll(this);
        hasRoutines = false;
    }

    /// <summary>Takes this component off its node, which stays.</summary>
    public override void DestroyNow()
    {
        if (dying)
            return;
        Die();
        IsDestroyed = true;
        Node.Forget(this);
    }

    /// <summary>The creation step: runs as the component is added or copied, even on an inactive node.</summary>
    protected internal virtual void OnAwake() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Runs once, before the first frame callback.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>The size of the node's rectangle changed. Must not change the tree.</summary>
    protected internal virtual void OnRectChanged() { }

    /// <summary>A child was added, removed, moved among its siblings, or switched on or off. Must not change the tree.</summary>
    protected internal virtual void OnChildrenChanged() { }

    internal void Awaken()
    {
        if (awake || dying || Node.IsTemplate)
            return;
        awake = true;
        Log.Guard(this, static component => component.OnAwake());
    }

    internal void SyncEnabled()
    {
        if (!awake)
            return;
        if (!Node.ActiveInHierarchy)
            StopAllRoutines();
        var live = enabled && !dying && Node.ActiveInHierarchy;
        if (live == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = live;
        if (live)
        {
            ComponentCallbacks.Add(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void Die()
    {
        if (dying)
            return;
        dying = true;
        StopAllRoutines();
        SyncEnabled();
        if (awake)
            Log.Guard(this, static component => component.OnDestroy());
    }
}

/// <summary>A component with a colour that clips and tweens can drive.</summary>
public interface ITinted : IFadable
{
    Color Color { get; set; }

    float IFadable.Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}

/// <summary>A component that shows a sprite that clips can swap.</summary>
public interface ISpriteHolder
{
    Sprite Sprite { get; set; }
}
