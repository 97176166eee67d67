/*
 * Plays the whole game against a cloud copy that arrives at a chosen moment, and checks whether
 * the player is asked about it, what taking or declining it does, and which copies are refused.
 * Most tests build a copy from the live save, alter it, and hand it over through a scripted SDK
 * that also records uploads. Others use the desktop's own cloud file and damage files while the
 * game is closed. The recurring rule is that an upload waits until the question of the copy is
 * settled, so that unseen progress is not overwritten.
 */
using Ironvale.Playtest;

namespace Ironvale.Game.Tests;

public sealed class CloudTests : IDisposable
{
    const string CloudName = "From the cloud";
    /// <summary>
    /// Added to the play time in seconds, far more than a test plays, so that the copy stays the
    /// longer one.
    /// </summary>
    const ulong Longer = 5000;
    /// <summary>
    /// The untranslated text of the question about a longer copy; compare its translation with what
    /// is on screen.
    /// </summary>
    const string CloudIsLonger = "当前云存档游戏时长更长，确认使用云存档。";

    readonly GameDriver game = new();

    /// <summary>
    /// The order is that of a game starting up and entering a fight. Deliver and the tests compare
    /// moments with &lt; and &gt;=, so a new one must go in at its place in time.
    /// </summary>
    public enum Moment
    {
        BeforeTheRecords,
        WhileTheHallLoads,
        InTheHall,
        WhileTheArenaLoads,
        WhileTheBarRunsOut,
        InAFight,
    }

    /// <summary>
    /// Built from the enum, so a new moment is tried by both theories that use this without further
    /// change.
    /// </summary>
    public static TheoryData<Moment> Moments => [.. Enum.GetValues<Moment>()];

    /// <summary>
    /// Works because Copy gives the player this name; a test whose change sets another name cannot
    /// use it.
    /// </summary>
    bool HasCloudRecords => PlayerHandle.GetPlayerName() == CloudName;

    public void Dispose() => game.Dispose();

    [Theory, MemberData(nameof(Moments))]
    public void Taking_the_copy_ends_in_one_hall_with_its_records_whenever_it_comes(Moment moment)
    {
        var sdk = Deliver(Copy(Longer), moment);
        // Changes the local records after the copy was handed over, which must neither save over
        // it nor mix with it.
        BackpackHandle.AddItem(BackPackType.Item, (int)ConsumableID.Diamond, 1);

        game.Click<CloudArchivingRef>(view => view.confirmButton);
        game.WaitForStartUp();
        // Leaves time for a late upload or a second hall to show up before the checks.
        game.Run(3);

        Assert.True(HasCloudRecords);
        AssertInTheHall();
        // This holds for no uploads as well; what it rules out is the replaced local records going
        // up after the choice.
        Assert.All(sdk.Uploads, upload => Assert.Contains(CloudName, upload));
        // A crash skips the orderly close, so the records taken must already be on disk.
        game.Restart(crash: true);
        Assert.True(HasCloudRecords);
        game.StartFight();
    }

    [Theory, MemberData(nameof(Moments))]
    public void The_question_waits_and_closing_it_lets_the_game_go_on_as_it_was(Moment moment)
    {
        var sdk = Deliver(Copy(Longer), moment);
        // This upload must be held while the question is open. It is missing from the uploads
        // before the close button is clicked and present afterwards.
        Global.Instance.UploadArchiveToCloud(true);
        game.Run(4);
        Assert.False(Global.Instance.IsFinghting());
        Assert.Empty(sdk.Uploads);
        var question = game.View<CloudArchivingRef>();
        // The middle of the screen must hit the question itself, so no loading screen or other
        // panel lies over it.
        Assert.True(Pointer.Raycast(Screen.Size / 2).IsWithin(question.Node));

        game.Click(question.closeButton);
        game.WaitForStartUp();

        Assert.False(HasCloudRecords);
        Assert.NotEmpty(sdk.Uploads);
        // The first three moments end in the hall. In the later ones a fight was loading or
        // running, and it has to arrive or resume with the clock going.
        if (moment < Moment.WhileTheArenaLoads)
            AssertInTheHall();
        else
            game.WaitFor(() => Global.Instance.IsFinghting() && !Time.paused);
    }

    [Fact]
    public void A_fight_that_the_player_had_paused_stays_paused()
    {
        var sdk = ScriptedSdk.StartIn(game);
        // The question stops the game too, so closing it must restore the pause that was there
        // before and not simply start the clock.
        game.StartFight().Pause();

        sdk.AnswerDownload(Copy(Longer));
        game.Click<CloudArchivingRef>(view => view.cancelButton);

        Assert.True(Time.paused);
        Assert.False(Global.Instance.IsFinghting());
    }

    /// <summary>
    /// Unasked, a copy is offered when it is longer and past the prologue. On request, one of equal
    /// length is offered even short of the prologue, but the fourth row shows that a longer one
    /// short of the prologue is not.
    /// </summary>
    [Theory]
    [InlineData(false, 1, true, true)]
    [InlineData(false, 1, false, false)]
    [InlineData(false, 0, true, false)]
    [InlineData(true, 1, false, false)]
    [InlineData(true, 0, false, true)]
    public void A_copy_is_offered_by_its_play_time(bool requested, uint extraSeconds, bool pastPrologue, bool offered)
    {
        var sdk = ScriptedSdk.StartIn(game);
        // The copy starts from the current records, so with no extra seconds the two play times
        // are equal, and with 1 the copy leads by one second.
        string copy = Copy(0, pastPrologue, extraSeconds);
        if (requested)
            Global.Instance.LoadArchiveToCloud();

        sdk.AnswerDownload(copy);
        game.Settle();

        Assert.Equal(offered, game.IsOpen<CloudArchivingRef>());
        // Copy writes 77 as the upload time, and it is taken over whether or not the copy is
        // offered.
        Assert.Equal(77, Global.Instance.firstUpCloudTime);
    }

    /// <summary>
    /// The texts are JSON cut off in the middle, valid JSON without any records, and something that
    /// is not JSON.
    /// </summary>
    [Theory]
    [InlineData(Moment.BeforeTheRecords, "{\"CurrPlayerInfo\":")]
    [InlineData(Moment.InTheHall, "{}")]
    [InlineData(Moment.InAFight, "<html>")]
    public void A_garbled_copy_changes_nothing_and_is_reported(Moment moment, string text)
    {
        Deliver(text, moment);

        game.WaitFor(() => game.Texts.Contains(LocalizedTextManager.Translation("加载云存档失败")));

        // The driver's player has won this chapter, so records emptied or replaced by the bad copy
        // would fail here.
        Assert.True(ChapterHandle.IsFirstChapterWon);
        Assert.Equal(moment == Moment.InAFight, Global.Instance.IsFinghting());
    }

    [Fact]
    public void Without_an_answer_the_game_plays_and_never_writes_over_the_copy_it_has_not_seen()
    {
        // The download is deliberately left unanswered: the fight must start all the same, while
        // uploads stay held.
        var sdk = ScriptedSdk.StartIn(game);

        game.StartFight();
        game.Run(1);

        Assert.Empty(sdk.Uploads);
    }

    [Fact]
    public void The_desktops_own_cloud_brings_a_lost_save_back()
    {
        game.Records.CurrPlayerInfo.UserName = CloudName;
        // Lets play time build up before the upload, as a copy nobody asked for has to be longer
        // than the local records to be offered.
        game.Run(10);
        Global.Instance.UploadArchiveToCloud(true);
        game.Step(2);

        // The save folder goes while the game is closed, so the next start finds no records and
        // the cloud file is what remains of the player.
        game.Relaunch(whileClosed: () =>
            System.IO.Directory.Delete(System.IO.Path.Combine(App.DataFolder, DataFile.Folder), true)
        );
        game.View<CloudArchivingRef>();
        game.Run(5);
        game.Click<CloudArchivingRef>(view => view.confirmButton);
        game.WaitForStartUp();

        Assert.True(HasCloudRecords);
        AssertInTheHall();
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_damaged_backpack_can_be_had_back_from_a_copy_that_is_not_longer(bool isCutShort)
    {
        var piece = PlayerFixture.GrantPiece(ConfigHandle.Config.Equipment[^1].id);
        Global.Instance.UploadArchiveToCloud(true);
        game.Run(2);
        string path = game.Records.CurrBackpackInfo.SavePath;
        // The upload above already holds the sound piece. Here the live record gets an id that the
        // equipment table lacks, which the restart then saves; the other case overwrites the file
        // itself while the game is closed.
        if (!isCutShort)
            piece.id = 987654;

        game.Restart(whileClosed: isCutShort ? () => System.IO.File.WriteAllBytes(path, [9, 0, 0, 0, 1]) : null);
        Assert.Null(PlayerHandle.Piece(piece.uuid));
        // The unusable file is kept under another name, and the loss makes the copy worth offering
        // although its play time is no longer than the local one.
        Assert.True(System.IO.File.Exists(path + ".damaged"));
        game.Click<GeneralConfirmationPanelRef>(notice => notice.confirmButton);
        game.Click<CloudArchivingRef>(view => view.confirmButton);
        game.WaitForStartUp();

        Assert.NotNull(PlayerHandle.Piece(piece.uuid));
        AssertInTheHall();
    }

    /// <summary>
    /// Three ways in which the path exists but yields no record. The pipe is the risky one, as
    /// opening a pipe for reading can block until something writes to it.
    /// </summary>
    [Theory]
    [InlineData("an empty file")]
    [InlineData("a folder")]
    [InlineData("a pipe")]
    public void A_chapter_record_lost_so_is_told_and_no_upload_replaces_the_copy_before_the_answer(string what)
    {
        Global.Instance.UploadArchiveToCloud(true);
        game.Run(2);
        string copy = System.IO.File.ReadAllText(SdkEditor._cloudFile);
        string path = game.Records.CurrChapterInfo.SavePath;
        Pipe pipe = null;

        game.Restart(whileClosed: () =>
        {
            // The real file has to go first, since neither a folder nor a pipe can be made where a
            // file exists.
            System.IO.File.Delete(path);
            if (what == "an empty file")
                System.IO.File.WriteAllBytes(path, []);
            else if (what == "a folder")
                System.IO.Directory.CreateDirectory(path);
            else
                pipe = new Pipe(path);
        });
        // As the guide's upload at the end of the prologue, which starts again.
        Assert.False(ChapterHandle.IsFirstChapterWon);
        Global.Instance.UploadArchiveToCloud(true);
        game.Run(3);
        // The fresh chapter record must not have reached the cloud while the question is
        // unanswered.
        Assert.Equal(copy, System.IO.File.ReadAllText(SdkEditor._cloudFile));
        game.Click<CloudArchivingRef>(view => view.confirmButton);
        game.Click<GeneralConfirmationPanelRef>(notice => notice.confirmButton);
        game.WaitForStartUp();

        Assert.True(ChapterHandle.IsFirstChapterWon);
        AssertInTheHall();
        Assert.False(pipe is { WasWaitedOn: true }, "A pipe in a save's place was opened.");
        pipe?.Dispose();
    }

    [Fact]
    public void Every_text_that_a_record_copies_from_the_tables_is_one_that_a_copy_may_hold()
    {
        var records = new LocalData();
        // Puts the whole shop into one record. If a table's text went past the limits for a copy,
        // an honest save holding it would be refused.
        records.CurrStoreInfo.dailyPack = [.. ConfigHandle.Config.Shop.Select(row => new StoreItem { data = row })];
        Assert.True(RecordTexts.AreWithinPlay(records.CurrStoreInfo));
        Assert.All(
            ConfigHandle.Config.Guide,
            step =>
            {
                records.CurrNoviceGInfo.nowNGData = records.CurrNoviceGInfo.nowNGDataTemp = step;
                Assert.True(RecordTexts.AreWithinPlay(records.CurrNoviceGInfo), step.DES);
            }
        );
        Assert.True(RecordTexts.AreWithinPlay(game.Records));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_lost_record_has_the_player_asked_even_about_a_longer_copy_that_has_not_finished_the_prologue(
        bool isTaken
    )
    {
        // Longer but short of the prologue, which is normally not offered; the emptied chapter
        // file below is what makes the game ask.
        string copy = Copy(100_000, pastPrologue: false);
        string path = game.Records.CurrChapterInfo.SavePath;

        game.Restart(whileClosed: () =>
        {
            System.IO.File.WriteAllText(SdkEditor._cloudFile, copy);
            System.IO.File.WriteAllBytes(path, []);
        });
        Global.Instance.UploadArchiveToCloud(true);
        game.Run(3);

        Assert.Equal(copy, System.IO.File.ReadAllText(SdkEditor._cloudFile));
        var question = game.View<CloudArchivingRef>();
        Assert.Equal(LocalizedTextManager.Translation(CloudIsLonger), question.describeText.Value);
        game.Click(isTaken ? question.confirmButton : question.cancelButton);
        if (isTaken)
        {
            game.WaitFor(() => HasCloudRecords);
            // The copy has 100,000 seconds plus what had been played when it was made, and the
            // clock runs on after it is taken, hence the room above.
            Assert.InRange(game.Records.CurrMarkPlayerInfo.totalPlayingTime, 99_999ul, 100_100ul);
        }
        else
        {
            // The player chose the records here, so the held upload goes out over the copy.
            game.WaitFor(() => !System.IO.File.ReadAllText(SdkEditor._cloudFile).Contains(CloudName));
            Assert.False(HasCloudRecords);
        }
    }

    [Fact]
    public void A_damaged_cloud_file_is_kept_aside_and_warned_of_at_one_start_only()
    {
        string file = SdkEditor._cloudFile;
        // The first start meets the damaged file and moves it aside. The second changes nothing
        // while closed, so it must neither warn again nor set a second file aside.
        for (int start = 1; start <= 2; start++)
        {
            game.Restart(whileClosed: start == 1 ? () => System.IO.File.WriteAllText(file, "{ damaged") : null);
            game.Settle();
            Assert.Equal(start == 1, game.Logged.Any(line => line.Contains("云存档无法读取")));
        }

        Assert.Equal("{ damaged", System.IO.File.ReadAllText(file + ".damaged"));
        Assert.False(System.IO.File.Exists(file + ".damaged2"));
    }

    [Fact]
    public void A_copy_with_equipment_that_does_not_exist_is_refused()
    {
        var piece = PlayerFixture.GrantPiece(ConfigHandle.Config.Equipment[^1].id);
        // Relies on the id being written directly after the uuid. If that order changed, nothing
        // would be replaced, the copy would stay valid and the test would fail.
        string copy = Copy(Longer).Replace($"{piece.uuid},\"id\":{piece.id}", $"{piece.uuid},\"id\":987654");

        Deliver(copy, Moment.InTheHall);

        game.WaitFor(() => game.Texts.Contains(LocalizedTextManager.Translation("加载云存档失败")));
        Assert.False(game.IsOpen<CloudArchivingRef>());
    }

    /// <summary>
    /// For gold, diamonds and negative compose numbers the figure is used as it is, and level 0
    /// means level 0. A 1 means one past the highest level or compose number that the piece allows.
    /// </summary>
    [Theory]
    [InlineData("gold", -5)]
    [InlineData("diamonds", int.MinValue)]
    [InlineData("level", 0)]
    [InlineData("level", 1)]
    [InlineData("compose", -1)]
    [InlineData("compose", 1)]
    public void A_copy_with_holdings_that_no_play_makes_is_refused(string holding, int beyond)
    {
        var piece = PlayerFixture.GrantPiece(ConfigHandle.Config.Equipment[0].id);
        int levels = PlayerHandle.EQMaxLevel(piece.quality, 0);
        int steps = PlayerHandle.EQComposeNumber(piece.quality);
        string copy = Copy(
            Longer,
            change: records =>
            {
                var held = records.CurrBackpackInfo.backpacks;
                // The change works on the parsed copy and not on the live records, so the piece
                // has to be found again by its uuid.
                var copied = held[BackPackType.Equipment].Find(other => other.uuid == piece.uuid);
                if (holding == "gold")
                    held[BackPackType.Item].Find(item => item.id == (int)ConsumableID.Gold).num = beyond;
                else if (holding == "diamonds")
                    held[BackPackType.Item].Add(new() { id = (int)ConsumableID.Diamond, num = beyond });
                else if (holding == "level")
                    copied.level = beyond == 0 ? 0 : levels + beyond;
                else
                    copied.composeNumber = beyond < 0 ? beyond : steps + beyond;
            }
        );

        Deliver(copy, Moment.InTheHall);

        game.WaitFor(() => game.Texts.Contains(LocalizedTextManager.Translation("加载云存档失败")));
        Assert.False(game.IsOpen<CloudArchivingRef>());
        // The refusal must also leave the live holdings as they were, with no negative amount let
        // in.
        Assert.All(BackpackHandle.GetItemsByType(BackPackType.Item), item => Assert.True(item.num >= 0));
    }

    /// <summary>
    /// Maps a description to the edit that spoils an otherwise valid copy, so that a refusal can be
    /// put down to that one value. Fights start from a valid one at level 1, wave 2. Waves count
    /// from 0, so a wave equal to the number of waves is already one too many.
    /// </summary>
    static readonly Dictionary<string, Action<LocalData>> Impossible = new()
    {
        ["a fight in MainLine level 99999"] = records => records.CurrLevelSaveInfo.data = StoredFight(99999, wave: 2),
        ["a fight at wave -7 of level -50"] = records => records.CurrLevelSaveInfo.data = StoredFight(-50, wave: -7),
        ["a fight past the level's last wave"] = records =>
            records.CurrLevelSaveInfo.data = StoredFight(1, ConfigHandle.Config.GetLevelByid(1).waveConfig.Count),
        ["a fight with hero 424242"] = records => records.CurrLevelSaveInfo.data = StoredFight(1, 2, roleId: 424242),
        ["a fight with weapon 424242"] = records => StoredFightIn(records).weaponList.Add(424242),
        ["a fight with item 424242"] = records => StoredFightIn(records).propList.Add(424242),
        ["a fight with -3 kills"] = records => StoredFightIn(records).killNumber = -3,
        ["a fight with -5 coin revivals used"] = records => StoredFightIn(records).UseResurrectionCoin = -5,
        ["hero 424242"] = records => records.CurrPlayerInfo.roleInfos.Add(424242),
        ["talent 424242"] = records => records.CurrEvolutionInfo.buyList.Add(424242),
        ["item 424242"] = records =>
            records.CurrBackpackInfo.backpacks[BackPackType.Item].Add(new() { id = 424242, num = 1 }),
        ["a name longer than the top bar"] = records =>
            records.CurrPlayerInfo.UserName = new string('N', RecordTexts.MostNameLength + 1),
        ["a name of 10 MB"] = records => records.CurrPlayerInfo.UserName = new string('N', 10 << 20),
        ["more devices than fit in any save"] = records =>
        {
            // The keys differ, from 00000000 to 000c34ff, and an entry such as "00000000":1, takes
            // 13 characters, which makes over ten million in all.
            for (int i = 0; i < 800_000; i++)
                records.CurrMarkPlayerInfo.deviceId[$"{i:x8}"] = 1;
        },
        ["a device with a long id"] = records =>
            records.CurrMarkPlayerInfo.deviceId[new string('d', RecordTexts.MostLength + 1)] = 1,
        ["an order with a long product"] = records =>
            records.CurrMarkPlayerInfo.markOrder["order"] = new string('p', RecordTexts.MostLength + 1),
        ["a shop offer with a long name"] = records =>
            records.CurrStoreInfo.dailyPack = [
                new() { data = new() { name = new string('s', RecordTexts.MostLength + 1) } },
            ],
        ["a guide step with long words"] = records =>
            records.CurrNoviceGInfo.nowNGDataTemp = new() { DES = new string('w', RecordTexts.MostLength + 1) },
    };

    /// <summary>
    /// The theory gets the descriptions and looks up the edit itself, so a failing case is reported
    /// by a readable name.
    /// </summary>
    public static TheoryData<string> ImpossibleCopies => [.. Impossible.Keys];

    [Theory, MemberData(nameof(ImpossibleCopies))]
    public void A_copy_with_what_no_table_or_play_has_is_refused(string holding)
    {
        Deliver(Copy(Longer, change: Impossible[holding]), Moment.InTheHall);

        game.WaitFor(() => game.Texts.Contains(LocalizedTextManager.Translation("加载云存档失败")));
        Assert.False(game.IsOpen<CloudArchivingRef>() || HasCloudRecords);
        // The spoilt fight must not have reached the live records, where it would be offered for
        // resuming.
        Assert.False(LevelSaveHandle.IsDisconnectionLevel());
        // The banner says only that it failed; the log says why.
        Assert.Contains(game.Logged, line => line.Contains("云存档不予采用") || line.Contains("云存档无法读取"));
    }

    /// <summary>
    /// The counterpart to the refusals: the same stored fight, unspoilt, and the largest amount of
    /// gold must pass, or the checks would reject honest saves.
    /// </summary>
    [Fact]
    public void A_copy_with_a_fight_to_resume_and_gold_at_its_cap_is_taken_and_resumed()
    {
        string copy = Copy(
            Longer,
            change: records =>
            {
                StoredFightIn(records);
                var gold = records
                    .CurrBackpackInfo.backpacks[BackPackType.Item]
                    .Find(item => item.id == (int)ConsumableID.Gold);
                // Grants stop there rather than overflow, so a long enough play reaches it.
                gold.num = int.MaxValue;
            }
        );
        Deliver(copy, Moment.InTheHall);

        game.Click<CloudArchivingRef>(view => view.confirmButton);
        game.WaitForStartUp();
        game.Click<GeneralConfirmationPanelRef>(prompt => prompt.confirmButton);
        game.WaitFor(Global.Instance.IsFinghting);

        Assert.True(HasCloudRecords);
        Assert.Equal(int.MaxValue, BackpackHandle.GetItemCount(ConsumableID.Gold));
        // The stored wave 2 counts from 0 and the fight's number from 1, so resuming shows wave 3.
        Assert.Equal(3, game.Fight.DataManager.WaveNumber);
    }

    /// <summary>
    /// The hero, when none is given, and the weapon come from the first row of the hero table, so
    /// the arguments alone decide whether the fight is possible.
    /// </summary>
    static LevelSaveData StoredFight(int levelId, int wave, int? roleId = null)
    {
        var hero = ConfigHandle.Config.Role[0];
        return new()
        {
            levelMode = LevelMode.MainLine,
            levelID = levelId,
            wave = wave,
            roleID = roleId ?? hero.id,
            weaponList = [hero.defaultWeapon[0]],
        };
    }

    /// <summary>
    /// Returns the very object now stored in the records, so a caller can spoil one value of it in
    /// place.
    /// </summary>
    static LevelSaveData StoredFightIn(LocalData records) => records.CurrLevelSaveInfo.data = StoredFight(1, wave: 2);

    /// <summary>
    /// Markup in a name must appear as typed and not style the text, and a name of 32 characters
    /// must still be accepted and shown whole.
    /// </summary>
    [Theory]
    [InlineData("<b>Bo</b><color=red>b")]
    [InlineData("Thirty-two letters make this one")]
    public void A_name_from_a_copy_is_shown_as_it_was_typed(string name)
    {
        Deliver(Copy(Longer, change: records => records.CurrPlayerInfo.UserName = name), Moment.InTheHall);

        game.Click<CloudArchivingRef>(view => view.confirmButton);
        game.WaitForStartUp();

        Assert.Equal(name, game.View<TopMenuRef>().nameText.PlainText);
    }

    string Copy(ulong playTime, bool pastPrologue = true, uint extraSeconds = 0, Action<LocalData> change = null)
    {
        // Writing the live save out and reading it back gives separate records, so edits to the
        // copy do not touch the running game.
        var copy = CloudDocument.Read(Global.Instance.DataBase.GetSaveJson());
        copy.CurrMarkPlayerInfo.totalPlayingTime += playTime + extraSeconds;
        (copy.CurrPlayerInfo.UserName, copy.CurrPlayerInfo.upCloudTime) = (CloudName, 77);
        copy.CurrChapterInfo.Find(LevelMode.MainLine, ConfigHandle.Config.GetConsts().ChapterPrologueID).isComplete =
            pastPrologue;
        // Runs last, so a test can override what was set above, such as the player's name.
        change?.Invoke(copy);
        return CloudDocument.Write(copy);
    }

    /// <summary>
    /// Brings the game to the moment, then hands over the copy. The steps add up: a later moment
    /// passes through the earlier ones first, and the SDK is installed before the records are
    /// waited for.
    /// </summary>
    ScriptedSdk Deliver(string copy, Moment moment)
    {
        // For the earliest moment the answer is set up in advance, as there is no later point at
        // which this method could give it in time.
        var sdk = new ScriptedSdk { InstantCopy = moment == Moment.BeforeTheRecords ? copy : null }.InstallIn(game);
        game.WaitForRecords();
        if (moment >= Moment.InTheHall)
            game.WaitForStartUp();
        if (moment >= Moment.WhileTheArenaLoads)
        {
            // With the question's template at hand, the answer can come at the very start of the loading.
            UIManager.Open(UIType.CloudArchiving).Completed += view => view.Dispose();
            game.Settle();
            // Starts the fight through the game and waits just for the loading screen, so that the
            // copy can arrive before the arena is ready.
            Global.Instance.StartFight(1, LevelMode.MainLine, ConfigHandle.Config.Role[0].id, [], isLog: false);
            game.View<SceneLoadingRef>();
        }
        // Past 0.85 the bar is near its end but the loading screen is still up, the last stretch
        // before the fight begins.
        if (moment == Moment.WhileTheBarRunsOut)
            game.WaitFor(() => game.View<SceneLoadingRef>().slider.Value > 0.85f);
        if (moment == Moment.InAFight)
            game.WaitFor(Global.Instance.IsFinghting);
        // The earliest moment already had its copy from the SDK, and a second answer would deliver
        // it twice.
        if (moment != Moment.BeforeTheRecords)
            sdk.AnswerDownload(copy);
        return sdk;
    }

    /// <summary>
    /// Checks for one settled hall: no fight, pause or pending work, nothing still held as loaded,
    /// and exactly one of the shared panels, as a hall built twice would leave duplicates.
    /// </summary>
    void AssertInTheHall()
    {
        Assert.True(game.Fight == null && !Time.paused && RedDotHandle.EnableTick && !game.IsBusy);
        Assert.Equal(SceneManager.MainSceneName, Scenes.Active.Name);
        Assert.Empty(Global.Instance.LoadedResources);
        Assert.Single(game.All<UIMaskRef>());
        Assert.Single(game.All<BannerTipsRef>());
        Assert.Single(game.All<TopMenuRef>());
        Assert.Single(game.All<BottomMenuRef>());
        Assert.False(game.IsOpen<CloudArchivingRef>());
    }
}
