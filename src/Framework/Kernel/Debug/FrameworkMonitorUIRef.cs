namespace Ironvale.Framework;

/// <summary>The widgets of the <see cref="FrameworkMonitor"/>.</summary>
public sealed class FrameworkMonitorUIRef : UIBehaviour
{
    const int StartDelayMs = 1000;

    /// <summary>The row template of the bundle and component pages.</summary>
    public Text text;

    /// <summary>The panel that the floating button shows and hides.</summary>
    public RectNode view;
    public Node v_performance,
        v_component,
        v_bundle;
    public TextInput i_bundle,
        i_component;
    public Node viewContent,
        componentViewContent;
    public Toggle performance,
        component,
        bundle;
    public FrameworkMonitorRelocate viewButton;
    public RawImage rawImage;
    public Text fps,
        avgfps,
        minfps,
        maxfps;
    public Text memory,
        m_allocated,
        m_reserved,
        m_unusedReserverd;
    public Toggle graphToggle;

    public InfiniteScrollRectUIRef debugView;
    public Node v_debug;
    public TextInput i_debug;
    public Node debugItem;
    public Toggle debugToggle;
    public FrameworkMonitorButton debug_ClearButton;
    public Toggle debug_CollapseToggle,
        debug_LogToggle,
        debug_WarningToggle,
        debug_ErrorToggle;
    public Text debug_LogLable,
        debug_WarningLable,
        debug_ErrorLable;

    /// <summary>None for the first second of game time.</summary>
    public FrameworkMonitor frameworkMonitor { get; private set; }

    protected override void OnStart() => Begin().Forget();

    async Job Begin()
    {
        await AsyncTask.Delay(StartDelayMs);
        if (isDisposed)
            return;
        OnCreate();
        frameworkMonitor = AddComponent<FrameworkMonitor>();
        frameworkMonitor.frameworkMonitorUI = this;
    }
}

/// <summary>A bare button: the game's own, with its sounds, is out of the framework's reach.</summary>
public sealed class FrameworkMonitorButton : Selectable, IPointerClickHandler
{
    public Signal Clicked { get; } = new();

    public void OnPointerClick(PointerEvent pointer) => Clicked.Invoke();
}
