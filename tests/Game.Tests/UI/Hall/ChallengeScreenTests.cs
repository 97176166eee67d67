/*
 * Checks the two places in the hall from which a chosen level starts: the challenge tab and the
 * difficulty panel. OpenTab leads to the challenge list, Level finds a cell by its level id, and
 * Brief opens a level and compares its rewards with the table. The first win is followed through
 * the whole loop of fight, return, reward and restart, so its steps depend on each other's order.
 */
using Ironvale.Playtest;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game.Tests;

public sealed class ChallengeScreenTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Levels_stand_in_their_groups_and_a_locked_one_says_why()
    {
        OpenTab();
        // Rows are sorted by their height on the screen, so the comparison tests what the player
        // sees and not the order in which the objects were created.
        var rows = game.All<ChallengeModegGroupItemRef>().OrderByDescending(row => row.Node.Position.Y).ToList();
        Assert.Equal(
            Tables.ChallengeLevel.Select(level => (LocalizedTextManager.GetText(level.GroupName), level.id)),
            rows.SelectMany(row =>
                row.Node.GetComponentsInChildren<ChallengeModeItemRef>()
                    .Select(cell => (row.titleText.Value, cell.logic.data.id))
            )
        );

        // Two kinds of lock are tried, because their messages are worded differently: one includes
        // a difficulty and the other does not.
        game.Click(Level(212).clickButton);
        game.WaitFor(() => game.Texts.Contains("Win \"Rising Tide\" (difficulty 1) to unlock"));
        game.Click(Level(241).clickButton);
        game.WaitFor(() => game.Texts.Contains("Win \"7. Ember Forge\" to unlock"));
        Assert.False(game.IsOpen<ChallengeModeLevelRef>());
    }

    [Fact]
    public void A_first_win_costs_no_stamina_opens_the_next_level_and_pays_once()
    {
        var level = Tables.GetChallengeLevelByid(211);
        int stamina = BackpackHandle.GetItemCount(ConsumableID.PhysicalStrength);
        OpenTab();
        var briefing = Brief(level, isWon: false);
        Assert.All(
            level.entry,
            rule => Assert.Contains(ToolControler.EntryText(rule), briefing.challengeTip2Text.Value)
        );

        game.Click(briefing.intoButton);
        var fight = game.SetOut();
        Assert.Equal((LevelMode.Challenge, level.id), (fight.InitData.Mode, fight.InitData.LevelId));
        // Jumping to the last wave, counted from zero, lets one EndWave win the whole level.
        fight.DataManager.CurWave = fight.InitData.WaveCount - 1;
        fight.EndWave(isRoleDead: false);
        game.Click<SettlementPlaneRef>(view => view.quitButton);
        game.WaitFor(() => game.Fight == null);
        game.View<MainPanelRef>();
        game.Settle();
        Assert.Equal(stamina, BackpackHandle.GetItemCount(ConsumableID.PhysicalStrength));

        OpenTab();
        Assert.False(Level(212).notUnlockRoot.ActiveSelf);
        Assert.True(Level(211).canreceiveeRoot.ActiveSelf);
        // The expected amounts are fixed before the reward is collected; ConvertAll runs at once,
        // where a lazy Select would count the payment twice. Holding 5 with a reward of 10 gives
        // 15.
        var paid = level.FirstReward.ConvertAll(reward => BackpackHandle.GetItemCountByType(reward) + reward.num);
        // The first click on a won level collects its reward, and only the next one, inside Brief,
        // opens the briefing.
        game.Click(Level(211).clickButton);
        game.DismissRewards();
        game.Click(Brief(level, isWon: true).closeButton);

        // After the crash the reward must still count as received. Clicking the level again opens
        // the briefing and leaves the amounts as they were.
        game.Restart(crash: true);
        OpenTab();
        Assert.True(Level(211).receiveeRoot.ActiveSelf);
        Brief(level, isWon: true);
        Assert.Equal(paid, level.FirstReward.Select(BackpackHandle.GetItemCountByType));
    }

    [Fact]
    public void The_difficulty_panel_starts_the_chosen_open_chapter()
    {
        var (hero, chapters) = (Tables.Role[1], ChapterHandle.Level);
        // The panel is opened and closed once beforehand, so steps left over from the first visit
        // would make the count below too high.
        game.Click(OpenDifficulty().closeButton);
        var panel = OpenDifficulty();
        var steps = panel.logic.objList;
        Assert.Equal(chapters.Count, panel.scrollRect.Content.Children.Count);
        // The panel was given the third chapter, so the step at index 2 has to stand in the middle
        // of the screen.
        Assert.Equal(Screen.Width / 2f, ((RectNode)steps[2]).ScreenCenter().X, 1f);
        Assert.Equal("8", steps[7].Find(DifficultyChoiceRef.StepText).GetComponent<Text>().Value);
        Assert.Equal(
            UIReadImage.QualitySpriteName(Quality.Colorful),
            steps[7].Find(DifficultyChoiceRef.StepFrame).GetComponent<Image>().Sprite.Name
        );

        game.Click(steps[1]);
        // The fourth step is still locked. Clicking it changes nothing, and the second stays the
        // only one marked.
        game.Click(steps[3]);
        Assert.Equal("Difficulty 2", panel.tipText.Value);
        Assert.Same(steps[1], Assert.Single(steps, step => step.Find(DifficultyChoiceRef.StepChosen).ActiveSelf));

        game.Click(panel.sureButton);
        game.WaitFor(Global.Instance.IsFinghting);
        Assert.Equal((LevelMode.MainLine, chapters[1].id), (game.Fight.InitData.Mode, game.Fight.InitData.LevelId));
        Assert.False(game.IsOpen<DifficultyChoiceRef>());

        DifficultyChoiceRef OpenDifficulty()
        {
            Panels.Open<DifficultyChoiceRef>(
                UIType.DifficultyChoice,
                view => view.logic.SetData(hero, hero.defaultWeapon[0], chapters[2])
            );
            game.Settle();
            return game.View<DifficultyChoiceRef>();
        }
    }

    void OpenTab()
    {
        // The buttons are listed from zero, one below the value of the enum.
        game.Click<BottomMenuRef>(bar => bar.menuButtonList[(int)MainBottomButton.Challenge - 1].button);
        game.View<ChallengeModeItemRef>();
        game.Settle();
    }

    /// <summary>
    /// Cells are looked up anew on each call, so a reopened tab never hands back an old one. Single
    /// also fails when a level is missing or shown twice.
    /// </summary>
    ChallengeModeItemRef Level(int id) => game.All<ChallengeModeItemRef>().Single(cell => cell.logic.data.id == id);

    /// <summary>Opens a level's briefing and checks its rewards.</summary>
    ChallengeModeLevelRef Brief(ChallengeLevelDefine level, bool isWon)
    {
        game.Click(Level(level.id).clickButton);
        var briefing = game.View<ChallengeModeLevelRef>();
        var cells = briefing.scrollRect.Content.GetComponentsInChildren<RewardItemRef>();
        Assert.Equal(level.FirstReward.Select(reward => reward.id), cells.Select(cell => cell.logic.bPItem.id));
        // The received mark must agree with the win on all reward cells, not just on one.
        Assert.All(cells, cell => Assert.Equal(isWon, cell.receiveRoot.ActiveSelf));
        return briefing;
    }
}
