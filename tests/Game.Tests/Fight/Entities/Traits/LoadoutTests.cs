/*
 * Checks the weapons a hero carries: their statistics, seats, merging, buying limits, bonds and
 * overlapping adds, and at the end items in a resumed fight. Tests make rows with NewWeapon or
 * NewFamily, carry them through Carry or AddWeapon, and read Loadout. Adding a weapon is
 * asynchronous and may wait for object pools, so some tests plant an unfinished load in Global's
 * private dictionary to hold an add at a chosen point. Such a load has to be removed and completed
 * again before the add is awaited.
 */
using System.Reflection;
using static Ironvale.Framework.AttributeType;
using static Ironvale.Framework.EntryType;

namespace Ironvale.Game.Tests;

public class LoadoutTests : TraitTest
{
    /// <summary>
    /// The base damage is 10. MeleeDamage counts by half, so 6 gives 13, while RemoteDamage is not
    /// listed and gives nothing. Damage never falls below 1. AttackSpeed answers with the cooldown,
    /// so a raise of 1 halves the 2 seconds. Explosion damage is 10 x (1 + 0.5 + 0.25) = 17.5.
    /// </summary>
    [Theory]
    [InlineData(AttributeType.Damage, AttributeType.Damage, 2, 12)]
    [InlineData(AttributeType.Damage, MeleeDamage, 6, 13)]
    [InlineData(AttributeType.Damage, RemoteDamage, 6, 10)]
    [InlineData(AttributeType.Damage, PCT_Damage, 0.5f, 15)]
    [InlineData(AttributeType.Damage, PCT_Damage, -5, 1)]
    [InlineData(AttackSpeed, PCT_AttackSpeed, 1, 1)]
    [InlineData(AttackSpeed, PCT_AttackSpeed, -1, 3)]
    [InlineData(PCT_HpSteal, PCT_HpSteal, 0.25f, 0.25f)]
    [InlineData(CritDamage, CritDamage, 0.5f, 2.5f)]
    [InlineData(AttributeType.Range, AttributeType.Range, -1, 9)]
    [InlineData(Transfixion, Transfixion, 2, 3)]
    [InlineData(PCT_TransfixionDamage, PCT_TransfixionDamage, 0.25f, 0.75f)]
    [InlineData(Rebound, Rebound, 2, 0)]
    [InlineData(ExplodeDamage, PCT_ExplosionDamage, 0.25f, 17.5f)]
    [InlineData(ExplodeRange, PCT_ExplosionRange, 1, 2)]
    public void A_statistic_counts_the_bonuses_of_the_hero_and_of_the_weapons_type_alike(
        AttributeType asked,
        AttributeType raised,
        float amount,
        float expected
    )
    {
        var row = NewWeapon(SwordLook);
        (row.cd, row.breakthrough, row.catapult, row.type) = (2, [1, 0.5f], [3], [WeaponType.Tool, WeaponType.Blade]);
        row.damageAdd = [new() { Type = MeleeDamage, Value = 0.5f }];
        row.addAttribute = [new() { Type = PCT_ExplosionDamage, Value = 0.5f }];
        arena.Tables.GetWeaponResByid(SwordLook).explodeRange = 2;

        arena.Raise(raised, amount);
        Assert.Equal(expected, ProxyWeapon.GetWeaponAttributeValue(row, asked));

        // The hero's bonus is withdrawn and the same amount given through the weapon type. Blade
        // is the second of the row's two types and still matches, while the 99 for guns must be
        // ignored.
        arena.Raise(raised, -amount);
        Hold(entry50, WeaponType.Blade, amount, raised);
        Hold(entry50, WeaponType.Gun, 99, raised);
        Assert.Equal(expected, ProxyWeapon.GetWeaponAttributeValue(row, asked));
    }

    [Fact]
    public void Weapons_are_reseated_in_order_and_a_sold_one_is_used_again()
    {
        var row = NewWeapon();
        // Later rounds carry weapons again after some were sold, so views left over from earlier
        // rounds come back into use.
        for (var round = 0; round < 3; round++)
        {
            Carry(row, row, row, row);
            // The seats depend on how many weapons are carried, so a sale moves the rest to the
            // group for three.
            Assert.Equal(Loadout.GetSlotGroup(4), Loadout.Weapons.Select(view => view.Node.Parent));
            var sold = Loadout.Weapons[2];
            Loadout.RemoveWeapon(sold);
            arena.Step(2);
            Assert.Equal(Loadout.GetSlotGroup(3), Loadout.Weapons.Select(view => view.Node.Parent));
            // The view's node outlives the sale, but its actor is gone.
            Assert.True(sold.Node != null && sold.Actor == null);
            Loadout.RemoveAllWeapon();
        }
    }

    [Fact]
    public void A_seventh_weapon_merges_or_is_refused()
    {
        var (plain, fine) = NewFamily();
        var other = NewWeapon();
        Carry(plain, other, other, other, other, other);

        int[] offers = [0, other.id, plain.id];
        // All six places are taken. The plain weapon is still welcome because its family has a
        // better one to merge into.
        Assert.Equal(
            [ProxyWeapon.NoSuchWeapon, ProxyWeapon.NoRoom, ProxyWeapon.CanMerge],
            offers.Select(Loadout.VerifyWeaponCanBeBuy)
        );
        Assert.False(arena.GiveWeapon(other.id));
        Assert.True(arena.GiveWeapon(plain.id));
        // The merged weapon goes to the end of the list and does not take the place of the one it
        // replaced.
        Assert.Equal([other.id, other.id, other.id, other.id, other.id, fine.id], CarriedIds);
    }

    [Fact]
    public void Two_carried_weapons_merge_into_one()
    {
        var (plain, fine) = NewFamily();
        Carry(plain);
        // One weapon has no partner and cannot merge.
        Assert.False(Loadout.Synthesis(Loadout.Weapons[0]));
        Carry(plain);
        Assert.True(Loadout.Synthesis(Loadout.Weapons[0]));
        arena.Run(0.5f);
        Assert.Equal([fine.id], CarriedIds);
    }

    // An item bought a moment before may still be loading a pool that the new weapon's walk passes over, and the
    // weapon takes from its pools as soon as it fires. A load that fails has been logged by its own request, and the
    // weapon comes all the same.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_weapon_waits_for_the_pools_still_on_their_way(bool loadFails)
    {
        var weapon = NewWeapon();
        var look = arena.Tables.GetWeaponResByid(PistolLook);
        // The weapon's own pool is loaded beforehand, leaving the bullet's as the only one to wait
        // for.
        arena.Await(Global.Instance.LoadAssetAndCreatePool(look.prefab, 1, ObjectPool.Unlimited));
        var bullet = arena.Tables.GetBulletByid(look.bulletId).prefab;
        var loading = new JobSource();
        PoolLoads[bullet] = loading.Job;

        var add = Loadout.AddWeapon(weapon.id, true);
        arena.Step(3);
        Assert.Empty(CarriedIds);
        // The test put this entry in, so it must take it out, or later requests would still find
        // it.
        PoolLoads.Remove(bullet);
        if (loadFails)
            loading.SetException(new InvalidOperationException(bullet));
        else
            loading.SetResult();
        // A failed load must not surface here: awaiting the add has to succeed in both cases.
        arena.Await(add);

        Assert.Equal([weapon.id], CarriedIds);
    }

    /// <summary>
    /// Reaches the live private field by its name, so entries added or removed here are seen by
    /// Global. Renaming the field breaks this only at run time.
    /// </summary>
    static Dictionary<string, Job> PoolLoads =>
        (Dictionary<string, Job>)
            typeof(Global)
                .GetField("poolLoads", BindingFlags.NonPublic | BindingFlags.Instance)
                .GetValue(Global.Instance);

    [Fact]
    public void Overlapping_adds_take_turns()
    {
        var (plain, fine) = NewFamily();
        var others = Enumerable.Range(2, 6).Select(look => NewWeapon(look).id).ToArray();
        // Eight adds for six places: the first six fill them, the seventh merges with the first,
        // and the last finds no room.
        int[] asked = [plain.id, .. others[..5], plain.id, others[5]];
        // The first weapon's pool is still on its way, so the adds after it would overlap if they did not wait.
        var poolLoads = PoolLoads;
        var prefab = arena.Tables.GetWeaponResByid(plain.resId).prefab;
        arena.Await(Global.Instance.LoadAssetAndCreatePool(prefab, 1, ObjectPool.Unlimited));
        var loading = new JobSource();
        poolLoads[prefab] = loading.Job;

        // All adds are started before any is awaited, so they are under way together.
        var adds = Array.ConvertAll(asked, id => Loadout.AddWeapon(id, true));
        arena.Step(3);
        Assert.Empty(CarriedIds);
        poolLoads.Remove(prefab);
        loading.SetResult();
        arena.Await(Job.WhenAll(adds));

        Assert.Equal([true, true, true, true, true, true, true, false], adds.Select(add => add.Result));
        // This order results only if the adds run in the order asked, since the merge needs the
        // first weapon in place.
        Assert.Equal([.. others[..5], fine.id], CarriedIds);
        Assert.Equal(Loadout.GetSlotGroup(6), Loadout.Weapons.Select(view => view.Node.Parent));
    }

    [Fact]
    public void Bonds_hold_the_whole_bonus_of_the_count()
    {
        static List<AttributeData> Armour(float value) => [new() { Type = Armor, Value = value }];
        arena.Add(
            new WeaponBondDefine
            {
                type = WeaponType.Blade,
                two = Armour(2),
                three = Armour(5),
            },
            new WeaponBondDefine { type = WeaponType.Tool, one = Armour(100) }
        );
        var (blade, both) = (NewWeapon(), NewWeapon());
        (blade.type, both.type) = ([WeaponType.Blade], [WeaponType.Blade, WeaponType.Tool]);

        Carry(blade, blade);
        Assert.Equal(2, Stat(Armor));
        Carry(both);
        // Three blades give 5 in place of the 2 for two, not on top of it, and the one tool gives
        // 100.
        Assert.Equal(105, Stat(Armor));
        Loadout.RemoveWeapon(Loadout.Weapons[2]);
        Assert.Equal(2, Stat(Armor));
    }

    [Theory]
    [InlineData(entry52, 1, 6, ProxyWeapon.NoRoom, ProxyWeapon.CanAdd)]
    [InlineData(entry57, 0, 0, ProxyWeapon.NoRoom, ProxyWeapon.NoRoom)]
    [InlineData(entry60, 2, 0, ProxyWeapon.CanAdd, ProxyWeapon.QualityRefused)]
    [InlineData(entry61, 1, 0, ProxyWeapon.QualityRefused, ProxyWeapon.CanAdd)]
    public void Traits_limit_what_may_be_bought(EntryType type, int p1, int p2, int whiteMelee, int blueRanged)
    {
        var (melee, ranged) = (NewWeapon(SwordLook), NewFamily().Fine);
        (int, int) Answers() => (Loadout.VerifyWeaponCanBeBuy(melee.id), Loadout.VerifyWeaponCanBeBuy(ranged.id));
        Carry(melee);

        // Only one weapon is carried, so any refusal comes from the trait. Removing it must lift
        // the limit at once.
        var trait = Hold(type, p1, p2);
        Assert.Equal((whiteMelee, blueRanged), Answers());
        Hero.ProxyEntry.Remove([trait]);
        Assert.Equal((ProxyWeapon.CanAdd, ProxyWeapon.CanAdd), Answers());
    }

    [Fact]
    public void Selling_a_weapon_takes_back_its_revivals()
    {
        var before = arena.Data.CurrFreeResurrectionTimes;
        Carry(NewWeapon(PistolLook, Trait(entry83, 2)));
        // The trait's 2 revivals are added to those the fight already had, and the sale takes back
        // just these.
        Assert.Equal(before + 2, arena.Data.CurrFreeResurrectionTimes);
        Loadout.RemoveAllWeapon();
        Assert.Equal(before, arena.Data.CurrFreeResurrectionTimes);
    }

    [Fact]
    public void Every_copy_of_an_item_comes_back_in_a_resumed_fight()
    {
        var (helmet, boots) = (NewItem(Armor, 2), NewItem(Lucky, 5));
        foreach (var item in new[] { helmet, boots, helmet, helmet })
            arena.GiveItem(item.id);
        arena.NextWave();

        arena.Restart();
        arena.Start();

        // Three helmets give 3 x 2 armour. Bringing back one of each kind would give only 2.
        Assert.Equal((6, 5), (Stat(Armor), Stat(Lucky)));
        Assert.Equal(3, Hero.ProxyKnapsack.Items[helmet.id].InitialData.Num);
    }
}
