/*
 * Follows the way from the hall into a fight: hero, weapon, then the offer to improve the weapon
 * by watching an advert. The tests check which weapon the hero ends up with and when the stamina
 * is paid. ReachTheOffer walks the whole way from the hall, while ChooseHero does only its middle
 * part and needs the hero choice to be open.
 */
using Ironvale.Playtest;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game.Tests;

public sealed class FightChoiceTests : IDisposable
{
    readonly GameDriver game = new();

    static int Stamina => BackpackHandle.GetItemCount(ConsumableID.PhysicalStrength);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, Quality.White)]
    [InlineData(true, Quality.Red)]
    public void The_fight_starts_with_the_chosen_hero_and_weapon_and_is_paid_once(bool watchesAd, Quality quality)
    {
        int before = Stamina;
        var hero = Tables.Role[1];
        var offer = ReachTheOffer(hero: 1, weapon: 2);
        Assert.Equal(before, Stamina);

        var answer = watchesAd ? offer.confirmButton : offer.cancelButton;
        // Read before the click, because the button may be gone by the second tap, which must not
        // start or charge the fight again.
        var place = answer.RectNode.ScreenCenter();
        game.Click(answer);
        game.Tap(place);
        game.WaitFor(Global.Instance.IsFinghting);
        // The fight can be under way before the hero holds a weapon, so both are waited for.
        game.WaitFor(() => game.Fight.Hero.ProxyWeapon.Rows.Any());

        Assert.Equal(before - Tables.GetLevelByid(3).energy[0], Stamina);
        Assert.Equal(3, game.Fight.InitData.LevelId);
        // A weapon's qualities have consecutive ids: the default id plus the number of the
        // quality, White when the advert is declined and Red when it is watched.
        Assert.Equal(hero.defaultWeapon[2] + (int)quality, Assert.Single(game.Fight.Hero.ProxyWeapon.Rows).id);
    }

    [Fact]
    public void A_broken_off_advert_leaves_the_offer_open_and_closing_that_starts_nothing()
    {
        // Makes the advert end as cancelled, which must count neither as watched nor as declined.
        ScriptedSdk.StartIn(game).Outcome = ECallCode.Cancel;
        int before = Stamina;
        var offer = ReachTheOffer(hero: 0, weapon: 0);

        game.Click(offer.confirmButton);
        game.Click(offer.closeButton);
        game.Settle();

        Assert.True(game.CanClick(game.View<WeaponChoiceRef>().sureButton));
        Assert.Equal(before, Stamina);
    }

    [Fact]
    public void The_weapon_choice_shows_only_the_present_hero_and_its_weapons_each_time_it_opens()
    {
        game.Click<MainPanelRef>(view => view.fightButton);
        foreach (var (index, hero) in Tables.Role.Index())
        {
            var weapons = ChooseHero(index);
            game.Settle();

            // An icon left from the hero before would make two children here and fail the test.
            Assert.Equal($"{hero.id}", Assert.Single(weapons.roleIcon.Children).Name);
            Assert.Equal(hero.defaultWeapon.Count, weapons.scrollRect.Content.ChildCount);
            Assert.Empty(game.ScreenFaults());
            // Leads back to the hero choice, where the next round starts.
            game.Click(weapons.returnButton);
        }
    }

    WeaponChoiceRef ChooseHero(int index)
    {
        game.Click<RoleChoiceRef>(view => view.logic.roleObjList[index].clickButton);
        game.Click<RoleChoiceRef>(view => view.sureButton);
        return game.View<WeaponChoiceRef>();
    }

    /// <summary>
    /// Both numbers are positions in the lists on screen, not ids.
    /// </summary>
    ADUpgradeWeaponPanelRef ReachTheOffer(int hero, int weapon)
    {
        game.Click<MainPanelRef>(view => view.fightButton);
        var weapons = ChooseHero(hero);
        game.Click(weapons.logic.weaponObjList[weapon]);
        game.Click(weapons.sureButton);
        game.Settle();
        return game.View<ADUpgradeWeaponPanelRef>();
    }
}
