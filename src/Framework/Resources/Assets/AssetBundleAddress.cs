namespace Ironvale.Framework;

/// <summary>The asset catalogue: which bundle holds each asset and each scene.</summary>
public sealed class AssetBundleAddress
{
    public const string FileName = "assetsbundle.json";

    /// <summary>The bundle that holds the catalogue and the manifest when they are not JSON files.</summary>
    public const string BundleName = "catalogs";

    /// <summary>The text asset with this catalogue's JSON, inside <see cref="BundleName"/>.</summary>
    public const string AssetName = "assetsbundle";

    /// <summary>The bundle names; an address refers to one by its position.</summary>
    public string[] indexes;

    /// <summary>Type name, then asset name, to [bundle index, index in <see cref="spriteAtlas"/> or -1].</summary>
    public Dictionary<string, Dictionary<string, int[]>> assetAddresses = [];

    /// <summary>Scene name to bundle name.</summary>
    public Dictionary<string, string> sceneAddresses = [];
    public List<string> spriteAtlas = [];
}
