/*
 * Drives the tree of red dots through the player's own actions and reads the counts by node key.
 * Each test builds a PlayerFixture whose starting items include one belt, so the hall's equipment
 * node never begins at zero. Counts flow from leaf nodes up to their parents, and listeners or a
 * RedDotUIItem badge bound to a key are told of them.
 */
using static Ironvale.Game.PlayerContext;
using static Ironvale.Game.Tests.PlayerFixture;
using static Ironvale.Game.Tests.PlayerTables;

namespace Ironvale.Game.Tests;

public sealed class RedDotTests : IDisposable
{
    readonly PlayerFixture game = new(tables =>
        tables.GetConsts().InintBPItem.Add(Reward(BackPackType.Equipment, Belt))
    );

    public void Dispose() => game.Dispose();

    [Fact]
    public void Starting_equipment_is_new_and_worth_wearing_until_it_is_seen_and_worn()
    {
        var belt = Assert.Single(BackpackHandle.GetItemsByType(BackPackType.Equipment));
        Assert.Empty(game.Failures);
        // The one belt counts twice, once for being new and once for being worth wearing; viewing
        // it takes away only the first.
        Assert.Equal(2, Dots("RD_Hall_Equip"));

        RedDotHandle.OnViewNewEquip(belt.uuid);
        Assert.Equal(1, Dots("RD_Hall_Equip"));

        // A second belt of the same kind is worn, so the first is no longer worth wearing and its
        // own node falls to 0.
        PlayerHandle.SetResidentEQ(EqPosition.Belt, GrantPiece(Belt).uuid);
        game.Restart(crash: true);
        Assert.Equal(0, Dots($"RD_Equip_Item_{belt.uuid}"));
    }

    [Fact]
    public void A_task_lights_the_hall_only_once_tasks_are_unlocked_and_only_until_midnight()
    {
        int before = Dots("RD_Hall_Fight");
        // Progress made while tasks are locked must not show yet; the unlock below then lights it
        // with no further progress.
        TaskHandle.SetTaskSchedule(TaskConditionType.怪物击杀数, 10);
        Assert.Equal(before, Dots("RD_Hall_Fight"));

        PlayerHandle.FunctionUnlocked(FunctionUnlockedType.Task);
        Assert.Equal((1, before + 1), (Dots("RD_Task_Daily_Item_101"), Dots("RD_Hall_Fight")));

        game.Jump(TimeSpan.FromDays(1));
        RedDotHandle.OnEnterLobby();
        Assert.Equal(before, Dots("RD_Hall_Fight"));
    }

    [Fact]
    public void The_idle_dot_lights_by_itself()
    {
        IdleHandle.SetOldAward();
        Win(1);
        PlayerHandle.FunctionUnlocked(FunctionUnlockedType.Idle);
        RedDotHandle.EnableTick = true;

        // The two jumps bracket the moment: dark after 119 minutes, lit after 121. No recount is
        // asked for here, so the tick enabled above has to bring it.
        game.Jump(TimeSpan.FromMinutes(119));
        Assert.Equal(0, Dots("RD_Hangup"));
        game.Jump(TimeSpan.FromMinutes(2));
        Assert.Equal(1, Dots("RD_Hangup"));
    }

    [Fact]
    public void Binding_to_a_key_that_is_not_there_says_which_and_binds_nothing()
    {
        int told = 0;
        RedDotHandle.BindNodeEvent("RD_Nowhere", _ => told++);

        Assert.Equal(0, told);
        Assert.Equal(
            "<color=red>RedDot Error => BindNodeEvent RD_Nowhere</color>",
            Assert.Single(game.Failures).Message
        );
    }

    [Fact]
    public void A_node_that_stops_counting_gives_its_parent_nothing_and_keeps_its_own_count()
    {
        var root = RedDotHandle.RedDotManager.AddNode(new Probe("Probe", null));
        var leaf = (Probe)RedDotHandle.RedDotManager.AddNode(new Probe("Probe_Leaf", "Probe"));
        RedDotHandle.UpdateAllNode();
        // Both probes calculate 2, yet the root shows 2 and not 4: a parent's count comes from its
        // children, not from its own calculation. That is why it drops to 0 below.
        Assert.Equal(2, root.PointNum);
        int told = 0;
        RedDotHandle.BindNodeEvent(leaf.Key, _ => told++);

        leaf.isAvailable = false;
        RedDotHandle.UpdateAllNode();
        Assert.Equal((0, 2, 1), (root.PointNum, leaf.PointNum, told));
    }

    sealed class Probe(string key, string parent) : RedDotNode
    {
        public bool isAvailable = true;

        public override string GetKey() => key;

        /// <summary>
        /// A null parent makes the probe a root, with an empty list of parents.
        /// </summary>
        public override List<string> GetParentKey() => parent == null ? [] : [parent];

        public override bool IsAvailable() => isAvailable && base.IsAvailable();

        public override int OnCalcPointNum() => 2;
    }

    [Fact]
    public void A_badge_shows_the_count_of_the_node_it_was_last_bound_to()
    {
        var badge = new RectNode("Badge").AddComponent<RedDotUIItem>();
        badge.exclamationpointRoot = new RectNode("Mark", badge.Node);
        badge.valueRoot = new RectNode("Count", badge.Node);
        badge.valueText = badge.valueRoot.AddComponent<Text>();

        badge.BindNodeEvent(RD_Hall_Equip.StaticGetKey(), isValue: true);
        GrantPiece(Ring);
        // Two points from the starting belt and two from the ring make 4.
        Assert.Equal((true, "4"), (badge.valueRoot.ActiveInHierarchy, badge.valueText.Value));

        badge.BindNodeEvent(RD_Pass_Reward.StaticGetKey(4, 2));
        // This ring raises the hall's count again. A badge still listening to its former node
        // would light up here.
        GrantPiece(Ring);
        Assert.False(badge.Node.ActiveSelf);
    }
}
