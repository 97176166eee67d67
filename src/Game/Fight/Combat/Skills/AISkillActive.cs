using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

/// <summary>A skill that comes before the basic attack. It can fire bullets, put out objects and call monsters.</summary>
public class AISkillActive : AISkill
{
    const float BossBulletSpeed = 0.8f;

    /// <summary>All the bullets of a skill together hurt once in this many seconds.</summary>
    const float BulletHitInterval = 1;

    /// <summary>The real time of its bullets' last hit; 0 lets the next one count.</summary>
    public float BulletLastEndedTime;

    // The damage at the last shot, for bullets that land after the monster is gone.
    Damage shotDamage;

    public override void Initial(AISkillInitialData initialData, ProxySkillMonster proxySkill)
    {
        base.Initial(initialData, proxySkill);
        InitialUI();
    }

    /// <summary>Builds what the monster carries for this skill all its life.</summary>
    public virtual void InitialUI() { }

    /// <summary>Takes the row's object from its pool, under the monster unless a parent is given.</summary>
    public virtual Node CreatUI(Node parent) =>
        ObjectPool.Pop(Row.prefabName, parent != null ? parent : Monster.ActorUI.Node);

    /// <summary>Puts the row's object into the arena, where it plays to its end whatever becomes of the monster.</summary>
    public virtual AISkillActiveItemUI InitialUIStandAlone()
    {
        var view = CreatUI(Fight.MonsterNode).GetComponent<AISkillActiveItemUI>();
        view.InitialUI(InitialData, DamageNow(), ResetCD);
        return view;
    }

    /// <summary>Hurts the hero at every touch.</summary>
    public virtual void TriggerEnter(Collider collider) => Monster.HurtOnContact(collider, shotDamage);

    public virtual void BulletTriggerEnter(Collider collider)
    {
        if (IsBulletInCD() && Monster.HurtOnContact(collider, shotDamage))
            BulletLastEndedTime = Clock.RealTime;
    }

    /// <summary>True when its bullets may hurt again.</summary>
    public virtual bool IsBulletInCD() => Clock.RealTime - BulletLastEndedTime > BulletHitInterval;

    public BulletUI SpawnBullet(float angle)
    {
        var (bullet, node) = (Tables.GetBulletByid(Row.bulletID), Monster.ActorUI.Node);
        var mouth = node.Position + new Vector2(0, node.LocalScale.Y * 0.5f);
        return Fight.SpawnBullet(bullet.prefab, GetBulletInitialData(bullet), mouth, node.Rotation + angle);
    }

    public BulletInitialData GetBulletInitialData(BulletDefine bullet)
    {
        if (Monster.Rank == MonsterType.Boss)
        {
            bullet = Copy.Clone(bullet);
            bullet.speed *= BossBulletSpeed;
        }
        shotDamage = DamageNow();
        return new BulletInitialData
        {
            ClassName = bullet.className,
            Team = ETeamType.Monster,
            Owner = Monster,
            BulletDefine = bullet,
            Damage = shotDamage.Value,
            skillID = Row.id,
            skillData = Row.nextbulletData.Count > 0 ? Row.nextbulletData : null,
            onContact = BulletTriggerEnter,
        };
    }

    public void ResetCD() => LastEndedTime = Clock.RealTime;

    /// <summary>The middle of a circle of the row's range that lies inside the arena, as near the monster as may be.</summary>
    public Vector2 CreatMonsterPos()
    {
        var (position, half) = (Monster.Position, Fight.MapManager.boundaryFight.Size / 2);
        return new(Inside(position.X, half.X), Inside(position.Y, half.Y));

        float Inside(float at, float edge) =>
            MathF.Abs(at) + Row.range >= edge ? MathF.CopySign(edge - Row.range, at) : at;
    }

    protected void SpawnMonsters() =>
        Fight.MonsterSpawner.CreatMonster(Row.monsterID, Row.number, Row.range, CreatMonsterPos());

    protected void GiveBuffs(Entity entity)
    {
        foreach (var id in Row.buffID)
            entity.ProxyBuff.AddBuff(id, Monster);
    }

    // A monster may have no target: it can die before it has looked for one, and a knock-back makes it forget.
    Damage DamageNow() =>
        Ai.Target != null
            ? Damage.Get(Monster, Ai.Target)
            : new Damage { From = Monster, Value = Monster.GetAttribute(AttributeType.Damage) };
}

/// <summary>A skill without a clip of its own: when the warning is over it does its work and ends.</summary>
public abstract class InstantSkill : AISkillActive
{
    public sealed override void BeginAttackAnim()
    {
        Use();
        End();
    }

    protected abstract void Use();
}
