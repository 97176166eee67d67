using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>Talents: permanent bonuses, each bought once.</summary>
public static class EvolutionHandle
{
    static EvolutionInfo Info => Records.CurrEvolutionInfo;

    public static bool IsBuy(int id) => Info.buyList.Contains(id);

    /// <summary>True when the talent is open: its account level is reached and the one before it is bought.</summary>
    public static bool IsLockd(int id)
    {
        var talent = Tables.GetEvolutionByid(id);
        return (talent.unlock == 0 || IsBuy(talent.unlock)) && PlayerHandle.GetPlayerLevel() >= talent.level;
    }

    /// <summary>Records a talent as bought; the caller takes the price. False when bought already or not open.</summary>
    public static bool AddBuy(int id)
    {
        if (IsBuy(id) || !IsLockd(id))
            return false;
        Info.buyList.Add(id);
        Save();
        return true;
    }

    /// <summary>The bonus of every bought talent, in the order they were bought.</summary>
    public static List<AttributeData> GetAllAddAttribute() =>
        [
            .. Info
                .buyList.Select(id => Tables.GetEvolutionByid(id))
                .Where(row => row != null)
                .Select(row => row.attribute),
        ];

    public static void Save(bool isMainThreadSave = false) => Info.Save(isMainThreadSave);
}
