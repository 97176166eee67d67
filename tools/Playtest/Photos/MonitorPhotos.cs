/*
 * Puts the developers' overlays on screen for the studio: the frame counter as a component on a
 * new node, and the monitor through OpenMonitor, which returns its view for a photo to adjust.
 */
namespace Ironvale.Playtest;

/// <summary>The developers' overlays, over the hall.</summary>
static class MonitorPhotos
{
    [Photo]
    static void FrameCounter(Studio studio) => new Node().AddComponent<ShowFPS>();

    [Photo]
    static void MonitorPerformance(Studio studio)
    {
        OpenMonitor(studio);
        studio.Run(2);
    }

    [Photo]
    static void MonitorComponents(Studio studio) => OpenMonitor(studio).component.IsOn = true;

    [Photo]
    static void MonitorLog(Studio studio)
    {
        var view = OpenMonitor(studio);
        // The expected text is registered before the exception that carries it is logged.
        studio.ExpectError("The forge went out.");
        Log.Warning("The wave came late.");
        // The game colours some of its lines, and the console draws them so.
        Log.Info("<color=yellow>RedDot Log => Key = RD_Hall Num = 1</color>");
        Log.Exception(new InvalidOperationException("The forge went out."));
        view.debugToggle.IsOn = true;
    }

    static FrameworkMonitorUIRef OpenMonitor(Studio studio)
    {
        var opener = new DebugMonitor();
        studio.Step();
        Input.Push(InputEvent.KeyDown(Key.BackQuote));
        // The monitor does not appear at once on the key press, so its object is awaited before
        // the component is read.
        studio.WaitFor(() => opener.monitorObj != null);
        var view = opener.monitorObj.GetComponent<FrameworkMonitorUIRef>();
        studio.WaitFor(() => view.frameworkMonitor != null);
        studio.Step();
        view.frameworkMonitor.ChangeViewStatus();
        studio.Step();
        return view;
    }
}
