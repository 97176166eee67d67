using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

[KernelIEnumerator]
sealed class RoleEntityUpdate() : UpdateSystem<RoleEntity>(x => x.Update());

/// <summary>The hero.</summary>
public sealed partial class RoleEntity : Entity
{
    /// <summary>An entry sets these two to keep placements together.</summary>
    public float EntryLimitPlacementSpawnRange;
    public float EntryLimitPlacementSpawnPointRange;

    public RoleEntity()
    {
        base.ProxyAnimation = AddComponent<ProxyAnimationRole>(this);
        base.ProxyAttribute = AddComponent<ProxyAttributeRole>(this);
        ProxyJoystick = AddComponent<ProxyJoystick>(this);
        ProxyBehaviour = AddComponent<ProxyBehaviourRole>(this);
        ProxyWeapon = AddComponent<ProxyWeapon>(this);
        ProxyKnapsack = AddComponent<ProxyKnapsack>(this);
        base.ProxyEntry = AddComponent<ProxyEntryRole>(this);
    }

    public new RoleEntityUI ActorUI => (RoleEntityUI)base.ActorUI;
    public new RoleInitialData InitialData => (RoleInitialData)base.InitialData;
    public new ProxyAnimationRole ProxyAnimation => (ProxyAnimationRole)base.ProxyAnimation;
    public new ProxyAttributeRole ProxyAttribute => (ProxyAttributeRole)base.ProxyAttribute;
    public new ProxyEntryRole ProxyEntry => (ProxyEntryRole)base.ProxyEntry;
    public ProxyJoystick ProxyJoystick { get; }
    public ProxyBehaviourRole ProxyBehaviour { get; }
    public ProxyWeapon ProxyWeapon { get; }
    public ProxyKnapsack ProxyKnapsack { get; }

    /// <summary>True once its attributes hold all that it brings into the fight.</summary>
    public bool IsSetUp { get; private set; }

    public override void Initial(EntityUI view, EntityInitialData data)
    {
        base.Initial(view, data);
        ProxyAttribute.Initial();
        ProxyAnimation.Initial();
        ProxyBuff.Initial();
        ProxyEntry.Initial();
        ProxyBehaviour.Initial();
        AddPeripheralProperties();
        ProxyAttribute.CalcAll();
        IsSetUp = true;
        InitBlood(BloodType.heroBlood);
        AttributeVary();
    }

    public override void Update()
    {
        if (IsStopBehaviour)
            return;
        base.Update();
        ProxyWeapon.Update();
        CollectDropItem();
    }

    public override void OnStartWave()
    {
        ResetHp();
        base.OnStartWave();
        ProxyWeapon.OnStartWave();
        ProxyEntry.OnStartWaveTriggerEntry();
    }

    public override void OnEndWave()
    {
        base.OnEndWave();
        ProxyWeapon.OnEndWave();
        ProxyEntry.OnEndWaveTriggerEntry();
    }

    /// <summary>Fills its HP, which also revives it.</summary>
    public void ResetHp() => ProxyAttribute.Hp.UpdateSurplus(ProxyAttribute.Hp.Value);

    public override bool IsDead() => base.IsDead() || ProxyAttribute.Hp.Surplus <= 0;

    public override void OnAddHP(float value) => ShowNumber(HurtType.AddHP, (int)value, Position);

    public override void OnHit(Damage damage)
    {
        base.OnHit(damage);
        Fight.UIManager.SanHongAnim();
        Fight.UIManager.DropBlood(damage, Position);
    }

    protected override void OnDead(Damage damage)
    {
        if (Fight.IsUseRoleRevive)
        {
            // It may live to die again. Until then its empty HP keeps hits off.
            _isDead = false;
            OnValidityChanged();
            Fight.RoleDead();
            return;
        }
        Fight.EndGame();
        base.OnDead(damage);
        ProxyBehaviour.OnDead();
    }

    /// <summary>Adds what the player earned in the hall: talents and worn equipment.</summary>
    void AddPeripheralProperties()
    {
        foreach (var talent in EvolutionHandle.GetAllAddAttribute())
            ProxyAttribute.GetAttribute(talent.Type).Add(talent.Value);
        foreach (long uid in PlayerHandle.GetResidentEQID().Values.Where(uid => uid > 0))
        {
            var bonus = PlayerHandle.GetEQLevelAttribute(uid);
            ProxyAttribute.GetAttribute(bonus.Type).Add(bonus.Value);
            ProxyEntry.Add(PlayerHandle.GetEQUnlockEntry(uid));
        }
    }
}
