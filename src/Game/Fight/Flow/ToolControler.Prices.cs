using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

// The chances and prices of the offers between waves. Every step is in single precision: the results are rounded
// to whole materials, where a double would now and then land on the other side.
public static partial class ToolControler
{
    public static float CalculateChance(UpgradesItemChance c, int currentWave, float luck) =>
        MathF.Min(
            c.MaxChance,
            MathF.Max(0, (luck / 100 + 1) * (c.BaseChance + c.ChancePreWave * (currentWave - c.MinWave)))
        );

    /// <param name="num">The refreshes already paid for.</param>
    public static int GetRefreshPrice(int wave, int num) => Maths.FloorToInt((num * 0.6f + 1) * (wave + 1));

    public static int GetStorePrice(float basePrice)
    {
        float rise = (Consts.StoreRise * basePrice + 2) * Fight.DataManager.WaveNumber;
        return Maths.CeilToInt((rise + basePrice) * (1 + Hero.GetAttribute(AttributeType.PCT_ItemPrice)));
    }

    public static int GetWeaponPrice(float basePrice) =>
        Math.Max(0, Maths.CeilToInt(PriceFactor(EntryType.entry67) * GetStorePrice(basePrice)));

    public static int GetSellPrice(float basePrice) =>
        Maths.CeilToInt(Consts.RecoveryRatio * GetStorePrice(basePrice) * PriceFactor(EntryType.entry12));

    static float PriceFactor(EntryType type) => 1 + Hero.SumOfEntries(type);
}
