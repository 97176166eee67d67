/*
 * Forwards facade calls to CaddisSdkSe, purchases to CaddisPurchase, and reports events, levels,
 * logins and first payments to ZqSdk. Ad, cloud and leaderboard requests pass through unchanged,
 * while purchase, unfinished-order and login replies are rebuilt as VnPayInfo or VnUserInfo before
 * the caller's action runs. The constructor initialises both SDKs, so it comes before any other
 * call here.
 */
namespace Ironvale.Game;

/// <summary>The facade on a phone. It forwards to the publisher's SDK, and sends every event to the analytics SDK too.</summary>
public class SdkMobile : SdkBase
{
    const string StoreAccount = "vantor";

    /// <summary>
    /// SdkFuc.Init sets holder before constructing its subclass of this and assigns SdkFuc.Instance
    /// only afterwards, so code run by either Init can defer through holder but must not count on
    /// Instance.
    /// </summary>
    public SdkMobile()
    {
        ZqSdk.Init();
        CaddisSdkSe.Init();
    }

    static CaddisSdkSe Publisher => CaddisSdkSe.Instance;

    /// <summary>
    /// The ids in the result are those of the request, held by the closure; only the code and
    /// message come from the store. Token and storeOrder stay empty here, unlike in
    /// DealMissingOrder.
    /// </summary>
    public override void BuyProduct(VnOrderInfo orderInfo, Action<int, VnPayInfo> action)
    {
        Log("购买商品:" + orderInfo);
        CaddisPurchase.Instance.Pay(orderInfo.type, orderInfo.storeId, "", StoreAccount, orderInfo.extInfo, Reply);

        void Reply(int code, string message)
        {
            if (code == CallCodes.Success)
                // The player has paid: a fault in the analytics must not cost them the goods.
                Engine.Log.Guard(orderInfo, TrackFirstPay);
            action?.Invoke(
                code,
                new()
                {
                    orderId = orderInfo.orderId,
                    storeId = orderInfo.storeId,
                    errMsg = message,
                }
            );
        }
    }

    public override void DealMissingOrder(Action<Dictionary<string, VnPayInfo>> action) =>
        CaddisPurchase.Instance.DealMissingOrder(text =>
        {
            // Keyed by order id: {"A1":{"productId":"p","purchaseToken":"t"}} yields an entry "A1"
            // with storeId "p" and token "t". Text that is no object yields no entries, and the
            // action still runs.
            var stored = SdkJson.ReadObject(text, "The list of unfinished orders");
            // Only the ids are logged, since the stored text holds purchase tokens; ToString below
            // blanks them too.
            Log("DealMissingOrder: " + string.Join(", ", stored.Select(order => order.Key)));
            var orders = new Dictionary<string, VnPayInfo>();
            foreach (var (id, goods) in stored)
            {
                orders[id] = new()
                {
                    orderId = id,
                    storeOrder = id,
                    storeId = goods.Text("productId"),
                    token = goods.Text("purchaseToken"),
                };
                Log(orders[id].ToString());
            }
            action?.Invoke(orders);
        });

    public override bool IsAdReady(string extInfo) => Publisher.IsAdReady();

    public override void OpenAd(string extInfo, Action<int, string> action, Action showBegin = null) =>
        Publisher.OpenAd(extInfo, action, showBegin);

    /// <summary>
    /// ZqSdk gets the typed values, the publisher their text in invariant form: 0.5f is sent as
    /// "0.5" in any culture, and a null label as an empty dictionary.
    /// </summary>
    public override void TrackEvent(string eventId, Dictionary<string, object> label)
    {
        ZqSdk.TrackEvent(eventId, label);
        Publisher.LogEvent(eventId, AsText(label));
    }

    /// <summary>
    /// The label may be null, as the overload that takes only an event id passes null; both SDKs
    /// receive it as it is.
    /// </summary>
    public override void LogEvent(string eventId, Dictionary<string, string> label)
    {
        Publisher.LogEvent(eventId, label);
        ZqSdk.TrackEvent(eventId, label);
    }

    public override void StartLevel(string level)
    {
        Publisher.StartLevel(level);
        ZqSdk.StartLevel(level);
    }

    public override void OutLevel(string level, bool success)
    {
        Publisher.OutLevel(level, success);
        ZqSdk.OutLevel(level, success);
    }

    public override void Login(string extInfo, Action<int, VnUserInfo> action) =>
        Publisher.GameLogin(
            (code, text) =>
            {
                // Every other code, a cancellation included, reaches the caller as Failure, with
                // the publisher's text as the reason.
                if (code != CallCodes.Success)
                {
                    action?.Invoke(CallCodes.Failure, new() { errMsg = text });
                    return;
                }
                var reply = SdkJson.ReadObject(text, "The login reply");
                var (id, name) = (reply.Text("UserID"), reply.Text("UserName"));
                // The action runs before ZqSdk.Login, so events it tracks within this call reach
                // ZqSdk ahead of the player's id.
                action?.Invoke(code, new() { userId = id, userName = name });
                ZqSdk.Login(id);
                ZqSdk.UserSet(new() { ["userName"] = name });
            }
        );

    public override void SubmitLeaderboard(string lbid, long scores) => Publisher.SubmitLeaderBoardScore(lbid, scores);

    public override void ShowLeaderBoard(string lbid, int timeSpan) => Publisher.ShowLeaderBoard(lbid, timeSpan);

    public override void SaveToCloud(string data, Action<int, string> action) => Publisher.SaveToCloud(data, action);

    public override void LoadFromCloud(Action<int, string> action) => Publisher.LoadFromCloud(action);

    /// <summary>A phone's game is never restarted from inside.</summary>
    public override void ReStartGame() { }

    /// <summary>Empty: the game does not read the phone's advertising id.</summary>
    public override string getAdId() => "";

    /// <summary>
    /// Runs after every successful BuyProduct, as nothing here remembers earlier ones; telling the
    /// first from the rest is left to TrackFirst.
    /// </summary>
    static void TrackFirstPay(VnOrderInfo order) =>
        ZqSdk.TrackFirst(
            "FirstPay",
            new()
            {
                ["productId"] = order.id,
                ["productName"] = order.name,
                ["price"] = order.price,
                ["storeId"] = order.storeId,
            }
        );
}
