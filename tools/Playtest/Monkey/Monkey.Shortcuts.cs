namespace Ironvale.Playtest;

// The three things it does that no player can. Without them, the hour would go by in the first waves of one fight.
public sealed partial class Monkey
{
    const int Lethal = 1_000_000;

    void SkipAhead()
    {
        var (data, plan) = (game.Fight.DataManager, game.Fight.InitData);
        if (plan.IsPrologue && !NoviceGHandle.IsCompleteNG(Group.序章材料1))
            return;
        if (!plan.IsPrologue && plan.Mode != LevelMode.Endless && Chance(0.3f))
            data.CurWave = dice.Next(data.CurWave, plan.WaveCount);
        note($"skip to the last second of wave {data.WaveNumber}");
        data.CurrTimeLeft = MathF.Min(data.CurrTimeLeft, 1);
    }

    void SlayAll()
    {
        note("slay every monster");
        var hero = game.Fight.Hero;
        foreach (var unit in game.Fight.UnitManager.GetUnitsByTeam(ETeamType.Monster)?.ToList() ?? [])
            if (unit.Actor is MonsterEntity monster && monster != null)
                Damage.Get(hero, monster, Lethal, true).Dispatch();
        if (Chance(0.1f))
            Fall();
    }

    void Fall()
    {
        note("take a lethal blow");
        Damage.Get(null, game.Fight.Hero, Lethal, true).Dispatch();
    }
}
