namespace Ironvale.Game;

/// <summary>A fight as it stood at the start of a wave: enough to resume it there after the game was closed.</summary>
[Serializable]
public sealed partial class LevelSaveData
{
    public LevelMode levelMode;

    /// <summary>0 when no fight is stored.</summary>
    public int levelID;

    /// <summary>The wave that was starting, counted from 0.</summary>
    public int wave;
    public int roleID;
    public List<int> weaponList = [];

    /// <summary>The items gained during the fight.</summary>
    public List<int> propList = [];
    public int lv;
    public int exp;

    /// <summary>The hero's materials.</summary>
    public int currency;

    /// <summary>The materials in the bank.</summary>
    public int tempcurrency;
    public long killNumber;
    public long killEliteNumber;
    public long killBossNumber;
    public int CurrFreeResurrectionTimes;
    public int UseResurrectionCoin;
}
