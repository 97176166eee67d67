namespace Ironvale.Game;

/// <summary>Gives the row's buffs to monsters, wherever the target is.</summary>
public abstract class BuffSkill : InstantSkill
{
    public override bool IsInAttackRange() => true;

    /// <summary>The other monsters in range, oldest first, but for elites and bosses.</summary>
    protected IEnumerable<MonsterEntity> CommonNeighbours() =>
        FightContext
            .Fight.UnitManager.FindUnitByTeam(ETeamType.Role, Monster.Position, Row.range)
            .Select(unit => unit.Actor)
            .OfType<MonsterEntity>()
            .Where(other => other != Monster && other.IsValid())
            .Where(other => other.Rank is not (MonsterType.Elite or MonsterType.Boss));
}

/// <summary>Tends as many wounded neighbours as the row's number.</summary>
public sealed class AddHpSkill : BuffSkill
{
    protected override void Use()
    {
        var wounded = CommonNeighbours().Where(other => other.ProxyBehaviour.GetHpPro() < 1);
        foreach (var other in wounded.Take(Row.number))
            GiveBuffs(other);
    }
}

/// <summary>Flies into a rage, once in its life.</summary>
public sealed class GoBallisticSkill : BuffSkill
{
    bool isAdd;

    public override bool IsInCD() => isAdd || base.IsInCD();

    protected override void Use()
    {
        isAdd = true;
        GiveBuffs(Monster);
    }
}

/// <summary>Spurs on all neighbours of other kinds, until it has done so for the row's number in its life.</summary>
public sealed class PopulationBuffSkill : BuffSkill
{
    int countNumber;

    public override bool IsInCD() => countNumber >= Row.number || base.IsInCD();

    protected override void Use()
    {
        var resoID = Monster.InitialData.MonsterResDefine.id;
        foreach (var other in CommonNeighbours())
        {
            var hasBuff = Row.buffID.Count > 0 && other.ProxyBuff.Find(Row.buffID[0]) != null;
            if (hasBuff || other.InitialData.MonsterResDefine.id == resoID)
                continue;
            GiveBuffs(other);
            countNumber++;
        }
    }
}
