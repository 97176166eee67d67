/*
 * Drives the framework's debug monitor with simulated input on a headless host and reads the text
 * its widgets show. The constructor builds the canvas layers and the Kernel, loads the catalogue,
 * presses the back-quote key and waits until DebugMonitor has made its object. It then clicks the
 * view button, so each test starts with the panel open. Click and WaitFor step the host, since
 * clicks and bundle loads take effect over frames.
 */
using System.IO;
using System.Threading;

namespace Ironvale.Game.Tests;

/// <summary>The framework's monitor, on the template that the content build made for it.</summary>
public sealed class MonitorTests : IDisposable
{
    readonly HeadlessHost host = new(
        new HostSetup
        {
            Assemblies = [FrameworkAssembly.Value],
            ContentFolder = Path.Combine(AppContext.BaseDirectory, "Content"),
        }
    );
    readonly FrameworkMonitorUIRef ui;

    public MonitorTests()
    {
        var canvas = Canvas.Create().Node;
        foreach (var layer in "Hidden NoneUI Dynamic Bottom Middle Top Highest Popup".Split(' '))
            new RectNode(layer, canvas).Stretch();
        canvas.AddComponent<Kernel>();
        var catalogue = AssetsManager.Init();
        // Made before the key is pressed, as this object answers the key and holds the monitor it
        // opens.
        var opener = new DebugMonitor();
        WaitFor(() => catalogue.IsDone);
        host.Step();

        Input.Push(InputEvent.KeyDown(Key.BackQuote));
        WaitFor(() => opener.monitorObj != null);
        ui = opener.monitorObj.GetComponent<FrameworkMonitorUIRef>();
        // Lets more than a second of frames pass, so the monitor has settled before a test samples
        // it.
        host.Run(1.1f);
        Click(ui.viewButton);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_first_samples_set_no_record()
    {
        host.Step(1, 0.1f);
        // A frame of 0.1 s shows as 10 frames a second but is still too early to count as a
        // record.
        Assert.Equal(("10.00", "-"), (ui.fps.Value, ui.minfps.Value));
        host.Step(10);
        host.Step(1, 0.04f);
        // The later frame of 0.04 s gives 1 / 0.04 = 25. Had the early frame counted, the minimum
        // would be 10; the maximum comes from the ordinary steps.
        Assert.Equal(("25.00", "60.00"), (ui.minfps.Value, ui.maxfps.Value));
    }

    [Fact]
    public void The_lists_count_the_games_objects_and_the_bundles_that_pass_their_filters()
    {
        // Creating the objects is enough to have them listed, so no reference is kept.
        _ = new[]
        {
            new Slime(),
            new Slime(),
            new Slime { isActive = false },
        };
        Click(ui.component);
        // The row gives the total, then the running and the paused objects; the inactive one
        // counts as paused.
        Assert.Equal(["Slime 数量:3 运行中:2 暂停中:1"], Rows(ui.componentViewContent));

        Click(ui.bundle);
        Assert.NotEmpty(Rows(ui.viewContent));
        // Each listed bundle ends with its reference count, which is 1 here.
        Assert.All(Rows(ui.viewContent), row => Assert.EndsWith(" 引用数1", row));
        ui.i_bundle.Value = "no such bundle";
        host.Step();
        Assert.Empty(Rows(ui.viewContent));

        static string[] Rows(Node list) => [.. list.GetComponentsInChildren<Text>().Select(text => text.Value)];
    }

    [Fact]
    public void The_console_counts_filters_and_clears_also_what_was_logged_while_it_was_hidden()
    {
        Log.Info("wave begins");
        // The console draws a line's colours, which the log file leaves out: its reader sees no tag.
        Log.Warning("<color=orange>wave is late</color>");
        Click(ui.debugToggle);
        // This click hides the panel and the one after the exception shows it again, so "boom" is
        // logged while nothing is on view.
        Click(ui.viewButton);
        Log.Exception(new InvalidOperationException("boom"));
        Click(ui.viewButton);
        // Shown sorts the titles by text, so this is not the order of logging.
        Assert.Equal(["boom", "wave begins", "wave is late"], Shown());
        Assert.Equal(("<sprite=1>1", "<sprite=2>1"), (ui.debug_WarningLable.Value, ui.debug_ErrorLable.Value));

        ui.i_debug.Value = "wave";
        Click(ui.debug_LogToggle);
        // The filter removes "boom", and the toggle removes the plain message from the two lines
        // that are left.
        Assert.Equal(["wave is late"], Shown());
        Click(ui.debug_ClearButton);
        Assert.Empty(Shown());
        Assert.Equal("<sprite=1>0", ui.debug_WarningLable.Value);

        string[] Shown() =>
            [
                .. ui
                    .v_debug.GetComponentsInChildren<FrameworkMonitorDebugItem>()
                    .Select(row => row.title.PlainText)
                    .Order(),
            ];
    }

    [Theory]
    [InlineData(680, 0)]
    [InlineData(690, 1114)]
    public void A_dragged_button_snaps_to_the_nearer_side_without_counting_as_a_click(float dropX, float restX)
    {
        // The two drops lie on either side of the middle, so ten units decide which edge the
        // button goes to.
        host.Drag(ui.viewButton.RectNode.ScreenCenter(), new(dropX, 5));
        Assert.Equal(new Vector2(restX, -1280), ui.viewButton.RectNode.AnchoredPosition);
        // A click would have closed the panel, so its being open shows that the drag was not taken
        // for one. The real click below then closes it.
        Assert.True(ui.view.ActiveSelf);
        Click(ui.viewButton);
        Assert.False(ui.view.ActiveSelf);
    }

    [Theory]
    [InlineData(2600, 800, 64)]
    [InlineData(10, 2419.2f, 234)]
    public void The_handle_sets_the_panels_height_and_opacity_within_limits(float dropY, float height, float alpha)
    {
        var handle = ui.view.GetComponentInChildren<FrameworkMonitorResize>();
        // The two drops reach opposite ends of the range: the smallest height goes with the lowest
        // opacity, the largest with the highest.
        host.Drag(handle.RectNode.ScreenCenter(), new(600, dropY));
        Assert.Equal(height, ui.view.Rect.Height, 0.1f);
        Assert.Equal(alpha, handle.background.Alpha * 255, 0.1f);
    }

    void Click(NodeComponent widget)
    {
        // The extra frames let the click's effect reach the widgets before a test reads them.
        host.Click(widget.RectNode.ScreenCenter());
        host.Step(2);
    }

    // Bundles are read on another thread, so the frames must let real time pass.
    void WaitFor(Func<bool> condition) =>
        host.RunUntil(
            () =>
            {
                Thread.Sleep(1);
                return condition();
            },
            seconds: 300
        );

    sealed class Slime : WorkBehaviour;
}
