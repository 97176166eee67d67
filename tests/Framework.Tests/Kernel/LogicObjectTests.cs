/*
 * Checks the life of WorkBehaviour objects and the trees they form: how children are made, found,
 * switched, pooled and disposed, and how ids are generated. `Part` counts its pooling and disposal
 * hooks and then runs an optional action, which lets a test throw or change the tree in the middle
 * of a walk. `Gear` records which constructor made it. Live objects are read from
 * `Kernel.kernel.Behaviours` and reported failures from `world.Errors`.
 */
using System.Reflection;

namespace Ironvale.Framework.Tests;

public sealed class LogicObjectTests : IDisposable
{
    readonly KernelFixture world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_disposed_object_equals_null_yet_can_be_taken_out_of_a_list()
    {
        Part a = new(),
            b = new();
        List<Part> list = [a, b];
        Assert.True(a != null && a != b);
        a.Dispose();
        b.Dispose();

        // A disposed object compares equal to null, but two disposed objects are still not equal
        // to each other.
        Assert.True(a == null && null == a && a != b);
        // `Remove` looks for an equal element from the front. If disposed objects counted as equal
        // there, it would take out a, not b.
        Assert.True(list.Remove(b));
        Assert.Same(a, Assert.Single(list));
    }

    [Fact]
    public void Disposal_happens_once_reaches_descendants_and_survives_a_failing_hook()
    {
        // Although the root's own hook throws, the grandchild is disposed and the kernel forgets
        // the whole tree. The second `Dispose` does nothing, hence one error.
        var root = new Part { Disposing = () => throw new InvalidOperationException("boom") };
        var grandchild = root.AddComponent<Part>().AddComponent<Part>();
        root.Dispose();
        root.Dispose();

        Assert.Equal((1, 1), (root.Disposals, grandchild.Disposals));
        Assert.Empty(Kernel.kernel.Behaviours);
        Assert.Equal("boom", Assert.Single(world.Errors).Message);
    }

    /// <summary>
    /// The runtime calls finalisers on a thread of its own. Finding `Finalize` declared on `object`
    /// proves that neither WorkBehaviour nor a class between them adds one.
    /// </summary>
    [Fact]
    public void No_finaliser_can_reach_the_kernel_from_another_thread() =>
        Assert.Equal(
            typeof(object),
            typeof(WorkBehaviour).GetMethod("Finalize", BindingFlags.Instance | BindingFlags.NonPublic).DeclaringType
        );

    [Fact]
    public void Children_are_found_by_exact_type_in_the_order_they_were_added()
    {
        var root = new Part();
        var gear = root.AddInheritedComponent<Part>(typeof(Gear));
        // The child is a Gear, so asking for its base class Part finds nothing.
        Assert.Null(root.GetComponent<Part>());
        Assert.Same(gear, root.GetComponent<Gear>());

        var (first, second) = (root.AddComponent<Part>(), root.AddComponent<Part>());
        root.RemoveComponent(first);
        var third = root.AddComponent<Part>();
        Assert.True(first.isDisposed);
        Assert.Equal([second, third], root.GetComponents<Part>());
    }

    [Fact]
    public void Arguments_choose_the_constructor()
    {
        var root = new Part();
        Assert.Equal("teeth 2.5", root.AddComponent<Gear>(2.5f).Made);
        // The whole number is widened to fit the float constructor.
        Assert.Equal("teeth 3", root.AddComponent<Gear>(3).Made);
        Assert.Equal("on a part", root.AddComponent<Gear>(new Gear()).Made);
        // Null cannot be a float, so the constructor taking a Part is chosen.
        Assert.Equal("on nothing", root.AddComponent<Gear>(null).Made);
        Assert.Throws<MissingMethodException>(() => root.AddComponent<Gear>("text"));
    }

    [Theory]
    [InlineData(null, "Member is null ")]
    [InlineData(typeof(Part), "The base class does not contain this member ")]
    public void A_child_of_the_wrong_type_is_reported_and_never_made(Type member, string message)
    {
        Assert.Null(new Part().AddInheritedComponent<Gear>(member));
        Assert.Equal(message, Assert.Single(world.Errors).Message);
        // Only the parent is registered: the type is refused before an object is built.
        Assert.Single(Kernel.kernel.Behaviours);
    }

    [Fact]
    public void Switching_reaches_descendants_but_not_the_owner()
    {
        var root = new Part();
        var grandchild = root.AddComponent<Part>().AddComponent<Part>();
        root.SetAllCompoentsActive(false);
        Assert.Equal((true, false), (root.isActive, grandchild.isActive));
    }

    [Fact]
    public void Hooks_may_add_and_remove_siblings_during_a_walk()
    {
        var root = new Part();
        var parts = Enumerable.Range(0, 4).Select(_ => root.AddComponent<Part>()).ToArray();
        // While part 1 is being pooled it removes one sibling already visited and one still to
        // come. Part 2 therefore gets no call, and the walk still reaches part 3.
        parts[1].Pooling = () =>
        {
            root.RemoveComponent(parts[0]);
            root.RemoveComponent(parts[2]);
        };
        root.SetAllCompoentsPooled();
        Assert.Equal([1, 1, 0, 1], parts.Select(part => part.Poolings));

        // Here the hook removes the part that is already being disposed and adds a new child.
        // Neither may dispose a part twice, and the late Gear must go as well.
        parts[1].Disposing = () =>
        {
            root.RemoveComponent(parts[1]);
            root.AddComponent<Gear>();
        };
        root.RemoveAllComponents();
        Assert.All(parts, part => Assert.Equal(1, part.Disposals));
        Assert.Same(root, Assert.Single(Kernel.kernel.Behaviours));
    }

    [Fact]
    public void Ids_borrow_the_next_second_when_one_runs_out_and_grow_when_the_clock_goes_back()
    {
        world.Host.Time.Advance(TimeSpan.FromSeconds(5));
        var second = Time.GetTimestampNow();
        var ids = Enumerable.Range(0, 65_536).Select(_ => Identification.Generate()).ToArray();
        // An id is the second shifted by 16 bits plus a counter. Counters 0 to 65,534 serve the
        // first 65,535 ids; the last one moves on to the next second and counter 0.
        Assert.Equal([second << 16, (second << 16) + 65_534, (second + 1) << 16], [ids[0], ids[^2], ids[^1]]);

        world.Host.Time.Advance(TimeSpan.FromDays(-1));
        // With the clock a day behind, the next id still follows the last one, so ids never repeat
        // or shrink.
        Assert.Equal(ids[^1] + 1, Identification.Generate());
    }

    class Part : WorkBehaviour
    {
        public int Disposals;
        public int Poolings;
        public Action Disposing;
        public Action Pooling;

        public override void OnPooled()
        {
            Poolings++;
            Pooling?.Invoke();
        }

        /// <summary>
        /// Counted before the action runs, so a throwing hook is counted too.
        /// </summary>
        public override void OnDispose()
        {
            Disposals++;
            Disposing?.Invoke();
        }
    }

    sealed class Gear : Part
    {
        public readonly string Made;

        public Gear() { }

        public Gear(float teeth) => Made = $"teeth {teeth}";

        /// <summary>
        /// Uses the class's own equality, so a disposed axle would also read as nothing.
        /// </summary>
        public Gear(Part axle) => Made = axle == null ? "on nothing" : "on a part";
    }
}
