/*
 * Plays waves in a simulated arena and checks how one begins, is held up, ends and gives way to
 * the next. A test that needs special rows edits them before it starts the fight, since the waves
 * and monsters are taken from them. It then moves time on with Step, Run, WaitFor or
 * RunOutTheClock and reads the fight's data, the open pages and the errors the arena has
 * collected.
 */
using System.Reflection;
using static Ironvale.Game.Tests.FightFixture;

namespace Ironvale.Game.Tests;

public sealed class WaveTests : IDisposable
{
    readonly FightFixture arena = new();

    LevelDefine Chapter => arena.Rows.Chapter;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void A_wave_ends_in_a_sweep_and_the_shop_and_the_next_starts_at_the_origin_with_double_drops()
    {
        arena.Start();
        Assert.Equal(30, arena.Hero.GetAttribute(AttributeType.Material));
        arena.SpawnDummy(5, 5);
        // The drops land at (8, 8), some 22 units from here, and the hero's pick-up range is 2.
        // They stay on the floor until the sweep.
        arena.MoveHero(new(-8, -8));
        Drop(3);

        arena.RunOutTheClock();
        Assert.Empty(arena.Monsters);
        // The dummy is cleared away with the wave, and that must not count as a kill.
        Assert.Equal(0, arena.Data.killNumber);
        arena.WaitFor(() => IsOpen(UIType.FightStorePanel));
        // The three swept-up pieces go into the temporary package, while the hero's own 30 stay
        // untouched.
        Assert.Equal((3, 30), (arena.Data.TempMaterialPackage.Value, arena.Hero.GetAttribute(AttributeType.Material)));

        arena.SkipShopping();
        arena.WaitFor(() => arena.Fight.IsWaveRunning);
        Assert.Equal((1, Vector2.Zero), (arena.Data.CurWave, arena.Hero.Position));
        Drop(4);
        // The package held 3, so the first three drops are worth 2 each and the fourth is back to
        // 1.
        Assert.Equal([2, 2, 2, 1], arena.Fight.DropManager.DropItems.Select(drop => drop.DropItem.InitialData.Num));
        Assert.Empty(arena.Errors);

        void Drop(int count)
        {
            for (int i = 0; i < count; i++)
                arena.Fight.DropManager.DropMaterial(new(8, 8));
        }
    }

    [Fact]
    public void The_host_may_hold_off_its_work_from_each_wave_start_until_the_wave_ends_or_the_fight_is_left()
    {
        List<string> told = [];
        // The handlers are kept in variables because the finally block has to remove these same
        // delegates. A second lambda with the same body would not match.
        Action lull = () => told.Add("lull"),
            hush = () => told.Add("hush"),
            rest = () => told.Add("rest");
        App.Lulled += lull;
        App.Hushed += hush;
        App.Rested += rest;
        try
        {
            arena.Start();
            Assert.Equal(["lull", "hush"], told);
            arena.RunOutTheClock();
            arena.WaitFor(() => IsOpen(UIType.FightStorePanel));
            Assert.Equal(["lull", "hush", "rest"], told);

            told.Clear();
            arena.SkipShopping();
            arena.WaitFor(() => arena.Fight.IsWaveRunning);
            Assert.Equal(["lull", "hush"], told);
            arena.Leave();
            Assert.Equal("rest", told[^1]);
            // Skips the "lull" and "hush" of the wave's start. Leaving must not bring another
            // "hush" after them.
            Assert.DoesNotContain("hush", told.Skip(2));
        }
        finally
        {
            App.Lulled -= lull;
            App.Hushed -= hush;
            App.Rested -= rest;
        }
    }

    [Fact]
    public void A_box_left_on_the_floor_is_opened_first_and_a_pause_holds_the_sequence()
    {
        arena.Start();
        arena.Fight.DropManager.Create(arena.Tables.GetItemBytype(ItemType.RandomBox), 1, new(8, 8));
        arena.RunOutTheClock();

        // The clock has just run out, so the pause falls between the end of the wave and its first
        // panel. Five seconds must then pass without one.
        arena.Fight.Pause();
        arena.Run(5);
        Assert.False(arena.IsBetweenWavesPanelOpen);
        arena.Fight.Continue();
        Assert.False(arena.Data.IsFighting || arena.Fight.MonsterSpawner.Spawning);

        arena.WaitFor(() => arena.IsBetweenWavesPanelOpen);
        arena.Run(3);
        // The box page waits for the player, so three more seconds do not bring up the shop.
        Assert.Equal((1, 0), (OpenPages(UIType.FightOpenBox), OpenPages(UIType.FightStorePanel)));
        Assert.Equal(0, arena.Data.TempMaterialPackage.Value);
    }

    [Fact]
    public void The_next_wave_waits_for_what_is_still_loading()
    {
        arena.Start().RunOutTheClock();
        arena.WaitFor(() => arena.IsBetweenWavesPanelOpen);
        // Once its bundle is in, a real load is over within the call.
        var loads = typeof(Global).GetField("_needLoadNum", BindingFlags.NonPublic | BindingFlags.Instance);
        // Claims that one load is unfinished. The field is private, hence the reflection; if it is
        // renamed, GetField gives null and this line throws.
        loads.SetValue(Global.Instance, 1);

        arena.SkipShopping();
        arena.Run(1);
        Assert.False(arena.Fight.IsWaveRunning);
        loads.SetValue(Global.Instance, 0);
        arena.Step(2);
        Assert.True(arena.Fight.IsWaveRunning);
        Assert.Equal(1, arena.Data.CurWave);
    }

    [Theory]
    [InlineData(MonsterType.Elite)]
    [InlineData(MonsterType.Boss)]
    public void The_last_elite_or_boss_holds_the_wave_at_zero(MonsterType rank)
    {
        StartWith(rank, count: 2);
        arena.WaitFor(() => arena.Monsters.TrueForAll(monster => monster.IsValid()));
        arena.RunOutTheClock();
        // One of the two is left, so the wave must go on with its clock resting at 0 rather than
        // below it.
        arena.Kill(arena.Monsters[0]);
        arena.Run(4);
        Assert.True(arena.Data.IsFighting);
        Assert.Equal(0, arena.Data.CurrTimeLeft);

        arena.Kill(arena.Monsters[0]);
        // A boss's death is followed by a close-up of three seconds, which 3.1 outlasts. An
        // elite's death ends the wave at once.
        arena.Run(rank == MonsterType.Boss ? 3.1f : 0);
        Assert.False(arena.Fight.IsWaveRunning);
        Assert.Empty(arena.Errors);
    }

    [Fact]
    public void An_elite_refused_at_its_mark_does_not_hold_the_wave()
    {
        arena.Rows.Elite.birthDelay = 1;
        StartWith(MonsterType.Elite);
        // During the birth delay of 1 s the only unit is the one at the mark. With the hero
        // standing on it, the elite is refused when the delay is over, which 1.1 s covers.
        arena.MoveHero(Assert.Single(arena.Units.AllCha).Node.Position);
        arena.Run(1.1f);
        Assert.Empty(arena.Monsters);

        arena.RunOutTheClock();
        Assert.False(arena.Fight.IsWaveRunning);
    }

    [Fact]
    public void A_boss_that_kills_itself_does_not_hold_the_wave()
    {
        StartWith(MonsterType.Boss);
        // This death does not come from the hero, yet it has to release the wave just as a kill
        // does.
        Assert.Single(arena.Monsters).Suicide();
        arena.RunOutTheClock();
        Assert.False(arena.Fight.IsWaveRunning);
    }

    [Fact]
    public void The_close_up_of_a_boss_holds_the_fight_for_three_seconds()
    {
        StartWith(MonsterType.Boss);
        var boss = Assert.Single(arena.Monsters);
        arena.WaitFor(boss.IsValid);
        // Place and zoom are noted before the kill, to compare the camera with them once the boss
        // is gone.
        var (camera, place) = (SceneManager.BaseCamera, boss.Position);
        int zoom = camera.PixelsPerUnit;

        arena.Kill(boss);
        // Run goes on counting while the fight is paused: 2.9 s is just short of the three
        // seconds, and 0.2 s more is just past them.
        arena.Run(2.9f);
        Assert.True(Time.paused && arena.Fight.IsWaveRunning);
        arena.Run(0.2f);
        // The closer zoom and the camera's place outlast the pause. They are undone only by the
        // time the next wave is running.
        Assert.Equal((zoom + 50, false), (camera.PixelsPerUnit, Time.paused));
        Assert.InRange(Vector2.Distance(place, camera.Node.Position), 0, 0.1f);

        arena.NextWave();
        arena.Run(1);
        Assert.Equal(zoom, camera.PixelsPerUnit);
        Assert.InRange(camera.Node.Position.Length(), 0, 0.01f);
    }

    [Theory]
    [InlineData(LevelMode.MainLine)]
    [InlineData(LevelMode.Endless)]
    public void The_clock_and_the_spawners_stand_still_in_a_pause(LevelMode mode)
    {
        List<RefreshMonsterConfig> monsters =
        [
            new()
            {
                id = PlainRows.Id,
                weights = 1,
                maxNum = 999,
            },
        ];
        var wave = new WaveConfig
        {
            time = 60,
            monsterInterval = 0.5f,
            monsterIntervalMin = 0.5f,
            monsterNum = 2,
        };
        if (mode == LevelMode.MainLine)
            (Chapter.normalMonsterList, Chapter.waveConfig[0]) = (monsters, wave);
        else
        {
            // Its first wave is a bonus wave.
            var endless = arena.Rows.Endless;
            (endless.normalMonsterList, endless.awrdMonsterList, endless.waveConfig[0]) = (monsters, monsters, wave);
        }
        arena.Start(mode).Run(2);
        arena.Fight.Pause();
        // Takes the reading one step after the pause, so that whatever still changes in that step
        // is not blamed on it.
        arena.Step();
        var before = (arena.Data.CurrTimeLeft, arena.Monsters.Count);
        Assert.True(before.Count > 2);

        // As long as the whole wave: a clock that leaked through the pause would reach 0.
        arena.Run(60);
        Assert.Equal(before, (arena.Data.CurrTimeLeft, arena.Monsters.Count));
    }

    [Fact]
    public void Only_the_shop_before_the_boss_warns_of_it()
    {
        Chapter.bossWave = 3;
        // bossWave counts from 1. The first shop leads to wave 2 and so gives no warning; the one
        // after it leads to wave 3.
        arena.Start();
        Assert.False(arena.Data.IsNextBossBattle());
        arena.NextWave();
        Assert.True(arena.Data.IsNextBossBattle());
    }

    [Theory]
    [InlineData(LevelMode.MainLine)]
    [InlineData(LevelMode.Challenge)]
    [InlineData(LevelMode.Endless)]
    public void A_fight_asks_nothing_of_panels_that_are_not_there(LevelMode mode)
    {
        // Both panels are taken away while the fight runs, so the elite's arrival and death must
        // manage without them.
        var bridge = arena.Start(mode).Fight.UIManager;
        (bridge.FightPanel, bridge.DropBloodPanel) = (null, null);

        var elite = arena.Spawn(PlainRows.EliteId, new(3, 3));
        arena.Kill(elite);
        arena.Run(1);
        Assert.Equal(1, arena.Data.killEliteNumber);
        Assert.Empty(arena.Errors);
    }

    /// <summary>
    /// Puts the monsters into the first wave and starts the fight. The rows must be set before
    /// Start, and a rank other than Elite is taken as a boss.
    /// </summary>
    void StartWith(MonsterType rank, int count = 1)
    {
        if (rank == MonsterType.Elite)
            (Chapter.elitePool, Chapter.eliteRenovate) = ([new() { id = PlainRows.EliteId, num = count }], [1]);
        else
            (Chapter.bossPool, Chapter.bossWave) = ([new() { id = PlainRows.BossId, num = count }], 1);
        arena.Start();
    }
}
