namespace Ironvale.Playtest;

/// <summary>
/// A late wave of a chapter that is kept full. The hero has six weapons, cannot be hurt, and walks in a circle.
/// </summary>
/// <remarks>
/// The usual crowd is a stress test: whatever dies or is picked up is replaced at once, past the arena's limit and
/// without birth marks. <see cref="AtCap"/> is the most crowded wave that the game itself brings.
/// </remarks>
public sealed class CrowdedWave
{
    public const int UsualMonsters = 300;
    public const int UsualDrops = 200;

    const int WaveNumber = 13;

    /// <summary>A horde: frail monsters come twice as fast, and more of them may live than the arena holds.</summary>
    const int HordeWave = 16;

    const int FramesForEachTurn = 30;
    const float Clearing = 3;

    static readonly string[] Arms = ["Sword", "Hammer", "Gatling", "Blunderbuss", "FireStaff", "Shuriken"];

    readonly GameDriver game;
    readonly FightManager fight;
    readonly int[] kinds;
    readonly int monsters;
    readonly int drops;
    readonly bool isAtCap;
    int frame;

    public CrowdedWave(GameDriver game, int chapter = 1, int monsters = UsualMonsters, int drops = UsualDrops)
        : this(game, chapter, WaveNumber)
    {
        (this.monsters, this.drops) = (monsters, drops);
        // The spawner would cull the crowd down to the game's own limit.
        fight.MonsterSpawner.Stop();
        // In the wave's own proportions, less the runaway chest, which comes alone.
        kinds =
        [
            .. fight
                .MonsterSpawner.monsterList.Where(kind => kind.maxNum > 1)
                .SelectMany(kind => Enumerable.Repeat(kind.id, kind.weights)),
        ];
        Refill();
        // As between the shop and a wave, the host may collect what the start left behind, and then hold off.
        App.Lull();
        App.Hush();
    }

    CrowdedWave(GameDriver game, int chapter, int wave)
    {
        this.game = game;
        fight = game.StartFight(LevelMode.MainLine, chapter);
        game.Settle();
        fight.Hero.IsNoInjury = true;
        Arm();
        fight.UnitManager.MonsterSuicideAndClear();
        fight.StartWave(wave - 1);
    }

    /// <summary>
    /// A horde wave as the game plays it, on its own clock: its own spawner picks each monster, shows its birth mark
    /// first, brings the runaway chest in the second half, and culls the oldest past the arena's limit. Whenever the
    /// living and the marked leave room under that limit, the spawner sends one more batch, so that the hero's six
    /// weapons cannot thin the crowd. The drops are those of the kills.
    /// </summary>
    public static CrowdedWave AtCap(GameDriver game) => new(game, 1, HordeWave, isAtCap: true);

    CrowdedWave(GameDriver game, int chapter, int wave, bool isAtCap)
        : this(game, chapter, wave)
    {
        this.isAtCap = isAtCap;
        App.Lull();
        App.Hush();
    }

    /// <summary>How long the wave lasts in play.</summary>
    public float Seconds => fight.InitData.WaveTime(fight.DataManager.CurWave);

    public bool IsRunning => fight.IsWaveRunning;

    public int Monsters => fight.UnitManager.GetNumBuyTeam(ETeamType.Monster, true);

    public int Marks => fight.UnitManager.AllCha.Count;

    public int Drops => fight.DropManager.DropItems.Count;

    /// <summary>One frame: the refill, which counts as the spawner's work, and then the game.</summary>
    public void Step()
    {
        if (frame % FramesForEachTurn == 0)
            game.Steer(Maths.Direction(frame / FramesForEachTurn * 45));
        frame++;
        // The stress crowd's wave would end. The wave at the cap keeps its own clock, by which the chest comes and
        // monsters change their ways.
        if (!isAtCap)
            fight.DataManager.CurrTimeLeft = 30;
        Refill();
        game.Step();
    }

    public void Run(float seconds)
    {
        for (int left = Maths.RoundToInt(seconds / HeadlessHost.FrameTime); left > 0; left--)
            Step();
    }

    /// <summary>Brings the chapter's boss in, above the hero.</summary>
    public MonsterEntity CallBoss()
    {
        int id = ((NormalFightInitData)fight.InitData).LevelDefine.bossPool[^1].id;
        return fight.UnitManager.SpawnMonster(id, fight.Hero.Position + new Vector2(0, 5), 0, true).Actor;
    }

    void Arm()
    {
        var rack = fight.Hero.ProxyWeapon;
        var tables = ConfigHandle.Config;
        foreach (string arm in Arms.Skip(rack.Weapons.Count))
        {
            var row = tables.Weapon.Last(row => tables.GetWeaponResByid(row.resId).prefab == "Weapon" + arm);
            var adding = rack.AddWeapon(row.id, false).GetAwaiter();
            game.WaitFor(() => adding.IsCompleted);
        }
        if (rack.Weapons.Count != Arms.Length)
            throw new PlaytestException($"The hero took {rack.Weapons.Count} weapons, not {Arms.Length}.");
    }

    void Refill()
    {
        if (isAtCap)
        {
            if (Monsters + Marks < ConfigHandle.Config.GetConsts().MonsterLimit)
                fight.MonsterSpawner.CreatNormalMonster();
            return;
        }
        for (int count = Monsters; count < monsters; count++)
            fight.UnitManager.SpawnMonster(kinds[Rng.Range(0, kinds.Length)], AwayFromHero(), 0, true);
        while (Drops < drops)
            fight.DropManager.DropMaterial(AwayFromHero());
    }

    Vector2 AwayFromHero()
    {
        Vector2 place;
        do place = Rng.Inside(fight.MapManager.boundaryFight);
        while (Vector2.Distance(place, fight.Hero.Position) < Clearing);
        return place;
    }
}
