/*
 * Follows each place that can spawn a monster and compares the monster's own type with the rank
 * that place implies. Elites and bosses are read through AnyLevel because both use RefreshPool, so
 * only the list they stand in tells the rank.
 */
namespace Ironvale.Content;

/// <summary>A monster spawns only as what it is, because a wave counts its living elites and bosses by rank.</summary>
sealed class MonsterRanks : Check
{
    protected override void Run()
    {
        foreach (var (row, spawn) in Content.Records<RefreshMonsterConfig>())
            Ranked(row, spawn.id, MonsterType.Normal);
        foreach (var (row, pack) in Content.Records<MonsterRenovate>())
            Ranked(row, pack.specialMonster, MonsterType.Normal);
        // A monsterID of 0 means that the skill names no monster.
        foreach (MonsterSkillDefine skill in Config.MonsterSkill.Where(skill => skill.monsterID != 0))
            Ranked(skill, skill.monsterID, MonsterType.Normal);
        foreach (AnyLevel level in AnyLevel.All(Config))
        {
            level.Elites.ForEach(elite => Ranked(level.Row, elite.id, MonsterType.Elite));
            level.Bosses.ForEach(boss => Ranked(level.Row, boss.id, MonsterType.Boss));
        }
    }

    void Ranked(object row, int id, MonsterType rank) =>
        Require(
            Config.GetMonsterByid(id).monsterType == rank,
            row,
            $"Monster {id} spawns as {rank}, but its monsterType differs."
        );
}
