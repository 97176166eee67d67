/*
 * Looks in each infinite level for numbers that would stop the endless mode: divisors of 0,
 * intervals that never advance, and too few traits. It indexes the lists directly, which relies on
 * the structural rules having passed.
 */
namespace Ironvale.Content;

/// <summary>The endless mode can scale any wave, and draw its rules.</summary>
sealed class EndlessCycle : Check
{
    const int LeastRules = 6;

    protected override void Run()
    {
        foreach (InfiniteDefine level in Config.Infinite)
        {
            Require(
                level.hpAdd[1] > 0 && level.damageAdd[1] > 0,
                level,
                "The second value of hpAdd and of damageAdd is a divisor."
            );
            Require(
                level.eliteInterval[0] > 0 && level.bossInterval > 0,
                level,
                "eliteInterval and bossInterval must move the cycle on."
            );
            Require(level.entry.Count >= LeastRules, level, $"entry needs {LeastRules} traits to draw from.");
        }
    }
}
