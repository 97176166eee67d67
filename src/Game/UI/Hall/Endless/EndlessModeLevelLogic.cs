/*
 * Shows the player's endless record, remaining fights, entry boxes and starting ranks, and leads
 * on to the fight, shop, leaderboard and rank rewards. SetData reads the state from
 * EndlessModeHandle and redraws the screen; OnRefresh and both countdowns call it again, so it has
 * to bear repeating. It sets highestHistoryWave and surplusIntoTimes first, because UpTimers and
 * UpOptions depend on them. Start only wires the fixed buttons, while ShowBox gives each box its
 * own click.
 */
using static Ironvale.Game.LocalizedTextManager;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

public sealed partial class EndlessModeLevelLogic : UIBaseLogic<EndlessModeLevelRef>
{
    const int EndlessLevelId = 1;

    /// <summary>From the middle of a box to the list of its contents.</summary>
    const float BoxDetailGap = 80;

    int highestHistoryWave;

    /// <summary>The fights left today.</summary>
    int surplusIntoTimes;
    /// <summary>
    /// Both ids are kept so that CancelTimers can stop the countdowns. The daily one is set only
    /// when no fights are left, so Timer.Cancel may be handed an id that is still 0 or was
    /// cancelled before.
    /// </summary>
    long weekTimeID;
    long dailyTimeID;
    EndlessModeWaveRewardDefine waveRewardDefine;

    public override void Start()
    {
        base.Start();
        viewRef.backButton.AddOnClickListener(CloseOnClick);
        viewRef.intoButton.AddOnClickListener(IntoOnClick);
        viewRef.rankButton.AddOnClickListener(RankOnClick);
        viewRef.rewardHelpButton.AddOnClickListener(RewardHelpOnClick);
        // The flag is read at the moment of the click, so the one button both unfolds and folds
        // the list.
        viewRef.selectButton.AddOnClickListener(() => SelectCall(!isOpenSift, FoldSeconds));
        viewRef.shopButton.AddOnClickListener(ShopOnClick);
    }

    public void SetData(bool isInit)
    {
        highestHistoryWave = EndlessModeHandle.GetHighestHistoryWave();
        // The rank's name and icon come from the row that this record falls under, so the record
        // has to be read first.
        waveRewardDefine = EndlessModeHandle.GetWaveRewardData(highestHistoryWave);
        surplusIntoTimes = Consts.EndlessDailyMaxTimes - EndlessModeHandle.GetDailyIntoNumber();
        UpTimers();

        viewRef.levelText.Value = GetText(waveRewardDefine.name);
        UIReadImage.ReadMilitaryRankIcon(this, viewRef.levelIcon, waveRewardDefine.icon);
        viewRef.highestHistoryText.Value = Translation("最高生存记录", $"{highestHistoryWave}");
        viewRef.titleText.Value = GetText("无尽模式");
        viewRef.intoText.Value = GetText("开始战斗");
        viewRef.rankText.Value = GetText("排行榜");
        viewRef.rewardHelpText.Value = GetText("段位奖励");
        viewRef.shopText.Value = GetText("无尽商店");
        viewRef.desText.Value = ToolControler.EntryText(EndlessModeHandle.GetEntryList()).TrimEnd();
        viewRef.RewardHelpRedDot.BindNodeEvent(RD_Endless_RankReward.StaticGetKey());
        UpBox();
        UpCurrencyButton();
        UpOptions();
    }

    /// <summary>
    /// Public because a row of the rank rewards calls it after a claim, to bring the stones up to
    /// date without redrawing the whole screen.
    /// </summary>
    public void UpCurrencyButton() => EndlessParts.ShowStones(this, viewRef.currencyButton);

    public override void OnOpen()
    {
        base.OnOpen();
        NoviceGHandle.TriggerNovicG(TriggerPlaneType.无尽模式, true);
    }

    public override void OnRefresh(string parameter) => SetData(false);

    public override void OnClose() => viewRef.Dispose();

    public override void OnDispose()
    {
        // A countdown left running would go on writing to the texts of a disposed screen, and call
        // SetData on it at the end.
        CancelTimers();
        base.OnDispose();
    }

    void UpTimers()
    {
        // SetData runs many times on one screen. Without this, each run would add another weekly
        // countdown beside the old one.
        CancelTimers();
        weekTimeID = EndlessParts.CountDown(EndlessModeHandle.GetWeekUpTime(), UpWeekCutDown, () => SetData(false));
        // One text serves two purposes. While fights are left it shows their number; at zero the
        // fight button disappears and the text counts down to the daily reset, when SetData reads
        // the new number and brings the button back.
        viewRef.intoButton.Node.SetActive(surplusIntoTimes > 0);
        if (surplusIntoTimes > 0)
            viewRef.challengeNumberText.Value = Translation("今日剩余挑战次数", $"{surplusIntoTimes}");
        else
            dailyTimeID = EndlessParts.CountDown(
                EndlessModeHandle.GetDailyUpTime(),
                UpDailyCutDown,
                () => SetData(false)
            );
    }

    void CancelTimers()
    {
        Timer.Cancel(weekTimeID);
        Timer.Cancel(dailyTimeID);
    }

    void UpWeekCutDown(string left) => viewRef.cutDownText.Value = GetText("每周结算倒计时") + left;

    void UpDailyCutDown(string left) => viewRef.challengeNumberText.Value = Translation("每日刷新倒计时", left);

    void UpBox() => viewRef.boxRoot.Deal(EndlessModeHandle.GetShowBoxList(), ShowBox);

    void ShowBox(Node cell, EndlessModeBoxData box)
    {
        var row = box.endlessModeChallengesRewardDefine;
        // Only a claimable box pays out on a click. One that is not yet earned or already claimed
        // shows its contents instead, and the claimed one differs by its second icon.
        bool isClaimable = box.receive == EndlessModeBoxData.Claimable;
        cell.Find(EndlessModeLevelRef.BoxClaimable).SetActive(isClaimable);
        Part<UIIconTurn>(EndlessModeLevelRef.BoxIcon).UpIcon(box.receive == EndlessModeBoxData.Claimed ? 1 : 0);
        Part<Text>(EndlessModeLevelRef.BoxText).Value = Translation("参与次数", $"{row.stage}");
        Part<RedDotUIItem>(EndlessModeLevelRef.BoxRedDot)
            .BindNodeEvent(RD_Endless_PartakeNum_Item.StaticGetKey(row.stage));
        cell.GetComponent<UIButton>().AddOnClickListener(isClaimable ? Claim : LookInside);

        T Part<T>(string name)
            where T : NodeComponent => cell.Find(name).GetComponent<T>();

        // Only the boxes and the stones are redrawn after a claim, so the countdowns and an
        // unfolded list of starts are left alone.
        void Claim()
        {
            Goods.Claim(() => EndlessModeHandle.ReceiveBox(row.stage), row.reward);
            UpBox();
            UpCurrencyButton();
        }

        void LookInside() =>
            Panels.Open<RewardListDetailsPopRef>(
                UIType.RewardListDetailsPop,
                view => view.logic.SetData(row.reward, cell.Position, BoxDetailGap)
            );
    }

    void IntoOnClick()
    {
        // Repeats the rule that hides the button, so a click that still arrives with no fights
        // left does nothing.
        if (surplusIntoTimes <= 0)
            return;
        // The fight needs a real wave, so the -1 in the store is replaced by the first wave of the
        // player's current rank. The field selectWave stays at BestStart. If the wave written is
        // still the highest open start at the next UpOptions, UpSelectPanel turns it back into -1.
        if (selectWave == BestStart)
            EndlessModeHandle.SetSelectWave(EndlessModeHandle.GetWaveRewardData().stageMin);
        Panels.Open<RoleChoiceRef>(UIType.RoleChoice, view => view.logic.SetData(EndlessLevelId, LevelMode.Endless));
    }

    static void RankOnClick() => Global.Instance.ShowLeaderBoard_EndlessMode();

    static void RewardHelpOnClick() =>
        Panels.Open<EndlessModeRewardRef>(UIType.EndlessModeReward, view => view.logic.SetData());

    static void ShopOnClick() => Panels.Open<EndlessModeShopRef>(UIType.EndlessModeShop, view => view.logic.SetData());
}

[KernelIEnumerator]
sealed class EndlessModeLevelLogicStart() : StartSystem<EndlessModeLevelLogic>(x => x.Start());
