/*
 * Sends purchases to the store and passes their results to the caller, and gathers the purchases
 * that the store reports in a list kept in the preferences. Init builds the one instance, which
 * loads that list, subscribes to the store's events and asks for the products' details. A
 * non-empty answer sets off queries for one-time products and subscriptions. Purchases reported to
 * MOnPurchaseEvent go into the list, until DealMissingOrder hands it over.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ironvale.Game;

/// <summary>
/// Runs real-money purchases through the store. Orders that the store still holds at start-up are kept as unfinished
/// ("missing") until the game asks for them.
/// </summary>
public sealed class CaddisPurchase
{
    const int SubscriptionType = 2;

    /// <summary>
    /// One slot serves all purchases: a later Pay replaces it, a success empties it and a failure
    /// leaves it in place.
    /// </summary>
    Action<int, string> _purchaseCallback;
    /// <summary>
    /// Maps an order id to its product id and purchase token, as in {"A1": {"productId": "gems",
    /// "purchaseToken": "t"}}.
    /// </summary>
    JsonObject _saveMissingOrder = [];

    CaddisPurchase(List<string> skus)
    {
        if (skus.Count == 0)
        {
            Engine.Log.Error("Iap本地商品错误");
            return;
        }
        // Loaded before the subscriptions, so that a reported purchase is added to the stored
        // orders and its save does not overwrite them.
        LoadMissingOrder();
        var receiver = CaddisMobileManger.Instance;
        receiver.MOnPayResultEvent += MOnPayResultEvent;
        receiver.MOnPurchaseEvent += MOnPurchaseEvent;
        Log(string.Format(CultureInfo.InvariantCulture, "注册商品数量: {0}", skus.Count));
        CaddisMobile._querySkuDetail(skus);
        receiver.MOnSkuDetailEvent += MOnSkuDetailEvent;
    }

    public static CaddisPurchase Instance { get; private set; }

    public static string keySaveMissingOrder => App.DeviceId + "_missingOrder";

    /// <summary>
    /// Only the first call's product ids count; later calls keep the existing instance until
    /// ResetStatics clears it.
    /// </summary>
    public static void Init(List<string> skus) => Instance ??= new CaddisPurchase(skus);

    public static void Log(string msg) => Engine.Log.Info("CaddisPurchase:" + msg);

    public void Pay(
        int type,
        string storeId,
        string actId,
        string accountId,
        string profileId,
        Action<int, string> action
    )
    {
        _purchaseCallback = action;
        if (type == SubscriptionType)
            CaddisMobile.Subscription(storeId, "");
        else
            CaddisMobile._InternalPay(storeId, actId, accountId, profileId);
    }

    /// <summary>Hands over the JSON of the unfinished orders, if there are any, and forgets them.</summary>
    public void DealMissingOrder(Action<string> action)
    {
        if (_saveMissingOrder.Count == 0)
        {
            Log("执行漏单:当前没有漏单");
            return;
        }
        // Runs before the list is cleared, so an exception from the callback leaves the orders in
        // memory and in the preferences.
        action?.Invoke(SdkJson.Write(_saveMissingOrder));
        _saveMissingOrder = [];
        Preferences.SetString(keySaveMissingOrder, "");
    }

    public void LoadMissingOrder()
    {
        var stored = Preferences.GetString(keySaveMissingOrder);
        _saveMissingOrder = stored == "" ? [] : SdkJson.ReadObject(stored, "The stored list of unfinished orders");
    }

    void MOnPayResultEvent(string text)
    {
        var action = _purchaseCallback;
        bool paid = text == "1";

        // A repeated success must not grant the goods twice. After a failure the player may yet complete the payment.
        if (paid)
            _purchaseCallback = null;
        action?.Invoke(paid ? CallCodes.Success : CallCodes.Failure, text);
    }

    static void MOnSkuDetailEvent(string text)
    {
        if (text == "")
        {
            Engine.Log.Error("初始化失败:");
            return;
        }
        Log(string.Format(CultureInfo.InvariantCulture, "Iap初始化成功:{0}", text));
        CaddisMobile.QueryPurchases(CaddisMobile.OneTimeProducts);
        CaddisMobile.QueryPurchases(CaddisMobile.Subscriptions);
    }

    void MOnPurchaseEvent(string text)
    {
        if (text == "")
            return;
        try
        {
            // The report is an array, or an object whose member names are ignored. Its values are
            // strings that each hold a purchase as JSON of its own, hence the second parse below.
            var report = JsonElement.Parse(text);
            var entries =
                report.ValueKind == JsonValueKind.Object
                    ? report.EnumerateObject().Select(member => member.Value)
                    : report.EnumerateArray();
            foreach (var entry in entries)
            {
                var purchase = JsonElement.Parse(entry.GetString());
                string Member(string name) => purchase.GetProperty(name).ToString();

                Log("购买记录:" + Member("orderId"));
                AddMissingOrder(
                    Member("orderId"),
                    new() { ["productId"] = Member("productId"), ["purchaseToken"] = Member("purchaseToken") }
                );
            }
        }
        catch (Exception failure)
        {
            // Orders added before the failing entry stay, as each is saved at once; the entries
            // after it are skipped.
            Engine.Log.Error(string.Format(CultureInfo.InvariantCulture, "缓存本地订单异常:{0}", failure.Message));
        }
    }

    void AddMissingOrder(string orderId, JsonObject goodsInfo)
    {
        Log(
            string.Format(
                CultureInfo.InvariantCulture,
                "添加本地漏单:orderId = {0}, info = {1}",
                orderId,
                goodsInfo.Text("productId")
            )
        );
        // The order id is the key, so an order reported again keeps its first entry and causes no
        // write.
        if (_saveMissingOrder.TryAdd(orderId, goodsInfo))
            Preferences.SetString(keySaveMissingOrder, SdkJson.Write(_saveMissingOrder));
        else
            Log("添加本地漏单:已存在此单");
    }

    [OnReset]
    static void ResetStatics() => Instance = null;
}
