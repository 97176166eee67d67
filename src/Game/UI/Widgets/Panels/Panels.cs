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
}
