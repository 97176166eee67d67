/*
 * Shows the sign-in week and the boxes for the total of days, and lets the player claim both.
 * SetData redraws everything from SignInHandle's record and the tables, and runs again after each
 * successful claim. Day cells and closing the panel both lead to SignIn, and a tap on a box leads
 * to ReceiveBox.
 */
using static Ironvale.Game.LocalizedTextManager;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>The week of daily rewards, and the boxes for the total of days.</summary>
public sealed class SignInPanelRef : UIBaseRef<SignInPanelLogic>
{
    public UIButton CloseBtn;
    public Text CloseTips;
    public Text Title;
    public Text TotalDay;
    public Text TotalDaySuffix;
    public List<SignInAwardBoxRef> AwardBoxList = [];
    public Image AwardBoxProgressBar;
    public List<SignInDayItemRef> DayItemList = [];
}

public sealed class SignInPanelLogic : UIBaseLogic<SignInPanelRef>
{
    public override void OpenPlane(bool isTimeScale = true)
    {
        // Switched off before the base call, so that OnOpen, whenever it comes, has the last word
        // and turns it on.
        viewRef.CloseBtn.Interactable = false;
        base.OpenPlane(isTimeScale);
    }

    public override void OnOpen() => viewRef.CloseBtn.Interactable = true;

    public void SetData()
    {
        TranslationLasting(viewRef.CloseTips, "[点击空白处关闭]");
        TranslationLasting(viewRef.Title, "[每日签到]");
        TranslationLasting(viewRef.TotalDaySuffix, "[天]");
        viewRef.TotalDay.Value = $"{SignInHandle.Info.Day}";
        UpdateAwardBox();
        UpdateDayItem();
    }

    /// <summary>False when today's reward is already taken.</summary>
    public bool SignIn()
    {
        if (!SignInHandle.SignIn())
            return false;
        // The total has changed too, so the boxes are redrawn along with the days.
        SetData();
        return true;
    }

    /// <summary>The button and the background alike: a player who just closes the panel still gets the day's reward.</summary>
    public override void CloseOnClick() => OnClickCloseBtn();

    public override void OnClose() => viewRef.Dispose();

    public void Update() => viewRef.CloseTips.Enabled = !GetRewardPanelLogic.IsOpenOver(viewRef);

    void OnClickCloseBtn()
    {
        // The result is ignored: the panel closes whether or not there was a reward to take.
        SignIn();
        NoviceGHandle.TriggerNovicG(TriggerPlaneType.签到弹窗关闭);
        // It has to be the base method, as this class's own override leads back here and would
        // recurse without end.
        base.CloseOnClick();
    }

    void UpdateAwardBox()
    {
        var record = SignInHandle.Info;
        viewRef.AwardBoxList.Deal(
            [.. Tables.SignDay.Skip(record.BoxStartIndex)],
            (box, row) => box.logic.SetData(row, ReceiveBox)
        );
        int round = Consts.SignInEachRoundDays;
        // The share of the current round: if a round had 30 days, day 37 would fill 7/30, and day
        // 30 would start again at 0.
        viewRef.AwardBoxProgressBar.FillAmount = (float)(record.Day % round) / round;
    }

    void UpdateDayItem()
    {
        // Zip pairs cells with the current wave's rows in table order and stops at the shorter of
        // the two.
        foreach (var (cell, row) in viewRef.DayItemList.Zip(Tables.Sign.Where(row => row.wave == SignInHandle.Wave)))
            cell.logic.SetData(row, () => SignIn());
    }

    void ReceiveBox(SignInAwardBoxLogic box)
    {
        // When the claim is refused, the tap shows what the box holds instead.
        if (SignInHandle.ReceiveBox(box.Define.id))
            SetData();
        else
            ToolControler.LookIntoBox(box.Define.taskReward, box.viewRef.Btn.Node.Position);
    }
}

[KernelIEnumerator]
sealed class SignInPanelLogicStart() : StartSystem<SignInPanelLogic>(x => x.Start());

[KernelIEnumerator]
sealed class SignInPanelLogicUpdate() : UpdateSystem<SignInPanelLogic>(x => x.Update());
