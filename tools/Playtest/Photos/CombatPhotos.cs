namespace Ironvale.Playtest;

/// <summary>Weapons and monsters caught in the act, on a hero that nothing can hurt.</summary>
static class CombatPhotos
{
    const int Pistol = 1110;
    const int Spear = 1090;
    const int Crossbow = 1143;
    const int StormRod = 1173;
    const int Dynamite = 1220;
    const int Beetle = 2;
    const int Shroom = 3;
    const int Rubble = 5;
    const int Egg = 12;
    const int Golem = 42;

    /// <summary>Every weapon turned to an enemy on the left, and the dynamite just thrown from an empty hand.</summary>
    [Photo]
    static void WeaponsAimLeft(Studio studio) => Aim(studio, new(-3.4f, 0.6f), Dynamite, EModelPart.Hand);

    /// <summary>The same to the right, with the spear in mid-thrust.</summary>
    [Photo]
    static void WeaponsAimRight(Studio studio) => Aim(studio, new(2.4f, -0.5f), Spear, EModelPart.Model);

    /// <summary>Bolts through a file of rubbles, and sparks that turn from one to the next.</summary>
    [Photo]
    static void PierceAndRebound(Studio studio)
    {
        var fight = Calm(studio, Crossbow);
        studio.Arm(StormRod);
        var file = Enumerable.Range(0, 4).Select(i => Spawn(studio, Rubble, new(3 + 1.3f * i, 0))).ToList();
        Spawn(studio, Rubble, new(3.5f, 2.6f));
        Spawn(studio, Rubble, new(4.2f, -2.4f));
        studio.WaitFor(
            () =>
                fight.BulletNode.Children.Any(bullet =>
                    bullet.Position.X > file[1].Position.X + 0.3f && MathF.Abs(bullet.Position.Y) < 1
                ),
            what: "a bolt beyond the second rubble"
        );
        Freeze(studio);
    }

    /// <summary>A spore-cap that was too close backs away; a beetle flashes red before its charge.</summary>
    [Photo]
    static void ShooterAndDasher(Studio studio)
    {
        Calm(studio, 0);
        studio.Fight.Hero.ProxyWeapon.RemoveAllWeapon();
        Spawn(studio, Shroom, new(1.4f, 1.2f));
        var beetle = Spawn(studio, Beetle, new(-5.5f, -3));
        studio.WaitFor(() => beetle.ProxySkill.UsingSkill is SpurtSkill, seconds: 20, what: "the beetle's charge");
        studio.Run(0.25f);
        Freeze(studio);
    }

    /// <summary>The hero stands by an elite's mark, which will not let it out.</summary>
    [Photo]
    static void EliteMarkUnderTheHero(Studio studio) => StandOnEliteMark(studio, waitForIt: false);

    /// <summary>The same mark, gone with no elite, and the wave goes on.</summary>
    [Photo]
    static void EliteMarkRefused(Studio studio) => StandOnEliteMark(studio, waitForIt: true);

    static void StandOnEliteMark(Studio studio, bool waitForIt)
    {
        var fight = Calm(studio, 0);
        fight.Hero.ProxyWeapon.RemoveAllWeapon();
        fight.StartWave(ConfigHandle.Config.GetLevelByid(1).eliteRenovate[0] - 1);
        MonsterX mark = null;
        studio.WaitFor(
            () =>
                (
                    mark = fight.UnitManager.AllCha.Find(mark =>
                        ConfigHandle.Config.GetMonsterByid(mark.monsterID).monsterType == MonsterType.Elite
                    )
                ) != null,
            what: "the elite's mark"
        );
        // Just above it, so that it shows at the hero's feet.
        fight.Hero.Reset(mark.Node.Position + new Vector2(0, 0.8f), 0);
        if (waitForIt)
        {
            studio.WaitFor(() => !fight.UnitManager.AllCha.Contains(mark), what: "the mark to run out");
            studio.Run(0.5f);
            if (fight.UnitManager.Units.Any(unit => unit.Actor is MonsterEntity { Rank: MonsterType.Elite }))
                throw new PlaytestException("An elite came out of the mark under the hero.");
        }
        else
            studio.Run(0.5f);
        CloseUp(studio);
    }

    /// <summary>The wave after one that ended with ingots on the floor: each kill drops a golden double.</summary>
    [Photo]
    static void NextWaveDoubleDrops(Studio studio)
    {
        var fight = Calm(studio, 0);
        for (int i = 0; i < 6; i++)
            fight.DropManager.DropMaterial(new(6, 6 - i));
        fight.DataManager.CurrTimeLeft = 0;
        studio.WaitFor(() => UIManager.GetActiveUI<FightStorePanelRef>(UIType.FightStorePanel) != null, seconds: 20);
        UIManager.CloseAll(UIType.FightStorePanel);
        fight.FightStart();
        studio.WaitFor(() => fight.IsWaveRunning);
        fight.Hero.IsNoInjury = true;
        fight.MonsterSpawner.Stop();
        for (int i = 0; i < 8; i++)
            Spawn(studio, 1, Maths.Direction(i * 45) * 1.5f);
        studio.Run(1.5f);
        CloseUp(studio);
    }

    /// <summary>The colossus at a quarter of its health, in its last stage, sends its paths.</summary>
    [Photo]
    static void BossLastStage(Studio studio)
    {
        var fight = Calm(studio, 0);
        fight.Hero.ProxyWeapon.RemoveAllWeapon();
        var boss = Spawn(studio, Golem, new(0, 4));
        var hp = boss.ProxyAttribute.Hp;
        Damage.Get(fight.Hero, boss, (int)(hp.Value * 0.75f), isRealInjury: true).Dispatch();
        boss.IsNoInjury = true;
        studio.WaitFor(() => boss.ProxySkill.UsingSkill is PathSkill, seconds: 40, what: "the colossus's paths");
        studio.Run(0.8f);
        Freeze(studio);
    }

    /// <summary>Revived in the middle of a crowd, which is pushed back.</summary>
    [Photo]
    static void AfterRevival(Studio studio)
    {
        var fight = Calm(studio, 0);
        fight.Hero.ProxyWeapon.RemoveAllWeapon();
        for (int i = 0; i < 12; i++)
            Spawn(studio, 1, Maths.Direction(i * 30) * 1.6f);
        fight.Hero.IsNoInjury = false;
        fight.DataManager.CurrFreeResurrectionTimes = 1;
        fight.Hero.SetResistDamageTimes(0, isClear: true);
        Damage.Get(null, fight.Hero, 100_000, true).Dispatch();
        studio.Exposure = 0.5f;
    }

    static void Aim(Studio studio, Vector2 at, int watched, EModelPart part)
    {
        var fight = Calm(studio, 0);
        studio.Arm(Pistol, Spear, Dynamite);
        Spawn(studio, Egg, at);
        var weapon = fight
            .Hero.ProxyWeapon.Weapons.First(view => view.Actor.InitialData.WeaponDefine.id == watched)
            .Actor;
        studio.WaitFor(() => weapon.attacking && weapon.CurPart == part, what: "the watched weapon's attack");
        if (watched == Spear)
            studio.Step(4);
        CloseUp(studio);
        Freeze(studio);
    }

    /// <summary>Stops the fight's clock, so that the picture shows this very moment.</summary>
    static void Freeze(Studio studio)
    {
        Time.Pause();
        studio.Exposure = 0;
    }

    /// <summary>Twice as close, for the picture that follows at once.</summary>
    static void CloseUp(Studio studio)
    {
        var camera = SceneManager.BaseCamera;
        camera.PixelsPerUnit *= 2;
        studio.Exposure = 0;
    }

    /// <summary>The first chapter without its own monsters, and with a hero whom nothing hurts.</summary>
    static FightManager Calm(Studio studio, int weaponId)
    {
        var fight = studio.StartFight(LevelMode.MainLine, 1, 0, weaponId);
        fight.Hero.IsNoInjury = true;
        fight.MonsterSpawner.Stop();
        fight.PlacementSpawner.Stop();
        fight.UnitManager.MonsterSuicideAndClear();
        studio.Settle();
        return fight;
    }

    static MonsterEntity Spawn(Studio studio, int id, Vector2 position)
    {
        var monster = studio.Spawn(id, position);
        studio.WaitFor(monster.IsValid);
        monster.IsNoInjury = id is Egg or Rubble;
        return monster;
    }
}
