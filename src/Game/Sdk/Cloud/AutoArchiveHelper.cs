namespace Ironvale.Game;

/// <summary>An upload that waits its turn.</summary>
/// <param name="saveTime">When it was queued, in Unix seconds.</param>
public sealed record SaveTask(long saveTime, string saveData, Action<int, string> action);

/// <summary>
/// Sends the save to the cloud, one upload at a time. It refuses all of them until a download has succeeded, so that a
/// fresh save can never replace a cloud copy that nobody has looked at.
/// </summary>
public sealed class AutoArchiveHelper
{
    /// <summary>Once the oldest upload has waited more seconds than this, only the newest is worth sending.</summary>
    public const int TaskTimeIntervalLimit = 5;

    const float RetrySeconds = 2;

    static AutoArchiveHelper instance;

    /// <summary>Holds uploads back, as while the player chooses between the local save and the cloud's.</summary>
    public bool isPauseTask;

    readonly List<SaveTask> _saveTasks = [];

    AutoArchiveHelper()
    {
        PerFrameCallbacker.PerFrameEvent += Pump;
        PerFrameCallbacker.OnApplicationPauseEvent += OnPause;
    }

    public static AutoArchiveHelper Instance => instance ??= new();

    /// <summary>Uploads are accepted.</summary>
    public bool isAddSaveTask { get; private set; }

    /// <summary>An upload from the queue is in flight.</summary>
    public bool isSaving { get; private set; }

    bool MayUpload => isAddSaveTask && !isPauseTask;

    public static long ToUnixTimeSeconds() => Clock.UtcNow.ToUnixTimeSeconds();

    /// <param name="force">Drops the uploads that still wait, without telling their callers.</param>
    public void SaveToCloud(string data, bool force, Action<int, string> action)
    {
        if (!isAddSaveTask)
        {
            action?.Invoke(CallCodes.Failure, "请优先加载云存档");
            return;
        }
        if (force)
            _saveTasks.Clear();
        _saveTasks.Add(new SaveTask(ToUnixTimeSeconds(), data, action));
    }

    public void LoadFromCloud(Action<int, string> action) =>
        SdkFuc.Instance.LoadFromCloud(
            (code, data) =>
            {
                isAddSaveTask |= code == CallCodes.Success;
                action?.Invoke(code, data);
            }
        );

    /// <summary>The start-up download. An empty cloud is asked again up to <paramref name="num"/> times.</summary>
    public void CheckCloudArchive(int num, Action<string> compareCloudToLocal) =>
        LoadFromCloud(
            (code, text) =>
            {
                if (code != CallCodes.Success)
                {
                    Log.Error("云存档加载失败:" + text);
                    isPauseTask = false;
                }
                else if (string.IsNullOrEmpty(text) && num > 0)
                    SdkBase.DelayDoAction(RetrySeconds, () => CheckCloudArchive(num - 1, compareCloudToLocal));
                else
                    compareCloudToLocal?.Invoke(text);
            }
        );

    /// <param name="cloudSaveDeal">Given the cloud's text, answers with the text to upload, or with none to keep it.</param>
    public void SyncCloudArchive(Func<int, string, string> cloudSaveDeal, Action<int, string> onComplete) =>
        LoadFromCloud(
            (code, text) =>
            {
                if (code != CallCodes.Success)
                    onComplete?.Invoke(CallCodes.Failure, "云存档同步失败,云存档获取失败");
                else if (cloudSaveDeal(code, text) is { Length: > 0 } kept)
                    SaveToCloud(kept, force: true, onComplete);
                else
                    onComplete?.Invoke(CallCodes.Success, "同步存档完成,使用云存档");
            }
        );

    public void ClearCloudArchive(Action<int, string> action) => SaveToCloud("", force: true, action);

    /// <summary>Forgets the uploads that still wait, without telling their callers.</summary>
    public void DropWaitingUploads() => _saveTasks.Clear();

    public void SetUploadPause(bool pause) => isPauseTask = pause;

    /// <summary>Sends at once, even past an upload in flight: there may be no further frame to pump the queue.</summary>
    public void BackgroundUpload(string data)
    {
        if (!MayUpload)
            return;
        Log.Info("后台强制上传云存档");
        _saveTasks.Clear();
        SdkFuc.Instance.SaveToCloud(data, null);
    }

    void OnPause(bool paused)
    {
        if (paused && MayUpload && Global.Instance != null)
            BackgroundUpload(Global.Instance.DataBase.GetSaveJson());
    }

    void Pump()
    {
        if (_saveTasks.Count == 0 || isSaving || isPauseTask)
            return;
        if (ToUnixTimeSeconds() - _saveTasks[0].saveTime > TaskTimeIntervalLimit)
            _saveTasks.RemoveRange(0, _saveTasks.Count - 1);
        var task = _saveTasks[0];
        _saveTasks.RemoveAt(0);

        isSaving = true;
        SdkFuc.Instance.SaveToCloud(
            task.saveData,
            (code, message) =>
            {
                isSaving = false;
                task.action?.Invoke(code, message);
            }
        );
    }

    [OnReset]
    static void ResetStatics() => instance = null;
}
