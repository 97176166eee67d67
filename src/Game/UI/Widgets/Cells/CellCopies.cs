namespace Ironvale.Game;

/// <summary>Fills a container with copies of a hidden cell.</summary>
public static class CellCopies
{
    public static TCell CopyInto<TCell>(this TCell template, Node container)
        where TCell : UIItemBaseRef
    {
        var copy = ObjectManagement.Instantiate(template.Node, container, worldPositionStays: false);
        ObjectManagement.SetActive(copy, true);
        return copy.GetComponent<TCell>();
    }

    /// <summary>At once, so that the container can be filled and counted again in the same frame.</summary>
    public static void DestroyCopiesIn(this UIItemBaseRef template, Node container)
    {
        foreach (var copy in container.Children.Where(child => child != template.Node).ToArray())
            ObjectManagement.DestroyImmediate(copy);
    }
}
