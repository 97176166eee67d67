/*
 * Keeps reward draws from looping or coming up empty, by following pools that hold other pools as
 * prizes.
 */
namespace Ironvale.Content;

/// <summary>Drawing from a pool ends, and ends in a prize.</summary>
sealed class RewardPools : Check
{
    protected override void Run()
    {
        foreach (PropsPoolDefine pool in Config.PropsPool)
        {
            Require(pool.reward.Any(prize => prize.weight > 0), pool, "It needs a prize with a weight.");
            Require(!Reaches(pool, pool.id, []), pool, "It draws from itself.");
        }
        foreach (LevelDefine level in Config.Level)
            Require(
                level.eliteDrop.Concat(level.bossDrop).All(drop => drop.type == BackPackType.Drop),
                level,
                "eliteDrop and bossDrop name pools, as \"Drop 1\" does."
            );
    }

    /// <summary>
    /// The whole search shares visited, so each pool is followed once and the search ends. If 1
    /// leads to 2, 2 to 3 and 3 back to 2, then 2 reaches itself but 1 does not.
    /// </summary>
    bool Reaches(PropsPoolDefine from, int poolId, HashSet<int> visited) =>
        from
            .reward.Where(prize => prize.type == BackPackType.Drop && visited.Add(prize.id))
            .Any(prize => prize.id == poolId || Reaches(Config.GetPropsPoolByid(prize.id), poolId, visited));
}
