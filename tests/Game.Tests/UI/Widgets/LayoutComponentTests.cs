/*
 * Checks components that size, move or scroll rectangles: two that fit a rectangle to a set of
 * widgets, one that throws images outwards, and a scroll list nested in another. `Widget` makes
 * the square images that are measured, and `List` builds the scroll lists with their content.
 * Everything lives in the bare UI of the current test, which is stepped, run or dragged when a
 * component needs frames to act.
 */
namespace Ironvale.Game.Tests;

public sealed class LayoutComponentTests : IDisposable
{
    readonly BareUI ui = new();

    public void Dispose() => ui.Dispose();

    [Theory]
    [InlineData(80, 0, 120)]
    [InlineData(150, 0, 170)]
    [InlineData(150, 160, 160)]
    public void A_rectangle_grows_with_its_shown_widgets_within_its_bounds(float content, float max, float height)
    {
        var sizer = ui.Add<AutoCalculationSize>();
        sizer.calculationItems = [Widget(content), Widget(500, isShown: false)];
        (sizer.extraSize, sizer.minSize, sizer.maxSize) = (new(0, 20), new(0, 120), new(0, max));
        // With 20 extra, 80 gives 100 and is lifted to the minimum of 120, while 150 gives 170,
        // which a maximum of 160 cuts to 160. A maximum of 0 sets no bound. The hidden widget of
        // 500 adds nothing, or the first two heights would be far greater.
        ui.Host.Step(2);
        Assert.Equal(new(200, height), sizer.RectNode.Size);
    }

    // The widgets are square, so that the height follows the same list as the width, but is cut to its upper bound.
    [Theory]
    [InlineData(CalculationType.Add, true, 0, 265, 265)]
    [InlineData(CalculationType.Max, true, 0, 145, 145)]
    [InlineData(CalculationType.Min, true, 0, 105, 105)]
    [InlineData(CalculationType.Min, true, 100, 105, 100)]
    [InlineData(CalculationType.Add, false, 0, 5, 5)]
    [InlineData(CalculationType.Max, false, 0, 2, 2)]
    [InlineData(CalculationType.Max, false, 300, 2, 2)]
    [InlineData(CalculationType.Min, false, 0, 5, 5)]
    [InlineData(CalculationType.Min, false, 300, 5, 300)]
    public void A_rectangle_follows_a_list(CalculationType type, bool isShown, float hMax, float width, float height)
    {
        // With both widgets shown, Add gives 100 + 140, plus 10 for each of the two, plus 5, so
        // 265. Max gives 140 + 5 and Min 100 + 5, without the item spacing. With none shown, Add
        // leaves the spacing of 5 and Max falls to the lower bound of 2. Min then gives 5, or the
        // upper bound if there is one, hence the height of 300.
        var follower = ui.Add<RectClip>()
            .Node.AddComponent<UIFllowListWH>(list =>
            {
                list.followObj = Widget(1);
                list.changeWObj = [Widget(900, isShown: false), Widget(100, isShown), Widget(140, isShown)];
                list.changeHObj = list.changeWObj;
                (list.WcalculationType, list.WItemSpacing, list.WSpacing, list.WMin) = (type, 10, 5, 2);
                (list.HcalculationType, list.HItemSpacing, list.HSpacing, list.HMin) = (type, 10, 5, 2);
                list.HMax = hMax;
                list.changeWH = ChangeWH.All;
            });
        // The size is read without stepping a frame, so it must be right as soon as the component
        // has been added.
        Assert.Equal(new(width, height), follower.followObj.Size);
    }

    [Fact]
    public void A_spark_flies_out_along_its_angle_and_fades()
    {
        var spark = ui.Add<Image>();
        var burst = ui.Add<AnimCircularDispersion>();
        (burst.moveObjList, burst.Radius, burst.AngularRange) = ([spark], 100, 0);
        ui.Host.RunUntil(() => spark.Node.LocalPosition.X > 99);
        Assert.Equal(0, spark.Node.LocalPosition.Y);
        Assert.InRange(spark.Alpha, 0, 0.1f);
    }

    [Theory]
    [InlineData(CustomScrollRect.SlidingType.SlideLock, -150, 60, true, false)]
    [InlineData(CustomScrollRect.SlidingType.FreeSliding, -150, 60, true, true)]
    [InlineData(CustomScrollRect.SlidingType.SlideLock, -60, 150, false, true)]
    public void A_drag_across_an_inner_list_goes_to_the_outer_one(
        CustomScrollRect.SlidingType sliding,
        float x,
        float y,
        bool movesOuter,
        bool movesInner
    )
    {
        var outer = List(null, isHorizontal: true);
        var inner = List(outer.Content, isHorizontal: false);
        inner.Init(null, sliding);
        int ends = 0;
        inner.onEndDrag = _ => ends++;

        // The longer side of the drag decides under SlideLock: (-150, 60) goes to the horizontal
        // outer list alone, (-60, 150) to the vertical inner one alone. FreeSliding lets both
        // move. The inner list reports one end of the drag in all three cases, even when it did
        // not move.
        ui.Host.Drag(BareUI.Middle, BareUI.Middle + new Vector2(x, y));

        Assert.Equal((movesOuter, movesInner, 1), (HasMoved(outer), HasMoved(inner), ends));
        // The threshold of 10 keeps a slight shift from counting as a scroll.
        static bool HasMoved(ScrollView list) => list.Content.AnchoredPosition.Length() > 10;
    }

    RectNode Widget(float side, bool isShown = true)
    {
        var node = ui.Add<Image>().RectNode;
        node.Size = new(side);
        node.SetActive(isShown);
        return node;
    }

    CustomScrollRect List(Node parent, bool isHorizontal)
    {
        var list = ui.Add<Image>(parent).Node.AddComponent<CustomScrollRect>();
        (list.Horizontal, list.Vertical) = (isHorizontal, !isHorizontal);
        // The content measures 2000 both ways, so the same helper serves a horizontal and a
        // vertical list.
        list.Content = new RectNode("Content", list.Node) { SizeDelta = new(2000) };
        return list;
    }
}
