namespace Ironvale.Playtest;

// Its choices between waves.
public sealed partial class FightBot
{
    /// <summary>An offer must make the hero better by this share for the price of a plain white item.</summary>
    const float LeastGain = 0.022f;
    const float PlainPrice = 20;

    /// <summary>A weapon is sold only for one that is this many times as good.</summary>
    const float TradeUp = 1.4f;

    ProxyWeapon Weapons => Fight.Hero.ProxyWeapon;

    /// <summary>False when no panel asks for anything.</summary>
    bool AnswerPanel()
    {
        if (game.IsBusy || Fight.IsOver)
            return false;
        if (Open<ResurrectionPanelRef>(out var revival))
            game.Click(revival.clsButton);
        else if (Open<FightStorePanelRef>(out var shop))
            Shop(shop);
        else if (Open<FightLevelUpSelectPanelRef>(out var levelUp))
            game.Click(levelUp.itemList.Where(IsShown).MaxBy(cell => Gain(cell.logic.config)).button);
        else if (Open<FightOpenBoxRef>(out var box))
            game.Click(Gain(box.logic.propDefine) > 0 ? box.itemRef.sureButton : box.itemRef.backButton);
        else
            return false;
        game.Settle();
        return true;

        float Gain(ItemDefine item) => new Appraisal(Fight).Gain(item);
    }

    bool Open<TView>(out TView view)
        where TView : UIBehaviour => (view = game.All<TView>().LastOrDefault()) != null;

    static bool IsShown(NodeComponent cell) => cell.Node.ActiveSelf;

    /// <summary>Buys the best bargain, or else refreshes while that leaves enough to buy with, or else sets out.</summary>
    void Shop(FightStorePanelRef shop)
    {
        var appraisal = new Appraisal(Fight);
        float purse = BetweenWaves.Material.Value;
        int plainPrice = ToolControler.GetStorePrice(PlainPrice);
        var best = shop
            .itemList.Where(cell => IsShown(cell) && cell.logic.data.price <= purse && Bargain(cell) >= LeastGain)
            .MaxBy(Bargain);

        if (best == null)
        {
            bool isFree = Fight.Hero.GetAttribute(AttributeType.FreeRefresh) > shop.logic.freeReNum;
            bool refreshes = purse >= plainPrice + (isFree ? 0 : BetweenWaves.RefreshPrice(shop.logic.reNum) * 2);
            game.Click(refreshes ? shop.refButton : shop.startButton);
        }
        else if (best.logic.data.weapon is { } weapon && Weapons.VerifyWeaponCanBeBuy(weapon.id) == ProxyWeapon.NoRoom)
            MakeRoom(shop, appraisal);
        else
        {
            Log.NotePurchase();
            game.Click(best.button);
        }

        float Bargain(FightStorePanelItemRef cell)
        {
            var offer = cell.logic.data;
            float gain = offer.item != null ? appraisal.Gain(offer.item) : WeaponGain(offer.weapon, appraisal);
            return gain * plainPrice / Math.Max(1, offer.price);
        }
    }

    float WeaponGain(WeaponDefine weapon, Appraisal appraisal) =>
        Weapons.VerifyWeaponCanBeBuy(weapon.id) switch
        {
            ProxyWeapon.CanAdd => appraisal.Share(weapon),
            ProxyWeapon.CanMerge => MergeGain(weapon, appraisal) + appraisal.Share(weapon),
            ProxyWeapon.NoRoom when WeakestPair(appraisal) is { } pair => appraisal.Share(weapon)
                + MergeGain(pair, appraisal),
            ProxyWeapon.NoRoom => appraisal.Share(weapon) - TradeUp * Weapons.Rows.Min(appraisal.Share),
            _ => 0,
        };

    /// <summary>What turning two of a weapon into one of the next quality gives; less than nothing, as a rule.</summary>
    static float MergeGain(WeaponDefine weapon, Appraisal appraisal) =>
        appraisal.Share(ConfigHandle.Config.GetWeaponByid(weapon.nextweapon)) - 2 * appraisal.Share(weapon);

    WeaponDefine WeakestPair(Appraisal appraisal) =>
        Weapons.Rows.Where((_, slot) => Weapons.CanSynthesis(Weapons.Weapons[slot], out var _)).MinBy(appraisal.Share);

    /// <summary>Frees a slot by merging a pair, or else by selling the weakest weapon.</summary>
    void MakeRoom(FightStorePanelRef shop, Appraisal appraisal)
    {
        var pair = WeakestPair(appraisal);
        game.Click(shop.weaponList[Weapons.Rows.ToList().IndexOf(pair ?? Weapons.Rows.MinBy(appraisal.Share))]);
        game.Click<FightWeaponInfoPanelRef>(view => pair != null ? view.synthesisButton : view.saleButton);
    }
}
