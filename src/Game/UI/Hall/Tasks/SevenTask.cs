using static Ironvale.Game.LocalizedTextManager;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>A new player's first week: tasks for each day, and a winding road of boxes that their points open.</summary>
public sealed class SevenTaskRef : UIBaseRef<SevenTaskLogic>
{
    // The children of a day's tab.
    public const string TabCaption = "文本";
    public const string TabBadge = "RedDotItem";
    public const string TabLock = "未解锁";

    public Text titleText;

    /// <summary>The road up to the fourth box and a little beyond.</summary>
    public Image pro1;

    /// <summary>The road on to the sixth box.</summary>
    public Image pro2;

    /// <summary>The rest of the road.</summary>
    public Image pro3;
    public List<TaskScheduleItemRef> boxList = [];
    public InfiniteScrollRectUIRef scrollRect;

    /// <summary>The days' tabs.</summary>
    public List<UIButton> uIButtons = [];
    public Text tipText;
}

public sealed class SevenTaskLogic : UIBaseLogic<SevenTaskRef>
{
    // The share of each leg of the road that lies between two boxes, and the boxes at which the later legs begin.
    public const float FirstLegStep = 0.22f;
    public const float SecondLegStep = 0.5f;
    public const float ThirdLegStep = 0.25f;
    public const int SecondLegBox = 4;
    public const int ThirdLegBox = 6;

    const float PointsBetweenBoxes = 20;
    const float FillSeconds = 0.2f;
    const float OpenTabScale = 1.15f;

    /// <summary>The day of the event when the screen was opened.</summary>
    public int nowDay;
    public int selectDay;
    public List<TaskDefine> showList = [];

    /// <summary>The boxes reached, claimed or not.</summary>
    public int nowProNumber;
    public int maxProNumber;

    /// <summary>The box that points are filling now.</summary>
    public TaskScheduleItemRef NextBox => viewRef.boxList[Math.Min(nowProNumber, viewRef.boxList.Count - 1)];

    /// <summary>How far along the first leg a box stands or, from the sixth on, along the last.</summary>
    public static float GetProValue(int index) =>
        index < ThirdLegBox ? FirstLegStep * index : ThirdLegStep * (index - ThirdLegBox);

    /// <param name="isInit">Turns to today.</param>
    public void SetData(bool isInit)
    {
        if (isInit)
            nowDay = selectDay = TaskHandle.SevenTaskDayNumber();
        viewRef.titleText.Value = Translation("七日任务");
        viewRef.tipText.Value = Translation("点击空白处关闭");
        var boxes = UpBox();
        UpList();
        UpDay();
        UpBoxPro(boxes);
    }

    public override void OnClose() => viewRef.Dispose();

    public void Update() => viewRef.tipText.Enabled = !GetRewardPanelLogic.IsOpenOver(viewRef);

    public override void OnDispose()
    {
        viewRef.scrollRect.OnChildCreate -= Adopt;
        base.OnDispose();
    }

    static void Adopt(Node cell) => cell.GetComponent<TaskItemRef>().type = TaskType.SevenTask;

    List<TaskScheduleItemLogic> UpBox()
    {
        var tasks = Tables.Task.FindAll(row => row.taskType == TaskType.SevenScheduleTask);
        viewRef.boxList.Deal(tasks, (box, task) => box.logic.SetData(task, 0, UIType.SevenTask));
        return [.. viewRef.boxList.Take(tasks.Count).Select(box => box.logic)];
    }

    void UpList()
    {
        showList = Tables.Task.FindAll(row =>
            row.taskType == TaskType.SevenTask && TaskHandle.SevenTaskDay(row) == selectDay
        );
        viewRef.scrollRect.OnChildCreate -= Adopt;
        viewRef.scrollRect.OnChildCreate += Adopt;
        viewRef.scrollRect.Init(showList.Count, TaskItemRef.TemplateName).Forget();
    }

    void UpDay()
    {
        foreach (var (i, button) in viewRef.uIButtons.Index())
        {
            var (day, tab) = (i + 1, button.Node);
            tab.Find(SevenTaskRef.TabCaption).GetComponent<Text>().Value = Translation("第...天", $"{day}");
            tab.Find(SevenTaskRef.TabBadge)
                .GetComponent<RedDotUIItem>()
                .BindNodeEvent(RD_SevenTask_Item.StaticGetKey(day));
            tab.Find(SevenTaskRef.TabLock).SetActive(nowDay < day);
            tab.LocalScale = new(day == selectDay ? OpenTabScale : 1);
            button.Interactable = day != selectDay;
            button.AddOnClickListener(() => Select(day));
        }
    }

    void Select(int day)
    {
        if (day == selectDay || day > nowDay)
            return;
        selectDay = day;
        SetData(false);
    }

    void UpBoxPro(List<TaskScheduleItemLogic> boxes)
    {
        (nowProNumber, maxProNumber) = (boxes.Count(box => box.isComplete), boxes.Count);
        Tween.KillAll(viewRef.pro1);
        Tween.KillAll(viewRef.pro2);
        Tween.KillAll(viewRef.pro3);
        if (nowProNumber == maxProNumber)
        {
            viewRef.pro1.FillAmount = viewRef.pro2.FillAmount = viewRef.pro3.FillAmount = 1;
            return;
        }

        int points = boxes.Max(box => box.taskData.schedule);
        float second = 0,
            third = 0;
        if (nowProNumber >= ThirdLegBox)
        {
            Fill(viewRef.pro1, 1);
            (second, third) = (1, GetProValue(nowProNumber) + StepsPast(nowProNumber) * ThirdLegStep);
        }
        else if (nowProNumber >= SecondLegBox)
        {
            second = StepsPast(SecondLegBox) * SecondLegStep;
            viewRef.pro1.FillAmount = second > 0 ? 1 : GetProValue(SecondLegBox);
        }
        else
        {
            float first = GetProValue(nowProNumber) + StepsPast(nowProNumber) * FirstLegStep;
            Fill(viewRef.pro1, MathF.Min(first, GetProValue(SecondLegBox)));
        }
        Fill(viewRef.pro2, second);
        Fill(viewRef.pro3, third);

        float StepsPast(int box) =>
            (points - (box == 0 ? 0 : boxes[box - 1].taskConfig.taskConditions.schedule)) / PointsBetweenBoxes;

        static void Fill(Image leg, float share) => leg.TweenFill(share, FillSeconds);
    }
}

[KernelIEnumerator]
sealed class SevenTaskLogicStart() : StartSystem<SevenTaskLogic>(x => x.Start());

[KernelIEnumerator]
sealed class SevenTaskLogicUpdate() : UpdateSystem<SevenTaskLogic>(x => x.Update());
