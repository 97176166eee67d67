using System.Text.Json;

namespace Ironvale.Content;

/// <summary>What the SDKs of a phone are set up with.</summary>
static class SdkResources
{
    /// <summary>The store's products: every store id of the shop, with the first row that sells it.</summary>
    [Resource]
    static Asset Products() =>
        new TextAsset(
            CaddisSdkSe.ProductListResource,
            JsonSerializer.Serialize(
                Design
                    .Config.Shop.Where(row => row.storeId != "")
                    .DistinctBy(row => row.storeId)
                    .ToDictionary(row => row.storeId, row => row.id)
            )
        );

    /// <summary>The keys and ad units are left blank, for whoever publishes the game to fill in.</summary>
    [Resource]
    static Asset Settings() =>
        new AdManagerSettings { Name = AdManagerSettings.ResourceName, EndlessLeaderboardId = "endless_best_wave" };
}
