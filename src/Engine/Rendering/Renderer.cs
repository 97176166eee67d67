namespace Ironvale.Engine;

/// <summary>A component that can be seen.</summary>
public abstract class Renderer : NodeComponent
{
    /// <summary>A higher order is drawn in front. Within one order, what stands lower in the world is in front.</summary>
    public int SortingOrder;

    /// <summary>The camera that draws it; without one, whichever is the base camera.</summary>
    public Camera Camera;

    /// <summary>True when <see cref="Draw"/> also takes care of every node below this one.</summary>
    public virtual bool DrawsChildren => false;

    /// <summary>
    /// True while <see cref="Draw"/> would add nothing, such as a picture faded out: the walk leaves it out, and does
    /// not place its node. It must change nothing either.
    /// </summary>
    internal virtual bool IsBlank => false;

    /// <summary>Adds its quads. A frame that nobody sees never calls this, so it must change nothing.</summary>
    public abstract void Draw(DrawList list);

    /// <summary>Draws the renderers on and below a node here and now, by order and then by their place in the tree.</summary>
    public static void DrawTree(Node root, DrawList list) => RenderQueue.DrawTree(root, null, list);
}
