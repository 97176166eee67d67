namespace Ironvale.Game.Tests;

/// <summary>Rows with nothing special about them: an empty arena in each mode, a bare hero and targets that stand still.</summary>
sealed class PlainRows
{
    /// <summary>The id of each level, of the hero and of <see cref="Dummy"/>.</summary>
    public const int Id = 9001;

    public const int EliteId = 9002;
    public const int BossId = 9003;

    const int Side = 24;
    const string Scene = "Fight";
    const string Scenery = "Vale_Scenery1";

    public PlainRows(Config tables)
    {
        var chapter = tables.Level[^1];
        Chapter = new()
        {
            id = Id,
            waveConfig = Waves(3),
            damageAdd = 1,
            hpAdd = 1,
            Width = Side,
            Height = Side,
            sence = Scene,
            environmentGroup = [Scenery],
            energy = [0, 0],
            gold = 1,
            FirstReward = chapter.FirstReward,
            levelWeapon = chapter.levelWeapon,
            levelProps = chapter.levelProps,
        };
        Challenge = new()
        {
            id = Id,
            waveConfig = Waves(3),
            damageAdd = 1,
            hpAdd = 1,
            Width = Side,
            Height = Side,
            sence = Scene,
            environmentGroup = [Scenery],
        };
        Endless = new()
        {
            id = Id,
            waveConfig = Waves(1),
            eliteInterval = [2, 2],
            bossInterval = 1,
            awrdInterval = 1,
            damageAdd = [1, 1, 0],
            hpAdd = [1, 1, 0],
            Width = Side,
            Height = Side,
            sence = Scene,
            environmentGroup = [Scenery],
            killReward = [(int)ConsumableID.Gold, 1],
            eliteReward = [(int)ConsumableID.Gold, 1],
            bossReward = [(int)ConsumableID.Gold, 1],
        };
        Hero = new()
        {
            id = Id,
            resId = tables.Role[0].resId,
            maxWeapon = 6,
            hp = 100,
            speed = 5,
            pick = 2,
        };

        DummyLook = Copy.Clone(tables.MonsterRes.First(row => row.prefab == "Slime"));
        (DummyLook.id, DummyLook.skillOrdinary, DummyLook.ActiveSkills) = (Id, 0, []);
        Dummy = Target(Id, MonsterType.Normal);
        Elite = Target(EliteId, MonsterType.Elite);
        Boss = Target(BossId, MonsterType.Boss);
    }

    /// <summary>Three waves of ten minutes in which nothing spawns; so is <see cref="Challenge"/>.</summary>
    public LevelDefine Chapter { get; }

    public ChallengeLevelDefine Challenge { get; }
    public InfiniteDefine Endless { get; }

    /// <summary>100 HP, speed 5, and no weapons, items or traits.</summary>
    public RoleDefine Hero { get; }

    /// <summary>800 HP (its row says 1000). It has no skills, drops nothing, is never knocked back and appears without a mark.</summary>
    public MonsterDefine Dummy { get; }

    public MonsterResDefine DummyLook { get; }
    public MonsterDefine Elite { get; }
    public MonsterDefine Boss { get; }

    public object[] All => [Chapter, Challenge, Endless, Hero, DummyLook, Dummy, Elite, Boss];

    /// <summary>Waves with one batch, of at most one monster, at their start.</summary>
    public static List<WaveConfig> Waves(int count, float seconds = 600) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ => new WaveConfig
                {
                    time = seconds,
                    monsterInterval = seconds,
                    monsterIntervalMin = seconds,
                }),
        ];

    /// <summary>A monster like <see cref="Dummy"/>.</summary>
    public static MonsterDefine Target(int id, MonsterType rank = MonsterType.Normal) =>
        new()
        {
            id = id,
            resId = Id,
            monsterType = rank,
            hp = 1000,
            damage = 1,
            repel = 1,
            birthDelay = 0,
            behaviorMoveData = [new() { Type = MoveType.NoMove }],
        };
}
