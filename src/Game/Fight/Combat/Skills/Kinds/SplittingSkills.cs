namespace Ironvale.Game;

/// <summary>Calls more monsters whenever it has cooled down.</summary>
public sealed class CDSplitting : InstantSkill
{
    protected override void Use() => SpawnMonsters();
}

/// <summary>Hatches into more monsters, and is gone.</summary>
public sealed class ImmolateSplitting : InstantSkill
{
    protected override void Use()
    {
        SpawnMonsters();
        Monster.Suicide();
    }
}

/// <summary>Is simply gone, with all that it would have dropped.</summary>
public sealed class AutoKill : InstantSkill
{
    public override bool IsInAttackRange() => true;

    protected override void Use() => Monster.Suicide();
}

/// <summary>Bursts into monsters, a fan of bullets, or both, when it is killed.</summary>
public sealed class DeathSplitting : AISkillActive
{
    public override void OnDead(bool IsSuicide)
    {
        // This very death may have ended the wave.
        if (IsSuicide || Row.number <= 0 || !FightContext.Fight.IsWaveRunning)
            return;
        if (Row.monsterID > 0)
            SpawnMonsters();
        BulletLastEndedTime = 0;
        if (Row.bulletID > 0)
            foreach (var angle in Fan.Draw(Row.number, Row.launchAngle, Row.id))
                SpawnBullet(angle);
    }
}
