/*
 * Checks the playtest driver itself by building small screens and asserting that it reports what
 * is wrong with them. Most cases hang nodes on the popup layer, act through the one GameDriver,
 * then look for words in the PlaytestException or in ScreenFaults. The click tests share the
 * counter that Button's listener raises, so a refusal must also leave it at zero. Dispose ends the
 * driver's run after each case.
 */
using Ironvale.Playtest;

namespace Ironvale.Game.Tests;

/// <summary>The other tests are only worth something if the driver notices what a player would.</summary>
public sealed class GameDriverTests : IDisposable
{
    readonly GameDriver game = new();
    int clicks;

    static Node Front => UIManager.GetLayerNode(UILayer.Popup);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("Sheet covers")]
    public void A_button_that_a_player_could_not_click_is_refused(string reason)
    {
        var button = Button(Front, Vector2.Zero);
        button.Node.SetActive(reason != "hidden");
        button.Interactable = reason != "disabled";
        // The sheet joins the same parent after the button and is stretched over it, so it lies on
        // top. Its name is part of the text expected in the message.
        if (reason == "Sheet covers")
            new RectNode("Sheet", Front).Stretch().AddComponent<Image>();

        Assert.Contains(reason, Assert.Throws<PlaytestException>(() => game.Click(button)).Message);
        Assert.Equal(0, clicks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Clicks_reach_both_ends_of_a_list_and_are_never_taken_for_a_double_click(bool isVertical)
    {
        var along = isVertical ? Vector2.UnitY : Vector2.UnitX;
        var viewport = new RectNode("List", Front) { SizeDelta = new(600) };
        viewport.AddComponent<Image>();
        viewport.AddComponent<RectClip>();
        var list = viewport.AddComponent<ScrollView>();
        (list.Vertical, list.Horizontal) = (isVertical, !isVertical);
        // The content is 4600 long on the scrolled axis, so its ends lie 2300 from the middle.
        // Buttons 150 wide at 2200 reach 2275, just inside, while the 600 viewport shows only 300
        // either way, so both need scrolling.
        list.Content = new RectNode("Content", viewport) { SizeDelta = new Vector2(600) + along * 4000 };
        var (first, last) = (Button(list.Content, along * 2200), Button(list.Content, along * -2200));

        game.Click(first);
        game.Click(last);
        // Clicks the same button twice in a row; the count of 3 shows that neither click was
        // swallowed.
        game.Click(last);

        Assert.Equal(3, clicks);
    }

    [Fact]
    public void A_logged_error_stops_the_play()
    {
        Log.Error("Something broke");

        Assert.Contains("Something broke", Assert.Throws<PlaytestException>(() => game.Step()).Message);
    }

    /// <summary>
    /// The first two rows take the default box of 100 by 60; the third passes its own.
    /// </summary>
    [Theory]
    [InlineData("Language Error:key", "lacks a translation")]
    [InlineData("Far too many words for so small a box", "does not fit")]
    [InlineData("Damage: 12345", "leaves its label alone", 300, 120)]
    public void A_faulty_text_is_found(string value, string fault, float width = 100, float height = 60)
    {
        new RectNode("Label", Front) { SizeDelta = new(width, height) }
            .AddComponent<Text>()
            .Value = value;
        game.Step();

        Assert.Contains(game.ScreenFaults(), found => found.Contains(fault));
    }

    UIButton Button(Node parent, Vector2 place)
    {
        var node = new RectNode("Button", parent) { SizeDelta = new(150), AnchoredPosition = place };
        node.AddComponent<Image>();
        var button = node.AddComponent<UIButton>();
        button.AddOnClickListener(() => clicks++);
        return button;
    }
}
