/*
 * Checks that the player's records survive their files, the cloud text and a restart, and that
 * damage to one record costs no other. A PlayerFixture owns the store and its folder; tests change
 * Records or the files, then call Restart, whose whileClosed action runs while no game holds the
 * files. What was lost is read from DamagedFiles, HasLostRecord and the handles. Filled builds
 * records with values in every field, so that a field dropped on the way shows up in a Dump.
 */
using System.Collections;
using System.IO;
using System.Text.Json.Nodes;
using System.Threading.Tasks;
using static Ironvale.Game.PlayerContext;
using static Ironvale.Game.Tests.PlayerFixture;
using static Ironvale.Game.Tests.PlayerTables;

namespace Ironvale.Game.Tests;

public sealed class SaveStoreTests : IDisposable
{
    readonly PlayerFixture game = new();
    int nextValue;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_field_of_every_record_survives_its_file_and_the_cloud()
    {
        var filled = (LocalData)Filled(typeof(LocalData));
        // A null list inside a dictionary is a case that Filled never makes, so it is put in by
        // hand.
        filled.CurrMaterialGifInfo.showList[ShopType.DiamondBag] = null;
        filled.AllRecords().ForEach(record => record.SaveMainThread());

        game.Store.LoadLocalData();

        // One file for each record; a record added to LocalData has to be counted here too.
        Assert.Equal(17, Directory.GetFiles(Path.GetDirectoryName(game.PathOf("player")), "*.dat").Length);
        Assert.Equal(Dump(filled), Dump(Records));
        Assert.Equal(Dump(filled), Dump(game.Store.JsonToLocalData(CloudDocument.Write(filled))));
    }

    [Fact]
    public void The_cloud_text_holds_fields_only_with_enum_keys_as_names_and_enum_values_as_numbers()
    {
        // The finished chapter supplies both forms of the enum: the key is written as Challenge,
        // the levelMode field as 1.
        ChapterHandle.CompleteChapter(LevelMode.Challenge, 1, 0, 7, false);

        string text = game.Store.GetSaveJson();

        Assert.StartsWith("""{"CurrMarkPlayerInfo":{"totalPlayingTime":""", text);
        Assert.Contains("\"UserName\":\"传奇打手\",\"removeAds\":false,\"roleInfos\":[]", text);
        Assert.Contains("""{"allChapterData":{"Challenge":[{"levelMode":1,"levelID":1,""", text);
        Assert.EndsWith("\"CurrLevelSaveInfo\":{\"data\":null}}", text);
    }

    /// <summary>
    /// In order: broken nesting, a record missing under its name, a null record, a text where a
    /// number belongs, a null list entry, and a key that names no level mode.
    /// </summary>
    [Theory]
    [InlineData("}}}", "}")]
    [InlineData("\"CurrEggInfo\"", "\"Other\"")]
    [InlineData("{\"accumulateNumbner\":0}", "null")]
    [InlineData("\"accumulateNumbner\":0", "\"accumulateNumbner\":\"many\"")]
    [InlineData("\"allChapterData\":{}", "\"allChapterData\":{\"MainLine\":[null]}")]
    [InlineData("\"allChapterData\":{}", "\"allChapterData\":{\"Sideways\":[]}")]
    public void A_garbled_or_incomplete_cloud_text_is_refused(string sound, string garbled)
    {
        string text = game.Store.GetSaveJson();
        // The untouched text must load first, so that the refusal comes from the change. If a
        // pattern no longer occurs in the text, Replace changes nothing and the test fails instead
        // of passing idly.
        Assert.NotNull(game.Store.JsonToLocalData(text));

        Assert.Null(game.Store.JsonToLocalData(text.Replace(sound, garbled)));
    }

    [Fact]
    public void A_cloud_text_may_lack_fields_add_others_and_number_its_keys()
    {
        var document = JsonNode.Parse(game.Store.GetSaveJson());
        document["CurrPlayerInfo"] = JsonNode.Parse("""{"roleInfos":null,"pets":3,"residentEQList":{"4":9}}""");

        var player = game.Store.JsonToLocalData(document.ToJsonString()).CurrPlayerInfo;

        // The null list and the absent fields read as in a new PlayerInfo, the unknown pets field
        // is passed over, and the key "4" becomes Belt.
        Assert.Equal(Dump(new PlayerInfo { residentEQList = new() { [EqPosition.Belt] = 9 } }), Dump(player));
    }

    [Fact]
    public void A_take_over_keeps_the_play_time_of_the_copy_and_is_on_disk_when_it_ends()
    {
        var copy = game.Store.JsonToLocalData(game.Store.GetSaveJson());
        copy.CurrMarkPlayerInfo.totalPlayingTime = 5000;
        copy.CurrEggInfo.accumulateNumbner = 4;
        // Stamina that is due makes the take-over upload, which brings the play time up to date.
        copy.CurrBackpackInfo.backpacks[BackPackType.Item][0].num = 1;
        copy.CurrBackpackInfo.physicalRecoveryTimer = Now - 100;
        game.Host.Run(3);

        game.Store.UpdateData(copy);
        // The restart is a crash, so the values read below can only come from what UpdateData
        // itself had written.
        game.Restart(crash: true);

        // The copy's play time replaces the current one. Had the three seconds played before the
        // take-over been added, this would be about 5003.
        Assert.InRange(Records.CurrMarkPlayerInfo.totalPlayingTime, 4999ul, 5000ul);
        Assert.Equal(4, EggHandle.GetAccumulateNumbner());
        // The point due 103 s before the take-over, and one for each of the ten whole 10 s since.
        Assert.Equal(12, BackpackHandle.GetItemCount(ConsumableID.PhysicalStrength));
    }

    [Fact]
    public void Play_time_adds_up_over_runs_and_leaves_out_the_time_between_them()
    {
        game.Host.Run(5.5f);
        game.Restart(TimeSpan.FromHours(1));
        game.Host.Run(3.5f);
        game.Store.SaveAll();

        // Each run gives its whole seconds: 5 from 5.5 and 3 from 3.5, hence 8 and not 9. The hour
        // between the runs adds nothing.
        Assert.Equal(8ul, Records.CurrMarkPlayerInfo.totalPlayingTime);
        Assert.Equal(2, Records.CurrMarkPlayerInfo.deviceId[App.DeviceId]);
    }

    [Fact]
    public void A_file_cut_short_is_kept_and_reported_and_costs_no_other_record()
    {
        Win(1);
        List<byte[]> damaged = [];
        // Two different lengths make two different damaged files, so the check after the loop can
        // tell that the second did not overwrite the first.
        foreach (int length in new[] { 40, 60 })
        {
            PlayerHandle.SetResidentEQ(EqPosition.Ring, GrantPiece(Ring).uuid);
            game.Restart(whileClosed: () =>
            {
                damaged.Add(File.ReadAllBytes(game.PathOf("bp"))[..length]);
                File.WriteAllBytes(game.PathOf("bp"), damaged[^1]);
            });
            // Single, also on the second pass: a start reports only the file it has just put
            // aside, not the one kept from before.
            Assert.Equal(damaged[^1], File.ReadAllBytes(Assert.Single(game.Store.DamagedFiles)));
        }

        Assert.Equal(damaged[0], File.ReadAllBytes(game.PathOf("bp") + ".damaged"));
        Assert.True(ChapterHandle.IsFirstChapterWon);
        Assert.Equal(100, BackpackHandle.GetItemCount(ConsumableID.Gold));
        // The ring was put on in each pass, but its piece was lost with the backpack, so the
        // position must count as empty.
        Assert.False(PlayerHandle.IsUseEquipType(EqPosition.Ring));
        game.Restart();
        Assert.Empty(game.Store.DamagedFiles);
    }

    [Theory]
    [InlineData("chapter", "an empty file")]
    [InlineData("chapter", "a pipe")]
    [InlineData("chapter", "a link that leads nowhere")]
    [InlineData("chapter", "a link to itself")]
    [InlineData("pass", "a folder")]
    [InlineData("bp.dat.tmp", "a folder")]
    [InlineData("records.journal", "a folder")]
    [InlineData("records.journal", "a pipe")]
    public void What_no_save_leaves_in_a_records_place_is_kept_aside_told_once_and_no_longer_in_the_way(
        string place,
        string what
    )
    {
        Win(1);
        // A name with a dot is a literal file in the save folder, such as the journal; one without
        // is a record's name, which PathOf turns into a path.
        string path = place.Contains('.')
            ? Path.Combine(Path.GetDirectoryName(game.PathOf("bp")), place)
            : game.PathOf(place);
        bool isRecord = !place.Contains('.');
        Pipe pipe = null;

        game.Restart(whileClosed: () =>
        {
            File.Delete(path);
            if (what == "an empty file")
                File.WriteAllBytes(path, []);
            else if (what == "a folder")
                Directory.CreateDirectory(Path.Combine(path, "inside"));
            else if (what == "a link that leads nowhere")
                File.CreateSymbolicLink(path, path + ".gone");
            else if (what == "a link to itself")
                File.CreateSymbolicLink(path, path);
            else
                pipe = new Pipe(path);
        });

        Assert.Equal([path + ".damaged"], game.Store.DamagedFiles);
        Assert.Equal(isRecord, game.Store.HasLostRecord);
        // The win is stored in the chapter record, so it is lost only when that is the place
        // taken.
        Assert.Equal(place != "chapter", ChapterHandle.IsFirstChapterWon);
        Records.CurrEggInfo.accumulateNumbner = 3;
        game.Restart();
        // The ordinary restart saves the changed egg count; the crash after it shows that the
        // count was really on disk and that nothing blocks the place any more.
        game.Restart(crash: true);
        Assert.Empty(game.Host.Errors);
        Assert.Empty(game.Store.DamagedFiles);
        Assert.Equal(3, EggHandle.GetAccumulateNumbner());
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(path), DataFile.Journal)));
        // A record's place holds an ordinary file again, while the temporary file and the journal
        // are gone once the save is complete.
        Assert.Equal(SafeFile.KindOf(path), isRecord ? FileKind.File : FileKind.Missing);
        // Opening a pipe can wait for its other end without limit, so its kind has to be found out
        // without opening it.
        Assert.False(pipe is { WasWaitedOn: true }, "A pipe in a save's place was opened.");
        pipe?.Dispose();
    }

    /// <summary>
    /// Keyed by record file name. The first two texts are one character over their limit; the third
    /// has 10 &lt;&lt; 20, or 10,485,760, characters.
    /// </summary>
    static readonly Dictionary<string, Action> LongTexts = new()
    {
        ["player"] = () => Records.CurrPlayerInfo.UserName = new string('N', RecordTexts.MostNameLength + 1),
        ["markplayer"] = () =>
            Records.CurrMarkPlayerInfo.markOrder["order"] = new string('p', RecordTexts.MostLength + 1),
        ["NG"] = () => Records.CurrNoviceGInfo.nowNGDataTemp = new() { DES = new string('w', 10 << 20) },
    };

    [Theory]
    [InlineData("player")]
    [InlineData("markplayer")]
    [InlineData("NG")]
    public void A_record_with_a_text_longer_than_play_writes_is_kept_aside_and_only_it_starts_afresh(string file)
    {
        Win(1);
        // The long text is set in memory only; the restart writes it and then has to refuse it on
        // reading.
        LongTexts[file]();

        game.Restart();

        Assert.Equal([game.PathOf(file) + ".damaged"], game.Store.DamagedFiles);
        Assert.True(game.Store.HasLostRecord);
        Assert.True(RecordTexts.AreWithinPlay(Records));
        Assert.True(ChapterHandle.IsFirstChapterWon);
        game.Restart();
        Assert.Empty(game.Store.DamagedFiles);
    }

    [Fact]
    public async Task A_record_that_holds_one_list_in_every_place_of_another_is_looked_through_at_once()
    {
        // The file keeps the offer and its rewards once, and a few bytes for each place that leads to them.
        var offer = new StoreItem { data = new() { Reward = [.. Enumerable.Repeat(new BPItem(), 100_000)] } };
        Records.CurrStoreInfo.dailyPack = [.. Enumerable.Repeat(offer, 100_000)];
        Records.CurrStoreInfo.SaveMainThread();
        var loaded = (StoreInfo)Records.CurrStoreInfo.Load();
        // Guards the premise: if loading made separate copies of the offer, the check below would
        // no longer be about shared lists. Followed place by place, 100,000 offers of 100,000
        // rewards are ten billion steps.
        Assert.Same(loaded.dailyPack[0], loaded.dailyPack[^1]);

        // Every way to every reward, one by one, would hold the start for an hour.
        var looking = Task.Run(() => RecordTexts.AreWithinPlay(loaded));
        // The search runs as a task of its own, so a slow one ends in a TimeoutException after 20
        // seconds and does not hang the test run.
        Assert.True(await looking.WaitAsync(TimeSpan.FromSeconds(20)));
    }

    [Fact]
    public void Saving_all_goes_on_past_a_record_that_cannot_be_written()
    {
        // A folder in the file's place makes the save of evo fail. The egg record must still be
        // written, and the one error must name evo.
        Directory.CreateDirectory(game.PathOf("evo"));
        Records.CurrEggInfo.accumulateNumbner = 2;

        game.Restart();

        Assert.Contains("evo", Assert.Single(game.Host.Errors).Message);
        Assert.Equal(2, EggHandle.GetAccumulateNumbner());
    }

    /// <summary>An object in which every field, however deep, holds a value of its own.</summary>
    object Filled(Type type)
    {
        // Taken before any recursion, so each call has its own number. A type that holds a field
        // of its own type would recurse without end.
        int number = ++nextValue;
        // Gives 1 or 2 and never 0, so an enum field that is lost and falls back to its default is
        // noticed: 7 gives 2, 8 gives 1.
        if (type.IsEnum)
            return Enum.ToObject(type, number % 2 + 1);
        // The quote, the backslash and the character outside ASCII all have to come through the
        // escaping of the text.
        if (type == typeof(string))
            return $"\"名\\{number}";
        if (type == typeof(float))
            return number / 7f;
        // Must stand before the IsPrimitive case, which would also take a long. Values this near
        // the maximum lose digits if they pass through a double.
        if (type == typeof(long))
            return long.MaxValue - number;
        if (type.IsPrimitive)
            return Convert.ChangeType(number, type);

        // Activator.CreateInstance(type) needs a constructor without parameters, so
        // ChapterItemData is built through the one it has; its public fields are overwritten
        // below.
        object value =
            type == typeof(ChapterItemData) ? new ChapterItemData(0, 0, 0, 0, false) : Activator.CreateInstance(type);
        var held = type.GenericTypeArguments;
        for (int i = 0; i < 2; i++)
        {
            // The indexer is used because enum keys may repeat: numbers 3 and 5 both give 2, and
            // the later entry then replaces the earlier where Add would throw.
            if (value is IDictionary map)
                map[Filled(held[0])] = Filled(held[1]);
            (value as IList)?.Add(Filled(held[0]));
        }
        foreach (var field in type.GetFields())
            field.SetValue(value, Filled(field.FieldType));
        return value;
    }
}
