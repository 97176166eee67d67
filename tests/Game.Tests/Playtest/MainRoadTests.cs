/*
 * Plays whole stretches of the game through GameDriver and FightBot and checks the saved and
 * displayed results. The tests alter the chapter's configuration first, then enter a fight, let
 * the bot play to a condition or to the settlement, and compare holdings, weapons or wave numbers
 * with values noted earlier. Order matters: configuration must change before the fight starts, and
 * balances must be read before the click that spends them.
 */
using Ironvale.Playtest;

namespace Ironvale.Game.Tests;

public class MainRoadTests
{
    [Fact]
    public void A_player_gets_from_the_hall_through_a_chapter_and_back_by_input_alone()
    {
        using var game = new GameDriver();
        var bot = new FightBot(game);
        var chapter = game.View<MainPanelRef>().logic.levelDefine;
        Shorten(chapter);
        var hero = ConfigHandle.Config.Role[1];
        // Both are noted before the fight button is clicked, since entering costs
        // chapter.energy[0] stamina and the win must raise the gold.
        var (stamina, gold) = (Held(ConsumableID.PhysicalStrength), Held(ConsumableID.Gold));

        game.Click<MainPanelRef>(view => view.fightButton);
        bot.EnterFight(hero.id, hero.defaultWeapon[1]);
        Assert.Equal(hero.id, game.Fight.InitData.RoleId);
        Assert.Equal([hero.defaultWeapon[1]], game.Fight.Hero.ProxyWeapon.Rows.Select(weapon => weapon.id));
        Assert.Equal(stamina - chapter.energy[0], Held(ConsumableID.PhysicalStrength));

        bot.Play(until: game.IsOpen<FightOpenBoxRef>);
        // Play could also have stopped because the fight ended, so this tells an opened box from
        // an early settlement.
        Assert.False(bot.IsAtSettlement, "No box was opened.");
        var log = bot.Play();

        Assert.True(log.IsWon);
        // Numbers 1 to 4 match the four waves that Shorten leaves.
        Assert.Equal([1, 2, 3, 4], log.Waves.Select(wave => wave.Number));
        Assert.Contains(
            game.Fight.Hero.ProxyKnapsack.Items.Values,
            item => item.InitialData.ItemDefine.itemAttribution == ItemAttribution.LevelUpAward
        );
        // The hero entered with one weapon, as asserted above, so a second can only have come
        // during the fight.
        Assert.True(game.Fight.Hero.ProxyWeapon.Weapons.Count > 1, "No weapon was bought.");

        bot.LeaveSettlement();
        game.View<MainPanelRef>();
        Assert.True(ChapterHandle.GetChapterData(LevelMode.MainLine, chapter.id).isComplete);
        Assert.True(Held(ConsumableID.Gold) > gold);
    }

    [Fact]
    public void The_bot_declines_a_revival_and_the_defeat_leads_back_to_the_hall()
    {
        using var game = new GameDriver();
        var bot = new FightBot(game) { StandsStill = true };
        var chapter = ConfigHandle.Config.GetLevelByid(1);
        // Raised on the configuration before StartFight, so that a hero who stands still loses.
        chapter.hpAdd = chapter.damageAdd = 1000;
        long coins = Held(ConsumableID.ResurrectionCoins);

        game.StartFight(levelId: chapter.id);
        Assert.False(bot.Play().IsWon);
        bot.LeaveSettlement();

        game.View<MainPanelRef>();
        // An unchanged coin count shows that no revival was paid for.
        Assert.Equal(coins, Held(ConsumableID.ResurrectionCoins));
    }

    [Fact]
    public void A_fight_closed_in_its_third_wave_goes_on_after_a_restart_with_what_the_hero_had()
    {
        using var game = new GameDriver();
        var bot = new FightBot(game);
        Shorten(game.View<MainPanelRef>().logic.levelDefine);
        game.Click<MainPanelRef>(view => view.fightButton);
        bot.EnterFight();
        bot.Play(until: () => game.Fight.DataManager.WaveNumber == 3 && game.Fight.DataManager.IsFighting);
        // Taken as soon as wave three is being fought. Play then goes on until under five seconds
        // remain, so whatever the hero gains meanwhile must be gone after the restart, which
        // resumes from this state.
        string before = Loadout(game.Fight);
        bot.Play(until: () => game.Fight.DataManager.CurrTimeLeft < 5);
        // Rules out that the hero died or won first, as there would then be no fight to resume.
        Assert.False(bot.IsAtSettlement);

        game.Restart();
        game.Click<GeneralConfirmationPanelRef>(view => view.confirmButton);
        game.WaitFor(() => Global.Instance.IsFinghting(), what: "the resumed wave");
        game.Run(1);
        Assert.Equal(3, game.Fight.DataManager.WaveNumber);
        Assert.Equal(before, Loadout(game.Fight));
    }

    /// <summary>
    /// Joins weapon ids, item ids, level and material into one string, such as "3 7 | 12 | 2 | 40".
    /// The ids are sorted so that a different order after loading does not count as a difference.
    /// </summary>
    static string Loadout(FightManager fight)
    {
        var hero = fight.Hero;
        return string.Join(
            " | ",
            string.Join(' ', hero.ProxyWeapon.Rows.Select(weapon => weapon.id).Order()),
            string.Join(' ', hero.ProxyKnapsack.ItemIdList.Order()),
            hero.GetAttribute(AttributeType.Lv),
            hero.GetAttribute(AttributeType.Material)
        );
    }

    static long Held(ConsumableID item) => BackpackHandle.GetItemCount(item);

    /// <summary>Four harmless waves, whatever the balance, with an elite in the second for its box.</summary>
    static void Shorten(LevelDefine chapter)
    {
        // Changes the shared configuration object in place and needs at least four waves, as the
        // range fails on fewer.
        chapter.waveConfig = chapter.waveConfig[..4];
        chapter.eliteRenovate = [2];
        (chapter.hpAdd, chapter.damageAdd) = (0.3f, 0);
    }
}
