using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

// The week's best wave with the tiers it reaches, and the boxes for entering a number of fights.
public static partial class EndlessModeHandle
{
    const int BestWave = -1;
    const int BoxesShown = 3;

    public static int GetHighestHistoryWave() => Info.highestHistoryWave;

    public static void UpHighestHistoryWave(int now)
    {
        if (now <= Info.highestHistoryWave)
            return;
        Info.highestHistoryWave = now;
        Save();
    }

    /// <summary>The tier that follows a wave; by default, the week's best.</summary>
    public static EndlessModeWaveRewardDefine GetWaveRewardData(int wave = BestWave) =>
        TiersOpenAfter(wave == BestWave ? Info.highestHistoryWave : wave).LastOrDefault()
        ?? Tables.EndlessModeWaveReward.FirstOrDefault();

    /// <summary>True when the best wave has reached a tier, given as its row or else by its level.</summary>
    public static bool IsMayReceiveWaveReward(int wave, EndlessModeWaveRewardDefine waveRewardDefine = null) =>
        Info.highestHistoryWave >= (waveRewardDefine ?? Tables.GetEndlessModeWaveRewardBylevel(wave)).stageMin;

    public static bool IsReceiveWaveReward(int index) => Info.militaryRewardList.Contains(index);

    /// <summary>Records the reward of the tier with that level as claimed.</summary>
    public static void ReceiveWaveReward(int index)
    {
        SdkFuc.Instance.TrackEvent("Infinite", new Dictionary<string, object> { ["InfiniteReward_Index_int"] = index });
        Info.militaryRewardList.Add(index);
        Save();
    }

    public static int GetSelectWave() => Info.selectWave;

    public static void SetSelectWave(int wave)
    {
        if (wave == Info.selectWave)
            return;
        Info.selectWave = wave;
        Save();
    }

    /// <summary>Where the next fight starts, counted from 0: at the chosen tier if it is open, else the highest.</summary>
    public static int GetStartWave()
    {
        List<int> open = [.. TiersOpenAfter(Info.highestHistoryWave).Select(tier => tier.stageMin)];
        return open.Contains(Info.selectWave) ? Math.Max(0, Info.selectWave - 1) : open.DefaultIfEmpty().Max() - 1;
    }

    /// <summary>True when the box for that many entries is claimed.</summary>
    public static bool GetReceiveBox(int wave) => Info.boxReceive.Contains(wave);

    public static void ReceiveBox(int wave, bool isNeedSave = true)
    {
        Info.boxReceive.Add(wave);
        if (isNeedSave)
            Save();
    }

    /// <summary>The entry-count boxes, with all but the last of the leading claimed ones scrolled away.</summary>
    public static List<EndlessModeBoxData> GetShowBoxList()
    {
        var boxes = Tables.EndlessModeChallengesReward.ConvertAll(row => new EndlessModeBoxData
        {
            receive =
                Info.intoNumber < row.stage ? EndlessModeBoxData.NotReached
                : GetReceiveBox(row.stage) ? EndlessModeBoxData.Claimed
                : EndlessModeBoxData.Claimable,
            endlessModeChallengesRewardDefine = row,
        });
        while (boxes.Count > BoxesShown && boxes.Take(2).All(box => box.receive == EndlessModeBoxData.Claimed))
            boxes.RemoveAt(0);
        return boxes;
    }

    static IEnumerable<EndlessModeWaveRewardDefine> TiersOpenAfter(int wave) =>
        Tables.EndlessModeWaveReward.TakeWhile(tier => tier.stageMin <= wave + 1);
}
