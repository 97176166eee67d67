/*
 * Exercises opening, closing, reuse and eviction of panels through the static UIManager. The
 * constructor puts small authored panels into bundles, starts the content and then installs a mask
 * callback that writes to the heard list. Open adds "opened" to the same list when a page arrives,
 * so the order of mask and completion can be compared in one sequence. Tests then look at the
 * page's parent layer, the NoneUI node and the bundle counts in ContentFixture.Held.
 */
using static Ironvale.Framework.UIType;

namespace Ironvale.Framework.Tests;

public sealed class UIManagerTests : IDisposable
{
    public class PlainView : UIBehaviour
    {
        /// <summary>
        /// Goes up on each OnCreate, so 2 on the same object means that a reused page was created
        /// anew without being instantiated again.
        /// </summary>
        public int Creations { get; private set; }

        public override void OnCreate()
        {
            base.OnCreate();
            Creations++;
        }
    }

    [UI(UITag.CrossScene), UI(UITag.UnRecyclable)]
    public class LastingBase : PlainView;

    /// <summary>
    /// Carries no tag of its own, so the tests that use it also need the tags on its base class to
    /// be found.
    /// </summary>
    public class LastingView : LastingBase;

    [UI(UITag.RecycleImmediate)]
    public class FleetingView : PlainView;

    [UI(priority: 1)]
    public class FrontView : PlainView;

    /// <summary>
    /// The order matters: the first entry is opened first and is the one expected to be pushed out.
    /// </summary>
    static readonly UIType[] Plain = [TaskPanel, PassPanel, IdlePanel, StorePanel];

    readonly ContentFixture content = new();
    readonly List<string> heard = [];

    public UIManagerTests()
    {
        foreach (var type in Plain)
            content.AddBundle($"{type}", [Panel<PlainView>(type)]);
        content.AddBundle("tagged", [Panel<LastingView>(CloudArchiving), Panel<FrontView>(BannerTips)]);
        content.AddBundle("fleeting", [Panel<FleetingView>(PausePanel)]);
        // A node without any UIBehaviour, for the open that finds its asset but no view on it.
        content.AddBundle("viewless", [Templates.Author(() => new RectNode(nameof(SetPlane)))]);
        content.Start();
        UIManager.UIMask = raised => heard.Add(raised ? "raise" : "lower");
    }

    bool ShowsNoneUI => content.World.CanvasNode.Find("NoneUI").ActiveSelf;

    public void Dispose() => content.Dispose();

    [Fact]
    public void A_panel_opens_on_its_layer_and_is_reused_at_once()
    {
        var page = Open(TaskPanel);
        // The mask is already down when the completion handler runs.
        Assert.Equal(["raise", "lower", "opened"], heard);
        Assert.Equal(("Top", false), (page.Node.Parent.Name, ShowsNoneUI));
        Assert.Same(page, UIManager.GetActiveUI<PlainView>(TaskPanel));

        page.Dispose();
        Assert.Equal(("Hidden", true), (page.Node.Parent.Name, ShowsNoneUI));
        Assert.Null(UIManager.GetActiveUI<PlainView>(TaskPanel));

        // A pooled page needs no frame to open, and the layer passed here wins over the Top layer
        // set on the panel.
        Assert.True(UIManager.Open(TaskPanel, UILayer.Popup).IsDone);
        Assert.Equal(("Popup", 2), (page.Node.Parent.Name, page.Creations));

        UIManager.Hide(page);
        UIManager.Show(page);
        // Show goes back to the panel's own layer, not to the Popup layer it was last opened on.
        Assert.Equal(("Top", false), (page.Node.Parent.Name, ShowsNoneUI));
    }

    [Fact]
    public void The_fourth_closed_panel_pushes_out_the_oldest_but_never_a_lasting_one()
    {
        var lasting = Open(CloudArchiving);
        // Closed before all the others, so by age alone it would be the first to go.
        lasting.Dispose();
        var pages = Plain.Select(Open).ToList();

        UIManager.CloseAll();
        content.World.Step();

        // Four plain pages are closed and three are kept. The frame before this lets the destroyed
        // page compare equal to null.
        Assert.Equal([true, false, false, false], pages.Select(page => page == null));
        Assert.Equal("IdlePanel:1 PassPanel:1 StorePanel:1 TaskPanel:0 tagged:1", ContentFixture.Held);
        Assert.Same(lasting, Open(CloudArchiving));
    }

    [Fact]
    public void A_bundle_is_given_back_with_its_last_page()
    {
        Open(PausePanel);
        // Two pages of one type are open at once but count as one hold on the bundle; each Close
        // takes away a single page, and the hold ends with the second.
        Open(PausePanel);

        UIManager.Close(PausePanel);
        Assert.Equal(("fleeting:1", false), (ContentFixture.Held, ShowsNoneUI));
        UIManager.Close(PausePanel);
        Assert.Equal(("fleeting:0", true), (ContentFixture.Held, ShowsNoneUI));
    }

    [Fact]
    public void A_scene_change_spares_only_cross_scene_panels()
    {
        var (plain, lasting) = (Open(TaskPanel), Open(CloudArchiving));
        UIManager.RemoveCurrentSceneUI();
        Assert.Equal((true, false), (plain.isDisposed, lasting.isDisposed));
    }

    [Fact]
    public void A_panel_with_a_priority_stays_in_front_of_its_layer()
    {
        var (front, later) = (Open(BannerTips), Open(TaskPanel));
        // The last child is the front one, so the page opened later is placed before the one with
        // priority 1.
        Assert.Equal([later.Node, front.Node], front.Node.Parent.Children);
    }

    [Theory]
    [InlineData(MainPanel)] // not in the catalogue
    [InlineData(SetPlane)] // has no view
    [InlineData(TaskPanel)] // has another view
    [InlineData((UIType)99)]
    public void A_failed_open_is_logged_and_lowers_the_mask(UIType type)
    {
        // This handler must not run on a failure; if it did, "opened" would show up in the list
        // below.
        UIManager.Open<FrontView>(type).Completed += _ => heard.Add("opened");
        content.World.Step(10);

        Assert.Equal(["raise", "lower"], heard);
        Assert.Single(content.World.Errors);
    }

    [Fact]
    public void A_failing_handler_does_not_lower_the_mask_twice()
    {
        // The mask is lowered before the handler throws. If the exception were treated as a failed
        // open, a second "lower" would be heard.
        UIManager.Open(TaskPanel).Completed += _ => throw new InvalidOperationException();
        content.World.Step(10);

        Assert.Equal(["raise", "lower"], heard);
        Assert.Single(content.World.Errors);
    }

    /// <summary>
    /// The node's name and uiName are both the text of the type, the name under which the panel is
    /// looked up.
    /// </summary>
    static Node Panel<T>(UIType type)
        where T : UIBehaviour, new() =>
        Templates.Author(() =>
            new RectNode($"{type}").AddComponent<T>(view => (view.uiName, view.uiLayer) = ($"{type}", UILayer.Top)).Node
        );

    PlainView Open(UIType type)
    {
        PlainView page = null;
        UIManager.Open<PlainView>(type).Completed += opened =>
        {
            heard.Add("opened");
            page = opened;
        };
        // The completion may come some frames later, so the world is stepped until the page has
        // been handed over.
        content.World.WaitFor(() => page != null);
        return page;
    }
}
