/*
 * Runs the game's own items and weapons through a fight instead of rows made for a test. One test
 * gives and takes back each of them and compares the hero's attributes with a single earlier
 * reading; the other lets a hero with every shop item fight a crowd. Both start from the
 * constructor, which has already moved the fight on by a wave.
 */
namespace Ironvale.Game.Tests;

/// <summary>The game's own items and weapons, in a fight.</summary>
public class ItemContentTests : ArenaTest
{
    public ItemContentTests()
    {
        UseLevels(1_000_000);
        arena.Start().NextWave();
    }

    List<ItemDefine> Goods => arena.Tables.Item.FindAll(item => item.itemAttribution == ItemAttribution.FightStoreItem);

    [Fact]
    public void Gaining_and_losing_anything_leaves_the_hero_as_before()
    {
        arena.Raise(AttributeType.Material, 250);
        arena.GiveWeapon(arena.Tables.Weapon[0].id);
        // Read with 250 materials and a weapon in hand, so bonuses that depend on these have
        // something to count. The slice drops the highest enum value.
        var before = Enum.GetValues<AttributeType>()[..^1].ToDictionary(kind => kind, Hero.GetAttribute);
        void Check(string what)
        {
            foreach (var (kind, value) in before)
                Assert.True(MathF.Abs(Hero.GetAttribute(kind) - value) < 1e-4f, $"{what} leaves {kind} changed.");
        }

        foreach (var item in Goods)
        {
            arena.GiveItem(item.id);
            Assert.True(Hero.ProxyKnapsack.Remove(item.id, 1));
            Check($"Item {item.id}");
        }
        foreach (var weapon in arena.Tables.Weapon)
        {
            Assert.True(arena.GiveWeapon(weapon.id));
            // A new weapon is appended, so the last one is the one just given.
            Hero.ProxyWeapon.RemoveWeapon(Hero.ProxyWeapon.Weapons[^1]);
            Check($"Weapon {weapon.id}");
        }
    }

    [Fact]
    public void A_hero_who_holds_every_item_fights_a_wave()
    {
        arena.Raise(AttributeType.Hp, 1000);
        Goods.ForEach(item => arena.GiveItem(item.id));
        foreach (var weapon in arena.Tables.Weapon.DistinctBy(row => row.kind).Where((_, n) => n % 4 == 0))
            arena.GiveWeapon(weapon.id);
        (arena.Rows.Dummy.hp, arena.Rows.Dummy.coinsDropped, arena.Rows.Dummy.coinsDropRate) = (60, 1, 1);
        arena.Rows.Dummy.foodDropRate = 0.3f;
        arena.NextWave();

        for (var i = 0; i < 60; i++)
            arena.Spawn(PlainRows.Id, Maths.Direction(i * 47) * 2).MakeDamage(Hero);

        Assert.InRange(arena.Data.killNumber, 50, 60);
        var turrets = arena.Placements.Select(device => device.InitialData.PlacementDefine.PlacementType);
        Assert.Equal(
            6,
            turrets.Where(type => type is not (PlacementType.Tree or PlacementType.Mine)).Distinct().Count()
        );
    }
}
