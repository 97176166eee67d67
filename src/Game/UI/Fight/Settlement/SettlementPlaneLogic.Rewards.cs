using static Ironvale.Game.LocalizedTextManager;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

// What each mode pays. Each grants its rewards, and gives an award for each of the three ranks of monsters.
public sealed partial class SettlementPlaneLogic
{
    /// <summary>What the pop-up shows on the way out. It has been granted by then.</summary>
    public List<BPItem> rewardList = [];

    /// <summary>What a row shows beside its kills.</summary>
    sealed record Award(string Icon, int Amount);

    Award[] SetMainData(long[] kills)
    {
        var level = Tables.GetLevelByid(levelID);
        int gold = Earned(level.gold * kills[0]);
        int eliteDrops = Earned(kills[1]);
        int bossDrops = Earned(kills[2]);

        List<BPItem> rewards = [Amount(ConsumableID.UserExp, level.energy[1]), Amount(ConsumableID.Gold, gold)];
        rewards.RemoveAll(reward => reward.num <= 0);
        if (eliteDrops > 0)
            rewards.AddRange(RandomRewardHandle.RandomLevelReward(level.eliteDrop, eliteDrops));
        if (bossDrops > 0)
            rewards.AddRange(RandomRewardHandle.RandomLevelReward(level.bossDrop, bossDrops));
        rewardList = BackpackHandle.MergeItem(rewards);
        BackpackHandle.AddItemsByItems(rewardList);

        // Only shown here: the guide grants it.
        if (IsPrologue)
            rewardList.AddRange(NoviceGHandle.PrefaceCompteReward() ?? []);
        return
        [
            new(IconOf((int)ConsumableID.Gold), gold),
            new("Prop_box_02", eliteDrops),
            new("Prop_box_03", bossDrops),
        ];
    }

    /// <summary>A challenge pays nothing for kills.</summary>
    static Award[] SetChallengeData() => [null, null, null];

    Award[] SetEndlessData(long[] kills)
    {
        var mode = Tables.GetInfiniteByid(levelID);
        List<float>[] rates = [mode.killReward, mode.eliteReward, mode.bossReward];
        var earned = rates.Zip(kills, (rate, count) => Amount((ConsumableID)(int)rate[0], Earned(rate[1] * count)));
        rewardList = BackpackHandle.MergeItem(BackpackHandle.AddItemsByItems([.. earned.Where(item => item.num > 0)]));
        return [.. earned.Select(item => new Award(IconOf(item.id), item.num))];
    }

    /// <summary>Grants and shows the reward for starting at a later wave; false when there is none.</summary>
    bool UpEndlessRewawrd()
    {
        int wave = EndlessModeHandle.GetSelectWave();
        if (wave == 0 || EndlessModeHandle.GetWaveRewardData(wave) is not { jumpReward: { id: > 0 } reward } tier)
            return false;
        BackpackHandle.AddItemByItem(reward);
        // The highest rank open is kept as -1, so that it follows the best wave; the fight started at its first wave.
        int start = wave < 0 ? tier.stageMin : wave;
        viewRef.endlessRewardText.Value =
            $"{Translation("无尽模式初始波次")}{Translation("：")}{start}{Translation("波")}";
        viewRef.endlessRewardTipText.Value = GetText("无尽模式初始波次奖励");
        UIReadImage.ReadPropIcon(this, viewRef.endlessRewardIcon, reward.id);
        viewRef.endlessRewardNumText.Value = ToolControler.CurrencyConversion(reward.num, isConversion: true);
        return true;
    }

    /// <summary>A defeat pays half.</summary>
    int Earned(float amount) => Math.Max(0, Maths.FloorToInt(amount * (isVictory ? 1 : 0.5f)));

    static string IconOf(int itemId) => Tables.GetBPPropsByPropsId(itemId).PropsICON;
}
