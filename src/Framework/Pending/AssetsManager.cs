/*
 * Loads each asset from the built-in bundle during the call and wraps it in a job; giving a bundle
 * back does nothing here.
 */
namespace Ironvale.Framework;

public static class AssetsManager
{
    public readonly record struct BundleInfo(EngineObject asset, string bundleName);

    public static Job<BundleInfo> InternalGetAssetAsync<T>(WorkBehaviour behaviour, string assetName)
        where T : EngineObject => Job.FromResult(new BundleInfo(BuiltIn.Load<T>(assetName), BuiltIn.BundleName));

    public static void RemoveBundleRef(WorkBehaviour behaviour, string bundleName) { }

    public static void RemoveBundleRef(long instanceID) { }
}
