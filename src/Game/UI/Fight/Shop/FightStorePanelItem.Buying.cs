/*
 * Buys the offer on a card. A click that the hero can pay for, or a watched ad, leads to Buy,
 * which hands items to BuyItem and weapons to BuyWeapon. Both charge the price only when
 * isNeedConsume is set, and a completed purchase ends in RefreshPanel.
 */
using static Ironvale.Game.BetweenWaves;
using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

// Buying the offer.
public sealed partial class FightStorePanelItemLogic
{
    static FightStorePanelLogic Shop =>
        UIManager.GetActiveUI<FightStorePanelRef>(UIType.FightStorePanel) is var view && view != null
            ? view.logic
            : null;

    public void OnClick()
    {
        if (!Shop.IsWaiting && CheckFunds(data.price))
            Buy(isNeedConsume: true);
    }

    public void OnClickADBuy() => WatchAd(Shop, AdPlacements.FightShopOffer, () => Buy(isNeedConsume: false));

    public void BuyItem(RoleEntity role, Attribute gold, bool isNeedConsume)
    {
        if (isNeedConsume)
            gold.Reduce(data.price);
        role.ProxyKnapsack.Add(data.item.id, 1, isFightingBuy: true);
        Shop.BounceItemButton();
        RefreshPanel();
    }

    public async Job BuyWeapon(RoleEntity role, Attribute gold, bool isNeedConsume)
    {
        var (shop, weapons) = (Shop, role.ProxyWeapon);
        int verdict = weapons.VerifyWeaponCanBeBuy(data.weapon.id);
        if (verdict is not (ProxyWeapon.CanAdd or ProxyWeapon.CanMerge))
        {
            ToolControler.BannerTip(LocalizedTextManager.Translation("武器已满"));
            return;
        }

        // A free slot is filled by a job that has to be awaited. A merge has no job and happens in
        // Synthesis below, so the shop is given a completed one to wait for.
        var adding = verdict == ProxyWeapon.CanAdd ? weapons.AddWeapon(data.weapon.id, isFightingBuy: true) : null;
        await shop.WaitFor(adding ?? Job.Completed);
        bool isTaken = adding != null ? await adding : weapons.Synthesis(data.weapon.id);
        if (shop == null)
            return;
        // Charged only after the weapon has been taken, so a failed add or merge costs nothing.
        if (isTaken && isNeedConsume)
            gold.Reduce(data.price);
        RefreshPanel();
    }

    /// <summary>Takes the bought offer off the shelf.</summary>
    public void RefreshPanel()
    {
        // The list belongs to the fight's data and outlives the card. Removing an offer that was
        // not locked does nothing.
        Locked.Remove(data);
        viewRef.Node.SetActive(isGM);
        UIBaseLogic.NotifyRefresh(UIType.FightStorePanel);
    }

    void Buy(bool isNeedConsume)
    {
        if (data.item != null)
            BuyItem(Hero, Material, isNeedConsume);
        else
            BuyWeapon(Hero, Material, isNeedConsume).Forget();
        // Forget does not wait, so this can run while a weapon is still being added.
        buyBack?.Invoke();
    }
}
