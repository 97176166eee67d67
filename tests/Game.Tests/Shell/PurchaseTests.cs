using Ironvale.Playtest;

namespace Ironvale.Game.Tests;

public sealed class PurchaseTests : IDisposable
{
    const int Money = -1;
    const int Ad = -2;

    readonly GameDriver game = new();
    readonly ScriptedSdk sdk;
    readonly ShopDefine goods = ConfigHandle.Config.Shop[0];
    int granted;

    public PurchaseTests()
    {
        sdk = ScriptedSdk.StartIn(game);
        sdk.AnswerDownload("");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_upload_after_a_purchase_holds_the_goods()
    {
        Global.Instance.ShopBuyItem(goods, new() { id = Money, num = 699 }, () => PlayerHandle.SetRemoveAds(true));
        game.Run(0.5f);

        Assert.Equal(6.99f, Assert.Single(sdk.Orders).price);
        var uploaded = CloudDocument.Read(sdk.Uploads[^1]).CurrPlayerInfo;
        Assert.True(uploaded.removeAds);
        Assert.Equal(1, uploaded.rechargeTimes);
        Assert.Equal(Time.GetTimestampNow(), Global.Instance.firstUpCloudTime, 1.0);
    }

    [Theory]
    [InlineData(Money, "购买失败")]
    [InlineData(Ad, "广告播放失败")]
    public void A_payment_that_fails_grants_nothing_and_says_so(int costId, string banner)
    {
        sdk.Outcome = ECallCode.Cancel;

        Buy(costId, 100);
        game.WaitFor(() => game.Texts.Contains(LocalizedTextManager.Translation(banner)));

        Assert.Equal((0, 0), (granted, PlayerHandle.GetRechargeTimes()));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void Goods_are_granted_only_for_their_whole_price(int lacking, int grants)
    {
        int held = BackpackHandle.GetItemCount(ConsumableID.Diamond);

        Buy((int)ConsumableID.Diamond, held + lacking);

        Assert.Equal(grants, granted);
        Assert.Equal(held - grants * held, BackpackHandle.GetItemCount(ConsumableID.Diamond));
        Assert.Equal(grants, sdk.Events.Count(report => report == $"Shop_Buy {goods.id} {held} 方晶"));
    }

    [Fact]
    public void With_ads_removed_an_ad_pays_without_being_shown()
    {
        PlayerHandle.SetRemoveAds(true);
        sdk.Outcome = ECallCode.Fai;

        Buy(Ad, 1);

        Assert.Equal(1, granted);
    }

    [Fact]
    public void Only_a_new_best_wave_reaches_the_leaderboard()
    {
        EndlessModeHandle.UpHighestHistoryWave(12);

        Global.Instance.SubmitLeaderboard_EndlessMode(12);
        Global.Instance.SubmitLeaderboard_EndlessMode(13);

        Assert.Equal(["Leaderboard 13"], sdk.Events.Where(report => report.StartsWith("Leaderboard")));
    }

    void Buy(int costId, int amount) =>
        Global.Instance.ShopBuyItem(
            goods,
            new()
            {
                id = costId,
                type = BackPackType.Item,
                num = amount,
            },
            () => granted++
        );
}
