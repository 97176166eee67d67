namespace Ironvale.Framework;

/// <summary>A row of the monitor's log console.</summary>
public sealed class FrameworkMonitorDebugItem : UIBehaviour, IInfiniteScrollHandle
{
    public Text title;
    public Text content;
    public Image image;

    public FrameworkMonitor monitor { get; set; }

    public void SetData(FrameworkMonitor.Log log)
    {
        title.Value = log.condition;
        content.Value = log.stackTrace;
        image.Color = log.type switch
        {
            LogLevel.Error => Color.Red,
            LogLevel.Warning => Color.Yellow,
            _ => Color.White,
        };
    }

    public void Visible(int index)
    {
        // A resize can wait for the list's first layout, and the filter may have changed again by then.
        if (index < monitor.VisibleLogs.Count)
            SetData(monitor.VisibleLogs[index]);
    }

    public void Invisible(int index) { }
}
