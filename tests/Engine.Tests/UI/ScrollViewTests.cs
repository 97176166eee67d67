/*
 * Checks the scroll view's position, limits and motion. Lists from the fixture are 400 by 400, so
 * content of height H can scroll H - 400 pixels. Its anchored Y grows from 0 at the top, while
 * VerticalPosition runs the other way, from 1 at the top to 0 at the end.
 */
namespace Ironvale.Engine.Tests;

public class ScrollViewTests : UIFixture
{
    [Fact]
    public void The_setter_moves_the_content_at_once_but_the_event_waits_for_the_frame()
    {
        var view = List(root, 400, 1000);
        host.Step();
        var heard = new List<float>();
        view.ValueChanged.Add(position => heard.Add(position.Y));
        Assert.Equal(1, view.VerticalPosition);

        // The range is 1000 - 400 = 600, so 0.25 puts the content at 600 * 0.75 = 450. Only the
        // last value set before the frame is reported, and only once in three frames.
        view.VerticalPosition = 0;
        view.VerticalPosition = 0.25f;
        Assert.Equal(450, view.Content.AnchoredPosition.Y);
        Assert.Empty(heard);

        host.Step(3);
        Assert.Equal([0.25f], heard);
    }

    [Fact]
    public void A_position_set_right_after_filling_the_list_uses_the_new_length()
    {
        var view = List(root, 400, 0);
        view.Content.AddComponent<ColumnLayout>();
        view.Content.AddComponent<SizeFitter>().FitHeight = true;
        Box(view.Content, 400, 900);

        // No step has run, so the content is still 0 high; the setter itself must bring the layout
        // up to date to find 900 - 400 = 500.
        view.VerticalPosition = 0;

        Assert.Equal(500, view.Content.AnchoredPosition.Y);
    }

    /// <summary>
    /// With nothing to scroll, the position reads 1 whatever was set. NaN is tried because it would
    /// spread through all later sums.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(float.NaN)]
    public void Content_shorter_than_the_view_stays_at_the_top(float position)
    {
        var view = List(root, 400, 100);
        view.VerticalPosition = position;
        host.Drag(Middle, Middle + new Vector2(0, 150));
        host.Run(1.5f);

        Assert.Equal((0, 1), (view.Content.AnchoredPosition.Y, view.VerticalPosition));
    }

    [Fact]
    public void A_flick_glides_on_while_the_game_is_paused_and_settles_at_the_end()
    {
        Clock.TimeScale = 0;
        var view = List(root, 400, 800);
        // 30 pixels a frame, let go while moving, so that the view keeps a speed.
        host.Drag(Middle, Middle + new Vector2(0, 180), frames: 6);
        Assert.InRange(view.Velocity.Y, 1000, 2000);

        host.Run(2);

        Assert.Equal(400, view.Content.AnchoredPosition.Y, 0.01f);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    /// <summary>
    /// One notch is 180 pixels. Fifty would be 9000 and stop at the end, 600; turning up at the top
    /// stays at 0. The move comes first because the wheel acts on what lies under the pointer.
    /// </summary>
    [Theory]
    [InlineData(-1, 180)]
    [InlineData(-50, 600)]
    [InlineData(3, 0)]
    public void The_wheel_scrolls_no_further_than_the_ends(float notches, float scrolled)
    {
        var view = List(root, 400, 1000);
        Input.Push(InputEvent.Move(Middle));
        Input.Push(InputEvent.Wheel(new(0, notches)));
        host.Step();

        Assert.Equal(scrolled, view.Content.AnchoredPosition.Y);
    }

    /// <summary>
    /// The pointer is over the inner list, which scrolls only sideways, so a mostly upright drag
    /// has to pass to the outer one. The smaller part of the drag moves neither.
    /// </summary>
    [Theory]
    [InlineData(-100, 20, -100, 0)]
    [InlineData(-20, 100, 0, 100)]
    public void Of_two_nested_lists_the_one_along_the_drag_moves(float x, float y, float innerX, float outerY)
    {
        var outer = List(root, 400, 1000);
        var inner = List(outer.Content, 1000, 400);
        inner.Node.Position = Vector2.Zero;
        outer.Inertia = inner.Inertia = false;

        host.Drag(Middle, Middle + new Vector2(x, y));

        AssertNear(new(innerX, 0), inner.Content.AnchoredPosition);
        AssertNear(new(0, outerY), outer.Content.AnchoredPosition);
    }
}
