/*
 * Fills one cell or price label several times over and checks that only the latest data shows.
 * Make loads a template, waits until it is there and places a copy on the top layer, so no panel
 * has to be opened first. After a fill, the driver is stepped where the result takes frames to
 * appear.
 */
using Ironvale.Playtest;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game.Tests;

public sealed class CellTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_refilled_cell_keeps_nothing_of_what_it_showed()
    {
        var cell = Make<BackPackItemRef>("BackPackItem");
        var piece = Tables.Equipment[^1];

        cell.logic.SetData(new BPItem { type = BackPackType.Role, id = Tables.Role[0].id });
        // A role adds a child under the icon, which the next fill has to remove.
        Assert.Equal(1, cell.iconI.Node.ChildCount);

        cell.logic.SetData(
            new BackPackInfo
            {
                type = BackPackType.Equipment,
                id = piece.id,
                quality = Quality.Pink,
            }
        );
        game.Step(10);
        Assert.Equal((0, true), (cell.iconI.Node.ChildCount, cell.eqPosBg.Node.ActiveSelf));
        Assert.Equal(UIReadImage.QualitySpriteName(Quality.Pink), cell.bgI.Sprite.Name);

        int taps = 0;
        cell.logic.SetData(Amount(ConsumableID.Gold, 1), () => taps++);
        game.Click(cell);
        Assert.Equal(("1", false), (cell.numT.Value, cell.eqPosBg.Node.ActiveSelf));

        // This item has no id set, so its cell shows no icon and ignores the click: the count
        // stays at the 1 from the gold, and no details open.
        cell.logic.SetData(new BackPackInfo { type = BackPackType.Role }, () => taps++);
        game.Click(cell);
        game.Settle();
        Assert.Equal((1, false, false), (taps, cell.iconI.Node.ActiveSelf, game.IsOpen<GoodsDetailsPopRef>()));
    }

    [Fact]
    public void A_price_shows_what_can_be_paid()
    {
        var label = Make<PriceTextRef>("PriceText");
        var (dear, cheap) = (Amount(ConsumableID.Diamond, 50_000_000), Amount(ConsumableID.Gold, 1));
        (string, Color, bool) Shown() => (label.text.Value, label.text.Color, label.icon.Node.ActiveSelf);

        // SetData returns the price it chose. A lone price is shown in red when it is out of
        // reach; given two, it takes the one that can be paid.
        Assert.Same(dear, label.logic.SetData([dear]));
        Assert.Equal(("x50M", Color.Red, true), Shown());
        Assert.Same(cheap, label.logic.SetData([dear, cheap]));
        Assert.Equal(("x1", Color.White, true), Shown());
        // An id of -1 means money, counted in hundredths: 1299 reads $12.99, with no icon.
        label.logic.SetData(new BPItem { id = -1, num = 1299 });
        Assert.Equal(("$12.99", Color.White, false), Shown());
        // The cast picks the overload for a single item; a bare null could also mean the list.
        label.logic.SetData((BPItem)null);
        Assert.Equal(("Free", label.logic.initC, false), Shown());
    }

    // The icon stands in a margin of its own width on the amount's left; free and money have neither.
    [Theory]
    [InlineData((int)ConsumableID.Gold, 60)]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    public void A_price_keeps_a_margin_as_wide_as_its_icon_left_of_the_amount(int id, float margin)
    {
        var label = Make<PriceTextRef>("PriceText");
        // In these rows an id of 0 stands for no price at all.
        label.logic.SetData(id == 0 ? null : new BPItem { id = id, num = 5 });
        game.Step();

        var (box, text, icon) = ((RectNode)label.text.Node.Parent, label.text.RectNode, label.icon.RectNode);
        Assert.Equal(margin, LeftOf(text) - LeftOf(box), 0.01);
        if (margin == 0)
            return;
        Assert.Equal(LeftOf(box), LeftOf(icon), 0.01);
        Assert.Equal(margin, icon.Rect.Width, 0.01);
    }

    /// <summary>
    /// Measured on the screen, so that nodes under different parents can be compared.
    /// </summary>
    static float LeftOf(RectNode node) => node.LocalToScreen(node.Rect.Min).X;

    T Make<T>(string template)
        where T : UIBehaviour
    {
        var load = AssetsManager.GetAssetAsync<Node>(new WorkBehaviour(), template);
        // The result is read only after the load is done, and the driver has to run the game for
        // that to happen.
        game.WaitFor(() => load.IsDone);
        return ObjectManagement.Instantiate(load.Result, UIManager.GetLayerNode(UILayer.Top)).GetComponent<T>();
    }
}
