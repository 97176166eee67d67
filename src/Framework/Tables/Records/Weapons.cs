namespace Ironvale.Framework;

/// <summary>A weapon at one quality.</summary>
[Serializable]
public sealed class WeaponDefine
{
    [Key]
    public int id;

    /// <summary>What two of these merge into.</summary>
    [IdOf<WeaponDefine>(Optional = true)]
    public int nextweapon;

    [IdOf<WeaponResDefine>]
    public int resId;

    /// <summary>Its family: the same weapon at every quality.</summary>
    public int kind;
    public Quality quality;

    [Translated]
    public string name = "";

    [SpriteName]
    public string icon = "";
    public int price;

    /// <summary>The classes whose set bonuses it counts towards.</summary>
    public List<WeaponType> type = [];

    /// <summary>1 for ranged, 0 for melee.</summary>
    public int isRemotely;

    /// <summary>How far it looks for targets.</summary>
    public float observeRange;

    /// <summary>How it pierces.</summary>
    public List<float> breakthrough = [];

    /// <summary>How it bounces.</summary>
    public List<float> catapult = [];
    public float range;
    public float damage;

    /// <summary>Each adds the hero's attribute, times the value, to its damage.</summary>
    public List<AttributeData> damageAdd = [];
    public float crit;
    public float critMultiple;
    public float cd;
    public float repel;
    public float hpSteal;

    /// <summary>Further attributes of the weapon itself.</summary>
    public List<AttributeData> addAttribute = [];

    /// <summary>Attributes it gives the hero.</summary>
    public List<AttributeData> addPlayerAttribute = [];

    [IdOf<EntryDefine>]
    public List<int> entries = [];
    public int bulletNum;

    /// <summary>Degrees between the bullets of one attack.</summary>
    public float bulletOffsetAngle;
}

/// <summary>A weapon's look, attacks and animation frames. A "thorn" is a thrust, and "displace" its lunge.</summary>
[Serializable]
public sealed class WeaponResDefine
{
    [Key]
    public int id;

    [TemplateName]
    public string prefab = "";
    public string className = "";
    public string AnimNamePrefix = "";

    [IdOf<BulletDefine>(Optional = true)]
    public int bulletId;

    /// <summary>Its angle at rest, in degrees.</summary>
    public float defaultRotZ;
    public List<WeaponAttackType> attackType = [];
    public List<int> enableDamageFrame_Slash = [];
    public List<int> disableDamageFrame_Slash = [];
    public int startDisplaceFrame_Slash;
    public int endDisplaceFrame_Slash;
    public List<int> enableDamageFrame_Thorn = [];
    public List<int> disableDamageFrame_Thorn = [];
    public int startDisplaceFrame_Thorn;
    public int endDisplaceFrame_Thorn;
    public float explodeRange;
    public ParticleParam explodeParticle = new();
    public ParticleParam attackParticle = new();
    public List<ParticleParam> hitParticle = [];

    [IdOf<SoundDefine>(Optional = true)]
    public string attackSound = "";

    [IdOf<SoundDefine>(Optional = true)]
    public string explodeSound = "";
}

/// <summary>The bonuses for carrying one to six weapons of a class.</summary>
[Serializable]
public sealed class WeaponBondDefine
{
    [Key]
    public WeaponType type;
    public List<AttributeData> one = [];
    public List<AttributeData> two = [];
    public List<AttributeData> three = [];
    public List<AttributeData> four = [];
    public List<AttributeData> five = [];
    public List<AttributeData> six = [];
}

/// <summary>A projectile.</summary>
[Serializable]
public sealed class BulletDefine
{
    [Key]
    public int id;
    public string name = "";

    [TemplateName]
    public string prefab = "";
    public string className = "";
    public float lifeTime;
    public float speed;
    public float explodeRange;
    public ParticleParam explodeParticle = new();
    public List<ParticleParam> hitParticle = [];

    /// <summary>Seconds for a full turn; 0 for no spin.</summary>
    public float rotationSpeed;
}
