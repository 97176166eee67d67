/*
 * Pins the order in which the kernel awakes, starts, updates and late-updates objects, and what a
 * disposal or an exception does to that order. The small systems at the bottom tie a phase to
 * `Probe` or `Counter`. A `Probe` writes the phase and its name to the shared `steps` list and
 * then runs an action set for that phase, if any. `Frame` clears the list, steps the world once
 * and returns what was written.
 */
namespace Ironvale.Framework.Tests;

public sealed class KernelTests : IDisposable
{
    readonly KernelFixture world = new();
    readonly List<string> steps = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_newcomer_starts_first_and_is_stepped_a_frame_later_ahead_of_older_objects()
    {
        Make("old");
        Assert.Equal("start old", Frame());
        Make("a");
        Make("b");
        Assert.Equal("start a, start b, update old, late old", Frame());
        Assert.Equal("update a, update b, update old, late a, late b, late old", Frame());
        Assert.Equal("update a, update b, update old, late a, late b, late old", Frame());
    }

    /// <summary>
    /// `then` is what the child does in the frame that makes it, `next` what it does in the one
    /// after. Made in a start step, it starts at once; made in the late step, it starts in the next
    /// frame but misses that frame's update.
    /// </summary>
    [Theory]
    [InlineData("start", "start", "update, late")]
    [InlineData("update", "", "start, update, late")]
    [InlineData("late", "", "start, late")]
    public void When_an_object_first_runs_depends_on_the_step_that_made_it(string phase, string then, string next)
    {
        var born = false;
        Make("parent").Once(phase, () => born = Make("child") != null);
        // The parent's update and late steps come a frame after its start, so the number of frames
        // before the birth differs by case.
        while (!born)
            Frame();

        Assert.Equal(then, Of("child"));
        Frame();
        Assert.Equal(next, Of("child"));

        string Of(string name) => string.Join(", ", steps.Where(s => s.EndsWith(name)).Select(s => s.Split(' ')[0]));
    }

    [Fact]
    public void Inactive_objects_still_start_and_keep_their_place_and_disposed_ones_get_nothing()
    {
        var (a, b, c) = (Make("a"), Make("b"), Make("c"));
        Make("gone").Dispose();
        // Switched off before its first frame, b still starts but gets no updates. Back on, it
        // runs in its old place after a.
        b.isActive = false;
        Assert.Equal("start a, start b, start c", Frame());
        Assert.Equal("update a, update c, late a, late c", Frame());

        b.isActive = true;
        // c is disposed in the middle of the update pass and gets neither the rest of that pass
        // nor the late one.
        a.Once("update", c.Dispose);
        Assert.Equal("update a, update b, late a, late b", Frame());
        Assert.DoesNotContain(c, Kernel.kernel.Behaviours);
    }

    [Fact]
    public void A_step_that_throws_costs_every_object_at_most_one_pass()
    {
        var (_, b, _) = (Make("a"), Make("b"), Make("c"));
        Frame();
        b.Once("update", () => throw new InvalidOperationException("boom"));

        Assert.Equal("update a, update b, late a, late b, late c", Frame());
        // The throw cut the last update pass short at b. This one picks up at c, and the frame
        // after runs in full again.
        Assert.Equal("update c, late a, late b, late c", Frame());
        Assert.Equal("update a, update b, update c, late a, late b, late c", Frame());
        Assert.Equal("boom", Assert.Single(world.Errors).Message);
    }

    [Fact]
    public void A_start_that_throws_is_not_repeated_and_puts_off_the_rest()
    {
        Make("a").Once("start", () => throw new InvalidOperationException());
        Make("b");
        Assert.Equal("start a", Frame());
        // b's start was put off by the throw and comes now. No update runs in this frame, but the
        // late pass does.
        Assert.Equal("start b, late a, late b", Frame());
    }

    [Fact]
    public void A_system_serves_its_exact_type_only()
    {
        // Its base class has systems but it has none itself, so it leaves `steps` empty.
        _ = new ProbeKin(steps);
        var counter = new Counter();
        // Awake runs within the constructor, before any frame.
        Assert.True(counter.Awoken);
        world.Step(10);
        Assert.Empty(steps);
        Assert.InRange(counter.FixedSteps, 8, 9);
    }

    [Fact]
    public void A_steady_frame_of_many_objects_and_timers_allocates_nothing()
    {
        var counters = Enumerable.Range(0, 10_000).Select(_ => new Counter()).ToList();
        for (var i = 0; i < 1000; i++)
            Timer.Add(100, (TimerType)(i % 4), 0, _ => { }, null);
        // Starting the objects and growing the lists may allocate, so it is done before the
        // measurement.
        world.Step(5);

        Assert.Equal(0, Allocations.During(() => world.Step(10)));
        // Of 15 frames the first brings no update, as a newcomer is updated from its second frame
        // on.
        Assert.All(counters, counter => Assert.Equal(14, counter.Steps));
    }

    Probe Make(string name) => new(name, steps);

    string Frame()
    {
        steps.Clear();
        world.Step();
        return string.Join(", ", steps);
    }

    class Probe(string name, List<string> steps) : WorkBehaviour
    {
        readonly Dictionary<string, Action> once = [];

        public void Once(string phase, Action action) => once[phase] = action;

        /// <summary>
        /// The step is written before the action runs, so a throwing step is listed too. The action
        /// is removed first and so cannot repeat.
        /// </summary>
        public void Step(string phase)
        {
            steps.Add($"{phase} {name}");
            if (once.Remove(phase, out var action))
                action();
        }
    }

    sealed class ProbeKin(List<string> steps) : Probe("kin", steps);

    sealed class Counter : WorkBehaviour
    {
        public bool Awoken;
        public int Steps;
        public int FixedSteps;
    }

    [KernelIEnumerator]
    sealed class ProbeStart() : StartSystem<Probe>(x => x.Step("start"));

    [KernelIEnumerator]
    sealed class ProbeUpdate() : UpdateSystem<Probe>(x => x.Step("update"));

    [KernelIEnumerator]
    sealed class ProbeLateUpdate() : LateUpdateSystem<Probe>(x => x.Step("late"));

    [KernelIEnumerator]
    sealed class CounterAwake() : AwakeSystem<Counter>(x => x.Awoken = true);

    [KernelIEnumerator]
    sealed class CounterUpdate() : UpdateSystem<Counter>(x => x.Steps++);

    [KernelIEnumerator]
    sealed class CounterFixedUpdate() : FixedUpdateSystem<Counter>(x => x.FixedSteps++);
}
