namespace Ironvale.Game.Tests;

// Sets the scene in a running fight. Whatever a row needs is preloaded first, as the game would have done.
sealed partial class FightFixture
{
    /// <summary>Spawns a monster and, unless told otherwise, steps until its birth is over.</summary>
    public MonsterEntity Spawn(int monsterId, Vector2 position, bool waitForBirth = true)
    {
        Await(Global.Instance.RreloadMonsterObj(monsterId));
        var monster = Units.SpawnMonster(monsterId, position, 0, true).Actor;
        if (waitForBirth)
            WaitFor(() => monster == null || monster.IsValid() || monster.IsDead());
        return monster;
    }

    /// <summary>A <see cref="PlainRows.Dummy"/>.</summary>
    public MonsterEntity SpawnDummy(float x, float y) => Spawn(PlainRows.Id, new(x, y));

    /// <summary>Puts out a tree or a device, and steps until it stands.</summary>
    public PlacementEntity Place(int placementId, Vector2 position)
    {
        Await(Global.Instance.RreloadPlacementObj(placementId));
        var row = Tables.GetPlacementByid(placementId);
        var team = row.PlacementType == PlacementType.Tree ? ETeamType.Monster : ETeamType.RolePlacement;
        var view = Units.SpawnPlacement(team, position, Fight.PlacementSpawner.GetSpawnParent(team), row);
        var placement = (PlacementEntity)view.Actor;
        WaitFor(placement.IsValid);
        return placement;
    }

    /// <summary>Gives the hero a weapon; false when it is refused.</summary>
    public bool GiveWeapon(int weaponId)
    {
        var awaiter = Hero.ProxyWeapon.AddWeapon(weaponId, false).GetAwaiter();
        WaitFor(() => awaiter.IsCompleted);
        return awaiter.GetResult();
    }

    /// <summary>Gives the hero an item, as the shop does.</summary>
    public void GiveItem(int itemId)
    {
        Await(Global.Instance.RreloadItemObj(itemId, null));
        Hero.ProxyKnapsack.Add(itemId, 1, true);
    }

    public void Raise(AttributeType attribute, float amount) =>
        Hero.ProxyAttribute.AddAttributeAddition(attribute, amount, false);

    public void MoveHero(Vector2 position) => Hero.Reset(position, 0);

    /// <summary>True damage, which is neither dodged nor reduced. It comes from the hero unless it is dealt to it.</summary>
    public void Hurt(Entity target, int amount) =>
        Damage.Get(target == Hero ? null : Hero, target, amount, true).Dispatch();

    public void Kill(Entity target) => Hurt(target, 1_000_000_000);

    /// <summary>Runs the wave's clock out. An elite or a boss still holds the wave.</summary>
    public void RunOutTheClock()
    {
        Data.CurrTimeLeft = 0;
        Step();
    }

    /// <summary>Ends the wave if it runs, and goes on to the next without taking boxes, level-ups or offers.</summary>
    public void NextWave()
    {
        Fight.EndWave(false);
        WaitFor(() => IsBetweenWavesPanelOpen);
        SkipShopping();
        WaitFor(() => Fight.IsWaveRunning);
    }

    public bool IsBetweenWavesPanelOpen => BetweenWavesPanels.Any(IsOpen);

    /// <summary>Closes whichever panel between waves is open, and asks for the next wave.</summary>
    public void SkipShopping()
    {
        Data.RandomBoxList.Clear();
        foreach (var panel in BetweenWavesPanels)
            UIManager.CloseAll(panel);
        Fight.FightStart();
    }

    static UIType[] BetweenWavesPanels => [UIType.FightOpenBox, UIType.FightLevelUpSelectPanel, UIType.FightStorePanel];
}
