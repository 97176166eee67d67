using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>The daily sign-in: a reward for each day of a seven-day round, and boxes for the total.</summary>
public static class SignInHandle
{
    public enum ReceiveState
    {
        Received,
        CanReceive,
        NotReceive,
    }

    /// <summary>The boxes on show at a time.</summary>
    public const int AwardBoxCount = 5;
    public const int DayItemCount = 7;

    public static SignInDetail Info => Records.CurrSignInInfo.Info;

    public static bool TodaySignedIn => Info.LastTime >= Time.GetTimestampDawn();

    /// <summary>Today's place in the round, from 1.</summary>
    public static int CurDay => EarlierSignIns % DayItemCount + 1;

    /// <summary>Which rewards today's round pays: 1 for the first round, 2 for all later ones.</summary>
    public static int Wave => EarlierSignIns < DayItemCount ? 1 : 2;

    static int EarlierSignIns => Info.Day - (TodaySignedIn ? 1 : 0);

    /// <summary>Signs in, then grants and shows today's reward. False when today's is taken.</summary>
    public static bool SignIn()
    {
        if (TodaySignedIn)
            return false;
        // The day signed and its reward: one set of saves.
        using var signing = DataFile.SaveTogetherLater();
        Info.Day++;
        Info.LastTime = Time.GetTimestampDawn();
        Save();
        Give(Tables.Sign.Find(row => row.wave == Wave && row.day == CurDay).taskReward);
        return true;
    }

    /// <summary>True when the box for that many sign-ins is on show, earned and not yet claimed.</summary>
    public static bool CanReceivedBox(int id) =>
        Info.Day >= id
        && !Info.BoxReceiveInfo.Contains(id)
        && Tables.SignDay.Skip(Info.BoxStartIndex).Take(AwardBoxCount).Any(row => row.id == id);

    /// <summary>Grants and shows a box. Claiming the last of those on show brings up the next ones.</summary>
    public static bool ReceiveBox(int id)
    {
        if (!CanReceivedBox(id))
            return false;
        // The box marked as claimed and what is in it: one set of saves.
        using var claiming = DataFile.SaveTogetherLater();
        Info.BoxReceiveInfo.Add(id);
        if (IsReceivedAllBox())
        {
            Info.BoxStartIndex += AwardBoxCount;
            Info.BoxReceiveInfo.Clear();
        }
        Save();
        Give(Tables.GetSignDayByid(id).taskReward);
        return true;
    }

    public static bool IsReceivedAllBox() => Info.BoxReceiveInfo.Count >= AwardBoxCount;

    public static void Save(bool isMainThreadSave = false) => Records.CurrSignInInfo.Save(isMainThreadSave);

    static void Give(List<BPItem> rewards) =>
        PlayerPanels.ShowRewards(BackpackHandle.MergeItem(BackpackHandle.AddItemsByItems(rewards, isfly: true)));
}
