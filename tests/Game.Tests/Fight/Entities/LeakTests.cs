namespace Ironvale.Game.Tests;

/// <summary>Thousands of lives must leave no logic object, timer or pooled node behind.</summary>
public class LeakTests : ArenaTest
{
    const int Burn = 2;
    const int Mine = 3;
    const int CrowdSize = 100;

    /// <summary>A sword, a pistol, a fire staff and dynamite.</summary>
    static readonly int[] Weapons = [1010, 1110, 1160, 1220];

    public LeakTests()
    {
        UseLevels(1_000_000);
        var row = arena.Rows.Dummy;
        (row.hp, row.repel, row.coinsDropped, row.coinsDropRate) = (100, 0, 1, 1);
        (row.birthDelay, row.forcedBirth) = (0.1f, true);
    }

    [Fact]
    public void A_fight_is_back_where_it_began_once_its_crowds_are_dead()
    {
        // The first crowd starts the services that a fight uses.
        StartArmed();
        Slaughter(crowds: 1);
        var before = Census();

        Slaughter(crowds: 20);

        Assert.Equal(21 * CrowdSize, arena.Data.killNumber);
        Assert.Equal(before, Census());
    }

    [Fact]
    public void The_hall_is_as_it_was_after_a_fight_that_is_left_in_the_thick_of_it()
    {
        // The first fight starts the services, and whatever it left running has time to run out.
        FightAndLeave();
        arena.Run(10);
        var before = Census();

        FightAndLeave();

        Assert.Equal(before, Census());

        void FightAndLeave()
        {
            StartArmed();
            KillACrowd();
            arena.Leave();
        }
    }

    /// <summary>The hero draws in every drop, and a tenth of the kills light the fuse of an explosion.</summary>
    void StartArmed()
    {
        arena.Start(Weapons);
        arena.Raise(AttributeType.PickingRange, 40);
        arena.Await(Global.Instance.RreloadBuffObj(Burn));
        arena.Await(Global.Instance.RreloadMonsterObj(PlainRows.Id));
        Grant(EntryType.entry19, 0.1f, 1);
    }

    void Slaughter(int crowds)
    {
        for (int i = 0; i < crowds; i++)
            KillACrowd();
        arena.Units.DestroySurplusObj();
        arena.Run(5);
    }

    /// <summary>They appear by their marks, and die burning, flashing and in the middle of a knock-back.</summary>
    void KillACrowd()
    {
        arena.Place(Mine, Rng.InsideUnitCircle * 10);
        arena.Fight.MonsterSpawner.CreatMonster(PlainRows.Id, CrowdSize, 10, Vector2.Zero);
        arena.Run(0.7f);
        foreach (var monster in arena.Monsters)
        {
            monster.ProxyBuff.AddBuff(Burn, Hero);
            var blow = Damage.Get(Hero, monster, 1, isRealInjury: true);
            blow.RepelDis = 1;
            blow.Dispatch();
        }
        arena.Monsters.ForEach(arena.Kill);
    }

    // Drops and the HUD's numbers keep their logic while they are pooled.
    static string[] Census() =>
        [
            $"{KernelInternalComponent.instance.GetTimerBehaviour().Count} timers",
            .. Kernel
                .kernel.Behaviours.Where(logic => logic is not (DropItem or UIBaseLogic or UIItemBaseLogic))
                .CountBy(logic => logic.GetType().Name)
                .Select(kind => $"{kind.Value} {kind.Key}")
                .Order(),
            .. ObjectPool
                .Pools.Where(pool => pool.Value.busyObjects.Count > 0)
                .Select(pool => $"{pool.Value.busyObjects.Count} {pool.Key} in use")
                .Order(),
        ];
}
