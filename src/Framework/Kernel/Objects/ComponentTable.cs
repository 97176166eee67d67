/*
 * Keeps an owner's children in the order they were added and passes disposal, pooling and
 * switching down to them. Disposal and pooling run hooks that can call back into the table, so
 * those loops go by index inside a counted walk. A removal blanks its entry, and the last walk to
 * end closes the gaps. Lookups skip gaps because a blank entry has a null type.
 */
namespace Ironvale.Framework;

/// <summary>A child and the type it is filed under.</summary>
public readonly record struct ComponentInfo(Type type, Component component);

/// <summary>
/// The children of one owner, in the order they were added. Hooks run by a walk may add and remove children: a removal
/// then leaves a gap, which is closed when the last walk ends.
/// </summary>
sealed class ComponentTable
{
    readonly List<ComponentInfo> entries = [];
    int walks;
    bool hasGaps;
    bool clearing;

    public T Add<T>(T component)
        where T : Component
    {
        if (component is not null)
            entries.Add(new ComponentInfo(component.GetType(), component));
        return component;
    }

    public T Find<T>()
        where T : class
    {
        foreach (var entry in entries)
            if (entry.type == typeof(T))
                return entry.component as T;
        return null;
    }

    public T[] FindAll<T>()
        where T : class => [.. entries.Where(entry => entry.type == typeof(T)).Select(entry => entry.component as T)];

    /// <summary>
    /// With no match, Find yields a default entry, whose null component becomes the result.
    /// </summary>
    public T FindByDirectBase<T>()
        where T : class => entries.Find(entry => entry.type?.BaseType == typeof(T)).component as T;

    public void Remove(Component component)
    {
        var index = IndexOf(component);
        if (index < 0)
            return;
        // Opened before the disposal, so index still points at this child if its hook removes an
        // earlier one.
        using var walk = new Walk(this);
        component.Dispose();
        Drop(index);
    }

    public void RemoveAll()
    {
        // A hook that clears the table again returns here; the outer loop reaches the remaining
        // children.
        if (clearing)
            return;
        using var walk = new Walk(this);
        clearing = true;
        try
        {
            // Count is read at each step, so a child added by a hook is disposed too.
            for (var i = 0; i < entries.Count; i++)
                entries[i].component?.Dispose();
        }
        finally
        {
            clearing = false;
        }
        for (var i = 0; i < entries.Count; i++)
            Drop(i);
    }

    public void SetActive(bool status)
    {
        // Runs no hooks, so the list cannot change here, but an outer walk may have left gaps.
        foreach (var (_, child) in entries)
        {
            if (child is null)
                continue;
            child.isActive = status;
            child.SetAllCompoentsActive(status);
        }
    }

    public void SetPooled()
    {
        using var walk = new Walk(this);
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].component is not { } child)
                continue;
            child.isActive = false;
            child.OnPooled();
            child.SetAllCompoentsPooled();
        }
    }

    int IndexOf(Component component)
    {
        // A null argument would match a gap, so it is ruled out first.
        for (var i = 0; component is not null && i < entries.Count; i++)
            if (ReferenceEquals(entries[i].component, component))
                return i;
        return -1;
    }

    void Drop(int index)
    {
        entries[index] = default;
        hasGaps = true;
    }

    /// <summary>Keeps every entry at its index while game code runs.</summary>
    readonly ref struct Walk
    {
        readonly ComponentTable table;

        public Walk(ComponentTable table) => (this.table = table).walks++;

        public void Dispose()
        {
            // With two walks open, the inner one lowers the count to 1 and leaves the gaps to the
            // outer.
            if (--table.walks > 0 || !table.hasGaps)
                return;
            table.entries.RemoveAll(entry => entry.component is null);
            table.hasGaps = false;
        }
    }
}
