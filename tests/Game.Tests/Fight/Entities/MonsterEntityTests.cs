/*
 * Checks what a monster shows and yields: flash and knock-back, counters and loot by rank, its
 * reach as a target, and the arrow towards an elite out of view. Tests edit the dummy's rows
 * before it is spawned, act on it through a hit or a kill, and step the arena before reading
 * anything drawn.
 */
namespace Ironvale.Game.Tests;

public class MonsterEntityTests : ArenaTest
{
    /// <summary>
    /// At a speed of 4, a knock-back of 2 takes half a second, so it is over within the second that
    /// runs below. An immune monster still flashes but stays at 5.
    /// </summary>
    [Theory]
    [InlineData(0, 2f, 7f)]
    [InlineData(0, 0f, 5f)]
    [InlineData(1, 2f, 5f)]
    public void A_hit_flashes_a_monster_and_knocks_it_back_unless_it_is_immune(int immunity, float distance, float endX)
    {
        (arena.Rows.Dummy.repel, arena.Rows.DummyLook.repelSpeed) = (immunity, 4);
        var monster = arena.Start().SpawnDummy(5, 0);
        var blow = Damage.Get(Hero, monster, 1, isRealInjury: true);
        blow.RepelDis = distance;

        blow.Dispatch();
        arena.Step(2);
        Assert.True(monster.MaskRenderers[0].Color.A > 0);

        arena.Run(1);
        Assert.Equal(endX, monster.Position.X, 0.15f);
        Assert.Equal(0, monster.MaskRenderers[0].Color.A);
    }

    /// <summary>
    /// A box takes the place of food when both rates are 1. Elites and bosses give their own box
    /// even at a box rate of 0.
    /// </summary>
    [Theory]
    [InlineData(MonsterType.Normal, 0f, 0f, null, 0)]
    [InlineData(MonsterType.Normal, 1f, 0f, ItemType.Fruit, 0)]
    [InlineData(MonsterType.Normal, 1f, 1f, ItemType.RandomBox, 1)]
    [InlineData(MonsterType.Elite, 0f, 0f, ItemType.RandomBoxElite, 1)]
    [InlineData(MonsterType.Boss, 1f, 0f, ItemType.RandomBoxBoss, 1)]
    public void A_kill_is_counted_by_rank_and_drops_its_loot(
        MonsterType rank,
        float foodRate,
        float boxRate,
        ItemType? prize,
        int boxes
    )
    {
        var row = arena.Rows.Dummy;
        (row.monsterType, row.coinsDropped, row.coinsDropRate, row.foodDropRate, row.boxDropRate) = (
            rank,
            2,
            1,
            foodRate,
            boxRate
        );

        arena.Kill(arena.Start().SpawnDummy(8, 0));

        ItemType?[] expected = [ItemType.Material, ItemType.Material, prize];
        // OfType drops the null prize, and the order matters: materials come before the prize.
        Assert.Equal(expected.OfType<ItemType>(), Drops.Select(drop => drop.DropItem.InitialData.ItemDefine.type));
        Assert.Equal(boxes, arena.Data.boxDropNum);
        long[] kills = [0, arena.Data.killNumber, arena.Data.KillEliteNumber, arena.Data.KillBossNumber];
        // The array is indexed by rank; the sum of 1 shows that no other counter moved.
        Assert.Equal((1, 1), (kills[(int)rank], kills.Sum()));
    }

    /// <summary>
    /// Three earlier boxes divide the rate by 4, 0.2 / 4 = 0.05, and 50 luck adds half: 0.075.
    /// </summary>
    [Fact]
    public void Luck_raises_the_chance_of_a_box_and_earlier_boxes_lower_it()
    {
        arena.Start().Data.boxDropNum = 3;
        Assert.Equal(0.05f, Loot.BoxChance(0.2f));
        arena.Raise(AttributeType.Lucky, 50);
        Assert.Equal(0.075f, Loot.BoxChance(0.2f), 0.0001f);
    }

    [Fact]
    public void An_attack_reaches_the_bounds_of_the_body()
    {
        // The radius is measured to the near edge of the collider, not to the monster's centre at
        // 5.
        var monster = arena.Start().SpawnDummy(5, 0);
        float edge = monster.pengzhuangCollider.Bounds.XMin;
        Assert.True(monster.CollisionChecking(Vector2.Zero, edge + 0.01f));
        Assert.False(monster.CollisionChecking(Vector2.Zero, edge - 0.01f));
    }

    [Fact]
    public void An_arrow_points_at_an_elite_only_while_it_is_alive_and_out_of_sight()
    {
        var elite = arena.Start().Spawn(PlainRows.EliteId, new(11, 0));
        arena.Step(2);
        var arrow = Assert.Single(ShownArrows());
        Assert.True(arrow.ScreenCenter().X > Screen.Width * 0.7f);
        Assert.Equal(0, Maths.DeltaAngle(-90, arrow.Rotation), 0.1f);
        // The arrow is turned towards the elite while its icon stays upright. DeltaAngle accepts
        // 270 as equal to -90.
        Assert.Equal(0, Maths.DeltaAngle(0, arrow.Find("Icon").Rotation), 0.1f);

        elite.Reset(new(2, 0), 0);
        arena.Step(2);
        Assert.Empty(ShownArrows());

        arena.Kill(elite);
        arena.Step();
        // Out of need, the arrow is only hidden; the elite's death destroys it.
        Assert.True(arrow == null);

        IEnumerable<RectNode> ShownArrows() =>
            UIManager
                .GetActiveUI<DemoFightPanelRef>(UIType.DemoFightPanel)
                .arrowTips2.Parent.Children.OfType<RectNode>()
                .Where(node => node.ActiveInHierarchy && node.Find("BG") != null);
    }
}
