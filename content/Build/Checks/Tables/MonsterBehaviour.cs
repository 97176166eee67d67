namespace Ironvale.Content;

/// <summary>A monster can move in each of its stages, and cannot be knocked out of reach when a wave hangs on it.</summary>
sealed class MonsterBehaviour : Check
{
    protected override void Run()
    {
        foreach (MonsterDefine monster in Config.Monster)
        {
            Require(
                monster.behaviorMoveData.Count >= Math.Max(1, monster.behaviorTrigger.Count),
                monster,
                "behaviorMoveData needs an entry for each stage."
            );
            Require(
                monster.monsterType is not (MonsterType.Elite or MonsterType.Boss) || monster.repel != 0,
                monster,
                "An elite or boss needs repel 1, or it can be knocked out of the arena."
            );
            Require(
                monster.repel != 0 || Config.GetMonsterResByid(monster.resId).repelSpeed > 0,
                monster,
                "Its MonsterRes has no repelSpeed, so a knock-back would never end."
            );
        }
    }
}
