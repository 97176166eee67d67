namespace Ironvale.Content;

/// <summary>The hero's levels within a fight. A material is a point of experience: a chapter gives about 20 levels.</summary>
static class ExpRows
{
    const int Levels = 99;

    [Rows]
    static IEnumerable<ExpDefine> Ladder() =>
        Enumerable
            .Range(1, Levels)
            .Select(level => new ExpDefine
            {
                id = level,
                exp = 10 + 4 * level + level * level / 2,
                maxUphp = 1,
            });
}
