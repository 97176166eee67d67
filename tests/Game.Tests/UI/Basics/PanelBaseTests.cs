/*
 * Exercises the shared panel logic with a minimal panel that writes its events to a list, so that
 * tests can compare their exact order. Open builds the view by hand and opens it, Host.Run moves
 * time on, and the touch mask is observed through a raycast or its counter. The mask and the list
 * of open windows are shared by the panels, so several tests check what one panel's closing leaves
 * behind for others.
 */
namespace Ironvale.Game.Tests;

public sealed class PanelBaseTests : IDisposable
{
    readonly BareUI ui = new();
    readonly List<string> heard = [];

    bool IsMasked => Pointer.Raycast(BareUI.Middle) == ui.Mask.UIMask;

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// Each wait stops 0.05 s short of the end and then passes it: for 0.3 s the checks fall at
    /// 0.25 and 0.35. Transparency without a background expects no wait at all.
    /// </summary>
    [Theory]
    [InlineData(AnimType.None, true, 0)]
    [InlineData(AnimType.UpDown, true, 0.3f)]
    [InlineData(AnimType.Scale, true, 0.4f)]
    [InlineData(AnimType.Transparency, true, 0.4f)]
    [InlineData(AnimType.Transparency, false, 0)]
    public void Touches_are_masked_until_the_animation_ends_even_in_a_pause(
        AnimType animation,
        bool dims,
        float seconds
    )
    {
        Time.Pause();
        var view = Open("a", animation, dims);
        ui.Host.Run(MathF.Max(0, seconds - 0.05f));
        Assert.Equal(seconds > 0, IsMasked);
        Assert.Equal(seconds > 0, heard.Count == 0);

        ui.Host.Run(0.1f);
        Assert.False(IsMasked);
        Assert.Equal(["a opened"], heard);

        ui.Host.Run(0.4f);
        Assert.Equal((Vector2.One, Vector2.Zero), (view.baseRoot.LocalScale, view.baseRoot.AnchoredPosition));
        Assert.Equal(1, view.baseRoot.GetOrAddComponent<CanvasGroup>().Alpha);
        // Goes by the numeric order of AnimType, so reordering its members changes which cases
        // check the background.
        if (dims && animation >= AnimType.Scale)
            Assert.Equal(0.75f, view.baseBg.Alpha);
    }

    [Theory]
    [InlineData("while it opens")]
    [InlineData("as it has opened")]
    [InlineData("later")]
    public void A_closed_panel_has_lowered_the_mask_exactly_once(string when)
    {
        // Holds one raise of its own, so the final count tells the errors apart: 2 if the panel
        // never lowered the mask, 0 if it did so twice.
        ToolControler.UIMask(true);
        var view = Open("a", AnimType.Scale);
        // Can still be set after Open because the Scale animation delays OnOpen. The panel then
        // closes itself, and the Dispose below is its second.
        view.logic.ClosesAtOnce = when == "as it has opened";
        ui.Host.Run(when == "while it opens" ? 0.1f : 1);
        view.Dispose();
        // Gives anything left of a cut-off animation time to fire, which would show as a late
        // "opened" or a second lowering.
        ui.Host.Run(1);

        Assert.Equal(1, ui.Mask.logic.number);
        Assert.Equal(when != "while it opens", heard.Contains("a opened"));
        Assert.Empty(UIBaseLogic.allWindowList);
        Assert.Empty(ui.Host.Errors);
    }

    [Fact]
    public void The_mask_forgives_late_closes_and_is_found_again_after_it_was_closed()
    {
        ToolControler.UIMask(true);
        ui.Mask.logic.ClearMask();
        Assert.False(IsMasked);
        // A count that fell to -1 here would only return to 0 with the next raise, and the screen
        // would stay unmasked.
        ToolControler.UIMask(false);
        ToolControler.UIMask(true);
        Assert.True(IsMasked);

        UIManager.CloseAll();
        ToolControler.UIMask(true);
        UIManager.Open(UIType.UIMask);
        Assert.False(IsMasked);
        ToolControler.UIMask(true);
        Assert.True(IsMasked);
    }

    [Fact]
    public void Closing_all_takes_the_pop_ups_oldest_first_and_leaves_the_rest_to_be_refreshed()
    {
        Open("a");
        Open(nameof(UIType.MainPanel), isPopUp: false);
        Open(nameof(UIType.RolePanel), isPopUp: false);
        var caller = Open("b");
        Open("c");
        heard.Clear();

        // Only the panel whose home button is pressed is asked to close; the other pop-ups go
        // straight to closed. RolePanel stays open too, but hears nothing because the refresh
        // names MainPanel.
        caller.logic.HomeOnClick();
        UIBaseLogic.NotifyRefresh(UIType.MainPanel, "gold");

        Assert.Equal(["a closed", "b asked to close", "b closed", "c closed", "MainPanel refreshed gold"], heard);
    }

    [Fact]
    public void Starting_translates_the_listed_texts_and_lets_the_background_close_the_panel_once()
    {
        var view = Open("a");
        var title = ui.Add<Text>();
        view.textStructsList.Add(new() { text = title, keyStr = "[样例领取]!" });
        view.baseBg.Node.AddComponent<UIButton>();
        view.logic.Start();
        // A second Start must not hook the background again, or one click would ask twice.
        view.logic.Start();
        ui.Host.Click(BareUI.Middle);

        Assert.Equal("Claim!", title.Value);
        Assert.Equal(["a opened", "a asked to close", "a closed"], heard);
    }

    [Fact]
    public void A_cell_that_the_create_pass_skipped_makes_its_logic_when_asked()
    {
        var cell = ui.Add<CellRef>();
        cell.Node.SetActive(false);
        // Passes over the inactive cell, so its logic is first made by the getter below; the later
        // OnCreate must keep that instance, not replace it.
        Lifecycle.RunOnCreate(cell.Node.Parent);

        var logic = cell.logic;
        Assert.Same(cell, logic.viewRef);
        cell.OnCreate();
        Assert.Same(logic, cell.logic);
    }

    PanelRef Open(string name, AnimType animation = AnimType.None, bool dims = true, bool isPopUp = true)
    {
        var view = ui.Add<PanelRef>();
        (view.uiName, view.animType, view.isCantClase) = (name, animation, isPopUp);
        view.baseBg = dims ? ui.Add<Image>(view.Node) : null;
        view.baseRoot = new RectNode("Root", view.Node);
        view.OnCreate();
        // Must precede OpenPlane: without an animation OnOpen runs inside that call and would
        // invoke a null Tell.
        view.logic.Tell = what => heard.Add($"{name} {what}");
        view.logic.OpenPlane(true);
        return view;
    }

    sealed class PanelRef : UIBaseRef<PanelLogic>;

    sealed class PanelLogic : UIBaseLogic<PanelRef>
    {
        public Action<string> Tell;
        public bool ClosesAtOnce;

        public override void OnOpen()
        {
            Tell("opened");
            if (ClosesAtOnce)
                OnClose();
        }

        public override void ClosePlane(bool isAnim)
        {
            Tell("asked to close");
            base.ClosePlane(isAnim);
        }

        public override void OnClose()
        {
            Tell("closed");
            viewRef.Dispose();
        }

        public override void OnRefresh(string parameter) => Tell($"refreshed {parameter}");
    }

    sealed class CellRef : UIItemBaseRef<CellLogic>;

    sealed class CellLogic : UIItemBaseLogic<CellRef>;
}
