/*
 * Runs trees, turrets and mines as one entity, with Kind choosing what applies. Initial sets up
 * the animation and behaviour proxies and fills the health, and Update advances the animation
 * before it tries to attack. TakeDamage lowers the health of trees alone and leads to OnHit or to
 * death. OnDead then starts the death clip, and the behaviour proxy destroys the entity when that
 * clip ends.
 */
using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

[KernelIEnumerator]
sealed class PlacementEntityUpdate() : UpdateSystem<PlacementEntity>(x => x.Update());

/// <summary>A placement's view.</summary>
public sealed class PlacementEntityUI : EntityUI, ITriggerHandler
{
    public new PlacementEntity Actor => (PlacementEntity)base.Actor;

    public void OnTriggerEnter(Collider other)
    {
        if (Actor != null)
            Actor.OnContact(other);
    }
}

/// <summary>A unit that stands still: a tree to chop, or one of the hero's turrets and mines, which cannot be hurt.</summary>
public sealed partial class PlacementEntity : Entity
{
    float _currHP;

    public PlacementEntity()
    {
        ProxyAnimation = AddComponent<ProxyAnimationPlacement>(this);
        ProxyBehaviour = AddComponent<ProxyBehaviourPlacement>(this);
    }

    public new PlacementEntityUI ActorUI => (PlacementEntityUI)base.ActorUI;
    public new PlacementInitialData InitialData => (PlacementInitialData)base.InitialData;
    public ProxyBehaviourPlacement ProxyBehaviour { get; }

    public PlacementType Kind => Row.PlacementType;

    static RoleEntity PlayerCharacter => Hero;
    PlacementDefine Row => InitialData.PlacementDefine;

    public override void Initial(EntityUI view, EntityInitialData data)
    {
        base.Initial(view, data);
        ProxyAnimation.Initial();
        ProxyBehaviour.Initial();
        // Trees do not attack and mines explode without a clip, so neither has an attack clip to
        // listen to.
        if (Kind is not (PlacementType.Tree or PlacementType.Mine))
            ProxyBehaviour.InitialAttack();
        InitArrt();
    }

    /// <summary>Tells the entries that count trees. Call it after the unit lists have gained or lost this one.</summary>
    public void NotifyUpdateTreeNum(bool isAdd)
    {
        if (Kind == PlacementType.Tree)
            PlayerCharacter.ProxyEntry.OnUpdateTreeNum(isAdd);
    }

    public override void Update()
    {
        if (IsStopBehaviour)
            return;
        base.Update();
        ProxyAnimation.Update();
        TryAttack();
    }

    /// <summary>
    /// Covers the whole born and death clips: until the first ends, a turret cannot fire and a tree
    /// cannot be hurt.
    /// </summary>
    public override bool IsValid() => !_isDead && !ProxyBehaviour.IsBornOrDead();

    /// <summary>
    /// The list patterns need enough elements: a Transfixion of [3, 0.5] gives a count of 3 and a
    /// share of 0.5, while [3] gives the count but a share of 0. A null or empty list gives 0 for
    /// both.
    /// </summary>
    public override float GetAttribute(AttributeType type) =>
        type switch
        {
            AttributeType.Hp => _currHP,
            AttributeType.Damage => Row.damage,
            AttributeType.AttackSpeed => Row.attackSpeed,
            AttributeType.Range => Row.attackRange,
            AttributeType.ExplodeRange => Row.DamageRange,
            AttributeType.Transfixion when Row.Transfixion is [var count, _, ..] => count,
            AttributeType.PCT_TransfixionDamage when Row.Transfixion is [_, var share, ..] => share,
            _ => 0,
        };

    public override void TakeDamage(Damage damage)
    {
        // Even one that is still being born must go when the wave ends.
        if (damage.IsSuicide)
        {
            Die(damage);
            return;
        }
        // Turrets and mines drop out here, which is what makes them immune; only the suicide
        // branch above can end them through this method.
        if (Kind != PlacementType.Tree || !IsValid() || !Global.Instance.IsFinghting())
            return;
        AddCamareShake();
        bool isFelledAtOnce = PlayerCharacter.ProxyEntry.IsOwnEntryType(EntryType.entry10);
        // A hero who owns entry10 fells the tree with one hit, however small the damage.
        _currHP = isFelledAtOnce ? 0 : _currHP - damage.Value;
        if (_currHP > 0)
            OnHit(damage);
        else
            Die(damage);
    }

    public override void OnHit(Damage damage)
    {
        if (Kind == PlacementType.Tree)
            ShowHit(damage, Row.blowParticle);
    }

    protected override void OnDead(Damage damage)
    {
        base.OnDead(damage);
        ProxyBehaviour.OnDead();
        // A tree removed by suicide damage, as at the end of a wave, leaves no loot.
        if (Kind == PlacementType.Tree && !damage.IsSuicide)
            DropItem(damage);
        NotifyUpdateTreeNum(false);
    }

    /// <summary>
    /// With hp 10, hpWave 2 and wave 3 the tree starts at 10 + 6 + 1 = 17. The extra 1 keeps a row
    /// with zero health from starting at zero.
    /// </summary>
    void InitArrt() => _currHP = Row.hp + Row.hpWave * Fight.DataManager.CurWave + 1;

    void DropItem(Damage damage)
    {
        // A row of [2, 5] asks for Rng.Range(2, 6), one past the most, [3] gives exactly 3, and an
        // empty or null row gives none.
        int materials = Row.coinsDropped switch
        {
            [var least, var most, ..] => Rng.Range(least, most + 1),
            [var exactly] => exactly,
            _ => 0,
        };
        Loot.DropMaterials(this, damage, materials);
        if (Rng.Value < Row.foodDropRate)
            Loot.DropFruitOrBox(this, Loot.BoxChance(Row.boxDropRate));
    }
}
