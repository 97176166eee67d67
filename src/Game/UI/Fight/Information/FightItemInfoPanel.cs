/*
 * Fills a card from one item's table row, with the name in its quality's colour and the type
 * caption fixed to the word for an item. It only displays, and keeps no reference to the item.
 */
namespace Ironvale.Game;

/// <summary>Describes an item that the hero carries.</summary>
public sealed class FightItemInfoPanelRef : UIBaseRef<FightItemInfoPanelLogic>
{
    public Image bgI;
    public Image iconI;
    public Text nameT;
    public Text typeT;
    public Text infoT;
}

public sealed class FightItemInfoPanelLogic : UIBaseLogic<FightItemInfoPanelRef>
{
    public void SetData(ItemDefine config)
    {
        UIReadImage.ReadQualitIco(this, viewRef.bgI, config.quality);
        UIReadImage.ReadUISprite(this, viewRef.iconI, config.icon);
        viewRef.nameT.Value = GoodsTexts.Name(config.name, config.quality);
        viewRef.typeT.Value = LocalizedTextManager.Translation("道具");
        // Effects ends each line with a line break by default, which stacks them in this one text.
        viewRef.infoT.Value = GoodsTexts.Effects(config);
    }

    public override void OnClose() => viewRef.Dispose();
}

[KernelIEnumerator]
sealed class FightItemInfoPanelLogicStart() : StartSystem<FightItemInfoPanelLogic>(x => x.Start());
