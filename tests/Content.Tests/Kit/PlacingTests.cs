/*
 * Lays out one widget after a 100-unit spacer in a 1000 by 600 column and compares its rectangle,
 * measured from the column's bottom left corner. Widgets that were given a place ignore the
 * spacer; the last case has none and takes the room below it.
 */
using static Ironvale.Content.Kit;

namespace Ironvale.Content.Tests;

public sealed class PlacingTests
{
    /// <summary>
    /// Kept as functions so that each widget is built inside Templates.Author.
    /// </summary>
    static readonly Dictionary<string, Func<RectNode>> Widgets = new()
    {
        ["in a corner"] = () => Box().Sized(100, 50).Top(10).Right(20),
        ["off the middle"] = () => Box().Sized(100, 50).At(30, -40),
        ["inside margins"] = () => Box().Fill(1, 2, 3, 4),
        ["as a band"] = () => Box().High(80).Bottom(10).Left(40),
        ["growing from an edge"] = () => Column(Spacer(50), Spacer(50)).Spaced(20).Hug().Top(10).Left(5),
        ["in the room left over"] = () => Box(),
    };

    [Theory]
    [InlineData("in a corner", 880, 540, 100, 50)]
    [InlineData("off the middle", 480, 235, 100, 50)]
    [InlineData("inside margins", 1, 4, 996, 594)]
    [InlineData("as a band", 40, 10, 960, 80)]
    [InlineData("growing from an edge", 5, 470, 50, 120)]
    [InlineData("in the room left over", 0, 0, 1000, 476)]
    public void A_placed_widget_floats_and_any_other_takes_its_turn(
        string widget,
        float x,
        float y,
        float width,
        float height
    )
    {
        var node = Templates.Author(() =>
        {
            var child = Widgets[widget]();
            Layout.Rebuild(Column(Spacer(100), child).Sized(1000, 600));
            return child;
        });
        // Adding half the column's size moves the origin from its centre to the corner: "off the
        // middle" gives 500 + 30 - 50 = 480 across.
        Assert.Equal(
            new Rect(x, y, width, height),
            new(node.LocalPosition + node.Rect.Min + new Vector2(500, 300), node.Size)
        );
    }
}
