namespace Ironvale.Framework;

/// <summary>A reward, a cost or an entry of a pool.</summary>
[Serializable]
public sealed class BPItem
{
    /// <summary>
    /// An item, equipment, hero or pool id, as <see cref="type"/> says. As a cost, -1 is money and -2 an advert.
    /// </summary>
    public int id;
    public BackPackType type;

    /// <summary>The amount: draws for a pool, hours for idle rewards, cents for money.</summary>
    public int num;

    /// <summary>Its weight in a random draw.</summary>
    public int weight;
}

/// <summary>An amount of one attribute.</summary>
[Serializable]
public sealed class AttributeData
{
    public AttributeType Type;
    public float Value;
}

/// <summary>A visual effect.</summary>
[Serializable]
public sealed class ParticleParam
{
    [TemplateName]
    public string Name = "";

    /// <summary>Seconds until it returns to its pool; 0 leaves that to whoever spawned it.</summary>
    public float Time;

    /// <summary>Whether it moves with its owner.</summary>
    public bool IsFollow;
}
