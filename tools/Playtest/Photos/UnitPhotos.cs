/*
 * Stages moments of a fight for photographs. Nearly all the work starts from Quiet, which gives an
 * empty arena and an unarmed, unhurt hero; a photo then adds just the monsters, weapons, drops or
 * devices it needs, runs the game up to the moment, and sets Exposure to the seconds left before
 * the picture. Monsters are put down through Spawn and frozen with Hold, devices through Place,
 * and the hero is steered through Push. Photos that hurt the hero must first turn off the
 * protection that Quiet turns on.
 */
namespace Ironvale.Playtest;

/// <summary>The hero, monsters, drops and devices at the moments that a player must be able to read.</summary>
static class UnitPhotos
{
    const int Slime = 1;
    const int Elite = 31;
    const int Sword = 1010;
    const int EmberStaff = 1160;
    /// <summary>
    /// The screen point where Push presses and releases the stick; its moves are measured from
    /// here.
    /// </summary>
    static readonly Vector2 Thumb = new(620, 800);

    [Photo]
    static void UnitWalkingLeft(Studio studio)
    {
        Quiet(studio);
        // The stick is never released, so the hero is still walking when the picture is taken. The
        // thumb goes from (620, 800) to (420, 860).
        Push(studio, new(-1, 0.3f));
        studio.Run(1.5f);
        studio.Exposure = 0.2f;
    }

    [Photo]
    static void UnitAtTheArenasEdge(Studio studio)
    {
        Quiet(studio);
        Push(studio, new(1, 0));
        studio.Run(9);
        studio.Exposure = 0.2f;
    }

    [Photo]
    static void UnitMarkers(Studio studio)
    {
        var fight = Quiet(studio);
        fight.MonsterSpawner.CreatMonster(Slime, 6, 3, fight.Hero.Position + new Vector2(4, 1));
        studio.Exposure = 0.6f;
    }

    [Photo]
    static void UnitHitAndCrit(Studio studio)
    {
        var fight = Quiet(studio);
        var (left, right) = Pair(studio);
        // Must be set before the timer is added, since the delay is worked out from it: 0.5 + 0.03
        // puts the strike at 0.53 seconds. A change of exposure then moves the strike along with
        // it.
        studio.Exposure = 0.5f;
        // The picture is taken five frames after the exposure: the flash peaks a twentieth of a second in.
        Timer.Add(studio.Exposure + 0.03f, TimerType.Scaled, () => Strike(fight, left, right));
    }

    [Photo]
    static void UnitKnockedBack(Studio studio)
    {
        var fight = Quiet(studio);
        var (left, right) = Pair(studio);
        studio.Arm(Sword);
        studio.WaitFor(() => Wounded(left) || Wounded(right));
        // The sword is the only weapon, as Quiet disarmed the hero. Taking it away after the first
        // wound keeps a second blow from landing before the picture.
        fight.Hero.ProxyWeapon.RemoveWeapon(fight.Hero.ProxyWeapon.Weapons[^1]);
        studio.Exposure = 0.1f;
    }

    /// <summary>Two slimes that stand still, two units either side of the hero.</summary>
    static (MonsterEntity, MonsterEntity) Pair(Studio studio)
    {
        var hero = studio.Fight.Hero.Position;
        var pair = (Spawn(studio, Slime, hero + new Vector2(-2, 0)), Spawn(studio, Slime, hero + new Vector2(2, 0)));
        foreach (var slime in new[] { pair.Item1, pair.Item2 })
        {
            Hold(slime);
            // The extra health keeps the slimes alive through the blows that the photos deal them.
            slime.ProxyAttribute.AddAttributeAddition(AttributeType.Hp, 100);
        }
        // The first slime is free to walk while the second is still loading, so both are put back
        // at their exact places once they are held.
        pair.Item1.Reset(hero + new Vector2(-2, 0), 0);
        pair.Item2.Reset(hero + new Vector2(2, 0), 0);
        return pair;
    }

    /// <summary>
    /// Compares the health left with the full health instead of a fixed number, so it also serves
    /// slimes whose health Pair has raised.
    /// </summary>
    static bool Wounded(Entity unit) => unit.ProxyAttribute.Hp.Surplus < unit.ProxyAttribute.Hp.Value;

    static void Strike(FightManager fight, MonsterEntity plain, MonsterEntity critical)
    {
        // The two hits start from the same 2 damage and differ in isCrit and in the argument after
        // it, 1 against 2, so the pictures of a plain and a critical hit can be compared side by
        // side.
        Damage.Get(fight.Hero, plain, 2, isCrit: false, 1, isRepelDir: true, false, false).Dispatch();
        Damage.Get(fight.Hero, critical, 2, isCrit: true, 2, isRepelDir: true, false, false).Dispatch();
    }

    [Photo]
    static void UnitLootBouncesOut(Studio studio) => Kills(studio, exposure: 0.15f);

    [Photo]
    static void UnitLootFliesIn(Studio studio) => Kills(studio, exposure: 0.9f);

    [Photo]
    static void UnitFruitWaits(Studio studio)
    {
        var fight = Quiet(studio);
        foreach (var x in new[] { -2.5f, 2.5f })
            fight.DropManager.Create(Fruit, 1, fight.Hero.Position + new Vector2(x, 0));
        studio.Exposure = 2;
    }

    [Photo]
    static void UnitFruitHeals(Studio studio)
    {
        var fight = Quiet(studio);
        // Quiet makes the hero immune, which would swallow the hits below.
        fight.Hero.IsNoInjury = false;
        // The first hit of a wave is blocked.
        for (int i = 0; i < 2; i++)
            Damage.Get(null, fight.Hero, 10, true).Dispatch();
        studio.Run(1);
        // The fruit lies 2.5 units away, just as in UnitFruitWaits; what differs is that this hero
        // has lost health.
        fight.DropManager.Create(Fruit, 1, fight.Hero.Position + new Vector2(2.5f, 0));
        studio.Exposure = 1.1f;
    }

    [Photo]
    static void UnitWaveEndSweep(Studio studio)
    {
        var fight = Quiet(studio);
        // Lays 24 materials in a spiral: each is turned 137 degrees from the last and a quarter
        // unit further out, from 5 to 10.75 units. Number 4, for instance, lies at 548 degrees,
        // the same as 188, and 6 units out. The distances are from the arena's origin, not from
        // the hero.
        for (int i = 0; i < 24; i++)
            fight.DropManager.DropMaterial(Maths.Direction(i * 137) * (5 + i / 4f));
        foreach (var x in new[] { -7f, 7f })
            fight.DropManager.Create(
                ConfigHandle.Config.GetItemBytype(ItemType.RandomBox),
                1,
                fight.Hero.Position + new Vector2(x, 4)
            );
        // Gives the drops time to land, so that the end of the wave sweeps up things at rest.
        studio.Run(2);
        fight.EndWave(false);
        studio.Exposure = 0.75f;
    }

    [Photo]
    static void UnitSixWeapons(Studio studio)
    {
        Quiet(studio);
        studio.Arm(Sword, 1020, 1040, 1070, 1110, EmberStaff);
        Push(studio, new(-1, 0));
        studio.Run(0.6f);
        Push(studio, Vector2.Zero);
        studio.Exposure = 0.5f;
    }

    [Photo]
    static void UnitWeaponsFull(Studio studio)
    {
        // Item 0 is the staff, which matches none of the six swords carried, so there is no room
        // for it. UnitWeaponsMerged clicks item 1, the sword, which can merge with one of them.
        studio.Click(FullShop(studio).itemList[0].button);
        studio.Exposure = 0.3f;
    }

    [Photo]
    static void UnitWeaponsMerged(Studio studio)
    {
        studio.Click(FullShop(studio).itemList[1].button);
        studio.Exposure = 0.8f;
    }

    /// <summary>The shop, with six swords carried, and a staff and a sword for sale.</summary>
    static FightStorePanelRef FullShop(Studio studio)
    {
        var fight = Quiet(studio);
        studio.Arm(Sword, Sword, Sword, Sword, Sword, Sword);
        // Enough for either offer at 10, so a refusal is about space and not about money.
        fight.Hero.ProxyAttribute.Material.Add(100);
        fight.EndWave(false);
        var shop = studio.View<FightStorePanelRef>();
        // The shop must finish its own opening before its offers are replaced, or it could put its
        // own over these. The order of the two new offers is what the photos' item indexes rely
        // on.
        studio.Settle();
        shop.logic.UpStoreListItem([
            new() { weapon = ConfigHandle.Config.GetWeaponByid(EmberStaff), price = 10 },
            new() { weapon = ConfigHandle.Config.GetWeaponByid(Sword), price = 10 },
        ]);
        shop.logic.UpGold();
        return shop;
    }

    [Photo]
    static void UnitTreesMarked(Studio studio)
    {
        var fight = Quiet(studio);
        fight.PlacementSpawner.SpawnPlacement(ETeamType.Monster, ConfigHandle.Config.GetConsts().PlacementTree, 16);
        studio.Exposure = 0.5f;
    }

    [Photo]
    static void UnitTreeFelled(Studio studio)
    {
        var fight = Quiet(studio);
        fight.PlacementSpawner.SpawnPlacement(ETeamType.Monster, ConfigHandle.Config.GetConsts().PlacementTree, 16);
        // UnitTreesMarked takes its picture after half a second, while the places are only marked;
        // here three seconds let the trees stand up first.
        studio.Run(3);
        // The list is copied before the blows, because a felled tree may leave the unit collection
        // during the loop. Picking out PlacementEntity spares the hero.
        foreach (var unit in fight.UnitManager.Units.Select(unit => unit.Actor).OfType<PlacementEntity>().ToList())
            Damage.Get(fight.Hero, unit, 100_000, true).Dispatch();
        studio.Exposure = 0.6f;
    }

    [Photo]
    static void UnitTurretShoots(Studio studio)
    {
        var fight = Quiet(studio);
        Place(studio, 2, fight.Hero.Position + new Vector2(-2, -2));
        // The elites stand in a row 5 units above the hero, at -2, -1, 0, 1 and 2 across, and are
        // held so that they stay in the turret's view.
        for (int i = 0; i < 5; i++)
            Hold(Spawn(studio, Elite, fight.Hero.Position + new Vector2(i - 2, 5)));
        studio.Exposure = 1.3f;
    }

    [Photo]
    static void UnitMineGoesOff(Studio studio)
    {
        var fight = Quiet(studio);
        foreach (var x in new[] { -3f, 3f })
            Place(studio, 3, fight.Hero.Position + new Vector2(x, -2));
        // Half a unit from the right-hand mine and 6.5 from the left one, so one mine goes off
        // while the other stays for comparison.
        Hold(Spawn(studio, Slime, fight.Hero.Position + new Vector2(3.5f, -2)));
        studio.Exposure = 0.05f;
    }

    [Photo]
    static void UnitBurning(Studio studio)
    {
        var fight = Quiet(studio);
        var elite = Spawn(studio, Elite, fight.Hero.Position + new Vector2(3, 0));
        Hold(elite);
        studio.Arm(EmberStaff);
        studio.WaitFor(() => Wounded(elite));
        // With the staff gone after its first wound, what still hurts the elite during the 1.5
        // seconds is the burning and not a new shot.
        fight.Hero.ProxyWeapon.RemoveWeapon(fight.Hero.ProxyWeapon.Weapons[^1]);
        studio.Exposure = 1.5f;
    }

    [Photo]
    static void UnitEliteArrow(Studio studio)
    {
        var fight = Quiet(studio);
        Hold(Spawn(studio, Elite, fight.Hero.Position + new Vector2(-4, 0)));
        Push(studio, new(1, -0.2f));
        // The elite is held, so five seconds of walking away from it leave it outside the picture,
        // where the arrow has to point to it.
        studio.Run(5);
        Push(studio, Vector2.Zero);
        studio.Exposure = 0.3f;
    }

    [Photo]
    static void UnitDodge(Studio studio)
    {
        var fight = Quiet(studio);
        fight.Hero.IsNoInjury = false;
        // Clears the hero's blocks; otherwise the first hit would be blocked and not dodged.
        fight.Hero.SetResistDamageTimes(0, isClear: true);
        // A trait raises the cap on dodge, so that every hit is dodged.
        var cap = new EntryAttribute { type = EntryType.entry53, params1 = 1 };
        fight.Hero.ProxyEntry.Add(EntryType.entry53, cap);
        fight.Hero.ProxyAttribute.AddAttributeAddition(AttributeType.PCT_Dodge, 1, false);
        for (int i = 0; i < 4; i++)
            Spawn(studio, Slime, fight.Hero.Position + Maths.Direction(i * 90) * 1.2f);
        studio.Exposure = 1.5f;
    }

    [Photo]
    static void UnitBlock(Studio studio)
    {
        var fight = Quiet(studio);
        // The item must be in the knapsack before the next wave starts, since its block is handed
        // out per wave. Ending this wave and pressing start in the shop begins that wave.
        fight.Hero.ProxyKnapsack.Add(BlockItem, 1, true);
        fight.EndWave(false);
        studio.Click<FightStorePanelRef>(shop => shop.startButton);
        studio.WaitFor(() => fight.IsWaveRunning);
        // The new wave brings its own monsters, so the stop and the clearing done in Quiet are
        // needed again.
        fight.MonsterSpawner.Stop();
        fight.UnitManager.MonsterSuicideAndClear();
        studio.Run(1);
        fight.Hero.IsNoInjury = false;
        Spawn(studio, Slime, fight.Hero.Position + new Vector2(1, 0));
        // The hero starts the wave with two blocks, the usual one and the item's; a count below 2
        // means that the slime's first hit has just been blocked.
        studio.WaitFor(() => fight.Hero.ResistDamageTimes < 2);
        studio.Exposure = 0.3f;
    }

    /// <summary>An item that blocks a hit in each wave.</summary>
    const int BlockItem = 1037;

    /// <summary>Keeps a monster where it stands.</summary>
    static void Hold(MonsterEntity monster) =>
        monster.ProxyAttribute.AddAttributeAddition(AttributeType.PCT_Speed, -1, false);

    static ItemDefine Fruit => ConfigHandle.Config.GetItemBytype(ItemType.Fruit);

    /// <summary>A fight whose wave has no monsters of its own, and whose hero is unarmed and cannot be hurt.</summary>
    static FightManager Quiet(Studio studio)
    {
        var fight = studio.StartFight();
        // Spawning stops before the arena is cleared, so nothing new arrives behind the clearing.
        // The weapons are copied to a list because removing one changes the collection being read.
        // The 600 seconds keep the wave from running out during a set-up, and the last six seconds
        // let the start of the fight pass.
        fight.MonsterSpawner.Stop();
        fight.UnitManager.MonsterSuicideAndClear();
        foreach (var weapon in fight.Hero.ProxyWeapon.Weapons.ToList())
            fight.Hero.ProxyWeapon.RemoveWeapon(weapon);
        fight.DataManager.CurrTimeLeft = 600;
        fight.Hero.IsNoInjury = true;
        studio.Run(6);
        return fight;
    }

    static void Kills(Studio studio, float exposure)
    {
        var fight = Quiet(studio);
        var stats = fight.Hero.ProxyAttribute;
        // Leaves a hero who starts from zero 3 points short of the first level: if the table asks
        // for 20, 17 are added.
        stats.Exp.Add(ConfigHandle.Config.Exp[0].exp - 3);
        // ToList makes the spawns happen here, one after another, at x 2, 2.6, 3.2, 3.8 and 4.4.
        // All five must stand before the blows, so that their loot bursts out together.
        var slimes = Enumerable.Range(0, 5).Select(i => Spawn(studio, Slime, new(2 + i * 0.6f, 1))).ToList();
        studio.Run(0.05f);
        slimes.ForEach(slime => Damage.Get(fight.Hero, slime, 50, true).Dispatch());
        studio.Exposure = exposure;
    }

    /// <summary>Presses the stick's thumb down and pushes it; zero lets go.</summary>
    static void Push(Studio studio, Vector2 direction)
    {
        if (direction == Vector2.Zero)
        {
            Input.Push(InputEvent.Release(Thumb));
            studio.Step(2);
            return;
        }
        // Press and move are sent in separate frames, so that the stick takes the press point as
        // its centre before it sees the thumb move. Direction (-1, 0) moves the thumb 200 pixels
        // left.
        Input.Push(InputEvent.Press(Thumb));
        studio.Step();
        Input.Push(InputEvent.Move(Thumb + direction * 200));
        studio.Step(2);
    }

    /// <summary>Puts out a device, and waits until it stands.</summary>
    static void Place(Studio studio, int placementId, Vector2 position)
    {
        // The device's object has to be loaded before it is spawned. It joins the RolePlacement
        // team, unlike the trees, which are put down for the Monster team.
        var loading = Global.Instance.RreloadPlacementObj(placementId).GetAwaiter();
        studio.WaitFor(() => loading.IsCompleted);
        var fight = studio.Fight;
        var row = ConfigHandle.Config.GetPlacementByid(placementId);
        var parent = fight.PlacementSpawner.GetSpawnParent(ETeamType.RolePlacement);
        var device = fight.UnitManager.SpawnPlacement(ETeamType.RolePlacement, position, parent, row).Actor;
        studio.WaitFor(device.IsValid);
    }

    static MonsterEntity Spawn(Studio studio, int id, Vector2 position)
    {
        var monster = studio.Spawn(id, position);
        // Unlike Studio.Spawn, this returns only after the birth. Death is accepted too, as a
        // monster killed before it becomes valid would otherwise keep the wait from ending.
        studio.WaitFor(() => monster.IsValid() || monster.IsDead());
        return monster;
    }
}
