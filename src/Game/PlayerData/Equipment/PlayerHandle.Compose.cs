using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

// Composing: several like pieces become one that is a step higher. After its last step a piece gains a quality.
public static partial class PlayerHandle
{
    const int FirstRealEquipmentId = 1000;

    /// <summary>The groups that have enough pieces for a compose, by their key.</summary>
    static readonly OrderedDictionary<string, List<BackPackInfo>> equipmentComData = [];

    /// <summary>The unique ids of the pieces in those groups.</summary>
    static readonly HashSet<long> composable = [];

    static List<BackPackInfo> Pieces => BackpackHandle.GetItemsByType(BackPackType.Equipment);

    /// <summary>The compose steps that a piece takes within a quality.</summary>
    public static int EQComposeNumber(Quality quality) => Consts.EquipmentSynthesisNextQuality[(int)quality];

    /// <summary>The pieces that one compose takes, the kept one included.</summary>
    public static int EQComposeNeedNumber(Quality quality) => Consts.EquipmentSynthesisNumberToQuality[(int)quality];

    /// <summary>False for a piece that has no step left to take.</summary>
    public static bool IsQualificationComposeEQ(long uuid) => Piece(uuid) is { } piece && HasNextStep(piece);

    /// <summary>True when the backpack holds enough like pieces to compose this one now.</summary>
    public static bool IsCanComposeEQ(long uuid) => composable.Contains(uuid);

    /// <summary>What a piece would become: a step higher, at the highest level of those that go into it.</summary>
    public static BackPackInfo ComposeNextEQData(BackPackInfo nowData, List<BackPackInfo> others = null)
    {
        var next = nowData.Clone();
        next.level = (others ?? []).Append(nowData).Max(piece => piece.level);
        if (nowData.composeNumber < EQComposeNumber(nowData.quality))
            next.composeNumber++;
        else
            (next.quality, next.composeNumber) = (nowData.quality + 1, 0);
        return next;
    }

    /// <summary>Composes a batch into its first piece and returns that piece, or null when it is refused.</summary>
    /// <param name="lastList">Copies of the batch as it was before.</param>
    public static BackPackInfo EQCompose(
        List<BackPackInfo> data,
        out List<BackPackInfo> lastList,
        bool updateRedDot = true
    )
    {
        lastList = [];
        List<BackPackInfo> batch = [.. (data ?? []).Select(piece => Piece(piece.uuid))];
        if (batch.Count == 0 || batch.Contains(null) || batch.Distinct().Count() < batch.Count)
        {
            Log.Error("合成数据错误");
            return null;
        }
        var kept = batch[0];
        if (!HasNextStep(kept))
            return null;

        lastList.AddRange(batch.Select(piece => piece.Clone()));
        // A worn piece taken off and the batch become one: one set of saves.
        using var composing = DataFile.SaveTogetherLater();
        Become(kept, ComposeNextEQData(kept, batch));
        foreach (var consumed in batch.Skip(1))
            Discard(consumed);
        if (updateRedDot)
            RedDotHandle.UpdateAllNode();
        BackpackHandle.Save();
        return kept;
    }

    /// <summary>Composes every full batch of white and blue pieces, once, and returns the pieces that came of it.</summary>
    public static List<BackPackInfo> OneEQCompose(out List<BackPackInfo> lastList)
    {
        var common = Pieces.FindAll(piece => piece.quality <= Quality.Blue);
        var groups = ComposeGroups(common);
        foreach (var wildcard in common.Where(IsWildcard))
            groups.Find(group => Fits(wildcard, group))?.Add(wildcard);

        lastList = [];
        List<BackPackInfo> composed = [];
        // Every batch: one set of saves.
        using var composing = DataFile.SaveTogetherLater();
        foreach (var group in groups)
        {
            int need = EQComposeNeedNumber(group[0].quality);
            foreach (var batch in group.Chunk(need).TakeWhile(batch => batch.Length == need && !IsWildcard(batch[0])))
            {
                composed.Add(EQCompose([.. batch], out var before, updateRedDot: false));
                lastList.AddRange(before);
            }
        }
        RedDotHandle.UpdateAllNode();
        return composed;
    }

    /// <summary>Works out anew which pieces can be composed.</summary>
    public static void UpCanEQCompose()
    {
        equipmentComData.Clear();
        var wildcards = Pieces.FindAll(IsWildcard);
        foreach (var group in ComposeGroups(Pieces))
        {
            if (wildcards.Find(wildcard => Fits(wildcard, group)) is { } filler)
                group.Add(filler);
            if (group.Count >= EQComposeNeedNumber(group[0].quality))
                equipmentComData[ComposeKey(group[0])] = group;
        }
        composable.Clear();
        composable.UnionWith(equipmentComData.Values.SelectMany(group => group).Select(piece => piece.uuid));
    }

    /// <summary>The pieces that can lead a compose, gathered with their likes, in the order given.</summary>
    static List<List<BackPackInfo>> ComposeGroups(IEnumerable<BackPackInfo> pieces) =>
        [
            .. pieces
                .Where(piece => !IsWildcard(piece) && HasNextStep(piece))
                .GroupBy(ComposeKey, (_, likes) => likes.ToList()),
        ];

    static string ComposeKey(BackPackInfo piece) => $"{piece.quality}{RowOf(piece).Icon}{piece.composeNumber}";

    static bool HasNextStep(BackPackInfo piece) =>
        piece.quality < Quality.Colorful || piece.composeNumber < EQComposeNumber(Quality.Colorful);

    /// <summary>A wildcard is never composed itself; it stands in for a piece of its quality and slot.</summary>
    public static bool IsWildcard(BackPackInfo piece) => piece.id < FirstRealEquipmentId;

    static bool Fits(BackPackInfo wildcard, List<BackPackInfo> group) =>
        group[0].composeNumber == 0 && group[0].quality == wildcard.quality && SlotOf(group[0]) == SlotOf(wildcard);

    static void Become(BackPackInfo piece, BackPackInfo other)
    {
        (piece.level, piece.quality, piece.composeNumber) = (other.level, other.quality, other.composeNumber);
        UpCanEQCompose();
    }

    /// <summary>Takes a piece off and out of the backpack, which the caller then saves.</summary>
    static void Discard(BackPackInfo piece)
    {
        if (ISResidentEQ(piece.uuid))
            SetResidentEQ(SlotOf(piece), 0);
        BackpackHandle.RemoveItemByType(piece.type, piece.id, piece.num, piece.uuid, false);
    }
}
