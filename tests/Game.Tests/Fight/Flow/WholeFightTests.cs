/*
 * Plays whole fights with a scripted hero, to show that a seed fixes the outcome and that a fight
 * can be left at different moments without leftovers. Begin cuts the chosen level down and starts
 * it, then Play steers the hero until the fight is over or its callback returns true. The tests
 * use that callback as a hook on each frame: one records the state, the other throws in pauses and
 * chooses when to give up.
 */
using static Ironvale.Game.Tests.FightFixture;

namespace Ironvale.Game.Tests;

/// <summary>The game's own levels, cut down to three short and crowded waves: common monsters, an elite, the boss.</summary>
public sealed class WholeFightTests
{
    const int Warden = 101;

    /// <summary>The finest sword, pistol, fire staff, storm rod and dynamite.</summary>
    static readonly int[] Weapons = [1013, 1113, 1163, 1173, 1223];

    [Fact]
    public void The_same_seed_gives_the_same_fight()
    {
        // Each trace has a fixture of its own. The run with seed 8 proves that the trace depends
        // on the seed at all; otherwise two equal traces would mean little.
        string first = Trace(seed: 7);
        Assert.Equal(first, Trace(seed: 7));
        Assert.NotEqual(first, Trace(seed: 8));

        static string Trace(int seed)
        {
            using var arena = new FightFixture(seed);
            Begin(arena, LevelMode.MainLine, 1);
            List<string> frames = [];
            Play(
                arena,
                () =>
                {
                    // One vector stands for all the monsters: a single one that strays changes the
                    // sum.
                    var where = arena.Monsters.Aggregate(Vector2.Zero, (sum, monster) => sum + monster.Position);
                    frames.Add($"{where} {arena.Data.killNumber} {arena.Hero.ProxyAttribute.Hp.Surplus}");
                    // Never asks to stop, so the fight is played to its end.
                    return false;
                }
            );
            Assert.True(ChapterHandle.IsCompleteChapter(LevelMode.MainLine, 1));
            // Makes sure that the compared fights had kills of each kind in them.
            Assert.True(arena.Data is { killNumber: > 0, killEliteNumber: > 0, killBossNumber: > 0 });
            Assert.Empty(arena.Errors);
            return string.Join('\n', frames);
        }
    }

    [Theory]
    [InlineData(LevelMode.MainLine, 1)]
    [InlineData(LevelMode.MainLine, 4)]
    [InlineData(LevelMode.MainLine, 6)]
    [InlineData(LevelMode.MainLine, 8)]
    [InlineData(LevelMode.Challenge, 0)]
    [InlineData(LevelMode.Endless, 0)]
    public void Pausing_and_giving_up_at_any_frame_settles_once_and_leaves_nothing_behind(LevelMode mode, int chapter)
    {
        using var arena = new FightFixture(seed: chapter + 1);
        // Seeded by the chapter, so a failing run gives up at the same frames when it is repeated.
        var dice = new Random(chapter);

        // The first fight runs its whole length, and fills whatever caches there are.
        int length = PlayUntil(mode == LevelMode.Endless ? 2500 : int.MaxValue);
        string hall = Census();
        // The first two frames, two near the end, and six at random. The length is the number of
        // callback calls in the first fight, so length - 1 is the last of them.
        int[] frames = [0, 1, length - 90, length - 1, .. Enumerable.Range(0, 6).Select(_ => dice.Next(length))];
        foreach (int frame in frames)
        {
            PlayUntil(frame);
            // The census was first taken after a fight, so what is cached once is already in it.
            // Anything more was left by this fight.
            Assert.Equal(hall, Census());
        }

        int PlayUntil(int lastFrame)
        {
            Begin(arena, mode, chapter);
            int frame = 0;
            Play(
                arena,
                () =>
                {
                    // Roughly one frame in a hundred gets a pause of 1 to 4 steps. A pause that is
                    // already there is left alone, because the Continue below would lift it.
                    if (dice.Next(100) == 0 && !Time.paused)
                    {
                        Time.Pause();
                        arena.Step(dice.Next(1, 5));
                        Time.Continue();
                    }
                    // A lastFrame of 0 stops at the first call, and the count returned is then 1.
                    return frame++ >= lastFrame;
                }
            );
            Time.Pause();
            arena.Step(dice.Next(3));
            // The fight may be over already when it is given up; even so, there must be exactly
            // one settlement page.
            arena.Fight.EndGame();
            arena.Run(dice.Next(2) == 0 ? 0.2f : 4);
            Assert.Equal(1, OpenPages(UIType.SettlementPlane));
            Assert.False(arena.IsBetweenWavesPanelOpen || arena.Fight.IsWaveRunning);
            arena.Leave();
            arena.Run(1);
            Assert.False(arena.IsBetweenWavesPanelOpen || IsOpen(UIType.SettlementPlane) || Time.paused);
            Assert.True(
                arena.Errors.Count == 0,
                $"Gave up at frame {lastFrame}:\n{string.Join('\n', arena.Errors.Take(3))}"
            );
            return frame;
        }
    }

    /// <summary>The logic objects that only a fight makes, and the scenes' roots.</summary>
    static string Census() =>
        string.Join(
            '\n',
            Kernel
                .kernel.Behaviours.Where(logic => logic is not (UIBaseLogic or UIItemBaseLogic))
                .CountBy(logic => logic.GetType().Name)
                .Select(kind => kind.ToString())
                .Concat(Scenes.Active.Roots.Select(root => root.Name))
                .Order()
        );

    static void Begin(FightFixture arena, LevelMode mode, int chapterId)
    {
        // Repeat puts the same WaveConfig object into the list three times, so changing one wave
        // would change them all.
        List<WaveConfig> waves =
        [
            .. Enumerable.Repeat(
                new WaveConfig
                {
                    time = 5,
                    monsterInterval = 0.5f,
                    monsterIntervalMin = 0.5f,
                    monsterNum = 3,
                },
                3
            ),
        ];
        // The chapter number picks the level on the main line only. The other two modes replace it
        // with the id of the row they edit.
        var (tables, id) = (arena.Tables, chapterId);
        List<RefreshMonsterConfig> monsters;
        if (mode == LevelMode.MainLine)
        {
            var level = tables.GetLevelByid(id);
            (level.waveConfig, level.eliteRenovate, level.bossWave, level.hpAdd) = (waves, [2], 3, 0.2f);
            monsters = level.normalMonsterList;
        }
        else if (mode == LevelMode.Challenge)
        {
            var level = tables.ChallengeLevel[^2];
            (level.waveConfig, level.eliteRenovate, level.bosswave, level.hpAdd) = (waves, [2], 3, 0.2f);
            (id, monsters) = (level.id, level.normalMonsterList);
        }
        else
        {
            var level = tables.Infinite[0];
            (level.waveConfig, level.eliteInterval, level.bossInterval, level.hpAdd) = (waves, [2, 2], 1, [0.2f, 1, 0]);
            (id, monsters) = (level.id, level.normalMonsterList);
        }
        // Lets monsters meant for later waves take part in the three that are left.
        monsters.ForEach(monster => monster.firstWave = 1);
        // Enough health for the hero to live through the crowd and complete the chapter.
        tables.GetRoleByid(Warden).hp = 5000;
        arena.Begin(mode, id, Warden, Weapons);
        // Play reads the fight and the hero without a null check, so both must be there first.
        arena.WaitFor(() => arena.Fight != null && arena.Hero != null);
    }

    /// <summary>Chases the nearest monster and skips the shops, until the fight is over or the caller has had enough.</summary>
    static void Play(FightFixture arena, Func<bool> isEnough)
    {
        int shopping = 0;
        // The order matters: once the fight is over or the caller has had enough, the hero is not
        // moved again. Move returns false and is called for its effects.
        arena.WaitFor(() => arena.Fight.IsOver || isEnough() || Move(), seconds: 300);

        bool Move()
        {
            var hero = arena.Hero.Position;
            // Stops two units short of the prey. At 6 units a second, a frame of 1/60 s moves the
            // hero by 0.1.
            if (arena.Units.FindNearestMonster(hero) is { } prey && Vector2.Distance(prey.Node.Position, hero) > 2)
                arena.MoveHero(Maths.MoveTowards(hero, prey.Node.Position, 6 * Time.deltaTime));
            // Counts only frames with a panel open and tries on every thirtieth, so each page is
            // up for a while and a skip that changes nothing is repeated.
            if (arena.IsBetweenWavesPanelOpen && ++shopping % 30 == 0)
                arena.SkipShopping();
            return false;
        }
    }
}
