using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>Which levels are open, which are won, and which of their reward boxes are claimed.</summary>
public static class ChapterHandle
{
    public const int WavesPerBox = 5;
    public const int BoxesPerLevel = 4;

    const int FirstChapterId = 1;

    /// <summary>The main line as the hall shows it: without the prologue.</summary>
    public static List<LevelDefine> Level { get; private set; } = [];

    /// <summary>True once the first level after the prologue is won, which ends a player's first steps.</summary>
    public static bool IsFirstChapterWon => IsCompleteChapter(LevelMode.MainLine, FirstChapterId);

    static ChapterInfo chapterInfo => Records.CurrChapterInfo;

    [OnReset]
    static void ResetStatics() => Level = [];

    public static void InitShowMainLevel() => Level = Tables.Level.FindAll(row => row.id != Consts.ChapterPrologueID);

    public static List<LevelDefine> GetShowMainLevel() => Level;

    /// <summary>The result of a level; for one never played, a blank that is not stored.</summary>
    public static ChapterItemData GetChapterData(LevelMode levelMode, int levelID) =>
        chapterInfo.Find(levelMode, levelID) ?? new ChapterItemData(default, 0, 0, 0, false);

    /// <summary>Records how a fight ended, won or lost. Replaying a level that is won changes nothing.</summary>
    public static void CompleteChapter(
        LevelMode levelMode,
        int levelID,
        int levelDifficulty,
        int levelRecord,
        bool isComplete
    )
    {
        var result = chapterInfo.Find(levelMode, levelID);
        if (result is { isComplete: true })
            return;
        if (result == null)
            GetOrAdd(chapterInfo.allChapterData, levelMode)
                .Add(new(levelMode, levelID, levelDifficulty, levelRecord, isComplete));
        else if (isComplete || levelRecord > result.levelRecord)
            (result.levelDifficulty, result.levelRecord, result.isComplete) = (
                levelDifficulty,
                levelRecord,
                isComplete
            );

        if (levelMode == LevelMode.MainLine && levelID != Consts.ChapterPrologueID)
        {
            chapterInfo.ConsecutiveVictoryNumber = isComplete ? chapterInfo.ConsecutiveVictoryNumber + 1 : 0;
            chapterInfo.ConsecutiveFailNumber = isComplete ? 0 : chapterInfo.ConsecutiveFailNumber + 1;
        }
        Save();
    }

    public static bool IsCompleteChapter(LevelMode levelMode, int levelID) =>
        chapterInfo.Find(levelMode, levelID) is { isComplete: true };

    public static bool IsUnLockChapter(LevelMode levelMode, int levelID) =>
        levelMode switch
        {
            LevelMode.MainLine => IsCompleteChapter(levelMode, levelID) || FollowsAWonLevel(levelID),
            LevelMode.Challenge => IsCompleteChapter(levelMode, levelID) || MeetsChallengeConditions(levelID),
            _ => false,
        };

    /// <summary>How many of a level's reward boxes have been claimed.</summary>
    public static int IsReceiveLevelReward(LevelMode levelMode, int levelID) =>
        chapterInfo.Find(levelMode, levelID)?.receiveNum ?? 0;

    /// <summary>True when a main-line level has earned a box that is not claimed yet.</summary>
    public static bool HasBoxToClaim(int levelID) =>
        chapterInfo.Find(LevelMode.MainLine, levelID) is { } result
        && result.receiveNum < (result.isComplete ? BoxesPerLevel : result.levelRecord / WavesPerBox);

    /// <summary>Records a level's next box as claimed and returns its wave; 0 for a level never played.</summary>
    public static int ReceiveLevelReward(LevelMode levelMode, int levelID)
    {
        if (chapterInfo.Find(levelMode, levelID) is not { } result)
            return 0;
        result.receiveNum++;
        Save();
        return result.receiveNum * WavesPerBox;
    }

    /// <summary>The first main-line level that is not won; the very first when all are.</summary>
    public static LevelDefine MainLineUnLockNewChapter() =>
        Level.Find(row => !IsCompleteChapter(LevelMode.MainLine, row.id)) ?? Level[0];

    /// <summary>The challenge levels by their group, in table order.</summary>
    public static Dictionary<int, List<ChallengeLevelDefine>> GetChallengeLevelGroup() =>
        Tables.ChallengeLevel.GroupBy(row => row.LevelGroup).ToDictionary(group => group.Key, group => group.ToList());

    /// <summary>The current run of main-line victories (true) or defeats (false).</summary>
    public static int GetMainLevelConsecutive(bool isV) =>
        isV ? chapterInfo.ConsecutiveVictoryNumber : chapterInfo.ConsecutiveFailNumber;

    public static void Save(bool isMainThreadSave = false) => chapterInfo.Save(isMainThreadSave);

    static bool FollowsAWonLevel(int levelID)
    {
        int index = Level.FindIndex(row => row.id == levelID);
        return index == 0 || (index > 0 && IsCompleteChapter(LevelMode.MainLine, Level[index - 1].id));
    }

    static bool MeetsChallengeConditions(int levelID) =>
        Tables.GetChallengeLevelByid(levelID) is { } row
        && row.LevelUnlock.TrueForAll(need => IsCompleteChapter(need.Type, need.Value));
}
