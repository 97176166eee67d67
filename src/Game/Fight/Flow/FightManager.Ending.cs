using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

// The hero's death and revival, and the settlement.
public abstract partial class FightManager
{
    const int NoRevival = 0;
    const int FreeRevival = 1;
    const int CoinRevival = 2;

    /// <summary>The revivals so far.</summary>
    public int RoleReviveNumber;

    /// <summary>When false, the hero's death ends the fight at once.</summary>
    public bool IsUseRoleRevive { get; set; }

    /// <summary>The name under which deaths and revivals are reported; null when they are not.</summary>
    protected virtual string AnalyticsName => null;

    /// <summary>Gives up.</summary>
    public virtual void EndGame()
    {
        if (IsOver)
            return;
        Pause();
        EndWave(true);
    }

    /// <summary>Records the result and shows it. Runs once a fight.</summary>
    public abstract void FightEnd(bool isVictory);

    public virtual void RoleDead()
    {
        if (IsOver)
            return;
        Pause();
        Report("Death");
        switch (OwnedResurrectionType())
        {
            case FreeRevival:
                DataManager.UpdateFreeResurrectionTimes(false, 1);
                ReviveRole(true);
                break;
            case CoinRevival when NoviceGHandle.ISPrefaceCompte():
                OpenStep<ResurrectionPanelRef, ResurrectionPanelLogic>(
                    UIType.ResurrectionPanel,
                    panel => panel.SetData(ReviveRole)
                );
                break;
            case CoinRevival:
                // Nobody loses the prologue.
                ToolControler.BannerTip(LocalizedTextManager.Translation("复活成功"));
                ReviveRole(true);
                break;
            default:
                ReviveRole(false);
                break;
        }
    }

    /// <summary>1 while a free revival is left, else 2 while one can be bought, else 0.</summary>
    public int OwnedResurrectionType() =>
        DataManager.CurrFreeResurrectionTimes > 0 ? FreeRevival
        : DataManager.UseResurrectionCoin < Consts.ResurrectionConsumption.Count ? CoinRevival
        : NoRevival;

    public virtual void ReviveRole(bool isRevive)
    {
        if (IsOver)
            return;
        if (!isRevive)
        {
            EndWave(true);
            return;
        }
        RoleReviveNumber++;
        Report("ReviveRole");
        PushMonstersAway();
        Hero.ResetHp();
        Hero.ProxyBehaviour.SwitchState(EntityState.Idle);
        Hero.ProxyBuff.AddBuff(Consts.ReviveNoInjuryBuffId, Hero);
        Continue();
    }

    /// <summary>Sends "Line" with "LineDeath_LevelId_int", and the like.</summary>
    protected void Report(string what)
    {
        if (AnalyticsName is { } name)
            Track(name, $"{name}{what}_LevelId_int", InitData.LevelId);
    }

    protected static void Track(string eventId, string property, int value) =>
        SdkFuc.Instance.TrackEvent(eventId, new Dictionary<string, object> { [property] = value });

    /// <summary>A defeat counts only the waves before the one in which it came.</summary>
    protected void RecordChapter(bool isVictory) =>
        ChapterHandle.CompleteChapter(
            InitData.Mode,
            InitData.LevelId,
            0,
            isVictory ? DataManager.WaveNumber : DataManager.WaveNumber - 1,
            isVictory
        );

    /// <summary>
    /// Opens the settlement, and counts the result only once the panel is there, together with the pay and the
    /// forgetting of the stored fight. The end of a fight is then one set of saves, even though the panel comes a
    /// frame or more after the fight has ended: a crash, or a save on quitting or losing focus, before then finds the
    /// fight still stored and nothing of its end counted, and one after it finds all of it counted and paid.
    /// </summary>
    /// <param name="count">Counts the result: the chapter and its streaks, the tasks, the best wave.</param>
    protected void OpenSettlement(bool isVictory, Action count) =>
        Framework.UIManager.Open<SettlementPlaneRef>(UIType.SettlementPlane).Completed += view =>
        {
            // Left before the panel came, as when a cloud copy was taken over: nothing of this fight counts.
            if (isDisposed)
            {
                view.Dispose();
                return;
            }
            using var settling = DataFile.SaveTogetherLater();
            count();
            view.logic.OpenPlane(true);
            view.logic.SetData(
                InitData.Mode,
                isVictory,
                InitData.LevelId,
                DataManager.WaveNumber,
                [DataManager.killNumber, DataManager.killEliteNumber, DataManager.killBossNumber]
            );
        };

    void Settle(bool isVictory)
    {
        CancelPendingSteps();

        // A boss's close-up runs on behind these two, which have nothing left to ask once it is over.
        if (isVictory)
        {
            Framework.UIManager.CloseAll(UIType.PausePanel);
            Framework.UIManager.CloseAll(UIType.ResurrectionPanel);
        }
        FightEnd(isVictory);
    }

    void PushMonstersAway()
    {
        var centre = UnitManager.Role.Node.Position;
        foreach (var unit in UnitManager.FindUnitByTeam(ETeamType.Role, centre, Consts.ReviveRepelRang))
            if (unit.Actor is MonsterEntity { InitialData: { MonsterDefine.repel: 0 } data } monster)
                monster.ProxyStatus.Add(
                    EStatus.Repel,
                    Hero,
                    unit.Node.Position - centre,
                    Consts.ReviveRepelDistance,
                    data.MonsterResDefine.repelSpeed
                );
    }
}
