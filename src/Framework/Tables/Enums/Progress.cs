namespace Ironvale.Framework;

/// <summary>The three kinds of level.</summary>
public enum LevelMode
{
    MainLine,
    Challenge,
    Endless,
}

/// <summary>The features of the hall that open as the player advances.</summary>
public enum FunctionUnlockedType
{
    Idle,
    SignIn,
    Task,
    Challenge,
    Pass,
    Endless,
    NoviceGiftPack,
    GrowthFund,
    Egg,
    SevenTask,
    NoviceGiftPackPay,
}

/// <summary>The list a task is on. The "schedule" kinds are the boxes for that list's activity points.</summary>
public enum TaskType
{
    DayTask,
    DayScheduleTask,
    WeekTask,
    WeekScheduleTask,
    Achievement,
    SevenTask,
    SevenScheduleTask,
}

/// <summary>What a task counts. Each name is also the text key of the task's description.</summary>
public enum TaskConditionType
{
    每日进度 = 0,
    每周进度 = 1,
    七日进度 = 15,
    怪物击杀数 = 2,
    主线关卡通关次数 = 3,
    主线挑战次数 = 4,
    每日挑战次数 = 5,
    装备升级次数 = 6,
    充值次数 = 7,
    广告次数 = 8,
    体力补充次数 = 9,
    挂机奖励领取次数 = 10,
    快速领取挂机奖励次数 = 11,
    登录次数 = 12,
    开任意宝箱次数 = 13,
    通关指定关卡 = 14,
}

/// <summary>The two tracks of talents.</summary>
public enum EvolutionType
{
    Normal,
    Advanced,
}
