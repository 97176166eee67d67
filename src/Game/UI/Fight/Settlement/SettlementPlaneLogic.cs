/*
 * Settles a fight that has ended: SetData clears the stored fight, restarts the clock, grants what
 * the mode pays, fills the view and reports the result. The reward methods read isVictory and
 * levelID and fill rewardList, so the fields are stored before they run and the buttons are chosen
 * after. The three rows of kills then count up by tween. Both buttons leave through OnQuitClick,
 * one of them by way of the rewards' pop-up.
 */
using static Ironvale.Game.FightContext;
using static Ironvale.Game.LocalizedTextManager;

namespace Ironvale.Game;

/// <summary>Grants and saves the rewards as it opens, so that nothing depends on the player's pressing a button.</summary>
public sealed partial class SettlementPlaneLogic : UIBaseLogic<SettlementPlaneRef>
{
    public const string OpenState = "SettlementPlane_Open";

    /// <summary>Opens with the reward for skipped waves as well.</summary>
    public const string OpenWithHeadStartState = "SettlementPlane_Open1";

    const float SecondsBeforeCounting = 1.5f;
    const float SecondsPerRow = 0.3f;

    bool isVictory;
    LevelMode type;
    int levelID;

    /// <summary>Counted from 1.</summary>
    int nowWaveNumber;

    /// <summary>
    /// The mode must be tested too: endless mode looks levelID up in a table of its own, so the
    /// number alone does not tell the prologue.
    /// </summary>
    bool IsPrologue => type == LevelMode.MainLine && levelID == Consts.ChapterPrologueID;

    public override void Start()
    {
        base.Start();
        viewRef.sureButton.AddOnClickListener(OnSureClick);
        viewRef.quitButton.AddOnClickListener(OnQuitClick);
    }

    /// <param name="killNumber">Ordinary monsters, elites and bosses.</param>
    public void SetData(LevelMode type, bool isVictory, int levelID, int nowWaveNumber, List<long> killNumber)
    {
        // One set of saves: a crash leaves the fight stored and unpaid, or forgotten and paid.
        using var rewarding = DataFile.SaveTogetherLater();
        LevelSaveHandle.ClearLevelDisconnectionData();
        // The clock may still be stopped, as PausePanelLogic.OnQClick ends the fight without
        // restarting it.
        Time.Continue();
        (this.type, this.isVictory, this.levelID, this.nowWaveNumber) = (type, isVictory, levelID, nowWaveNumber);
        viewRef.victoryRoot.SetActive(isVictory);
        viewRef.failRoot.SetActive(!isVictory);
        viewRef.waveT.Value =
            $"{Translation("怪物波次")}{Translation("：")}{Translation("第..波", $"{nowWaveNumber}")}";

        // Makes exactly three counts, with zero for a missing rank, so the indexing below cannot
        // fail: a list of 12 and 3 becomes 12, 3 and 0.
        long[] kills = [.. Enumerable.Range(0, 3).Select(killNumber.ElementAtOrDefault)];
        var awards = type switch
        {
            LevelMode.Challenge => SetChallengeData(),
            LevelMode.Endless => SetEndlessData(kills),
            _ => SetMainData(kills),
        };
        // Each row starts as the one before it ends. With the wait of 1.5 seconds, they run from
        // 1.5 to 1.8, from 1.8 to 2.1 and from 2.1 to 2.4.
        UpNode(viewRef.nomNode, 0, "普通", kills[0], awards[0]);
        UpNode(viewRef.eliteNode, SecondsPerRow, "精英", kills[1], awards[1]);
        UpNode(viewRef.bossNode, 2 * SecondsPerRow, "头目", kills[2], awards[2]);
        // UpEndlessRewawrd grants its reward as well as showing it, so it may be called only once,
        // and only for endless mode. That reward is not added to rewardList: this opening state
        // shows it instead of the pop-up.
        viewRef.animator.Play(type == LevelMode.Endless && UpEndlessRewawrd() ? OpenWithHeadStartState : OpenState);

        InitVictoryRanking();
        // Exactly one of the two buttons shows. A challenge leaves rewardList empty, so it gets
        // the one that quits at once.
        viewRef.sureButton.Node.SetActive(rewardList.Count > 0);
        viewRef.quitButton.Node.SetActive(rewardList.Count == 0);
        Global.Instance.UploadArchiveToCloud(isForced: true);
        if (isVictory)
            PlaySound("通关成功");
        Log();
    }

    public void OnSureClick() => ToolControler.ShowRewards(rewardList, OnQuitClick);

    public void OnQuitClick()
    {
        // The rewards' pop-up calls this however it is closed, also when the fight is already being left.
        if (isDisposed)
            return;
        CloseAllPlane();
        Global.Instance.EndFight();
    }

    public override void OnClose() => viewRef.Dispose();

    /// <summary>Counts a row up from nothing. Without an award, the kills stand alone in it.</summary>
    void UpNode(SettlementPlaneRef.MonsterNode row, float delay, string rank, long kills, Award award)
    {
        bool isAlone = award == null;
        row.numObj.LocalPosition = row.numObj.LocalPosition with { X = isAlone ? -200 : -380 };
        row.awardObj.SetActive(!isAlone);
        if (!isAlone)
            UIReadImage.ReadUISprite(this, row.awardIcon, award.Icon);

        string name = Translation(rank);
        // Fills the row at once, since the tween writes nothing until its delay is over.
        Show(0);
        // Unscaled, so the counting does not depend on the speed of the fight's clock.
        Tween.Value(0f, 1f, SecondsPerRow, Show).After(SecondsBeforeCounting + delay).Unscaled().For(this);

        void Show(float share)
        {
            // The full count is printed from the whole number, because a float cannot hold every
            // large one: 16777217 would come out as 16777216. On the way there, 40 kills at a
            // share of 0.5 give 20.
            string Counted(long total) => share >= 1 ? $"{total}" : Numbers.Fixed(total * share);
            row.numT.Value = $"{name}:{Counted(kills)}";
            row.awardNumT.Value = $"x{Counted(award?.Amount ?? 0)}";
        }
    }

    /// <summary>
    /// Shown for main-line victories outside the prologue. The figure is drawn at random between 94
    /// and 99 at each settlement, not worked out from any results.
    /// </summary>
    void InitVictoryRanking()
    {
        bool isShown = isVictory && type == LevelMode.MainLine && !IsPrologue;
        viewRef.victoryRankingT.Node.SetActive(isShown);
        if (isShown)
            viewRef.victoryRankingT.Value = Translation("胜利排名", Numbers.Fixed(Rng.Range(94f, 99f), 2));
    }

    /// <summary>Reports the fight's end to analytics.</summary>
    void Log() =>
        SdkFuc.Instance.TrackEvent(
            type switch
            {
                LevelMode.Challenge => "Challenge_End",
                LevelMode.Endless => "Infinite_End",
                _ => "Line_End",
            },
            new Dictionary<string, object>
            {
                ["chapter_id_int"] = levelID,
                ["result"] = isVictory ? "成功" : "失败",
                ["role_id_int"] = Hero.InitialData.RoleDefine.id,
                ["weapon_id"] = string.Concat(Hero.ProxyWeapon.Rows.Select(weapon => $"{weapon.id}_")),
                ["waves_int"] = nowWaveNumber,
                ["revive_int"] = Fight.RoleReviveNumber,
            }
        );
}

[KernelIEnumerator]
sealed class SettlementPlaneLogicStart() : StartSystem<SettlementPlaneLogic>(x => x.Start());
