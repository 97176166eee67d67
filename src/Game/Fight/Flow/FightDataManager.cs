namespace Ironvale.Game;

/// <summary>The numbers of one fight: the wave and its clock, kills, revivals, boxes and the bank of materials.</summary>
public abstract partial class FightDataManager : WorkBehaviour
{
    public readonly FightManager FightManager;

    /// <summary>The running or last finished wave, counted from 0.</summary>
    public int CurWave;

    /// <summary>How much the hero's harvest grows each wave.</summary>
    public float PerWaveGain = 0.05f;

    /// <summary>The bank: materials left lying at a wave's end, which come back as double drops.</summary>
    public readonly Info TempMaterialPackage;

    public long killNumber;
    public long killEliteNumber;
    public long killBossNumber;

    /// <summary>Seconds; never below 0.</summary>
    public float CurrTimeLeft;

    /// <summary>True while a wave runs and the fight is not paused.</summary>
    public bool IsFighting;

    /// <summary>Levels gained in this wave whose reward is still to be chosen.</summary>
    public int levelUpNum;

    /// <summary>Boxes picked up and not yet opened.</summary>
    public List<ItemDefine> RandomBoxList = [];

    /// <summary>Boxes dropped in the whole fight.</summary>
    public int boxDropNum;

    /// <summary>Revivals for an advert that are left.</summary>
    public int adResurrectionNum = 1;

    /// <summary>The shop's offers that the player keeps for the next visit.</summary>
    public List<SotreRefreshItem> storeLockdList = [];

    float _waitDropMaterialNum;
    bool _isBossBattle;
    bool _isEliteMonsterBattle;

    protected FightDataManager(FightManager fightManager)
    {
        FightManager = fightManager;
        TempMaterialPackage = AddComponent<Info>();
    }

    /// <summary>The wave as the tables and the player count it, from 1.</summary>
    public int WaveNumber => CurWave + 1;

    public int CurrFreeResurrectionTimes { get; set; }

    /// <summary>The revivals that were paid with coins.</summary>
    public int UseResurrectionCoin { get; set; }

    public long KillEliteNumber
    {
        get => killEliteNumber;
        set
        {
            killEliteNumber = value;
            FightManager.UIManager.UpdateKills();
        }
    }

    public long KillBossNumber
    {
        get => killBossNumber;
        set
        {
            killBossNumber = value;
            FightManager.UIManager.UpdateKills();
        }
    }

    /// <summary>The next wave with a boss, counted from 1.</summary>
    protected abstract int BossWave { get; }

    public virtual void OnStartWave(int wave)
    {
        CurWave = wave;
        CurrTimeLeft = FightManager.InitData.WaveTime(wave);
        levelUpNum = 0;
        _isBossBattle = _isEliteMonsterBattle = false;
        Start();
    }

    public virtual void OnEndWave() => Stop();

    public void Start() => IsFighting = true;

    public void Stop() => IsFighting = false;

    /// <summary>Runs the clock. At 0 the wave ends, unless a boss or an elite still lives.</summary>
    public void Update()
    {
        if (!IsFighting)
            return;
        CurrTimeLeft = MathF.Max(0, CurrTimeLeft - Time.deltaTime);
        var units = FightManager.UnitManager;
        bool isHeld = (_isBossBattle && units.BossNum > 0) || (_isEliteMonsterBattle && units.EliteMonsterNum > 0);
        if (CurrTimeLeft == 0 && !isHeld)
            FightManager.EndWave(false);
    }

    public virtual void SetBossBattle(bool isBossBattle) => _isBossBattle = isBossBattle;

    public virtual bool IsBossBattle() => _isBossBattle;

    public virtual bool IsNextBossBattle() => WaveNumber + 1 == BossWave;

    public virtual void SetEliteMonsterBattle(bool isEliteBattle) => _isEliteMonsterBattle = isEliteBattle;

    public virtual bool IsEliteMonsterBattle() => _isEliteMonsterBattle && !_isBossBattle;

    public void UpdateFreeResurrectionTimes(bool isAdd, int num) =>
        CurrFreeResurrectionTimes = isAdd
            ? CurrFreeResurrectionTimes + num
            : Math.Max(0, CurrFreeResurrectionTimes - num);

    public void AddUseResurrectionCoin() => UseResurrectionCoin++;

    public void SetResurrectionNum(int free, int coin) =>
        (CurrFreeResurrectionTimes, UseResurrectionCoin) = (free, coin);

    /// <summary>How many materials drop in place of so many. Fractions of the hero's bonus carry over to the next drop.</summary>
    public int DropMaterialBonus(int baseNum)
    {
        float amount = _waitDropMaterialNum + (FightManager.Hero.SumOfEntries(EntryType.entry66) + 1) * baseNum;
        int whole = Maths.FloorToInt(amount);
        _waitDropMaterialNum = amount - whole;
        return whole;
    }
}
