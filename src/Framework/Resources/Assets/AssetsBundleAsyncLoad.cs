namespace Ironvale.Framework;

/// <summary>Waits for one bundle file. Whoever awaits it disposes it afterwards.</summary>
public sealed class AssetsBundleAsyncLoad : WorkBehaviour
{
    /// <summary>The files on their way, so that loaders of the same one get the same bundle.</summary>
    static readonly Dictionary<string, BundleRequest> requests = [];

    BundleRequest request;
    JobSource<Bundle> tcs;
    Action<float> updateProgress;
    string bundleName;

    /// <summary>Gives null when the file cannot be loaded.</summary>
    /// <param name="bundleName">The file's full path.</param>
    /// <param name="alone">Reads a bundle of its own, which no other loader joins.</param>
    public Job<Bundle> LoadFileAsync(string bundleName, Action<float> updateProgress, bool alone = false)
    {
        this.bundleName = bundleName;
        this.updateProgress = updateProgress;
        tcs = new JobSource<Bundle>();
        if (alone)
            request = Bundle.LoadFromFileAsync(bundleName);
        else if (!requests.TryGetValue(bundleName, out request))
            requests[bundleName] = request = Bundle.LoadFromFileAsync(bundleName);
        return tcs.Job;
    }

    public void Update()
    {
        if (request == null)
            return;
        updateProgress?.Invoke(request.Progress);
        if (!request.IsDone)
            return;

        var finished = request;
        request = null;
        // Another loader may have seen it fail first, and its caller may be trying again already.
        if (requests.GetValueOrDefault(bundleName) == finished)
            requests.Remove(bundleName);
        tcs.SetResult(finished.Bundle);
    }

    [OnReset]
    static void ResetStatics() => requests.Clear();
}

[KernelIEnumerator]
sealed class AssetsBundleAsyncLoadSystem() : UpdateSystem<AssetsBundleAsyncLoad>(loader => loader.Update());
