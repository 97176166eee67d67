namespace Ironvale.Framework;

/// <summary>The first step of start-up: checks and repairs the bundles, then reads their catalogue.</summary>
public sealed class BundleLoad : WorkBehaviour
{
    /// <summary>Called once, when assets can be loaded.</summary>
    public Action finish;
    public BundleLoadUIRef uiRef;

    // The check reports from its worker thread.
    volatile float value;
    ulong downloaded;

    public async Job Start()
    {
        try
        {
            if (AssetsManager.UseLocalBundle)
                uiRef.HideProgress();
            else
                await CheckAndRepair();
            await AssetsManager.Init();
        }
        catch (Exception error)
        {
            isActive = false;
            // A damaged file has been logged, and has a screen of its own.
            if (error is DamagedContentException)
            {
                uiRef.HideProgress();
                return;
            }
            uiRef.ShowFailure(error);
            throw;
        }
        finish?.Invoke();
        uiRef.Dispose();
    }

    public void Update()
    {
        uiRef.progressbar.Value = value;
        uiRef.speed.Value = HttpRequest.CovertSize(downloaded);
    }

    /// <summary>Start-up goes on however this ends: a bundle that is still bad fails only the loads that need it.</summary>
    async Job CheckAndRepair()
    {
        // One time for both, so that the check's hashing counts against the downloads that follow.
        var bound = AssetsBundleCheck.NewBound();
        var wanted = await AssetsManager.CheckBundle(progress => value = progress, bound);
        if (wanted == null)
        {
            Log.Info("无法从服务器获取数据");
            ContentFailureScreen.DownloadFailed = true;
            return;
        }
        bool sound =
            wanted.Count == 0
            || await AssetsManager.RepairBundle(
                wanted,
                progress => value = progress,
                bytes => downloaded = bytes,
                bound
            );
        Log.Info(sound ? "完成验证" : "下载失败");
        ContentFailureScreen.DownloadFailed = !sound;
    }
}

[KernelIEnumerator]
sealed class BundleLoadStartSystem() : StartSystem<BundleLoad>(load => load.Start().Forget());

[KernelIEnumerator]
sealed class BundleLoadUpdateSystem() : UpdateSystem<BundleLoad>(load => load.Update());
