using static Ironvale.Game.SignInHandle;

namespace Ironvale.Game;

/// <summary>One day of the sign-in week.</summary>
public sealed class SignInDayItemRef : UIItemBaseRef<SignInDayItemLogic>
{
    /// <summary>Lies over the rewards. Only the day that can be claimed now takes a tap; any other lets it through to its rewards.</summary>
    public UIButton Btn;

    /// <summary>The face of a day that was taken.</summary>
    public Image State1Img;

    /// <summary>The face of a day that can be taken now.</summary>
    public Image State2Img;

    /// <summary>The face of a day to come.</summary>
    public Image State3Img;
    public Text TitleTxt;
    public List<RewardItemRef> RewardItems = [];
}

public sealed class SignInDayItemLogic : UIItemBaseLogic<SignInDayItemRef>
{
    public SignDefine Define;
    public ReceiveState State;
    public Action OnClickAction;

    public override void Start()
    {
        base.Start();
        viewRef.Btn.AddOnClickListener(() => OnClickAction?.Invoke());
    }

    public void SetData(SignDefine define, Action onClickAction)
    {
        (Define, OnClickAction) = (define, onClickAction);
        State =
            define.day > CurDay ? ReceiveState.NotReceive
            : define.day == CurDay && !TodaySignedIn ? ReceiveState.CanReceive
            : ReceiveState.Received;

        var view = viewRef;
        view.State1Img.Node.SetActive(State == ReceiveState.Received);
        view.State2Img.Node.SetActive(State == ReceiveState.CanReceive);
        view.State3Img.Node.SetActive(State == ReceiveState.NotReceive);
        view.Btn.Interactable = State == ReceiveState.CanReceive;
        view.Btn.GetComponent<Image>().RaycastTarget = view.Btn.Interactable;
        view.RewardItems.Deal(
            define.taskReward,
            (cell, reward) => cell.logic.SetData(UIType.SignInPanel, reward, State == ReceiveState.Received)
        );
        LocalizedTextManager.TranslationLasting(view.TitleTxt, "[第{0}天]", [$"{define.day}"]);
    }
}

[KernelIEnumerator]
sealed class SignInDayItemLogicStart() : StartSystem<SignInDayItemLogic>(x => x.Start());
