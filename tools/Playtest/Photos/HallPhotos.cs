using static Ironvale.Game.PlayerContext;

namespace Ironvale.Playtest;

static class HallPhotos
{
    [Photo(PreparedSave.Unlocked)]
    static void Home(Studio studio) => BackpackHandle.RemoveItemByType(Amount(ConsumableID.PhysicalStrength, 5));

    /// <summary>As a new player finds it, with every function locked.</summary>
    [Photo(PreparedSave.Unlocked)]
    static void HomeBare(Studio studio)
    {
        Records.CurrPlayerInfo.FunctionUnlockedList.Clear();
        Records.CurrChapterInfo.allChapterData.Clear();
        studio.Restart();
    }

    [Photo]
    static void HomeWithEveryOffer(Studio studio)
    {
        foreach (var pack in new[] { ShopType.GoldBag, ShopType.PhysicalBag, ShopType.DiamondBag })
            MaterialGiftHandle.Trigger1(pack);
        PlayerHandle.UpdateNextOpenResurrectionCoinGiftTime(isBuy: false);
        studio.Settle();
        studio.Restart();
    }

    [Photo]
    static void HomeResumePrompt(Studio studio)
    {
        LevelSaveHandle.SetLevelDisconnectionData(new() { levelID = 1, roleID = Tables.Role[0].id });
        studio.Restart();
    }

    [Photo(PreparedSave.Unlocked)]
    static void ChapterChoice(Studio studio) => studio.Click<MainPanelRef>(view => view.chapterButton);

    [Photo(PreparedSave.Unlocked)]
    static void ChapterChoiceLocked(Studio studio)
    {
        ChapterChoice(studio);
        studio.View<LevelChoiceRef>().logic.MoveIndex(ChapterHandle.Level[3].id, 0);
    }

    [Photo]
    static void HeroChoice(Studio studio) => studio.Click<MainPanelRef>(view => view.fightButton);

    [Photo]
    static void WeaponChoice(Studio studio)
    {
        HeroChoice(studio);
        studio.Click<RoleChoiceRef>(view => view.sureButton);
    }

    [Photo]
    static void WeaponUpgradeOffer(Studio studio)
    {
        WeaponChoice(studio);
        studio.Click<WeaponChoiceRef>(view => view.sureButton);
    }
}
