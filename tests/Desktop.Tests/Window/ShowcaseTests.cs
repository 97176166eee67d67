using System.IO;
using static Ironvale.Desktop.Tests.VirtualDisplay;

namespace Ironvale.Desktop.Tests;

[Collection(nameof(VirtualDisplay))]
public sealed class ShowcaseTests : IDisposable
{
    readonly DesktopWindow window = new();
    readonly HeadlessHost host = new();
    readonly Showcase scene = new();

    public ShowcaseTests() => host.Run(0.5f);

    public void Dispose()
    {
        host.Dispose();
        window.Dispose();
        Assert.Empty(host.Errors);
    }

    [WindowFact]
    public void The_window_opens_upright_at_most_of_the_display() =>
        Assert.Contains($"599x{Height * 9 / 10}", Xdotool($"getwindowgeometry {FindWindow()}"));

    [WindowFact]
    public void The_scene_is_right_and_crisp_at_every_window_size()
    {
        foreach (var (width, height) in new[] { (599, 1296), (1100, 700), (660, 1430), (400, 1200) })
        {
            Xdotool($"windowsize --sync {FindWindow()} {width} {height}");
            PlayUntil(() => window.Letterbox == Letterbox.Fit(width, height), "the new size");
            var picture = window.Capture();
            picture.Save(Path.Combine(AppContext.BaseDirectory, "Pictures", $"showcase-{width}x{height}.png"));

            Assert.Equal((width, height), (picture.Width, picture.Height));
            AssertSceneIsShown(picture);
            AssertTextIsPixelForPixel();
            if (window.Letterbox.Left + window.Letterbox.Top > 1)
                Assert.Equal(Color.Black, picture[0, 0]);
        }
    }

    [WindowFact]
    public void A_lower_resolution_caps_the_size_drawn_at_and_still_fills_the_window()
    {
        Screen.MaxDrawHeight = 900;
        var picture = window.Capture();

        Assert.Equal(900f / Screen.Height, window.DrawList.PixelScale);
        Assert.Equal(1296, picture.Height);
        AssertSceneIsShown(picture);
    }

    [WindowFact]
    public void Twenty_clicks_between_two_frames_arrive_as_twenty()
    {
        Xdotool($"{MoveTo(Showcase.OnScreen(scene.Button))} click --repeat 20 --delay 1 1");

        PlayUntil(() => scene.Clicks.Count >= 20, "twenty clicks");
        host.Run(1);
        Assert.Equal(20, scene.Clicks.Count);
    }

    [WindowFact]
    public void The_list_scrolls_by_wheel_and_by_a_drag_that_ends_outside_the_window()
    {
        var (content, middle) = (scene.List.Content, Showcase.OnScreen(scene.List.Node));
        Xdotool($"{MoveTo(middle)} click --repeat 3 --delay 1 5");
        PlayUntil(() => content.AnchoredPosition.Y > 100, "the wheel");
        host.Run(1);
        float wheeled = content.AnchoredPosition.Y;

        Xdotool($"mousedown 1 {MoveTo(middle + new Vector2(0, 100))}");
        PlayUntil(() => Input.PointerHeld && Input.PointerPosition.Y > middle.Y + 90, "the drag to begin");
        Xdotool(MoveTo(middle + new Vector2(1000, 800)));
        PlayUntil(() => Input.PointerPosition.Y > middle.Y + 790, "the pointer outside the window");
        Xdotool("mouseup 1");
        PlayUntil(() => !Input.PointerHeld, "the release");

        Assert.InRange(content.AnchoredPosition.Y - wheeled, 690, 810);
        var picture = window.Capture();
        picture.Save(Path.Combine(AppContext.BaseDirectory, "Pictures", "showcase-scrolled.png"));
        AssertSceneIsShown(picture);
    }

    [WindowFact]
    public void Keys_steer_and_type_and_are_let_go_when_focus_is_lost()
    {
        Input.WantsText = true;
        Xdotool($"windowfocus --sync {FindWindow()}");
        PlayUntil(() => App.HasFocus, "focus");
        try
        {
            Xdotool("keydown Up keydown a");
            string typed = "";
            PlayUntil(() => (typed += Input.TypedText).Contains('a'), "the letter");
            Assert.Equal((-1, 1), (Input.Horizontal, Input.Vertical));

            Xdotool($"windowfocus {Xdotool("search --maxdepth 0 --name \"\"")}");
            PlayUntil(() => !App.HasFocus, "focus to go");
            host.Step(2);
            Assert.Equal((0, 0), (Input.Horizontal, Input.Vertical));
        }
        finally
        {
            Xdotool("keyup Up keyup a");
        }
    }

    [WindowFact]
    public void Two_thousand_sprites_of_one_atlas_are_one_draw_call()
    {
        host.Restart();
        var atlas = new Texture(64, 64);
        for (int i = 0; i < 2000; i++)
            new Node { Position = Rng.InsideUnitCircle * 9 }
                .AddComponent<SpriteRenderer>()
                .Sprite = new Sprite { Texture = atlas, Region = new(i % 4 * 16, 0, 16, 16) };
        window.Draw();

        Assert.Equal((2000, 1), (window.DrawList.QuadCount, window.DrawCalls));
    }

    [WindowFact]
    public void A_written_texture_is_shown_anew_and_blends_by_its_alpha()
    {
        host.Restart();
        var texture = new Texture(1, 1);
        new Node().AddComponent<ScreenTint>(tint => (tint.Sprite, tint.Color) = (Sprite.Of(texture), Color.White));
        AssertColour(Color.Black, window.Capture(), Screen.Size / 2);

        texture.SetPixel(0, 0, new Color(1, 0, 0, 0.5f));
        texture.Apply();
        AssertColour(new Color(0.5f, 0, 0), window.Capture(), Screen.Size / 2);
    }

    void AssertSceneIsShown(Picture picture)
    {
        // The cloth was painted on the right; mirrored and turned, it lies at the left and lower down.
        Vector2 OnFlag(float x, float y) =>
            Camera.Base.WorldToScreen(scene.Flag.Node.Position + new Vector2(x, y).Rotated(30));
        AssertColour(Showcase.Sky, picture, OnFlag(-1.1f, 0.75f));
        AssertColour(Showcase.Night, picture, OnFlag(1.1f, 0.75f));

        // Stretched whole, the plate's rim would be 59 pixels thick at its ends; sliced, it stays 10.
        AssertColour(Showcase.Ember, picture, Showcase.OnScreen(scene.Button, new(-355, 0)));

        foreach (float y in new[] { -620, -570, 570, 620 })
            AssertColour(Showcase.Night, picture, Showcase.OnScreen(scene.List.Node, new(400, y)));

        var (left, top) = window.Letterbox.ToWindow(Showcase.OnScreen(scene.Caption.Node, new(-580, 210)));
        var (right, bottom) = window.Letterbox.ToWindow(Showcase.OnScreen(scene.Caption.Node, new(580, -210)));
        var caption = (
            from y in Enumerable.Range(top, bottom - top)
            from x in Enumerable.Range(left, right - left)
            select picture[x, y]
        ).ToHashSet();
        // Letters, their outline, the coin, and the three tagged colours.
        foreach (string hex in new[] { "FFFFFF", "000000", "FFC845", "A66BFF", "6CCB5F", "F0484F" })
            Assert.True(caption.Any(seen => Distance(seen, Color.Hex(hex)) < 0.2f), $"The caption lacks #{hex}.");
    }

    void AssertTextIsPixelForPixel()
    {
        var list = window.DrawList;
        var letters = list.Batches.Where(batch => batch.Texture is { Png: null, Pixels: null }).ToList();
        Assert.NotEmpty(letters);
        var (from, to) = (list.Vertices[letters[0].FirstQuad * 4], list.Vertices[letters[0].FirstQuad * 4 + 2]);
        var corner = from.Position * window.Letterbox.Scale;
        Assert.True(Vector2.Distance(corner, Vector2.Round(corner)) < 0.01f);
        Assert.Equal(
            (to.Uv.X - from.Uv.X) * letters[0].Texture.Width,
            (to.Position.X - from.Position.X) * window.Letterbox.Scale,
            0.01f
        );
    }

    void AssertColour(Color expected, Picture picture, Vector2 point)
    {
        var (x, y) = window.Letterbox.ToWindow(point);
        Assert.True(
            Distance(expected, picture[x, y]) < 0.03f,
            $"#{picture[x, y].ToHex()} at {point} should be #{expected.ToHex()}."
        );
    }

    static float Distance(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);

    string MoveTo(Vector2 point)
    {
        var (x, y) = window.Letterbox.ToWindow(point);
        return $"mousemove --window {FindWindow()} {x} {y}";
    }

    void PlayUntil(Func<bool> condition, string what) =>
        Patience.Until(
            () =>
            {
                window.TakeInput();
                host.Step();
                window.Draw();
                return condition();
            },
            what
        );
}
