/*
 * Checks what the hero does under the player's thumb and how drops reach it, during a wave and in
 * the sweep at its end. Input is pushed as events and takes effect as the arena steps; drops are
 * made by Drop and followed through their state, the hero's totals and the Drops list. Heals edits
 * the item table, so it is called before the items are dropped.
 */
using static Ironvale.Framework.AttributeType;

namespace Ironvale.Game.Tests;

public class HeroTests : ArenaTest
{
    static readonly Vector2 Thumb = new(620, 800);

    /// <summary>Drops an item, which hops one unit up unless it is a material.</summary>
    DropItem Drop(ItemType type, float x, float y)
    {
        arena.Fight.DropManager.Create(arena.Tables.GetItemBytype(type), 1, new(x, y));
        return Drops[^1].DropItem;
    }

    void Heals(ItemType type, float hp) =>
        arena.Tables.GetItemBytype(type).attributes = [new() { Type = Hp, Value = hp }];

    /// <summary>How far a second of pushing the stick that way takes the hero.</summary>
    Vector2 Walk(Vector2 direction)
    {
        Input.Push(InputEvent.Move(Thumb + direction * 200));
        // These steps let the new direction take hold before the distance is measured.
        arena.Step(2);
        var start = Hero.Position;
        arena.Run(1);
        return Hero.Position - start;
    }

    [Fact]
    public void The_stick_walks_the_hero_slowly_at_first_and_never_out_of_the_arena()
    {
        arena.Start().Run(1);
        Input.Push(InputEvent.Press(Thumb));
        arena.Step();

        Assert.Equal(-4, Walk(new(-1, 0)).X, 0.01f);
        Assert.Equal((EntityState.Move, -1), (Hero.State, Hero.GetFilp().X));
        Assert.Equal(4, Walk(new(1, 0)).X, 0.01f);
        Assert.Equal(1, Hero.GetFilp().X);

        // The stick is still pushed right, so the hero walks into the edge and stops there. By now
        // a second covers 5 units instead of the 4 of the first walks.
        arena.Run(4);
        Assert.Equal(arena.Fight.MapManager.boundaryFight.XMax, Hero.Position.X);
        Assert.Equal(5, Walk(new(0, 1)).Y, 0.01f);

        Input.Push(InputEvent.Release(Thumb));
        arena.Step(2);
        Assert.Equal(EntityState.Idle, Hero.State);
    }

    [Fact]
    public void A_material_lands_before_it_is_drawn_in_and_only_from_within_range()
    {
        arena.Start().Hurt(Hero, 10);
        arena.Raise(PCT_ChanceObtainDoubleMaterial, 1);
        arena.Raise(PCT_MaterialTreatment, 1);
        var (near, far) = (Drop(ItemType.Material, 0.5f, 0), Drop(ItemType.Material, 3.1f, 0));

        arena.Run(0.2f);
        Assert.Equal(DropItemState.弹开, near.State);

        arena.Run(1);
        Assert.Same(far, Assert.Single(Drops).DropItem);
        // The doubled material gives 2 materials and 2 experience, but heals only once: 90 + 1.
        Assert.Equal((32, 2, 91), (Stats.Material.Value, Stats.Exp.Value, Stats.Hp.Surplus));
    }

    [Fact]
    public void Fruit_waits_for_a_wound_or_a_footstep()
    {
        Heals(ItemType.Fruit, 3);
        arena.Start().Raise(ConsumabilityTreatment, 1);
        // After hopping up, the two lie 0.6 and 0.4 from the hero. Unhurt, it takes only the one
        // it practically stands on; once wounded, it draws in the other and gains 3 + 1 HP.
        Drop(ItemType.Fruit, 0.6f, -1);
        Drop(ItemType.Fruit, 0.4f, -1);
        arena.Run(1);
        Assert.Single(Drops);

        arena.Hurt(Hero, 10);
        arena.Run(1);
        Assert.Empty(Drops);
        Assert.Equal(94, Stats.Hp.Surplus);
    }

    [Fact]
    public void At_the_end_of_a_wave_materials_are_banked_and_boxes_come_to_the_hero()
    {
        Heals(ItemType.RandomBox, 5);
        arena.Start().Hurt(Hero, 10);
        arena.Raise(BoxInsideMaterial, 3);
        Drop(ItemType.RandomBox, 8, 0);
        Drop(ItemType.Material, -8, 0);
        arena.Run(1);
        Drop(ItemType.Material, 0, 0); // still in the air at the sweep

        arena.Fight.EndWave(false);
        arena.WaitFor(() => Drops.Count == 0);

        // Both swept materials go to the package and not into the hero's total, so the 33 and the
        // 3 below come from the box alone.
        Assert.Equal(2, arena.Data.TempMaterialPackage.Value);
        Assert.Single(arena.Data.RandomBoxList);
        Assert.Equal((33, 3, 95), (Stats.Material.Value, Stats.Exp.Value, Stats.Hp.Surplus));

        arena.WaitFor(() => arena.IsBetweenWavesPanelOpen);
        arena.SkipShopping();
        arena.WaitFor(() => arena.Fight.IsWaveRunning);
        Assert.Equal(100, Stats.Hp.Surplus);
    }

    [Fact]
    public void The_sweep_stops_whatever_moves_a_drop_so_that_it_flies_from_where_it_is()
    {
        arena.Start();
        var drop = Drop(ItemType.Material, -8, 0);
        arena.Run(1);
        var view = drop.DropItemUI;
        // One tween hangs on the node and one is tied to the view by For; the sweep has to stop
        // both kinds. At 10 seconds each, neither could have ended by itself.
        Tween[] motions = [view.Node.TweenMoveBy(new(0, 5), 10), view.Node.TweenScale(2, 10).For(view)];

        arena.Fight.EndWave(false);
        arena.WaitFor(() => drop.State == DropItemState.被拾取中);

        Assert.All(motions, motion => Assert.False(motion.IsRunning));
        arena.WaitFor(() => Drops.Count == 0);
        Assert.Equal(1, arena.Data.TempMaterialPackage.Value);
    }
}
