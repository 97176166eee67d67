/*
 * Checks how a level's own settings reach the running fight: the size of the arena, what is drawn
 * outside it, the entry rules of a challenge, and the formulas for chances and prices. The fight
 * tests edit table rows through the fixture first and only then start the fight, since the results
 * are read from the state built by that start. Hero and challenge rules both go in through Rules,
 * which registers one entry row and hands back its id. The two tests of pure formulas call
 * ToolControler without a fight.
 */
using System.Numerics;
using static Ironvale.Framework.AttributeType;
using static Ironvale.Framework.EntryType;

namespace Ironvale.Game.Tests;

/// <summary>The arena's size, a level's own rules, and the chances and prices between waves.</summary>
public sealed class LevelRuleTests
{
    /// <summary>
    /// A width of 3 comes out as 4 while 9 stays 9, so small arenas are widened but odd widths are
    /// kept. Enlarging by 0.25 turns 10 columns into 12.5, rounded up to 13, and 8 rows into
    /// exactly 10.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 10)]
    [InlineData(9, 0, 9)]
    [InlineData(3, 0, 4)]
    [InlineData(10, 0.25f, 13)]
    public void The_arena_is_centred_on_the_origin(int width, float enlarged, float columns)
    {
        using var arena = new FightFixture();
        (arena.Rows.Chapter.Width, arena.Rows.Chapter.Height) = (width, 8);
        arena.Rows.Hero.entries = Rules(arena, (entry58, enlarged));
        var map = arena.Start().Fight.MapManager;
        float rows = enlarged == 0 ? 8 : 10;

        Assert.Equal(new Rect(-columns / 2, -rows / 2, columns, rows), map.boundary);
        // The fighting area is inset unevenly: 0.64 on both sides, 0.8 at the lower edge and 0.32
        // at the upper one.
        Assert.InRange(Vector2.Distance(map.boundaryFight.Min, map.boundary.Min + new Vector2(0.64f, 0.8f)), 0, 1e-4);
        Assert.InRange(Vector2.Distance(map.boundaryFight.Max, map.boundary.Max - new Vector2(0.64f, 0.32f)), 0, 1e-4);
        // Edge pieces are placed by their centres, half a unit inside the boundary: with 10 by 8
        // the corner piece stands at (4.5, 3.5).
        Assert.Equal(new Vector2(columns - 1, rows - 1) / 2, map.mapNode.Find("Map_RightUp").Position);
        Assert.Equal(new Vector2(1 - columns, 0) / 2, map.mapNode.Find("Map_Left").Position);
        Assert.All(
            map.mapNode.Children[0].Children.Where(decoration => decoration.ActiveSelf),
            decoration => Assert.True(map.boundaryEnvironment.Contains(decoration.Position))
        );
    }

    [Fact]
    public void The_camera_clears_to_open_ground_and_the_land_beyond_stops_at_the_yard()
    {
        using var arena = new FightFixture();
        var hall = SceneManager.UICamera.Background;
        var map = arena.Start().Fight.MapManager;
        var look = map.mapNode.GetComponentInChildren<EnvironmentGroup>();
        Assert.Equal(look.OpenGround, SceneManager.BaseCamera.Background);

        // The whole of the land beyond, ten screen pixels to a unit.
        var list = new DrawList { View = Matrix3x2.CreateScale(10) * Matrix3x2.CreateTranslation(Screen.Size / 2) };
        look.Beyond.Draw(list);
        // Undoes the view above: every four vertices form a quad whose corners 0 and 2 lie
        // opposite, and taking off half the screen and dividing by 10 gives world units again.
        Rect[] pieces =
        [
            .. list
                .Vertices.Chunk(4)
                .Select(quad => Rect.Between(quad[0].Position, quad[2].Position))
                .Select(piece => new Rect((piece.Min - Screen.Size / 2) / 10, piece.Size / 10)),
        ];
        // The map is shrunk a little so that pieces which merely touch its edge don't count as
        // overlapping.
        Assert.DoesNotContain(pieces, piece => piece.Overlaps(map.boundary.Grown(-0.1f)));
        // Comparing areas finds gaps: a sum below the land minus the map means a hole. The upper
        // bound leaves room for a little overlap between pieces.
        float outside = look.Beyond.Size.X * look.Beyond.Size.Y - map.boundary.Width * map.boundary.Height;
        Assert.InRange(pieces.Sum(piece => piece.Width * piece.Height), outside, outside + map.boundary.Width);

        arena.Leave();
        Assert.Equal(hall, SceneManager.BaseCamera.Background);
    }

    [Fact]
    public void A_challenges_rules_act_on_the_hero_the_monsters_and_the_drops()
    {
        using var arena = new FightFixture();
        var level = arena.Rows.Challenge;
        level.entry = Rules(
            arena,
            (entry92, -2),
            (entry92, -3),
            (entry87, 0.5f),
            (entry88, 0.5f),
            (entry84, 0.5f),
            (entry85, 0.25f),
            (entry89, 2.9f),
            (entry94, 0)
        );
        (level.bossPool, level.bosswave) = ([new() { id = PlainRows.BossId, num = 1 }], 1);
        arena.Start(LevelMode.Challenge);

        // Two rows of the same type add up: -2 and -3 give -5 armour.
        Assert.Equal((-5, 0.5f), (arena.Hero.GetAttribute(Armor), arena.Hero.GetAttribute(PCT_Enemy)));
        // The half that is left over carries on to the next call, so four drops of 1 give 6 in
        // all. The order of the calls matters.
        Assert.Equal([1, 2, 1, 2], Enumerable.Range(0, 4).Select(_ => arena.Data.DropMaterialBonus(1)));
        Assert.Equal(3, arena.Monsters.Count);
        Assert.All(
            arena.Monsters,
            boss => Assert.Equal((1200, 0.25f), (boss.ProxyAttribute.Hp.Surplus, boss.GetAttribute(PCT_Speed)))
        );
        Assert.NotNull(arena.Fight.EffectNode.GetComponentInChildren<ScreenTint>());
        Assert.Empty(arena.Errors);
    }

    /// <summary>
    /// The cases fit (0.05 + 0.02 * (wave - 3)) * (1 + luck / 100), held between 0 and 0.3. Wave 8
    /// with luck 50 gives 0.15 * 1.5 = 0.225. Wave 1 lies below MinWave and still has 0.01 * 1.5,
    /// while wave 0 would be negative and gives 0.
    /// </summary>
    [Theory]
    [InlineData(8, 50, 0.225f)]
    [InlineData(1, 50, 0.015f)]
    [InlineData(0, 50, 0)]
    [InlineData(20, 50, 0.3f)]
    [InlineData(8, -100, 0)]
    public void A_qualitys_chance_grows_with_wave_and_luck(int wave, float luck, float chance)
    {
        UpgradesItemChance row = new()
        {
            MinWave = 3,
            BaseChance = 0.05f,
            ChancePreWave = 0.02f,
            MaxChance = 0.3f,
        };
        Assert.Equal(chance, ToolControler.CalculateChance(row, wave, luck), 1e-6f);
    }

    /// <summary>
    /// The first two cases keep the wave at 1, so the step from 2 to 3 comes from the paid refresh
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2)]
    [InlineData(1, 1, 3)]
    [InlineData(5, 3, 16)]
    public void Each_refresh_costs_more(int wave, int paid, int price) =>
        Assert.Equal(price, ToolControler.GetRefreshPrice(wave, paid));

    /// <summary>
    /// In the second case the item costs 30 * 0.9 = 27, the weapon 27 * 1.5 = 40.5, rounded to 41,
    /// and the sale brings 27 * 0.25 * 2 = 13.5, rounded to 14. A weapon trait below -1 stops at a
    /// price of 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 30, 30, 8)]
    [InlineData(-0.1f, 0.5f, 1, 27, 41, 14)]
    [InlineData(0, -1.5f, 0, 30, 0, 8)]
    public void Prices_follow_the_wave_and_the_heros_traits(
        float dearer,
        float weaponsDearer,
        float resale,
        int item,
        int weapon,
        int sale
    )
    {
        using var arena = new FightFixture();
        (arena.Consts.StoreRise, arena.Consts.RecoveryRatio) = (0.2f, 0.25f);
        arena.Rows.Hero.entries = Rules(arena, (entry67, weaponsDearer), (entry12, resale));
        arena.Start().Raise(PCT_ItemPrice, dearer);
        arena.Data.CurWave = 4;

        Assert.Equal(
            (item, weapon, sale),
            (ToolControler.GetStorePrice(10), ToolControler.GetWeaponPrice(10), ToolControler.GetSellPrice(10))
        );
    }

    /// <summary>
    /// Call it once per fixture, because the id is fixed and a second call would add another row
    /// under the same one.
    /// </summary>
    static List<int> Rules(FightFixture arena, params (EntryType Type, float Value)[] rules)
    {
        const int id = 900_001;
        arena.Add(
            new EntryDefine
            {
                id = id,
                attribute = [.. rules.Select(rule => new EntryAttribute { type = rule.Type, params1 = rule.Value })],
            }
        );
        return [id];
    }
}
