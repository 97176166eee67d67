/*
 * Tests which colliders touch, when handlers are told, and that busy scenes do not allocate. Ball
 * makes a collider with a Listener that counts contacts; a test moves nodes, calls Settle so that
 * the physics takes notice, and reads the counts. One test compares random scenes with a separate
 * geometry check, built from Outline and Gap, that shares no collision code with the engine.
 * Physics.Matrix and Clock.TimeScale are global, so a test that needs other values sets them
 * before it runs the host.
 */
namespace Ironvale.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Keeps both the set of touching colliders and plain counts: a contact told twice leaves the
    /// set unchanged but raises the count, so the two together reveal it.
    /// </summary>
    sealed class Listener : NodeComponent, ITriggerHandler
    {
        public readonly HashSet<Collider> Touching = [];
        public int Enters;
        public int Exits;
        public Action<Collider> Entered;

        public void OnTriggerEnter(Collider other)
        {
            Enters++;
            Touching.Add(other);
            // Comes last, so that a contact is counted even when the test's own action throws or
            // destroys something.
            Entered?.Invoke(other);
        }

        public void OnTriggerExit(Collider other)
        {
            Exits++;
            Touching.Remove(other);
        }
    }

    /// <summary>
    /// Balls of the same size touch below a distance of 1: the first test expects a contact at 0.9
    /// and none at 1.1.
    /// </summary>
    static Listener Ball(float x, float y = 0, int layer = 0)
    {
        var node = new Node("Ball") { Position = new Vector2(x, y), Layer = layer };
        node.AddComponent<CircleCollider>();
        return node.AddComponent<Listener>();
    }

    /// <summary>
    /// The parent is inactive, so a node put under it leaves the physics until it is taken out.
    /// </summary>
    static Node Pool()
    {
        var pool = new Node("Pool");
        pool.SetActive(false);
        return pool;
    }

    void Settle() => host.Run(0.05f);

    [Fact]
    public void A_contact_is_told_once_to_both_sides_when_it_begins_and_when_it_ends()
    {
        var (still, mover) = (Ball(0), Ball(500));
        Settle();
        Assert.Equal(0, still.Enters);

        mover.Node.Position = new Vector2(0.9f, 0);
        // A whole second of touching must not add to the single enter on either side.
        host.Run(1);
        Assert.Equal((1, 0, 1, 0), (still.Enters, still.Exits, mover.Enters, mover.Exits));

        mover.Node.Position = new Vector2(1.1f, 0);
        Settle();
        Assert.Equal((1, 1, 1, 1), (still.Enters, still.Exits, mover.Enters, mover.Exits));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Coming_back_over_another_collider_is_a_new_contact_even_between_two_steps(bool throughPool)
    {
        var (monster, blade) = (Ball(0), Ball(0.5f));
        Settle();

        // Both ways take the blade out and bring it back with no step between, so the overlap
        // looks the same before and after. It still has to count as a second contact.
        if (throughPool)
        {
            blade.Node.SetParent(Pool());
            blade.Node.SetParent(null);
        }
        else
        {
            blade.Node.GetComponent<Collider>().Enabled = false;
            blade.Node.GetComponent<Collider>().Enabled = true;
        }
        Settle();

        Assert.Equal((2, 2), (monster.Enters, blade.Enters));
    }

    [Fact]
    public void Only_layers_that_the_matrix_joins_touch()
    {
        // Joins layer 31 with layer 2 only. All four balls lie on one spot, yet the hero on layer
        // 1 gets nothing, and the two monsters, both on layer 2, do not touch each other.
        Physics.Matrix = new LayerMatrix().Allow(31, 2);
        var (blade, hero, monster, otherMonster) = (Ball(0, 0, 31), Ball(0, 0, 1), Ball(0, 0, 2), Ball(0, 0, 2));
        Settle();
        Assert.Equal((2, 0, 1, 1), (blade.Enters, hero.Enters, monster.Enters, otherMonster.Enters));
    }

    [Fact]
    public void A_bullet_that_pools_itself_on_a_hit_hits_nothing_else_even_if_it_is_fired_again_at_once()
    {
        Physics.Matrix = new LayerMatrix().Allow(1, 2);
        var (bullet, pool) = (Ball(0, 0, 1), Pool());
        Ball(0.1f, 0, 2);
        Ball(-0.1f, 0, 2);
        // The bullet overlaps a ball on either side. From inside the first contact it goes to the
        // pool, comes back and moves away, so the second overlap of the same step is out of date
        // and must not be told.
        bullet.Entered = _ =>
        {
            bullet.Node.SetParent(pool);
            bullet.Node.SetParent(null);
            bullet.Node.Position = new Vector2(9, 9);
        };
        Settle();
        Assert.Equal(1, bullet.Enters);
    }

    [Fact]
    public void A_failing_or_destroying_handler_does_not_cost_others_their_contacts()
    {
        var (failing, destroying, bystander) = (Ball(0), Ball(10), Ball(20));
        // Gives each of the three balls a partner of its own; the pairs are 10 apart and do not
        // meet.
        foreach (float x in new[] { 0, 10, 20 })
            Ball(x);
        failing.Entered = _ => throw new InvalidOperationException("broken");
        // Destroys the partner at once, while contacts are still being told; only the other
        // handler's exception may reach the log.
        destroying.Entered = other => other.Node.DestroyNow();
        Settle();
        Assert.Equal(1, bystander.Enters);
        Assert.Single(host.Errors);
    }

    [Fact]
    public void Nothing_touches_or_slides_while_paused()
    {
        var (slider, other) = (Ball(0), Ball(0));
        slider.Node.AddComponent<Body>().Velocity = new Vector2(2, 0);
        Clock.TimeScale = 0;
        host.Run(1);
        // The two balls overlap from the start, but the contact is not told until time runs.
        Assert.Equal((0, 0f), (other.Enters, slider.Node.Position.X));

        Clock.TimeScale = 1;
        host.Run(1);
        Assert.Equal(1, other.Enters);
        Assert.Equal(2, slider.Node.Position.X, 0.1f);
    }

    [Fact]
    public void Bounds_follow_offset_rotation_and_a_mirrored_parent()
    {
        var parent = new Node("Parent") { Position = new Vector2(10, 0), LocalScale = new Vector2(-2, 2) };
        var node = new Node("Blade");
        node.SetParent(parent);
        (node.LocalPosition, node.LocalScale, node.LocalRotation) = (Vector2.Zero, Vector2.One, 90);
        var box = node.AddComponent<BoxCollider>();
        (box.Size, box.Offset) = (new Vector2(1, 3), new Vector2(0, 1));

        // The box reaches from -0.5 to 0.5 across and, with its offset, from -0.5 to 2.5 upwards.
        // Turned by 90 degrees that is x from -2.5 to 0.5; the parent's scale of -2 makes it -1 to
        // 5, and its position 9 to 15. Height ends up between -1 and 1. The points lie 0.1 inside
        // and outside these edges.
        Assert.True(box.Bounds.Contains(new Vector2(9.1f, -0.9f)) && box.Bounds.Contains(new Vector2(14.9f, 0.9f)));
        Assert.False(box.Bounds.Contains(new Vector2(8.9f, 0)) || box.Bounds.Contains(new Vector2(12, 1.1f)));
    }

    [Theory]
    [InlineData(1, 8)]
    [InlineData(2, 20)]
    [InlineData(3, 90)]
    public void Contacts_equal_a_brute_force_check_on_random_scenes(int seed, float reach)
    {
        // A fixed seed repeats the same scene, so a failure can be run again.
        var random = new Random(seed);
        float Between(float min, float max) => min + random.NextSingle() * (max - min);
        var matrix = Physics.Matrix = new LayerMatrix().Allow(0, 0, 1).Allow(2, 1);
        var colliders = new List<Collider>();
        for (int i = 0; i < 90; i++)
        {
            var node = new Node("Shape") { Layer = random.Next(3), LocalScale = new Vector2(Between(0.5f, 2)) };
            // Some shapes are 80 long, far more than the smaller scenes are wide, to mix very
            // large and small bounds. Circles use the width alone, so this affects only capsules
            // and boxes.
            var size = new Vector2(Between(0.2f, 3), i % 10 == 0 ? 80 : Between(0.2f, 3));
            if (i % 3 == 0)
                node.AddComponent<CircleCollider>().Radius = size.X / 2;
            else if (i % 3 == 1)
                node.AddComponent<CapsuleCollider>().Size = size;
            else
                node.AddComponent<BoxCollider>().Size = size;
            node.AddComponent<Listener>();
            colliders.Add(node.GetComponent<Collider>());
        }

        int contacts = 0;
        for (int round = 0; round < 4; round++)
        {
            // The first round places all shapes, later ones move about half, so that some contacts
            // go on while others begin or end.
            foreach (var collider in colliders.Where(_ => round == 0 || random.Next(2) == 0))
            {
                collider.Node.Position = new Vector2(Between(-reach, reach), Between(-reach, reach));
                collider.Node.Rotation = Between(0, 360);
            }
            Settle();

            var outlines = colliders.ToDictionary(collider => collider, Outline);
            foreach (var a in colliders)
            foreach (var b in colliders.Where(b => b != a))
            {
                float gap = Gap(outlines[a], outlines[b]);
                bool touching = a.Node.GetComponent<Listener>().Touching.Contains(b);
                // Near misses are not judged, because a polygon of 32 corners lies slightly inside
                // its circle. The largest radius is 1.5 times a scale of 2, so the error is 3 * (1
                // - cos(180° / 32)), about 0.0145 for a shape and 0.029 for two.
                if (MathF.Abs(gap) > 0.03f)
                    Assert.Equal(gap < 0 && matrix.Touches(a.Node.Layer, b.Node.Layer), touching);
                contacts += touching ? 1 : 0;
            }
        }
        // Guards against scenes so empty that the comparison proves nothing; each contact counts
        // twice, once from either side.
        Assert.True(contacts > 20);
        Assert.All(
            colliders.Select(c => c.Node.GetComponent<Listener>()),
            l => Assert.Equal(l.Touching.Count, l.Enters - l.Exits)
        );
    }

    // The check's own geometry: each shape as a many-sided polygon, and the widest gap along any edge's normal.
    static Vector2[] Outline(Collider collider)
    {
        var (size, rounded) = collider switch
        {
            CircleCollider circle => (new Vector2(circle.Radius * 2), true),
            CapsuleCollider capsule => (capsule.Size, true),
            _ => (((BoxCollider)collider).Size, false),
        };
        float radius = rounded ? MathF.Min(size.X, size.Y) / 2 : 0;
        int corners = rounded ? 32 : 4;
        // Takes the middle of each rounded corner and goes one radius outwards from it. A capsule
        // of 1 by 3 has radius 0.5 and middles at (0, 1) and (0, -1); a circle has them all at
        // zero; a box has radius 0 and keeps its four corners. The half step in the angle keeps
        // directions off the axes, where Sign would give 0.
        return
        [
            .. from i in Enumerable.Range(0, corners)
            let way = Vector2.UnitX.Rotated((i + 0.5f) * 360 / corners)
            let corner = new Vector2(MathF.Sign(way.X), MathF.Sign(way.Y)) * (size / 2 - new Vector2(radius))
            select Vector2.Transform(corner + way * radius, collider.Node.WorldMatrix),
        ];
    }

    /// <summary>
    /// Negative when the polygons overlap. Both orders are needed, as the edge that separates two
    /// convex shapes may belong to either.
    /// </summary>
    static float Gap(Vector2[] a, Vector2[] b) => MathF.Max(GapOutside(a, b), GapOutside(b, a));

    static float GapOutside(Vector2[] polygon, Vector2[] other)
    {
        float widest = float.MinValue;
        // Stops once the gap reaches 1: further edges can only widen it, and it is already far
        // beyond the tolerance. The result is then a lower bound.
        for (int i = 0; i < polygon.Length && widest < 1; i++)
        {
            var edge = Vector2.Normalize(polygon[(i + 1) % polygon.Length] - polygon[i]);
            float nearest = float.MaxValue;
            // Distance of the point outside the edge, for corners that run counter-clockwise. For
            // the edge from (0, 0) to (1, 0), the point (0.5, -2) gives 2 and (0.5, 0.5) gives
            // -0.5.
            foreach (var point in other)
                nearest = MathF.Min(nearest, (point.X - polygon[i].X) * edge.Y - (point.Y - polygon[i].Y) * edge.X);
            widest = MathF.Max(widest, nearest);
        }
        return widest;
    }

    [Fact]
    public void A_crowded_fight_allocates_nothing_once_it_is_under_way()
    {
        Physics.Matrix = new LayerMatrix().Allow(1, 2);
        var monsters = new List<Animator>();
        for (int i = 0; i < 600; i++)
        {
            // Integer division lays the 600 monsters out as 20 rows of 30, one unit apart.
            var node = new Node("Monster") { Layer = 1, Position = new Vector2(i % 30, i / 30) };
            node.AddComponent<CircleCollider>();
            // The clip scales this child, so the collider on the parent keeps its size.
            new Node("Root").SetParent(node);
            monsters.Add(
                node.Animate(Clip.Loop("Move", 0.5).Scale("Root", (0, 1), (0.25, 1.1), (0.5, 1)).Event(0.1, "Step"))
            );
        }
        var counter = new Counter();
        for (int i = 0; i < 300; i++)
        {
            var node = new Node("Bullet") { Layer = 2, Position = new Vector2(0, i / 15f) };
            node.AddComponent<CapsuleCollider>();
            node.AddComponent<Relay>().Counter = counter;
            // Each bullet crosses the whole grid in half a second, again and again, so contacts
            // begin and end all the time.
            Tween.Sequence().Append(node.TweenLocalX(30, 0.5f)).Loops(-1);
        }
        // Lets buffers grow to their full size before the measuring starts.
        host.Step(90);

        counter.Hits = 0;
        long spent = Allocations.During(() =>
        {
            for (int frame = 0; frame < 30; frame++)
            {
                // Restarts the clip of a different monster on each frame, so that triggers are
                // measured along with contacts.
                monsters[frame].SetTrigger("Move");
                host.Step(1);
            }
        });
        Assert.Equal(0, spent);
        // Shows that the measured frames were really crowded; zero bytes in an idle scene would
        // mean little.
        Assert.True(counter.Hits > 1000);
    }

    sealed class Counter
    {
        public int Hits;
    }

    /// <summary>
    /// Adds to one counter shared by the bullets instead of keeping a set as Listener does, since a
    /// growing set would allocate and spoil the measurement.
    /// </summary>
    sealed class Relay : NodeComponent, ITriggerHandler
    {
        public Counter Counter { get; set; }

        public void OnTriggerEnter(Collider other) => Counter.Hits++;
    }
}
