/*
 * Shows one box for a total of sign-in days and reports taps on it. SetData works out the state
 * from the sign-in record and stores the callback. Start binds the button once and looks that
 * callback up at each tap, so SetData can run again without adding listeners. Claiming is left to
 * the callback.
 */
using static Ironvale.Game.SignInHandle;

namespace Ironvale.Game;

/// <summary>A box for a total of sign-in days.</summary>
public sealed class SignInAwardBoxRef : UIItemBaseRef<SignInAwardBoxLogic>
{
    public UIButton Btn;
    public Image CloseImg;
    public Image OpenImg;

    /// <summary>Shines while the box can be claimed.</summary>
    public Image OutlineImg;
    public Text DayTxt;
}

public sealed class SignInAwardBoxLogic : UIItemBaseLogic<SignInAwardBoxRef>
{
    public SignDayDefine Define;
    public ReceiveState State;
    public Action<SignInAwardBoxLogic> OnClickAction;

    public override void Start()
    {
        base.Start();
        viewRef.Btn.AddOnClickListener(() => OnClickAction?.Invoke(this));
    }

    public void SetData(SignDayDefine define, Action<SignInAwardBoxLogic> onClickAction)
    {
        (Define, OnClickAction) = (define, onClickAction);
        var record = SignInHandle.Info;
        // The row's id is also the days it needs: id 7 is NotReceive on day 6 and CanReceive from
        // day 7, until BoxReceiveInfo holds it.
        State =
            record.BoxReceiveInfo.Contains(define.id) ? ReceiveState.Received
            : record.Day < define.id ? ReceiveState.NotReceive
            : ReceiveState.CanReceive;
        viewRef.DayTxt.Value = $"{define.id}";
        viewRef.CloseImg.Node.SetActive(State != ReceiveState.Received);
        viewRef.OpenImg.Node.SetActive(State == ReceiveState.Received);
        viewRef.OutlineImg.Node.SetActive(State == ReceiveState.CanReceive);
    }
}

[KernelIEnumerator]
sealed class SignInAwardBoxLogicStart() : StartSystem<SignInAwardBoxLogic>(x => x.Start());
