/*
 * Checks what the canvas draws and what the pointer can hit, using the engine, root node and
 * helpers of the fixture. Most tests build a few widgets and read the vertices through Quads, Draw
 * or DrawnArea, each of which draws a frame on the spot. The host is stepped only where layout or
 * motion has to run first. Drawn positions are screen pixels, so they are compared relative to
 * Middle.
 */
namespace Ironvale.Engine.Tests;

public class CanvasTests : UIFixture
{
    /// <summary>
    /// Packed with alpha in the highest byte and red in the lowest, which is why a shift by 24
    /// gives the alpha.
    /// </summary>
    const uint Red = 0xFF0000FF;
    const uint Green = 0xFF00FF00;
    const uint Blue = 0xFFFF0000;

    /// <summary>
    /// An offset of (128, -64) pixels is (2, -1) in world units. The quad's first corner is the
    /// lower left: 128 - 50 = 78 and -64 - 50 = -114 from the middle.
    /// </summary>
    [Fact]
    public void The_canvas_covers_the_screen_with_64_pixels_to_a_world_unit()
    {
        var plate = Plate(root, 100, 100, 128, -64).RectNode;

        AssertNear(new(2, -1), plate.Position);
        AssertNear(Screen.Size, root.LocalToScreen(root.Rect.Max));
        AssertNear(Middle + new Vector2(78, -114), Quads()[0][0].Position);
    }

    [Fact]
    public void Siblings_draw_in_order_and_a_model_among_them_is_clipped_too()
    {
        var view = List(root, 400, 400);
        view.GetComponent<Image>().Color = Color.Red;
        // Scaled far beyond the view to put the clipping to work, and given a sorting order of 99,
        // which must not lift it above the blue plate that comes after it.
        var model = new Node("Model", view.Content) { LocalScale = new(9600) }.AddComponent<SpriteRenderer>();
        (model.Sprite, model.Color, model.SortingOrder) = (NewSprite(), Color.Green, 99);
        Plate(root, 10, 10).Color = Color.Blue;

        Assert.Equal([Red, Green, Blue], Quads().Select(quad => quad[0].Color).Distinct());
        Assert.All(Draw().Vertices, v => Assert.True(Rect.Around(Middle, new(400.1f)).Contains(v.Position)));
    }

    [Fact]
    public void A_page_under_Hidden_stays_active_but_is_neither_drawn_nor_hit()
    {
        var page = Plate(root, 100, 100).Node;
        Assert.Same(page, Pointer.Raycast(Middle));

        // The parent is set apart by nothing but its name.
        page.SetParent(new RectNode("Hidden", root));

        Assert.True(page.ActiveInHierarchy);
        Assert.Null(Pointer.Raycast(Middle));
        Assert.Empty(Quads());
    }

    /// <summary>
    /// 0.5 * 0.5 * 255 = 63.75, drawn as 64. The plate outside both groups keeps 255.
    /// </summary>
    [Fact]
    public void Group_opacity_multiplies_and_ends_with_the_group()
    {
        var outer = Box(root, 1, 1).AddComponent<CanvasGroup>(group => group.Alpha = 0.5f);
        Plate(outer.Node, 10, 10).Node.AddComponent<CanvasGroup>().Alpha = 0.5f;
        Plate(root, 10, 10);

        Assert.Equal([64u, 255u], Quads().Select(quad => quad[0].Color >> 24));
    }

    [Theory]
    [InlineData(FillMethod.LeftToRight, 0.3f, -1, 0)]
    [InlineData(FillMethod.TopToBottom, 0.25f, 0, 1)]
    [InlineData(FillMethod.Clockwise, 0.25f, 1, 1)]
    [InlineData(FillMethod.CounterClockwise, 0.375f, -1, 1)]
    public void A_filled_image_covers_its_share_on_the_right_side(FillMethod method, float amount, int x, int y)
    {
        var image = Plate(root, 100, 100);
        (image.Mode, image.FillMethod, image.FillAmount) = (ImageMode.Filled, method, amount);

        Assert.Equal(10_000 * amount, DrawnArea(), 1f);
        // The summed offsets of the corners point to the filled side, with Y upwards; rounding
        // clears float noise on a balanced axis. A quarter clockwise starts at the top and fills
        // the upper right, hence (1, 1).
        var offset = Draw().Vertices.Aggregate(Vector2.Zero, (sum, v) => sum + v.Position - Middle);
        Assert.Equal((x, y), (Math.Sign(MathF.Round(offset.X)), Math.Sign(MathF.Round(offset.Y))));
    }

    [Fact]
    public void An_image_keeps_its_sprites_shape_or_takes_its_size()
    {
        var image = Plate(root, 100, 100);
        (image.Sprite, image.PreserveAspect) = (NewSprite(), true);
        // The sprite is 40 by 20, so at a width of 100 it is 50 high.
        Assert.Equal(100 * 50, DrawnArea(), 1f);

        image.RectNode.Stretch();
        image.SetNativeSize();
        Assert.Equal(new(40, 20), image.RectNode.Size);
    }

    [Fact]
    public void A_copy_of_a_template_keeps_the_settings_of_its_widgets()
    {
        var template = Templates.Author(() =>
        {
            var row = new RectNode().AddComponent<RowLayout>(row => (row.Spacing, row.Padding) = (10, new(5)));
            row.Node.AddComponent<SizeFitter>(fit => fit.FitWidth = true);
            Label(row.Node, "铁谷").Node.AddComponent<SizeFitter>(fit => fit.FitWidth = true);
            Plate(row.Node, 30, 30).RaycastTarget = false;
            return row.Node;
        });

        // The label starts 1000 wide and its fitter brings it to 100, two characters of 50. The
        // step is needed because layout runs with the frame.
        var copy = (RectNode)Node.Instantiate(template, root);
        host.Step();

        Assert.Equal(5 + 100 + 10 + 30 + 5, copy.Size.X);
        Assert.False(copy.GetComponentInChildren<Image>().RaycastTarget);
    }

    [Fact]
    public void A_frame_of_moving_numbers_and_a_gliding_list_allocates_nothing_and_lays_nothing_out()
    {
        var view = List(root, 400, 0);
        view.Content.AddComponent<ColumnLayout>();
        view.Content.AddComponent<SizeFitter>().FitHeight = true;
        for (var i = 0; i < 200; i++)
            Label(Plate(view.Content, 400, 100).Node, "<sprite name=coin>row", 400, 100).OutlineWidth = 3;
        var numbers = Enumerable.Range(0, 100).Select(i => Label(root, $"<color=yellow>{i}</color>")).ToArray();
        host.Step();
        view.Velocity = new(0, 3000);
        // A first round lets buffers fill and the layout settle, so that the counts below cover
        // only steady frames.
        Frames();
        var rebuilds = Layout.Rebuilds;

        Assert.Equal(0, Allocations.During(Frames));
        Assert.Equal(rebuilds, Layout.Rebuilds);
        // Moving a label must reuse its arranged letters, so each text is arranged once in all 20
        // frames.
        Assert.All(numbers, number => Assert.Equal(1, number.Arrangements));

        void Frames()
        {
            for (var frame = 0; frame < 10; frame++)
            {
                foreach (var number in numbers)
                    number.Node.LocalPosition += Vector2.One;
                host.Step();
                Draw();
                Pointer.Raycast(Middle);
            }
        }
    }
}
