/*
 * Gives the fight one view of its level, so that the managers need not know which table it comes
 * from. The base class holds the starting choices and the defaults, and the derived classes
 * forward to their own LevelDefine, which must be set before those members are read. Main-line and
 * challenge levels have a fixed number of waves, while an endless one repeats its last wave and
 * strengthens its monsters as the waves pass.
 */
using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

/// <summary>How a fight was started, and what its level says, whichever table the level comes from.</summary>
public class FightInitData
{
    public string SceneName;
    public int RoleId;

    /// <summary>The weapons chosen before the fight; none when it is resumed.</summary>
    public List<int> InitChooseWeapon = [];

    /// <summary>The ids of the level's own rules.</summary>
    public List<int> Entries = [];

    /// <summary>Counted from 0.</summary>
    public int StartWave;

    public virtual LevelMode Mode => LevelMode.MainLine;
    public virtual int LevelId => 0;
    /// <summary>
    /// Both tests are needed, since the mode alone covers the whole main line and another mode's
    /// table may use the same id.
    /// </summary>
    public bool IsPrologue => Mode == LevelMode.MainLine && LevelId == FightContext.Consts.ChapterPrologueID;
    /// <summary>
    /// In tiles, before MapManager scales it by the hero's bonus, rounds up and applies its
    /// minimum: 10 at a scale of 1.25 gives 13 columns.
    /// </summary>
    public virtual int Width => 4;
    public virtual int Height => 4;
    public virtual float MonsterDamageAddRatio => 1;
    public virtual float MonsterHpAddRatio => 1;
    public virtual List<PlacementConfig> Placements => [];
    /// <summary>
    /// MapManager picks one name by index, so a level that is laid out needs at least one.
    /// </summary>
    public virtual List<string> EnvironmentGroup => [];

    /// <summary>The waves to survive for a victory.</summary>
    public virtual int WaveCount => int.MaxValue;

    /// <summary>The length in seconds of a wave, counted from 0.</summary>
    public virtual float WaveTime(int wave) => 0;
}

public sealed class NormalFightInitData : FightInitData
{
    public LevelDefine LevelDefine;

    public override int LevelId => LevelDefine.id;
    public override int Width => LevelDefine.Width;
    public override int Height => LevelDefine.Height;
    public override float MonsterDamageAddRatio => LevelDefine.damageAdd;
    public override float MonsterHpAddRatio => LevelDefine.hpAdd;
    public override List<PlacementConfig> Placements => LevelDefine.placements;
    public override List<string> EnvironmentGroup => LevelDefine.environmentGroup;
    public override int WaveCount => LevelDefine.waveConfig.Count;

    /// <summary>
    /// The wave must lie from 0 to WaveCount - 1; past that the indexer throws.
    /// </summary>
    public override float WaveTime(int wave) => LevelDefine.waveConfig[wave].time;
}

public sealed class ChallengeFightInitData : FightInitData
{
    public ChallengeLevelDefine LevelDefine;

    public override LevelMode Mode => LevelMode.Challenge;
    public override int LevelId => LevelDefine.id;
    public override int Width => LevelDefine.Width;
    public override int Height => LevelDefine.Height;
    public override float MonsterDamageAddRatio => LevelDefine.damageAdd;
    public override float MonsterHpAddRatio => LevelDefine.hpAdd;
    public override List<PlacementConfig> Placements => LevelDefine.placements;
    public override List<string> EnvironmentGroup => LevelDefine.environmentGroup;
    public override int WaveCount => LevelDefine.waveConfig.Count;

    public override float WaveTime(int wave) => LevelDefine.waveConfig[wave].time;
}

/// <summary>
/// WaveCount is not overridden and stays at int.MaxValue, so the table's length sets no end.
/// </summary>
public sealed class EndlessFightInitData : FightInitData
{
    public InfiniteDefine LevelDefine;

    public override LevelMode Mode => LevelMode.Endless;
    public override int LevelId => LevelDefine.id;
    public override int Width => LevelDefine.Width;
    public override int Height => LevelDefine.Height;
    /// <summary>
    /// Worked out at each read from the current wave, so a value kept from an earlier wave goes
    /// stale.
    /// </summary>
    public override float MonsterDamageAddRatio => Stepped(LevelDefine.damageAdd);
    public override float MonsterHpAddRatio => Stepped(LevelDefine.hpAdd);
    public override List<PlacementConfig> Placements => LevelDefine.placements;
    public override List<string> EnvironmentGroup => LevelDefine.environmentGroup;

    /// <summary>
    /// With 20 rows, wave 25 takes the time of row 19.
    /// </summary>
    public override float WaveTime(int wave) => Wave(wave).time;

    /// <summary>Past the end of the table, the last row repeats.</summary>
    public WaveConfig Wave(int wave) => LevelDefine.waveConfig[Math.Min(wave, LevelDefine.waveConfig.Count - 1)];

    /// <summary>
    /// The list holds the start, the waves per step and the gain per step. With 1, 5 and 0.2, waves
    /// 1 to 4 give 1, waves 5 to 9 give 1.2 and wave 10 gives 1.4. It needs a running fight, whose
    /// WaveNumber it reads.
    /// </summary>
    static float Stepped(List<float> growth) =>
        growth[0] + MathF.Truncate(Fight.DataManager.WaveNumber / growth[1]) * growth[2];
}
