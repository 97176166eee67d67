/*
 * Checks the numbers behind the systems outside a fight, first in the constants and then chapter
 * by chapter. The constants must give usable times and prizes, and each chapter except the
 * prologue must have its boxes, a gold rate for patrols and no more waves than the boxes cover.
 * Lists are indexed and pools followed without tests, because the structural rules have passed by
 * then.
 */
namespace Ironvale.Content;

/// <summary>Stamina, chapter boxes, the capsule machine and a new player's holdings can be worked out.</summary>
sealed class HallConstants : Check
{
    const int ChapterBoxes = 4;
    const int WavesForEachBox = 5;
    const int CapsulesInATurn = 3;

    protected override void Run()
    {
        Require(Consts.PhysicalStrengthResume[0] > 0, Consts, "A point of stamina must take some time.");
        Require(
            Consts.IdleLockID != Consts.ChapterPrologueID,
            Consts,
            "IdleLockID must be a chapter, not the prologue."
        );
        // QuickIdleTime is in hours and IdleMaxTime in seconds: a quick patrol of 2 comes to 7200,
        // so an IdleMaxTime of 7200 still fails.
        Require(
            Consts.QuickIdleTime * 3600 < Consts.IdleMaxTime,
            Consts,
            "A quick patrol must be shorter than IdleMaxTime, or the patrol never fills up."
        );
        Require(
            Consts.InintBPItem.All(item => item.type != BackPackType.DropGold),
            Consts,
            "A new player has no idle rate to pay DropGold from."
        );
        // With 3 prizes a turn, a guarantee after 30 is reached exactly at the end of a turn,
        // while 31 would fall inside one.
        Require(
            Consts.OpenEggReward[0] == CapsulesInATurn && Consts.OpenEggMinimumReward[0] % CapsulesInATurn == 0,
            Consts,
            $"The capsule machine gives, and counts its guarantee in, {CapsulesInATurn} prizes a turn."
        );
        foreach (
            PropsPoolDefine pool in new[] { Consts.OpenEggReward[1], Consts.OpenEggMinimumReward[1] }.Select(id =>
                Config.GetPropsPoolByid(id)
            )
        )
            Require(
                !pool.reward.Any(prize => prize.type is BackPackType.Drop or BackPackType.DropGold),
                pool,
                "A capsule cannot hold a Drop or DropGold."
            );

        foreach (LevelDefine chapter in Config.Level.Where(level => level.id != Consts.ChapterPrologueID))
        {
            Require(chapter.FirstReward.Count == ChapterBoxes, chapter, $"FirstReward needs {ChapterBoxes} boxes.");
            // One entry must meet all four conditions; gold without a time does not count.
            Require(
                chapter.idleReward.Exists(rate =>
                    rate is { type: BackPackType.Item, id: (int)ConsumableID.Gold, num: > 0, time: > 0 }
                ),
                chapter,
                "idleReward needs a rate of gold, or goods that pay in hours of patrol give nothing."
            );
            // Four boxes of 5 waves cover 20, so a chapter with 21 is reported.
            Require(
                chapter.waveConfig.Count <= ChapterBoxes * WavesForEachBox,
                chapter,
                "It has more waves than its boxes cover."
            );
        }
    }
}
