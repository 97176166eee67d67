/*
 * Checks which node a pointer or key event reaches. Input is queued through the host's Click and
 * Drag or Input.Push and handled when the host steps; Probe buttons then tell, in order, which
 * events they got. Buttons are 200 by 200 and lie at the middle of the screen, where most events
 * are aimed.
 */
using System.Runtime.CompilerServices;

namespace Ironvale.Engine.Tests;

public class PointerTests : UIFixture
{
    static Probe Button(Node parent) => Plate(parent, 200, 200).Node.AddComponent<Probe>();

    /// <summary>
    /// The small plate is hit first but handles nothing, so the event climbs to the button and
    /// stops there: the outer button, though an ancestor, hears nothing. The label lies on top of
    /// them all and lets the press through.
    /// </summary>
    [Fact]
    public void The_topmost_hit_bubbles_to_the_nearest_handler_as_down_up_click()
    {
        var (covered, outer) = (Button(root), Button(root));
        var button = Button(outer.Node);
        Plate(button.Node, 50, 50);
        Label(root, "A label takes no clicks");

        host.Click(Middle);

        Assert.Equal(["down", "up", "click", "exit"], button.Events);
        Assert.Empty(covered.Events.Concat(outer.Events));
    }

    /// <summary>
    /// The button reaches 100 pixels from the middle, so 60 ends on it and 300 beyond it.
    /// </summary>
    [Theory]
    [InlineData(60, "down up click exit")]
    [InlineData(300, "down exit up")]
    public void A_press_is_a_click_only_if_it_ends_on_the_button(float slide, string events)
    {
        var button = Button(root);
        host.Drag(Middle, Middle + new Vector2(slide, 0));
        Assert.Equal(events.Split(' '), button.Events);
    }

    /// <summary>
    /// A pull of 10 is too short to be a drag and stays a click. A pull of 90 scrolls by its full
    /// length, with no part lost to the threshold. Inertia is off so that the content stops at the
    /// release.
    /// </summary>
    [Theory]
    [InlineData(10, true, 0)]
    [InlineData(90, false, 90)]
    public void A_drag_begun_on_a_button_scrolls_its_list_and_is_no_click(float pull, bool clicks, float scrolled)
    {
        var view = List(root, 400, 1000);
        view.Inertia = false;
        var button = Button(view.Content);
        button.Node.Position = Vector2.Zero;

        host.Drag(Middle, Middle + new Vector2(0, pull));

        Assert.Equal(scrolled, view.Content.AnchoredPosition.Y, 0.1f);
        Assert.Equal(clicks, button.Events.Contains("click"));
        Assert.Single(button.Events, "up");
    }

    [Fact]
    public void Rays_pass_what_is_clipped_unblocking_scaled_away_or_a_hole()
    {
        var floor = Plate(root, 2000, 2000);
        Plate(List(root, 400, 400).Content, 2000, 2000);
        Plate(root, 2000, 2000).Node.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        Plate(root, 2000, 2000).Node.LocalScale = Vector2.Zero;
        var mask = Box(root, 2000, 2000).AddComponent<HoleOnTheRight>();
        var hits = new List<Graphic>();

        // 300 to the right lies outside the clipped list, which reaches only 200, and in the
        // mask's hole. To the left the mask is solid. The same list is passed twice, and the
        // second result holds none of the first.
        Pointer.RaycastAll(Middle + new Vector2(300, 0), hits);
        Assert.Equal([floor], hits);
        Pointer.RaycastAll(Middle - new Vector2(300, 0), hits);
        Assert.Equal([mask, floor], hits);
    }

    [Fact]
    public void A_button_destroyed_while_held_is_forgotten()
    {
        var button = Button(root);
        Input.Push(InputEvent.Press(Middle));
        host.Step();

        button.Node.DestroyNow();
        Input.Push(InputEvent.Release(Middle + new Vector2(50)));
        host.Step();

        // The release finds no button, so neither "up" nor "exit" may follow.
        Assert.Equal(["down"], button.Events);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_button_destroyed_after_its_press_or_its_click_is_let_go_at_the_next_frame(bool isClicked)
    {
        var button = PressAndDestroy(isClicked);
        host.Step();
        // The second collection takes what finalizers of the first still held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(button.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no local or register of the test itself still holds the button when
    /// the collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference PressAndDestroy(bool isClicked)
    {
        var button = Button(root);
        if (isClicked)
            host.Click(Middle);
        else
        {
            Input.Push(InputEvent.Press(Middle));
            host.Step();
        }
        button.Node.DestroyNow();
        return new(button.Node);
    }

    [Fact]
    public void Enter_submits_the_last_button_unless_something_covers_it()
    {
        var button = Button(root);
        host.Click(Middle);
        PressEnter();
        // Covers the button, so the second Enter must not submit.
        Plate(root, 500, 500);
        PressEnter();

        Assert.Single(button.Events, "submit");

        void PressEnter()
        {
            Input.Push(InputEvent.KeyDown(Key.Enter));
            Input.Push(InputEvent.KeyUp(Key.Enter));
            host.Step(2);
        }
    }

    sealed class HoleOnTheRight : Image
    {
        public override bool IsRaycastLocationValid(Vector2 screenPoint) => screenPoint.X < Middle.X;
    }
}
