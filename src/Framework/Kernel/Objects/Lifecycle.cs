namespace Ironvale.Framework;

/// <summary>Passes over the views of a subtree: the root's own always, a descendant's only while it is active.</summary>
public static class Lifecycle
{
    public static void RunOnCreate(Node root) => ForEachView(root, view => view.OnCreate());

    public static void RunOnCreateWithActive(Node root) =>
        ForEachView(
            root,
            view =>
            {
                if (view.initialized)
                    view.SetAllCompoentsActive(true);
                else
                    view.OnCreate();
            }
        );

    public static void RunOnPooled(Node root) => ForEachView(root, view => view.SetAllCompoentsPooled());

    public static void RunOnDisable(Node root) => ForEachView(root, view => view.SetAllCompoentsActive(false));

    /// <summary>Disposes the views of an inactive root. Those of an active one go when the engine destroys them.</summary>
    public static void RunOnDestroy(Node root)
    {
        if (!root.ActiveInHierarchy)
            ForEachView(root, view => view.Dispose());
    }

    static void ForEachView(Node root, Action<UIBehaviour> step)
    {
        foreach (var view in root.GetComponentsInChildren<UIBehaviour>())
            if (view != null)
                step(view);
    }
}
