using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

/// <summary>The looks of a health bar.</summary>
public enum BloodType
{
    monsterBlood,
    eliteBlood,
    bossBlood,
    heroBlood,
}

// The health bar, and the blocks that it shows as pips.
public partial class Entity
{
    BloodType bloodType;

    public GamingBloodItemRef bloodItemRef { get; private set; }

    /// <summary>How many more hits it blocks outright.</summary>
    public int ResistDamageTimes { get; private set; }

    GamingBloodItemLogic BloodBar => bloodItemRef.GetWorkBehaviourComponent<GamingBloodItemLogic>();

    public virtual void InitBlood(BloodType bloodType)
    {
        this.bloodType = bloodType;
        bloodItemRef = Fight.AddBlood(this, bloodType);
        ShowBlocks(isInit: true);
    }

    /// <summary>A hit left it with this much HP.</summary>
    public virtual void UpdateBoold(int surplus) { }

    /// <summary>Adds blocks, or with <paramref name="isClear"/> takes them all away.</summary>
    public void SetResistDamageTimes(int num, bool isClear = false)
    {
        ResistDamageTimes = isClear ? 0 : ResistDamageTimes + num;

        // An update can only break pips, so new blocks need them laid out again.
        ShowBlocks(isInit: !isClear && num > 0);
    }

    void ShowBlocks(bool isInit)
    {
        if (bloodItemRef == null)
            return;
        if (isInit)
            BloodBar.InitGeDang(ResistDamageTimes);
        BloodBar.UpGeDang(ResistDamageTimes);
        if (bloodType == BloodType.heroBlood)
            Fight.UIManager.UpGeDang(isInit, ResistDamageTimes);
    }

    void CloseBlood()
    {
        if (bloodItemRef != null)
            BloodBar.OnClose();
        bloodItemRef = null;
    }
}
