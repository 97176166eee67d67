namespace Ironvale.Game;

/// <summary>What the lines of tasks and of achievements share: the goal, its bar, and go, claim or a tick.</summary>
public abstract class TaskLineRef<TLogic> : UIItemBaseRef<TLogic>, IInfiniteScrollHandle
    where TLogic : TaskLineLogic, new()
{
    public Text infoT;
    public Slider slider;
    public Text sliderT;

    /// <summary>Goes to where the task is done.</summary>
    public UIButton qButton;

    /// <summary>Claims the reward.</summary>
    public UIButton rButton;

    /// <summary>The tick of a claimed task.</summary>
    public Node gou;

    public void Visible(int index) => logic.SetData(index);

    public void Invisible(int index) { }

    public void Show(TaskCondition goal, TaskDetail progress)
    {
        infoT.Value = ToolControler.FormatDescription(goal);
        (slider.MaxValue, slider.Value) = (goal.schedule, progress.schedule);
        sliderT.Value = $"{Math.Min(progress.schedule, goal.schedule)}/{goal.schedule}";

        bool isComplete = progress.schedule >= goal.schedule;
        gou.SetActive(progress.isReceive);
        qButton.Node.SetActive(!progress.isReceive && !isComplete);
        rButton.Node.SetActive(!progress.isReceive && isComplete);
        qButton.AddOnClickListener(logic.OnQClick);
        rButton.AddOnClickListener(logic.OnRClick);
    }
}

public abstract class TaskLineLogic : UIItemBaseLogic
{
    public TaskDefine taskConfig;

    public TaskDetail taskData => TaskHandle.GetTaskSchedule(taskConfig.taskType, taskConfig.id);

    /// <summary>Shows the task at a place in the list.</summary>
    public abstract void SetData(int index);

    public abstract void OnQClick();

    public abstract void OnRClick();
}
