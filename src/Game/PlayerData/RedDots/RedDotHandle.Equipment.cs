namespace Ironvale.Game;

// Each piece of equipment has nodes of its own, which come and go with it.
public static partial class RedDotHandle
{
    public static void OnBackpackAdd(BackPackInfo info)
    {
        // The starting equipment arrives before there is a tree; building it takes in every piece held.
        if (info.type != BackPackType.Equipment || FindNode(RD_Equip.StaticGetKey()) == null)
            return;
        RegisterEquipSynthesisItem(info, false);
        RegisterEquipItem(info, false);
    }

    public static void OnBackpackRemove(BackPackInfo info)
    {
        if (info.type != BackPackType.Equipment)
            return;
        UnRegisterEquipSynthesisItem(info);
        UnRegisterEquipItem(info);
    }

    /// <summary>A changed count needs no new node, and whoever changed it recounts when done.</summary>
    public static void OnBackpackChange(BackPackInfo info) { }

    /// <param name="initAdd">The whole tree is being built, so do not count yet.</param>
    public static void RegisterEquipSynthesisItem(BackPackInfo info, bool initAdd)
    {
        Add(new RD_Equip_Synthesis_Item(info));
        if (!initAdd)
            UpdateNode(RD_Equip_Synthesis_Item.StaticGetKey(info.uuid));
    }

    /// <param name="initAdd">The whole tree is being built, so do not count yet.</param>
    public static void RegisterEquipItem(BackPackInfo info, bool initAdd)
    {
        Add(
            new RD_Equip_Item(info),
            new RD_Equip_Item_Upgrade(info),
            new RD_Equip_Item_New(info),
            new RD_Equip_Item_HighQuality(info)
        );
        if (!initAdd)
            UpdateNode(RD_Equip_Item.StaticGetKey(info.uuid));
    }

    public static void UnRegisterEquipSynthesisItem(BackPackInfo info) =>
        RedDotManager.RemoveNode(RD_Equip_Synthesis_Item.StaticGetKey(info.uuid));

    public static void UnRegisterEquipItem(BackPackInfo info) =>
        RedDotManager.RemoveNode(RD_Equip_Item.StaticGetKey(info.uuid));

    /// <summary>The player has looked at a piece, so it is no longer new.</summary>
    public static void OnViewNewEquip(long uuid) => OnViewNewEquipList([uuid]);

    public static void OnViewNewEquipList(List<long> uuids)
    {
        var seen = Info.Info.ObtainedItemList;
        List<long> unseen = [.. uuids.Except(seen)];
        if (unseen.Count == 0)
            return;
        seen.AddRange(unseen);
        Save();
        foreach (long uuid in unseen)
            UpdateNode(RD_Equip_Item.StaticGetKey(uuid));
    }
}
