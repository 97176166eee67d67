/*
 * Clicks, holds and releases buttons on a bare canvas, with the game's clock stopped, and compares
 * the events heard. The listeners add words to one shared list, which Heard joins, so an expected
 * string such as "click double" tells both which events came and in what order. Hold leaves the
 * pointer down, so a Release must follow it.
 */
namespace Ironvale.Game.Tests;

public sealed class ButtonTests : IDisposable
{
    readonly BareUI ui = new();
    readonly List<string> heard = [];
    readonly UIButton button;

    public ButtonTests()
    {
        // Nothing about a button may depend on the game's clock.
        Time.Pause();
        button = ui.AddButton();
        // The next call takes the place of this listener, as isClear is not set to false, so the
        // word must not turn up in any result.
        button.AddOnClickListener(() => heard.Add("replaced"));
        button.AddOnClickListener(() => heard.Add("click"));
        button.onDoubleClick.Add(() => heard.Add("double"));
        button.onPress.Add(() => heard.Add("press"));
    }

    string Heard => string.Join(' ', heard);

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// The first click is heard at once. A second one after 0.2 s is a double click in place of a
    /// click, and after 0.4 s a click of its own.
    /// </summary>
    [Theory]
    [InlineData(0.2f, "click double")]
    [InlineData(0.4f, "click click")]
    public void A_quick_second_click_is_a_double_click(float gap, string expected)
    {
        ui.Host.Click(BareUI.Middle);
        ui.Host.Run(gap);
        ui.Host.Click(BareUI.Middle);
        ui.Host.Step(2);
        Assert.Equal(expected, Heard);
    }

    // The second button lies wide behind the first, and the two clicks land just either side of the first one's edge.
    [Theory]
    [InlineData(true, 0.2f, "first")]
    [InlineData(true, 0.4f, "first second")]
    [InlineData(false, 0.2f, "first second")]
    public void The_second_click_of_a_double_click_does_not_reach_what_the_first_uncovered(
        bool firstGoes,
        float gap,
        string expected
    )
    {
        var second = ui.AddButton();
        second.RectNode.SizeDelta = new(600, 200);
        second.AddOnClickListener(() => heard.Add("second"));
        var first = ui.AddButton();
        first.AddOnClickListener(() =>
        {
            heard.Add("first");
            first.Node.SetActive(!firstGoes);
        });

        // The first button reaches 100 from the middle, so 90 hits it, and the next click lands
        // past that edge on the wider one.
        ui.Host.Click(BareUI.Middle + new Vector2(90, 0));
        ui.Host.Run(gap);
        ui.Host.Click(BareUI.Middle + new Vector2(90 + UIButton.DoubleClickReach / 2, 0));
        ui.Host.Step(2);
        Assert.Equal(expected, Heard);
    }

    // A button that passes its clicks on still hears a key, though it has no place to pass that on to.
    [Theory]
    [InlineData(false, "click click")]
    [InlineData(true, "click click")]
    public void A_key_press_clicks_at_once_and_starts_no_double_click(bool passesOn, string expected)
    {
        button.isPassevent = passesOn;
        button.OnSubmit();
        ui.Host.Run(0.1f);
        ui.Host.Click(BareUI.Middle);
        ui.Host.Step(2);
        Assert.Equal(expected, Heard);
    }

    /// <summary>
    /// A hold of 0.5 s is still a click; in 2.5 s the press comes twice, or once with
    /// responseOnceByPress, and the release then gives no click.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, "click")]
    [InlineData(2.5f, false, "press press")]
    [InlineData(2.5f, true, "press")]
    public void A_long_press_swallows_its_click(float hold, bool once, string expected)
    {
        (button.isOpenLongclick, button.responseOnceByPress) = (true, once);
        Hold(hold);
        Release();
        Assert.Equal(expected, Heard);
    }

    [Theory]
    [InlineData("released", "click")]
    [InlineData("greyed out", "")]
    [InlineData("hidden", "")]
    public void A_squeezed_button_always_springs_back_to_its_own_scale(string fate, string expected)
    {
        button.Node.LocalScale = new(2);
        Hold(0.2f);
        Assert.Equal(1.9f, button.Node.LocalScale.X, 3);

        // Two of the fates strike while the button is held down at 1.9, and it must still get back
        // to 2, though without a click.
        button.Interactable = fate != "greyed out";
        button.Node.SetActive(fate != "hidden");
        Release();
        Assert.Equal(2, button.Node.LocalScale.X, 3);
        Assert.Equal(expected, Heard);
    }

    [Fact]
    public void A_button_that_its_click_hid_takes_the_first_click_when_it_is_back()
    {
        // Added beside the listener that says click, which is why each click is still heard
        // although the button goes.
        button.AddOnClickListener(() => button.Node.SetActive(false), isClear: false);
        ui.Host.Click(BareUI.Middle);
        ui.Host.Run(1);
        button.Node.SetActive(true);
        ui.Host.Click(BareUI.Middle);
        Assert.Equal("click click", Heard);
    }

    [Theory]
    [InlineData(false, "catcher click")]
    [InlineData(true, "catcher")]
    public void A_click_is_passed_to_what_lay_beneath_before_the_listeners_ran(bool isCovered, string expected)
    {
        ui.Add<Image>().Node.SetActive(isCovered);
        var catcher = ui.AddButton();
        catcher.isPassevent = true;
        catcher.AddOnClickListener(() =>
        {
            heard.Add("catcher");
            // The new button has no listener and takes the catcher's place in the order. Were the
            // target sought only now, it could get the click, and the word click would be missing.
            ui.AddButton().Node.SiblingIndex = catcher.Node.SiblingIndex;
        });
        ui.Host.Click(BareUI.Middle);
        Assert.Equal(expected, Heard);
    }

    void Hold(float seconds)
    {
        Input.Push(InputEvent.Press(BareUI.Middle));
        ui.Host.Run(seconds);
    }

    void Release()
    {
        Input.Push(InputEvent.Release(BareUI.Middle));
        ui.Host.Run(0.3f);
    }
}
