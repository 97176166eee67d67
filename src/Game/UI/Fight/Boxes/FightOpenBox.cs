using static Ironvale.Game.FightContext;
using static Ironvale.Game.LocalizedTextManager;

namespace Ironvale.Game;

/// <summary>Opens the boxes of a wave one by one. Each holds an item to take or to sell.</summary>
public sealed class FightOpenBoxRef : UIBaseRef<FightOpenBoxLogic>
{
    /// <summary>The wave.</summary>
    public Text tipText;
    public Text titleText;
    public Image boxI;
    public FightOpenBoxItemRef itemRef;
    public UIButton attButton;
    public Text attText;
}

public sealed class FightOpenBoxLogic : UIBaseLogic<FightOpenBoxRef>
{
    public readonly OrderedDictionary<Quality, float> chanceDic = [];
    public readonly OrderedDictionary<ItemTags, List<ItemDefine>> allItemDic = [];

    /// <summary>The box that is being opened.</summary>
    public ItemDefine itemDefine;

    /// <summary>What it holds.</summary>
    public ItemDefine propDefine;

    Action closeBack;

    /// <summary>False while the card still shows the item of the box before, which must not be had twice.</summary>
    bool isOnShow;

    public override void Start()
    {
        base.Start();
        viewRef.attButton.AddOnClickListener(OnOpenArr);
        BetweenWaves.LowerMusic();
    }

    /// <summary>Shows the next box, or closes when there is none.</summary>
    public void SetData(bool isInit, Action closeBack)
    {
        if (isInit)
        {
            viewRef.tipText.Value = Translation("第..波", Numbers.Text(Fight.DataManager.WaveNumber));
            viewRef.titleText.Value = GetText("发现道具");
            this.closeBack = closeBack;
        }
        isOnShow = false;
        if (!OpenNextBox())
            CloseOnClick();
        else if (isInit)
            UpItem();
        else
            viewRef.itemRef.logic.Anim(UpItem);
    }

    public void InitAllItem() => allItemDic.Stock(Tables.Item);

    public void InitProbability()
    {
        if (itemDefine.type == ItemType.RandomBoxBoss)
            chanceDic.SetCertain(Quality.Red);
        else
            chanceDic.SetByLuck(Fight.DataManager.WaveNumber);
    }

    public ItemDefine GetRandomItem() => allItemDic.DrawItem(chanceDic.DrawQuality());

    public void UpItem()
    {
        viewRef.itemRef.logic.SetData(propDefine, GetItem, BackItem);
        UIReadImage.ReadUISprite(this, viewRef.boxI, itemDefine.icon);
        isOnShow = true;
    }

    /// <summary>Takes the item.</summary>
    public void GetItem(FightOpenBoxItemRef card) =>
        Choose(() => Hero.ProxyKnapsack.Add(card.logic.config.id, 1, isFightingBuy: true));

    /// <summary>Sells the item.</summary>
    public void BackItem(FightOpenBoxItemRef card) => Choose(() => BetweenWaves.Material.Add(card.logic.backPrice));

    public void OnOpenArr() => BetweenWaves.OpenAttributes();

    public override void CloseOnClick()
    {
        closeBack?.Invoke();
        base.CloseOnClick();
    }

    public override void OnClose() => viewRef.Dispose();

    public override void OnDispose()
    {
        viewRef.itemRef.StopSliding();
        base.OnDispose();
    }

    void Choose(Action gain)
    {
        if (!isOnShow)
            return;
        gain();
        SetData(false, null);
    }

    /// <summary>Passes over any box for which no item is left. False when the boxes have run out.</summary>
    bool OpenNextBox()
    {
        var boxes = Fight.DataManager.RandomBoxList;
        propDefine = null;
        while (propDefine == null && boxes.Count > 0)
        {
            itemDefine = boxes[0];
            boxes.RemoveAt(0);
            Fight.UIManager.UpRandomBox(boxes);
            InitAllItem();
            InitProbability();
            propDefine = GetRandomItem();
        }
        return propDefine != null;
    }
}

[KernelIEnumerator]
sealed class FightOpenBoxLogicStart() : StartSystem<FightOpenBoxLogic>(x => x.Start());
