/*
 * Checks the Android side of the SDK facade against a ScriptedPhone, which notes each call the
 * game makes to Java and sends back only the messages a test dictates. A test calls Sdk, lets the
 * phone Say a reply, then compares the answers heard and the calls noted. The constructor takes
 * the start-up calls out of the log, so later checks see only what the test itself caused.
 * Restarting the phone's host without quitting stands for a crash and shows which orders were
 * kept.
 */
using System.Text.Json;

namespace Ironvale.Game.Tests;

public sealed class DeviceFacadeTests : IDisposable
{
    const string Analytics = "com.ironvale.player.ZqSdk";
    const string Statistics = "com.vantor.statistics.StatisticsManager";
    /// <summary>
    /// The phone names a created object "new" plus its class, so calls on an instance begin this
    /// way while static calls begin with the class alone.
    /// </summary>
    const string Store = "new com.vantor.googlepay.PayUtil";

    static readonly VnOrderInfo Order = new()
    {
        id = "7",
        orderId = "o1",
        storeId = "gems_a",
        name = "宝石",
        price = 0.99f,
        extInfo = "me",
    };

    readonly ScriptedPhone phone = new();
    readonly List<string> answers = [];
    readonly string[] startUpCalls;

    /// <summary>
    /// The phone field is built before this body runs, so the start-up calls are already noted and
    /// can be taken.
    /// </summary>
    public DeviceFacadeTests() => startUpCalls = phone.TakeCalls();

    static SdkBase Sdk => SdkFuc.Instance;

    public void Dispose() => phone.Dispose();

    void Hear(int code, string text) => answers.Add($"{code} {text}");

    /// <summary>
    /// Taking the calls empties the log, so each check covers only those since the last one, and an
    /// extra, missing or reordered call fails it.
    /// </summary>
    void AssertCalls(params string[] expected) => Assert.Equal(expected, phone.TakeCalls());

    /// <summary>
    /// Builds a JSON array whose elements are strings that themselves hold JSON. Report("a", "")
    /// gives one whole order with the token "secret-a" and one broken entry, "{".
    /// </summary>
    static string Report(params string[] orderIds) =>
        JsonSerializer.Serialize(
            orderIds.Select(id =>
                id == "" ? "{" : $$"""{"orderId":"{{id}}","productId":"gems_a","purchaseToken":"secret-{{id}}"}"""
            )
        );

    [Fact]
    public void Start_up_readies_analytics_then_the_publisher_then_the_store_and_only_once()
    {
        Assert.Equal(
            [
                $"{Analytics}.Init(activity, 'app', 'server')",
                $$"""{{Analytics}}.SetSuperProperties('{"channel":"googlePlay"}')""",
                $"{Analytics}.SetAutoTrack(activity)",
                "com.vantor.advert.VantorAdManager.setRepeatTime(120)",
                "com.vantor.core.VantorSdk.initApi('game', 'game-secret', activity)",
                """com.vantor.core.VantorSdk.initAdSdk(activity, '{"bannerIds":[],"interstIds":[],"videoIds":["video"],"rewardedInterstitiaIds":[],"openIds":[]}', 'social', 'dev-secret', 'counter', 'GooglePlay', '', 'ads')""",
                "com.vantor.advert.VantorAdManager.getInstance()",
                "VantorAdManager.autoLoad()",
                $"""{Store}.querySkuDetail(activity, '["gems_b","gems_a","pass"]')""",
            ],
            startUpCalls
        );
        // A second Init must add no calls: the next check finds only the two purchase queries,
        // which the SkuDetail reply sets off.
        SdkFuc.Init();
        phone.Say("SkuDetail", "[]");
        AssertCalls($"{Store}.queryPurchases(activity, 'inapp')", $"{Store}.queryPurchases(activity, 'subs')");
        Assert.Empty(phone.Host.Errors);
    }

    [Fact]
    public void A_login_names_the_cloud_slot_and_answers_only_the_latest_caller()
    {
        Sdk.Login(null, (_, _) => answers.Add("replaced"));
        // Both logins reach the phone, but this callback takes the place of the first, so a single
        // reply gives a single answer.
        Sdk.Login(null, (code, user) => Hear(code, $"{user.userId} {user.userName}"));
        phone.Say("loginGame", """{"Code":200,"UserID":"u1","UserName":"Ada"}""");
        Sdk.SaveToCloud("save", Hear);
        phone.Say("saveGame", """{"Code":200}""");
        // A save hands on the whole reply, whereas a load hands on only the contents of Data.
        Sdk.LoadFromCloud(Hear);
        phone.Say("loadGame", """{"Code":200,"Data":"{\"gold\":1}"}""");

        Assert.Equal(["1 u1 Ada", """1 {"Code":200}""", """1 {"gold":1}"""], answers);
        AssertCalls(
            "com.vantor.google.GoogleGameManager.getInstance()",
            "GoogleGameManager.loginGame(activity)",
            "GoogleGameManager.loginGame(activity)",
            $"{Analytics}.Login('u1')",
            $$"""{{Analytics}}.UserSet('{"userName":"Ada"}')""",
            "GoogleGameManager.saveGame(activity, 'u1', 'save')",
            "GoogleGameManager.loadGame(activity, 'u1')"
        );
    }

    /// <summary>
    /// A reply that parses but has the wrong code, "200" as text or no code at all fails quietly,
    /// with Msg as its text if there is one. JSON that is cut short, repeats a key or is not an
    /// object also logs one error.
    /// </summary>
    [Theory]
    [InlineData("""{"Code":401,"Msg":"no"}""", "2 no", 0)]
    [InlineData("""{"Code":"200","Msg":"text"}""", "2 text", 0)]
    [InlineData("{}", "2 ", 0)]
    [InlineData("""{"Code":200""", "2 ", 1)]
    [InlineData("""{"Code":200,"Code":1}""", "2 ", 1)]
    [InlineData("[200]", "2 ", 1)]
    public void Any_reply_but_the_number_200_is_a_failure(string reply, string answer, int errors)
    {
        Sdk.Login(null, (code, user) => Hear(code, user.errMsg));
        phone.Say("loginGame", reply);

        Assert.Equal([answer], answers);
        Assert.Equal(errors, phone.Host.Errors.Count);
        // A failed login must not name a user to analytics.
        Assert.DoesNotContain(phone.TakeCalls(), call => call.StartsWith(Analytics));
    }

    [Fact]
    public void A_request_made_inside_a_callback_is_answered_too()
    {
        // The outer callback asks again while the first reply is being handled. Clearing the
        // waiting callback only after calling it would wipe out the new request, and the second
        // reply would reach nobody.
        Sdk.LoadFromCloud((_, _) => Sdk.LoadFromCloud(Hear));
        phone.Say("loadGame", """{"Code":500}""");
        phone.Say("loadGame", """{"Code":200,"Data":"second"}""");
        Assert.Equal(["1 second"], answers);
    }

    [Fact]
    public void An_ad_pays_when_it_closes_and_only_if_its_reward_came_first()
    {
        Sdk.OpenAd(AdPlacements.Revival, Hear, () => answers.Add("showing"));
        AssertCalls("VantorAdManager.showRewardedVideoAd()");
        phone.Say("onRewardedVideoCompleted");
        // The reward has arrived but nothing is paid yet; code 1 comes only with the close.
        Assert.Equal(["showing"], answers);
        phone.Say("onRewardedVideoClosed");
        // The repeated close finds no ad waiting and adds no answer.
        phone.Say("onRewardedVideoClosed");

        Sdk.OpenAd(AdPlacements.Revival, Hear);
        // Closes with no reward before it, which gives code 3. This also shows that the reward of
        // the first ad does not carry over.
        phone.Say("rewardedVideoDidDisappear");

        phone.HasVideo = false;
        // With no video ready the answer is code 2 at once, and "showing" is not heard a second
        // time.
        Sdk.OpenAd(AdPlacements.Revival, Hear, () => answers.Add("showing"));
        Assert.Equal(["showing", "1 广告播放被中止", "3 广告没有播放完成", "2 广告没有准备好"], answers);
    }

    [Fact]
    public void A_purchase_is_granted_once_however_often_the_store_repeats_itself()
    {
        Sdk.BuyProduct(Order, (code, info) => Hear(code, $"{info.orderId} {info.storeId} {info.errMsg}"));
        phone.Say("internalPayResult", "0");
        AssertCalls($"{Store}.InternalPay(activity, 'gems_a', 'inapp', '', 'vantor', 'me')");
        // The failed result before it does not drop the order, so this later success still grants
        // it. The repeat that follows is ignored, and FirstPay is tracked once.
        phone.Say("internalPayResult", "1");
        phone.Say("internalPayResult", "1");

        Assert.Equal(["2 o1 gems_a 0", "1 o1 gems_a 1"], answers);
        AssertCalls(
            $$"""{{Analytics}}.TrackFirst('FirstPay', '{"productId":"7","productName":"宝石","price":0.99,"storeId":"gems_a"}')"""
        );

        // Type 2 is sent as 'subs' with a shorter argument list than the 'inapp' order above. The
        // null callback is allowed here, as no reply follows.
        Sdk.BuyProduct(
            new VnOrderInfo
            {
                type = 2,
                storeId = "pass",
                extInfo = "me",
            },
            null
        );
        AssertCalls($"{Store}.InternalPay(activity, 'pass', 'subs', '')");
    }

    [Fact]
    public void Unfinished_orders_are_kept_once_through_a_damaged_report_and_a_crash_until_handed_out()
    {
        phone.Say("Purchase", Report("a"));
        // Order a is repeated and must not be stored twice. The broken third entry ends the
        // reading with one error, so b is kept and c, which comes after it, is not.
        phone.Say("Purchase", Report("a", "b", "", "c"));
        Assert.StartsWith("缓存本地订单异常:", Assert.Single(phone.Host.Errors).Message);
        // No quit comes first, so the orders must have been written when the report arrived.
        phone.Host.Restart(quitFirst: false);

        void Take(Dictionary<string, VnPayInfo> orders) =>
            answers.AddRange(orders.Select(o => $"{o.Key} {o.Value.storeOrder} {o.Value.storeId} {o.Value.token}"));
        Sdk.DealMissingOrder(Take);
        // Handing the orders out must also have been saved at once; after this crash the callback
        // below is not called, since nothing is left.
        phone.Host.Restart(quitFirst: false);
        Sdk.DealMissingOrder(_ => answers.Add("called with none"));

        Assert.Equal(["a a gems_a secret-a", "b b gems_a secret-b"], answers);
    }

    [Fact]
    public void No_token_or_key_reaches_the_log()
    {
        foreach (
            var login in new[]
            {
                "loginGame",
                "loginDidComplete",
                "loginUseGoogleDidComplete",
                "loginUseFacebookDidComplete",
            }
        )
            phone.Say(login, """{"Code":200,"UserID":"u1","Token":"secret"}""");
        // The text is cut short, so the path that reports a parsing error is tried with a token in
        // it too.
        phone.Say("loginGame", """{"Token":"secret" """);
        phone.Say("Purchase", Report("order7"));
        phone.Say("HistoryPurchase", Report("order8"));
        // Logs the order object itself, which holds the token "secret-order7", so its text form
        // has to leave the token out.
        Sdk.DealMissingOrder(orders => Log.Info(orders["order7"]));

        // Proves that the order was in fact logged; without it the next check could pass on an
        // empty log. That check also covers the 'game-secret' and 'dev-secret' settings used at
        // start-up.
        Assert.Contains(phone.Logged, line => line.Contains("order7"));
        Assert.DoesNotContain(phone.Logged, line => line.Contains("secret"));
    }

    [Fact]
    public void Events_go_to_both_receivers_typed_for_one_and_as_text_for_the_other()
    {
        Sdk.TrackEvent("Guide", new() { ["step_int"] = 3, ["share"] = 0.5f });
        // LogEvent reaches the statistics class first and analytics second, the reverse of
        // TrackEvent. Missing data, as in the next call, becomes '' for one and '{}' for the
        // other.
        Sdk.LogEvent("Loading", "step", "enterGame");
        Sdk.TrackEvent("Bare", null);
        AssertCalls(
            $$"""{{Analytics}}.TrackEvent('Guide', '{"step_int":3,"share":0.5}')""",
            $$"""{{Statistics}}.customEvent('Guide', '{"step_int":"3","share":"0.5"}')""",
            $$"""{{Statistics}}.customEvent('Loading', '{"step":"enterGame"}')""",
            $$"""{{Analytics}}.TrackEvent('Loading', '{"step":"enterGame"}')""",
            $"{Analytics}.TrackEvent('Bare', '')",
            Statistics + ".customEvent('Bare', '{}')"
        );

        // One second passes before the level starts. The reported playing time is 2.5 and not 3.5,
        // so it counts from StartLevel.
        phone.Host.Step(1, 1);
        Sdk.StartLevel("1");
        phone.Host.Step(1, 2.5f);
        Sdk.OutLevel("1", success: false);
        AssertCalls(
            $"{Statistics}.startLevel('1')",
            $$"""{{Analytics}}.TrackEvent('startLevel', '{"level":"1"}')""",
            $"{Statistics}.failLevel('1')",
            $$"""{{Analytics}}.TrackEvent('failLevel', '{"level":"1","playingTime":"2.5"}')"""
        );
    }

    [Fact]
    public void Leaderboards_are_sent_shown_and_read()
    {
        Sdk.SubmitLeaderboard("best", 31);
        Sdk.ShowLeaderBoard("best", 2);
        // An empty name calls the form without arguments, and the 2 is dropped.
        Sdk.ShowLeaderBoard("", 2);
        CaddisSdkSe.Instance.LoadLeaderBoard("best", 1, Hear);
        phone.Say("PlayerLeaderboardScore", "31");
        // The one waiting callback was used up by 31, so this second score is not heard.
        phone.Say("PlayerLeaderboardScore", "32");

        Assert.Equal(["1 31"], answers);
        AssertCalls(
            "com.vantor.google.GoogleGameManager.getInstance()",
            "GoogleGameManager.submitLeaderBoardScore('best', 31L)",
            "GoogleGameManager.showLeaderBoard('best', 2)",
            "GoogleGameManager.showLeaderBoard()",
            "GoogleGameManager.loadLeaderBoard('best', 1)"
        );
    }

    [Fact]
    public void Malformed_and_unknown_messages_harm_nothing()
    {
        List<OrderiOS> restored = null;
        CaddisMobileManger.Instance.RestoreResultEvent += orders => restored = orders;
        // Leaves an ad waiting through the bad messages, to show below that it can still be paid.
        Sdk.OpenAd(AdPlacements.Box1, Hear);
        foreach (var method in new[] { "restoreResult", "ConversionData", "Purchase", "saveGame", "noSuchMessage" })
            phone.Say(method, "}{");
        // Five messages leave four errors, so one of them passes without a report.
        Assert.Equal(4, phone.Host.Errors.Count);

        phone.Say("restoreResult", """[{"orderId":"a","purchaseTime":5,"productId":"pass"}]""");
        phone.Say("rewardedVideoAdShouldReward");
        phone.Say("onRewardedVideoClosed");
        // The purchase time arrives as the number 5 and is kept as the text "5".
        Assert.Equal([new OrderiOS("a", "5", "pass")], restored);
        Assert.StartsWith("1 ", Assert.Single(answers));
    }

    [Fact]
    public void The_phone_vibrates_pauses_its_ads_and_ends_only_after_the_game_has_quit()
    {
        SdkBase.Vibrate(150);
        SdkBase.Vibrate(0, 50);
        App.SetPaused(true);
        // Puts the game's own quit handler into the same log as the Java calls, so the list can
        // show that it ran before finish and exit.
        App.Quitting += () => phone.CallStatic("Game", "save");
        SdkBase.ExitGame();
        AssertCalls(
            "activity.getSystemService('vibrator')",
            "getSystemService.vibrate(150L)",
            "activity.getSystemService('vibrator')",
            "getSystemService.vibrate([0 50], -1)",
            "com.vantor.advert.VantorAdManager.onMopubPause()",
            "Game.save()",
            "activity.finish()",
            "java.lang.System.exit(0)"
        );
    }
}
