/*
 * Attaches a task view to logic that is told the task type.
 */
namespace Ironvale.Game;

public class TaskPanelRef : UIBaseRef<TaskPanelLogic>;

public class TaskPanelLogic : UIBaseLogic<TaskPanelRef>
{
    public void SetData(TaskType type) { }
}
