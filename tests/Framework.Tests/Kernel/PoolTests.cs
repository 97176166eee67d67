/*
 * Checks ObjectPool together with ObjectManagement, which creates, switches and destroys nodes and
 * tells their views. Most tests make a pool from `template`, a root node with a "Trail" child,
 * take nodes with `Pop` and give them back with `Push`, `TryPush` or `DelayPush`. `View` counts
 * its creations and poolings and owns a `ViewLogic` whose active and disposed state the tests
 * follow. Destroyed nodes and disposed logic compare equal to null, often only after a
 * `world.Step`, which is why many checks step first.
 */
namespace Ironvale.Framework.Tests;

public sealed class PoolTests : IDisposable
{
    readonly KernelFixture world = new();
    /// <summary>
    /// Field initialisers run in order, so the world exists before the template is built.
    /// </summary>
    readonly Node template = Template<View>("Bolt");

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_pooled_node_comes_back_clean()
    {
        ObjectPool.CreatePool(template, 1, ObjectPool.Unlimited, false);
        // The offset and mirrored parent makes local and world values differ, so the next checks
        // prove that position and rotation are taken as world values.
        var parent = new Node { LocalPosition = new(10, 0), LocalScale = new(-2, 2) };
        var node = ObjectManagement.Instantiate(template, new Vector2(4, 6), 90, parent);
        var view = node.GetComponent<View>();
        Assert.Equal(new Vector2(4, 6), node.Position);
        Assert.Equal(90, node.Rotation, 0.01f);

        ObjectPool.Push(node);
        // The node's own switch stays on; it is off only through what it hangs under. Its logic is
        // switched off directly.
        Assert.True(node.ActiveSelf && !node.ActiveInHierarchy && !view.Logic.isActive);
        // Only the view on the pooled node itself gets the pooled call, not the one on its child.
        Assert.Equal((1, 0), (view.Poolings, ChildView(node).Poolings));

        Assert.Same(node, ObjectManagement.Instantiate(template, parent));
        // These are the template's own local values. Nothing of the earlier placement or parent
        // scale is left.
        Assert.Equal((new Vector2(1, 2), 30f, Vector2.One), (node.LocalPosition, node.LocalRotation, node.LocalScale));
        Assert.True(node.ActiveInHierarchy && view.Logic.isActive);
        // Views are created anew on each taking, children included, so `OnCreate` has to bear
        // being repeated.
        Assert.Equal((2, 2), (view.Creations, ChildView(node).Creations));
    }

    [Fact]
    public void A_pool_keeps_no_more_than_its_maximum_and_skips_nodes_destroyed_while_idle()
    {
        ObjectPool.CreatePool(template, 0, 2, false);
        // The maximum of 2 does not stop a third node from being taken; it limits how many may lie
        // idle.
        Node[] nodes = [Pop(), Pop(), Pop()];
        ObjectPool.Push(nodes);
        nodes[0].Destroy();
        world.Step();

        // The third node returned found both idle places filled and was destroyed.
        Assert.True(nodes[2] == null);
        // The first node is still on the idle list but destroyed, so it is passed over. The next
        // `Pop` finds nothing left and makes a new node.
        Assert.Same(nodes[1], Pop());
        Assert.DoesNotContain(Pop(), nodes);
    }

    /// <summary>
    /// One node is in use. A reserve of 5 therefore needs 4 idle ones and a reserve of 1 needs
    /// none, while a maximum of 2 stops at 2.
    /// </summary>
    [Theory]
    [InlineData(ObjectPool.Unlimited, 5, 4)]
    [InlineData(ObjectPool.Unlimited, 1, 0)]
    [InlineData(2, 5, 2)]
    public void A_reserve_counts_the_nodes_in_use_and_keeps_to_the_maximum(int maxSize, int count, int made)
    {
        ObjectPool.CreatePool(template, 1, maxSize, false);
        var inUse = Pop();
        ObjectPool.Reserve("Bolt", count);
        // No pool has this name; the call is ignored and does not create one.
        ObjectPool.Reserve("Spark", count);

        Assert.True(ObjectPool.GetPool("Bolt", out var pool));
        Assert.Equal((made, 1), (pool.idleObjects.Count, pool.busyObjects.Count));
        Assert.False(ObjectPool.GetPool("Spark", out _));
        Assert.All(pool.idleObjects, idle => Assert.False(idle.obj.ActiveInHierarchy));
        Assert.DoesNotContain(inUse, pool.idleObjects.Select(idle => idle.obj));
    }

    [Fact]
    public void Misuse_is_reported_by_name()
    {
        Assert.Equal(
            "无法从目标对象池中取出对象 name:Bolt",
            Failure(() => ObjectPool.Pop("Bolt", Vector2.Zero, 0, null))
        );
        ObjectPool.CreatePool(template, 0, 5, false);
        Assert.Equal("已存在同名对象池", Failure(() => ObjectPool.CreatePool(template, 0, 5, false)));

        var (node, stray) = (Pop(), new Node("Stray"));
        // The error names just the node no pool owns. The other node in the batch is still
        // returned, which is why pushing it again fails on the next line.
        Assert.StartsWith("无法回收[Stray,]", Failure(() => ObjectPool.Push([stray, node])));
        Assert.StartsWith("无法回收[Bolt]", Failure(() => ObjectPool.Push(node)));
        Assert.StartsWith("无法延迟回收[Stray]", Failure(() => ObjectPool.DelayPush(stray, 1)));
        // An unowned node is refused with false and also destroyed, as the step below shows.
        Assert.False(ObjectPool.TryPush(stray));
        world.Step();
        Assert.True(stray == null);

        static string Failure(Action action) => Assert.Throws<InvalidOperationException>(action).Message;
    }

    [Fact]
    public void The_pooled_pass_may_pop_from_and_push_to_its_own_pool()
    {
        ObjectPool.CreatePool(template, 0, ObjectPool.Unlimited, false);
        Node node = Pop(),
            other = null;
        // The hook runs while the node is on its way in. It is not idle yet, so `Pop` must give
        // another node, and the nested push must not enter it twice: the last two pops would then
        // both return it.
        node.GetComponent<View>().Pooling = () =>
        {
            other = Pop();
            ObjectPool.Push(node);
        };
        ObjectPool.Push(node);

        Assert.NotSame(node, other);
        Assert.Same(node, Pop());
        Assert.NotSame(node, Pop());
    }

    [Fact]
    public void Releasing_destroys_all_but_cross_scene_pools_and_a_lost_template_takes_its_pool_along()
    {
        var lasting = Template<View>("Coin");
        ObjectPool.CreatePool(template, 2, 5, crossScene: false);
        ObjectPool.CreatePool(lasting, 1, 5, crossScene: true);
        // For Coin, one node stays out and one goes back, so that both states are covered when its
        // template is destroyed.
        var (bolt, coin, spare) = (Pop(), ObjectPool.Pop("Coin"), ObjectPool.Pop("Coin"));
        ObjectPool.Push(spare);
        var logic = bolt.GetComponent<View>().Logic;
        ObjectPool.ReleasePool();
        world.Step();
        // Release also destroys the Bolt node that is still in use, along with its logic, but
        // spares the cross-scene pool.
        Assert.True(bolt == null && logic == null && coin != null);
        Assert.Equal((false, true), (ObjectPool.AlreadyOwnedPool("Bolt"), ObjectPool.AlreadyOwnedPool("Coin")));

        // The idle copies go with their template; the one out stays where it is used until it is given back.
        lasting.DestroyNow();
        Assert.False(ObjectPool.AlreadyOwnedPool("Coin"));
        world.Step();
        Assert.True(spare == null && coin != null && coin.ActiveInHierarchy);
        // Its pool is gone, so the node is treated like a stray: refused, then destroyed.
        Assert.False(ObjectPool.TryPush(coin));
        world.Step();
        Assert.True(coin == null);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_delayed_return_counts_game_time()
    {
        ObjectPool.CreatePool(template, 0, 5, false);
        var node = Pop();
        ObjectPool.DelayPush(node, 0.5f);
        // The two seconds of pause do not count. After it, 0.45 seconds are short of the 0.5 asked
        // for and 0.55 are past it.
        Time.Pause();
        world.Run(2);
        Time.Continue();
        world.Run(0.45f);
        Assert.True(node.ActiveInHierarchy);
        world.Run(0.1f);
        Assert.False(node.ActiveInHierarchy);
        // With no return left waiting, the behaviour that counts them down is switched off.
        Assert.False(KernelInternalComponent.instance.GetObjectPoolBehaviour().isActive);
    }

    [Fact]
    public void A_delayed_return_is_dropped_when_its_pool_goes_in_the_frame_it_falls_due()
    {
        ObjectPool.CreatePool(template, 0, 5, false);
        ObjectPool.DelayPush(Pop(), 0);
        world.Step(2);
        ObjectPool.RemovePool("Bolt");
        world.Step(2);
        // A return still queued for the removed pool would have failed and been reported here.
        Assert.Empty(world.Errors);
    }

    // A node left out when its template goes is no pool's by the time its delayed return falls due.
    [Fact]
    public void A_delayed_return_of_a_node_whose_template_has_gone_destroys_it()
    {
        ObjectPool.CreatePool(template, 0, 5, false);
        var node = Pop();
        ObjectPool.DelayPush(node, 0.5f);
        template.DestroyNow();
        Assert.False(ObjectPool.AlreadyOwnedPool("Bolt"));
        world.Run(0.3f);
        // 0.3 of 0.5 seconds have passed; losing the template does not bring the return forward.
        Assert.True(node != null && node.ActiveInHierarchy);
        world.Run(0.3f);
        Assert.Empty(world.Errors);
        Assert.True(node == null);
        Assert.False(KernelInternalComponent.instance.GetObjectPoolBehaviour().isActive);
    }

    [Fact]
    public void A_delayed_return_does_not_take_the_node_from_its_next_user()
    {
        ObjectPool.CreatePool(template, 0, 5, false);
        var node = Pop();
        ObjectPool.DelayPush(node, 0.1f);
        // The early return cancels the delayed one. Otherwise it would fall due after 0.1 seconds
        // and take the node from whoever popped it next.
        ObjectPool.Push(node);
        Assert.Same(node, Pop());
        world.Run(1);
        Assert.True(node.ActiveInHierarchy);
    }

    [Fact]
    public void A_marked_view_brings_its_own_pool()
    {
        var node = ObjectManagement.Instantiate(Template<MarkedView>("Spark"));
        // The pool was never created by hand. It takes its name from the mark on the view, not
        // from the node, which is called "Spark".
        Assert.True(ObjectPool.GetPool("Sparks", out var pool));
        // Three nodes were made and one is in use. The mark gives no maximum, so 20 is the
        // default.
        Assert.Equal((2, 20), (pool.idleObjects.Count, pool.maxSize));
        Assert.True(ObjectPool.TryPush(node));
    }

    [Fact]
    public void Switching_a_node_on_creates_its_views_once_and_then_only_switches_their_logic()
    {
        // Switched off in the template, the child's view is not created along with the root's.
        template.Find("Trail").SetActive(false);
        var node = ObjectManagement.Instantiate(template);
        var child = ChildView(node);
        Assert.False(child.initialized);

        // This first switch-on creates the view. The later ones leave `Creations` at 1 and reach
        // only the logic.
        ObjectManagement.SetActive(child.Node, true);
        ObjectManagement.SetActive(child.Node, false);
        Assert.False(child.Logic.isActive);
        ObjectManagement.SetActive(child.Node, true);
        Assert.Equal((1, true), (child.Creations, child.Logic.isActive));

        // Under an inactive root the child is already inactive in the hierarchy, so switching it
        // off no longer reaches its logic.
        node.SetActive(false);
        ObjectManagement.SetActive(child.Node, false);
        Assert.True(child.Logic.isActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Destroying_disposes_an_inactive_root_at_once_and_everything_by_the_end_of_the_frame(bool active)
    {
        var node = ObjectManagement.Instantiate(template);
        var (root, child) = (node.GetComponent<View>(), ChildView(node));
        node.SetActive(active);
        ObjectManagement.Destroy(node);
        // An inactive root is disposed within the call, an active one by the end of the frame. The
        // child waits for the end of the frame in both cases.
        Assert.Equal((!active, false), (root.Logic.isDisposed, child.Logic.isDisposed));
        world.Step();
        Assert.True(root.Logic == null && child.Logic == null && node == null);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Disposing_a_view_destroys_its_node_unless_it_is_pooled(bool pooled)
    {
        var view = ObjectManagement.Instantiate(template).GetComponent<View>();
        Assert.Same(view.Logic, view.GetWorkBehaviourComponentBase<WorkBehaviour>());
        Assert.Null(view.GetWorkBehaviourComponentBase<Behaviour>());
        // The flag is set by hand, with no pool behind it. It alone decides whether the node
        // outlives its view; the logic is disposed either way.
        view.isPooled = pooled;
        view.Dispose();
        world.Step();
        Assert.True(view.Logic == null);
        Assert.Equal(pooled, view.Node != null);
    }

    static Node Pop() => ObjectPool.Pop("Bolt");

    static View ChildView(Node node) => node.Find("Trail").GetComponent<View>();

    /// <summary>
    /// The offset and rotation differ from a new node's defaults, so a test can tell a restored
    /// pose from a plain reset.
    /// </summary>
    static Node Template<T>(string name)
        where T : View =>
        Templates.Author(() =>
        {
            var root = new Node(name) { LocalPosition = new(1, 2), LocalRotation = 30 };
            root.AddComponent<T>();
            new Node("Trail", root).AddComponent<View>();
            return root;
        });

    sealed class ViewLogic : WorkBehaviour;

    class View : UIBehaviour
    {
        public ViewLogic Logic;
        public Action Pooling;

        public int Creations { get; private set; }
        public int Poolings { get; private set; }

        /// <summary>
        /// Runs again whenever a pooled node is reused. The logic is kept if it is alive, and made
        /// anew if it is missing or disposed, since both equal null.
        /// </summary>
        public override void OnCreate()
        {
            base.OnCreate();
            Creations++;
            if (Logic == null)
                Logic = AddComponent<ViewLogic>();
        }

        public override void OnPooled()
        {
            Poolings++;
            Pooling?.Invoke();
        }
    }

    /// <summary>
    /// The first value names the pool and the second is the number of nodes made up front.
    /// </summary>
    [Pool("Sparks", 3)]
    sealed class MarkedView : View;
}
