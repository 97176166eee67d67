namespace Ironvale.Game.Tests;

public sealed class SearchTests
{
    /// <summary>A handful is searched by a walk of its own, a crowd through the cells.</summary>
    [Theory]
    [InlineData(4, 0.25f)]
    [InlineData(150, 0.75f)]
    public void Searches_agree_with_a_walk_through_the_list_while_units_move_grow_come_and_go_and_lose_their_hp(
        int crowd,
        float spacing
    )
    {
        using var arena = new FightFixture();
        arena.Start().SpawnDummy(1, 1);
        arena.Place(arena.Consts.PlacementTree, new(2, 2));
        for (int i = 0; i < crowd; i++)
            arena.Spawn(PlainRows.Id + i % 2, Somewhere(), waitForBirth: false);
        arena.Run(1);
        var all = arena.Units.GetUnitsByTeam(ETeamType.Monster);
        float[] ranges = [0, 0.4f, 1, 2.5f, 7, 99999, float.PositiveInfinity];
        int found = 0;
        Attribute drained = null;

        for (int round = 0; round < 3000; round++)
        {
            var disturbed = all[Rng.Range(1, all.Count)];
            Disturb(disturbed, round);
            // Now and then at a unit just sent far out, where the outermost rows hold everything beyond.
            var centre =
                round % 50 == 0 ? disturbed.Node.Position
                : round % 3 == 0 ? all[Rng.Range(0, all.Count)].Node.Position
                : Somewhere();
            float range = ranges[Rng.Range(0, ranges.Length)];
            List<Actor> ignored = round % 2 == 0 ? null : [.. all.Take(20).Select(unit => unit.Actor)];
            var valid = all.FindAll(unit => unit.Actor.IsValid());
            var reached = valid.FindAll(unit =>
                unit.Actor.CollisionChecking(centre, range) && ignored?.Contains(unit.Actor) != true
            );
            var elites = valid.Where(unit => unit.Actor is MonsterEntity { Rank: MonsterType.Elite });
            float Distance(EntityUI unit) => Vector2.Distance(unit.Node.Position, centre);

            Assert.Equal(reached, arena.Units.FindUnitByTeam(ETeamType.Role, centre, range, ignored));
            Assert.Same(
                reached.MinBy(Distance)?.Actor,
                arena.Units.FindLatestUnitByTeam(ETeamType.Role, centre, range, ignored)
            );
            Assert.Same(elites.MinBy(Distance), arena.Units.FindNearestMonster(centre, PlainRows.EliteId));
            Assert.Same(
                valid.Where(unit => unit.Actor is MonsterEntity).MinBy(Distance),
                arena.Units.FindNearestMonster(centre)
            );
            // Positions come in no particular order.
            Assert.Equal(
                InOrder(
                    valid
                        .Where(unit => unit.Actor is MonsterEntity && unit.Actor.CollisionChecking(centre, range))
                        .Select(unit => unit.Node.Position)
                ),
                InOrder(arena.Units.FindMonsterPositions(centre, range).ToArray())
            );
            found += reached.Count > 1 && range < 2 ? 1 : 0;

            // The hero is no monster, so the grid asks it each time whether it counts.
            if (round % 25 == 0)
            {
                var hp = arena.Hero.ProxyAttribute.Hp;
                hp.ModifySurplus(-hp.Surplus);
                Assert.Null(arena.Units.FindLatestUnitByTeam(ETeamType.Monster, centre, 99999));
                hp.UpdateSurplus(hp.Value);
                Assert.Same(arena.Hero, arena.Units.FindLatestUnitByTeam(ETeamType.Monster, centre, 99999));
            }
        }
        Assert.True(found > 100);
        // A place that is not a number, or lies beyond all, finds nothing, rather than reading on past a row.
        foreach (var nowhere in new[] { new Vector2(float.NaN, 0), new Vector2(float.PositiveInfinity, 1) })
            Assert.Equal(0, arena.Units.FindMonsterPositions(nowhere, 1).Length);

        void Disturb(EntityUI unit, int round)
        {
            unit.Node.Position = round % 50 == 0 ? Somewhere() * 10 : Somewhere();
            if (round % 70 == 0)
                unit.Node.LocalScale = new Vector2(Rng.Range(0.5f, 5));

            // Empty HP, without a death, puts a unit out of the searches until a refill brings it back. The tree has none.
            if (round % 40 == 0 && unit.Actor.ProxyAttribute != null)
            {
                drained = unit.Actor.ProxyAttribute.Hp;
                drained.ModifySurplus(-drained.Surplus);
            }
            else if (round % 40 == 7)
                drained.UpdateSurplus(drained.Value);
            if (round % 45 != 0)
                return;
            // A unit may also leave while it is still valid, as when the fight puts it back in the pool.
            if (round % 90 == 0)
                unit.Actor.Suicide();
            else
                arena.Units.PushUnit(unit);
            arena.Spawn(PlainRows.Id, Somewhere(), waitForBirth: false);
            arena.Step(10);
        }

        // On a coarse lattice, so that many distances are equal and many points lie on a cell's edge.
        Vector2 Somewhere() => new Vector2(Rng.Range(-14, 15), Rng.Range(-14, 15)) * spacing;
    }

    [Fact]
    public void A_unit_that_grows_where_it_stands_is_found_at_once_by_its_new_edge()
    {
        using var arena = new FightFixture();
        arena.Start();
        for (int i = 0; i < 12; i++)
            arena.Spawn(PlainRows.Id, new Vector2(2 * i - 12, 2 * i - 12));
        var unit = arena.Units.GetUnitsByTeam(ETeamType.Monster)[6];
        Assert.Equal([unit], arena.Units.FindUnitByTeam(ETeamType.Role, unit.Node.Position, 0));

        unit.Node.LocalScale = new Vector2(2);
        var edge = new Vector2(unit.Actor.Bounds.Max.X - 0.01f, unit.Node.Position.Y);
        Assert.Equal([unit], arena.Units.FindUnitByTeam(ETeamType.Role, edge, 0));
    }

    static List<Vector2> InOrder(IEnumerable<Vector2> points) =>
        [.. points.OrderBy(point => point.X).ThenBy(point => point.Y)];
}
