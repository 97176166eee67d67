using Ironvale.Playtest;

namespace Ironvale.Game.Tests;

// The cloud's question, the guide's layer and the loading screen: each outlives a change of scene.
public sealed class LastingPanelsTests
{
    [Theory]
    [InlineData(UIType.CloudArchiving, true)]
    [InlineData(UIType.NoviceGuidanceRoot, true)]
    [InlineData(UIType.SceneLoading, false)]
    public void Once_closed_the_question_and_the_guide_are_kept_for_good_and_the_loading_screen_is_pooled(
        UIType panel,
        bool isKeptForGood
    )
    {
        using var game = new GameDriver();
        var first = OpenAndClose(game, panel);
        foreach (var other in (UIType[])[UIType.SetPlane, UIType.TaskPanel, UIType.SignInPanel])
            OpenAndClose(game, other);

        Assert.Equal(isKeptForGood, ReferenceEquals(first, OpenAndClose(game, panel)));
    }

    // The guide's layer and the loading screen lie on the question's layer, and a new player's guide leads from the
    // start straight into a fight: a copy that comes as the hall is built is asked about before that fight's loading
    // screen comes up, which must not cover the question.
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(-1)]
    public void The_question_stays_in_front_of_a_new_player_s_guide_and_loading_screen_whenever_the_copy_comes(
        int frames
    )
    {
        using var game = new GameDriver(new() { Save = PreparedSave.Fresh });
        var sdk = new ScriptedSdk().InstallIn(game);
        game.WaitForRecords();
        string copy = LongerCopyPastThePrologue();
        if (frames < 0)
            game.WaitFor(() => game.IsOpen<DemoFightPanelRef>());
        else
            game.Step(frames);

        sdk.AnswerDownload(copy);
        List<string> inFront = [];
        for (int frame = 0; frame < 240; frame++)
        {
            game.Step();
            if (game.All<CloudArchivingRef>() is [.., var asking] && FrontOfLayer(asking) != asking.Node)
                inFront.Add(FrontOfLayer(asking).Name);
        }
        Assert.Empty(inFront);

        var question = game.View<CloudArchivingRef>();
        Assert.True(Pointer.Raycast(Screen.Size / 2).IsWithin(question.Node));
        game.Click(question.confirmButton);
        game.WaitForStartUp();
        Assert.Equal(CloudName, PlayerHandle.GetPlayerName());
    }

    const string CloudName = "From the cloud";

    static Node FrontOfLayer(UIBehaviour page) => page.Node.Parent.Children.Last(shown => shown.ActiveSelf);

    static string LongerCopyPastThePrologue()
    {
        var copy = CloudDocument.Read(Global.Instance.DataBase.GetSaveJson());
        copy.CurrMarkPlayerInfo.totalPlayingTime += 5000;
        copy.CurrPlayerInfo.UserName = CloudName;
        var mainLine = copy.CurrChapterInfo.allChapterData.GetValueOrDefault(LevelMode.MainLine) ?? [];
        copy.CurrChapterInfo.allChapterData[LevelMode.MainLine] = mainLine;
        int prologue = ConfigHandle.Config.GetConsts().ChapterPrologueID;
        mainLine.Add(new(LevelMode.MainLine, prologue, 0, 1, true));
        return CloudDocument.Write(copy);
    }

    static UIBehaviour OpenAndClose(GameDriver game, UIType panel)
    {
        UIBehaviour page = null;
        UIManager.Open(panel).Completed += view => (page = view).Dispose();
        game.Settle();
        return page;
    }
}
