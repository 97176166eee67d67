/*
 * Builds the monitor's node tree and hands its parts to a FrameworkMonitorUIRef. Monitor makes the
 * root and the hidden view first, because the tabs, pages and handle are all placed inside
 * ui.view. Each page then gets its own builder, which stores the texts, toggles and lists it makes
 * in the same ui object. The widgets, such as Strip, Cell and Switch, come from the other half of
 * this partial class, and heights are added up by hand from the constants.
 */
namespace Ironvale.Content;

/// <summary>The developers' monitor: a floating button, and a panel of four pages that hangs from the top of the screen.</summary>
static partial class MonitorTemplate
{
    const float PanelHeight = 1000;
    const float HandleHeight = 56;
    const float FigureHeight = 130;
    const float RowHeight = 60;
    const float LogRowHeight = 112;

    [Template]
    static Node Monitor()
    {
        var root = new RectNode(DebugMonitor.TemplateName).Stretch();
        var ui = root.AddComponent<FrameworkMonitorUIRef>();
        ui.uiName = root.Name;
        ui.view = Strip("View", root, 0, PanelHeight);
        // The panel starts closed; the floating button hangs from the root, so it shows all the
        // same.
        ui.view.SetActive(false);

        var tabs = Strip("Tabs", ui.view, 0, BarHeight);
        // The tabs share the strip as their toggle group. The one that starts on has to be the one
        // whose page is built with shown: true.
        ui.performance = Cell("Performance", tabs, 0, 4).Switch("Performance", true, tabs);
        ui.bundle = Cell("Bundles", tabs, 1, 4).Switch("Bundles", false, tabs);
        ui.component = Cell("Objects", tabs, 2, 4).Switch("Objects", false, tabs);
        ui.debugToggle = Cell("Log", tabs, 3, 4).Switch("Log", false, tabs);

        PerformancePage(ui, ui.v_performance = Page(ui, "Performance", shown: true));
        (ui.i_bundle, ui.viewContent) = ListPage(ui.v_bundle = Page(ui, "Bundles"));
        (ui.i_component, ui.componentViewContent) = ListPage(ui.v_component = Page(ui, "Objects"));
        LogPage(ui, ui.v_debug = Page(ui, "Log"));
        Handle(ui);
        FloatingButton(ui, root);

        // The row for plain text and the row for the log sit under an inactive parent, so neither
        // shows where it is built.
        var rows = Area("Rows", root);
        rows.SetActive(false);
        ui.text = Strip("MonitorRow", rows, 0, RowHeight).Write("", Alignment.MiddleLeft);
        ui.debugItem = LogRow(rows);
        return root;
    }

    static RectNode Page(FrameworkMonitorUIRef ui, string name, bool shown = false)
    {
        // Leaves out the tabs above and the handle below: of a panel 1000 high, 1000 - 96 - 56 =
        // 848 remain for the page.
        var page = Area(name, ui.view, BarHeight, HandleHeight);
        page.AddComponent<RectClip>();
        page.SetActive(shown);
        return page;
    }

    /// <summary>
    /// Stacks its strips by adding heights: rates at 0, memory at 130, the switch at 260 and the
    /// plot at 356. A new strip has to move all those below it.
    /// </summary>
    static void PerformancePage(FrameworkMonitorUIRef ui, Node page)
    {
        var rates = Strip("Rates", page, 0, FigureHeight);
        ui.fps = Figure(rates, 0, "FPS");
        ui.avgfps = Figure(rates, 1, "Average");
        ui.minfps = Figure(rates, 2, "Lowest");
        ui.maxfps = Figure(rates, 3, "Highest");

        var memory = Strip("Memory", page, FigureHeight, FigureHeight);
        ui.memory = Figure(memory, 0, "System");
        ui.m_allocated = Figure(memory, 1, "Allocated");
        ui.m_reserved = Figure(memory, 2, "Reserved");
        ui.m_unusedReserverd = Figure(memory, 3, "Unused");

        // Takes one column of four, and gets no group, so it switches independently of the tabs.
        ui.graphToggle = Cell("Graph", Strip("Bar", page, 2 * FigureHeight, BarHeight), 0, 4).Switch("Graph", true);
        ui.rawImage = Strip("Plot", page, 2 * FigureHeight + BarHeight, FrameworkMonitorGraph.Height)
            .AddComponent<RawImage>();
    }

    static Text Figure(Node strip, int column, string caption)
    {
        // Of the strip's 130 the gap leaves the cell 114, which holds the caption from 4 to 56 and
        // the value from 54 to 106.
        var cell = Cell(caption, strip, column, 4);
        cell.Fill(Plate);
        Strip("Caption", cell, 4, 52).Write(caption, Alignment.MiddleCenter).Color = Faint;
        // Only the value is returned, since the caption stays fixed. The dash stands until a
        // figure is written.
        return Strip("Value", cell, 54, 52).Write("-", Alignment.MiddleCenter);
    }

    static (TextInput Filter, Node Rows) ListPage(Node page)
    {
        var filter = Cell("Filter", Strip("Bar", page, 0, BarHeight), 0, 1).Filter();
        // Scroll returns the content and not the view, so the layout below and the rows belong to
        // the part that moves.
        var rows = Area("List", page, BarHeight).Scroll();
        rows.AddComponent<ColumnLayout>(column =>
            (column.Padding, column.ExpandWidth) = (new(Gap + Gap / 2, Gap), true)
        );
        // Scroll makes the content with a height of 0, so it has to grow with its rows.
        rows.AddComponent<SizeFitter>().FitHeight = true;
        return (filter, rows);
    }

    /// <summary>
    /// Five columns: Clear, the hidden Collapse, then one for each level. The search bar lies below
    /// them, from 96 to 192, and the list starts at 2 * BarHeight, or 192.
    /// </summary>
    static void LogPage(FrameworkMonitorUIRef ui, Node page)
    {
        var bar = Strip("Bar", page, 0, BarHeight);
        var clear = Cell("Clear", bar, 0, 5);
        clear.Fill(Idle);
        clear.Label("Clear");
        ui.debug_ClearButton = clear.AddComponent<FrameworkMonitorButton>(button =>
            button.Transition = Transition.Tint
        );

        // The console does not fold repeated messages, so the switch for that stays out of sight.
        ui.debug_CollapseToggle = Cell("Collapse", bar, 1, 5).Switch("Collapse", false);
        // Only hidden, so the ui field still holds a toggle, and its column stays empty.
        ui.debug_CollapseToggle.Node.SetActive(false);
        (ui.debug_LogToggle, ui.debug_LogLable) = Category(bar, LogLevel.Info);
        (ui.debug_WarningToggle, ui.debug_WarningLable) = Category(bar, LogLevel.Warning);
        (ui.debug_ErrorToggle, ui.debug_ErrorLable) = Category(bar, LogLevel.Error);
        ui.i_debug = Cell("Filter", Strip("Search", page, BarHeight, BarHeight), 0, 1).Filter();

        var list = Area("List", page, 2 * BarHeight);
        // The content gets no column layout or fitter here, unlike in ListPage; the spacing goes
        // to the component on the view itself.
        list.Scroll();
        ui.debugView = list.AddComponent<InfiniteScrollRectUIRef>(view => view.spacing = new(0, 4));
    }

    static (Toggle, Text) Category(Node bar, LogLevel level)
    {
        // The level's number chooses both the column and the sprite in the tag, so it has to lie
        // from 0 to 2 to stay within five columns and three marks.
        var toggle = Cell(level.ToString(), bar, 2 + (int)level, 5).Switch($"<sprite={(int)level}>0", true);
        // Finds the text by the node name that the Label widget gives it; renaming it there breaks
        // this.
        var count = toggle.Node.Find("Label").GetComponent<Text>();
        count.Sprites = [.. MonitorArt.Marks.Select(Sprites.Get)];
        return (toggle, count);
    }

    static Node LogRow(Node parent)
    {
        // Has a width of its own, because its anchors are not stretched to a parent.
        var row = new RectNode("MonitorLogRow", parent) { SizeDelta = new(Screen.Width, LogRowHeight) };
        row.Fill(Plate);
        row.AddComponent<RectClip>();
        var stripe = new RectNode("Stripe", row)
        {
            AnchorMin = new(0, 0),
            AnchorMax = new(0, 1),
            Pivot = new(0, 0.5f),
            SizeDelta = new(Gap, 0),
        };
        var item = row.AddComponent<FrameworkMonitorDebugItem>();
        // A message draws the colours that the game gives some of its lines; a trace shows its text as it stands.
        (item.image, item.title, item.content) = (stripe.Fill(Color.White), Line(8, true), Line(60, false));
        item.title.MinFontSize = 26;
        (item.content.Color, item.content.FontSize) = (Faint, 30);
        return row;

        // Each shows only the first line of its text.
        Text Line(float top, bool readsTags)
        {
            // The strip clips at one line of size 38. At single spacing, a second line of the
            // content's size 30 would start inside it; the doubled spacing puts it at 60, out of
            // sight.
            var line = Strip("Line", row, top, TextSize * Font.LineHeight);
            line.AddComponent<RectClip>();
            // The inset of 32 clears the stripe, which is 16 wide.
            var text = line.Label("", Alignment.UpperLeft, inset: 2 * Gap);
            (text.ReadsTags, text.LineSpacing) = (readsTags, 2);
            return text;
        }
    }

    static void Handle(FrameworkMonitorUIRef ui)
    {
        // Anchored to the view's lower edge, so it follows that edge when the height changes.
        var handle = new RectNode("Handle", ui.view)
        {
            AnchorMin = new(0, 0),
            AnchorMax = new(1, 0),
            Pivot = new(0.5f, 0),
            SizeDelta = new(0, HandleHeight),
        };
        handle.Fill(Idle);
        new RectNode("Grip", handle) { SizeDelta = new(160, 10) }.Fill(Faint);
        var resize = handle.AddComponent<FrameworkMonitorResize>();
        (resize.view, resize.background) = (ui.view, ui.view.Fill(Ink));
        // Comes after the view and background are assigned, so that the component has both when it
        // sets the height.
        resize.SetHeight(PanelHeight);
    }

    static void FloatingButton(FrameworkMonitorUIRef ui, Node root)
    {
        var leftMiddle = new Vector2(0, 0.5f);
        var button = new RectNode("Button", root)
        {
            AnchorMin = leftMiddle,
            AnchorMax = leftMiddle,
            Pivot = leftMiddle,
            AnchoredPosition = new(0, -300),
            SizeDelta = new(FrameworkMonitorRelocate.Size),
        };
        button.AddComponent<Image>().Sprite = Sprites.Get(MonitorArt.Button);
        ui.viewButton = button.AddComponent<FrameworkMonitorRelocate>(relocate => relocate.uiRef = ui);
    }
}
