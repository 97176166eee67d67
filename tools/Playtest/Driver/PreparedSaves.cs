namespace Ironvale.Playtest;

public enum PreparedSave
{
    /// <summary>A first start: the guide leads into the prologue.</summary>
    Fresh,

    /// <summary>The guide is over, every function and hero is open, and today's sign-in is done. Little is owned.</summary>
    Unlocked,

    /// <summary>The same far into the game: all but the last chapter won, rich, with equipment of every quality.</summary>
    Late,
}

/// <summary>Writes a <see cref="PreparedSave"/> into the live records.</summary>
static class PreparedSaves
{
    const int EarlyChapters = 2;
    const int WornLevels = 8;

    static int Qualities => Enum.GetValues<Quality>().Length;
    static Config Tables => ConfigHandle.Config;
    static LocalData Records => Global.Instance.DataBase.LocalData;

    public static void Apply(PreparedSave save)
    {
        if (save == PreparedSave.Fresh)
            return;
        FinishGuide();
        var chapters = ChapterHandle.GetShowMainLevel();
        Win(Tables.GetLevelByid(Tables.GetConsts().ChapterPrologueID));
        Win(Tables.GetLevelByid(Tables.GetConsts().IdleLockID));
        foreach (var chapter in chapters.Take(save == PreparedSave.Late ? chapters.Count - 1 : EarlyChapters))
            Win(chapter);
        Records.CurrPlayerInfo.FunctionUnlockedList = [.. Enum.GetValues<FunctionUnlockedType>()];
        TaskHandle.OpenSevenTask();
        Tables.Role.ForEach(role => PlayerHandle.UnLockRole(role.id));
        // Or the sign-in would pop up over the hall.
        (SignInHandle.Info.Day, SignInHandle.Info.LastTime) = (1, Time.GetTimestampDawn());
        if (save == PreparedSave.Late)
            Enrich();
    }

    static void FinishGuide()
    {
        var guide = Records.CurrNoviceGInfo;
        guide.completeList = [.. Enum.GetValues<Group>().Select(group => (int)group)];
        guide.completeIDList = [.. Tables.Guide.Select(step => step.id)];
        guide.receiveRewardIDList = [.. guide.completeIDList];
        guide.nowNGData = guide.nowNGDataTemp = null;
    }

    static void Win(LevelDefine level) =>
        ChapterHandle.CompleteChapter(LevelMode.MainLine, level.id, level.difficulty, level.waveConfig.Count, true);

    static void Enrich()
    {
        foreach (var item in Tables.BPProps.Where(item => Enum.IsDefined((ConsumableID)item.PropsId)))
            BackpackHandle.AddItem(BackPackType.Item, item.PropsId, LateAmount((ConsumableID)item.PropsId));

        // Rows without traits are moulds, which only serve in a compose.
        var gear = Tables.Equipment.FindAll(row => row.Entry.Count > 0);
        foreach (var (index, row) in gear.Index())
        {
            var quality = (Quality)Math.Max((int)row.InitQuality, (index + index / Qualities) % Qualities);
            var piece = Grant(row, quality);
            if (quality < Quality.Purple || PlayerHandle.IsUseEquipType(row.EqPosition))
                continue;
            PlayerHandle.SetResidentEQ(row.EqPosition, piece.uuid);
            for (int level = 1; level < WornLevels; level++)
                PlayerHandle.EQUp(piece.uuid);
        }
        // Enough of one kind to compose.
        foreach (var row in Enumerable.Repeat(gear[0], 4))
            Grant(row, row.InitQuality);

        static BackPackInfo Grant(EquipmentDefine row, Quality quality) =>
            BackpackHandle.AddItem(BackPackType.Equipment, row.id, 1, tempQuality: quality);
    }

    static int LateAmount(ConsumableID item) =>
        item switch
        {
            ConsumableID.UserExp => Tables.AccountLv[Tables.AccountLv.Count / 2].upgrade,
            ConsumableID.BattlePassExp => Tables.BattleLv[Tables.BattleLv.Count / 2].upgrade,
            ConsumableID.Gold => 850_000,
            ConsumableID.Diamond or ConsumableID.EndlessStone => 24_000,
            >= ConsumableID.NecklaceDrawing => 240,
            _ => 60,
        };
}
