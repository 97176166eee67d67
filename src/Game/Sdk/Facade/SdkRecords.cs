using System.Text.Json.Nodes;

namespace Ironvale.Game;

/// <summary>What every record of an SDK callback carries: the reason for a failure.</summary>
[Serializable]
public class VnErr
{
    public string errMsg = "";

    public string ToJson() => SdkJson.Write(this);

    /// <summary>The JSON with any token left blank, because this is the form that reaches the log.</summary>
    public override string ToString()
    {
        var json = JsonNode.Parse(ToJson()).AsObject();
        if (json.ContainsKey("token"))
            json["token"] = "";
        return SdkJson.Write(json);
    }
}

/// <summary>The player who logged in.</summary>
[Serializable]
public class VnUserInfo : VnErr
{
    /// <summary>Also names the player's cloud slot.</summary>
    public string userId = "";
    public string userName = "";
    public string vnUid = "";
    public string token = "";
}

/// <summary>The outcome of a purchase.</summary>
[Serializable]
public class VnPayInfo : VnErr
{
    public string orderId = "";

    /// <summary>The store's product id.</summary>
    public string storeId = "";
    public string storeOrder = "";
    public string token = "";
}

/// <summary>A purchase to be made.</summary>
[Serializable]
public class VnOrderInfo : VnErr
{
    /// <summary>The shop row's id.</summary>
    public string id = "";
    public string orderId = "";

    /// <summary>The store's product id.</summary>
    public string storeId = "";

    /// <summary>2 for a subscription; anything else is bought once.</summary>
    public int type;
    public string name = "";

    /// <summary>In whole currency units, not cents.</summary>
    public float price;

    /// <summary>Passed to the store as the purchase's profile id.</summary>
    public string extInfo = "";
}
