namespace Ironvale.Framework;

/// <summary>The pages of the monitor.</summary>
public enum MonitorView
{
    None,
    Performance,
    Bundle,
    Components,
    Debug,
}

[KernelIEnumerator]
sealed class FrameworkMonitorAwakeSystem() : AwakeSystem<FrameworkMonitor>(x => x.Awake());

[KernelIEnumerator]
sealed class FrameworkMonitorStartSystem() : StartSystem<FrameworkMonitor>(x => x.Start());

[KernelIEnumerator]
sealed class FrameworkMonitorLateUpdateSystem() : LateUpdateSystem<FrameworkMonitor>(x => x.LateUpdate());

/// <summary>An overlay for developers: frame rate and memory, bundle holders, live logic objects, and the log.</summary>
public sealed partial class FrameworkMonitor : WorkBehaviour
{
    public FrameworkMonitorUIRef frameworkMonitorUI;

    /// <summary>The page that is refreshed each frame; none while the panel is hidden.</summary>
    MonitorView monitorView;

    /// <summary>The page to come back to when the panel is shown again.</summary>
    MonitorView closeView = MonitorView.Performance;
    FrameworkMonitorGraph graph;

    FrameworkMonitorUIRef UI => frameworkMonitorUI;

    /// <summary>Shows the panel if it is hidden, and hides it if it is shown.</summary>
    public void ChangeViewStatus()
    {
        UI.view.SetActive(!UI.view.ActiveSelf);
        if (!UI.view.ActiveSelf)
            closeView = monitorView;
        TurnTo(UI.view.ActiveSelf ? closeView : MonitorView.None);
    }

    public override void Dispose()
    {
        Engine.Log.Received -= OnLogged;
        base.Dispose();
    }

    internal void Awake() => Engine.Log.Received += OnLogged;

    internal void Start()
    {
        RegisterListener();
        UI.view.OffsetMax = new Vector2(0, -SafeArea.GetSafeArea().YMin);
        graph = AddComponent<FrameworkMonitorGraph>();
        graph.Init(UI.rawImage);
        graph.isActive = false;
    }

    internal void LateUpdate()
    {
        if (monitorView == MonitorView.Performance)
            PerformanceView();
        else if (monitorView == MonitorView.Bundle)
            BundleView();
        else if (monitorView == MonitorView.Components)
            ComponentsView();
    }

    void RegisterListener()
    {
        Bind(UI.performance.ValueChanged, ChangePerformanceViewStatus);
        Bind(UI.bundle.ValueChanged, ChangeBundleViewStatus);
        Bind(UI.component.ValueChanged, ChangeComponentsViewStatus);
        Bind(UI.debugToggle.ValueChanged, ChangeDebugViewStatus);
        Bind(UI.graphToggle.ValueChanged, ChangeGraphViewStatus);
        Bind(UI.i_debug.EditEnded, DebugViewInputCallBack);
        foreach (var category in new[] { UI.debug_LogToggle, UI.debug_WarningToggle, UI.debug_ErrorToggle })
            Bind(category.ValueChanged, DebugViewToggleCallBack);
        UI.debug_ClearButton.Clicked.Clear();
        UI.debug_ClearButton.Clicked.Add(DebugViewClearCallBack);

        static void Bind<T>(Signal<T> signal, Action<T> listener)
        {
            signal.Clear();
            signal.Add(listener);
        }
    }

    void ChangePerformanceViewStatus(bool value) => ShowPage(UI.v_performance, MonitorView.Performance, value);

    void ChangeBundleViewStatus(bool value) => ShowPage(UI.v_bundle, MonitorView.Bundle, value);

    void ChangeComponentsViewStatus(bool value) => ShowPage(UI.v_component, MonitorView.Components, value);

    void ShowPage(Node page, MonitorView view, bool shown)
    {
        page.SetActive(shown);
        if (shown)
            TurnTo(view);
    }

    void ChangeGraphViewStatus(bool value)
    {
        UI.rawImage.Node.SetActive(value);
        graph.isActive = value;
    }

    void TurnTo(MonitorView view)
    {
        monitorView = view;
        if (graph != null)
            graph.isActive = view == MonitorView.Performance;

        // The console is not refreshed each frame, so it catches up here with what was logged while it was away.
        if (view == MonitorView.Debug)
            DebugView();
    }
}
