/*
 * Creates the red-dot nodes from the game tables and the equipment held. RegisterAllNode clears
 * the old tree and then adds each tab, with RegisterRewards, RegisterTasks and RegisterEndless
 * filling the hall tab. Everything passes through Add to RedDotManager.AddNode, which looks up
 * parents by key and throws when one is missing, so a node moved ahead of its parent stops the
 * build. Equipment gained later comes in through OnBackpackAdd.
 */
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

// Building the tree: a root for each tab of the hall, parents before their children.
public static partial class RedDotHandle
{
    const int RewardsPerLevel = 3;

    /// <summary>Builds the tree anew. The counts appear at the next recount.</summary>
    public static void RegisterAllNode()
    {
        // Callbacks are held by the nodes, so those bound before a rebuild are lost and must be
        // bound again.
        RemoveAllNode();
        Add(new RD_Hall_Fight());
        RegisterRewards();
        RegisterTasks();
        RegisterEndless();

        Add(new RD_Hall_Equip(), new RD_Equip(), new RD_Equip_Synthesis());
        foreach (var piece in BackpackHandle.GetItemsByType(BackPackType.Equipment))
        {
            RegisterEquipSynthesisItem(piece, true);
            RegisterEquipItem(piece, true);
        }

        Add(new RD_Hall_Store());
        foreach (var row in Tables.Shop)
            Add(new RD_Store_Item(row), new RD_Store_Item_AD(row), new RD_Store_Item_Cost(row));

        Add(new RD_Hall_Challenge(), new RD_Challenge());
        Add(Tables.ChallengeLevel.Select(row => new RD_Challenge_Item(row)));

        Add(new RD_Hall_Talent());
        Add(Tables.Evolution.Select(row => new RD_Talent_Item(row)));
    }

    static void RegisterRewards()
    {
        // Gives types 0, 1 and 2 for each level; type 0 needs no purchase, the others do. Ten
        // levels thus make 30 nodes in a ladder.
        var types = Enumerable.Range(0, RewardsPerLevel);
        Add(new RD_AccountLv());
        Add(Tables.AccountLv.SelectMany(row => types.Select(type => new RD_AccountLv_Reward(row.id, type))));
        Add(new RD_NoviceGiftPack(), new RD_Pass());
        Add(Tables.BattleLv.SelectMany(row => types.Select(type => new RD_Pass_Reward(row.id, type))));
        Add(new RD_Chapter_Reward(), new RD_Hangup(), new RD_Hangup_Receive());
    }

    static void RegisterTasks()
    {
        Add(new RD_Task(), new RD_Task_Daily());
        Add(Tasks(TaskType.DayTask).Select(row => new RD_Task_Daily_Item(row)));
        Add(Tasks(TaskType.DayScheduleTask).Select(row => new RD_Task_Daily_Schedule(row)));
        Add(new RD_Task_Week());
        Add(Tasks(TaskType.WeekTask).Select(row => new RD_Task_Week_Item(row)));
        Add(Tasks(TaskType.WeekScheduleTask).Select(row => new RD_Task_Week_Schedule(row)));
        Add(new RD_Task_Achievement());
        Add(Tasks(TaskType.Achievement).Select(row => new RD_Task_Achievement_Item(row)));
        Add(new RD_SevenTask());
        Add(Tasks(TaskType.SevenScheduleTask).Select(row => new RD_SevenTask_Schedule(row)));
        // One node serves all the tasks of a day, with the day as its number, whereas the progress
        // boxes above get a node each.
        Add(
            Tasks(TaskType.SevenTask)
                .GroupBy(TaskHandle.SevenTaskDay)
                .Select(day => new RD_SevenTask_Item(day.Key, [.. day]))
        );

        // The lists are shared, and the seven-day screen shows its two in table order.
        static List<TaskDefine> Tasks(TaskType type) =>
            TaskHandle.GetTaskList(type, isSort: type is not (TaskType.SevenTask or TaskType.SevenScheduleTask));
    }

    static void RegisterEndless()
    {
        Add(new RD_Endless());
        Add(Tables.EndlessModeChallengesReward.Select(row => new RD_Endless_PartakeNum_Item(row)));
        Add(new RD_Endless_RankReward());
        Add(Tables.EndlessModeWaveReward.Select(row => new RD_Endless_RankReward_Item(row)));
    }

    /// <summary>
    /// Takes separate nodes or a whole query. They are added in the order given, so one call may
    /// hold a parent followed by its children.
    /// </summary>
    static void Add(params IEnumerable<RedDotNode> nodes)
    {
        foreach (var node in nodes)
            RedDotManager.AddNode(node);
    }
}
