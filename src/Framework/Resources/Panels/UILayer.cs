namespace Ironvale.Framework;

/// <summary>Where a view lives. From <see cref="Bottom"/> on, each layer is drawn over the one before.</summary>
public enum UILayer
{
    /// <summary>Not a panel: a view on an ordinary node, which the UI manager never hears of.</summary>
    Gameobject,

    /// <summary>A closed panel that is kept for reuse.</summary>
    Hidden,
    Bottom,
    Middle,
    Top,
    Highest,
    Popup,
}
