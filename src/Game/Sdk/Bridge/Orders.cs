using System.Text.Json.Nodes;

namespace Ironvale.Game;

/// <summary>A purchase that the store restored.</summary>
public sealed record OrderiOS(string orderId, string purchaseTime, string productId)
{
    internal static OrderiOS From(JsonNode json) =>
        new(json.Text("orderId"), json.Text("purchaseTime"), json.Text("productId"));
}

/// <summary>The Android counterpart of <see cref="OrderiOS"/>. It holds nothing, as that store reports its orders as text.</summary>
public sealed class OrderAndroid : NodeComponent;
