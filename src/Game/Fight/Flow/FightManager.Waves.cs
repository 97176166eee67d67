namespace Ironvale.Game;

// The cycle: a wave, the sweep of the floor, boxes, level-ups, the shop, and the next wave.
public abstract partial class FightManager
{
    const float SecondsBeforeSweep = 0.15f;
    const float SecondsBeforeBoxes = 1;

    static readonly UIType[] BetweenWavesPanels =
    [
        UIType.FightOpenBox,
        UIType.FightLevelUpSelectPanel,
        UIType.FightStorePanel,
    ];

    bool _isWaitPreloadCompleted;
    long stepTimer;

    /// <summary>True from a wave's start to its end, pauses included.</summary>
    public bool IsWaveRunning { get; private set; }

    /// <summary>The share of the wave's time that is left.</summary>
    public float TimePro =>
        InitData.WaveTime(DataManager.CurWave) is > 0 and var length ? DataManager.CurrTimeLeft / length : 0;

    /// <param name="wave">Counted from 0.</param>
    public virtual void StartWave(int wave)
    {
        IsWaveRunning = true;
        DataManager.OnStartWave(wave);
        CameraManager.OnStartWave();
        UnitManager.OnStartWave();
        MonsterSpawner.OnStartWave();
        PlacementSpawner.OnStartWave();
        UIManager.OnStartWave();
        NoviceGHandle.TriggerNovicG(TriggerPlaneType.第几波开始, true);
        LevelDisconnection();
    }

    /// <summary>Ends the wave. With the hero dead, or after the last wave, that settles the fight.</summary>
    public virtual void EndWave(bool isRoleDead)
    {
        if (IsOver || !(IsWaveRunning || isRoleDead))
            return;
        if (IsWaveRunning)
            ClearArena();

        if (isRoleDead || DataManager.WaveNumber >= InitData.WaveCount)
            Settle(isVictory: !isRoleDead);
        else
            After(SecondsBeforeSweep, SweepFloor);
    }

    /// <summary>The shop's button: the next wave starts as soon as all that was bought has loaded.</summary>
    public virtual void FightStart()
    {
        if (IsOver || IsWaveRunning)
            return;
        _isWaitPreloadCompleted = !Global.Instance.IsPreloadCompleted();
        if (!_isWaitPreloadCompleted)
            NextWave();
    }

    public virtual void NextWave()
    {
        UnitManager.ResetRole();
        StartWave(DataManager.CurWave + 1);
        // After the start, so that what the wave made for itself is collected with what the last one left.
        App.Lull();
        App.Hush();
    }

    public void OpenBox()
    {
        if (DataManager.RandomBoxList.Count == 0)
            OpenLevelUp();
        else
            OpenStep<FightOpenBoxRef, FightOpenBoxLogic>(
                UIType.FightOpenBox,
                panel => panel.SetData(true, OpenLevelUp)
            );
    }

    /// <summary>Offers the first of the levels gained, or else the shop. The panel goes on to the rest by itself.</summary>
    public void OpenLevelUp()
    {
        if (IsOver)
            return;
        Hero.ProxyEntry.OnEnterTheStoreTriggerEntry();
        if (DataManager.levelUpNum <= 0)
        {
            OpenShop();
            return;
        }
        DataManager.levelUpNum--;
        OpenStep<FightLevelUpSelectPanelRef, FightLevelUpSelectPanelLogic>(
            UIType.FightLevelUpSelectPanel,
            panel => panel.SetData(Maths.FloorToInt(Hero.GetAttribute(AttributeType.Lv)) - DataManager.levelUpNum)
        );
    }

    public void OpenShop() =>
        OpenStep<FightStorePanelRef, FightStorePanelLogic>(UIType.FightStorePanel, panel => panel.SetData());

    void ClearArena()
    {
        IsWaveRunning = false;
        DataManager.OnEndWave();
        UnitManager.OnEndWave();
        MonsterSpawner.OnEndWave();
        PlacementSpawner.OnEndWave();
        UnitManager.MonsterSuicideAndClear();
        UnitManager.DestroySurplusObj();
        App.Rest();
    }

    void SweepFloor() => DropManager.StartCollectNotPickedMaterials(() => After(SecondsBeforeBoxes, OpenBox));

    void After(float seconds, Action step)
    {
        if (!IsOver)
            stepTimer = Timer.Add(seconds, TimerType.Scaled, step);
    }

    /// <summary>Opens a panel of the running fight, unless the fight is over by the time it has loaded.</summary>
    void OpenStep<TView, TLogic>(UIType type, Action<TLogic> fill)
        where TView : UIBaseRef<TLogic>
        where TLogic : UIBaseLogic, new() =>
        Framework.UIManager.Open<TView>(type).Completed += view =>
        {
            if (IsOver)
            {
                view.Dispose();
                return;
            }
            view.logic.OpenPlane(true);
            fill(view.logic);
        };

    void CancelPendingSteps()
    {
        IsOver = true;
        IsWaveRunning = _isWaitPreloadCompleted = false;
        Timer.Cancel(stepTimer);
        CameraManager.CancelCloseUp();
        foreach (var type in BetweenWavesPanels)
            Framework.UIManager.CloseAll(type);
    }
}
