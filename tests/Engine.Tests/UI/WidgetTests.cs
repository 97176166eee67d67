/*
 * Drives sliders, toggles and text inputs and checks what they store, report and draw. Tests build
 * widgets under the fixture's `root`, then set properties or send input through `host`. A click
 * has taken effect by the time `Click` returns, while typed text and keys are queued and followed
 * by a `host.Step`.
 */
namespace Ironvale.Engine.Tests;

public class WidgetTests : UIFixture
{
    [Fact]
    public void A_slider_clamps_when_set_and_when_its_maximum_drops()
    {
        var slider = Box(root, 200, 20).AddComponent<Slider>();
        slider.Fill = Box(slider.Node, 0, 0);

        (slider.MaxValue, slider.Value) = (100, 250);
        Assert.Equal(100, slider.Value);

        // The value falls to 40 with the maximum and does not rise again with it, so the fill is
        // 40/80 of 200, which is 100.
        slider.MaxValue = 40;
        slider.MaxValue = 80;
        Assert.Equal((40, 100), (slider.Value, slider.Fill.Size.X));

        // A share of value over maximum would be 0/0 here; zero is required, not NaN.
        slider.MaxValue = 0;
        Assert.Equal((0, 0, 0), (slider.Value, slider.NormalizedValue, slider.Fill.Size.X));

        (slider.MaxValue, slider.Value) = (1, float.NaN);
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void Toggles_of_one_group_keep_exactly_one_on()
    {
        var (left, right) = (NewToggle(-200), NewToggle(200));
        left.IsOn = true;
        var heard = new List<bool>();
        left.ValueChanged.Add(heard.Add);

        host.Click(right.RectNode.ScreenCenter());
        // The second click hits a toggle that is already on. It stays on, and the other one
        // reports just its own switch-off.
        host.Click(right.RectNode.ScreenCenter());

        Assert.Equal([false], heard);
        Assert.Equal((false, true), (left.Checkmark.ActiveSelf, right.Checkmark.ActiveSelf));

        Toggle NewToggle(float x) =>
            Plate(root, 100, 100, x).Node.AddComponent<Toggle>(t => (t.Group, t.Checkmark) = (root, Box(t.Node, 1, 1)));
    }

    [Fact]
    public void A_widget_that_is_not_interactable_greys_out_and_ignores_clicks()
    {
        var toggle = Plate(root, 100, 100).Node.AddComponent<Toggle>();

        toggle.Interactable = false;
        host.Click(Middle);
        Assert.False(toggle.IsOn);
        Assert.Equal(0xFF999999, Quads()[0][0].Color);

        toggle.Interactable = true;
        // Blocked from above, the toggle ignores clicks but keeps its white tint, since its own
        // flag is still true.
        root.AddComponent<CanvasGroup>().Interactable = false;
        host.Click(Middle);
        Assert.False(toggle.IsOn);
        Assert.Equal(0xFFFFFFFF, Quads()[0][0].Color);
    }

    [Fact]
    public void A_text_input_takes_typing_from_a_click_until_a_click_elsewhere()
    {
        var input = Plate(root, 400, 100).Node.AddComponent<TextInput>();
        (input.Label, input.CharacterLimit) = (Label(input.Node, ""), 5);
        var ended = new List<string>();
        input.EditEnded.Add(ended.Add);

        // Nothing has the focus yet, so this text is lost.
        Type("early");
        host.Click(Middle);
        Assert.True(Input.WantsText);
        // The limit of 5 cuts this to "<b>铁谷", and Backspace then takes the last character. The
        // tag counts as plain characters.
        Type("<b>铁谷!");
        Input.Push(InputEvent.KeyDown(Key.Backspace));
        host.Step();
        host.Click(Vector2.One);
        Type("late");

        Assert.False(Input.WantsText);
        Assert.Equal(["<b>铁"], ended);
        Assert.Equal("<b>铁", input.Label.PlainText);

        void Type(string text)
        {
            Input.Push(InputEvent.Typed(text));
            host.Step();
        }
    }
}
