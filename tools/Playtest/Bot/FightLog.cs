namespace Ironvale.Playtest;

/// <summary>How one wave went, and the shop after it.</summary>
public sealed class WaveLog
{
    public int Number { get; init; }
    public float Seconds { get; set; }

    /// <summary>The least that was left of the hero's hit points, as a share.</summary>
    public float LowestHp { get; set; } = 1;

    /// <summary>The most that the hero lost at once, as a share.</summary>
    public float HardestHit { get; set; }
    public int MostMonsters { get; set; }
    public float EliteSeconds { get; set; }
    public float BossSeconds { get; set; }
    public float DamageDealt { get; set; }
    public int Level { get; set; }
    public int Purchases { get; set; }
}

/// <summary>What an onlooker would note of a fight.</summary>
public sealed class FightLog(FightManager fight)
{
    readonly Dictionary<MonsterEntity, float> monsterHp = [];
    float heroHp;

    public FightManager Fight => fight;
    public List<WaveLog> Waves { get; } = [];

    /// <summary>True once the last wave has been survived.</summary>
    public bool IsWon { get; private set; }

    public void NotePurchase()
    {
        if (Waves.Count > 0)
            Waves[^1].Purchases++;
    }

    /// <summary>Takes in one frame.</summary>
    public void Watch()
    {
        if (fight == null || fight.Hero == null)
            return;
        var (data, hp) = (fight.DataManager, fight.Hero.ProxyAttribute.Hp);
        IsWon = fight.IsOver && hp.Surplus > 0 && data.WaveNumber == fight.InitData.WaveCount;
        if (!fight.IsWaveRunning)
            return;
        if (Waves.LastOrDefault()?.Number != data.WaveNumber)
        {
            Waves.Add(new() { Number = data.WaveNumber });
            monsterHp.Clear();
            heroHp = hp.Surplus;
        }

        var wave = Waves[^1];
        wave.LowestHp = MathF.Min(wave.LowestHp, hp.Percent);
        wave.HardestHit = MathF.Max(wave.HardestHit, (heroHp - hp.Surplus) / hp.Value);
        heroHp = hp.Surplus;
        if (!data.IsFighting)
            return;
        wave.Seconds += HeadlessHost.FrameTime;
        wave.EliteSeconds += fight.UnitManager.EliteMonsterNum > 0 ? HeadlessHost.FrameTime : 0;
        wave.BossSeconds += fight.UnitManager.BossNum > 0 ? HeadlessHost.FrameTime : 0;
        wave.Level = (int)fight.Hero.GetAttribute(AttributeType.Lv);
        wave.DamageDealt += WoundsSinceLastFrame();
        wave.MostMonsters = Math.Max(wave.MostMonsters, monsterHp.Count);
    }

    float WoundsSinceLastFrame()
    {
        float lost = 0;
        foreach (var (monster, last) in monsterHp)
            if (monster == null || monster.IsDead())
            {
                // One that the game has taken away still has its hit points.
                lost += monster != null && monster.ProxyAttribute.Hp.Surplus <= 0 ? last : 0;
                monsterHp.Remove(monster);
            }
        foreach (var unit in fight.UnitManager.GetUnitsByTeam(ETeamType.Monster) ?? [])
            if (unit.Actor is MonsterEntity monster)
            {
                float left = monster.ProxyAttribute.Hp.Surplus;
                lost += MathF.Max(0, monsterHp.GetValueOrDefault(monster, left) - left);
                monsterHp[monster] = left;
            }
        return lost;
    }
}
