/*
 * Plays 2000 random turns on the small tables and on the real ones, and checks the backpack's
 * rules after each. TryAnything makes one move, AssertSound checks the holdings, and on every
 * third turn ActOn follows one lit dot, if there is any, to prove that it could be acted on. Every
 * 500 turns the game crashes and must come back with the same holdings. Random moves and dots
 * share Wear and Compose, so a change there affects both.
 */
using static Ironvale.Game.PlayerContext;
using static Ironvale.Game.Tests.PlayerFixture;
using static Ironvale.Game.Tests.PlayerTables;

namespace Ironvale.Game.Tests;

/// <summary>A player who does anything, in any order, must never break the backpack or be lied to by a dot.</summary>
public sealed class RandomPlayTests
{
    static readonly ConsumableID[] Items = Enum.GetValues<ConsumableID>();

    static List<BackPackInfo> Pieces => BackpackHandle.GetItemsByType(BackPackType.Equipment);

    [Theory, InlineData(false, 17), InlineData(true, 20)]
    public void The_backpack_stays_sound_and_every_lit_dot_can_be_acted_on(bool onRealTables, int kindsOfDot)
    {
        using var game = new PlayerFixture(isReal: onRealTables);
        foreach (var function in Enum.GetValues<FunctionUnlockedType>())
            PlayerHandle.FunctionUnlocked(function);
        // Kept as text to compare with later: a move that writes into a table row instead of the
        // player's data would show up as a difference.
        string tables = Dump(Tables);
        HashSet<Type> followed = [];

        for (int turn = 0; turn < 2000; turn++)
        {
            string before = Holdings();
            if (!TryAnything())
                Assert.Equal(before, Holdings());
            AssertSound();

            RedDotHandle.UpdateAllNode();
            // Only nodes without children are tried, as a parent dot stands for those below it.
            // The query is lazy, and the ToList below fixes the choice before ActOn changes
            // anything.
            var lit = RedDotHandle.RedDotManager.Nodes.Values.Where(node =>
                node is { PointNum: > 0, Childrens.Count: 0 }
            );
            if (turn % 3 == 0 && lit.GroupBy(node => node.GetType()).ToList() is [_, ..] kinds)
            {
                // Picks a kind first and then a dot of that kind, so that a kind with many dots
                // does not crowd out the rare ones.
                var dot = Any([.. Any(kinds)]);
                Assert.True(ActOn(dot), $"{dot.Key} was lit for nothing on turn {turn}.");
                followed.Add(dot.GetType());
            }
            // True on turns 499, 999, 1499 and 1999. The step comes before the crash because some
            // saves, such as task progress, wait for a frame.
            if (turn % 500 == 499)
            {
                game.Host.Step();
                Assert.Equal(tables, Dump(Tables));
                before = Holdings();
                game.Restart(crash: true);
                Assert.Equal(before, Holdings());
            }
        }

        Assert.Empty(game.Failures);
        // Guards against a run that passes only because few kinds of dot were ever lit.
        Assert.True(followed.Count >= kindsOfDot, $"Only these were lit: {string.Join(", ", followed)}");
    }

    /// <summary>
    /// Needs at least one choice. Range leaves its upper bound out, so Count is not drawn as an
    /// index.
    /// </summary>
    static T Any<T>(IReadOnlyList<T> choices) => choices[Rng.Range(0, choices.Count)];

    /// <summary>
    /// Task progress is not part of this text, so a refused move or a crash is not checked against
    /// it.
    /// </summary>
    static string Holdings() =>
        Dump(new object[] { BackpackHandle.GetItemsByType(BackPackType.Item), Pieces, Records.CurrPlayerInfo });

    /// <summary>Does something at random; false when it was refused.</summary>
    static bool TryAnything()
    {
        var piece = Pieces.Count > 0 ? Any(Pieces) : null;
        // The moves from 5 up need a piece, so without one only 0 to 4 are drawn.
        switch (Rng.Range(0, piece == null ? 5 : 9))
        {
            case 0:
                var item = Any([ConsumableID.Gold, Any(Items), Any(Items)]);
                Grant(item, Rng.Range(1, item == ConsumableID.Gold ? 2000 : 90));
                return true;
            case 1:
                // Draws from -50 to 399, so zero, negative and unaffordable amounts are tried as
                // well.
                return BackpackHandle.RemoveItemByType(Amount(Any(Items), Rng.Range(-50, 400)));
            case 2:
                Progress();
                return true;
            // From 40 pieces on, this move composes instead of adding, which keeps the backpack
            // from growing without end.
            case 3 or 4 when Pieces.Count < 40:
                var reward = Any([
                    Reward(BackPackType.Drop, Any(Tables.PropsPool).id),
                    Reward(BackPackType.Equipment, Any(Tables.Equipment).id, 2),
                ]);
                BackpackHandle.AddItemByItem(
                    reward,
                    tempQuality: Any([Quality.White, Quality.White, Quality.Colorful])
                );
                return true;
            case 3 or 4:
                return PlayerHandle.OneEQCompose(out _).Count > 0;
            case 5:
                // Remembered because both ways of levelling are judged by their effect alone: no
                // rise means that the move was refused.
                int level = piece.level;
                Any<Action<long>>([PlayerHandle.OneEQUp, uuid => PlayerHandle.EQUp(uuid)])(piece.uuid);
                return piece.level > level;
            case 6:
                return Compose(piece);
            case 7:
                return Wear(piece);
            default:
                PlayerHandle.EQReset(piece.uuid);
                return true;
        }
    }

    /// <summary>Records what a fight or a purchase would.</summary>
    static void Progress()
    {
        TaskHandle.SetTaskSchedule(Any(Tables.Task).taskConditions.type, 5);
        int waves = Rng.Range(0, 21);
        switch (Rng.Range(0, 4))
        {
            case 0:
                ChapterHandle.CompleteChapter(LevelMode.MainLine, Any(ChapterHandle.Level).id, 0, waves, waves == 20);
                break;
            case 1:
                ChapterHandle.CompleteChapter(LevelMode.Challenge, Any(Tables.ChallengeLevel).id, 0, waves, waves > 10);
                break;
            case 2:
                EndlessModeHandle.UpIntoNumber(1);
                EndlessModeHandle.UpHighestHistoryWave(waves);
                break;
            default:
                PlayerHandle.UpRechargeTimes(1);
                break;
        }
    }

    /// <summary>Does what a dot asks for, as its screen would; false when that turns out to be impossible.</summary>
    static bool ActOn(RedDotNode dot)
    {
        switch (dot)
        {
            case RD_Equip_Synthesis_Item { Info: var piece }:
                // A wildcard cannot be the piece that is kept, so a piece that it fills is
                // composed in its place. The search runs on a copy of the list, because Compose
                // takes pieces out of the backpack while it goes on.
                return Pieces.Contains(piece)
                    && (
                        PlayerHandle.IsWildcard(piece)
                            ? Pieces.ToList().Exists(other => Fills(piece, other) && Compose(other))
                            : Compose(piece)
                    );
            // The pattern binds level before EQUp runs, so the check asks for a rise of exactly
            // one.
            case RD_Equip_Item_Upgrade { Info: var piece, Info.level: var level }:
                PlayerHandle.EQUp(piece.uuid);
                return piece.level == level + 1;
            case RD_Equip_Item_HighQuality { Info: var piece }:
                return !PlayerHandle.ISResidentEQ(piece.uuid) && Wear(piece);
            case RD_Equip_Item_New { Info: var piece }:
                RedDotHandle.OnViewNewEquip(piece.uuid);
                return Pieces.Contains(piece) && dot.PointNum == 0;
            case RD_Talent_Item { EvolutionDefine: var talent }:
                return BackpackHandle.RemoveItemByType(talent.price) && EvolutionHandle.AddBuy(talent.id);
            case RD_AccountLv_Reward award:
                return award.Type == 0 && PlayerHandle.SetPickUp(award.Level, award.Type);
            case RD_Pass_Reward award:
                return award.Type == 0 && PassHandle.SetPickUp(award.Level, isVip: false);
            case RD_Store_Item_Cost { ShopDefine: var box }:
                return BackpackHandle.RemoveItemByType(box.Cost[0]);
            case RD_Store_Item_AD box when box.ShopDefine.id == Consts.Box1ShopId:
                StoreHandle.SetBox1FreeNum();
                // The free use has been spent by now, so a count below zero means that there was
                // none to spend.
                return StoreHandle.GetBox1FreeNum() >= 0;
            case RD_Store_Item_AD box when box.ShopDefine.id == Consts.Box2ShopId:
                StoreHandle.SetBox2FreeNum();
                return StoreHandle.GetBox2FreeNum() >= 0;
            case RD_Store_Item_AD { ShopDefine: var offer }:
                StoreHandle.SetUseFreeNum(offer.id);
                // Counted after the use: for AdGold, whose first cost has a num of 2, a third use
                // would fail.
                return IsInTheShop(offer) && StoreHandle.GetUseFreeNum(offer.id) <= offer.Cost[0].num;
            case RD_Chapter_Reward:
                var chapter = ChapterHandle.Level.Find(level => ChapterHandle.HasBoxToClaim(level.id));
                var result = ChapterHandle.GetChapterData(LevelMode.MainLine, chapter.id);
                return ChapterHandle.ReceiveLevelReward(LevelMode.MainLine, chapter.id) <= result.levelRecord;
            case RD_Challenge_Item { ChallengeLevelDefine.id: var id }:
                return ChapterHandle.IsCompleteChapter(LevelMode.Challenge, id)
                    && ChapterHandle.ReceiveLevelReward(LevelMode.Challenge, id) == ChapterHandle.WavesPerBox;
            case RD_Endless_PartakeNum_Item { RewardDefine: var row }:
                // Looked up before the claim, so that the entry tells what the screen showed. That
                // holds only while ReceiveBox leaves this entry object as it is. A row that was
                // not shown gives null and fails.
                var shown = EndlessModeHandle
                    .GetShowBoxList()
                    .Find(box => box.endlessModeChallengesRewardDefine == row);
                EndlessModeHandle.ReceiveBox(row.stage);
                return shown?.receive == EndlessModeBoxData.Claimable;
            case RD_Endless_RankReward_Item { RewardDefine: var tier }:
                EndlessModeHandle.ReceiveWaveReward(tier.level);
                // Exactly one entry means that the claim was recorded and not doubled.
                return EndlessModeHandle.GetHighestHistoryWave() >= tier.stageMin
                    && Records.CurrEndlessModeInfo.militaryRewardList.Count(level => level == tier.level) == 1;
            case RD_NoviceGiftPack:
                // Has to be read first, as the claim below changes the answer.
                bool isOwed = PlayerHandle.GetRechargeTimes() > 0 && !PlayerHandle.IsReceiveFirstChargeReward();
                PlayerHandle.ReceiveFirstChargeReward();
                return isOwed;
            case RD_Hangup_Receive:
                return IdleHandle.GetAward().Count > 0;
            case RD_SevenTask_Item day:
                return day.TaskDefineList.Exists(task => TaskHandle.ReceiveTask(task.id));
            default:
                // A task's dot carries the task id after the last underscore of its key. A new
                // kind of dot without its own case lands here too, and throws unless its key ends
                // in a number.
                return TaskHandle.ReceiveTask(int.Parse(dot.Key.Split('_')[^1]));
        }
    }

    static bool IsInTheShop(ShopDefine offer) =>
        offer.ShopType is ShopType.Gold or ShopType.Dim
        || StoreHandle.GetDailyPack().Exists(today => today.data.id == offer.id);

    static bool Wear(BackPackInfo piece)
    {
        PlayerHandle.SetResidentEQ(Tables.GetEquipmentByid(piece.id).EqPosition, piece.uuid);
        return Pieces.Contains(piece);
    }

    /// <summary>
    /// A wildcard stands in only for an ordinary piece of its own slot and grade whose
    /// composeNumber is still 0, and not for another wildcard.
    /// </summary>
    static bool Fills(BackPackInfo wildcard, BackPackInfo kept) =>
        PlayerHandle.IsWildcard(wildcard)
        && !PlayerHandle.IsWildcard(kept)
        && kept.composeNumber == 0
        && PlayerHandle.SlotOf(kept) == PlayerHandle.SlotOf(wildcard)
        && kept.quality == wildcard.quality;

    static bool Compose(BackPackInfo kept)
    {
        var likes = Pieces.Where(other =>
            other != kept
            && (other.id, other.quality, other.composeNumber) == (kept.id, kept.quality, kept.composeNumber)
        );
        int need = PlayerHandle.EQComposeNeedNumber(kept.quality);
        // The kept piece goes first, because EQCompose lets the first one survive. Equal pieces
        // come next, so a wildcard is used only when they fall short: with a need of 3 and one
        // equal piece, the wildcard is the third. No more than one wildcard is taken.
        List<BackPackInfo> batch =
        [
            kept,
            .. likes.Concat(Pieces.Where(other => Fills(other, kept)).Take(1)).Take(need - 1),
        ];
        return !PlayerHandle.IsWildcard(kept) && batch.Count == need && PlayerHandle.EQCompose(batch, out _) != null;
    }

    static void AssertSound()
    {
        var items = BackpackHandle.GetItemsByType(BackPackType.Item);
        // An emptied stack must be gone, not kept at 0, and an item id may have only one stack.
        Assert.All(items, item => Assert.True(item.num > 0));
        Assert.Distinct(items.Select(item => item.id));
        Assert.Distinct(Pieces.Select(piece => piece.uuid));
        Assert.All(
            Pieces,
            piece => Assert.InRange(piece.level, 1, PlayerHandle.EQMaxLevel(piece.quality, piece.composeNumber))
        );
        Assert.All(Pieces, piece => Assert.True(piece.num == 1 && Enum.IsDefined(piece.quality)));
        // 0 marks an empty slot. Any other uuid must still be owned, which fails if a consumed
        // piece stays worn.
        Assert.All(
            PlayerHandle.GetResidentEQID().Values,
            worn => Assert.True(worn == 0 || Pieces.Exists(piece => piece.uuid == worn))
        );
    }
}
