/*
 * Renews the queued bundles one per Update; RenewAsync must come first, as it stores the queue,
 * and the Update that finds it empty completes the job.
 */
namespace Ironvale.Framework;

/// <summary>Copies outdated bundles from the installed game into the data folder, one a frame.</summary>
public sealed class AssetsBundleAsyncCheck : WorkBehaviour
{
    readonly JobSource<bool> tcs = new();
    Queue<string> outdated;
    Action<float> updateProgress;
    bool allCopied = true;

    public Job<bool> RenewAsync(Queue<string> bundleNames, Action<float> progress)
    {
        outdated = bundleNames;
        updateProgress = progress;
        return tcs.Job;
    }

    public void Update()
    {
        if (outdated.TryDequeue(out string name))
        {
            // &= does not short-circuit: one failed copy makes the result false, yet later bundles
            // are still tried.
            allCopied &= AssetsBundleCheck.Renew(name);
            return;
        }
        Dispose();
        updateProgress?.Invoke(1);
        tcs.SetResult(allCopied);
    }
}

[KernelIEnumerator]
sealed class AssetsBundleAsyncCheckSystem() : UpdateSystem<AssetsBundleAsyncCheck>(check => check.Update());
