/*
 * Checks the life of nodes and scenes: destruction, parenting, activity, rotation, layout, loading
 * and the census of living nodes. A Probe on a node records its callbacks and can act from inside
 * them, which is how changes in the middle of a destruction are tested. A destroyed node or
 * component compares equal to null while the variable still refers to it, so the asserts with null
 * ask whether it was destroyed. Destroy takes effect as the host steps, DestroyNow at once.
 */
using System.Runtime.CompilerServices;

namespace Ironvale.Engine.Tests;

public sealed class NodeTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_reaches_each_descendant_once()
    {
        var root = new Node();
        var hidden = new Node("hidden", root);
        // Switched off before the probe is added, so the probe awakes but is not enabled. The
        // calls expected below therefore hold neither "enable" nor "disable".
        hidden.SetActive(false);
        var probe = hidden.AddComponent<Probe>();
        // Set after the probe awoke, so it first runs in the destroy callback. There it asks again
        // for destructions that are already under way, which must not give a second "destroy".
        probe.During = _ =>
        {
            root.DestroyNow();
            hidden.Destroy();
        };

        root.Destroy();
        root.Destroy();
        // Two requests have been made, yet the node lives until the step.
        Assert.True(root != null);
        host.Step();

        Assert.True(root == null && hidden == null && probe == null);
        Assert.Equal(["awake", "destroy"], probe.Calls);
        Assert.Empty(Scenes.Active.Roots);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_child_moved_away_by_its_dying_parent_lives_on()
    {
        var (root, pool) = (new Node(), new Node());
        var effect = new Node("effect", root);
        // On "destroy" the child moves to the pool; on any other callback it is put under the
        // root, where it already is.
        root.AddComponent<Probe>().During = call => effect.SetParent(call == "destroy" ? pool : root);

        root.DestroyNow();

        Assert.True(effect != null && effect.ActiveInHierarchy);
    }

    [Fact]
    public void A_delayed_destruction_stands_still_in_a_pause()
    {
        var node = new Node();
        node.Destroy(0.5f);
        // The delay runs on scaled time. One paused second uses up none of the 0.5, and the 0.6
        // after the pause passes it.
        Clock.TimeScale = 0;
        host.Run(1);
        Assert.True(node != null);
        Clock.TimeScale = 1;
        host.Run(0.6f);
        Assert.True(node == null);
    }

    [Fact]
    public void Moving_under_an_inactive_node_and_back_disables_and_enables()
    {
        var pool = new Node();
        pool.SetActive(false);
        var bullet = new Node();
        var probe = new Node("model", bullet).AddComponent<Probe>();
        // Drops the calls made while the probe was added, so that only the moves are seen.
        probe.Calls.Clear();

        bullet.SetParent(pool);
        // A frame under the inactive pool must add no "start" or "update" to the calls.
        host.Step();
        bullet.SetParent(null);

        Assert.Equal(["disable", "enable"], probe.Calls);
        // The bullet's own switch is untouched; only its place in the tree made it inactive.
        Assert.True(bullet.ActiveSelf);
    }

    [Theory]
    [InlineData(-1, 0, 30)]
    [InlineData(-1, 40, -100)]
    [InlineData(-2, 0, 90)]
    [InlineData(1, 70, 10)]
    public void A_world_rotation_points_forward_where_it_was_asked_to(float scaleX, float parentTurn, float angle)
    {
        var hero = new Node { LocalScale = new(scaleX, 1), LocalRotation = parentTurn };
        // The initializer runs after the constructor has set the parent, so the world angle is
        // turned into a local one with the parent's scale and turn known. Under a mirrored parent
        // without a turn, 30 needs a local angle of -30; under a plain one turned by 70, 10 needs
        // -60.
        var weapon = new Node("weapon", hero) { LocalPosition = new(1, 2), Rotation = angle };

        // Forward is the local Y axis. A scale of -2 stretches it when turned by 90 degrees, so it
        // is normalized before the comparison.
        var drawnForward = (weapon.ToWorld(Vector2.UnitY) - weapon.Position).Normalized();

        Assert.InRange(Vector2.Distance(Maths.Direction(angle), drawnForward), 0, 1e-4f);
        Assert.Equal(angle, weapon.Rotation, 0.01f);
    }

    [Fact]
    public void Lookup_takes_the_root_always_and_descendants_only_when_active()
    {
        var root = new Node("root");
        var (a, off, b) = (new Node("a", root), new Node("off", root), new Node("b", root));
        // The components are added in a mixed order on purpose of the check below: the result must
        // follow the tree, parents first and siblings in order.
        foreach (var node in new[] { b, new Node("under a", a), a, off, new Node("under off", off), root })
            node.AddComponent<Probe>();
        off.SetActive(false);

        Assert.Equal(["root", "a", "under a", "b"], root.GetComponentsInChildren<Probe>().Select(probe => probe.Name));
        // The node asked is included although it is inactive. Its child has its own switch on but
        // is inactive through its parent, so it is left out.
        Assert.Equal(["off"], off.GetComponentsInChildren<Probe>().Select(probe => probe.Name));
    }

    [Fact]
    public void A_rectangle_follows_its_parent_by_its_anchors_while_inactive()
    {
        var panel = new RectNode { Size = new(400, 200) };
        panel.SetActive(false);
        var strip = new RectNode("strip", panel) { AnchorMin = new(0, 1), AnchorMax = new(1, 1) };
        // The strip spans the panel's full width at its top edge, 10 in from each side and 50
        // high.
        strip.SetOffsets(new(10, -50), new(-10, 0));

        panel.Size = new(600, 300);

        // The resized panel reaches from -300 to 300 and from -150 to 150. The strip thus runs
        // from -290 to 290, 580 wide, and from 100 to 150.
        Assert.Equal(new Rect(-290, 100, 580, 50), strip.WorldRect);
    }

    [Fact]
    public void A_scene_waits_at_its_gate_and_takes_its_roots_with_it()
    {
        var stored = Templates.Author(() => new Node("camera", new Node()).Parent);
        BuiltIn.Add(new SceneAsset { Name = "Arena", Root = stored });
        var loading = Scenes.LoadAsync("Arena", additive: true);
        // Holds the loaded scene back. Progress stops at 0.9 however many frames pass, until
        // activation is allowed.
        loading.AllowActivation = false;
        host.Step(5);
        Assert.Equal((false, 0.9f), (loading.IsDone, loading.Progress));

        loading.AllowActivation = true;
        host.Step();
        // New nodes join the active scene, so this must come before the spawned node is made for
        // the unloading to take it too.
        Scenes.Active = Scenes.Find("Arena");
        var (camera, spawned) = (Scenes.FindNode("camera"), new Node());
        Assert.True(camera != null);
        var unloading = Scenes.UnloadAsync(Scenes.Active);
        host.RunUntil(() => unloading.IsDone);

        Assert.True(camera == null && spawned == null);
        // Unloading the active scene makes the remaining one active.
        Assert.Equal("Empty", Scenes.Active.Name);
    }

    [Fact]
    public void The_census_counts_the_nodes_that_outlive_their_scene_and_forgets_the_rest()
    {
        NodeCensus.Take();
        try
        {
            var template = Templates.Author(() => new Node("cell", new Node("list")).Parent);
            // Made in a method of its own, so that no local of this test still refers to the
            // dropped nodes when the collector runs.
            var kept = MakeAndDrop(template);
            Assert.True(kept == null);
            GC.Collect();

            // The node left in the scene and the kept copy's list and cell make three.
            Assert.Equal(3, NodeCensus.Living());
            // Holds the reference until after the count. Without it the collector could take the
            // kept copy earlier, as nothing below uses it.
            GC.KeepAlive(kept);
            GC.KeepAlive(template);
        }
        finally
        {
            // Runs even when an assert fails, so that the census does not go on into other tests.
            NodeCensus.Stop();
        }
        Assert.False(NodeCensus.IsTaken);
    }

    /// <summary>
    /// A node left in the scene, two copies of a list of one cell and a loose node: one copy is destroyed and held on
    /// to, as a leak would; the other copy and the loose node are destroyed and dropped.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static Node MakeAndDrop(Node template)
    {
        _ = new Node("staying");
        var (kept, dropped) = (Node.Instantiate(template), Node.Instantiate(template));
        new Node("loose").DestroyNow();
        kept.DestroyNow();
        dropped.DestroyNow();
        return kept;
    }
}
