namespace Ironvale.Game;

// The places a node can have in the tree. Each takes the node's class and its parent's, and derives the keys from
// their names, so that a screen can bind a badge with RD_Task_Daily_Item.StaticGetKey(id) and never see the node.

/// <summary>A node without a parent: one of the tabs of the hall.</summary>
public abstract class RootDot<TSelf> : RedDotNode
{
    public static string StaticGetKey() => typeof(TSelf).Name;

    public static List<string> StaticGetParentKey() => [];

    public override string GetKey() => StaticGetKey();

    public override List<string> GetParentKey() => StaticGetParentKey();
}

/// <summary>A node whose parent exists once.</summary>
public abstract class ChildDot<TParent> : RedDotNode
    where TParent : RedDotNode
{
    public static List<string> StaticGetParentKey() => [typeof(TParent).Name];

    public override List<string> GetParentKey() => StaticGetParentKey();
}

/// <summary>A node that exists once.</summary>
public abstract class SingleDot<TSelf, TParent> : ChildDot<TParent>
    where TParent : RedDotNode
{
    public static string StaticGetKey() => typeof(TSelf).Name;

    public override string GetKey() => StaticGetKey();
}

/// <summary>A node that exists for each row of a table, or each piece of equipment.</summary>
public abstract class NumberedDot<TSelf, TParent>(long number) : ChildDot<TParent>
    where TParent : RedDotNode
{
    public static string StaticGetKey(long number) => $"{typeof(TSelf).Name}_{number}";

    public override string GetKey() => StaticGetKey(number);
}

/// <summary>One reason for a numbered node to be lit. It has its parent's number.</summary>
public abstract class ReasonDot<TSelf, TParent>(long number) : RedDotNode
    where TParent : RedDotNode
{
    public static string StaticGetKey(long number) => $"{typeof(TSelf).Name}_{number}";

    public static List<string> StaticGetParentKey(long number) => [$"{typeof(TParent).Name}_{number}"];

    public override string GetKey() => StaticGetKey(number);

    public override List<string> GetParentKey() => StaticGetParentKey(number);
}

/// <summary>A reward on a ladder of levels. Type 0 is the free one; 1 and 2 are paid.</summary>
public abstract class LadderDot<TSelf, TParent>(int level, int type) : ChildDot<TParent>
    where TParent : RedDotNode
{
    public readonly int Level = level;
    public readonly int Type = type;

    public static string StaticGetKey(int level, int type) => $"{typeof(TSelf).Name}_{level}_{type}";

    public override string GetKey() => StaticGetKey(Level, Type);
}

/// <summary>A task, lit while it can be claimed.</summary>
public abstract class TaskDot<TSelf, TParent>(TaskDefine task) : NumberedDot<TSelf, TParent>(task.id)
    where TParent : RedDotNode
{
    public readonly TaskDefine TaskDefine = task;

    protected override bool IsLit() => TaskHandle.IsClaimable(TaskDefine);
}
