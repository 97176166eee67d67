using static Ironvale.Framework.EntryType;
using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

// Traits that act as a wave starts or ends, and between waves.
public partial class ProxyEntry
{
    /// <summary>The materials that buffs have paid in this wave, which their cap is held against.</summary>
    public int Entry70AddMaterialValue;

    Attribute Health => Hero.ProxyAttribute.Hp;

    public void OnStartWaveTriggerEntry()
    {
        Entry70AddMaterialValue = 0;
        foreach (var (type, list) in Entries)
            switch (type)
            {
                case entry8 when list.Count > 0:
                    InitHp(list);
                    break;
                case entry13 or entry18 or entry20 or entry30:
                    AddBuffs(list);
                    break;
                case entry14:
                    ObtainingMaterials(list);
                    break;
                case entry15:
                    ResistDamage(list);
                    break;
                case entry28 when list.Count > 0:
                    InitPercentageHp(list);
                    break;
                case entry75:
                    UpdateBuffResistDamage(list, isAdd: true);
                    break;
                case entry98:
                    AddAttackSpeedBuff(list);
                    break;
            }
        Entries.Remove(entry8);
        RenewStanceBonuses();
    }

    public void OnEndWaveTriggerEntry()
    {
        foreach (var (type, list) in Entries)
            switch (type)
            {
                case entry13 or entry18 or entry20 or entry30:
                    RemoveBuffs(list);
                    break;
                case entry15:
                    ResetResistDamage();
                    break;
                case entry34:
                    EndWaveAddArrt(list);
                    break;
                case entry62:
                    MonsterAddMaterial(list);
                    break;
                case entry75:
                    UpdateBuffResistDamage(list, isAdd: false);
                    break;
            }
    }

    public void OnEnterTheStoreTriggerEntry()
    {
        foreach (var (type, list) in Entries)
            switch (type)
            {
                case entry31:
                    UpWeapon(list);
                    break;
                case entry69 when list.Count > 0:
                    Hero.ProxyWeapon.RemoveAllWeapon();
                    break;
            }
    }

    /// <summary>A buff that grants blocks during the wave. Only the latest such trait counts.</summary>
    public void UpdateBuffResistDamage(List<EntryAttribute> list, bool isAdd)
    {
        if (list is not [.., var last])
            return;
        if (isAdd)
            AddBuffs([last]);
        else
            RemoveBuffs([last]);
    }

    /// <summary>The buff that a trait keeps on the hero during a wave. Its other parameters only serve its text.</summary>
    static int WaveBuffOf(EntryAttribute entry) =>
        (int)(
            entry.type switch
            {
                entry13 or entry98 => entry.params6,
                entry20 or entry75 => entry.params3,
                _ => entry.params2,
            }
        );

    void AddBuffs(List<EntryAttribute> list) => list.ForEach(entry => Hero.ProxyBuff.AddBuff(WaveBuffOf(entry), Hero));

    void RemoveBuffs(List<EntryAttribute> list) => list.ForEach(entry => Hero.ProxyBuff.Remove(WaveBuffOf(entry)));

    /// <summary>Unlike the other wave buffs, this one is left to end by its own rules.</summary>
    void AddAttackSpeedBuff(List<EntryAttribute> list) => AddBuffs(list);

    /// <summary>The HP with which the next wave starts. It acts once.</summary>
    void InitHp(List<EntryAttribute> list) => Health.UpdateSurplus(Math.Max(list.Min(entry => (int)entry.params1), 1));

    /// <summary>The share of HP with which every wave starts.</summary>
    void InitPercentageHp(List<EntryAttribute> list) =>
        Health.UpdateSurplus(Math.Max(Maths.FloorToInt(list.Min(entry => entry.params1) * Health.Value), 1));

    /// <summary>The rate of interest on the materials held.</summary>
    void ObtainingMaterials(List<EntryAttribute> list) =>
        Gain(AttributeType.Material, MathF.Floor(list.Total() * Attr(AttributeType.Material)));

    /// <summary>Blocks.</summary>
    void ResistDamage(List<EntryAttribute> list) =>
        list.ForEach(entry => Hero.SetResistDamageTimes((int)entry.params1, false));

    void ResetResistDamage() => Hero.SetResistDamageTimes(0, true);

    /// <summary>Amount, attribute: gained for good after every wave.</summary>
    void EndWaveAddArrt(List<EntryAttribute> list) => list.ForEach(entry => AddAttr(entry, 1));

    /// <summary>For every so many monsters left alive, so many materials and as much experience.</summary>
    void MonsterAddMaterial(List<EntryAttribute> list)
    {
        foreach (var entry in list)
        {
            var reward = MathF.Floor(
                MathF.Floor(Fight.UnitManager.CurrWaveEndMonsterNum / entry.params1) * entry.params2
            );
            if (reward <= 0)
                continue;
            Gain(AttributeType.Material, reward);
            Gain(AttributeType.Exp, reward);
        }
    }

    /// <summary>How many weapons that have a twin are upgraded; the armour gained when none has.</summary>
    void UpWeapon(List<EntryAttribute> list)
    {
        var loadout = Hero.ProxyWeapon;
        var paired = loadout
            .Weapons.Where(view => loadout.CanSynthesis(view, out _))
            .Select(view => view.Actor.InitialData.WeaponDefine.id)
            .ToList();
        foreach (var entry in list)
        {
            if (paired.Count == 0)
                Gain(AttributeType.Armor, entry.params2);
            foreach (var id in paired.Take((int)entry.params1))
                loadout.Synthesis(id);
        }
    }
}
