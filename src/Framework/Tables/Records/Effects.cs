namespace Ironvale.Framework;

/// <summary>A timed effect on a unit.</summary>
[Serializable]
public sealed class BuffDefine
{
    [Key]
    public int id;
    public string name = "";

    [Translated]
    public string desc = "";
    public float time;

    /// <summary>What adding it again does.</summary>
    public Superposition superposition;

    /// <summary>The most stacks.</summary>
    public int superpositionNum;

    /// <summary>How often it may act; 0 for no limit.</summary>
    public int applyTimes;

    /// <summary>Whether it acts as soon as it is added.</summary>
    public bool isAddApply;
    public BuffApplyEventTrigger buffApplyEventTrigger = new();
    public BuffTargetType buffTargetType;

    /// <summary>What ends it.</summary>
    public List<BuffRemoveApplyTriggleType> buffRemoveType = [];
    public BuffApplyEffect buffApplyEffect = new();

    /// <summary>Shown while it lasts.</summary>
    public ParticleParam specialEffects = new();
    public ParticleParam applySpecialEffects = new();
    public ParticleParam removeSpecialEffects = new();

    [IdOf<SoundDefine>(Optional = true)]
    public string buffAttachSound = "";

    [IdOf<SoundDefine>(Optional = true)]
    public string buffApplySound = "";
    public float outLineEffect;
}

/// <summary>When a buff acts.</summary>
[Serializable]
public sealed class BuffApplyEventTrigger
{
    public BuffEventTriggerType TriType;

    /// <summary>For a timed trigger, the period in seconds.</summary>
    public float TgrParams1;
    public float TgrParams2;
    public float TgrParams3;
    public float TgrParams4;
}

/// <summary>What a buff does.</summary>
[Serializable]
public sealed class BuffApplyEffect
{
    public ApplyEffectType Type;
    public float TgrParams1;
    public float TgrParams2;
    public float TgrParams3;
    public float TgrParams4;
    public float TgrParams5;
}

/// <summary>A trait of a hero, weapon, item, piece of equipment or level.</summary>
[Serializable]
public sealed class EntryDefine
{
    public int type;

    [Key]
    public int id;

    [Translated]
    public string desc = "";
    public List<EntryAttribute> attribute = [];
}

/// <summary>One effect of a trait. Its type gives the parameters their meaning.</summary>
[Serializable]
public sealed class EntryAttribute
{
    public EntryType type;
    public float params1;
    public float params2;
    public float params3;
    public float params4;
    public float params5;
    public float params6;
    public float params7;
    public float params8;
    public float params9;
    public float params10;
}
