/*
 * Generates the task rows for the first seven days, their progress boxes and the achievements. All
 * of them are built by Row, while the helpers work out ids, counts and rewards. The three groups
 * have separate id ranges, starting at 3101, 4001 and 5001, and a new task must keep clear of the
 * ids in use.
 */
using static Ironvale.Content.Prizes;
using static Ironvale.Framework.ConsumableID;
using static Ironvale.Framework.TaskConditionType;

namespace Ironvale.Content;

/// <summary>The tasks of a new player's first seven days, and the achievements.</summary>
static class TaskRows
{
    const int Days = 7;
    /// <summary>
    /// Four tasks on each of seven days give 280 BattlePassExp in all, while the ten boxes ask for
    /// 20 to 200.
    /// </summary>
    const int PointsForEachTask = 10,
        PointsForEachBox = 20;
    /// <summary>
    /// Winning this chapter gives the hero in place of the talent stones.
    /// </summary>
    const int AchievementHero = 104,
        AchievementHeroChapter = 2;

    /// <summary>
    /// Day 4 opens with id 3401, which asks for 1000 + 2000 = 3000 and gives 1600 Gold. Halves are
    /// dropped in the smaller counts: 1 + day / 2 is 1 on the first day and 4 on the seventh.
    /// </summary>
    [Rows]
    static IEnumerable<TaskDefine> SevenDays() =>
        Enumerable
            .Range(1, Days)
            .SelectMany(day =>
                new[]
                {
                    OfDay(day, 1, 怪物击杀数, 1000 + 500 * day, Some(Gold, 400 * day)),
                    OfDay(day, 2, 主线挑战次数, 1 + day / 2, Some(Diamond, 20 + 5 * day)),
                    OfDay(day, 3, 装备升级次数, 2 + day, Some(OrdinaryKey, 1 + day / 4)),
                    OfDay(day, 4, 开任意宝箱次数, 1 + day / 2, Some(UserExp, 30 + 10 * day)),
                }
            );

    /// <summary>The second digit of its id is the day on which it opens.</summary>
    static TaskDefine OfDay(int day, int number, TaskConditionType counted, int count, BPItem reward) =>
        Row(
            3000 + 100 * day + number,
            TaskType.SevenTask,
            counted,
            count,
            Some(BattlePassExp, PointsForEachTask),
            reward
        );

    /// <summary>
    /// The place in the array decides both id and threshold: the third box is 4003 and opens at 60.
    /// Inserting a reward moves all those after it.
    /// </summary>
    [Rows]
    static IEnumerable<TaskDefine> SevenDayBoxes() =>
        new[]
        {
            Some(Gold, 1000),
            Some(PremiumKey, 1),
            Some(Diamond, 100),
            Some(Ndb, 2),
            Some(SpuerKey, 1),
            Some(Gold, 5000),
            Some(TalentStone, 3),
            Some(Diamond, 200),
            Some(PremiumKey, 3),
            Some(SpuerKey, 3),
        }.Select(
            (reward, index) =>
                Row(4001 + index, TaskType.SevenScheduleTask, 七日进度, PointsForEachBox * (index + 1), reward)
        );

    /// <summary>
    /// Chapters take the ids from 5001 up, and each Milestones list its own hundred, chosen by the
    /// number of its condition. That number must not be 0, or the list would land on the chapters'
    /// ids, and no condition may be listed twice.
    /// </summary>
    [Rows]
    static IEnumerable<TaskDefine> Achievements() =>
        [
            .. Enumerable.Range(1, ChapterRows.Count).Select(ChapterWon),
            .. Milestones(怪物击杀数, 1000, 5000, 15_000, 40_000, 100_000, 250_000),
            .. Milestones(主线关卡通关次数, 3, 8, 15, 30, 60),
            .. Milestones(装备升级次数, 5, 20, 50, 100, 160),
            .. Milestones(开任意宝箱次数, 5, 20, 50, 100, 200),
            .. Milestones(挂机奖励领取次数, 3, 10, 30, 60),
            .. Milestones(登录次数, 3, 7, 15, 30, 60),
        ];

    /// <summary>
    /// Chapter 6 gives 1 + 6 / 3 = 3 TalentStone and 300 Diamond.
    /// </summary>
    static TaskDefine ChapterWon(int chapter)
    {
        BPItem prize = chapter == AchievementHeroChapter ? Hero(AchievementHero) : Some(TalentStone, 1 + chapter / 3);
        TaskDefine task = Row(
            5000 + chapter,
            TaskType.Achievement,
            通关指定关卡,
            1,
            prize,
            Some(Diamond, 50 * chapter)
        );
        // The count is 1 for each chapter, so this alone tells their conditions apart. It is set
        // here because Row has no parameter for it.
        task.taskConditions.params1 = chapter;
        return task;
    }

    /// <summary>
    /// Give the counts in rising order, since the diamonds grow with the place and not with the
    /// count: 30, 60, 90 and so on.
    /// </summary>
    static IEnumerable<TaskDefine> Milestones(TaskConditionType counted, params int[] counts) =>
        counts.Select(
            (count, index) =>
                Row(
                    5001 + 100 * (int)counted + index,
                    TaskType.Achievement,
                    counted,
                    count,
                    Some(Diamond, 30 * (index + 1)),
                    Some(BattlePassExp, 50)
                )
        );

    /// <summary>
    /// The rewards keep the order in which the caller lists them, and the list itself becomes the
    /// row's taskReward.
    /// </summary>
    static TaskDefine Row(int id, TaskType list, TaskConditionType counted, int count, params List<BPItem> rewards) =>
        new()
        {
            id = id,
            taskType = list,
            taskConditions = new() { type = counted, schedule = count },
            taskReward = rewards,
        };
}
