/*
 * Brings the Challenges, Endless and settings screens into a chosen state for the studio to
 * photograph. Where progress matters, it is written through the game's handles first, and the
 * screen is reached after that, by a jump or by clicks. The Endless photos share OpenEndless,
 * which seeds the progress and returns the level view, whose buttons lead to the further panels.
 */
namespace Ironvale.Playtest;

/// <summary>Challenges, Endless and the settings.</summary>
static class ModePhotos
{
    [Photo(PreparedSave.Unlocked)]
    static void Challenges(Studio studio)
    {
        foreach (int level in (int[])[211, 212])
            ChapterHandle.CompleteChapter(LevelMode.Challenge, level, 1, 12, true);
        // Both levels are completed above but the reward is received for 211 alone, so the tab
        // holds a claimed level beside 212, which is not.
        ChapterHandle.ReceiveLevelReward(LevelMode.Challenge, 211);
        BottomMenuLogic.JumpTo(MainBottomButton.Challenge);
    }

    [Photo]
    static void ChallengeLevel(Studio studio) =>
        studio.Open<ChallengeModeLevelRef>(
            UIType.ChallengeModeLevel,
            view => view.logic.SetData(ConfigHandle.Config.GetChallengeLevelByid(222))
        );

    [Photo(PreparedSave.Unlocked)]
    static void Difficulty(Studio studio) =>
        studio.Open<DifficultyChoiceRef>(
            UIType.DifficultyChoice,
            view => view.logic.SetData(ConfigHandle.Config.Role[0], 1010, ChapterHandle.Level[2])
        );

    [Photo]
    static void Endless(Studio studio) => OpenEndless(studio, runs: 3);

    [Photo]
    static void EndlessStarts(Studio studio) => studio.Click(OpenEndless(studio, runs: 5).selectButton);

    [Photo]
    static void EndlessRanks(Studio studio) => studio.Click(OpenEndless(studio, runs: 3).rewardHelpButton);

    [Photo]
    static void EndlessLeaders(Studio studio) => studio.Click(OpenEndless(studio, runs: 3).rankButton);

    [Photo]
    static void EndlessShop(Studio studio) => studio.Click(OpenEndless(studio, runs: 3).shopButton);

    // The bundle's pop-up says how to close it, and the shop behind lets it say so alone.
    [Photo]
    static void EndlessShopBought(Studio studio)
    {
        EndlessShop(studio);
        studio.Click(studio.All<EndlessModeShopItemRef>()[0].clickButton);
        studio.Exposure = 2.5f;
    }

    [Photo]
    static void Settings(Studio studio)
    {
        // Each click needs the view that the one before it brings up: the main panel's button
        // opens the settings, whose own buttons follow.
        studio.Click<MainPanelRef>(view => view.setButton);
        studio.Click<SetPlaneRef>(view => view.musicButton);
        studio.Click<SetPlaneRef>(view => view.UploadBut);
    }

    [Photo]
    static void SettingsLanguages(Studio studio)
    {
        studio.Click<MainPanelRef>(view => view.setButton);
        studio.Click<SetPlaneRef>(view => view.languageButton);
    }

    [Photo]
    static void CloudQuestion(Studio studio) =>
        Global.Instance.UseCloudArchive(Global.Instance.DataBase.GetSaveJson(), false, false);

    static EndlessModeLevelRef OpenEndless(Studio studio, int runs)
    {
        EndlessModeHandle.UpHighestHistoryWave(13);
        EndlessModeHandle.UpIntoNumber(runs);
        EndlessModeHandle.ReceiveBox(1);
        EndlessModeHandle.ReceiveWaveReward(1);
        // Red dots are refreshed after the direct changes above and before the click, so that they
        // match the seeded progress.
        RedDotHandle.UpdateAllNode();
        studio.Click<MainPanelRef>(view => view.endlessModeButton);
        return studio.View<EndlessModeLevelRef>();
    }
}
