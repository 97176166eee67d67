/*
 * Keeps the log messages and feeds the console page. OnLogged posts each message to LogCallBack,
 * which stores it in logs, counts it by level and, if the console is the current page, calls
 * DebugView. DebugView rebuilds visibleLogs from logs, and the rows of the scrolling list read
 * that by index.
 */
namespace Ironvale.Framework;

// The page that lists the log.
public sealed partial class FrameworkMonitor
{
    readonly List<Log> logs = [];
    readonly List<Log> visibleLogs = [];
    readonly Dictionary<LogLevel, int> logCount = [];
    bool debugViewInitialized;

    /// <summary>The messages that pass the console's filters, oldest first.</summary>
    public IReadOnlyList<Log> VisibleLogs => visibleLogs;

    public void LogCallBack(string condition, string stackTrace, LogLevel type)
    {
        logs.Add(new Log(condition, stackTrace, type));
        logCount[type] = logCount.GetValueOrDefault(type) + 1;
        ShowCount(type);
        if (monitorView == MonitorView.Debug)
            DebugView();
    }

    // A message may come from another thread, or from the list while it lays out its rows: so it waits for the next frame.
    void OnLogged(LogEntry entry) =>
        App.Post(() =>
        {
            if (!isDisposed)
                LogCallBack(entry.Message, entry.Exception?.StackTrace ?? "", entry.Level);
        });

    void ChangeDebugViewStatus(bool value)
    {
        ObjectManagement.SetActive(UI.v_debug, value);
        if (!value)
            return;
        // The list is set up once, on the first showing. The handler goes on before Init so that
        // new rows get their monitor, which their Visible method reads.
        if (!debugViewInitialized)
        {
            UI.debugView.OnChildCreate += row => row.GetComponent<FrameworkMonitorDebugItem>().monitor = this;
            UI.debugView.Init(0, UI.debugItem).Forget();
            debugViewInitialized = true;
        }
        TurnTo(MonitorView.Debug);
    }

    void DebugView()
    {
        // The filtered list has to be complete before Resize and Refresh, since rows index into
        // it. The text match is case-sensitive.
        visibleLogs.Clear();
        visibleLogs.AddRange(
            logs.Where(log => log.condition.Contains(UI.i_debug.Value) && Category(log.type).Toggle.IsOn)
        );
        UI.debugView.Resize(visibleLogs.Count);
        UI.debugView.Refresh();
    }

    void DebugViewInputCallBack(string text) => DebugView();

    void DebugViewToggleCallBack(bool value) => DebugView();

    void DebugViewClearCallBack()
    {
        logs.Clear();
        DebugView();
        ClaerLogCount();
    }

    /// <summary>
    /// With the counts gone, ShowCount falls back to 0 for each level, which resets the labels.
    /// </summary>
    void ClaerLogCount()
    {
        logCount.Clear();
        foreach (var type in Enum.GetValues<LogLevel>())
            ShowCount(type);
    }

    /// <summary>
    /// The level's number picks the sprite, so renumbering LogLevel changes the icons.
    /// </summary>
    void ShowCount(LogLevel type) =>
        Category(type).Label.Value = $"<sprite={(int)type}>{logCount.GetValueOrDefault(type)}";

    (Toggle Toggle, Text Label) Category(LogLevel type) =>
        type switch
        {
            LogLevel.Info => (UI.debug_LogToggle, UI.debug_LogLable),
            LogLevel.Warning => (UI.debug_WarningToggle, UI.debug_WarningLable),
            _ => (UI.debug_ErrorToggle, UI.debug_ErrorLable),
        };

    /// <summary>One message of the log.</summary>
    public sealed record Log(string condition, string stackTrace, LogLevel type);
}
