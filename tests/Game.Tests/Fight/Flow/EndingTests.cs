/*
 * Plays fights to their end by victory, death, giving up or quitting, and checks what is shown,
 * recorded, saved, paid and reported. A test starts a fight in the fixture, brings about the end
 * and mostly hands over to `AssertOneSettlement`, which waits and then looks for exactly one
 * settlement panel. Changes to the table rows must come before `arena.Start`. Each test has its
 * own fixture, so changed tables and records do not reach the next one.
 */
using System.IO;
using static Ironvale.Game.Tests.FightFixture;

namespace Ironvale.Game.Tests;

public sealed class EndingTests : IDisposable
{
    readonly FightFixture arena = new();

    public enum Ending
    {
        Victory,
        Death,
        GivingUp,
    }

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// A chapter records the waves that were finished, so losing in the third gives 2 and winning
    /// it gives 3. Endless mode records the wave that was reached, which is 3 either way.
    /// </summary>
    [Theory]
    [InlineData(LevelMode.MainLine, Ending.Victory, 3)]
    [InlineData(LevelMode.MainLine, Ending.Death, 2)]
    [InlineData(LevelMode.MainLine, Ending.GivingUp, 2)]
    [InlineData(LevelMode.Challenge, Ending.Victory, 3)]
    [InlineData(LevelMode.Challenge, Ending.Death, 2)]
    [InlineData(LevelMode.Challenge, Ending.GivingUp, 2)]
    [InlineData(LevelMode.Endless, Ending.Death, 3)]
    [InlineData(LevelMode.Endless, Ending.GivingUp, 3)]
    public void A_fight_that_ends_in_its_third_wave_is_recorded_and_settled(LevelMode mode, Ending ending, int record)
    {
        // With no price left to pay there is no revival to buy, and death leads straight to the
        // settlement.
        arena.Consts.ResurrectionConsumption = [];
        arena.Start(mode).NextWave();
        arena.NextWave();
        // A chapter fight is stored so that it can be resumed, an endless one is not. After the
        // settlement none may be left to resume.
        Assert.Equal(mode != LevelMode.Endless, LevelSaveHandle.IsDisconnectionLevel());

        if (ending == Ending.Victory)
            arena.RunOutTheClock();
        else if (ending == Ending.Death)
            arena.Kill(arena.Hero);
        else
            arena.Fight.EndGame();
        AssertOneSettlement();

        var chapter = mode == LevelMode.Endless ? null : ChapterHandle.GetChapterData(mode, PlainRows.Id);
        // Endless mode has no chapter data, so its record comes from the highest wave in its
        // history.
        Assert.Equal(record, chapter?.levelRecord ?? EndlessModeHandle.GetHighestHistoryWave());
        Assert.Equal(ending == Ending.Victory, ChapterHandle.IsCompleteChapter(mode, PlainRows.Id));
        Assert.False(LevelSaveHandle.IsDisconnectionLevel());
        arena.Leave();
        Assert.Empty(arena.Errors);
    }

    /// <summary>
    /// Blocks the saving of sets, ends the fight and expects the files to be unchanged; then it
    /// unblocks it and expects every touched record to match memory. A half-saved end would fail
    /// one of the two comparisons.
    /// </summary>
    [Theory]
    [InlineData(LevelMode.MainLine, Ending.Victory)]
    [InlineData(LevelMode.MainLine, Ending.GivingUp)]
    [InlineData(LevelMode.Challenge, Ending.Victory)]
    [InlineData(LevelMode.Challenge, Ending.GivingUp)]
    [InlineData(LevelMode.Endless, Ending.GivingUp)]
    public void The_end_of_a_fight_is_saved_as_one_set_of_records(LevelMode mode, Ending ending)
    {
        var records = Global.Instance.DataBase.LocalData;
        // With the second chapter won, a defeat also offers the revival-coin gift.
        ChapterHandle.CompleteChapter(LevelMode.MainLine, arena.Consts.NormalLevel2Id, 0, 1, true);
        records.CurrChapterInfo.ConsecutiveVictoryNumber = 7;
        ChapterHandle.Save();
        arena.Start(mode).NextWave();
        arena.NextWave();
        arena.Data.killNumber = 40;
        // Earlier writes must reach the disk first, or they would later look like part of the
        // fight's end.
        FileHelper.WaitForQueuedWrites();
        string before = OnDisk(records.AllRecords());

        // A folder in the place of the note of a set: no set can be saved, and then no part of the fight's end may be.
        Directory.CreateDirectory(DataFile.JournalPath);
        if (ending == Ending.Victory)
            arena.Fight.EndWave(false);
        else
            arena.Fight.EndGame();
        arena.WaitFor(() => IsOpen(UIType.SettlementPlane));
        FileHelper.WaitForQueuedWrites();
        Assert.Equal(before, OnDisk(records.AllRecords()));

        // The next write that works brings the set along, whole.
        Directory.Delete(DataFile.JournalPath);
        records.CurrEggInfo.Save();
        FileHelper.WaitForQueuedWrites();
        FileHelper.WaitForQueuedWrites();
        // Without this check, a set that was never written could pass wherever the touched records
        // had not changed.
        Assert.NotEqual(before, OnDisk(records.AllRecords()));
        DataFile[] touched =
        [
            records.CurrChapterInfo,
            records.CurrLevelSaveInfo,
            records.CurrEndlessModeInfo,
            records.CurrTaskInfo,
            records.CurrBackpackInfo,
            records.CurrIdleInfo,
            records.CurrPlayerInfo,
        ];
        Assert.Equal(Dump(touched), OnDisk(touched));

        // Records are read back from their files and turned into text, so they are compared by
        // content and not by reference.
        static string OnDisk(IEnumerable<DataFile> records) =>
            Dump([.. records.Select(record => FileHelper.LoadBinary(record.SavePath, record.GetType(), false))]);

        static string Dump(IEnumerable<object> parts) => string.Join("\n", parts.Select(PlayerFixture.Dump));
    }

    /// <summary>
    /// The boss is dead and the win is on its way when the pause button is clicked. Leaving the
    /// pause alone still wins and pays 100 gold; giving up pays 50 and leaves the chapter
    /// unfinished.
    /// </summary>
    [Theory]
    [InlineData(true, 50)]
    [InlineData(false, 100)]
    public void Pausing_in_the_close_up_of_a_boss_pays_once_whether_or_not_the_player_gives_up(bool givesUp, int gold)
    {
        int before = BackpackHandle.GetItemCount(ConsumableID.Gold);
        StartLastWaveWithBoss();
        arena.Data.killNumber = 100;
        arena.Kill(arena.Monsters[0]);
        arena.Host.Click(arena.Fight.UIManager.FightPanel.puaseButton.RectNode.ScreenCenter());
        arena.Run(1);

        var pause = UIManager.GetActiveUI<PausePanelRef>(UIType.PausePanel);
        Assert.NotNull(pause);
        if (givesUp)
            arena.Host.Click(pause.qButton.RectNode.ScreenCenter());
        AssertOneSettlement();
        // A second call to end the game must neither open another settlement nor pay again, so the
        // gold is counted after it.
        arena.Fight.EndGame();
        AssertOneSettlement();
        Assert.Equal(gold, BackpackHandle.GetItemCount(ConsumableID.Gold) - before);
        Assert.Equal(!givesUp, ChapterHandle.IsCompleteChapter(LevelMode.MainLine, PlainRows.Id));
        Assert.False(IsOpen(UIType.PausePanel));
    }

    /// <summary>
    /// The times fall at different moments after the wave's clock has run out, from 0.05 to 6
    /// seconds, so giving up meets the break in different stages.
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.3f)]
    [InlineData(2)]
    [InlineData(6)]
    public void Giving_up_between_waves_opens_nothing_over_the_settlement(float seconds)
    {
        arena.Start().Fight.DropManager.DropMaterial(new(8, -8));
        arena.RunOutTheClock();
        arena.Run(seconds);

        arena.Fight.EndGame();
        // Asking for the next wave after the end must do nothing. `CurWave` counts from zero, so 0
        // means that the first wave was never left.
        arena.Fight.FightStart();
        AssertOneSettlement();
        Assert.Equal(0, arena.Data.CurWave);
    }

    [Theory]
    [InlineData(LevelMode.MainLine, "LineDeath LineReviveRole LineSuccess", true)]
    [InlineData(LevelMode.Challenge, "ChallengeDeath ChallengeReviveRole", false)]
    public void Deaths_and_revivals_are_reported_and_only_a_won_chapter_counts_for_tasks(
        LevelMode mode,
        string reports,
        bool isTaskDone
    )
    {
        // With a single wave, running out the clock after the free revival wins the chapter at
        // once.
        arena.Rows.Chapter.waveConfig = arena.Rows.Challenge.waveConfig = PlainRows.Waves(1);
        var task = arena.Tables.Task.First(row =>
            row.taskType == TaskType.Achievement && row.taskConditions.type == TaskConditionType.通关指定关卡
        );
        (task.taskConditions.params1, task.taskConditions.schedule) = (PlainRows.Id, 1);
        var sdk = new PropertyLog();
        // The log is put in place before the fight starts, so that it receives the reports in
        // their order.
        SdkFuc.Instance = sdk;
        arena.Start(mode).Data.CurrFreeResurrectionTimes = 1;

        arena.Kill(arena.Hero);
        arena.RunOutTheClock();
        Assert.Equal(
            reports.Split(' ').Select(name => $"{name}_LevelId_int={PlainRows.Id}"),
            sdk.Properties.Where(property => property.Contains("_LevelId_int"))
        );
        Assert.Equal(isTaskDone, TaskHandle.IsClaimable(task));
    }

    /// <summary>
    /// The first run sets the best at 2, the second falls short with 1 and the third only equals
    /// it. A tie is not submitted again, so one line is logged for three runs.
    /// </summary>
    [Fact]
    public void An_endless_score_is_submitted_only_when_it_is_the_best()
    {
        foreach (int waves in new[] { 2, 1, 2 })
        {
            arena.Start(LevelMode.Endless);
            while (arena.Data.WaveNumber < waves)
                arena.NextWave();
            arena.Fight.EndGame();
            AssertOneSettlement();
            arena.Leave();
        }
        Assert.Single(arena.Logged, line => line.Message.Contains("上传排行榜分数"));
        Assert.Equal(2, EndlessModeHandle.GetHighestHistoryWave());
    }

    /// <summary>
    /// Quitting skips the settlement. The five seconds give a win or a panel that comes late the
    /// time to show up.
    /// </summary>
    [Fact]
    public void Leaving_with_a_boss_alive_wins_nothing()
    {
        StartLastWaveWithBoss();

        Global.Instance.QuitToMainUI();
        Assert.False(Time.paused);
        arena.Run(5);
        Assert.False(
            IsOpen(UIType.SettlementPlane) || ChapterHandle.IsCompleteChapter(LevelMode.MainLine, PlainRows.Id)
        );
        Assert.Empty(arena.Errors);
    }

    /// <summary>
    /// The revival pushes monsters within 3 units away by 2. The dummy at x = 2 lands near 4, the
    /// one at distance 6 is out of reach, and the elite stays although it is near.
    /// </summary>
    [Fact]
    public void A_free_revival_is_used_before_the_panel_offers_one_and_declining_is_a_defeat()
    {
        (arena.Rows.Dummy.repel, arena.Consts.ReviveRepelRang, arena.Consts.ReviveRepelDistance) = (0, 3, 2);
        arena.Start().Data.CurrFreeResurrectionTimes = 1;
        MonsterEntity[] monsters =
        [
            arena.SpawnDummy(2, 0),
            arena.SpawnDummy(0, 6),
            arena.Spawn(PlainRows.EliteId, new(-2, 0)),
        ];

        arena.Kill(arena.Hero);
        // The second blow falls while the revived hero cannot be hurt, so HP stays at 100 and only
        // one revival is counted.
        arena.Kill(arena.Hero);
        arena.Run(1);
        Assert.Equal(
            (100, 1, 0),
            (arena.Hero.ProxyAttribute.Hp.Surplus, arena.Fight.RoleReviveNumber, arena.Data.CurrFreeResurrectionTimes)
        );
        Assert.InRange(monsters[0].Position.X, 3.5f, 4.5f);
        Assert.Equal([new(0, 6), new(-2, 0)], monsters[1..].Select(monster => monster.Position));

        // The protection has to run out first, or the third blow would be lost as well.
        arena.WaitFor(() => !arena.Hero.IsNoInjury);
        arena.Kill(arena.Hero);
        arena.WaitFor(() => IsOpen(UIType.ResurrectionPanel));
        Assert.True(Time.paused);
        // Nothing is clicked. The offer runs out by itself, even though the fight's time is
        // paused, and that counts as declining.
        arena.WaitFor(() => arena.Fight.IsOver);
        AssertOneSettlement();
    }

    [Fact]
    public void Nobody_dies_for_good_before_the_prologue_is_won()
    {
        arena.Start();
        // The guide is switched on only now, because the fixture starts the game with it off. The
        // revival it brings is counted but uses no coin.
        NoviceGHandle.IsOpenNG = true;
        arena.Kill(arena.Hero);

        Assert.True(arena.Hero.IsValid() && arena.Data.IsFighting);
        Assert.Equal((1, 0), (arena.Fight.RoleReviveNumber, arena.Data.UseResurrectionCoin));
    }

    /// <summary>
    /// Makes the chapter one wave long with the boss in it, so the boss's wave is also the last.
    /// The second after the start lets the boss appear before a test looks for it.
    /// </summary>
    void StartLastWaveWithBoss()
    {
        var chapter = arena.Rows.Chapter;
        (chapter.waveConfig, chapter.bossWave, chapter.bossPool) = (
            PlainRows.Waves(1),
            1,
            [new() { id = PlainRows.BossId, num = 1 }]
        );
        arena.Start().Run(1);
    }

    void AssertOneSettlement()
    {
        // The wait comes first so that a second settlement or a late panel between waves has time
        // to open and be caught.
        arena.Run(5);
        Assert.Equal(1, OpenPages(UIType.SettlementPlane));
        Assert.False(arena.IsBetweenWavesPanelOpen);
        Assert.Empty(arena.Errors);
    }

    /// <summary>
    /// Keeps each reported property as `key=value` in the order received, so that a test can
    /// compare names and values as plain text.
    /// </summary>
    sealed class PropertyLog : SdkEditor
    {
        public List<string> Properties { get; } = [];

        public override void TrackEvent(string eventId, Dictionary<string, object> label) =>
            Properties.AddRange(label.Select(property => $"{property.Key}={property.Value}"));
    }
}
