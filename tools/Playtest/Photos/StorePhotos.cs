/*
 * Sets up the shop and the panels around it (chests, capsule machine, gift packs, bags, stamina,
 * growth fund) for photographs. A method marked Photo brings records or tables into the wanted
 * state, opens a panel, clicks where needed and returns; the picture follows after Studio.Exposure
 * seconds, one second unless the method sets it. The panels read the same records and tables, so
 * these are changed before the panel opens. Shop, OpenTen, Machine, HoldMachine and Bag hold the
 * opening steps that several photos share.
 */
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Playtest;

static class StorePhotos
{
    [Photo]
    static void StoreTop(Studio studio) => Shop(studio, 1);

    [Photo]
    static void StoreChests(Studio studio) => Shop(studio, 0.42f);

    [Photo(PreparedSave.Unlocked)]
    static void StoreSpent(Studio studio)
    {
        StoreHandle.GetUnlockBuyChapterGiftPack().ForEach(pack => StoreHandle.BuyGiftPack(pack.id));
        // The two packs are copied to a list first, so a purchase that changes the daily list
        // cannot upset the loop over it.
        StoreHandle.GetDailyPack().Take(2).ToList().ForEach(StoreHandle.BuyDailyPack);
        // The last daily pack takes the first day-store row with a sale above zero, so a
        // marked-down pack is in the picture whatever the day offers. This counts on the page
        // showing the same pack objects that GetDailyPack returns here.
        StoreHandle.GetDailyPack()[^1].data = Tables.Shop.Find(row =>
            row is { ShopType: ShopType.DayStore, sale: > 0 }
        );
        Records.CurrStoreInfo.box1FreeNum = Records.CurrStoreInfo.box2FreeNum = 0;
        Shop(studio, 0.95f);
    }

    [Photo]
    static void StoreAdsSpent(Studio studio)
    {
        // The result is dropped. The call comes before the zeros are written, so that nothing it
        // does to the store's records can overwrite them.
        StoreHandle.GetDailyPack();
        Records.CurrStoreInfo.box1FreeNum = Records.CurrStoreInfo.box2FreeNum = 0;
        StoreChests(studio);
    }

    [Photo]
    static void StoreBottom(Studio studio) => Shop(studio, 0);

    [Photo]
    static void StoreChestContents(Studio studio) => studio.Click(Shop(studio, 1).sBoxDescBut);

    [Photo]
    static void StoreWoodenChestContents(Studio studio) => studio.Click(Shop(studio, 0.42f).box1PriceDescBut);

    [Photo]
    static void StoreChestHero(Studio studio)
    {
        var royal = Tables.GetShopByid(Consts.SBoxShopId);
        // The pool behind the chest's first reward is cut down to one entry, the last hero of the
        // table, so the draw has nothing else to pick. It must happen before the click that opens
        // the chest.
        Tables.GetPropsPoolByid(royal.Reward[0].id).reward =
        [
            new()
            {
                type = BackPackType.Role,
                id = Tables.Role[^1].id,
                num = 1,
                weight = 1,
            },
        ];
        studio.Click(Shop(studio, 1).sOneButton);
        studio.Exposure = 2.5f;
    }

    [Photo]
    static void StoreOpenOne(Studio studio)
    {
        studio.Click(Shop(studio, 1).sOneButton);
        studio.Exposure = 2.5f;
    }

    [Photo]
    static void StoreOpenSpotlight(Studio studio) => OpenTen(studio);

    [Photo]
    static void StoreOpenTen(Studio studio)
    {
        var chest = OpenTen(studio);
        // OpenTen returns with tsObj showing, so the first click has its target. After a click the
        // wait accepts either another tsObj or the close button, because the last chest item
        // brings no further prompt.
        while (!chest.closeButton.Node.ActiveSelf)
        {
            studio.Click(chest.tsButton);
            studio.WaitFor(() => chest.tsObj.ActiveSelf || chest.closeButton.Node.ActiveSelf);
        }
    }

    [Photo]
    static void StoreCapsuleMachine(Studio studio)
    {
        HoldMachine(studio);
        studio.Exposure = 0.7f;
    }

    [Photo(PreparedSave.Unlocked)]
    static void StoreCapsuleNoCoins(Studio studio) => Machine(studio);

    [Photo(PreparedSave.Unlocked)]
    static void StoreCapsuleCoins(Studio studio) => studio.Click(Machine(studio).currencyButton);

    [Photo]
    static void StoreCapsuleReveal(Studio studio)
    {
        HoldMachine(studio);
        // The view itself is not used; asking for it ties the 5.1 seconds to the reveal being
        // open, not to the press on the machine.
        studio.View<GashaponAnimPopRef>();
        studio.Exposure = 5.1f;
    }

    [Photo]
    static void StoreCapsuleHero(Studio studio)
    {
        BPItem hero = new()
        {
            type = BackPackType.Role,
            id = Tables.Role[^1].id,
            num = 1,
        };
        Machine(studio);
        // The reveal is opened directly with a chosen list, gold, hero, talent stones, so the hero
        // does not depend on a lucky draw. The machine is opened first and stands behind it.
        studio.Open<GashaponAnimPopRef>(
            UIType.GashaponAnimPop,
            view => view.logic.SetData([Amount(ConsumableID.Gold, 500), hero, Amount(ConsumableID.TalentStone, 3)])
        );
        studio.Exposure = 6;
    }

    [Photo]
    static void StoreFirstGift(Studio studio) =>
        studio.Open<FirstChargeRewardRef>(UIType.FirstChargeReward, view => view.logic.SetData());

    [Photo]
    static void StoreFirstGiftEarned(Studio studio)
    {
        PlayerHandle.UpRechargeTimes(1);
        StoreFirstGift(studio);
    }

    [Photo]
    static void StoreStarterPack(Studio studio) =>
        studio.Open<NoviceGiftPackPayRef>(UIType.NoviceGiftPackPay, view => view.logic.SetData(null));

    [Photo]
    static void StoreBagGold(Studio studio) => Bag(studio, ShopType.GoldBag);

    [Photo]
    static void StoreBagStamina(Studio studio) => Bag(studio, ShopType.PhysicalBag);

    [Photo]
    static void StoreBagDiamonds(Studio studio) => Bag(studio, ShopType.DiamondBag);

    [Photo]
    static void StoreBagRevival(Studio studio) => Bag(studio, ShopType.ReBag);

    [Photo]
    static void StoreBagNoAds(Studio studio) => Bag(studio, ShopType.DeleteAd);

    [Photo]
    static void StoreStamina(Studio studio)
    {
        // StoreStaminaSpent also comes through here, so it gets this value too; its own payNumber
        // is left alone.
        Records.CurrPhysicalInfo.freeNumber = Consts.PhysicalFreeNumber;
        studio.Open<PhysicalBuyRef>(UIType.PhysicalBuy, view => view.logic.SetData());
    }

    [Photo(PreparedSave.Unlocked)]
    static void StoreStaminaSpent(Studio studio)
    {
        studio.SpendAll();
        Records.CurrPhysicalInfo.payNumber = Consts.PhysicalBuyNumber;
        StoreStamina(studio);
    }

    [Photo(PreparedSave.Unlocked)]
    static void StoreFundEarly(Studio studio) => MainPanelLogic.OpenGrowthFund();

    // A track that is not bought says so.
    [Photo(PreparedSave.Unlocked)]
    static void StoreFundUnbought(Studio studio)
    {
        StoreFundEarly(studio);
        LevelAwardItemRef first = null;
        // The wait stores the row it finds, so the row clicked is the one that ended the wait. A
        // row may not have its logic yet, hence the null check.
        studio.WaitFor(() =>
            (first = studio.All<LevelAwardItemRef>().FirstOrDefault(row => row.logic?.level == 1)) != null
        );
        studio.Click(first.vipItem.button);
        studio.Exposure = 0.4f;
    }

    [Photo]
    static void StoreFundLate(Studio studio)
    {
        PlayerHandle.SetAwardBuy(true, isOne: true);
        // Claims both tracks up to two levels below the player's: at level 10 that is levels 1 to
        // 8, with 9 and 10 left unclaimed. At level 2 or lower nothing is claimed.
        for (int level = 1; level < PlayerHandle.GetPlayerLevel() - 1; level++)
        {
            PlayerHandle.SetPickUp(level, (int)FundTrack.Free);
            PlayerHandle.SetPickUp(level, (int)FundTrack.Vip);
        }
        RedDotHandle.UpdateAllNode();
        MainPanelLogic.OpenGrowthFund();
    }

    static StorePanelRef Shop(Studio studio, float position)
    {
        // Position is the scroll place of the page: 1 is the top, 0 the bottom, and 0.42 brings
        // the chests into view. The panel is returned so that callers can click its buttons.
        BottomMenuLogic.JumpTo(MainBottomButton.Shop);
        var shop = studio.View<StorePanelRef>();
        shop.logic.UpPro(position);
        return shop;
    }

    static OpenBoxPanelRef OpenTen(Studio studio)
    {
        studio.Click(Shop(studio, 1).sTenButton);
        var chest = studio.View<OpenBoxPanelRef>();
        studio.WaitFor(() => chest.tsObj.ActiveSelf);
        return chest;
    }

    static GashaponPlaneRef Machine(Studio studio) =>
        studio.Open<GashaponPlaneRef>(UIType.GashaponPlane, view => view.logic.SetData(true));

    /// <summary>
    /// Presses the begin button and sends no release, so the button is still held when the method
    /// returns. Settling first matters because the press goes to the button's screen position at
    /// that moment.
    /// </summary>
    static void HoldMachine(Studio studio)
    {
        var button = Machine(studio).beginButton;
        studio.Settle();
        Input.Push(InputEvent.Press(button.RectNode.ScreenCenter()));
    }

    static void Bag(Studio studio, ShopType type) =>
        studio.Open<GoldGiftPackRef>(UIType.GoldGiftPack, view => view.logic.SetData(type));
}
