/*
 * Fills a list cell with one entry of the current task screen's achievements and sends its button
 * clicks back to that screen. SetData stores the entry in taskConfig, which the progress lookup
 * and both click handlers read, so it has to come first. Without a current screen, all three do
 * nothing.
 */
namespace Ironvale.Game;

/// <summary>The current step of a chain of achievements.</summary>
public sealed class AchievementItemRef : TaskLineRef<AchievementItemLogic>
{
    public List<BackPackItemRef> itemList = [];
    public Image iconBG;

    /// <summary>Never shown: it holds the background of the chapters' chain.</summary>
    public Image sprcialIconBG;
}

public sealed class AchievementItemLogic : TaskLineLogic
{
    Sprite _defIcon;

    public AchievementItemRef viewRef => (AchievementItemRef)baseViewRef;

    /// <summary>True for the chapters' chain, which stands first and on a background of its own.</summary>
    public static bool IsSwitchSpecialBG(TaskConditionType type) => type == TaskConditionType.通关指定关卡;

    public override void SetData(int index)
    {
        var screen = TaskPanelLogic.Current;
        // With three entries, index 3 returns here and the cell keeps its previous task.
        if (screen == null || index >= screen.showAchievementList.Count)
            return;
        taskConfig = screen.showAchievementList[index];
        // Read once, before the first swap below; a reused cell could otherwise take the chapters'
        // background for its default.
        if (_defIcon == null)
            _defIcon = viewRef.iconBG.Sprite;
        viewRef.iconBG.Sprite = IsSwitchSpecialBG(taskConfig.taskConditions.type)
            ? viewRef.sprcialIconBG.Sprite
            : _defIcon;
        viewRef.itemList.Deal(taskConfig.taskReward, (cell, reward) => cell.logic.SetData(reward));
        viewRef.Show(taskConfig.taskConditions, taskData);
    }

    public override void OnQClick()
    {
        var screen = TaskPanelLogic.Current;
        if (screen != null)
            screen.OnQClick(taskConfig.taskConditions.type);
    }

    public override void OnRClick()
    {
        var screen = TaskPanelLogic.Current;
        // Claim comes last, so nothing is claimed while Animing is set, and a false result skips
        // UpTask.
        if (
            screen == null
            || screen.Animing
            || !Goods.Claim(() => TaskHandle.ReceiveTask(taskConfig.id), taskConfig.taskReward)
        )
            return;
        screen.UpTask();
    }
}

[KernelIEnumerator]
sealed class AchievementItemLogicStart() : StartSystem<AchievementItemLogic>(x => x.Start());
