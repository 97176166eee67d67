/*
 * Photographs the home screen in its various states, and the choices of chapter, hero and weapon
 * that lead to a fight. States are written to the player's records first, and where the home
 * screen must come up with them, the game is restarted. The choice screens are reached by clicking
 * from one to the next, so later photos call earlier ones to get there.
 */
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Playtest;

static class HallPhotos
{
    [Photo(PreparedSave.Unlocked)]
    static void Home(Studio studio) => BackpackHandle.RemoveItemByType(Amount(ConsumableID.PhysicalStrength, 5));

    /// <summary>
    /// Closed with 28 s to the next point of stamina and started again 40 s later: the point that came due while the
    /// game was closed is there, and the countdown goes on from where it stood.
    /// </summary>
    [Photo(PreparedSave.Unlocked)]
    static void HomeAfterAShortClose(Studio studio)
    {
        int held = BackpackHandle.GetItemCount(ConsumableID.PhysicalStrength);
        // Leaves 46 points. The run then stops 28 s short of the next one, and the 40 s while
        // closed cover those 28 and 12 more: 47 points, with 12 s of the next wait gone.
        BackpackHandle.RemoveItemByType(Amount(ConsumableID.PhysicalStrength, held - 46));
        studio.Host.Run(Consts.PhysicalStrengthResume[0] - 28);
        studio.Restart(whileClosed: () => studio.Host.Time.Advance(TimeSpan.FromSeconds(40)));
    }

    /// <summary>As a new player finds it, with every function locked.</summary>
    [Photo(PreparedSave.Unlocked)]
    static void HomeBare(Studio studio)
    {
        // Starts from the unlocked save and empties the lists of functions and chapters, then
        // restarts so that the home screen is built from the bare records.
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
        // The offers are triggered and left to settle before the restart, which brings up the home
        // screen with them already there.
        studio.Settle();
        studio.Restart();
    }

    [Photo]
    static void HomeResumePrompt(Studio studio)
    {
        // An interrupted fight is put on record, so that the restarted game finds one to resume.
        LevelSaveHandle.SetLevelDisconnectionData(new() { levelID = 1, roleID = Tables.Role[0].id });
        studio.Restart();
    }

    [Photo(PreparedSave.Unlocked)]
    static void ChapterChoice(Studio studio) => studio.Click<MainPanelRef>(view => view.chapterButton);

    [Photo(PreparedSave.Unlocked)]
    static void ChapterChoiceLocked(Studio studio)
    {
        ChapterChoice(studio);
        // Level[3] is the fourth chapter in the list.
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

    /// <summary>The start weapon with the most to say about it.</summary>
    [Photo]
    static void WeaponChoiceLongest(Studio studio)
    {
        // Looks at each pair of hero and start weapon, since the text is worked out for the hero
        // who holds it. More types win, then the longer text; place is the weapon's index in that
        // hero's defaultWeapon.
        var (hero, place, _) = Tables
            .Role.SelectMany(role =>
                role.defaultWeapon.Select((id, place) => (role, place, weapon: Tables.GetWeaponByid(id)))
            )
            .MaxBy(choice =>
                (
                    choice.weapon.type.Count,
                    ToolControler.FormatWeaponAttributText(choice.weapon, null, choice.role).Length
                )
            );
        HeroChoice(studio);
        // The hero's index in the table serves as the index of its button, so the two lists must
        // keep the same order. The same goes for place and the weapon buttons below.
        studio.Click<RoleChoiceRef>(view => view.logic.roleObjList[Tables.Role.IndexOf(hero)].clickButton);
        studio.Click<RoleChoiceRef>(view => view.sureButton);
        studio.Click<WeaponChoiceRef>(view => view.logic.weaponObjList[place]);
    }

    [Photo]
    static void WeaponUpgradeOffer(Studio studio)
    {
        WeaponChoice(studio);
        studio.Click<WeaponChoiceRef>(view => view.sureButton);
    }
}
