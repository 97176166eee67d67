using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

// The receiving end of a hit or a heal.
public partial class Entity
{
    /// <summary>Refuses every heal that does not insist.</summary>
    public bool ShieldOtherChannelTreatDamage;

    /// <summary>Ignores all damage but a suicide.</summary>
    public bool IsNoInjury;

    /// <summary>Set from the first step of its death, before anything else can tell.</summary>
    protected bool _isDead;

    /// <summary>
    /// Whatever a monster's <see cref="IsValid"/> reads may have changed: its death, its HP or its behaviour. A handler
    /// only takes note, as the team's grid does, so that a search need not visit each neighbour to ask.
    /// </summary>
    public event Action ValidityChanged;

    public void OnValidityChanged() => ValidityChanged?.Invoke();

    public override void TakeDamage(Damage damage)
    {
        if (damage.IsSuicide)
        {
            Die(damage);
            return;
        }
        if (!Global.Instance.IsFinghting() || !IsValid() || IsNoInjury)
            return;
        if (ResistDamageTimes > 0)
        {
            ShowEffect(Consts.BlockSpecialEffect, Position);
            SetResistDamageTimes(-1);
            return;
        }

        AddCamareShake();
        TakeDamagePlayEffect();
        TakeDamageShake();
        var hp = ProxyAttribute.Hp;
        hp.ModifySurplus(-(int)damage.Value);
        UpdateBoold((int)hp.Surplus);
        if (hp.Surplus > 0)
        {
            OnHit(damage);
            ProxyEntry.OnTakeDamageTriggerEntry(damage);
        }
        else
            Die(damage);
    }

    public override void CausedDamage(Damage damage)
    {
        if (ProxyAttribute != null)
            ProxyAttribute.CausedDamage(damage);
    }

    public override void Dodge()
    {
        ShowNumber(HurtType.Miss, 0, Position);
        if (ProxyEntry != null)
            ProxyEntry.OnDodgeTriggerEntry();
    }

    public override void TreatDamage(float value, bool ignoreShieldOtherChannel = false)
    {
        if (ProxyAttribute == null || IsDead() || (value == 0 && !IsValid()))
            return;
        if ((ShieldOtherChannelTreatDamage && !ignoreShieldOtherChannel) || ProxyAttribute.Hp.Percent >= 1)
            return;
        TreatDamagePlayEffect();
        ProxyAttribute.Hp.ModifySurplus(value);
        OnAddHP(value);
    }

    /// <summary>Dies at once, in any state, without loot or a kill for anyone.</summary>
    public virtual void Suicide() => Damage.Suicide(this).Dispatch();

    /// <summary>A hit that it survived.</summary>
    public virtual void OnHit(Damage damage) => PlayDamageSound(damage, isDead: false);

    public virtual void OnAddHP(float value) { }

    public virtual void AddCamareShake()
    {
        if (this is not RoleEntity)
            Fight.CameraManager.CameraControl.AddShake(0.05f, 2, 1, false);
    }

    public virtual void TakeDamagePlayEffect()
    {
        if (this is RoleEntity)
            ShowEffect(Consts.CharacterHitSpecialEffects, Position);
    }

    public virtual void TakeDamageShake()
    {
        if (this is RoleEntity)
            SdkBase.Vibrate(150);
    }

    public virtual void TreatDamagePlayEffect() => ShowEffect(Consts.RegenerationSpecialEffect, Position);

    public virtual void PlayDamageSound(Damage damage, bool isDead)
    {
        if (GetTeam() == ETeamType.Role || damage.IsSuicide || (damage.isBurn && !isDead))
            return;
        PlaySound(
            damage.isBurn ? "战斗燃烧死亡"
            : damage.IsCrit ? "战斗暴击"
            : "战斗怪物受击"
        );
    }

    /// <summary>The only way into <see cref="OnDead"/>: a death may end the wave, which kills every unit again.</summary>
    protected void Die(Damage damage)
    {
        if (_isDead || isDisposed)
            return;
        _isDead = true;
        OnValidityChanged();
        OnDead(damage);
    }

    protected virtual void OnDead(Damage damage)
    {
        PlayDamageSound(damage, isDead: true);
        OnDeadTriggerEntry(damage);
        KillStatistics(damage);
        Fight.UnitManager.RemoveUnit(ActorUI, damage.IsSuicide);
        ProxyStatus.OnDead();
        ProxyBuff.OnDead();
    }

    /// <summary>The flash, sparks and number that the hero's enemies answer a hit with.</summary>
    protected void ShowHit(Damage damage, ParticleParam sparks)
    {
        ProxyStatus.Add(EStatus.HitTwinkle, damage.From, Color.White, 0.05f);
        ShowEffect(sparks, Position);
        Fight.UIManager.DropBlood(damage, Position);
    }

    void OnDeadTriggerEntry(Damage damage)
    {
        if (!damage.IsSuicide && GetTeam() == ETeamType.Monster)
            Hero.ProxyEntry.OnEnemyDeadTriggerEntry(this);
    }

    void KillStatistics(Damage damage)
    {
        if (damage.IsSuicide || this is not MonsterEntity monster)
            return;
        var data = Fight.DataManager;
        if (monster.Rank == MonsterType.Elite)
            data.KillEliteNumber++;
        else if (monster.Rank == MonsterType.Boss)
            data.KillBossNumber++;
        else
            data.killNumber++;
        TaskHandle.SetTaskSchedule(TaskConditionType.怪物击杀数, 1);
    }
}
