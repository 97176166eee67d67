/*
 * Generates the rows of three ladders. Account and Pass compute costs and rewards from the level
 * number alone, mostly in a cycle of five levels. Talents instead reads the talents already in the
 * configuration and clones them in turn until there is one for each account level.
 */
using static Ironvale.Content.Prizes;
using static Ironvale.Framework.ConsumableID;

namespace Ironvale.Content;

/// <summary>What the player climbs level by level: the account with its fund and its talents, and the pass.</summary>
static class LadderRows
{
    /// <summary>
    /// Sets the length of both the account ladder and the talents, which keeps the two equal.
    /// </summary>
    const int AccountLevels = 40;
    const int PassLevels = 30;
    const int PassExperienceForEachLevel = 100;
    const int PassHero = 107,
        PassHeroLevel = 10;

    /// <summary>
    /// Level 10 needs 460 + 400 = 860, and gives 2 TalentStone free, with 300 Diamond and 2
    /// SpuerKey in the other two rewards.
    /// </summary>
    [Rows]
    static IEnumerable<AccountLvDefine> Account() =>
        Enumerable
            .Range(1, AccountLevels)
            .Select(level => new AccountLvDefine
            {
                id = level,
                upgrade = 46 * level + 4 * level * level,
                freeReward = (level % 5) switch
                {
                    0 => Some(TalentStone, 1 + level / 10),
                    2 => Some(Diamond, 30),
                    4 => Draws(Drawings, 3 + level / 5),
                    _ => Some(Gold, 200 + 50 * level),
                },
                vipReward = Some(Diamond, level % 5 == 0 ? 300 : 80),
                vipReward2 = level % 5 == 0 ? Some(SpuerKey, 2) : Some(PremiumKey, 1),
            });

    /// <summary>
    /// The hero's case stands before the case for 0 because level 10 is also a multiple of five;
    /// the first match wins, and the hero replaces that level's key.
    /// </summary>
    [Rows]
    static IEnumerable<BattleLvDefine> Pass() =>
        Enumerable
            .Range(1, PassLevels)
            .Select(level => new BattleLvDefine
            {
                id = level,
                upgrade = PassExperienceForEachLevel * level,
                freeReward = (level % 5) switch
                {
                    _ when level == PassHeroLevel => Hero(PassHero),
                    0 => Some(SpuerKey, 1),
                    1 => Some(Gold, 500 + 100 * level),
                    2 => Some(OrdinaryKey, 2),
                    3 => Draws(Drawings, 6),
                    _ => Some(Ndb, 1),
                },
                vipReward = level % 5 == 0 ? Some(SpuerKey, 2) : Some(Diamond, 80),
                vipReward2 = level % 2 == 0 ? Some(PremiumKey, 1) : Some(Gold, 1000 + 200 * level),
            });

    /// <summary>A talent for every account level. The first five are in Talents.yaml, and the rest repeat them.</summary>
    [Rows]
    static IEnumerable<EvolutionDefine> Talents(Config earlier)
    {
        // Needs at least one Normal talent, or the remainder below divides by zero. They should be
        // in level order and fill the levels from 1, as the new rows start at Count + 1.
        var round = earlier.Evolution.FindAll(talent => talent.type == EvolutionType.Normal);
        for (int level = round.Count + 1; level <= AccountLevels; level++)
        {
            // With five in a round, level 6 copies the first and level 12 the second. Cloning
            // keeps the new id, level and price out of the row it came from.
            EvolutionDefine talent = Copy.Clone(round[(level - 1) % round.Count]);
            (talent.id, talent.level, talent.unlock) = (level, level, level - 1);
            talent.price = Some(Gold, 100 * level);
            yield return talent;
        }
    }
}
