/*
 * Tests the way of the tables from YAML to the game's Config. The largest test goes the full
 * length: it fills two rows of every table by the schema, writes them as JSON, loads and exports
 * that, lets the game read it back and compares the JSON of both ends. Filled and NextValue make
 * those rows between them and share a counter and a set of the types met, which start afresh
 * because xUnit makes an instance for each test. The other tests hand small sources to
 * SourceFolder and look at the rows that come out or the ContentException thrown.
 */
using System.Text.Json;

namespace Ironvale.Content.Tests;

public class TableSourcesTests
{
    /// <summary>
    /// The serialiser passes over fields unless told otherwise, and would write enums as numbers
    /// where the YAML sources use names.
    /// </summary>
    static readonly JsonSerializerOptions json = new()
    {
        IncludeFields = true,
        Converters = { new System.Text.Json.Serialization.JsonStringEnumConverter() },
    };

    /// <summary>
    /// Counts on through all rows of all tables, so that a number or text that lands in the wrong
    /// field, row or table shows up as a difference.
    /// </summary>
    int lastValue;
    readonly HashSet<Type> recordTypes = [];

    [Fact]
    public void Every_field_of_every_table_goes_from_yaml_through_the_file_into_the_game()
    {
        // JSON is YAML too, and its serialiser shares nothing with the exporter.
        var rows = TableSchema.All.ToDictionary(
            table => table.Name,
            table => new[] { Filled(table.Row), Filled(table.Row) }
        );
        // This text is both the source that is loaded and the result that is expected.
        string source = JsonSerializer.Serialize(rows, json);
        using var host = new HeadlessHost(typeof(Config).Assembly);

        // The exported bytes must be in place as the built-in asset before the game is told to
        // load them on the next line.
        BuiltIn.Add(new TextAsset("data", TableWriter.Write(SourceFolder.Load(source).Config)));
        ConfigHandle.LoadConfigFromLocal();

        // Every record type of the format but NormalMonsterConfig, which no table holds.
        Assert.Equal((36, 56), (rows.Count, recordTypes.Count));
        Assert.Equal(
            source,
            JsonSerializer.Serialize(
                TableSchema.All.ToDictionary(table => table.Name, table => table.Rows(ConfigHandle.Config)),
                json
            )
        );
    }

    /// <summary>
    /// What a reward leaves out has a fixed meaning: a count of 1, a weight of 0 and the type Item.
    /// So 77 w5 is one of item 77 with the weight 5. A list gives the fields in order: id, type,
    /// num.
    /// </summary>
    [Theory]
    [InlineData("Gold x100", 1001, BackPackType.Item, 100, 0)]
    [InlineData("77 w5", 77, BackPackType.Item, 1, 5)]
    [InlineData("Drop 3 x2 w20", 3, BackPackType.Drop, 2, 20)]
    [InlineData("DropGold x4", 0, BackPackType.DropGold, 4, 0)]
    [InlineData("Money x499", -1, BackPackType.Item, 499, 0)]
    [InlineData("{id: Diamond, num: 3}", 1002, BackPackType.Item, 3, 0)]
    [InlineData("[9, Role, 1]", 9, BackPackType.Role, 1, 0)]
    public void Rewards_have_short_forms(string source, int id, BackPackType type, int num, int weight)
    {
        BPItem item = SourceFolder.Load($"Evolution: {{id: 1, price: {source}}}").Config.Evolution[0].price;

        Assert.Equal((id, type, num, weight), (item.id, item.type, item.num, item.weight));
    }

    [Fact]
    public void Rows_inherit_from_earlier_rows_and_anchors_across_files()
    {
        const string First = """
            _shared: &blade {type: Blade, price: 10, damageAdd: {MeleeDamage: 0.5, Armor: -1}}
            Weapon:
              - {price: 12, <<: *blade, id: 10, name: [剑, 劍, Sword], entries: [1, 2]}
            Entry: {id: 1, attribute: entry95 2.5 Armor}
            """;
        const string Second = "Weapon: {like: 10, id: 11, entries: 3}";

        // The row that inherits is handed over first and still finds weapon 10, so files are not
        // read in the order given here.
        TableSet tables = SourceFolder.Load([("Tables/b/more.yaml", Second), ("Tables/a.yaml", First)]);

        var (first, second) = (tables.Config.Weapon[0], tables.Config.Weapon[1]);
        // Weapon 11 gets its price from row 10, whose own 12 beats the anchor's 10 although it
        // stands before the merge.
        Assert.Equal((11, 12, "剑", WeaponType.Blade), (second.id, second.price, second.name, second.type.Single()));
        Assert.Equal(
            [(AttributeType.MeleeDamage, 0.5f), (AttributeType.Armor, -1f)],
            second.damageAdd.Select(bonus => (bonus.Type, bonus.Value))
        );
        Assert.Equal([1, 2], first.entries);
        // A list in the new row replaces the inherited one instead of adding to it: 3, not 1, 2,
        // 3.
        Assert.Equal([3], second.entries);
        Assert.Equal("Sword", tables.Config.GetLanguagesByid("剑").english);
        // The short form fills the fields in order, and the name Armor is stored as its number,
        // 14.
        Assert.Equivalent(
            new EntryAttribute
            {
                type = EntryType.entry95,
                params1 = 2.5f,
                params2 = 14,
            },
            tables.Config.Entry[0].attribute.Single()
        );
        Assert.Equal(new Origin("content/Tables/a.yaml", 3), tables.OriginOf(first));
    }

    [Fact]
    public void A_text_may_be_repeated_but_not_reworded()
    {
        (string, string) hall = (
            "Texts/Hall.yaml",
            "继续: [繼續, Continue]\n继续: [繼續, Continue]\n波: ['第{0}波', '第{0}輪', 'Wave {0}']"
        );

        Config config = SourceFolder.Load([hall, ("Texts/Blank.yaml", "# Nothing yet")]).Config;
        var error = Assert.Throws<ContentException>(() =>
            SourceFolder.Load([hall, ("Texts/Shop.yaml", "继续: [繼續, Go on]")])
        );

        // With two translations the key itself serves as the Simplified Chinese; a list of three
        // gives that text separately, as for 波. The repeated line adds no second entry, and a file
        // with nothing but a comment is allowed.
        Assert.Equal(
            [("继续", "继续", "繼續", "Continue"), ("波", "第{0}波", "第{0}輪", "Wave {0}")],
            config.Languages.Select(text => (text.id, text.chinese, text.chineseTraditional, text.english))
        );
        Assert.StartsWith(
            "content/Texts/Shop.yaml(1): error: 继续: \"继续\" is worded differently at content/Texts/Hall.yaml(1)",
            error.Message
        );
    }

    [Fact]
    public void A_series_builds_on_written_rows_and_is_blamed_for_its_own()
    {
        var series = ((Delegate)Upgrades).Method;

        Config config = SourceFolder.Load("Item: {id: 1}", series).Config;
        // From items 1 and 2 the series makes 2 and 3, and 2 is already written. The one problem
        // must point to this C# file, where the series stands, not to the YAML.
        var error = Assert.Throws<ContentException>(() => SourceFolder.Load("Item: [{id: 1}, {id: 2}]", series));

        Assert.Equal("Heart", config.GetLanguagesByid(config.GetItemByid(2).name).english);
        Assert.EndsWith("TableSourcesTests.cs", Assert.Single(error.Problems).Origin.File);
    }

    /// <summary>
    /// The number in brackets is the line of the mistake itself, so the unknown field is placed at
    /// 3 though its row starts at 2. The last source breaks off inside a list, and its case leaves
    /// the line open.
    /// </summary>
    [Theory]
    [InlineData("Exp:\n- id: 1\n  expp: 5", "(3): error: Exp 1: ExpDefine has no field \"expp\". Did you mean exp?")]
    [InlineData("Exp:\n- id: 1\n- id: 1", "(3): error: Exp 1: id 1 is already used at content/Tables/a.yaml(2).")]
    [InlineData("Exp: {id: 1, exp: 2, exp: 3}", "(1): error: Exp 1: exp is given twice.")]
    [InlineData("Exp: {exp: 2}", "(1): error: Exp: The row has no id.")]
    [InlineData("Exp: {id: 1, exp: 1.5}", "(1): error: Exp 1: exp must be a whole number")]
    [InlineData("Exp: {id: 1, like: 2}", "(1): error: Exp 1: No Exp row 2 comes before this one.")]
    [InlineData("Wepon: []", "(1): error: Wepon: There is no such table. Did you mean Weapon?")]
    [InlineData("Item: {id: 1, quality: Purpel}", "(1): error: Item 1: quality must be a Quality such as Purple")]
    [InlineData("Item: {id: 1, name: [剑, Sword]}", "(1): error: Item 1: Expected a text in three languages.")]
    [InlineData("Item: {id: 1, attributes: Hp 1 2}", "(1): error: Item 1: AttributeData has only Type, Value.")]
    [InlineData("Sign: {id: 1, taskReward: Gold 100}", "(1): error: Sign 1: \"Gold 100\" is not a reward")]
    [InlineData("Exp:\n- *nothing", "(2): error: YAML: No anchor &nothing")]
    [InlineData("Exp: [{id: 1\nItem: x\n", "): error: YAML: ")]
    public void A_mistake_is_reported_with_its_file_line_and_row(string source, string report)
    {
        var error = Assert.Throws<ContentException>(() => SourceFolder.Load(source));

        Assert.StartsWith("content/Tables/a.yaml(", error.Message);
        Assert.Contains(report, error.Message);
    }

    /// <summary>
    /// Each written item gives one with the next id. The same text is added every time, which is
    /// allowed as long as the wording stays the same, and Add returns the key by which name finds
    /// it.
    /// </summary>
    [Rows]
    static IEnumerable<ItemDefine> Upgrades(Config earlier, TextTable texts) =>
        earlier.Item.Select(item => new ItemDefine { id = item.id + 1, name = texts.Add("心脏", "心臟", "Heart") });

    /// <summary>A record in which every field, and each of a list's two elements, has a value of its own.</summary>
    object Filled(RecordSchema schema)
    {
        // Nested records pass through here too, which is why there are more record types than
        // tables.
        recordTypes.Add(schema.Type);
        object record = schema.Create();
        foreach (FieldSchema field in schema.Fields)
        {
            // For a list each Store adds one element, so two calls make two; i only counts them.
            for (int i = field.IsList ? 2 : 1; i > 0; i--)
                field.Store(record, NextValue(field));
        }
        return record;
    }

    /// <summary>
    /// A bool is true because a lost one would read false. The quarter has an exact binary form and
    /// would vanish if a float were handled as a whole number. An enum takes the member at the
    /// counter modulo the member count: 12 with 5 members gives index 2. Any other wire type is a
    /// nested record and goes back to Filled, which would never end for a type that contains
    /// itself.
    /// </summary>
    object NextValue(FieldSchema field) =>
        field.Wire switch
        {
            WireType.Int32 => ++lastValue,
            WireType.Float => ++lastValue + 0.25f,
            WireType.String => $"文{++lastValue}",
            WireType.Bool => true,
            WireType.Enum when Enum.GetValues(field.ValueType) is var members => members.GetValue(
                ++lastValue % members.Length
            ),
            _ => Filled(RecordSchema.Of(field.ValueType)),
        };
}
