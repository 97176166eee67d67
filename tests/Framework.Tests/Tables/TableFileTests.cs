/*
 * Checks the binary table format in both directions and the loading of the built-in file. Reading
 * tests feed hand-written hex through TableBytes, which reads the header and then the tables; the
 * writer is compared with such bytes too. Loading tests put a "data" asset into BuiltIn under a
 * headless host and look at what ConfigHandle publishes.
 */
using System.IO;
using static Ironvale.Framework.Tests.TableBytes;

namespace Ironvale.Framework.Tests;

public class TableFileTests
{
    [Fact]
    public void Every_kind_of_value_is_read_from_bytes_written_by_hand()
    {
        // The id is given twice and the later value wins, so the row is found under 7. Fields that
        // are absent, such as desc and buffApplyEventTrigger, must come out as usable defaults and
        // not as null.
        Config config = ReadRows(
            "00000A00 5A000000" // a buff of 90 bytes
                + "00000100 01000000  00000100 07000000" // id 1, then 7
                + "01000600 03000000 E781AB" // name
                + "03000500 0000C03F" // time
                + "07000700 02" // isAddApply
                + "0A000800 04000000  0A000800 63000000  0A000800 04000000" // buffRemoveType
                + "0C000900 12000000  00000600 02000000 4678  01000500 0000003F" // specialEffects
                + "23000A00 00000000" // a sound with no fields
                + "00000A00 08000000  00000100 FEFFFFFF" // another buff
                + "0000" // too few bytes for a tag
        );

        BuffDefine buff = config.GetBuffByid(7);
        Assert.Equal([7, -2], config.Buff.Select(row => row.id));
        Assert.Equal(("火", 1.5f, true, ""), (buff.name, buff.time, buff.isAddApply, buff.desc));
        // Each repeat of the field adds one element, so order and duplicates are kept.
        Assert.Equal([4, 99, 4], buff.buffRemoveType.Select(way => (int)way));
        Assert.Equal(("Fx", 0.5f), (buff.specialEffects.Name, buff.specialEffects.Time));
        Assert.Equal(BuffEventTriggerType.None, buff.buffApplyEventTrigger.TriType);
        // A sound without a volume field gets 1, which is why the writer cannot leave out a volume
        // of 0.
        Assert.Equal(1, config.GetSoundByid("").volume);
    }

    [Fact]
    public void The_writer_leaves_out_defaults_but_keeps_a_zero_that_is_not_one()
    {
        // The sound is added first, yet the monster's row is expected first: the order of the
        // tables decides, not the order of adding.
        var config = new Config().Add(new SoundDefine { id = "a", volume = 0 }, new MonsterDefine { speed = [1] });

        Assert.Equal(
            Hex(
                Header
                    + "0F000A00 08000000 05000500 0000803F"
                    + "23000A00 11000000 00000600 01000000 61 01000500 00000000"
            ),
            TableWriter.Write(config)
        );
    }

    // Tags follow from the order of declaration, so moving a field would make every earlier table file unreadable.
    [Fact]
    public void The_layout_is_that_of_version_2() =>
        Assert.Equal("02002d00746373f0a6a4a1aa4e73a095", new Config().GetBuildID());

    [Fact]
    public void Unknown_fields_and_tables_are_passed_over()
    {
        // The four bytes inside table 99 repeat the opening bytes of an Exp row. A reader that did
        // not jump the stated length would take them for a row.
        Config config = ReadRows(
            "63000A00 04000000 1C000A00" // a table 99
                + "1C000A00 1C000000  00000100 03000000  09000600 04000000 01000100  01000500 0000803F"
        );

        // Neither the payload of the unknown field nor the value after it may end up in exp.
        Assert.Equal(0, Assert.Single(config.Exp).exp);
        Assert.NotNull(config.GetExpByid(3));
    }

    /// <summary>
    /// The cases go from a broken header to broken rows. A row length of 6 ends in the middle of
    /// the id's four bytes although the file goes on. F8FFFFFF read as a signed number is -8, which
    /// would lead the reader back to the start of the same row. Two empty rows share the default id
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("", "not a table file")]
    [InlineData("06000000 5441424C4554 02000000", "not a table file")]
    [InlineData("FFFFFF7F 5441424C4553 02000000", "not a table file")]
    [InlineData("06000000 5441424C4553 03000000", "version 3")]
    [InlineData(Header + "1C000A00 06000000 00000100 0300 0000", "Out of struct bound")]
    [InlineData(Header + "23000A00 09000000 00000600 02000000 61 62", "Out of struct bound")]
    [InlineData(Header + "23000A00 08000000 00000600 FFFFFFFF", "Out of struct bound")]
    [InlineData(Header + "1C000A00 FFFFFF7F", "Out of struct bound")]
    [InlineData(Header + "1C000A00 F8FFFFFF", "Out of struct bound")]
    [InlineData(Header + "1C000A00 00000000 1C000A00 00000000", "Exp has two rows with id 0")]
    public void A_bad_file_stops_the_load_and_leaves_the_tables_as_they_were(string file, string why)
    {
        using var host = new HeadlessHost(typeof(Config).Assembly);
        var before = new Config();
        // A known config is published first, so the test can tell that a failed load did not
        // replace it.
        ConfigHandle.Use(before);
        BuiltIn.Add(new TextAsset("data", Hex(file)));

        Assert.Contains(why, Assert.Throws<InvalidDataException>(ConfigHandle.LoadConfigFromLocal).Message);
        Assert.Same(before, ConfigHandle.Config);
    }

    [Fact]
    public void The_built_in_file_is_published_until_the_game_restarts()
    {
        using var host = new HeadlessHost(typeof(Config).Assembly);
        Assert.Throws<FileNotFoundException>(ConfigHandle.LoadConfigFromLocal);

        // The second row is empty, yet GetConsts still has to give the value from the first.
        BuiltIn.Add(new TextAsset("data", Hex(Header + "0B000A00 08000000 58000100 02000000  0B000A00 00000000")));
        ConfigHandle.LoadConfigFromLocal();
        Assert.Equal(2, ConfigHandle.Config.GetConsts().NormalLevel2Id);

        host.Restart();
        // The published config is static state, which has to go with the restart or it would leak
        // into the next run.
        Assert.Null(ConfigHandle.Config);
    }
}
