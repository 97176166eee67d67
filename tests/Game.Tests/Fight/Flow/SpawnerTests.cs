/*
 * Checks when, where and how many monsters and placements the spawners bring into a fight. A test
 * fills the chapter or endless rows, mostly through Kind and Steady, starts the fight, and then
 * lets time pass and counts what lives. Arrivals steps through the first wave and notes each
 * growth in the number of monsters, which makes the timing testable. All tests share the fixture
 * of their instance, and rows must be set before the start that reads them.
 */
namespace Ironvale.Game.Tests;

public sealed class SpawnerTests : IDisposable
{
    const int Chest = 1011001;
    const int Other = 9010;

    readonly FightFixture arena = new();

    /// <summary>
    /// Adds a second plain kind and lifts the limit on monsters far above what the tests spawn, so
    /// that none are removed to make room. Tests about the limit set their own.
    /// </summary>
    public SpawnerTests()
    {
        arena.Add(PlainRows.Target(Other));
        arena.Consts.MonsterLimit = 1000;
    }

    LevelDefine Chapter => arena.Rows.Chapter;
    PlacementDefine Tree => arena.Tables.GetPlacementByid(arena.Consts.PlacementTree);

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// The gap starts at 2 and shrinks by 0.5 down to the minimum of 1: batches come at 2, then 2 +
    /// 1.5 = 3.5, then 4.5 and 5.5.
    /// </summary>
    [Fact]
    public void Batches_come_at_shrinking_intervals_around_the_hero_but_not_on_it()
    {
        Chapter.normalMonsterList = [Kind(PlainRows.Id)];
        Chapter.waveConfig[0] = new()
        {
            time = 60,
            monsterInterval = 2,
            monsterIntervalAdd = 0.5f,
            monsterIntervalMin = 1,
            monsterNum = 3,
        };
        arena.Start();
        var corner = arena.Fight.MapManager.boundaryFight.Max;
        arena.MoveHero(corner);
        // Monsters that came with the start were placed while the hero stood elsewhere, so the
        // distance check has to skip them.
        int atOrigin = arena.Monsters.Count;

        var batches = Arrivals(6).Where(batch => batch.Second > 0).ToList();
        Assert.Equal([2, 3.5f, 4.5f, 5.5f], batches.Select(batch => batch.Second));
        Assert.All(batches, batch => Assert.InRange(batch.Count, 3, 4));
        Assert.All(
            arena.Monsters.Skip(atOrigin),
            monster =>
            {
                Assert.True(arena.Fight.MapManager.boundary.Contains(monster.Position));
                // With the hero in a corner much of the circle around it lies outside the map, so
                // this tests that places are kept inside without ending up too close.
                Assert.True(Vector2.Distance(monster.Position, corner) >= 3 * arena.Consts.EliminationRange);
            }
        );
    }

    /// <summary>
    /// A ratio of 0.5 on a batch of two asks for one extra monster. One alone is held back, and
    /// with the next batch two are due and come together, so the sizes alternate between 2 and 4.
    /// The steps before the recording let the opening batch pass.
    /// </summary>
    [Fact]
    public void Shares_of_extra_monsters_carry_over_and_exactly_one_is_not_enough()
    {
        Chapter.normalMonsterList = [Kind(PlainRows.Id)];
        Chapter.waveConfig[0] = Steady(2);
        arena.Rows.Hero.addAttribute = [new() { Type = AttributeType.PCT_Enemy, Value = 0.5f }];
        arena.Start().Step(2);

        // Integer division rounds an odd size down, 5 to 4 and 3 to 2, so a single stray monster
        // doesn't upset the pattern.
        var sizes = Arrivals(8.5f).Select(batch => batch.Count / 2 * 2);
        Assert.Equal([4, 2, 4, 2, 4, 2, 4, 2], sizes);
    }

    /// <summary>
    /// With a weight of 1000 the first kind would win nearly every draw, but its limit of 2 hands
    /// the later turns to the other kind. The elite's first wave is 2, so it must be absent from
    /// this one.
    /// </summary>
    [Fact]
    public void A_kind_waits_for_its_first_wave_and_passes_its_turn_on_when_enough_of_it_live()
    {
        Chapter.normalMonsterList =
        [
            Kind(PlainRows.Id, weights: 1000, maxNum: 2),
            Kind(Other),
            Kind(PlainRows.EliteId, firstWave: 2),
        ];
        Chapter.waveConfig[0] = Steady(1);
        arena.Start().Run(10);

        Assert.InRange(Living(PlainRows.Id), 2, 3);
        Assert.InRange(Living(Other), 7, 20);
        Assert.Equal(0, Living(PlainRows.EliteId));
    }

    [Fact]
    public void A_wave_makes_beforehand_a_figure_and_a_mark_for_as_many_as_it_may_hold()
    {
        arena.Consts.MonsterLimit = 10;
        arena.Tables.GetMonsterByid(Other).birthDelay = 1;
        // Both kinds wear the same figure, and only one comes by a mark.
        Chapter.normalMonsterList = [Kind(PlainRows.Id, maxNum: 4), Kind(Other, maxNum: 5)];
        (Chapter.awrdWave, Chapter.awrdMonsterList) = ([2], [Kind(PlainRows.Id, maxNum: 12)]);
        arena.Start();
        // Figures are pooled by prefab, so the limits of both kinds add up: 4 + 5 = 9. Only the
        // kind with a birth delay needs marks, hence 5.
        Assert.Equal((9, 5), (Held(arena.Rows.DummyLook.prefab), Held(arena.Consts.SpawnNodePrefabName)));

        // More than the arena holds.
        arena.Fight.NextWave();
        // The bonus wave allows 12 of its kind, but the arena's limit of 10 caps the figures. The
        // 5 marks stay as they were.
        Assert.Equal((10, 5), (Held(arena.Rows.DummyLook.prefab), Held(arena.Consts.SpawnNodePrefabName)));

        // Counts idle and busy objects together, since some may already be in use, and takes a
        // missing pool as 0.
        static int Held(string pool) =>
            ObjectPool.GetPool(pool, out var held) ? held.idleObjects.Count + held.busyObjects.Count : 0;
    }

    [Fact]
    public void The_chest_comes_once_in_the_second_half_of_a_bonus_wave()
    {
        // The row with the chest's id is replaced by a plain target, so that only one row answers
        // to that id.
        arena.Tables.Monster.RemoveAll(row => row.id == Chest);
        arena.Add(PlainRows.Target(Chest));
        (Chapter.normalMonsterList, Chapter.awrdMonsterList, Chapter.awrdWave) = ([Kind(Other)], [Kind(Chest)], [1]);
        Chapter.waveConfig[0] = Steady(2, seconds: 10);

        arena.Start().Run(4.9f);
        Assert.Empty(arena.Monsters);
        arena.Run(4.5f);
        // The batches of two per second have no effect here: in a bonus wave one chest comes and
        // the normal kind stays away.
        Assert.Equal((1, 0), (Living(Chest), Living(Other)));
    }

    /// <summary>
    /// With a begin time of 1 the first group comes at 2, and the next follow every 1.5 seconds, at
    /// 3.5 and 5. The groups number 3 throughout although numMax is 4, as the upper end is
    /// exclusive.
    /// </summary>
    [Fact]
    public void A_special_group_first_comes_at_twice_its_begin_time()
    {
        MonsterRenovate pack = new()
        {
            specialMonster = PlainRows.Id,
            numMin = 3,
            numMax = 4,
            beginTime = 1,
            refreshTime = 1.5f,
            radius = 1,
        };
        arena.Add(
            new SpecialDefine
            {
                id = PlainRows.Id,
                probability = 1,
                monsterRenovate = [pack],
            }
        );
        (Chapter.specialId, Chapter.awrdMonsterList) = ([PlainRows.Id], [Kind(PlainRows.Id)]);
        arena.Start();

        Assert.Equal([(2, 3), (3.5f, 3), (5, 3)], Arrivals(5.5f));
    }

    /// <summary>
    /// The fourth monster pushes out the dummy at (6, 0), not the elite, though the elite is older.
    /// The split then adds two and goes over the limit, 3 + 2 = 5. The removed monster doesn't
    /// count as a kill.
    /// </summary>
    [Fact]
    public void A_full_arena_loses_its_oldest_common_monster_but_not_to_a_split()
    {
        arena.Consts.MonsterLimit = 3;
        arena.Start();
        var elite = arena.Spawn(PlainRows.EliteId, new(5, 0));
        arena.SpawnDummy(6, 0);
        var second = arena.SpawnDummy(7, 0);

        var last = arena.Units.SpawnMonster(PlainRows.Id, new(8, 0), 0, false).Actor;
        Assert.Equal([elite, second, last], arena.Monsters);
        arena.Fight.MonsterSpawner.CreatMonster(PlainRows.Id, 2, 1, new(8, 8));
        Assert.Equal((5, 0), (arena.Monsters.Count, arena.Data.killNumber));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void The_endless_stages_count_from_the_start_wave(int startWave)
    {
        var endless = arena.Rows.Endless;
        endless.elitePool =
        [
            new()
            {
                id = PlainRows.EliteId,
                num = 1,
                weights = 1,
            },
        ];
        endless.bossPool = [new() { id = PlainRows.BossId, num = 1 }];
        endless.hpAdd = [1, 2, 0.5f];
        // Only the row added below may decide the start wave: it begins at startWave + 1, which
        // the highest wave reached just meets.
        arena.Tables.EndlessModeWaveReward.Clear();
        arena.Add(
            new EndlessModeWaveRewardDefine
            {
                level = 1,
                stageMin = startWave + 1,
                stageMax = 99,
            }
        );
        EndlessModeHandle.UpHighestHistoryWave(startWave + 1);
        arena.Start(LevelMode.Endless);
        Assert.Equal(startWave, arena.Data.CurWave);

        List<MonsterType?> met = [];
        // SingleOrDefault throws if there are two monsters, so each wave is also shown to hold one
        // at most. The step of the loop moves the fight on six times in all.
        for (int wave = 0; wave < 6; wave++, arena.NextWave())
            met.Add(arena.Monsters.SingleOrDefault()?.Rank);
        Assert.Equal([null, MonsterType.Elite, MonsterType.Boss, null, MonsterType.Elite, MonsterType.Boss], met);
        // Unlike the ranks, the extra hp goes by the absolute wave: after the same six moves it is
        // 2.5 from wave 0 but 7.5 from wave 20.
        Assert.Equal(startWave == 0 ? 2.5f : 7.5f, arena.Fight.InitData.MonsterHpAddRatio);
    }

    [Fact]
    public void Placements_come_apart_from_each_other_at_the_start_and_on_their_timer()
    {
        Tree.birthDelay = 0;
        Chapter.placements =
        [
            new()
            {
                placementId = Tree.id,
                num = 1,
                isInitSpawn = true,
                interval = 2,
            },
            new() { placementId = Tree.id, num = 1 },
        ];
        arena.Rows.Hero.addAttribute = [new() { Type = AttributeType.Treant, Value = 1.9f }];
        arena.Start();

        var trees = arena.Placements;
        Assert.Equal(3, arena.Units.GetTreeNum());
        // Within 3 units of a tree only the tree itself may be found, so no two stand closer than
        // that.
        Assert.All(trees, tree => Assert.Single(trees, other => Vector2.Distance(tree.Position, other.Position) < 3));
        arena.Run(4.5f);
        // The timer of 2 seconds has fired twice by now, at 2 and 4, and brought three trees each
        // time: 3 + 3 + 3 = 9.
        Assert.Equal(9, arena.Units.GetTreeNum());
        arena.NextWave();
        // The chapter's own num must still be 1. If the hero's bonus were written into the row, it
        // would grow from wave to wave.
        Assert.Equal((3, 1), (arena.Units.GetTreeNum(), Chapter.placements[0].num));
    }

    /// <summary>
    /// The tree's mark runs out while its spawner is stopped. The five monsters then take marks
    /// from the same pool, and ending the placement spawner must leave those alone, or fewer than
    /// five monsters would be born.
    /// </summary>
    [Fact]
    public void A_mark_that_expires_in_the_frame_of_a_pause_is_not_taken_back_again()
    {
        Tree.birthDelay = 1;
        Chapter.placements =
        [
            new()
            {
                placementId = Tree.id,
                num = 1,
                isInitSpawn = true,
            },
        ];
        arena.Start();
        arena.Fight.PlacementSpawner.Stop();
        arena.Run(1.1f);
        arena.Fight.PlacementSpawner.Start();

        // The pool hands the same mark out again.
        arena.Rows.Dummy.birthDelay = 1;
        arena.Await(Global.Instance.RreloadMonsterObj(PlainRows.Id));
        arena.Fight.MonsterSpawner.CreatMonster(PlainRows.Id, 5, 0, new(8, 8));
        arena.Fight.PlacementSpawner.End();
        arena.Run(1.1f);
        Assert.Equal((5, 0), (arena.Monsters.Count, arena.Placements.Count));
        Assert.Empty(arena.Errors);
    }

    static RefreshMonsterConfig Kind(int id, int weights = 1, int maxNum = 999, int firstWave = 1) =>
        new()
        {
            id = id,
            weights = weights,
            maxNum = maxNum,
            firstWave = firstWave,
        };

    /// <summary>
    /// Leaves monsterIntervalAdd at 0, so batches keep coming one second apart.
    /// </summary>
    static WaveConfig Steady(int monsters, float seconds = 60) =>
        new()
        {
            time = seconds,
            monsterInterval = 1,
            monsterIntervalMin = 1,
            monsterNum = monsters,
        };

    int Living(int id) => arena.Monsters.Count(monster => monster.InitialData.MonsterDefine.id == id);

    /// <summary>When monsters appear, to the nearest half second of the wave, and how many.</summary>
    List<(float Second, int Count)> Arrivals(float seconds)
    {
        List<(float, int)> arrivals = [];
        // Measures from the length of the first wave, so Arrivals only works before the fight
        // moves on to another.
        float Elapsed() => Chapter.waveConfig[0].time - arena.Data.CurrTimeLeft;
        while (Elapsed() < seconds)
        {
            // Only the net growth in a step is seen: a monster that leaves in the same step as
            // another arrives would hide it.
            int before = arena.Monsters.Count;
            arena.Step();
            if (arena.Monsters.Count > before)
                arrivals.Add((MathF.Round(Elapsed() * 2) / 2, arena.Monsters.Count - before));
        }
        return arrivals;
    }
}
