/*
 * Drives the cloud upload queue through a scripted phone: tests ask for uploads, step the host,
 * read the save calls sent and feed back replies. The queue is a shared singleton that sends
 * nothing until a download has succeeded, hence the download that opens these tests. Recorded
 * answers pair the data with 1 for success or 2 for failure. The last class checks the upload made
 * on minimising.
 */
using System.IO;

namespace Ironvale.Game.Tests;

public sealed class UploadQueueTests : IDisposable
{
    const string Done = """{"Code":200}""";

    readonly ScriptedPhone phone = new();
    readonly List<string> answers = [];

    static AutoArchiveHelper Queue => AutoArchiveHelper.Instance;

    public void Dispose() => phone.Dispose();

    void Download(string reply = """{"Code":200,"Data":""}""")
    {
        Queue.CheckCloudArchive(0, _ => { });
        phone.Say("loadGame", reply);
    }

    void Upload(string data, bool force = false) =>
        Queue.SaveToCloud(data, force, (code, _) => answers.Add($"{data} {code}"));

    void AssertSent(params string[] expected)
    {
        phone.Host.Step(2);
        // Taking the calls empties the phone's list, so the next check sees just what was sent
        // since. A call ending in saveGame('a') splits into three at the quotes, and the second
        // from the end is a; test data must hold no single quote.
        Assert.Equal(
            expected,
            phone.TakeCalls().Where(call => call.Contains(".saveGame(")).Select(call => call.Split('\'')[^2])
        );
    }

    [Fact]
    public void Nothing_is_sent_before_a_download_has_succeeded()
    {
        // The test never lifts this hold, yet "late" goes out below, so a download's answer has to
        // clear it.
        Queue.isPauseTask = true;
        Download("""{"Code":500,"Msg":"offline"}""");
        Upload("early", force: true);
        Queue.BackgroundUpload("background");
        AssertSent();
        Assert.Equal(["early 2"], answers);
        Assert.Equal("云存档加载失败:offline", Assert.Single(phone.Host.Errors).Message);

        Download();
        Upload("late");
        AssertSent("late");
    }

    [Theory]
    [InlineData("""{"Code":500}""")]
    [InlineData("garbled")]
    public void Uploads_go_one_at_a_time_and_go_on_after_a_failure(string failure)
    {
        Download();
        Upload("a");
        Upload("b");
        AssertSent("a");
        phone.Say("saveGame", failure);
        AssertSent("b");
        phone.Say("saveGame", Done);
        Assert.Equal(["a 2", "b 1"], answers);
    }

    /// <summary>
    /// After five seconds the waiting save still goes next; after six, or when forced, the new one
    /// replaces it and the old one gets no answer.
    /// </summary>
    [Theory]
    [InlineData(5, false, "old")]
    [InlineData(6, false, "new")]
    [InlineData(0, true, "new")]
    public void A_stale_or_forced_queue_collapses_to_its_newest_save(int seconds, bool force, string next)
    {
        Download();
        Upload("first");
        AssertSent("first");
        Upload("old");
        phone.Host.Time.Advance(TimeSpan.FromSeconds(seconds));
        Upload("new", force);
        phone.Say("saveGame", Done);
        AssertSent(next);
        phone.Say("saveGame", Done);
        Assert.Equal(["first 1", next + " 1"], answers);
    }

    [Fact]
    public void A_hold_stops_every_upload_until_it_is_lifted()
    {
        Download();
        Queue.isPauseTask = true;
        Upload("waiting");
        Queue.BackgroundUpload("background");
        AssertSent();
        Queue.isPauseTask = false;
        AssertSent("waiting");
    }

    [Fact]
    public void A_background_upload_during_another_loses_no_answer_and_does_not_stop_the_queue()
    {
        Download();
        Upload("flying");
        AssertSent("flying");
        Upload("dropped");
        // This goes out beside the upload in flight and displaces "dropped", which is neither sent
        // nor answered.
        Queue.BackgroundUpload("background");
        AssertSent("background");

        phone.Say("saveGame", Done);
        Upload("later");
        AssertSent("later");
        // Replies match uploads in sending order: this one is for the background upload, which
        // records nothing, and the 500 is for "later".
        phone.Say("saveGame", Done);
        phone.Say("saveGame", """{"Code":500}""");
        Assert.Equal(["flying 1", "later 2"], answers);
    }

    [Fact]
    public void An_empty_cloud_is_asked_again_after_two_seconds_as_often_as_allowed()
    {
        Queue.CheckCloudArchive(1, answers.Add);
        phone.Say("loadGame", Done);
        // Discards the first request, so that the retry alone is counted, due between 1.9 and 2.1
        // seconds.
        phone.TakeCalls();
        phone.Host.Run(1.9f);
        Assert.Empty(phone.TakeCalls());
        phone.Host.Run(0.2f);
        Assert.Single(phone.TakeCalls());
        phone.Say("loadGame", Done);
        Assert.Equal([""], answers);
    }
}

public sealed class BackgroundUploadTests
{
    [Fact]
    public void Minimising_the_game_uploads_the_live_save_without_another_frame()
    {
        using var player = new PlayerFixture();
        SdkFuc.Instance.Login(null, (_, _) => AutoArchiveHelper.Instance.LoadFromCloud(null));
        player.Host.Step(3);
        PlayerFixture.Grant(ConsumableID.Gold, 987_654);

        // No frame is stepped after this, so the file has to be written within the call.
        App.SetPaused(true);
        Assert.Equal(player.Store.GetSaveJson(), File.ReadAllText(SdkEditor._cloudFile));
    }
}
