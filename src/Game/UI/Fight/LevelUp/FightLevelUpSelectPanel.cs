using static Ironvale.Game.BetweenWaves;
using static Ironvale.Game.FightContext;
using static Ironvale.Game.LocalizedTextManager;

namespace Ironvale.Game;

/// <summary>Lets the player pick a reward for each level gained in a wave, and then leads on to the shop.</summary>
public sealed class FightLevelUpSelectPanelRef : UIBaseRef<FightLevelUpSelectPanelLogic>
{
    /// <summary>The level that is being rewarded.</summary>
    public Text waveT;

    /// <summary>The caption of the refresh button.</summary>
    public Text goldT;
    public Text materialT;
    public List<FightLevelUpSelectPanelItemRef> itemList = [];

    /// <summary>Refreshes the offers.</summary>
    public UIButton button;
    public UIButton arrButton;
    public Text adT;
    public UIButton adButton;
}

public sealed partial class FightLevelUpSelectPanelLogic : UIBaseLogic<FightLevelUpSelectPanelRef>
{
    /// <summary>The refreshes that were paid for at this level.</summary>
    public int reNum;
    public int level;

    readonly List<ItemDefine> _showItemList = [];

    /// <summary>Whether the advert gives all the offers, rather than raising them.</summary>
    bool _isChooseAll;

    /// <summary>Where the refresh button stood before it was centred.</summary>
    Vector2? _localPos;

    public override void Start()
    {
        base.Start();
        viewRef.button.AddOnClickListener(OnClick);
        viewRef.arrButton.AddOnClickListener(OnArrClick);
        viewRef.adButton.AddOnClickListener(OnADClick);
        LowerMusic();
    }

    public void SetData(int level)
    {
        (this.level, reNum) = (level, 0);
        viewRef.waveT.Value = Translation("第..级", Numbers.Text(level));
        InitAllItem();
        UpPrice();
        UpItem();
        UpADButtonShow();
    }

    public void UpPrice()
    {
        viewRef.goldT.Value = RefreshCaption(RefreshPrice(reNum));
        viewRef.materialT.Value = Numbers.Fixed(Material.Value);
    }

    /// <summary>Rolls new offers.</summary>
    public void UpItem()
    {
        InitProbability();
        _showItemList.Clear();
        _showItemList.AddRange(GetItemList());
        ShowOffers();
    }

    /// <summary>Raises each offer by one quality, as far as red.</summary>
    public void UpShowItem()
    {
        for (int i = 0; i < _showItemList.Count; i++)
            if (_showItemList[i].quality < Quality.Red)
                _showItemList[i] = Tables.GetItemByid(_showItemList[i].id + 1);
        ShowOffers();
    }

    public void UpADButtonShow()
    {
        bool hasAd = !Fight.InitData.IsPrologue;
        viewRef.adButton.Node.SetActive(hasAd);
        SetRefreshButtonLocalPos(hasAd);
        _isChooseAll = IsMilestone;
        viewRef.adButton.Interactable = true;
        viewRef.adT.Value = Translation(_isChooseAll ? "全部选择" : "全部升级");
    }

    /// <summary>Puts the refresh button back beside the advert's, or else in the middle.</summary>
    public void SetRefreshButtonLocalPos(bool isInit)
    {
        var button = viewRef.button.Node;
        var home = _localPos ??= button.LocalPosition;
        button.LocalPosition = isInit ? home : home with { X = 0 };
    }

    public void OnClick()
    {
        if (!TryPay(RefreshPrice(reNum)))
            return;
        reNum++;
        UpPrice();
        UpItem();
    }

    public void OnADClick()
    {
        int askedAt = level;
        WatchAd(
            this,
            _isChooseAll ? AdPlacements.TakeAllLevelUps : AdPlacements.UpgradeAllLevelUps,
            () =>
            {
                if (level == askedAt)
                    RewardAd();
            }
        );
    }

    public void OnArrClick() => OpenAttributes();

    /// <summary>Gives the hero the items, and goes on to the next level or to the shop.</summary>
    public void Take(params List<ItemDefine> items)
    {
        foreach (var item in items)
            Hero.ProxyKnapsack.Add(item.id, 1, isFightingBuy: true);
        var data = Fight.DataManager;
        if (data.levelUpNum > 0)
        {
            data.levelUpNum--;
            SetData(Maths.FloorToInt(Hero.GetAttribute(AttributeType.Lv)) - data.levelUpNum);
            return;
        }
        Fight.OpenShop();
        CloseOnClick();
    }

    public override void OnClose()
    {
        // The view is kept for another fight, whose logic will not know where the button belongs.
        SetRefreshButtonLocalPos(true);
        viewRef.Dispose();
    }

    void RewardAd()
    {
        if (_isChooseAll)
            Take(_showItemList);
        else if (viewRef.adButton.Interactable)
        {
            viewRef.adButton.Interactable = false;
            UpShowItem();
        }
    }

    void ShowOffers()
    {
        foreach (var (i, cell) in viewRef.itemList.Index())
        {
            cell.Node.SetActive(i < _showItemList.Count);
            if (i < _showItemList.Count)
                cell.logic.SetData(_showItemList[i]);
        }
    }
}

[KernelIEnumerator]
sealed class FightLevelUpSelectPanelLogicStart() : StartSystem<FightLevelUpSelectPanelLogic>(x => x.Start());
