namespace Ironvale.Game;

/// <summary>The player's results in the levels.</summary>
[Serializable]
public sealed class ChapterInfo : PlayerRecord
{
    public Dictionary<LevelMode, List<ChapterItemData>> allChapterData = [];
    public int ConsecutiveVictoryNumber;
    public int ConsecutiveFailNumber;

    public override string FileName => "chapter";

    /// <summary>The result of a level, or null when it was never played.</summary>
    public ChapterItemData Find(LevelMode levelMode, int levelID)
    {
        if (allChapterData.TryGetValue(levelMode, out var results))
            foreach (var result in results)
                if (result.levelID == levelID)
                    return result;
        return null;
    }
}

/// <summary>The best result in one level.</summary>
[Serializable]
public sealed class ChapterItemData(
    LevelMode levelMode,
    int levelID,
    int levelDifficulty,
    int levelRecord,
    bool isComplete
)
{
    public LevelMode levelMode = levelMode;
    public int levelID = levelID;
    public int levelDifficulty = levelDifficulty;

    /// <summary>The most waves reached.</summary>
    public int levelRecord = levelRecord;
    public bool isComplete = isComplete;

    /// <summary>The level's reward boxes claimed so far.</summary>
    public int receiveNum;
}
