/*
 * Starts purchases and asks about earlier ones through the Java PayUtil. Both kinds of purchase
 * use InternalPay and differ in the product type and the arguments after it. Outcomes are not
 * returned by these methods.
 */
namespace Ironvale.Game;

// The store's billing.
public partial class CaddisMobileAndroid
{
    /// <summary>
    /// These are the product type names of Google Play billing, so the spelling must stay. They
    /// also suit the type parameter of the queries below.
    /// </summary>
    public const string OneTimeProducts = "inapp";
    public const string Subscriptions = "subs";

    /// <summary>
    /// A method, not a cached property: each billing call works on a new PayUtil.
    /// </summary>
    static JavaObject NewPayUtil() => new JavaClass("com.vantor.googlepay.PayUtil").New();

    public static void _InternalPay(string storeId, string actId, string accountId, string profileId) =>
        NewPayUtil().Call("InternalPay", Activity, storeId, OneTimeProducts, actId, accountId, profileId);

    public static void Subscription(string storeId, string payload) =>
        NewPayUtil().Call("InternalPay", Activity, storeId, Subscriptions, payload);

    public static void _querySkuDetail(List<string> skus) =>
        NewPayUtil().Call("querySkuDetail", Activity, SdkJson.Write(skus));

    public static void QueryPurchases(string type) => NewPayUtil().Call("queryPurchases", Activity, type);

    public static void CheckPurchases(string type) => NewPayUtil().Call("checkPurchases", Activity, type);

    public static void QueryHistoryPurchases(string type) => NewPayUtil().Call("queryHistoryPurchases", Activity, type);

    public static void _Restore() => Unavailable();

    public static void _InitApplePaySharedSecretKey(string key) => Unavailable();
}
