/*
 * Gives unit tests a fight to act in and turns logged errors into test failures. xUnit builds a
 * new instance for each test case, so cases share no arena. A derived test usually adjusts tables,
 * calls arena.Start(), then acts and asserts through the helpers; Dispose reads the error log at
 * the end.
 */
namespace Ironvale.Game.Tests;

/// <summary>A test of units in the quiet arena. It fails if anything logs an error.</summary>
public abstract class ArenaTest : IDisposable
{
    private protected readonly FightFixture arena = new();

    protected RoleEntity Hero => arena.Hero;
    protected ProxyAttributeRole Stats => Hero.ProxyAttribute;
    protected List<DropItemUI> Drops => arena.Fight.DropManager.DropItems;

    public void Dispose()
    {
        // The errors become strings before the arena is torn down, and the assert comes last, so a
        // failing check cannot skip the clean-up.
        string[] errors = [.. arena.Errors.Select(error => error.ToString())];
        arena.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(errors.Length == 0, errors.FirstOrDefault());
    }

    protected static (float Left, float Max) HpOf(Entity unit) =>
        (unit.ProxyAttribute.Hp.Surplus, unit.ProxyAttribute.Hp.Value);

    protected static EntryAttribute Effect(EntryType type, float p1 = 0, float p2 = 0, float p3 = 0) =>
        new()
        {
            type = type,
            params1 = p1,
            params2 = p2,
            params3 = p3,
        };

    protected void Grant(EntryType type, float p1 = 0, float p2 = 0, float p3 = 0) =>
        Hero.ProxyEntry.Add(type, Effect(type, p1, p2, p3));

    protected int DropsOf(ItemType type) => Drops.Count(drop => drop.DropItem.InitialData.ItemDefine.type == type);

    /// <summary>Replaces the ladder of levels; each grants 2 HP.</summary>
    protected void UseLevels(params int[] costs)
    {
        // Ids count from 1 in the order of the costs. Callers do this before arena.Start().
        arena.Tables.Exp.Clear();
        arena.Add(
            costs.Select(
                object (cost, index) =>
                    new ExpDefine
                    {
                        id = index + 1,
                        exp = cost,
                        maxUphp = 2,
                    }
            )
        );
    }
}
