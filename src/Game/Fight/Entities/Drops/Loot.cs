using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

/// <summary>What monsters and trees leave behind.</summary>
public static class Loot
{
    public static void DropMaterials(Entity unit, Damage blow, int count)
    {
        var killer = blow.From != null ? blow.From.GetInstigator() as Entity : null;
        for (int left = Fight.DataManager.DropMaterialBonus(count); left > 0; left--)
            Fight.DropManager.DropMaterial(unit.Position, killer);
    }

    /// <summary>Luck raises it, and every box of the fight so far lowers it.</summary>
    public static float BoxChance(float boxDropRate) =>
        boxDropRate * (Hero.GetAttribute(AttributeType.Lucky) / 100 + 1) / (Fight.DataManager.boxDropNum + 1);

    public static void DropFruitOrBox(Entity unit, float boxChance)
    {
        if (Rng.Value < boxChance)
            DropBox(unit, ItemType.RandomBox);
        else
            Drop(unit, ItemType.Fruit);
    }

    public static void DropBox(Entity unit, ItemType type)
    {
        Fight.DataManager.boxDropNum++;
        Drop(unit, type);
    }

    // The fallen unit lurches aside first, so that the item does not land on its materials.
    static void Drop(Entity unit, ItemType type)
    {
        if (Tables.GetItemBytype(type) is not { } item)
            return;
        unit.ActorUI.Node.Position += new Vector2(Rng.Value, Rng.Value);
        Fight.DropManager.Create(item, 1, unit.Position);
    }
}
