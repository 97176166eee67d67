/*
 * Photographs chosen steps of the guide by letting NewPlayer play a fresh save up to each of them,
 * with waves cut short.
 */
namespace Ironvale.Playtest;

/// <summary>The guide, as a new player meets it.</summary>
static class GuidePhotos
{
    [Photo(PreparedSave.Fresh)]
    static void GuideMoving(Studio studio) => WalkTo(studio, GuidanceSteps.引导移动);

    [Photo(PreparedSave.Fresh)]
    static void GuideShop(Studio studio) => WalkTo(studio, GuidanceSteps.框选商店商品0);

    [Photo(PreparedSave.Fresh)]
    static void GuideUnlock(Studio studio) => WalkTo(studio, GuidanceSteps.任务系统解锁动画);

    [Photo(PreparedSave.Fresh)]
    static void GuideGift(Studio studio) => WalkTo(studio, GuidanceSteps.弹出第一次失败激励弹窗);

    static void WalkTo(Studio studio, GuidanceSteps action)
    {
        var player = new NewPlayer(studio) { InWave = new Hurry().CutShort };
        // Both must hold: the step is current and the guide is asking. With no step current, the
        // comparison with null is false and play goes on.
        player.PlayUntil(() => NoviceGHandle.NowNGData()?.GuidanceSteps == action && player.Guide.IsAsking);
        studio.Exposure = 2;
    }
}
