/*
 * Photographs the hero tab with its gear, details, salvage and composing, and also the backpack
 * and the talents. The methods first change the save, by adding pieces, wearing them or spending
 * everything, and then open the screen, so that it is built from the changed data. OpenTab,
 * OpenCompose and TapTalent do the walking, and they let the screen settle before the next click.
 * Several photos go on from another one by calling it first, such as ComposeResult, which calls
 * ComposeRattle, which calls ComposeReady.
 */
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Playtest;

/// <summary>The hero tab and all that it leads to, the backpack and the talents.</summary>
static class HeroAndGearPhotos
{
    /// <summary>
    /// Above 103, so HeroesLocked takes this hero away and then selects it.
    /// </summary>
    const int TwoWayHero = 106;
    const int MinersCoat = 5104;
    const float ComposeSeconds = 4;

    [Photo]
    static void GearFull(Studio studio) => OpenTab<RolePlaneRef>(studio, MainBottomButton.Role);

    /// <summary>
    /// Takes the same steps as GearFull; the prepared save makes the difference.
    /// </summary>
    [Photo(PreparedSave.Unlocked)]
    static void GearEmpty(Studio studio) => GearFull(studio);

    [Photo]
    static void HeroesLocked(Studio studio)
    {
        // Done before the tab opens, so the list comes up with the heroes above 103 locked.
        studio.Records.CurrPlayerInfo.roleInfos.RemoveAll(id => id > 103);
        studio.Click(OpenTab<RolePlaneRef>(studio, MainBottomButton.Role).turnButton);
        studio.Settle();
        // A cell without a hero gives null here, which does not equal the id, so it is passed
        // over.
        studio.Click(studio.All<RolePlaneItemRef>().Find(cell => cell.logic.roleDefine?.id == TwoWayHero).clickButton);
    }

    /// <summary>A hero with one way to win it, beside the gear totals' hero.</summary>
    [Photo]
    static void HeroesLoneButton(Studio studio)
    {
        HeroesLocked(studio);
        // The list pattern matches a hero whose lockType holds exactly one entry, Pay; one with a
        // second way beside it does not match.
        var lone = Tables.Role.Find(role => role.lockType is [LockType.Pay]);
        studio.Click(studio.All<RolePlaneItemRef>().Find(cell => cell.logic.roleDefine == lone).clickButton);
    }

    [Photo]
    static void HeroPurchase(Studio studio)
    {
        // HeroesLocked leaves the hero with two ways selected, and the right-hand button is the
        // one tapped.
        HeroesLocked(studio);
        studio.Click<RolePlaneRef>(view => view.roleUnlockButRight);
    }

    [Photo]
    static void HeroReveal(Studio studio)
    {
        studio.Open<RoleUnlockPopRef>(UIType.RoleUnlockPop, view => view.logic.SetData([TwoWayHero], null));
        studio.Exposure = 2;
    }

    // A hero among the rewards steps out in front of them, and only its own line says how to go on.
    [Photo]
    static void HeroAmongRewards(Studio studio)
    {
        ToolControler.ShowRewards([
            new()
            {
                type = BackPackType.Role,
                id = TwoWayHero,
                num = 1,
            },
            new()
            {
                type = BackPackType.Item,
                id = (int)ConsumableID.Diamond,
                num = 100,
            },
        ]);
        studio.Exposure = 2.5f;
    }

    [Photo]
    static void HeroDetails(Studio studio) =>
        studio.Open<RoleDetailsRef>(UIType.RoleDetails, view => view.logic.SetData(Tables.Role[^1].id));

    [Photo]
    static void HeroDetailsWordiest(Studio studio) =>
        studio.Open<RoleDetailsRef>(UIType.RoleDetails, view => view.logic.SetData(Wordiest.id));

    [Photo]
    static void HeroRevealWordiest(Studio studio)
    {
        // The hero is shown through the popup directly, with no purchase made; the 2 seconds let
        // the reveal play.
        studio.Open<RoleUnlockPopRef>(UIType.RoleUnlockPop, view => view.logic.SetData([Wordiest.id], null));
        studio.Exposure = 2;
    }

    [Photo(PreparedSave.Unlocked)]
    static void GearSalvageWhite(Studio studio)
    {
        // Added before the tab opens, so the list below holds a white piece to tap.
        BackpackHandle.AddItem(BackPackType.Equipment, MinersCoat, 1, tempQuality: Quality.White);
        var list = OpenTab<RolePlaneRef>(studio, MainBottomButton.Role).scrollRect.Node;
        studio.Click(list.GetComponentInChildren<EqItemRef>().clickButton);
        studio.Click<EqDetailRef>(view => view.resetButton);
    }

    [Photo]
    static void GearDetail(Studio studio) =>
        studio.Click(
            OpenTab<RolePlaneRef>(studio, MainBottomButton.Role).eqList.GetComponentInChildren<EqItemRef>().clickButton
        );

    /// <summary>A worn piece of a set that has two pieces on.</summary>
    [Photo(PreparedSave.Unlocked)]
    static void GearDetailSet(Studio studio)
    {
        // The belt's id is the coat's plus one, 5105, and the two differ in quality. Both are put
        // on by uuid, since an id names a kind of piece and not this very one.
        var (coat, belt) = (
            BackpackHandle.AddItem(BackPackType.Equipment, MinersCoat, 1, tempQuality: Quality.Blue),
            BackpackHandle.AddItem(BackPackType.Equipment, MinersCoat + 1, 1, tempQuality: Quality.White)
        );
        PlayerHandle.SetResidentEQ(EqPosition.Clothes, coat.uuid);
        PlayerHandle.SetResidentEQ(EqPosition.Belt, belt.uuid);
        // Worn pieces are found by place: the children of eqList follow the values of EqPosition.
        var slot = OpenTab<RolePlaneRef>(studio, MainBottomButton.Role).eqList.GetChild((int)EqPosition.Clothes);
        studio.Click(slot.GetComponentInChildren<EqItemRef>().clickButton);
    }

    [Photo]
    static void GearDetailUnaffordable(Studio studio)
    {
        // Spent before the detail opens, so that it comes up with the costs out of reach.
        studio.SpendAll();
        GearDetail(studio);
    }

    [Photo(PreparedSave.Unlocked)]
    static void GearDetailAtCap(Studio studio)
    {
        var piece = BackpackHandle.AddItem(BackPackType.Equipment, MinersCoat, 1, tempQuality: Quality.White);
        // The cap depends on quality and composeNumber, so it is worked out from the piece itself.
        // With the level already there, the tap on upButton below asks for one more than is
        // allowed, and the short exposure catches the answer.
        piece.level = PlayerHandle.EQMaxLevel(piece.quality, piece.composeNumber);
        var list = OpenTab<RolePlaneRef>(studio, MainBottomButton.Role).scrollRect.Node;
        studio.Click(list.GetComponentInChildren<EqItemRef>().clickButton);
        studio.Click<EqDetailRef>(view => view.upButton);
        studio.Exposure = 0.4f;
    }

    /// <summary>
    /// Shows a piece by id and type alone, with nothing added to the backpack.
    /// </summary>
    [Photo]
    static void GearMould(Studio studio) =>
        ToolControler.LookDetail(new() { id = Tables.Equipment[0].id, type = BackPackType.Equipment }, default);

    [Photo]
    static void GearSalvage(Studio studio)
    {
        GearDetail(studio);
        studio.Click<EqDetailRef>(view => view.resetButton);
    }

    [Photo(PreparedSave.Unlocked)]
    static void ComposeEmpty(Studio studio) => studio.Click(OpenCompose(studio).siftButton);

    [Photo]
    static void ComposeReady(Studio studio)
    {
        var view = OpenCompose(studio);
        // Taps pieces until the compose button shows, so the save must hold enough that go
        // together.
        while (!view.composeButton.Node.ActiveSelf)
        {
            // The number of filled slots, not counting the first, picks the next piece: with none
            // filled it is tempshowList[0], with one filled tempshowList[1]. It is counted afresh
            // on each round because every tap can change the slots.
            var next = view.logic.tempshowList[view.eqComposeList.Skip(1).Count(slot => slot.logic.saveData != null)];
            studio.Click(
                view.scrollRect.Node.GetComponentsInChildren<EqItemRef>()
                    .Find(cell => cell.logic.saveData == next)
                    .clickButton
            );
        }
    }

    [Photo]
    static void ComposeRattle(Studio studio)
    {
        ComposeReady(studio);
        studio.Click<EqComposeRef>(view => view.composeButton);
    }

    [Photo]
    static void ComposeResult(Studio studio)
    {
        ComposeRattle(studio);
        // Replaces the exposure that ComposeRattle leaves, so the same tap is pictured after the
        // composing has played out.
        studio.Exposure = ComposeSeconds;
    }

    [Photo]
    static void ComposeAuto(Studio studio)
    {
        // Three of each of the first five white pieces, 15 in all, added before the view opens to
        // give the one-tap composing several sets to work on.
        foreach (var row in Tables.Equipment.Where(row => row.InitQuality == Quality.White).Take(5))
            BackpackHandle.AddItem(BackPackType.Equipment, row.id, 3);
        studio.Click(OpenCompose(studio).oneComposeButton);
        studio.Exposure = ComposeSeconds;
    }

    [Photo]
    static void BackpackFull(Studio studio) =>
        studio.Open<BackPackPanelRef>(UIType.BackPackPanel, view => view.logic.SetData());

    [Photo(PreparedSave.Unlocked)]
    static void BackpackEmpty(Studio studio)
    {
        studio.SpendAll();
        BackpackFull(studio);
    }

    [Photo(PreparedSave.Unlocked)]
    static void TalentsUnaffordable(Studio studio)
    {
        studio.SpendAll();
        TalentsFirst(studio);
    }

    [Photo(PreparedSave.Unlocked)]
    static void BackpackBlueprints(Studio studio)
    {
        BackpackFull(studio);
        // The backpack must be open first, as the tab button belongs to its panel.
        studio.Click<BackPackPanelRef>(view => view.buttonDic[2]);
    }

    [Photo(PreparedSave.Unlocked)]
    static void TalentsFirst(Studio studio) => TapTalent(studio, Tables.Evolution[0]);

    [Photo]
    static void TalentsClimbed(Studio studio)
    {
        // At account level 10, talents up to level 8 are learnt and the one tapped is of level 11,
        // just beyond the account.
        int level = PlayerHandle.GetPlayerLevel();
        foreach (var talent in Tables.Evolution.Where(talent => talent.level < level - 1))
            EvolutionHandle.AddBuy(talent.id);
        TapTalent(studio, Tables.Evolution.Find(talent => talent.level == level + 1));
    }

    /// <summary>A talent within the account's level whose forerunner is not learnt yet.</summary>
    [Photo(PreparedSave.Unlocked)]
    static void TalentsAwaitingForerunner(Studio studio)
    {
        // Raises the account by experience first, so that a talent further up comes within its
        // level. An unlock of 0 means no forerunner, and such talents are passed over.
        BackpackHandle.AddItem(BackPackType.Item, (int)ConsumableID.UserExp, Tables.AccountLv[2].upgrade);
        TapTalent(studio, Tables.Evolution.Find(talent => talent.unlock != 0 && !EvolutionHandle.IsLockd(talent.id)));
    }

    /// <summary>The hero whose traits take the most room in the language of the photo.</summary>
    static RoleDefine Wordiest => Tables.Role.MaxBy(role => ToolControler.FormatRoleAttributText(role).Length);

    /// <summary>
    /// JumpTo switches the tab, View fetches its panel, and Settle lets the movement end, so that
    /// callers can click what they find in it straight away.
    /// </summary>
    static TView OpenTab<TView>(Studio studio, MainBottomButton tab)
        where TView : UIBehaviour
    {
        BottomMenuLogic.JumpTo(tab);
        var view = studio.View<TView>();
        studio.Settle();
        return view;
    }

    /// <summary>
    /// Goes through the button on the hero tab, as a player would, and returns the view once it has
    /// come to rest.
    /// </summary>
    internal static EqComposeRef OpenCompose(Studio studio)
    {
        studio.Click(OpenTab<RolePlaneRef>(studio, MainBottomButton.Role).composeButton);
        var view = studio.View<EqComposeRef>();
        studio.Settle();
        return view;
    }

    static void TapTalent(Studio studio, EvolutionDefine talent)
    {
        OpenTab<EvolutionPanelRef>(studio, MainBottomButton.Talent);
        var rungs = studio.All<EvolutionPanelItemRef>();
        // The rung is found by the talent it carries, and rungs without information are skipped.
        // nButton goes with NormalEvolutionDef, so talent must be a normal one and not an advanced
        // one.
        studio.Click(rungs.Find(rung => rung.logic._evolutionLocalInfo?.NormalEvolutionDef == talent).nButton);
    }
}
