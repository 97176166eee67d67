namespace Ironvale.Content;

/// <summary>
/// A fight preloads what its level lists and what skills name. Extra packs and the children of splitting bullets are
/// not looked at, so they must be preloaded for another reason.
/// </summary>
sealed class PreloadedSpawns : Check
{
    protected override void Run()
    {
        foreach (AnyLevel level in AnyLevel.All(Config))
        {
            HashSet<string> preloaded =
            [
                .. level.Normal.Concat(level.Bonus).Select(monster => Template(monster.id)),
                .. Config.MonsterSkill.Where(skill => skill.monsterID != 0).Select(skill => Template(skill.monsterID)),
            ];
            foreach (
                MonsterRenovate pack in level
                    .Specials.Where(id => id != 0)
                    .SelectMany(id => Config.GetSpecialByid(id).monsterRenovate)
            )
                Require(
                    preloaded.Contains(Template(pack.specialMonster)),
                    level.Row,
                    $"Monster {pack.specialMonster} comes in an extra pack, so it must be in a monster list too."
                );
        }

        var bullets = Config.MonsterSkill.Select(skill => Config.GetBulletByid(skill.bulletID)?.prefab).ToHashSet();
        foreach (MonsterSkillDefine skill in Config.MonsterSkill)
        {
            if (Config.GetBulletByid((int)skill.nextbulletData.FirstOrDefault()) is { } child)
                Require(
                    bullets.Contains(child.prefab),
                    skill,
                    $"Bullet {child.id} is split off, so its template must be that of some skill's bulletID."
                );
        }
    }

    string Template(int monsterId) => Config.GetMonsterResByid(Config.GetMonsterByid(monsterId).resId).prefab;
}
