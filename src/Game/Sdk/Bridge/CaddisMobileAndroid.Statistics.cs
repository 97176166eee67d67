/*
 * Reports events, level results, purchases and item use to the Java statistics manager. Custom
 * events share SendEvent and level results share SendLevel, each choosing its target by the Java
 * method name it passes; the rest call the manager directly. Calls go out one by one as they are
 * made, with no queue or state on this side.
 */
namespace Ironvale.Game;

// The publisher's statistics.
public partial class CaddisMobileAndroid
{
    static readonly JavaClass StatisticsClass = new("com.vantor.statistics.StatisticsManager");

    public static void _CustomEvent(string eventId, Dictionary<string, string> dict)
    {
        Log.Info("_CustomEvent--key" + eventId);
        SendEvent("customEvent", eventId, dict);
    }

    public static void _CustomEventFacebook(string eventId, Dictionary<string, string> dict) =>
        SendEvent("customEventFacebook", eventId, dict);

    public static void _CustomEventFirebase(string eventId, Dictionary<string, string> dict) =>
        SendEvent("customEventFirebase", eventId, dict);

    public static void _CustomEventAf(string eventId, Dictionary<string, string> dict) =>
        SendEvent("customEventAf", eventId, dict);

    public static void _CustomEventUm(string eventId, Dictionary<string, string> dict) =>
        SendEvent("customEventUm", eventId, dict);

    /// <summary>
    /// Does not use SendEvent, because the value has to stand between the event id and the JSON.
    /// </summary>
    public static void _FaceBookLogEvent(string eventId, double value, Dictionary<string, string> dict) =>
        StatisticsClass.Call("faceBookLogEvent", eventId, value, SdkJson.Write(dict ?? []));

    /// <summary>
    /// The first argument is only the log text and the second is the Java method. For level "3"
    /// this logs _StartLevel and then calls startLevel with "3". Renaming the C# method changes the
    /// log but not the call.
    /// </summary>
    public static void _StartLevel(string level) => SendLevel(nameof(_StartLevel), "startLevel", level);

    public static void _FinishLevel(string level) => SendLevel(nameof(_FinishLevel), "finishLevel", level);

    public static void _FailLevel(string level) => SendLevel(nameof(_FailLevel), "failLevel", level);

    /// <summary>
    /// All six arguments are strings, so the compiler will not notice two that are swapped. The
    /// price is text here, unlike the numeric prices below.
    /// </summary>
    public static void _ValidateAndTrackInAppPurchase(
        string publicKey,
        string signature,
        string purchase,
        string price,
        string currency,
        string extra
    ) => StatisticsClass.Call("validateAndTrackInAppPurchase", publicKey, signature, purchase, price, currency, extra);

    public static void _Pay(double money, double coins, int source) =>
        StatisticsClass.Call("pay", money, coins, source);

    /// <summary>
    /// Shares the Java name pay with the shorter overload. Java gets five arguments instead of
    /// three, with item, count and price in place of the coins.
    /// </summary>
    public static void _Pay(double money, string item, int count, double price, int source) =>
        StatisticsClass.Call("pay", money, item, count, price, source);

    public static void _BuyProduct(string product, double price) => StatisticsClass.Call("buyProduct", product, price);

    public static void _Buy(string item, int count, double price) => StatisticsClass.Call("buy", item, count, price);

    public static void _Use(string item, int count, double price) => StatisticsClass.Call("use", item, count, price);

    public static void _Bonus(double coins, int source) => StatisticsClass.Call("bonus", coins, source);

    /// <summary>
    /// The item form of bonus: four arguments under the same Java name as the coin form with two.
    /// </summary>
    public static void _Bonus(string item, int count, double price, int source) =>
        StatisticsClass.Call("bonus", item, count, price, source);

    /// <summary>
    /// Callers may pass null for an event without details; it is sent as an empty dictionary in
    /// JSON.
    /// </summary>
    static void SendEvent(string method, string eventId, Dictionary<string, string> dict) =>
        StatisticsClass.Call(method, eventId, SdkJson.Write(dict ?? []));

    static void SendLevel(string operation, string method, string level)
    {
        Log.Info(operation);
        StatisticsClass.Call(method, level);
    }
}
