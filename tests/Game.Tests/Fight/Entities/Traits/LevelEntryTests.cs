/*
 * Puts a single trait into the challenge level's row, starts that mode and reads the attribute it
 * should have changed on the hero.
 */
using static Ironvale.Framework.AttributeType;
using static Ironvale.Framework.EntryType;

namespace Ironvale.Game.Tests;

public class LevelEntryTests : ArenaTest
{
    [Theory]
    [InlineData(entry90, -0.25f, 0, PCT_HpSteal, -0.25f)]
    [InlineData(entry91, -3, 0, HpRegenerate, -3)]
    [InlineData(entry93, 0.25f, 0, PCT_Dodge, 0.25f)]
    [InlineData(entry51, (int)Hp, -0.5f, Hp, 50)]
    public void A_levels_rule_changes_the_hero(EntryType type, float p1, float p2, AttributeType kind, float expected)
    {
        // For entry51 the first parameter names the attribute, and -0.5 halves the 100 health.
        arena.Add(new EntryDefine { id = 90_000, attribute = [Effect(type, p1, p2)] });
        arena.Rows.Challenge.entry = [90_000];
        arena.Start(LevelMode.Challenge);
        Assert.Equal(expected, Hero.GetAttribute(kind));
    }
}
