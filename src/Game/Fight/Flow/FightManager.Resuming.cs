using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

// The record written at each wave's start, from which an interrupted fight goes on.
public abstract partial class FightManager
{
    /// <summary>True while the hero gets back what it had, which is no gain to announce.</summary>
    public bool IsRestoring { get; private set; }

    bool CanBeResumed => InitData.Mode != LevelMode.Endless && !InitData.IsPrologue;

    /// <summary>Restores a stored fight, waits for the pools, and starts the first wave.</summary>
    public async Job LoadLevelSave()
    {
        try
        {
            await SetLevelDisconnection();
        }
        catch (Exception error)
        {
            // A record that cannot be restored must not keep the player out of every later fight.
            Log.Exception(error);
            LevelSaveHandle.ClearLevelDisconnectionData();
        }
        IsRestoring = false;
        while (!IsOver && !Global.Instance.IsPreloadCompleted())
        {
            Log.Info("等待预加载完成！");
            await AsyncTaskRunner.WaitForEndOfFrame();
        }
        if (IsOver)
            return;
        StartWave(InitData.StartWave);
        // The fight has just collected what its loading left, in a lull of its own.
        App.Hush();
        NoviceGHandle.TriggerNovicG(TriggerPlaneType.战斗开始, true);
    }

    /// <summary>
    /// Restores the stored record if it is of this very fight, and clears it if not. A restored record stays stored
    /// until the start of its wave writes the next one, so that the fight outlives a crash on the way there.
    /// </summary>
    public async Job SetLevelDisconnection()
    {
        if (!LevelSaveHandle.IsDisconnectionLevel())
            return;
        var record = LevelSaveHandle.GetLevelDisconnectionData();
        if (!IsOfThisFight(record))
        {
            LevelSaveHandle.ClearLevelDisconnectionData();
            return;
        }
        IsRestoring = true;
        InitData.StartWave = DataManager.CurWave = record.wave;
        RestoreHero(record);
        RestoreCounters(record);
        await RestoreWeapons(record.weaponList);

        // Left in the middle: the record is still good, or has been replaced.
        if (IsOver)
            return;

        // Last, because weapons and items grant revivals as they are added.
        DataManager.SetResurrectionNum(record.CurrFreeResurrectionTimes, record.UseResurrectionCoin);
    }

    /// <summary>Writes the record, from the second wave on.</summary>
    public void LevelDisconnection()
    {
        if (DataManager.CurWave < 1 || !CanBeResumed)
            return;
        LevelSaveHandle.SetLevelDisconnectionData(
            new LevelSaveData
            {
                levelMode = InitData.Mode,
                levelID = InitData.LevelId,
                wave = DataManager.CurWave,
                roleID = InitData.RoleId,
                weaponList = [.. Hero.ProxyWeapon.Weapons.Select(weapon => weapon.Actor.InitialData.WeaponDefine.id)],
                propList = [.. Hero.ProxyKnapsack.ItemIdList],
                lv = (int)Hero.GetAttribute(AttributeType.Lv),
                exp = (int)Hero.GetAttribute(AttributeType.Exp),
                currency = (int)Hero.GetAttribute(AttributeType.Material),
                tempcurrency = (int)DataManager.TempMaterialPackage.Value,
                killNumber = DataManager.killNumber,
                killEliteNumber = DataManager.killEliteNumber,
                killBossNumber = DataManager.killBossNumber,
                CurrFreeResurrectionTimes = DataManager.CurrFreeResurrectionTimes,
                UseResurrectionCoin = DataManager.UseResurrectionCoin,
            }
        );
    }

    bool IsOfThisFight(LevelSaveData record) =>
        CanBeResumed
        && (record.levelMode, record.levelID, record.roleID) == (InitData.Mode, InitData.LevelId, InitData.RoleId)
        && record.wave >= 0
        && record.wave < InitData.WaveCount;

    void RestoreHero(LevelSaveData record)
    {
        foreach (int id in record.propList)
            Hero.ProxyKnapsack.Add(id, 1, true);

        var attributes = Hero.ProxyAttribute;
        attributes.SetAttributeAddition(AttributeType.Lv, record.lv);
        attributes.SetAttributeAddition(AttributeType.Exp, record.exp);
        attributes.SetAttributeAddition(AttributeType.Material, record.currency);

        float hpOfLevels = Tables.Exp.Where(row => row.id >= 1 && row.id <= record.lv).Sum(row => row.maxUphp);
        attributes.Hp.Add(hpOfLevels);
        attributes.AddItemAttr(AttributeType.Hp, hpOfLevels);
        Hero.ProxyEntry.AttrModifyAttr(AttributeType.Hp, hpOfLevels);
    }

    void RestoreCounters(LevelSaveData record)
    {
        DataManager.TempMaterialPackage.SetValue(record.tempcurrency);
        DataManager.killNumber = record.killNumber;
        DataManager.KillEliteNumber = record.killEliteNumber;
        DataManager.KillBossNumber = record.killBossNumber;
    }

    async Job RestoreWeapons(List<int> weapons)
    {
        await UnitManager.WaitForStartWeapons();
        if (IsOver)
            return;
        Hero.ProxyWeapon.RemoveAllWeapon();
        await AsyncTask.Delay(100);
        // A weapon that has gone from the tables since must not cost the hero those after it.
        foreach (int id in weapons)
            if (!IsOver && Tables.GetWeaponByid(id) != null)
                await Hero.ProxyWeapon.AddWeapon(id, false);
    }
}
