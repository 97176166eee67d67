/*
 * Checks the home page of the hall: which buttons it shows, what they open, and how a fight that
 * was interrupted is offered again at the next start. Tests that change records directly then call
 * NotifyRefresh or restart the game, so that the page is drawn from the new state. The tests of
 * stored fights write the record through LevelSaveHandle, restart, answer the prompt, and compare
 * stamina or gold with the amount from before.
 */
using Ironvale.Playtest;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game.Tests;

public sealed class HomePageTests : IDisposable
{
    readonly GameDriver game = new();

    MainPanelRef Home => game.View<MainPanelRef>();

    static int Stamina => BackpackHandle.GetItemCount(ConsumableID.PhysicalStrength);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_login_counts_once_a_day()
    {
        // The stored value is tomorrow's timestamp, not the moment of the login. A second refresh
        // on the same day therefore leaves it alone, and one a day later moves it by exactly
        // 86,400 seconds.
        long first = PlayerHandle.GetLastLoginTime();
        Assert.Equal(Time.GetTimestampTomorrow(), first);

        UIBaseLogic.NotifyRefresh(UIType.MainPanel);
        Assert.Equal(first, PlayerHandle.GetLastLoginTime());

        game.Host.Time.Advance(TimeSpan.FromDays(1));
        UIBaseLogic.NotifyRefresh(UIType.MainPanel);
        Assert.Equal(first + TimeSpan.SecondsPerDay, PlayerHandle.GetLastLoginTime());
    }

    [Fact]
    public void Locked_functions_and_bought_packs_have_no_button()
    {
        // Both buttons must work at first, or their absence below would prove nothing.
        Assert.True(game.CanClick(Home.taskButton) && game.CanClick(Home.removeADButton));

        Records.CurrPlayerInfo.FunctionUnlockedList.Clear();
        PlayerHandle.SetRemoveAds(true);
        UIBaseLogic.NotifyRefresh(UIType.MainPanel);
        game.Step();

        Assert.False(Home.leftList.ActiveSelf);
        // The order of the buttons does not count, but strict makes an extra one fail as well as a
        // missing one. Ids are compared so that xUnit does not walk through the whole button
        // objects.
        Assert.Equivalent(
            new[]
            {
                Home.chapterButton,
                Home.setButton,
                Home.backpackButton,
                Home.chapterBoxButton,
                Home.fightButton,
            }.Select(button => button.InstanceId),
            Home.Node.GetComponentsInChildren<UIButton>().Select(button => button.InstanceId),
            strict: true
        );
    }

    [Fact]
    public void Each_button_opens_its_own_panel()
    {
        (UIButton, UIType)[] ways =
        [
            (Home.setButton, UIType.SetPlane),
            (Home.passButton, UIType.PassPanel),
            (Home.taskButton, UIType.TaskPanel),
            (Home.seventaskButton, UIType.SevenTask),
            (Home.backpackButton, UIType.BackPackPanel),
            (Home.signInButton, UIType.SignInPanel),
            (Home.chapterBoxButton, UIType.LevelReward),
            (Home.hangUpButton, UIType.IdlePanel),
            (Home.endlessModeButton, UIType.EndlessModeLevel),
            (Home.growthfundButton, UIType.LevelAwardPanel),
            (Home.gashaponButton, UIType.GashaponPlane),
            (Home.noviceGiftPackButton, UIType.FirstChargeReward),
            (Home.payNoviceGiftPackButton, UIType.NoviceGiftPackPay),
            (Home.removeADButton, UIType.GoldGiftPack),
        ];
        // The buttons were read once for the table, so the same home page has to live through all
        // the rounds. Closing the panel at the end of each round uncovers the next button.
        foreach (var (button, panel) in ways)
        {
            game.Click(button);
            game.Settle();
            Assert.True(UIManager.GetAllActiveUI<UIBaseRef>(panel).Count == 1, $"{panel} did not open once.");
            Home.logic.CloseAllPlane();
        }
    }

    [Fact]
    public void Without_the_stamina_no_hero_choice_opens()
    {
        // Leaves exactly 1 stamina, which is more than nothing but less than a fight costs.
        BackpackHandle.RemoveItemByType(Amount(ConsumableID.PhysicalStrength, Stamina - 1));

        game.Click(Home.fightButton);
        game.Settle();

        Assert.False(game.IsOpen<RoleChoiceRef>());
        // The refusal also creates an offer of a stamina pack, which brings up its button on the
        // home page.
        Assert.NotNull(MaterialGiftHandle.GetShowGiftData(ShopType.PhysicalBag));
        Assert.True(Home.physicalGiftPackButton.Node.ActiveSelf);
    }

    [Fact]
    public void An_interrupted_fight_must_be_answered_and_resumes_free_at_its_wave()
    {
        var prompt = RestartInWaveThree(LevelMode.MainLine, 1);
        int stamina = Stamina;

        // A tap beside the prompt must not dismiss it: the confirm click that follows needs it
        // still open.
        game.Tap(new(60, 400));
        Assert.False(prompt.closeButton.Node.ActiveSelf);
        game.Click(prompt.confirmButton);
        game.WaitFor(Global.Instance.IsFinghting);

        // The record holds wave 2 and the fight shows WaveNumber 3. The equal stamina shows that
        // resuming is not charged as a new fight.
        Assert.Equal((3, stamina), (game.Fight.DataManager.WaveNumber, Stamina));
        Assert.False(game.IsOpen<MainPanelRef>() || game.IsOpen<TopMenuRef>() || game.IsOpen<BottomMenuRef>());
    }

    /// <summary>
    /// The rows break one thing after another: a level that does not exist, level and wave both
    /// negative, then only the wave. The last has the level 1 and wave 2 that do resume in the main
    /// line, so there the mode alone rules it out.
    /// </summary>
    [Theory]
    [InlineData(LevelMode.MainLine, 99999, 2, true)]
    [InlineData(LevelMode.MainLine, -50, -7, false)]
    [InlineData(LevelMode.MainLine, 1, -7, true)]
    [InlineData(LevelMode.Endless, 1, 2, false)]
    public void A_stored_fight_that_no_play_leaves_is_given_up_for_nothing_whichever_the_answer(
        LevelMode mode,
        int levelId,
        int wave,
        bool isResumed
    )
    {
        BackpackHandle.AddItemsByItems([Amount(ConsumableID.Gold, 345)]);
        int gold = BackpackHandle.GetItemCount(ConsumableID.Gold);
        var hero = Tables.Role[0];
        // The 200 kills would earn gold if a valid main-line fight were given up, so an unchanged
        // amount shows that this record paid nothing.
        LevelSaveHandle.SetLevelDisconnectionData(
            new()
            {
                levelMode = mode,
                levelID = levelId,
                wave = wave,
                roleID = hero.id,
                weaponList = [hero.defaultWeapon[0]],
                killNumber = 200,
            }
        );
        game.Restart();

        var prompt = game.View<GeneralConfirmationPanelRef>();
        game.Click(isResumed ? prompt.confirmButton : prompt.cancelButton);
        game.Settle();

        Assert.Contains(game.Logged, line => line.Contains("The stored fight cannot be resumed"));
        Assert.True(game.Fight == null && game.IsOpen<MainPanelRef>());
        Assert.False(game.IsOpen<GeneralConfirmationPanelRef>() || game.IsOpen<GetRewardPanelRef>());
        Assert.False(LevelSaveHandle.IsDisconnectionLevel());
        Assert.Equal(gold, BackpackHandle.GetItemCount(ConsumableID.Gold));

        // A second start shows that the record itself is gone, and not only the prompt.
        game.Restart();
        Assert.False(game.IsOpen<GeneralConfirmationPanelRef>());
    }

    [Theory]
    [InlineData(LevelMode.MainLine, 1, 0.5f)]
    [InlineData(LevelMode.Challenge, 211, 0)]
    public void Giving_a_fight_up_clears_it_and_pays_half_in_the_main_line(LevelMode mode, int levelId, float share)
    {
        int before = BackpackHandle.GetItemCount(ConsumableID.Gold);

        game.Click(RestartInWaveThree(mode, levelId).cancelButton);
        game.Settle();

        Assert.False(LevelSaveHandle.IsDisconnectionLevel());
        // The payout is the level's gold per kill times 200 kills times the share, cut to a whole
        // number: 3 gold per kill would give 3 * 200 * 0.5 = 300. For the challenge the share is
        // 0, so it does not matter that level 1 is looked up there too.
        Assert.Equal(
            before + (int)(Tables.GetLevelByid(1).gold * 200 * share),
            BackpackHandle.GetItemCount(ConsumableID.Gold)
        );
        Assert.Equal(share > 0, game.IsOpen<GetRewardPanelRef>());

        // The next question gets the same view, and its way out back.
        ToolControler.Confirm("", "", null, null);
        Assert.True(game.View<GeneralConfirmationPanelRef>().closeButton.Node.ActiveSelf);
    }

    /// <summary>
    /// Returns with the prompt open and unanswered. The record must be written before the restart,
    /// because the hall asks about a stored fight when it starts. Amounts to compare with can be
    /// read before or after the call, as only the answer changes them.
    /// </summary>
    GeneralConfirmationPanelRef RestartInWaveThree(LevelMode mode, int levelId)
    {
        var hero = Tables.Role[0];
        LevelSaveHandle.SetLevelDisconnectionData(
            new()
            {
                levelMode = mode,
                levelID = levelId,
                wave = 2,
                roleID = hero.id,
                weaponList = [hero.defaultWeapon[0]],
                killNumber = 200,
            }
        );
        game.Restart();
        return game.View<GeneralConfirmationPanelRef>();
    }
}
