/*
 * Starts guide steps one at a time in the hall or a fight and checks the overlay, the unlocks they
 * cause and what they leave behind. Start hands a made-up step to the guide, and GuideFollower
 * then clicks where the overlay points. The game begins with no function unlocked, so the
 * unlocking steps have something to do. Restarts with a crash show whether an unlock was saved at
 * once, and PlaceOf tells whether a button that flew through the unlock panel came back to its
 * place.
 */
using Ironvale.Playtest;
using static Ironvale.Framework.GuidanceSteps;

namespace Ironvale.Game.Tests;

/// <summary>Single steps, started by hand in a game whose own guide is over.</summary>
public sealed class GuideOverlayTests : IDisposable
{
    readonly GameDriver game = new(new() { Prepare = LockFunctions });

    /// <summary>
    /// Read afresh at each use, because the guide itself holds the current overlay.
    /// </summary>
    static NoviceGuidanceUIRef Overlay => NoviceGHandle.noviceGuidanceUIRef;

    MainPanelRef Home => game.View<MainPanelRef>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_step_whose_panel_or_target_is_missing_is_logged_and_leaves_the_hall_free()
    {
        game.ExpectError("is skipped");
        // The targets of these steps are not to be found in the hall as it stands. The mask is
        // asked for so that a step that got stuck would block the fight button.
        foreach (var action in new[] { 框选血条, 引导移动, 框选商店商品0, 框选章节3宝箱, 框选无尽模式按钮 })
        {
            Start(action, isOpenMask: true);

            Assert.Contains(game.Logged, line => line.Contains($"({action}) is skipped"));
            Assert.False(NoviceGHandle.IsHaveeNG());
            Assert.True(game.CanClick(Home.fightButton));
        }
    }

    [Fact]
    public void A_step_that_lets_the_player_walk_away_from_its_target_ends_there()
    {
        ClickTab(MainBottomButton.Role);
        Start(高亮0号装备属性);
        Assert.True(Overlay.guidanceMask.Node.ActiveSelf);

        // Leaving the tab takes the highlighted piece away. A step that went on would point at
        // something the player no longer sees.
        ClickTab(MainBottomButton.Talent);

        Assert.False(new GuideFollower(game).IsGuiding);
    }

    [Fact]
    public void Both_daily_unlocks_are_saved_and_their_buttons_end_in_their_places()
    {
        Start(挂机解锁动画);
        // Has to be read before the animation takes the buttons: a second later the sign-in button
        // hangs inside the unlock panel.
        var (patrol, signIn) = (PlaceOf(Home.hangUpButton), PlaceOf(Home.signInButton));
        game.Run(1);
        Assert.True(Home.signInButton.Node.IsWithin(game.View<FunctionUnlockedRef>().Node));

        game.Run(2.5f);
        Assert.False(game.IsOpen<FunctionUnlockedRef>() || game.IsBusy || NoviceGHandle.IsHaveeNG());
        Assert.Equal((patrol, signIn), (PlaceOf(Home.hangUpButton), PlaceOf(Home.signInButton)));

        // Restarts as after a crash, so both unlocks must already have been written.
        game.Restart(crash: true);
        Assert.True(PlayerHandle.IsFunctionUnlocked(FunctionUnlockedType.Idle));
        Assert.True(PlayerHandle.IsFunctionUnlocked(FunctionUnlockedType.SignIn));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_task_unlock_that_saves_nothing_itself_is_written_with_the_challenge_or_alone(bool isChallengeOpen)
    {
        // When the challenge is open beforehand, only the task unlock is left to the step, and
        // nothing else in it can bring about the save.
        if (isChallengeOpen)
            PlayerHandle.FunctionUnlocked(FunctionUnlockedType.Challenge);
        Start(任务系统和挑战模式解锁动画);
        game.Run(1);

        game.Restart(crash: true);
        Assert.True(PlayerHandle.IsFunctionUnlocked(FunctionUnlockedType.Task));
        Assert.True(PlayerHandle.IsFunctionUnlocked(FunctionUnlockedType.Challenge));
    }

    [Fact]
    public void An_unlock_that_is_closed_early_gives_the_buttons_back()
    {
        Start(任务系统和挑战模式解锁动画);
        var tasks = PlaceOf(Home.taskButton);
        game.Run(1);

        // Closes the panel while the buttons are still on their way.
        game.View<FunctionUnlockedRef>().logic.CloseOnClick();
        // Runs past the time the animation would have needed, so that a movement left running
        // would show in the place or the scale.
        game.Run(3);

        Assert.Equal(tasks, PlaceOf(Home.taskButton));
        Assert.Equal(Vector2.One, Home.taskButton.Node.LocalScale);
        ClickTab(MainBottomButton.Challenge);
        Assert.True(game.IsOpen<ChallengeModeRef>());
    }

    [Fact]
    public void A_gift_stays_until_its_words_are_typed()
    {
        Start(弹出第一次失败激励弹窗);
        game.Settle();
        // Too early: the words are still being typed, so this tap must not close the gift. The
        // same tap one second later does.
        game.Tap(GuideFollower.BlankSpot);
        Assert.True(game.IsOpen<GuidingRewardPopRef>());

        game.Run(1);
        game.Tap(GuideFollower.BlankSpot);
        Assert.False(game.IsOpen<GuidingRewardPopRef>() || NoviceGHandle.IsHaveeNG());
    }

    [Fact]
    public void The_click_that_dismisses_the_chapter_pack_does_not_buy_it()
    {
        ClickTab(MainBottomButton.Shop);
        // Counts the packs on offer before the step; a purchase by the dismissing click would
        // change this number.
        int packs = StoreHandle.GetUnlockBuyChapterGiftPack().Count;
        Start(框选章节4宝箱);
        game.Run(0.3f);
        Assert.False(NoviceGHandle.IsHaveeNG());

        new GuideFollower(game).Follow();
        game.Settle();

        Assert.Equal(packs, StoreHandle.GetUnlockBuyChapterGiftPack().Count);
    }

    [Fact]
    public void The_steps_that_the_script_leaves_out_find_their_targets_and_frame_them_as_they_stand()
    {
        // Unlocks the mode directly in the player's data. Leaving the hall and coming back then
        // lets it show the button.
        Global.Instance.DataBase.LocalData.CurrPlayerInfo.FunctionUnlockedList.Add(FunctionUnlockedType.Endless);
        ClickTab(MainBottomButton.Talent);
        ClickTab(MainBottomButton.Hall);
        Follow(框选无尽模式按钮);
        game.View<EndlessModeLevelRef>();
        Follow(介绍无尽模式段位奖励, 介绍无尽模式最高纪录, 介绍无尽模式刷新时间, 介绍无尽模式商店);
        game.Click<EndlessModeLevelRef>(view => view.backButton);

        game.StartFight().EndWave(false);
        game.View<FightStorePanelRef>();
        Follow(框选商店道具按钮, 框选商店角色属性, 框选商店道具列表, 框选商店0号武器);
        Follow(框选商店0号武器属性, 框选商店0号武器类型, 框选商店0号武器羁绊);

        void Follow(params GuidanceSteps[] actions)
        {
            foreach (var action in actions)
            {
                game.Settle();
                Start(action);
                var screen = Overlay.RectNode.WorldRect;
                var (bubble, target) = (Overlay.talkRoot.talkFllow.WorldRect, Overlay.logic.obj.WorldRect);
                // Only the centre of the target has to be on screen, since a target may be larger
                // than what is visible, but the bubble must fit completely and stay clear of the
                // target.
                Assert.True(screen.Contains(target.Center), $"{action} frames something off the screen");
                Assert.True(screen.Contains(bubble.Min) && screen.Contains(bubble.Max), $"{action} has no room");
                Assert.False(bubble.Overlaps(target), $"{action} covers its target");
                // The hole is the target itself, but where a step asks for more or less room round it.
                var widget = Overlay.logic.obj;
                // Steps without an entry get zero, so the hole equals the target. With -500, a
                // target 700 wide and 80 high at scale 1 gets a hole of 200 by 80.
                var room = RoomOf.GetValueOrDefault(action);
                Assert.Equal((widget.Size + room) * widget.LocalScale, Overlay.guidanceMask.Hole.Size);
                // Completes the step, so that the next one starts with the guide free.
                new GuideFollower(game).Follow();
            }
        }
    }

    /// <summary>The room that a step asks for round its target: less round a long line. The shortcuts get none.</summary>
    static readonly Dictionary<GuidanceSteps, Vector2> RoomOf = new() { [介绍无尽模式刷新时间] = new(-500, 0) };

    static void LockFunctions() => Global.Instance.DataBase.LocalData.CurrPlayerInfo.FunctionUnlockedList.Clear();

    /// <summary>
    /// Parent, order among the siblings and position together: a button put back under the wrong
    /// parent or in the wrong order is caught even if it looks right.
    /// </summary>
    static (Node, int, Vector2) PlaceOf(UIButton button) =>
        (button.Node.Parent, button.Node.SiblingIndex, button.Node.Position);

    void Start(GuidanceSteps action, bool isOpenMask = false)
    {
        NoviceGHandle.IntoNovicG(
            new()
            {
                id = 9000,
                GuidanceSteps = action,
                IsOpenMask = isOpenMask,
                DES = "Task功能解锁说明",
            }
        );
        // Gives the overlay time to appear, or the step time to be skipped.
        game.Run(0.2f);
    }

    void ClickTab(MainBottomButton tab)
    {
        // The tabs are numbered from 1 and the buttons from 0.
        game.Click<BottomMenuRef>(bar => bar.menuButtonList[(int)tab - 1].button);
        game.Settle();
    }
}
