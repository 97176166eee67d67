namespace Ironvale.Game;

/// <summary>One number of a unit. Change it with <see cref="Add"/>; its owner works out the value.</summary>
public class Attribute : Info
{
    public Action<Info> OnSurplusChange;

    public ProxyAttribute ProxyAttribute { get; private set; }
    public AttributeType Type { get; private set; }

    /// <summary>What is left of a pool whose size is the value: for HP, the current HP.</summary>
    public float Surplus { get; private set; }

    public float Percent => Surplus / Value;
    public float ValueByOneAdd => Value + 1;
    public float ValueByOneReduce => 1 - Value;

    /// <summary>Whether it is a stock that cannot be overdrawn.</summary>
    public virtual bool LimitNotLessThanZero => false;

    protected Entity Owner => ProxyAttribute.Actor;

    bool IsHp => Type == AttributeType.Hp;

    public virtual void Init(ProxyAttribute proxyAttribute, AttributeType type) =>
        (ProxyAttribute, Type) = (proxyAttribute, type);

    public virtual void Add(float value) => ProxyAttribute.AddAttributeAddition(Type, value, LimitNotLessThanZero);

    /// <summary>False, with nothing taken, when it is a stock that holds less.</summary>
    public virtual bool Reduce(float value)
    {
        if (LimitNotLessThanZero && value > Value)
            return false;
        ProxyAttribute.AddAttributeAddition(Type, -value, LimitNotLessThanZero);
        return true;
    }

    public override void SetValue(float newValue)
    {
        if (IsLockMaxHP())
            return;
        AttrAddition(ref newValue);
        AttributeRange(ref newValue);
        bool isDrained = IsHp && Value > 0 && Surplus <= 0;
        base.SetValue(newValue);

        // A new maximum neither kills nor revives.
        if (!isDrained)
            SetSurplus(Surplus + LastDiffValue, least: IsHp ? MathF.Min(Surplus, 1) : 0);
        AttrChangeTriggerEntry();
    }

    /// <summary>Drains or fills the pool, within its bounds. Entries do not hear of it.</summary>
    public void ModifySurplus(float delta) => SetSurplus(Surplus + delta, least: 0);

    /// <summary>Sets the pool outright, as a refill does. Only damage kills, so HP is set to 1 at the least.</summary>
    public override void UpdateSurplus(float newSurplus)
    {
        Surplus = IsHp ? MathF.Max(newSurplus, 1) : newSurplus;
        TellOwnerOfHp();
        OnSurplusChange?.Invoke(this);
        if (IsHp)
            AttrChangeTriggerEntry();
    }

    /// <summary>For a chance, rolls it.</summary>
    public virtual bool CanEffective() => true;

    public virtual void Update() { }

    public virtual void OnStartWave() { }

    public virtual void OnEndWave() { }

    public virtual void CausedDamage(Damage damage) { }

    /// <summary>Applies the unit's multiplier, and rounds a whole-number kind down.</summary>
    protected virtual void AttrAddition(ref float value)
    {
        value = ProxyAttribute.RoleAttrModificationCalculate(Type, value);
        if (!FormulaTool.IsPercentCount(Type))
            value = Maths.FloorToInt(value);
    }

    protected virtual void AttributeRange(ref float value) =>
        value = Maths.Clamp(
            value,
            FormulaTool.GetAttrLowerLimit(Type, Owner),
            FormulaTool.GetAttrSuperiorLimit(Type, Owner)
        );

    /// <summary>Whether an entry has frozen maximum HP. It waits for the hero's set-up, or there would be none to freeze.</summary>
    public virtual bool IsLockMaxHP() =>
        IsHp && Owner is RoleEntity { IsSetUp: true } hero && hero.ProxyEntry.IsOwnEntryType(EntryType.entry21);

    protected virtual void AttrChangeTriggerEntry()
    {
        if (Owner.ProxyEntry != null)
            Owner.ProxyEntry.OnAttrChangeTriggerEntry(Type, LastDiffValue);
    }

    void SetSurplus(float surplus, float least)
    {
        surplus = Maths.Clamp(surplus, least, Value);
        if (surplus == Surplus)
            return;
        Surplus = surplus;
        TellOwnerOfHp();
        OnSurplusChange?.Invoke(this);
    }

    /// <summary>A unit whose HP runs out or comes back stops or starts counting in searches.</summary>
    void TellOwnerOfHp()
    {
        if (IsHp)
            ProxyAttribute?.Actor.OnValidityChanged();
    }
}
