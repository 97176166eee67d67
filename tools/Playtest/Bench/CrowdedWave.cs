namespace Ironvale.Playtest;

/// <summary>
/// A late wave of a chapter that is kept full: whatever dies or is picked up is replaced. The hero has six weapons,
/// cannot be hurt, and walks in a circle.
/// </summary>
public sealed class CrowdedWave
{
    public const int UsualMonsters = 300;
    public const int UsualDrops = 200;

    const int WaveNumber = 13;
    const int FramesForEachTurn = 30;
    const float Clearing = 3;

    static readonly string[] Arms = ["Sword", "Hammer", "Gatling", "Blunderbuss", "FireStaff", "Shuriken"];

    readonly GameDriver game;
    readonly FightManager fight;
    readonly int[] kinds;
    readonly int monsters;
    readonly int drops;
    int frame;

    public CrowdedWave(GameDriver game, int chapter = 1, int monsters = UsualMonsters, int drops = UsualDrops)
    {
        (this.game, this.monsters, this.drops) = (game, monsters, drops);
        fight = game.StartFight(LevelMode.MainLine, chapter);
        game.Settle();
        fight.Hero.IsNoInjury = true;
        Arm();
        fight.UnitManager.MonsterSuicideAndClear();
        fight.StartWave(WaveNumber - 1);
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
    }

    /// <summary>One frame: the refill, which counts as the spawner's work, and then the game.</summary>
    public void Step()
    {
        if (frame % FramesForEachTurn == 0)
            game.Steer(Maths.Direction(frame / FramesForEachTurn * 45));
        frame++;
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
        for (int count = fight.UnitManager.GetNumBuyTeam(ETeamType.Monster, true); count < monsters; count++)
            fight.UnitManager.SpawnMonster(kinds[Rng.Range(0, kinds.Length)], AwayFromHero(), 0, true);
        while (fight.DropManager.DropItems.Count < drops)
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
