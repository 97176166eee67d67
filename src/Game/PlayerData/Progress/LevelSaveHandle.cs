using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>Keeps an interrupted fight until the player resumes it or gives it up.</summary>
public static class LevelSaveHandle
{
    /// <summary>The share of a fight's gold and drops that giving it up still pays.</summary>
    const float GiveUpShare = 0.5f;

    static LevelSaveInfo levelSaveInfo => Records.CurrLevelSaveInfo;

    public static bool IsDisconnectionLevel() => levelSaveInfo.data is { levelID: not 0 };

    public static LevelSaveData GetLevelDisconnectionData() => levelSaveInfo.data;

    public static void SetLevelDisconnectionData(LevelSaveData data)
    {
        levelSaveInfo.data = data;
        Save();
    }

    public static void ClearLevelDisconnectionData() => SetLevelDisconnectionData(new LevelSaveData());

    /// <summary>The reward for giving the fight up. Only the main line pays one; the caller grants it.</summary>
    public static List<BPItem> SettlementReward()
    {
        var fight = levelSaveInfo.data;
        if (fight is not { levelMode: LevelMode.MainLine } || Tables.GetLevelByid(fight.levelID) is not { } level)
            return [];

        List<BPItem> rewards = [];
        if (level.energy[1] > 0)
            rewards.Add(Amount(ConsumableID.UserExp, level.energy[1]));
        int gold = (int)(level.gold * fight.killNumber * GiveUpShare);
        if (gold > 0)
            rewards.Add(Amount(ConsumableID.Gold, gold));
        rewards.AddRange(
            RandomRewardHandle.RandomLevelReward(level.eliteDrop, (int)(fight.killEliteNumber * GiveUpShare))
        );
        rewards.AddRange(
            RandomRewardHandle.RandomLevelReward(level.bossDrop, (int)(fight.killBossNumber * GiveUpShare))
        );
        return rewards;
    }

    public static void Save(bool isMainThreadSave = false) => levelSaveInfo.Save(isMainThreadSave);
}
