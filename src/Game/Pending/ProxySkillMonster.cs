/*
 * Binds skill calls to one monster, exposed as its base Entity type.
 */
namespace Ironvale.Game;

public class ProxySkillMonster(MonsterEntity entity) : WorkBehaviour
{
    public Entity Entity => entity;

    public void Initial() { }

    public void Update() { }

    public void OnDead(bool isSuicide) { }
}
