using static Ironvale.Framework.EntryType;
using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

// Traits that follow the state of the field: whether the hero moves, and how many enemies and trees there are.
public partial class ProxyEntry
{
    // Whether the bonuses for standing and for moving are now given.
    bool _isTriggerEntry17;
    bool _isTriggerEntry71;

    static int EnemyCount => Fight.UnitManager.GetUnitsByTeam(ETeamType.Monster)?.Count ?? 0;

    /// <summary>The hero has entered a state in which it stands, or one in which it does not.</summary>
    public void OnStandTriggerEntry(bool isStand)
    {
        foreach (var (type, list) in Entries)
            switch (type)
            {
                case entry17:
                    StandAddAttr(isStand);
                    break;
                case entry70:
                    StandAddBuff(list, isStand);
                    break;
                case entry71:
                    MoveAddAttr(!isStand);
                    break;
            }
    }

    /// <param name="entityNum">The size of the unit's team, now that it has joined or left.</param>
    public void OnChangeEntityTriggerEntry(Entity enemy, int entityNum, bool isAddEnemy)
    {
        if (enemy.GetTeam() == ETeamType.Monster)
            foreach (var entry in Held(entry24))
                EnemyAddAttr(entry, Tally.Reached(entityNum, isAddEnemy ? 1 : -1));
    }

    /// <summary>A tree has just been counted in, or out.</summary>
    public void OnUpdateTreeNum(bool isAdd)
    {
        foreach (var entry in Held(entry99))
            TreeAddAttr(entry, Tally.Reached(Fight.UnitManager.GetTreeNum(), isAdd ? 1 : -1));
    }

    /// <summary>For every so many enemies, so much of an attribute.</summary>
    void EnemyAddAttr(EntryAttribute entry, Tally enemies) => GainBySteps(entry, enemies);

    /// <summary>For every so many trees, so much of an attribute.</summary>
    void TreeAddAttr(EntryAttribute entry, Tally trees) => GainBySteps(entry, trees);

    void GainBySteps(EntryAttribute entry, Tally count) =>
        Gain((AttributeType)entry.params3, count.Steps(entry.params1) * entry.params2);

    /// <summary>The third parameter is a buff that the hero holds while standing.</summary>
    void StandAddBuff(List<EntryAttribute> list, bool isStand)
    {
        foreach (var entry in list)
            if (isStand)
                Hero.ProxyBuff.AddBuff((int)entry.params3, Hero);
            else
                Hero.ProxyBuff.Remove((int)entry.params3);
    }

    void StandAddAttr(bool isDue) => SetStanceBonus(entry17, ref _isTriggerEntry17, isDue);

    void MoveAddAttr(bool isDue) => SetStanceBonus(entry71, ref _isTriggerEntry71, isDue);

    void SetStanceBonus(EntryType type, ref bool isGiven, bool isDue)
    {
        if (isGiven == isDue)
            return;
        isGiven = isDue;
        foreach (var entry in Held(type))
            StanceAddAttr(entry, isDue);
    }

    /// <summary>Amount, attribute.</summary>
    void StanceAddAttr(EntryAttribute entry, bool isAdd)
    {
        if (isAdd)
            Hero.ProxyAttribute.AddPerWaveAttributeAdditions((AttributeType)entry.params2, entry.params1);
        else
            Hero.ProxyAttribute.RemovePerWaveAttributeAdditions((AttributeType)entry.params2, entry.params1);
    }

    /// <summary>A wave's start and end clear what was added for the wave, so there is nothing left to withdraw.</summary>
    public void OnPerWaveAdditionsCleared() => _isTriggerEntry17 = _isTriggerEntry71 = false;

    void RenewStanceBonuses()
    {
        var isStand = Hero.State is not (EntityState.Move or EntityState.Death);
        StandAddAttr(isStand);
        MoveAddAttr(!isStand);
    }
}
