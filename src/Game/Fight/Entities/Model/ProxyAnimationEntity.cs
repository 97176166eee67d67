namespace Ironvale.Game;

[KernelIEnumerator]
sealed class ProxyAnimationRoleUpdate() : UpdateSystem<ProxyAnimationRole>(x => x.Update());

[KernelIEnumerator]
sealed class ProxyAnimationMonsterUpdate() : UpdateSystem<ProxyAnimationMonster>(x => x.Update());

/// <summary>Animates a unit's figure.</summary>
public abstract class ProxyAnimationEntity<T>(T entity) : ProxyAnimation
    where T : Entity
{
    public T Entity { get; } = entity;

    public override void Initial() => SetAnimator(Entity.ActorUI.ModelNode.GetComponentInChildren<Animator>());
}

/// <summary>All heroes share the first one's clip names.</summary>
public sealed class ProxyAnimationRole(RoleEntity entity) : ProxyAnimationEntity<RoleEntity>(entity)
{
    public override string AnimationNamePrefix => "Role01" + base.AnimationNamePrefix;
}

/// <summary>A monster's clips are named after its template.</summary>
public sealed class ProxyAnimationMonster(MonsterEntity entity) : ProxyAnimationEntity<MonsterEntity>(entity)
{
    public override string AnimationNamePrefix =>
        field ??= Entity.InitialData.MonsterResDefine.prefab + base.AnimationNamePrefix;
}

/// <summary>A placement's clips are named after its template.</summary>
public sealed class ProxyAnimationPlacement(PlacementEntity entity) : ProxyAnimationEntity<PlacementEntity>(entity)
{
    public override string AnimationNamePrefix =>
        field ??= Entity.InitialData.PlacementDefine.prefab + base.AnimationNamePrefix;
}
