using System.Globalization;

namespace Ironvale.Game;

// Purchases, ads and the leaderboard: the SDK's calls with the game's bookkeeping around them.
public sealed partial class Global
{
    public const int MoneyCost = -1;
    public const int AdCost = -2;

    /// <summary>The goods whose ad or payment has not been answered yet. Asking for them again would charge twice.</summary>
    readonly HashSet<int> awaitedGoods = [];

    /// <summary>Takes the price, be it an ad, money or an item. The callback grants the goods.</summary>
    public void ShopBuyItem(ShopDefine shopDef, BPItem cost, Action successCallback)
    {
        if (shopDef == null || cost == null)
            Log.Error("购买传入的数据有误！");
        else if (cost.id is not (AdCost or MoneyCost))
            PayWithItem(shopDef, cost, successCallback);
        else if (!awaitedGoods.Add(shopDef.id))
            return;
        else if (cost.id == AdCost)
            PayWithAd(shopDef, successCallback);
        else
            PayWithMoney(shopDef, cost.num, successCallback);
    }

    public void BuyProduct(VnOrderInfo orderInfo, Action<int, VnPayInfo> action)
    {
        Dictionary<string, string> product = new()
        {
            ["product_id"] = orderInfo.id,
            ["product_name"] = orderInfo.name,
            ["product_price"] = orderInfo.price.ToString(CultureInfo.InvariantCulture),
            ["store_id"] = orderInfo.storeId,
        };
        SdkFuc.Instance.BuyProduct(orderInfo, Settle);
        SdkFuc.Instance.LogEvent("BuyProduct_Click", product);

        void Settle(int code, VnPayInfo payment)
        {
            bool isPaid = code == CallCodes.Success;
            // The purchase counted and the goods it paid for: one set of saves.
            using (DataFile.SaveTogetherLater())
            {
                if (isPaid)
                {
                    PlayerHandle.UpRechargeTimes(1);
                    TaskHandle.SetTaskSchedule(TaskConditionType.充值次数, 1);
                }
                ShowBanner(isPaid ? "购买成功" : "购买失败");
                SdkFuc.Instance.LogEvent(isPaid ? "BuyProduct_Suc" : "BuyProduct_Fal", product);
                action?.Invoke(code, payment);
            }
            // Only now does the save hold the goods.
            if (isPaid)
                UploadArchiveToCloud(true);
        }
    }

    /// <param name="extInfo">One of the <see cref="AdPlacements"/>.</param>
    /// <param name="successCallback">Gets the code of every outcome, so it must check for success.</param>
    public void OpenAd(string extInfo, Action<int> successCallback)
    {
        if (PlayerHandle.GetRemoveAds())
        {
            // As after an ad: the ad counted and what it earned, one set of saves.
            using var earning = DataFile.SaveTogetherLater();
            TaskHandle.SetTaskSchedule(TaskConditionType.广告次数, 1);
            successCallback?.Invoke(CallCodes.Success);
            return;
        }
        SdkFuc.Instance.LogEvent("Ad_button_click", "ad_position", extInfo);
        SdkFuc.Instance.OpenAd(extInfo, Settle);

        void Settle(int code, string message)
        {
            // The ad counted, the use of an offer that it paid for, and what it earned: one set of saves.
            using var earning = DataFile.SaveTogetherLater();
            if (code == CallCodes.Success)
            {
                TaskHandle.SetTaskSchedule(TaskConditionType.广告次数, 1);
                SdkFuc.Instance.LogEvent("Ad_get_reward", "ad_position", extInfo);
            }
            else
                ShowBanner("广告播放失败");
            successCallback?.Invoke(code);
        }
    }

    /// <summary>Reports the orders that were never finished. It grants nothing.</summary>
    public void DealMissingOrder() =>
        SdkFuc.Instance.DealMissingOrder(orders =>
        {
            foreach (var order in orders.Values)
                SdkFuc.Instance.LogEvent("MissingOrder", "store_id", order.storeId);
        });

    /// <summary>Submits a wave that beats this week's best, so call it before that is recorded.</summary>
    public void SubmitLeaderboard_EndlessMode(long scores)
    {
        if (scores > EndlessModeHandle.GetHighestHistoryWave())
            SdkFuc.Instance.SubmitLeaderboard(Leaderboards.Endless, scores);
    }

    public void ShowLeaderBoard_EndlessMode()
    {
        SdkFuc.Instance.ShowLeaderBoard(Leaderboards.Endless, (int)CaddisMobileBase.TimeSpan.TIME_SPAN_ALL_TIME);
        Log.Info("等待打开无尽模式排行榜...");
        if (!SdkFuc.Instance.HasLeaderBoards)
            ToolControler.BannerTip(
                LocalizedTextManager.Translation("没有排行榜", $"{EndlessModeHandle.GetHighestHistoryWave()}")
            );
    }

    static void PayWithItem(ShopDefine goods, BPItem cost, Action grant)
    {
        if (!BackpackHandle.IsEnoughReturnBool(cost))
        {
            ToolControler.PropNotEnoughTip(cost);
            return;
        }
        // The price and the goods: one set of saves.
        using (DataFile.SaveTogetherLater())
        {
            BackpackHandle.RemoveItemByType(cost);
            grant?.Invoke();
        }
        bool isDiamonds = cost is { type: BackPackType.Item, id: (int)ConsumableID.Diamond };
        SdkFuc.Instance.TrackEvent(
            "Shop_Buy",
            new()
            {
                ["shop_id_int"] = goods.id,
                ["num_int"] = cost.num,
                ["type"] = isDiamonds ? "方晶" : "金币",
            }
        );
    }

    void PayWithAd(ShopDefine goods, Action grant) =>
        OpenAd(
            AdPlacements.ShopGoods,
            code =>
            {
                awaitedGoods.Remove(goods.id);
                if (code != CallCodes.Success)
                    return;
                StoreHandle.SetUseFreeNum(goods.id);
                RedDotHandle.UpdateAllNode();
                grant?.Invoke();
            }
        );

    void PayWithMoney(ShopDefine goods, int cents, Action grant) =>
        BuyProduct(
            new VnOrderInfo
            {
                id = goods.id.ToString(CultureInfo.InvariantCulture),
                name = goods.name,
                price = cents / 100f,
                storeId = goods.storeId,
            },
            (code, _) =>
            {
                awaitedGoods.Remove(goods.id);
                if (code == CallCodes.Success)
                    grant?.Invoke();
            }
        );
}
