using System.Globalization;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>
/// Decides which step of the novice guide starts, and remembers which are done. The overlay performs a step and
/// reports its end.
/// </summary>
public static partial class NoviceGHandle
{
    const int PrologueRewardStepId = 1;

    /// <summary>The guide's master switch. While it is off, every step counts as done.</summary>
    public static bool IsOpenNG = true;

    /// <summary>The overlay, from the moment the hall has opened it.</summary>
    public static NoviceGuidanceUIRef noviceGuidanceUIRef;

    /// <summary>The steps of each group that was not done at load, in table order.</summary>
    static readonly OrderedDictionary<Group, List<GuideDefine>> unCompleteList = [];

    static NoviceGInfo Info => Records.CurrNoviceGInfo;

    [OnReset]
    static void ResetStatics()
    {
        IsOpenNG = true;
        noviceGuidanceUIRef = null;
        unCompleteList.Clear();
    }

    public static void Save(bool isMainThreadSave = false) => Info.Save(isMainThreadSave);

    /// <summary>True while a step is running.</summary>
    public static bool IsHaveeNG() => Info.nowNGData != null;

    public static GuideDefine NowNGData() => Info.nowNGData;

    public static bool IsCompleteNG(Group groupID) => !IsOpenNG || Info.completeList.Contains((int)groupID);

    /// <summary>True when the step with that id is done. For a group, pass a <see cref="Group"/>.</summary>
    public static bool IsCompleteNG(int id) => !IsOpenNG || Info.completeIDList.Contains(id);

    public static void RemoveCompleteNG(int id) => Info.completeIDList.Remove(id);

    /// <summary>True once the prologue is won.</summary>
    public static bool ISPrefaceCompte() =>
        !IsOpenNG || ChapterHandle.IsCompleteChapter(LevelMode.MainLine, Consts.ChapterPrologueID);

    /// <summary>The reward that the prologue's victory screen shows.</summary>
    public static List<BPItem> PrefaceCompteReward() => Tables.GetGuideByid(PrologueRewardStepId).Reward;

    /// <summary>Starts the step, if any, that waits for this screen or event. True when one started.</summary>
    public static bool TriggerNovicG(TriggerPlaneType plane, bool isNeedSave = true)
    {
        var step = StepFor(plane, out bool isInterrupted);
        if (step == null)
            return false;
        if (isInterrupted)
            Info.nowNGDataTemp = null;
        IntoNovicG(step, isNeedSave);
        return true;
    }

    /// <summary>Whether a step would start for this screen or event, without starting it.</summary>
    public static bool WouldTrigger(TriggerPlaneType plane) => StepFor(plane, out _) != null;

    /// <summary>The step to start for this screen: the interrupted one first, when it waits for it.</summary>
    static GuideDefine StepFor(TriggerPlaneType plane, out bool isInterrupted)
    {
        isInterrupted = false;
        if (IsHaveeNG())
            return null;
        var step = Info.nowNGDataTemp;
        if (step != null && !IsCompleteNG(step.Group) && IsTriggerNovicG(plane, step))
        {
            isInterrupted = true;
            return step;
        }
        return unCompleteList
            .Where(group => !IsCompleteNG(group.Key))
            .SelectMany(group => group.Value)
            .FirstOrDefault(row => IsTriggerNovicG(plane, row));
    }

    /// <summary>True when a step waits for this screen, is next in its group, and its conditions hold.</summary>
    public static bool IsTriggerNovicG(TriggerPlaneType plane, GuideDefine data)
    {
        if (data.TriggerPlaneType != plane || IsCompleteNG(data.id))
            return false;
        var steps = StepsOf(data.Group);
        int index = steps.FindIndex(row => row.id == data.id);
        return (index <= 0 || IsCompleteNG(steps[index - 1].id)) && data.TriggerCondition.TrueForAll(Holds);
    }

    /// <summary>Starts a step. Its reward is granted the first time only.</summary>
    public static void IntoNovicG(GuideDefine data, bool isNeedSave = true)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "<color=green>引导开始{0}</color>", data.GuidanceSteps));
        SdkFuc.Instance.TrackEvent(
            "Guide",
            new Dictionary<string, object> { ["step"] = data.id.ToString(), ["step_int"] = data.id }
        );
        // The step's reward and the note that it was granted: one set of saves, or a kill between would grant it
        // again when the step resumes.
        using var granting = DataFile.SaveTogetherLater();
        if (data.Reward.Count > 0 && !Info.receiveRewardIDList.Contains(data.id))
        {
            Info.receiveRewardIDList.Add(data.id);
            BackpackHandle.AddItemsByItems(data.Reward);
        }
        Info.nowNGData = data;
        if (isNeedSave)
            Save();
        WithOverlay(overlay => overlay.IntoNovicGUI(data));
    }

    /// <summary>Ends the running step. The next one may start inside the call, if it waits for the same screen.</summary>
    public static void EndNovicG(bool isCloseUI = true, bool isTriggerNovicG = true)
    {
        if (Info.nowNGData is not { } step)
            return;
        // The next step may start here and grant its reward, which goes with this record's save.
        using var ending = DataFile.SaveTogetherLater();
        Log.Info(string.Format(CultureInfo.InvariantCulture, "<color=green>引导结束{0}</color>", step.GuidanceSteps));
        if (isCloseUI)
            WithOverlay(overlay => overlay.CloseNovicGuidaUI());
        if (step.IsOpenMask)
            WithOverlay(overlay => overlay.OpenSkipClick(null));

        if (StepsOf(step.Group).LastOrDefault()?.id == step.id)
            Info.completeList.Add((int)step.Group);
        else if (step.IsSave)
            Info.groupTemp = (int)step.Group;
        Info.completeIDList.Add(step.id);
        Info.nowNGData = null;
        if (isTriggerNovicG)
            TriggerNovicG(step.TriggerPlaneType, false);
        Save();
    }

    static List<GuideDefine> StepsOf(Group group) => unCompleteList.GetValueOrDefault(group) ?? [];

    static bool Holds(TriggerCondition condition) =>
        condition.T switch
        {
            TriggerConditionType.引导大步骤完成 => IsCompleteNG((Group)condition.V),
            TriggerConditionType.引导大步骤未完成 => !IsCompleteNG((Group)condition.V),
            TriggerConditionType.指定主线章节完成 => ChapterHandle.IsCompleteChapter(LevelMode.MainLine, condition.V),
            TriggerConditionType.指定主线章节未完成 => !ChapterHandle.IsCompleteChapter(
                LevelMode.MainLine,
                condition.V
            ),
            TriggerConditionType.指定主线章节多少波 => ChapterHandle
                .GetChapterData(LevelMode.MainLine, condition.V)
                .levelRecord >= condition.V1,
            TriggerConditionType.指定挑战章节完成 => ChapterHandle.IsCompleteChapter(LevelMode.Challenge, condition.V),
            TriggerConditionType.战斗中正在进行的波数 => IsFightingWave(condition.V),
            _ => true,
        };

    static bool IsFightingWave(int number)
    {
        var fight = Global.Instance.FightManager;
        return fight != null && fight.DataManager.CurWave + 1 == number;
    }

    static void WithOverlay(Action<NoviceGuidanceUILogic> action)
    {
        if (noviceGuidanceUIRef != null && noviceGuidanceUIRef.logic != null)
            action(noviceGuidanceUIRef.logic);
    }
}
