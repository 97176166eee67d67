namespace Ironvale.Framework;

/// <summary>The length of one wave and the pace of its spawns, in seconds.</summary>
[Serializable]
public sealed class WaveConfig
{
    public float time;

    /// <summary>The first gap between spawns.</summary>
    public float monsterInterval;

    /// <summary>How much the gap shrinks after each spawn.</summary>
    public float monsterIntervalAdd;
    public float monsterIntervalMin;

    /// <summary>Monsters in each spawn.</summary>
    public float monsterNum;
}

/// <summary>A monster that waves may spawn.</summary>
[Serializable]
public sealed class RefreshMonsterConfig
{
    [IdOf<MonsterDefine>]
    public int id;
    public int firstWave;
    public int weights;

    /// <summary>The most that may be alive at once.</summary>
    public int maxNum;
}

/// <summary>A choice of elite or boss.</summary>
[Serializable]
public sealed class RefreshPool
{
    [IdOf<MonsterDefine>]
    public int id;
    public int num;
    public int weights;
}

/// <summary>Placed units that an arena grows.</summary>
[Serializable]
public sealed class PlacementConfig
{
    [IdOf<PlacementDefine>]
    public int placementId;
    public int num;

    /// <summary>Whether they stand there from the start.</summary>
    public bool isInitSpawn;

    /// <summary>Seconds between placements.</summary>
    public float interval;
    public int maxnum;
}

/// <summary>A level that must have been cleared.</summary>
[Serializable]
public sealed class LevelUnlockData
{
    public LevelMode Type;

    /// <summary>Its id in that mode.</summary>
    public int Value;
}

/// <summary>
/// What builds up while the player is away: <see cref="num"/> for every full <see cref="time"/> seconds.
/// </summary>
[Serializable]
public sealed class IdleReward
{
    public int id;
    public BackPackType type;
    public int num;
    public int time;
}

/// <summary>The extra spawns of a wave.</summary>
[Serializable]
public sealed class SpecialDefine
{
    [Key]
    public int id;

    /// <summary>The chance, from 0 to 1, that they happen at all.</summary>
    public float probability;
    public List<MonsterRenovate> monsterRenovate = [];
}

/// <summary>A pack of monsters that keeps coming during a wave.</summary>
[Serializable]
public sealed class MonsterRenovate
{
    [IdOf<MonsterDefine>]
    public int specialMonster;
    public int numMin;

    /// <summary>One more than the largest pack.</summary>
    public int numMax;

    /// <summary>Seconds between packs.</summary>
    public float refreshTime;

    /// <summary>Seconds before the first.</summary>
    public float beginTime;
    public float radius;
}

/// <summary>A stage of spawns. The format has it, though no table holds one.</summary>
[Serializable]
public sealed class NormalMonsterConfig
{
    public float stageTime;
    public float stageInterval;
    public string stageModelList = "";
}
