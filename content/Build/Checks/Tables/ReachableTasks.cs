/*
 * Tests each row of the Task table by itself, first for rules that hold for all tasks and then for
 * those of its taskType.
 */
namespace Ironvale.Content;

/// <summary>A task can be finished, shown and paid.</summary>
sealed class ReachableTasks : Check
{
    protected override void Run()
    {
        foreach (TaskDefine task in Config.Task)
        {
            Require(
                task.taskConditions.type != TaskConditionType.每日挑战次数,
                task,
                "Nothing counts towards this condition."
            );
            Require(
                task.taskConditions.schedule > 0 && task.taskReward.Count > 0,
                task,
                "It needs a count to reach and a reward."
            );
            if (task.taskType is TaskType.DayTask or TaskType.WeekTask)
                Require(task.taskReward.Count == 2, task, "Its rewards are its activity points, then an item.");
            // The id is read as text: 7301 passes with day 3, 7801 fails, and so does a one-digit
            // id, which has no second character.
            if (task.taskType == TaskType.SevenTask)
                Require(
                    $"{task.id}" is [_, >= '1' and <= '7', ..],
                    task,
                    "The second digit of its id is its day, from 1 to 7."
                );
        }
    }
}
