namespace Ironvale.Framework;

/// <summary>A monster's numbers, drops and ways of moving.</summary>
[Serializable]
public sealed class MonsterDefine
{
    [Key]
    public int id;

    [IdOf<MonsterResDefine>]
    public int resId;
    public MonsterType monsterType;
    public float hp;

    /// <summary>Hit points added each wave.</summary>
    public float hpWave;

    /// <summary>One speed, or the two ends of a random one.</summary>
    public List<float> speed = [];
    public float damage;
    public float damageWave;
    public int coinsDropped;
    public float coinsDropRate;
    public float foodDropRate;
    public float boxDropRate;

    /// <summary>Seconds between its marker and its arrival.</summary>
    public float birthDelay = 3;

    /// <summary>How it moves in each of its stages.</summary>
    public List<BehaviorData> behaviorMoveData = [];

    /// <summary>When it enters each stage.</summary>
    public List<BehaviorTrigger> behaviorTrigger = [];

    /// <summary>Anything but 0 makes it immune to knock-back.</summary>
    public int repel;

    /// <summary>Whether it spawns even with the hero on its marker.</summary>
    public bool forcedBirth;
    public List<float> special = [];
}

/// <summary>A way of moving, with its parameters.</summary>
[Serializable]
public sealed class BehaviorData
{
    public MoveType Type;
    public float Value;
    public float Value1;
}

/// <summary>A stage lasts while time or health is above these shares. Stages only ever advance.</summary>
[Serializable]
public sealed class BehaviorTrigger
{
    /// <summary>A share of the wave's time that is left.</summary>
    public float timeLimit;
    public float hpLimit;
}

/// <summary>A monster's look, class and skills.</summary>
[Serializable]
public sealed class MonsterResDefine
{
    [Key]
    public int id;
    public string className = "";

    [TemplateName]
    public string prefab = "";

    [IdOf<MonsterSkillDefine>(Optional = true)]
    public int skillOrdinary;

    [IdOf<MonsterSkillDefine>]
    public List<int> ActiveSkills = [];
    public float repelSpeed;

    /// <summary>Shown when it dies.</summary>
    public ParticleParam blowParticle = new();
    public string name = "";
}

/// <summary>A monster's skill. What most of the numbers mean is up to its class.</summary>
[Serializable]
public sealed class MonsterSkillDefine
{
    [Key]
    public int id;
    public SkillType skillType;
    public string name = "";
    public string className = "";

    [TemplateName]
    public string prefabName = "";

    /// <summary>The only stage, from 1, in which it is used; 0 for any.</summary>
    public int behaviorLimit;

    /// <summary>Whether it is ready as soon as the monster spawns.</summary>
    public bool InitCD;
    public float cd;
    public float range;
    public float durationTimer;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed;

    /// <summary>How many bullets, monsters or objects it makes.</summary>
    public int number;
    public float launchAngle;

    [IdOf<BulletDefine>(Optional = true)]
    public int bulletID;
    public List<float> nextbulletData = [];

    [IdOf<MonsterDefine>(Optional = true)]
    public int monsterID;
    public List<float> distance = [];
    public List<float> group = [];

    /// <summary>The parameters of a dash.</summary>
    public List<float> spurt = [];
    public bool storageTime;

    /// <summary>Two spans of warning flashes before the attack.</summary>
    public List<float> flashTime = [];

    [IdOf<BuffDefine>(Optional = true)]
    public List<int> buffID = [];
    public List<AnimationFrameEvent> frameEvent = [];
    public List<AnimationFrameData> frameData = [];
}

/// <summary>A named frame of a skill's animation.</summary>
[Serializable]
public sealed class AnimationFrameEvent
{
    public string Name = "";
    public int Frame = -1;
}

/// <summary>What one frame of a skill does.</summary>
[Serializable]
public sealed class AnimationFrameData
{
    public bool Damage;
    public string Particle = "";
    public float ParticleTime;
}

/// <summary>A unit that stands in the arena: a tree, a turret or a mine.</summary>
[Serializable]
public sealed class PlacementDefine
{
    [Key]
    public int id;
    public PlacementType PlacementType;
    public string className = "";

    [TemplateName]
    public string prefab = "";

    [IdOf<BulletDefine>(Optional = true)]
    public int bulletId;

    /// <summary>Bullets in a shot.</summary>
    public int bulletIdNum;
    public float hp;
    public float hpWave;
    public List<float> speed = [];
    public float damage;

    /// <summary>Each adds the hero's attribute, times the value, to its damage.</summary>
    public List<AttributeData> damageAdd = [];
    public float attackRange;
    public float attackSpeed;
    public float DamageRange;

    /// <summary>How its bullets pierce.</summary>
    public List<float> Transfixion = [];

    [IdOf<EntryDefine>]
    public List<int> entries = [];
    public int AddBuff;
    public ParticleParam blowParticle = new();
    public ParticleParam ExplosiveEffect = new();

    [IdOf<SoundDefine>(Optional = true)]
    public string attackSound = "";

    [IdOf<SoundDefine>(Optional = true)]
    public string explodeSound = "";

    /// <summary>The frame of its animation on which it fires.</summary>
    public int AttackFrame;

    /// <summary>The least and the most materials it drops.</summary>
    [Length(2)]
    public List<int> coinsDropped = [];
    public float foodDropRate;
    public float boxDropRate;

    /// <summary>Seconds between its marker and its arrival.</summary>
    public float birthDelay = 3;
}
