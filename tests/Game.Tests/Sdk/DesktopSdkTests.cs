using System.IO;

namespace Ironvale.Game.Tests;

public sealed class DesktopSdkTests : IDisposable
{
    readonly HeadlessHost host = new(FrameworkAssembly.Value, GameAssembly.Value);
    readonly List<string> answers = [];

    /// <summary>
    /// Looked up on each use, so that calls after a restart go to the instance of the new run.
    /// </summary>
    static SdkBase Sdk => SdkFuc.Instance;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Writes code and text with a space between, so an empty text leaves "1 " with the space at
    /// its end.
    /// </summary>
    void Hear(int code, string text) => answers.Add($"{code} {text}");

    void LogIn()
    {
        Sdk.Login(null, null);
        // The login is only answered in the next frame, and the cloud refuses to save before that.
        host.Step();
    }

    [Fact]
    public void Ads_pay_inside_the_call_and_logins_and_purchases_a_frame_later()
    {
        Sdk.Login(null, (code, user) => Hear(code, user.userId));
        Sdk.BuyProduct(new() { storeId = "gems" }, (code, info) => Hear(code, info.storeId));
        // Asked last but answered first: the ad replies within the call, while the other two wait
        // for the step.
        Sdk.OpenAd(AdPlacements.Stamina, Hear);
        Assert.Equal(["1 "], answers);
        host.Step();
        Assert.Equal(["1 ", "1 " + App.DeviceId, "1 gems"], answers);
    }

    [Fact]
    public void The_cloud_needs_a_login_and_outlives_the_run()
    {
        Sdk.SaveToCloud("too early", Hear);
        LogIn();
        Sdk.LoadFromCloud(Hear);
        host.Step();
        // The shorter save that follows must replace this one entirely; leftover characters would
        // show in the final load.
        Sdk.SaveToCloud("a much longer save", null);
        Sdk.SaveToCloud("存档", Hear);
        // Restarts without quitting, so the save has to be on disk already and cannot depend on an
        // exit handler.
        host.Restart(quitFirst: false);
        LogIn();
        Sdk.LoadFromCloud(Hear);
        host.Step();
        // The second entry is the load from a cloud that holds nothing yet: a success with empty
        // text.
        Assert.Equal(["2 没有登录", "1 ", "1 云存档成功", "1 存档"], answers);
    }

    [Fact]
    public void A_failed_write_is_reported_and_leaves_the_old_cloud_file_whole()
    {
        LogIn();
        Sdk.SaveToCloud("old", null);
        // Only the neighbouring .tmp path runs out of space. The save is written there first, so
        // its failure leaves the real file as it was.
        using (Tracer.FillDiskAt(Tracer.Self, SdkEditor._cloudFile + ".tmp"))
            Sdk.SaveToCloud("new", Hear);
        Assert.StartsWith("2 ", Assert.Single(answers));
        Assert.Equal("old", File.ReadAllText(SdkEditor._cloudFile));
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a folder")]
    [InlineData("a link that leads nowhere")]
    [InlineData("a file of 1.5 GB")]
    [InlineData("a pipe put in as it is opened")]
    public void What_is_not_a_file_in_the_clouds_place_is_kept_aside_unopened_and_written_past(string what)
    {
        string cloud = SdkEditor._cloudFile;
        LogIn();
        using var pipe = what == "a pipe" ? new Pipe(cloud) : null;
        if (what == "a folder")
            Directory.CreateDirectory(Path.Combine(cloud, "inside"));
        else if (what == "a link that leads nowhere")
            File.CreateSymbolicLink(cloud, cloud + ".gone");
        else if (what == "a file of 1.5 GB")
            using (var sparse = new FileStream(cloud, FileMode.Create))
                sparse.SetLength(3L << 29);
        else if (what != "a pipe")
            File.WriteAllText(cloud, "{}");

        void Load()
        {
            Sdk.LoadFromCloud(Hear);
            host.Step();
        }
        // SwappedInWhileOpening is handed Load to run, so Load is called directly only in the
        // other cases.
        using var swapped = what == "a pipe put in as it is opened" ? Pipe.SwappedInWhileOpening(cloud, Load) : null;
        if (swapped == null)
            Load();
        Sdk.SaveToCloud("new", Hear);

        // In cases without a pipe the operand is null, the pattern does not match and the check
        // passes.
        Assert.False((pipe ?? swapped) is { WasWaitedOn: true }, "A pipe in a save's place was opened.");
        // The load reports success with empty text rather than an error, and the save then goes
        // through.
        Assert.Equal(["1 ", "1 云存档成功"], answers);
        Assert.Equal("new", File.ReadAllText(cloud));
        // The obstacle must still be what it was, under the name with .damaged added. Both pipe
        // cases fall to FileKind.Other.
        Assert.Equal(
            what switch
            {
                "a folder" => FileKind.Folder,
                "a link that leads nowhere" => FileKind.Link,
                "a file of 1.5 GB" => FileKind.File,
                _ => FileKind.Other,
            },
            SafeFile.KindOf(cloud + ".damaged")
        );
    }

    [Fact]
    public void The_substitute_bridge_shows_a_video_and_a_frame_later_pays_before_it_closes()
    {
        CaddisMobileEditor._ShowRewardedVideoAd();
        // Subscribing after the show call is early enough, because the first event comes with the
        // next step.
        var receiver = CaddisMobileManger.Instance;
        receiver.MOnRewardedVideoShownEvent += _ => answers.Add("shown");
        receiver.MOnRewardedVideoReceivedRewardEvent += (_, _, _) => answers.Add("paid");
        receiver.MOnRewardedVideoClosedEvent += _ => answers.Add("closed");
        host.Step();
        Assert.Equal(["shown"], answers);
        host.Step();
        Assert.Equal(["shown", "paid", "closed"], answers);
    }

    [Fact]
    public void The_exit_is_announced_once()
    {
        PerFrameCallbacker.OnApplicationExitEvent += () => answers.Add("exit");
        host.Restart(quitFirst: true);
        Assert.Equal(["exit"], answers);
    }

    [Theory]
    [InlineData(0.9f, '1')]
    [InlineData(0.1f, '2')]
    public void The_monitor_answers_by_the_button_that_was_clicked_and_goes_away(float height, char code)
    {
        var editor = (SdkEditor)Sdk;
        (editor.bMonitor, editor.executeStr, editor.monitorAction) = (true, "?", Hear);
        // A click in the middle hits neither button. The single answer asserted below shows that
        // it chose nothing, though the monitor does cover that point.
        host.Click(Screen.Size / 2);
        Assert.True(Pointer.IsOverUI);
        host.Click(new Vector2(10, height * Screen.Height));
        host.Step();
        Assert.Equal(code, Assert.Single(answers)[0]);
        // With the monitor gone, nothing is left to hit in the middle of the screen.
        Assert.Null(Pointer.Raycast(Screen.Size / 2));
    }

    [Fact]
    public void The_logo_keeps_its_shape_as_the_phone_turns_and_gives_way_after_three_seconds()
    {
        var root = Templates.Author(() =>
        {
            var scene = new Node();
            new RectNode("CaddisBg", scene).AddComponent<Image>();
            new RectNode("CaddisLogo", scene).AddComponent<Image>().Node.AddComponent<LogoZoom>();
            return scene;
        });
        BuiltIn.Add(new SceneAsset { Name = "Logo", Root = root });
        // The logo scene moves on to a scene of this name, so an empty one has to be registered
        // before it is loaded.
        BuiltIn.Add(new SceneAsset { Name = "CaddisMobScene", Root = Templates.Author(() => new Node()) });
        Scenes.Load("Logo");
        host.Step();
        var logo = (RectNode)Scenes.FindNode("CaddisLogo");
        Assert.Equal((414, 290), ((int)logo.SizeDelta.X, (int)logo.SizeDelta.Y));

        App.Device = App.Device with { Orientation = ScreenOrientation.LandscapeRight };
        host.Run(2.8f);
        // 414 by 290 and 353 by 248 both come to about 1.43 to 1. The size is read at 2.8 seconds,
        // while the logo is still up; the next 0.3 seconds pass the three-second mark.
        Assert.Equal((353, 248), ((int)logo.SizeDelta.X, (int)logo.SizeDelta.Y));
        host.Run(0.3f);
        Assert.Equal("CaddisMobScene", Scenes.Active.Name);
        Assert.Empty(host.Errors);
    }
}
