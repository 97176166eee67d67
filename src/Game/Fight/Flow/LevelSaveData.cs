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

    /// <summary>
    /// False when no play leaves such a fight behind: a level, hero, weapon or item that no table has, the prologue or
    /// an endless fight, a wave that the level lacks, or a level, a count of kills or of revivals below nothing.
    /// Resuming one would start a fight that cannot be built, or one whose next coin revival has no price. A record
    /// with no fight in it is sound.
    /// </summary>
    public bool IsWithinPlay()
    {
        if (levelID == 0)
            return true;
        var tables = PlayerContext.Tables;
        var waves = levelMode switch
        {
            LevelMode.MainLine when levelID != PlayerContext.Consts.ChapterPrologueID => tables
                ._LevelByid.GetValueOrDefault(levelID)
                ?.waveConfig,
            LevelMode.Challenge => tables._ChallengeLevelByid.GetValueOrDefault(levelID)?.waveConfig,
            _ => null,
        };
        return waves != null
            && wave >= 1
            && wave < waves.Count
            && tables._RoleByid.ContainsKey(roleID)
            && (weaponList ?? []).TrueForAll(tables._WeaponByid.ContainsKey)
            && (propList ?? []).TrueForAll(tables._ItemByid.ContainsKey)
            && lv >= 0
            && killNumber >= 0
            && killEliteNumber >= 0
            && killBossNumber >= 0
            && CurrFreeResurrectionTimes >= 0
            && UseResurrectionCoin >= 0;
    }
}
