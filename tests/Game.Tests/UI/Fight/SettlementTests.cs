/*
 * Checks what the panel at the end of a fight shows, pays and lets the player press, in main line,
 * challenge and endless fights. All tests but the one about giving up go through Settle, which
 * starts a fight, writes the kill counts, ends a wave and returns the open panel. Table rows and
 * the chosen starting wave are therefore changed before Settle is called. Gold is read from the
 * backpack before and after, so the sums hold whatever amount the player starts with.
 */
namespace Ironvale.Game.Tests;

public sealed class SettlementTests : IDisposable
{
    readonly FightFixture arena = new();

    static int Gold => BackpackHandle.GetItemCount(ConsumableID.Gold);

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData(true, 21, 3)]
    [InlineData(false, 10, 1)]
    public void Rewards_are_saved_at_once_and_a_defeat_pays_half(bool isVictory, int gold, int eliteDrops)
    {
        // Three gold for each of 7 kills make 21, and half of that, rounded down, is the 10 of a
        // defeat. The empty first reward keeps other prizes out of the sum.
        var chapter = arena.Rows.Chapter;
        (chapter.gold, chapter.FirstReward) = (3, []);
        var purse = new BPItem
        {
            id = (int)ConsumableID.Gold,
            num = 100,
            weight = 1,
        };
        arena.Add(new PropsPoolDefine { id = PlainRows.Id, reward = [purse] });
        chapter.eliteDrop =
        [
            new()
            {
                id = PlainRows.Id,
                type = BackPackType.Drop,
                num = 1,
                weight = 1,
            },
        ];
        int before = Gold;
        var panel = Settle(LevelMode.MainLine, isVictory, kills: 7, elites: 3);
        // The kill counter climbs while the game runs, so it is read once as the panel opens and
        // again when it has reached 7.
        Assert.EndsWith(":0", panel.nomNode.numT.Value);
        Assert.Equal(isVictory, panel.victoryRankingT.Node.ActiveSelf);

        arena.Run(2);
        Assert.EndsWith(":7", panel.nomNode.numT.Value);
        Assert.Equal(($"x{gold}", $"x{eliteDrops}"), (panel.nomNode.awardNumT.Value, panel.eliteNode.awardNumT.Value));
        // The purse belongs to the reward table, so a payout that multiplied it in place would
        // also change later payouts.
        Assert.Equal(100, purse.num);

        // A crash keeps only what was already saved. A victory must leave 21 + 100 * 3 = 321 more
        // gold, a defeat 10 + 100 * 1 = 110.
        arena.Restart(crash: true);
        Assert.Equal(before + gold + 100 * eliteDrops, Gold);
    }

    [Fact]
    public void Giving_up_leads_through_the_rewards_to_the_hall()
    {
        int before = Gold;
        arena.Start().Step(2);
        arena.Data.killNumber = 20;
        arena.Press(arena.Hud.puaseButton);
        arena.Press(arena.Panel<PausePanelRef>(UIType.PausePanel).qButton);
        arena.Press(arena.Panel<SettlementPlaneRef>(UIType.SettlementPlane).sureButton);
        var rewards = arena.Panel<GetRewardPanelRef>(UIType.GetRewardPanel);
        Assert.Equal(10, Assert.Single(rewards.logic.list).num);
        Assert.Empty(arena.Errors);

        arena.Run(2);
        arena.Host.Click(new(Screen.Width / 2, 200));
        arena.WaitFor(() => arena.Fight == null);
        // The way out led through the pause panel, so this also makes sure that the hall is not
        // left with its time stopped.
        Assert.Equal((before + 10, false), (Gold, Time.paused));
        Assert.False(FightFixture.IsOpen(UIType.SettlementPlane) || FightFixture.IsOpen(UIType.DemoFightPanel));
    }

    [Fact]
    public void A_challenge_pays_nothing_and_only_lets_the_player_leave()
    {
        // The kills are there so that a payout, if one were made, would show.
        var panel = Settle(LevelMode.Challenge, isVictory: true, kills: 50, elites: 1);
        Assert.False(panel.sureButton.Node.ActiveSelf || panel.nomNode.awardObj.ActiveSelf);
        arena.Press(panel.quitButton);
        arena.WaitFor(() => arena.Fight == null);
    }

    [Theory]
    [InlineData(0, SettlementPlaneLogic.OpenState, 0)]
    [InlineData(6, SettlementPlaneLogic.OpenWithHeadStartState, 77)]
    public void An_endless_run_pays_in_full_and_once_for_its_head_start(int startWave, string state, int bonus)
    {
        // Both cases put a reward on wave 6, but only the run that starts there may receive it.
        EndlessModeHandle.GetWaveRewardData(6).jumpReward = PlayerContext.Amount(ConsumableID.Gold, 77);
        EndlessModeHandle.SetSelectWave(startWave);
        int before = Gold;
        var panel = Settle(LevelMode.Endless, isVictory: false, kills: 9, elites: 2);

        Assert.True(panel.animator.IsPlaying(state));
        Assert.Equal(bonus > 0, panel.endlessRewardText.Node.ActiveInHierarchy);
        // Nine kills and two elites make 11 gold, not halved although the run is lost. The head
        // start is paid outside the list: the purse grows by 11 + 77 = 88 while the list still
        // says 11.
        Assert.Equal((11, before + 11 + bonus), (Assert.Single(panel.logic.rewardList).num, Gold));
    }

    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified, 6, "怪物波次：第6波", "初始波次：6波")]
    [InlineData(SystemLanguage.English, 6, "Reached: Wave 6", "Head start: 6 waves")]
    // The highest rank open is chosen as -1; the fight starts at its first wave, as the head start says.
    [InlineData(SystemLanguage.English, -1, "Reached: Wave 6", "Head start: 6 waves")]
    public void The_wave_and_the_head_start_are_labelled_in_the_players_language(
        SystemLanguage language,
        int chosen,
        string wave,
        string headStart
    )
    {
        SettingHandle.SetLanguage(language);
        EndlessModeHandle.GetWaveRewardData(6).jumpReward = PlayerContext.Amount(ConsumableID.Gold, 77);
        // With a best wave of 7, the choice of -1 has to come out as the same wave 6 that the
        // other cases name outright.
        EndlessModeHandle.UpHighestHistoryWave(7);
        EndlessModeHandle.SetSelectWave(chosen);
        var panel = Settle(LevelMode.Endless, isVictory: false, kills: 9, elites: 2);
        Assert.Equal((wave, headStart), (panel.waveT.Value, panel.endlessRewardText.Value));
    }

    /// <summary>
    /// The kill counts are written after the start, into the data of the running fight, and before
    /// EndWave, which settles them.
    /// </summary>
    SettlementPlaneRef Settle(LevelMode mode, bool isVictory, long kills, long elites)
    {
        arena.Start(mode);
        (arena.Data.killNumber, arena.Data.killEliteNumber) = (kills, elites);
        // Waves count from zero, so in a fight of 10 waves the last is 9. Ending that one with the
        // hero alive wins; a defeat can end on the wave the fight began with.
        if (isVictory)
            arena.Data.CurWave = arena.Fight.InitData.WaveCount - 1;
        arena.Fight.EndWave(isRoleDead: !isVictory);
        return arena.Panel<SettlementPlaneRef>(UIType.SettlementPlane);
    }
}
