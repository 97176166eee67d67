using static Ironvale.Game.BetweenWaves;
using static Ironvale.Game.FightContext;
using static Ironvale.Game.LocalizedTextManager;

namespace Ironvale.Game;

/// <summary>Shows the offers, refreshes them, and starts the next wave.</summary>
public sealed partial class FightStorePanelLogic : UIBaseLogic<FightStorePanelRef>
{
    /// <summary>The refreshes of this visit that were paid for.</summary>
    public int reNum;

    /// <summary>Those that were free. The guide sets it to -1 to give one away.</summary>
    public int freeReNum;

    /// <summary>True while a weapon is on its way to the hero, during which the shop takes no input.</summary>
    public bool IsWaiting { get; private set; }

    static FightDataManager Data => Fight.DataManager;

    bool HasFreeRefresh => Hero.GetAttribute(AttributeType.FreeRefresh) > freeReNum;

    public override void Start()
    {
        base.Start();
        viewRef.startButton.AddOnClickListener(OnFightClick);
        viewRef.refButton.AddOnClickListener(OnReClick);
        viewRef.adRefreshButton.AddOnClickListener(OnClickRefresh);
        viewRef.arrButton.AddOnClickListener(OnOpenArr);
        viewRef.gmButton.AddOnClickListener(OnGMClick);
        StartPaging();
        LowerMusic();
    }

    public void SetData()
    {
        reNum = freeReNum = 0;
        viewRef.waveT.Value = Translation("第..波", Numbers.Text(Data.WaveNumber));
        InitAllItem();
        InitProbability();
        UpStoreListItem();
        UpGold();
        UpWeapon();
        UpItem();
        JumpIndex(0, isAnim: true);
        UpSelectRoleInfo();

        viewRef.BossBattleTips.SetActive(Data.IsNextBossBattle());
        viewRef.BossBattleTipsT.Value = Translation("BOSS战");
        viewRef.adRefreshT.Value = Translation("广告刷新");
        viewRef.gmPanel.Node.SetActive(false);
        viewRef.gmButton.Node.SetActive(GM.isGM);
        NoviceGHandle.TriggerNovicG(TriggerPlaneType.游戏中商店, true);
    }

    public void UpStoreListItem() => UpStoreListItem(GetItemList());

    public void UpStoreListItem(List<SotreRefreshItem> offers)
    {
        foreach (var (i, cell) in viewRef.itemList.Index())
        {
            if (i < offers.Count)
                cell.logic.SetData(offers[i], isGM: false);
            cell.Node.SetActive(i < offers.Count);
        }
    }

    /// <summary>Draws the materials, and every price that depends on them.</summary>
    public void UpGold()
    {
        viewRef.goldT.Value = Numbers.Fixed(Material.Value);
        viewRef.refT.Value = RefreshCaption(HasFreeRefresh ? 0 : RefreshPrice(reNum));
        foreach (var cell in viewRef.itemList)
            cell.logic.UpGold();
    }

    /// <summary>Something was bought, sold or merged.</summary>
    public override void OnRefresh(string parameter)
    {
        // A merge takes its weapons at once, but the one that it gives may have to load.
        if (!Hero.ProxyWeapon.LastAdd.IsDone)
            RefreshAfter(Hero.ProxyWeapon.LastAdd).Forget();
        UpStore();
        UpGold();
        UpWeapon();
        UpItem();
    }

    /// <summary>Keeps the player's hands off the shop until a weapon has arrived.</summary>
    public async Job WaitFor(Job arrival)
    {
        if (arrival.IsDone)
            return;
        IsWaiting = true;
        TouchMask(true);
        try
        {
            await arrival;
        }
        finally
        {
            IsWaiting = false;
            TouchMask(false);
        }
    }

    public void OnReClick()
    {
        if (HasFreeRefresh)
            freeReNum++;
        else if (TryPay(RefreshPrice(reNum)))
            reNum++;
        else
            return;
        UpGold();
        UpStoreListItem();
    }

    public void OnClickRefresh() => WatchAd(this, AdPlacements.FightShopRefresh, UpStoreListItem);

    public void OnOpenArr() => OpenAttributes();

    public void OnFightClick()
    {
        Fight.FightStart();
        CloseOnClick();
    }

    public void OnGMClick()
    {
        viewRef.gmPanel.Node.SetActive(GM.isGM && !viewRef.gmPanel.Node.ActiveSelf);
        viewRef.gmButton.Node.SetActive(GM.isGM);
        if (GM.isGM)
            viewRef.gmPanel.Open();
    }

    public override void OnClose()
    {
        RestoreMusic();
        viewRef.Dispose();
    }

    /// <summary>Redraws the offers that are left. A shop that is sold out restocks for free.</summary>
    void UpStore()
    {
        var left = viewRef.itemList.FindAll(cell => cell.Node.ActiveSelf);
        foreach (var cell in left)
            cell.logic.SetData(cell.logic.data, isGM: false);
        if (left.Count == 0)
            UpStoreListItem();
    }

    async Job RefreshAfter(Job arrival)
    {
        await WaitFor(arrival);
        NotifyRefresh(UIType.FightStorePanel);
    }
}

[KernelIEnumerator]
sealed class FightStorePanelLogicStart() : StartSystem<FightStorePanelLogic>(x => x.Start());
