namespace Ironvale.Game;

/// <summary>Table lookups shared by everything that drops loot.</summary>
public static class Common
{
    /// <summary>The first item row of a type; null when there is none.</summary>
    public static ItemDefine GetItemBytype(this Config config, ItemType type)
    {
        foreach (var item in config.Item)
            if (item.type == type)
                return item;
        return null;
    }
}
