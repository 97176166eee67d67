using static Ironvale.Framework.AttributeType;

namespace Ironvale.Game;

/// <summary>A unit's attributes, each worked out as (base + lasting + per-wave additions) x (1 + modification).</summary>
public partial class ProxyAttribute(Entity actor) : WorkBehaviour
{
    public Entity Actor { get; } = actor;

    /// <summary>The hero holds every kind. A monster holds only those asked for, since most of its kinds stay 0.</summary>
    public readonly Dictionary<AttributeType, Attribute> Attributes = [];

    // The same by kind, for the lookups that a crowd makes every frame.
    readonly Attribute[] byKind = new Attribute[(int)Max];

    public Attribute Hp => field ??= GetAttribute(AttributeType.Hp);

    public virtual void Initial() { }

    public virtual void Update() { }

    public virtual float GetAttributeBaseValue(AttributeType type) => 0;

    public virtual void OnStartWave()
    {
        ClearPerWaveAdditions();
        foreach (var attribute in Attributes.Values)
            attribute.OnStartWave();
    }

    public virtual void OnEndWave()
    {
        ClearPerWaveAdditions();
        foreach (var attribute in Attributes.Values)
            attribute.OnEndWave();
    }

    public virtual void CausedDamage(Damage damage) { }

    public float ValueOf(AttributeType type) =>
        type is >= 0 and < Max && byKind[(int)type] is { } attribute ? attribute.Value : 0;

    /// <summary>Null for a number that is no kind.</summary>
    public Attribute GetAttribute(AttributeType type)
    {
        if (type is < 0 or >= Max)
            return null;
        if (byKind[(int)type] is { } known)
            return known;
        var attribute = CreateAttribute(type);
        attribute.Init(this, type);
        return Attributes[type] = byKind[(int)type] = attribute;
    }

    public T GetAttribute<T>(AttributeType type)
        where T : Attribute => GetAttribute(type) as T;

    public void CalcAll()
    {
        for (AttributeType type = 0; type < Max; type++)
            if (Attributes.ContainsKey(type) || GetAttributeBaseValue(type) != 0)
                Calc(type);
    }

    /// <summary>Works out one kind again, and then the kind that it is a percentage of.</summary>
    public Attribute Calc(AttributeType type)
    {
        var attribute = GetAttribute(type);
        if (attribute == null)
            return null;
        float sum = GetAttributeBaseValue(type) + (AttributeAdditions[type] + PerWaveAttributeAdditions[type]);
        attribute.SetValue(
            type switch
            {
                AttackSpeed => MathF.Max(0, sum * (1 - ValueOf(PCT_AttackSpeed))),
                Speed => sum * (1 + ValueOf(PCT_Speed)),
                CombustionSpeed => MathF.Max(0, sum * (1 + ValueOf(PCT_CombustionSpeed))),
                PickingRange => MathF.Max(0, sum * (1 + ValueOf(PCT_PickingRange))),
                _ => sum,
            }
        );
        if (ScaledBy(type) is { } scaled)
            Calc(scaled);
        return attribute;
    }

    protected virtual Attribute CreateAttribute(AttributeType type) => AddComponent<Attribute>();

    static AttributeType? ScaledBy(AttributeType percentage) =>
        percentage switch
        {
            PCT_AttackSpeed => AttackSpeed,
            PCT_Speed => Speed,
            PCT_CombustionSpeed => CombustionSpeed,
            PCT_PickingRange => PickingRange,
            _ => null,
        };

    void ClearPerWaveAdditions()
    {
        var cleared = PerWaveAttributeAdditions.Kinds;
        PerWaveAttributeAdditions.Clear();
        if (Actor.ProxyEntry != null)
            Actor.ProxyEntry.OnPerWaveAdditionsCleared();
        foreach (var type in cleared)
            Calc(type);
    }
}
