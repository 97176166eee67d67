/*
 * Decides when equipment lights a badge on the hero tab. RD_Equip gathers two branches: composable
 * pieces under RD_Equip_Synthesis, and an RD_Equip_Item for each piece with its upgrade, new and
 * quality reasons below. RedDotHandle adds and removes these nodes by the uuid of the piece, while
 * IsLit looks up the player's current state whenever it is asked.
 */
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>The hero tab.</summary>
public sealed class RD_Hall_Equip : RootDot<RD_Hall_Equip>;

public sealed class RD_Equip : SingleDot<RD_Equip, RD_Hall_Equip>;

public sealed class RD_Equip_Synthesis : SingleDot<RD_Equip_Synthesis, RD_Equip>;

/// <summary>A piece that can be composed.</summary>
public sealed class RD_Equip_Synthesis_Item(BackPackInfo piece)
    : NumberedDot<RD_Equip_Synthesis_Item, RD_Equip_Synthesis>(piece.uuid)
{
    public readonly BackPackInfo Info = piece;

    protected override bool IsLit() => PlayerHandle.IsCanComposeEQ(Info.uuid);
}

/// <summary>
/// Has no test of its own; the three reasons below carry them. RemoveNode takes only direct
/// children along, so a reason placed deeper would stay registered after its piece is gone.
/// </summary>
public sealed class RD_Equip_Item(BackPackInfo piece) : NumberedDot<RD_Equip_Item, RD_Equip>(piece.uuid)
{
    public readonly BackPackInfo Info = piece;
}

/// <summary>A worn piece whose next level can be paid.</summary>
public sealed class RD_Equip_Item_Upgrade(BackPackInfo piece)
    : ReasonDot<RD_Equip_Item_Upgrade, RD_Equip_Item>(piece.uuid)
{
    public readonly BackPackInfo Info = piece;

    protected override bool IsLit() =>
        PlayerHandle.ISResidentEQ(Info.uuid) && PlayerHandle.ISCanEQUp(Info.uuid) == PlayerHandle.CanLevelUp;
}

/// <summary>A piece that the player has not looked at.</summary>
public sealed class RD_Equip_Item_New(BackPackInfo piece) : ReasonDot<RD_Equip_Item_New, RD_Equip_Item>(piece.uuid)
{
    public readonly BackPackInfo Info = piece;

    protected override bool IsLit() =>
        !PlayerHandle.ISResidentEQ(Info.uuid) && !RedDotHandle.Info.Info.ObtainedItemList.Contains(Info.uuid);
}

/// <summary>A piece that is better than what is worn in its slot.</summary>
public sealed class RD_Equip_Item_HighQuality(BackPackInfo piece)
    : ReasonDot<RD_Equip_Item_HighQuality, RD_Equip_Item>(piece.uuid)
{
    public readonly BackPackInfo Info = piece;
    public readonly EquipmentDefine EquipmentDefine = Tables.GetEquipmentByid(piece.id);

    /// <summary>
    /// With nothing worn in the slot the dot is lit. Otherwise the quality must be strictly higher:
    /// against a worn 3, a 4 lights and a 3 does not, which also keeps the worn piece itself dark.
    /// </summary>
    protected override bool IsLit()
    {
        var worn = BackpackHandle.GetItemInfoByUUID(
            BackPackType.Equipment,
            PlayerHandle.GetResidentEQID(EquipmentDefine.EqPosition)
        );
        return worn == null || worn.quality < Info.quality;
    }
}
