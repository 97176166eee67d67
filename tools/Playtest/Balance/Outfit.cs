namespace Ironvale.Playtest;

/// <summary>Worn equipment of one set, and the talents up to an account level.</summary>
sealed record Outfit(int Set, int Pieces, Quality Quality, int Level, int AccountLevel)
{
    /// <summary>
    /// What a player who pays nothing brings to each chapter, having tried each one before it once or twice and
    /// collected what the hall gave meanwhile.
    /// </summary>
    static readonly Outfit[] byChapter =
    [
        new(Set: 1, Pieces: 0, Quality.White, Level: 1, AccountLevel: 0),
        new(Set: 2, Pieces: 4, Quality.White, Level: 3, AccountLevel: 4),
        new(Set: 2, Pieces: 6, Quality.Blue, Level: 4, AccountLevel: 7),
        new(Set: 2, Pieces: 6, Quality.Blue, Level: 7, AccountLevel: 11),
        new(Set: 3, Pieces: 6, Quality.Purple, Level: 8, AccountLevel: 14),
        new(Set: 3, Pieces: 6, Quality.Purple, Level: 10, AccountLevel: 17),
        new(Set: 4, Pieces: 6, Quality.Purple, Level: 11, AccountLevel: 21),
        new(Set: 4, Pieces: 6, Quality.Red, Level: 13, AccountLevel: 24),
    ];

    public static Outfit For(int chapter) => byChapter[Math.Clamp(chapter, 1, byChapter.Length) - 1];

    /// <summary>Writes it into the live records.</summary>
    public void Wear()
    {
        var tables = ConfigHandle.Config;
        foreach (var row in tables.Equipment.Where(row => row.id / 100 == 50 + Set).TakeLast(Pieces))
        {
            var piece = BackpackHandle.AddItem(BackPackType.Equipment, row.id, 1, tempQuality: Quality);
            piece.level = Level;
            PlayerHandle.SetResidentEQ(row.EqPosition, piece.uuid);
        }
        var talents = tables.Evolution.Where(talent => talent.level <= AccountLevel);
        Global.Instance.DataBase.LocalData.CurrEvolutionInfo.buyList.AddRange(talents.Select(talent => talent.id));
    }
}
