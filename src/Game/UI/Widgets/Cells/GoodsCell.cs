/*
 * Draws goods into images that belong to a cell, choosing frame and icon by the kind of goods.
 * Every kind ends in Show(Quality, string), and equipment and heroes then add a badge or a figure
 * on top. Those additions stay until Clear, so a cell that is reused has to call Clear before it
 * draws something else.
 */
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>The pictures that every cell of goods has, and how a reward is drawn into them.</summary>
public readonly record struct GoodsCell(WorkBehaviour Owner, Image Frame, Image Icon, Image SlotBadge, Image SlotIcon)
{
    const int RoundBadge = 3;

    /// <summary>Takes away the slot's badge and any hero that stands in the icon.</summary>
    public void Clear()
    {
        SlotBadge.Node.SetActive(false);
        ToolControler.DestroyChild(Icon.Node);
    }

    public void Show(Quality quality, string icon)
    {
        UIReadImage.ReadQualitIco(Owner, Frame, quality);
        // A null or empty icon hides the image, and no sprite is then read for it.
        Icon.Node.SetActive(!string.IsNullOrEmpty(icon));
        if (Icon.Node.ActiveSelf)
            UIReadImage.ReadUISprite(Owner, Icon, icon);
    }

    public void Show(BPItem reward) => Show(reward, Consts.RoleQualityType);

    /// <summary>
    /// Only a hero uses heroQuality; the other kinds take theirs from a table or a fixed value.
    /// </summary>
    public void Show(BPItem reward, Quality heroQuality)
    {
        // A type without a case leaves the images as they were.
        switch (reward.type)
        {
            case BackPackType.Item:
                ShowItem(reward.id);
                break;
            case BackPackType.Equipment:
                ShowEquipment(reward.id, Tables.GetEquipmentByid(reward.id).InitQuality);
                break;
            case BackPackType.Role:
                // The icon gets a transparent sprite because the hero itself is loaded into its
                // node on the next line.
                Show(heroQuality, UIReadImage.TransparentPath);
                UIReadImage.ReadUIRolePrefab(Icon.Node, reward.id);
                break;
            case BackPackType.Drop:
                Show(Quality.White, Tables.GetPropsPoolByid(reward.id).icon);
                break;
            case BackPackType.DropGold:
                Show(Quality.Purple, "DropGold");
                break;
        }
    }

    public void ShowItem(int id)
    {
        var item = Tables.GetBPPropsByPropsId(id);
        Show(item.Quality, item.PropsICON);
    }

    public void ShowEquipment(int id, Quality quality)
    {
        var piece = Tables.GetEquipmentByid(id);
        Show(quality, piece.Icon);
        // Show never touches the badge, so it is switched on here and off only by Clear.
        SlotBadge.Node.SetActive(true);
        UIReadImage.ReadQualitIco(Owner, SlotBadge, quality, RoundBadge);
        UIReadImage.ReadEqPositionIcon(Owner, SlotIcon, piece.EqPosition);
    }
}
