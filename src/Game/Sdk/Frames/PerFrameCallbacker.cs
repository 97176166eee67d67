namespace Ironvale.Game;

/// <summary>
/// The SDK side's own frame service, which needs no kernel: callbacks in each late pass, the application's events, and
/// the play clock.
/// </summary>
public sealed partial class PerFrameCallbacker : NodeComponent
{
    static PerFrameCallbacker instance;
    static VNStopwatch _runningStopwatch = new();

    /// <summary>Raised first in every late pass.</summary>
    public static event Action PerFrameEvent;

    /// <summary>Raised last in every late pass, for overlays that put themselves up afresh each frame.</summary>
    public static event Action OnGUIEvent;
    public static event Action<bool> OnApplicationPauseEvent;
    public static event Action OnApplicationExitEvent;

    /// <summary>Created on first use, and kept through every change of scene.</summary>
    public static PerFrameCallbacker Instance
    {
        get
        {
            if (instance == null)
            {
                instance = new Node(nameof(PerFrameCallbacker)).AddComponent<PerFrameCallbacker>();
                Scenes.KeepLoaded(instance.Node);
            }
            return instance;
        }
    }

    /// <summary>The seconds that this run has spent in the foreground.</summary>
    public static float ThisGameElapsed => _runningStopwatch.ElapsedMilliseconds / 1000f;

    protected override void OnStart() => _runningStopwatch.Start();

    protected override void OnLateUpdate()
    {
        PerFrameEvent?.Invoke();
        RunPerFrameCallbacks();
        RunThreadSyncCallbacks();
        RunDelayCallbacks(Clock.UnscaledDeltaTime);
        PurgeSchedules(Clock.UnscaledDeltaTime);
        OnGUIEvent?.Invoke();
    }

    protected override void OnPause(bool paused)
    {
        Log.Guard(() => OnApplicationPauseEvent?.Invoke(paused));
        if (paused)
            _runningStopwatch.Stop();
        else
            _runningStopwatch.Start();
    }

    protected override void OnQuit() => OnApplicationExitEvent?.Invoke();

    protected override void OnDestroy()
    {
        instance = null;
        OnApplicationExitEvent?.Invoke();
    }

    [OnReset]
    static void ResetStatics()
    {
        instance = null;
        _runningStopwatch = new();
        PerFrameEvent = OnGUIEvent = OnApplicationExitEvent = null;
        OnApplicationPauseEvent = null;
        perFrameCallbacks.Clear();
        delayCallbacks.Clear();
        lock (threadLock)
            threadSyncCallbacks.Clear();
        scheduleMap.Clear();
        refreshScheduleMapTimer = 0;
    }
}
