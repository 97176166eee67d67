/*
 * Ties one monster to its current AI behaviour, with born and move as distinct subtypes so callers
 * can tell them apart by type.
 */
namespace Ironvale.Game;

public class AIBehaviour : WorkBehaviour
{
    public bool isHit;

    public void Interrupt() { }
}

public class AIBehaviourBorn : AIBehaviour;

public class AIBehaviourMove : AIBehaviour;

public class ProxyBehaviourMonster(MonsterEntity entity) : WorkBehaviour
{
    public Entity Entity => entity;
    /// <summary>
    /// Null until assigned, so check before reading isHit or calling Interrupt.
    /// </summary>
    public AIBehaviour CurrentBehaviour;

    public void Initial() { }

    public void SwitchBorn() { }

    public void Update() { }

    public void OnDead() { }
}
