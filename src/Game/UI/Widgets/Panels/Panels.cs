namespace Ironvale.Game;

/// <summary>The usual way to open a panel.</summary>
public static class Panels
{
    /// <summary>Opens a panel and, once it is there, starts its open animation and then fills it.</summary>
    public static void Open<TView>(UIType type, Action<TView> fill)
        where TView : UIBaseRef =>
        UIManager.Open<TView>(type).Completed += view =>
        {
            view.baseLogic.OpenPlane(true);
            fill(view);
        };

    /// <summary>Whether a page of <paramref name="popUp"/> is open in front of <paramref name="panel"/>.</summary>
    public static bool IsOpenOver(UIType popUp, UIBehaviour panel) =>
        UIManager
            .GetAllActiveUI<UIBehaviour>(popUp)
            .Any(page => page.Node.Parent == panel.Node.Parent && page.Node.SiblingIndex > panel.Node.SiblingIndex);
}
