using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>Weighted draws from pools of rewards. They return copies, and grant nothing.</summary>
public static class RandomRewardHandle
{
    /// <summary>One draw. An entry without a positive weight is drawn only as the first of a pool that has none.</summary>
    public static BPItem RandomWeight(List<BPItem> pool, int totalWeight)
    {
        int roll = Rng.Range(0, totalWeight);
        return Copy.Clone(pool.Find(entry => entry.weight > 0 && (roll -= entry.weight) < 0) ?? pool[0]);
    }

    /// <summary>Independent draws; none from an empty pool.</summary>
    public static List<BPItem> RandomWeight(List<BPItem> pool, int totalWeight, int num)
    {
        List<BPItem> drawn = [];
        while (drawn.Count < num && pool.Count > 0)
            drawn.Add(RandomWeight(pool, totalWeight));
        return drawn;
    }

    public static List<BPItem> Draw(List<BPItem> pool, int num) =>
        RandomWeight(pool, pool.Sum(entry => entry.weight), num);

    public static BPItem RandomBPReward(int poolId) => RandomBPReward(poolId, 1)[0];

    public static List<BPItem> RandomBPReward(int poolId, int num) => Draw(Tables.GetPropsPoolByid(poolId).reward, num);

    /// <summary>The drops of elites and bosses: each pick from the level's list names the pool to draw from.</summary>
    public static List<BPItem> RandomLevelReward(List<BPItem> pool, int num) =>
        Draw(pool, num).ConvertAll(pick => RandomBPReward(pick.id));
}
