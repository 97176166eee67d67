namespace Ironvale.Framework;

/// <summary>A hero.</summary>
[Serializable]
public sealed class RoleDefine
{
    [Key]
    public int id;

    [IdOf<RoleResDefine>]
    public int resId;

    [Translated]
    public string name = "";

    /// <summary>The ways to unlock the hero.</summary>
    public List<LockType> lockType = [];

    /// <summary>The tags favoured in the hero's offers.</summary>
    public List<ItemTags> itemTags = [];

    /// <summary>The weapons to choose from before a fight.</summary>
    [IdOf<WeaponDefine>]
    public List<int> defaultWeapon = [];
    public int maxWeapon;

    [IdOf<ItemDefine>]
    public List<int> defaultItem = [];

    /// <summary>A weapon that the hero always starts with.</summary>
    [IdOf<WeaponDefine>(Optional = true)]
    public int initWeaponId;
    public float hp;
    public float speed;
    public List<AttributeData> addAttribute = [];

    [IdOf<EntryDefine>]
    public List<int> entries = [];
    public float pick;
    public float explodeRange;
}

/// <summary>A hero's look and class.</summary>
[Serializable]
public sealed class RoleResDefine
{
    [Key]
    public int id;
    public string className = "";

    [TemplateName]
    public string prefab = "";

    /// <summary>The figure shown in the hall.</summary>
    [TemplateName]
    public string UIPrefab = "";
    public ParticleParam pickMaterialParticle = new();
    public ParticleParam explodeParticle = new();

    [IdOf<SoundDefine>(Optional = true)]
    public string explodeSound = "";
}

/// <summary>A level that the hero reaches during a fight.</summary>
[Serializable]
public sealed class ExpDefine
{
    [Key]
    public int id;

    /// <summary>The experience needed for the next.</summary>
    public int exp;

    /// <summary>The hit points gained with it.</summary>
    public int maxUphp;
}

/// <summary>An item or a level-up choice of a fight.</summary>
[Serializable]
public sealed class ItemDefine
{
    [Key]
    public int id;

    [Translated]
    public string name = "";
    public List<ItemTags> itemTags = [];

    /// <summary>Where it is offered.</summary>
    public ItemAttribution itemAttribution;
    public ItemType type;
    public Quality quality;

    [SpriteName]
    public string icon = "";
    public float price;
    public List<AttributeData> attributes = [];

    [IdOf<EntryDefine>]
    public List<int> entries = [];
    public int unlock;

    /// <summary>The most that a hero may hold; 0 for no limit.</summary>
    public int only;
}
