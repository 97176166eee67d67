/*
 * Plans a fight before anything is loaded: Plan finds the level's row, and the factory for its
 * mode pairs the init data with two delegates. They run later, PreloadLevel in Global.PreloadFight
 * and AddManager in Global.EnterFight. Global also compares the object itself with its starting
 * field, to see whether this start is still wanted.
 */
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>A fight that is about to begin, with the three things that differ between the modes.</summary>
sealed class FightStart(FightInitData data, Func<Global, Job> preloadLevel, Func<Global, FightManager> addManager)
{
    public FightInitData Data => data;
    public Func<Global, Job> PreloadLevel => preloadLevel;
    public Func<Global, FightManager> AddManager => addManager;
    /// <summary>
    /// RunStart waits for this after loading. The loading bar's callback completes it, or
    /// QuitToMainUI does when it calls the start off, so that the wait still ends.
    /// </summary>
    public JobSource ScreenClosed { get; } = new();

    public static FightStart Plan(int levelId, LevelMode mode, int roleId, List<int> weapons)
    {
        // A missing row fails the pattern of its arm and falls through to the exception, just as
        // an unknown mode does.
        var start = mode switch
        {
            LevelMode.MainLine when Tables.GetLevelByid(levelId) is { } level => Chapter(level),
            LevelMode.Challenge when Tables.GetChallengeLevelByid(levelId) is { } level => Challenge(level),
            LevelMode.Endless when Tables.GetInfiniteByid(levelId) is { } level => Endless(level),
            _ => throw new ArgumentException($"There is no {mode} level {levelId}."),
        };
        start.Data.RoleId = roleId;
        // Must not be null, as PreloadFight runs Select over it; an empty list means no chosen
        // weapons.
        start.Data.InitChooseWeapon = weapons;
        return start;
    }

    static FightStart Chapter(LevelDefine level) =>
        new(
            new NormalFightInitData { SceneName = level.sence, LevelDefine = level },
            global => global.RreloadLevelObj(level),
            global => global.AddComponent<NormalFightManager>()
        );

    static FightStart Challenge(ChallengeLevelDefine level) =>
        new(
            new ChallengeFightInitData
            {
                SceneName = level.sence,
                LevelDefine = level,
                Entries = [.. level.entry],
            },
            global => global.RreloadChallengeLevelObj(level),
            global => global.AddComponent<ChallengeFightManager>()
        );

    static FightStart Endless(InfiniteDefine level) =>
        new(
            new EndlessFightInitData
            {
                SceneName = level.sence,
                LevelDefine = level,
                StartWave = EndlessModeHandle.GetStartWave(),
                Entries = EndlessModeHandle.GetEntryList(),
            },
            global => global.RreloadEndlessLevelObj(level),
            global => global.AddComponent<EndlessFightManager>()
        );
}
