/*
 * Joins a monster's animation, attributes, behaviour and skills into one unit. The constructor
 * adds the four proxies, Initial sets them up from the view and its data, and Update runs
 * behaviour before skills. OnHit and OnDead flag the current behaviour and push the monster back
 * through its status proxy; a death that is not a suicide also gives loot. Rank decides whether it
 * has a boss bar, an elite bar or an arrow, and the arrow goes when it dies.
 */
using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

[KernelIEnumerator]
sealed class MonsterUpdate() : UpdateSystem<MonsterEntity>(x => x.Update());

/// <summary>A monster's view.</summary>
public sealed class MonsterEntityUI : EntityUI
{
    public new MonsterEntity Actor => (MonsterEntity)base.Actor;
}

/// <summary>An enemy of any rank.</summary>
public sealed class MonsterEntity : Entity
{
    // The runaway chest: an arrow points it out, and what it carries is always a box.
    const int ChestId = 1011001;
    const int ChestResId = 101101;

    DemoFightPanelRef.BossDefine _bossBloodUI;
    ArrowTips _arrowTips;

    public MonsterEntity()
    {
        base.ProxyAnimation = AddComponent<ProxyAnimationMonster>(this);
        base.ProxyAttribute = AddComponent<ProxyAttributeMonster>(this);
        ProxyBehaviour = AddComponent<ProxyBehaviourMonster>(this);
        ProxySkill = AddComponent<ProxySkillMonster>(this);
    }

    public new MonsterEntityUI ActorUI => (MonsterEntityUI)base.ActorUI;
    public new MonsterInitialData InitialData => (MonsterInitialData)base.InitialData;
    public new ProxyAnimationMonster ProxyAnimation => (ProxyAnimationMonster)base.ProxyAnimation;
    public new ProxyAttributeMonster ProxyAttribute => (ProxyAttributeMonster)base.ProxyAttribute;
    public ProxyBehaviourMonster ProxyBehaviour { get; }
    public ProxySkillMonster ProxySkill { get; }

    public MonsterType Rank => Row.monsterType;

    /// <summary>A boss's bar on the HUD, fetched at first need. Null for other ranks, and where the HUD has none.</summary>
    public DemoFightPanelRef.BossDefine BossBloodUI
    {
        get
        {
            // While the HUD gives null, each later read asks again. The bar starts from the
            // current Hp, so the attributes must be calculated before the first read.
            if (_bossBloodUI == null && Rank == MonsterType.Boss)
            {
                _bossBloodUI = Fight.UIManager.GetBossBloodUI(this);
                _bossBloodUI?.Init((int)ProxyAttribute.Hp.Surplus);
            }
            return _bossBloodUI;
        }
    }

    MonsterDefine Row => InitialData.MonsterDefine;
    /// <summary>
    /// A zero in the row allows the push; any other value makes the monster immovable, both on a
    /// hit and at death.
    /// </summary>
    bool CanBeKnockedBack => Row.repel == 0;

    public override void Initial(EntityUI view, EntityInitialData data)
    {
        // The base call takes the view and data first, since the animation proxy looks for its
        // animator under ActorUI. CalcAll has to run before the boss bar is fetched, as the bar is
        // filled from Hp.
        base.Initial(view, data);
        ProxyAnimation.Initial();
        ProxyAttribute.Initial();
        ProxyBehaviour.Initial();
        ProxySkill.Initial();
        ProxyAttribute.CalcAll();
        ProxyBehaviour.SwitchBorn();
        if (Rank == MonsterType.Boss)
            _ = BossBloodUI;
        else if (Rank == MonsterType.Elite)
            InitBlood(BloodType.eliteBlood);
        InitNeedScreenArrowIndication();
    }

    public override void Update()
    {
        if (IsStopBehaviour)
            return;
        base.Update();
        ProxyBehaviour.Update();
        // The behaviour's own update can end with this monster disposed, and its skills must not
        // run after that.
        if (!isDisposed)
            ProxySkill.Update();
    }

    /// <summary>
    /// A monster still being born is not valid although it is not dead. IsDead also turns true as
    /// soon as Hp reaches zero, without waiting for _isDead.
    /// </summary>
    public override bool IsValid() => ProxyBehaviour.CurrentBehaviour is not AIBehaviourBorn && !IsDead();

    public override bool IsDead() => _isDead || ProxyAttribute.Hp.Surplus <= 0;

    public override void MakeDamage(Actor target) => Damage.Get(this, target).Dispatch();

    public override void UpdateBoold(int surplus) => BossBloodUI?.SetValue(surplus);

    public override void OnHit(Damage damage)
    {
        base.OnHit(damage);
        Hit();
        // The status proxy drops this push if an earlier Repel is still running, so quick hits do
        // not add up their distances.
        if (CanBeKnockedBack && damage.RepelDis > 0)
            KnockBack(damage.From, damage.RepelDir, damage.RepelDis);
        ShowHit(damage, InitialData.MonsterResDefine.blowParticle);
    }

    protected override void OnDead(Damage damage)
    {
        base.OnDead(damage);
        Hit();
        ProxySkill.OnDead(damage.IsSuicide);
        ProxyBehaviour.OnDead();
        DestroyArrowTips();
        // A suicide stops here: skills, behaviour and arrow have been told, but there is no loot,
        // no push and no blood.
        if (damage.IsSuicide)
            return;

        DropItem(damage);
        if (CanBeKnockedBack)
        {
            // Add refuses a second Repel while one runs, so the old one is forced out first;
            // otherwise the final push would be lost.
            if (ProxyStatus.Have(EStatus.Repel))
                ProxyStatus.Remove(EStatus.Repel, true);
            // Pushes away from the killer: one at (2, 0) and a monster at (5, 0) give the
            // direction (3, 0). Damage without a source brings its own direction.
            KnockBack(this, damage.From != null ? Position - damage.From.Position : damage.RepelDir, 1);
        }
        Fight.UIManager.DropBlood(damage, Position);
    }

    /// <summary>Tells a behaviour that waits to be provoked.</summary>
    void Hit()
    {
        if (ProxyBehaviour.CurrentBehaviour != null)
            ProxyBehaviour.CurrentBehaviour.isHit = true;
    }

    void KnockBack(Actor source, Vector2 direction, float distance) =>
        ProxyStatus.Add(EStatus.Repel, source, direction, distance, InitialData.MonsterResDefine.repelSpeed);

    void DropItem(Damage damage)
    {
        if (Rng.Value < Row.coinsDropRate)
            Loot.DropMaterials(this, damage, Row.coinsDropped);
        // Bosses and elites get the box of their rank without a roll and never reach the food
        // roll. For the others that roll decides whether anything drops, and only then does the
        // box chance count, which is 1 for the chest.
        if (Rank is MonsterType.Boss or MonsterType.Elite)
            Loot.DropBox(this, Rank == MonsterType.Boss ? ItemType.RandomBoxBoss : ItemType.RandomBoxElite);
        else if (Rng.Value < Row.foodDropRate)
            Loot.DropFruitOrBox(this, Row.id == ChestId ? 1 : Loot.BoxChance(Row.boxDropRate));
    }

    void InitNeedScreenArrowIndication()
    {
        // The chest is known here by its resource id, whereas DropItem compares the row id, so a
        // new chest variant has to be checked against both constants.
        bool isChest = Rank == MonsterType.Normal && InitialData.MonsterResDefine.id == ChestResId;
        if (_arrowTips != null || !(isChest || Rank is MonsterType.Elite or MonsterType.Boss))
            return;
        var arrow = Fight.UIManager.SpawnArrowTips((int)Rank);
        if (arrow == null)
            return;
        _arrowTips = AddComponent<ArrowTips>();
        _arrowTips.Init((RectNode)arrow, ActorUI.Node, Hero.ActorUI.Node);
    }

    void DestroyArrowTips()
    {
        RemoveComponent(_arrowTips);
        // Clearing the field lets a later Initial create a new arrow, since it skips a monster
        // that still holds one.
        _arrowTips = null;
    }
}
