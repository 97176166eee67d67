using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

// Picking the guide up where the last run left it.
public static partial class NoviceGHandle
{
    const int NoGroup = -1;

    public static void InitNGList()
    {
        // An unfinished prologue starts over. Its rewards stay on record, so they are not granted twice.
        if (!ISPrefaceCompte())
        {
            Info.completeList.Clear();
            Info.completeIDList.Clear();
            Info.nowNGData = Info.nowNGDataTemp = null;
            Info.groupTemp = NoGroup;
            Save();
        }

        unCompleteList.Clear();
        foreach (var step in Tables.Guide.Where(row => !IsCompleteNG(row.Group)))
            GetOrAdd(unCompleteList, step.Group).Add(step);

        if (Info.nowNGData != null)
            PrepareToResume(Info.nowNGData.id);
        if (Info.groupTemp > NoGroup)
        {
            Info.completeList.Add(Info.groupTemp);
            Info.groupTemp = NoGroup;
            Save();
        }
        if (ChapterHandle.IsFirstChapterWon)
            UnlockFirstChapterFunctions();
    }

    static void PrepareToResume(int interruptedId)
    {
        Info.nowNGData = null;
        var step = Tables.GetGuideByid(interruptedId);
        if (step is { InterruptFallback: not 0 })
        {
            foreach (var undone in StepsOf(step.Group).SkipWhile(row => row.id != step.InterruptFallback))
                RemoveCompleteNG(undone.id);
            Info.nowNGDataTemp = Tables.GetGuideByid(step.InterruptFallback);
        }
        else if (step != null)
            Info.nowNGDataTemp = step;
        Save();
    }

    // Guide steps unlock these, but a player who quit before those steps must not go without.
    static void UnlockFirstChapterFunctions()
    {
        if (!PlayerHandle.IsFunctionUnlocked(FunctionUnlockedType.SevenTask))
        {
            PlayerHandle.FunctionUnlocked(FunctionUnlockedType.SevenTask);
            TaskHandle.OpenSevenTask();
        }
        if (IsCompleteNG(Group.第一章通关) && !PlayerHandle.IsFunctionUnlocked(FunctionUnlockedType.NoviceGiftPackPay))
            PlayerHandle.FunctionUnlocked(FunctionUnlockedType.NoviceGiftPackPay);
    }
}
