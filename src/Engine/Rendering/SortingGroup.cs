namespace Ironvale.Engine;

/// <summary>
/// Draws everything on and below its node as one thing, so that two units never interleave their limbs. The orders
/// inside the group count only against each other.
/// </summary>
public sealed class SortingGroup : Renderer
{
    public override bool DrawsChildren => true;

    public override void Draw(DrawList list) => RenderQueue.DrawTree(Node, this, list);
}
