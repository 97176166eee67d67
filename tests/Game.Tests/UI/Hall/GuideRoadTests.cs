/*
 * Plays the whole guide from an empty save, with NewPlayer following the hand on screen and
 * fighting where the guide leaves off. PlayUntil carries the game to a given step; most tests use
 * Hurrying, which cuts the waves short. The tests then disturb the guide with kills, stray clicks
 * and swipes, and check that each step is completed, each function opened and each gift paid once.
 */
using Ironvale.Playtest;

namespace Ironvale.Game.Tests;

/// <summary>The real script, from a first start, by clicks where the guide points.</summary>
public sealed class GuideRoadTests : IDisposable
{
    readonly GameDriver game = new(new() { Save = PreparedSave.Fresh });

    static List<GuideDefine> Script => ConfigHandle.Config.Guide;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_wins_the_prologue_and_reaches_the_hall()
    {
        var player = new NewPlayer(game);
        player.PlayUntil(() => NoviceGHandle.IsCompleteNG(Group.序章开始));
        // The pause button can be clicked during the guide, but only answers that leaving is not
        // possible now.
        game.Click<DemoFightPanelRef>(hud => hud.puaseButton);
        game.Step(5);
        Assert.Contains(LocalizedTextManager.Translation("引导中无法退出"), game.Texts);
        Assert.False(game.IsOpen<PausePanelRef>());

        player.PlayUntil(() => NoviceGHandle.IsCompleteNG(Group.序章返回大厅));

        Assert.All(Script.Where(step => step.Group <= Group.序章返回大厅), AssertDone);
        Assert.True(PlayerHandle.IsUseEquipType(EqPosition.Clothes));
    }

    [Fact]
    public void Following_the_guide_opens_every_function()
    {
        Hurrying().PlayUntil(() => NoviceGHandle.IsCompleteNG(Script[^1].id));

        Assert.All(Script, AssertDone);
        // A step can also count as complete when it lost its target, so the log has to show that
        // this did not happen.
        Assert.DoesNotContain(game.Logged, line => line.Contains("lost its target") || line.Contains("no button"));
        AssertAllIsOpenAndPaidOnce();
    }

    [Theory]
    [InlineData(0)] // It has started, and done nothing yet.
    [InlineData(1)] // It is on screen, or has passed on to the next.
    public void A_kill_at_any_step_loses_nothing_and_pays_nothing_twice(float secondsIntoStep)
    {
        var player = Hurrying();
        // Remembers the steps already interrupted. After the restart the same step may come up
        // again and is then played through, so the loop moves on.
        HashSet<int> killedAt = [];
        while (!NoviceGHandle.IsCompleteNG(Script[^1].id))
        {
            player.PlayUntil(() => IsNewStep() || NoviceGHandle.IsCompleteNG(Script[^1].id));
            // The wait also ends when the script is complete, and then there is no step left to
            // interrupt.
            if (!IsNewStep())
                continue;
            killedAt.Add(NoviceGHandle.NowNGData().id);
            game.Run(secondsIntoStep);
            game.Restart(crash: true);
        }

        // Each of these steps must have been met and interrupted. Steps without a text and step
        // 106 may be missing, but may also occur.
        Assert.Superset(
            Script.Where(step => step.DES != "" && step.id != 106).Select(step => step.id).ToHashSet(),
            killedAt
        );
        AssertAllIsOpenAndPaidOnce();

        bool IsNewStep() => NoviceGHandle.NowNGData() is { } step && !killedAt.Contains(step.id);
    }

    [Fact]
    public void Clicks_and_swipes_beside_the_hand_do_not_derail_the_shop_lesson()
    {
        var player = Hurrying();
        player.PlayUntil(() => Is(GuidanceSteps.框选商店商品0) && player.Guide.IsAsking);
        var shop = game.View<FightStorePanelRef>();
        var card = shop.itemList[0].RectNode.ScreenCenter();

        game.Tap(shop.startButton.RectNode.ScreenCenter());
        // A swipe of 450 to the left across the list, which would move the cards if scrolling were
        // not held.
        game.Drag(card + new Vector2(200, 0), card - new Vector2(250, 0));
        game.Run(1);
        Assert.True(Is(GuidanceSteps.框选商店商品0));
        Assert.Equal(card, shop.itemList[0].RectNode.ScreenCenter());

        // The next step is not on screen yet, and still nothing can be clicked.
        game.Tap(shop.itemList[0].button.RectNode.ScreenCenter());
        Assert.False(player.Guide.IsAsking);
        Assert.False(game.CanClick(shop.startButton));

        player.Guide.Follow();
        // The lesson must give scrolling back, and the purchase it teaches must have gone through.
        Assert.True(shop.scrollRect.Horizontal);
        Assert.Equal(2, game.Fight.Hero.ProxyWeapon.Weapons.Count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_player_who_clicks_and_drags_wildly_still_gets_through_the_first_lessons(int seed)
    {
        // A fixed seed repeats the same choices, so a failure can be played again.
        var (player, random) = (Hurrying(), new System.Random(seed));
        // Ten minutes on the game's clock; without the limit a stuck guide would loop for ever.
        float deadline = Clock.UnscaledTime + 600;
        while (!NoviceGHandle.IsCompleteNG(Group.第二章通关))
        {
            Assert.True(Clock.UnscaledTime < deadline, $"stuck at step {NoviceGHandle.NowNGData()?.id}");
            // While the guide is on, one turn in twelve is a sensible move, so there is progress.
            // Of the others one in six is a drag: about 8% moves, 15% drags and 76% taps.
            if (!player.Guide.IsGuiding || random.Next(12) == 0)
                player.Act();
            else if (random.Next(6) == 0)
                game.Drag(Anywhere(), Anywhere(), frames: 4);
            else
                game.Tap(Anywhere());
        }

        Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;
    }

    static bool Is(GuidanceSteps action) => NoviceGHandle.NowNGData()?.GuidanceSteps == action;

    static void AssertDone(GuideDefine step) => Assert.True(NoviceGHandle.IsCompleteNG(step.id), $"step {step.id}");

    /// <summary>
    /// Replaces the play within a wave; the way between the waves stays that of a real player.
    /// </summary>
    NewPlayer Hurrying() => new(game) { InWave = new Hurry().CutShort };

    void AssertAllIsOpenAndPaidOnce()
    {
        // Compares complete sorted lists, so a function unlocked twice fails just like a missing
        // one.
        Assert.Equal(Enum.GetValues<FunctionUnlockedType>(), game.Records.CurrPlayerInfo.FunctionUnlockedList.Order());

        // Fights that are cut short drop nothing, so the guide is the only source of these.
        var gifts = Script.SelectMany(step => step.Reward).ToList();
        // Equal ids are kept, so a coat given twice by a repeated step makes the list too long.
        Assert.Equal(
            gifts.Where(gift => gift.type == BackPackType.Equipment).Select(gift => gift.id).Order(),
            BackpackHandle.GetItemsByType(BackPackType.Equipment).Select(piece => piece.id).Order()
        );
        // These items are also in the starting stock, which is added: a start of 1 and gifts of 2
        // must end at 3.
        foreach (var item in new[] { ConsumableID.PremiumKey, ConsumableID.Ndb, ConsumableID.ResurrectionCoins })
            Assert.Equal(
                gifts
                    .Concat(ConfigHandle.Config.GetConsts().InintBPItem)
                    .Where(gift => gift.id == (int)item)
                    .Sum(gift => gift.num),
                BackpackHandle.GetItemCount(item)
            );
    }
}
