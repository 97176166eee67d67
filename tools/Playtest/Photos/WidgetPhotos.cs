/*
 * Sets up the small things that lie over other screens: confirmation, reward lists, tooltips,
 * toasts and items flying to the backpack. The photos call the game's own ToolControler or open a
 * pop-up through the studio, and leave a moment for the animation by setting Exposure. Rewards
 * supplies the sample items, Say the translated texts, and At turns screen pixels into the world
 * points that the pop-ups and flights expect.
 */
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Playtest;

static class WidgetPhotos
{
    /// <summary>Every kind of reward but a hero, which opens a pop-up of its own.</summary>
    static List<BPItem> Rewards =>
        [
            Amount(ConsumableID.Gold, 25000),
            Amount(ConsumableID.Diamond, 120),
            new()
            {
                type = BackPackType.Equipment,
                id = Tables.Equipment[^1].id,
                num = 1,
            },
            new()
            {
                id = (int)ConsumableID.PremiumKey,
                num = 1,
                weight = GetRewardPanelLogic.FirstChargeWeight,
            },
            new()
            {
                type = BackPackType.Drop,
                id = Tables.PropsPool[0].id,
                num = 3,
            },
            new() { type = BackPackType.DropGold, num = 2 },
            Amount(ConsumableID.RingDrawing, 10),
        ];

    [Photo]
    static void Confirmation(Studio studio) =>
        ToolControler.Confirm(
            Say("存档损坏"),
            LocalizedTextManager.Translation("存档损坏说明", "bp.dat.damaged"),
            null,
            null
        );

    [Photo]
    static void RewardsFew(Studio studio)
    {
        ToolControler.ShowRewards(Rewards);
        studio.Exposure = 2.5f;
    }

    [Photo]
    static void RewardsForty(Studio studio)
    {
        // Goes round the seven rewards until there are forty: item 7 is gold again, and the first
        // five kinds appear six times, the other two five times. Rewards builds a new list at each
        // reading, so no two entries are the same object.
        ToolControler.ShowRewards([.. Enumerable.Range(0, 40).Select(i => Rewards[i % Rewards.Count])]);
        studio.Exposure = 8;
    }

    [Photo]
    static void Tooltips(Studio studio)
    {
        var hero = new BPItem
        {
            type = BackPackType.Role,
            id = Tables.Role[^1].id,
            num = 1,
        };
        // The hero is added by hand because Rewards leaves heroes out. The three pop-ups sit far
        // apart, so that one picture shows them all.
        studio.Open<RewardListDetailsPopRef>(
            UIType.RewardListDetailsPop,
            view => view.logic.SetData([hero, .. Rewards.Take(4)], At(1120, 900), 120)
        );
        ToolControler.LookDetail(new() { type = BackPackType.DropGold }, At(110, 2450));
        ToolControler.TipPop(Say("加载提示"), At(1150, 150));
    }

    [Photo]
    static void ToastsAndFlights(Studio studio)
    {
        ToolControler.BannerTip(Say("加载云存档失败"));
        ToolControler.BannerTip(Say("此功能未解锁"));
        // Lets the toasts get ahead of the flight: in the picture they are 1.05 seconds old and
        // the flight 0.4.
        studio.Host.Run(0.65f);
        ToolControler.FlyAnim(Amount(ConsumableID.TalentStone, 15), At(400, 1200));
        studio.Exposure = 0.4f;
    }

    // The backpack that catches a flight stands over every page of the hall, and must hide no tab there.
    [Photo]
    static void FlightOverTheShop(Studio studio) => FlightOver(studio, MainBottomButton.Shop);

    [Photo]
    static void FlightOverTheGear(Studio studio) => FlightOver(studio, MainBottomButton.Role);

    [Photo]
    static void FlightOverTheTalents(Studio studio) => FlightOver(studio, MainBottomButton.Talent);

    static void FlightOver(Studio studio, MainBottomButton tab)
    {
        BottomMenuLogic.JumpTo(tab);
        // The page has to come to rest first, so that the 0.4 seconds show the flight over a
        // finished tab and not over a page still sliding in.
        studio.Settle();
        ToolControler.FlyAnim(Amount(ConsumableID.TalentStone, 15), At(400, 1200));
        studio.Exposure = 0.4f;
    }

    static string Say(string key) => LocalizedTextManager.Translation(key);

    static Vector2 At(float x, float y) => SceneManager.UICamera.ScreenToWorld(new(x, y));
}
