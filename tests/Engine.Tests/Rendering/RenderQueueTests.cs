/*
 * Checks in which order RenderQueue draws sprites, which camera shows them, how particles run and
 * that a steady frame allocates nothing. Tests build nodes in a headless host, mostly through Add,
 * then draw a frame into a DrawList. Add gives each sprite a texture of its own named after it, so
 * every sprite makes a batch and Drawn can read the draw order from the batch names.
 */
namespace Ironvale.Engine.Tests;

public sealed class RenderQueueTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly DrawList list = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Sprites_are_drawn_by_order_then_from_the_top_down_and_a_group_stays_together()
    {
        // The group's own order is 0 and its height -1. The orders 9 and -9 of its parts count
        // only inside it, so the feet are not drawn before the ground.
        var near = new Node { Position = new(0, -1) }
            .AddComponent<SortingGroup>()
            .Node;
        Add("near head", near, order: 9);
        Add("near feet", near, order: -9);
        // Here the group sits on the node that also has a sprite. The head lies lower than the
        // tree, yet is drawn with its body, before the tree.
        var far = Add("far body", y: 1).Node.AddComponent<SortingGroup>().Node;
        Add("far head", far, order: 9, y: -5);
        Add("tree");
        Add("ground", order: -1, y: -3);
        Add("off screen", y: 100);
        Add("hidden").Node.SetActive(false);
        Add("disabled").Enabled = false;

        Assert.Equal(["ground", "far body", "far head", "tree", "near feet", "near head"], Drawn());
    }

    [Fact]
    public void Equal_heights_keep_the_order_of_the_tree_and_negative_ones_come_in_front()
    {
        Add("deep below", y: -2.5f);
        Add("zero", y: 0);
        // Minus zero must tie with zero and keep its place in the tree. Sorting by the raw bits of
        // the floats would part the two and turn the negative heights around.
        Add("minus zero", y: -0f);
        Add("just below", y: -0.25f);
        Add("high", y: 3);
        Add("zero again", y: 0);
        // The extreme orders would overflow in a comparison that subtracts or negates them.
        Add("first order", order: int.MinValue, y: -3);
        Add("last order", order: int.MaxValue, y: 3);

        Assert.Equal(
            ["first order", "high", "zero", "minus zero", "zero again", "just below", "deep below", "last order"],
            Drawn()
        );
    }

    [Fact]
    public void An_overlay_follows_its_base_and_shows_only_what_names_it()
    {
        var ui = new Node().AddComponent<Camera>();
        Add("button", order: -5).Camera = ui;
        Add("hero", y: 10);
        var arena = new Node { Position = new(0, 10) }.AddComponent<Camera>(camera => camera.PixelsPerUnit = 96);
        // An overlay that is in no camera's stack draws nothing, so the button is missing from the
        // first frame.
        ui.IsOverlay = true;
        Assert.Equal(["hero"], Drawn());

        arena.Stack.Add(ui);
        Assert.Equal(["hero", "button"], Drawn());
        // The sprite is one unit wide and centred on the camera, so its corner lies half a unit
        // away: 48 pixels at 96 per unit. The button is seen through the other camera, at its
        // default of 64 per unit, so its corner lies 32 away. Index 6 is the same corner of the
        // second quad.
        Assert.Equal(Screen.Size / 2 + new Vector2(48), list.Vertices[2].Position);
        Assert.Equal(Screen.Size / 2 + new Vector2(32), list.Vertices[6].Position);
        Assert.Equal(list.Vertices[2].Position, arena.WorldToScreen(new(0.5f, 10.5f)));
        Assert.Equal(new(0.5f, 10.5f), arena.ScreenToWorld(list.Vertices[2].Position));

        // With the arena gone, the former overlay becomes the base camera once it is no longer an
        // overlay.
        arena.Node.DestroyNow();
        ui.IsOverlay = false;
        Assert.Same(ui, Camera.Base);
    }

    [Fact]
    public void A_pooled_emitter_starts_afresh_and_only_an_unscaled_one_runs_in_a_pause()
    {
        var pool = new Node();
        pool.SetActive(false);
        var emitter = new Node().AddComponent<ParticleEmitter>(made =>
            (made.Burst, made.Rate, made.Duration) = (5, 30, 0.1f)
        );
        host.Run(0.2f);
        // The burst of 5 plus 30 per second for 0.1 seconds, which is 3, makes 8.
        Assert.Equal(8, emitter.Count);
        host.Run(1);
        Assert.Equal(0, emitter.Count);

        // Passing through the inactive pool disables and enables the emitter, which starts it
        // again with its burst.
        emitter.Node.SetParent(pool);
        emitter.Node.SetParent(null);
        Clock.TimeScale = 0;
        host.Run(1);
        RenderQueue.DrawFrame(list);
        // Time stands still, so only the 5 of the burst exist. None were added by the rate and
        // none have died.
        Assert.Equal(5, list.QuadCount);

        // Now real time counts in spite of the pause: emission ends and the particles live out
        // their time.
        emitter.UnscaledTime = true;
        host.Run(1);
        Assert.Equal(0, emitter.Count);
    }

    [Fact]
    public void A_frame_that_creates_nothing_allocates_nothing()
    {
        var camera = new Node().AddComponent<Camera>();
        camera.Stack.Add(new Node().AddComponent<Camera>(overlay => overlay.IsOverlay = true));
        new Node().AddComponent<ScreenTint>();
        new Node().AddComponent<ParticleEmitter>().Rate = 100;
        // Each limb has a sorting group of its own, so grouping and sorting are measured as well
        // as drawing.
        for (int i = 0; i < 200; i++)
            Add(
                "limb",
                new Node { Position = Rng.InsideUnitCircle * 9 }
                    .AddComponent<SortingGroup>()
                    .Node
            );

        long Allocated() =>
            Allocations.During(() =>
            {
                for (int i = 0; i < 60; i++)
                {
                    host.Step();
                    RenderQueue.DrawFrame(list);
                }
            });

        // The first run may allocate, as buffers grow to the size they need. Only the second is
        // held to zero.
        Allocated();
        Assert.Equal(0, Allocated());
    }

    /// <summary>
    /// Name and parent go to the node; sprite and order are set in the callback given to
    /// AddComponent. The height is local to the parent.
    /// </summary>
    static SpriteRenderer Add(string name, Node parent = null, int order = 0, float y = 0) =>
        new Node(name, parent) { LocalPosition = new(0, y) }.AddComponent<SpriteRenderer>(shown =>
            (shown.Sprite, shown.SortingOrder) = (Sprite.Of(new Texture(96, 96) { Name = name }), order)
        );

    string[] Drawn()
    {
        // DrawFrame starts the list afresh, so Drawn can be called repeatedly in one test.
        RenderQueue.DrawFrame(list);
        return [.. list.Batches.Select(batch => batch.Texture.Name)];
    }
}
