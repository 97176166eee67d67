/*
 * Brings main, challenge and infinite levels into one shape, so that a rule can be written once
 * and run over all three tables. All maps each table through the Of overload that fits its row
 * type. Each overload hands on the source row as Row, so that a rule can report a fault against
 * the table row it came from, and passes the row's lists on without copying them.
 */
namespace Ironvale.Content;

/// <summary>What the three kinds of level have in common.</summary>
sealed record AnyLevel(
    object Row,
    List<WaveConfig> Waves,
    List<RefreshMonsterConfig> Normal,
    List<RefreshMonsterConfig> Bonus,
    List<RefreshPool> Elites,
    List<RefreshPool> Bosses,
    List<int> Specials,
    List<string> Decorations,
    string Scene,
    int Width,
    int Height
)
{
    /// <summary>
    /// The list is built at once, with main levels first, then challenge, then infinite, and
    /// problems found while walking it follow that order.
    /// </summary>
    public static IEnumerable<AnyLevel> All(Config config) =>
        [.. config.Level.Select(Of), .. config.ChallengeLevel.Select(Of), .. config.Infinite.Select(Of)];

    static AnyLevel Of(LevelDefine row) =>
        new(
            row,
            row.waveConfig,
            row.normalMonsterList,
            row.awrdMonsterList,
            row.elitePool,
            row.bossPool,
            row.specialId,
            row.environmentGroup,
            row.sence,
            row.Width,
            row.Height
        );

    static AnyLevel Of(ChallengeLevelDefine row) =>
        new(
            row,
            row.waveConfig,
            row.normalMonsterList,
            row.awrdMonsterList,
            row.elitePool,
            row.bossPool,
            row.specialId,
            row.environmentGroup,
            row.sence,
            row.Width,
            row.Height
        );

    static AnyLevel Of(InfiniteDefine row) =>
        new(
            row,
            row.waveConfig,
            row.normalMonsterList,
            row.awrdMonsterList,
            row.elitePool,
            row.bossPool,
            row.specialId,
            row.environmentGroup,
            row.sence,
            row.Width,
            row.Height
        );
}
