namespace Ironvale.Game;

/// <summary>The day's or the week's tab: its tasks, and the bar with boxes that their activity points fill.</summary>
sealed class ActivityTrack(
    TaskPanelLogic panel,
    TaskType taskKind,
    TaskType boxKind,
    Text counter,
    Slider bar,
    List<TaskScheduleItemRef> boxes,
    InfiniteScrollRectUIRef list
)
{
    const float _animTime = 0.3f;

    long timerId;

    // By score, so that each place on the bar keeps its own kind of chest.
    List<TaskDefine> BoxTasks => [.. TaskHandle.GetTaskList(boxKind).OrderBy(task => task.taskConditions.schedule)];

    int Activity => BoxTasks.Max(task => (int?)TaskHandle.GetTaskSchedule(boxKind, task.id).schedule) ?? 0;

    public void Build()
    {
        bar.MaxValue = BoxTasks.Max(task => (int?)task.taskConditions.schedule) ?? 0;
        bar.Value = Activity;
        counter.Value = Numbers.Fixed(Activity);
        UpdateBoxLight();
        list.OnChildCreate += Adopt;
        list.Init(TaskHandle.GetTaskList(taskKind).Count, TaskItemRef.TemplateName).Forget();
    }

    /// <summary>Moves the bar to the activity earned. The boxes light up when it gets there.</summary>
    public void CatchUp()
    {
        counter.Value = Numbers.Fixed(Activity);
        float goal = MathF.Min(Activity, bar.MaxValue);
        if (bar.Value >= goal)
            UpdateBoxLight();
        if (bar.Value != goal)
            SlideTo(goal);
        list.Refresh();
    }

    /// <summary>Lets go of the widgets, which outlive the panel's logic in its cache.</summary>
    public void Release()
    {
        if (timerId != 0 && KernelInternalComponent.instance != null)
            Timer.Cancel(timerId);
        list.OnChildCreate -= Adopt;
    }

    void SlideTo(float goal)
    {
        Timer.Cancel(timerId);
        panel.Animing = true;
        timerId = Timer.Add(_animTime, TimerType.Scaled, Time.deltaTime, Approach, Arrive);

        void Approach(double remaining) =>
            bar.Value = Maths.Lerp(bar.Value, goal, Maths.Clamp(1 - (float)remaining / _animTime, 0, 1));

        void Arrive()
        {
            (bar.Value, timerId, panel.Animing) = (goal, 0, false);
            UpdateBoxLight();
        }
    }

    void UpdateBoxLight() =>
        boxes.Deal(BoxTasks, (box, task) => box.logic.SetData(task, (int)bar.MaxValue, UIType.TaskPanel));

    void Adopt(Node cell) => cell.GetComponent<TaskItemRef>().type = taskKind;
}
