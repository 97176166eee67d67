/*
 * Stages fights and checks what the fight's main panel shows: health, levels, countdown, boxes,
 * blocks, boss bars and the pause button. Each test starts the shared arena itself, changes the
 * fight or calls the panel's logic, and steps time before it reads the nodes. Disposal also
 * asserts that the arena logged no error, so a test here can fail after its own checks have
 * passed.
 */
namespace Ironvale.Game.Tests;

public sealed class HudTests : IDisposable
{
    readonly FightFixture arena = new();

    DemoFightPanelRef Hud => arena.Hud;

    public void Dispose()
    {
        // The errors are copied before the arena goes, and checked last so that a failed check
        // cannot keep the arena from being disposed.
        var errors = arena.Errors.ToList();
        arena.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void The_screen_reddens_below_three_tenths_of_the_HP()
    {
        arena.Start().Hurt(arena.Hero, 70);
        // 30 of 100 is exactly three tenths and still counts as healthy; the next single point of
        // damage brings the red on.
        Assert.Equal(("30/100", 0f), (Hud.hpT.Value, Hud.sanhongRoot.Alpha));
        Assert.False(Hud.dangerRim.ActiveSelf);

        arena.Run(1);
        arena.Hurt(arena.Hero, 1);
        Assert.Equal(("29/100", 1 / 3f), (Hud.hpT.Value, Hud.sanhongRoot.Alpha));
        Assert.True(Hud.dangerRim.ActiveSelf);
    }

    [Fact]
    public void Levels_gained_are_counted_for_the_wave_and_the_bar_follows_the_new_level()
    {
        var exp = arena.Start().Hero.ProxyAttribute.Exp;
        // The row for level n holds the experience needed to reach n from the level before. Paying
        // for rows 1 to 3 therefore ends at level 3, with row 4 as the new length of the bar.
        for (int level = 1; level <= 3; level++)
            exp.Add(arena.Tables.GetExpByid(level).exp);

        Assert.Equal(("Lv.3", 3, 3), (Hud.levelT.Value, Hud.upLevelRoot.ShownChildren(), arena.Data.levelUpNum));
        Assert.Equal(arena.Tables.GetExpByid(4).exp, Hud.expS.MaxValue);

        arena.NextWave();
        Assert.Equal((0, 0), (Hud.upLevelRoot.ShownChildren(), arena.Data.levelUpNum));
    }

    /// <summary>
    /// The limit of five seconds is inclusive: 5.01 is still plain, 5 is red and animated.
    /// Fractions are dropped, so 4.4 reads 04. With a boss the digits still turn red, but the
    /// animation stays off.
    /// </summary>
    [Theory]
    [InlineData(5.01f, false, "05", false)]
    [InlineData(5f, false, "<color=red>05</color>", true)]
    [InlineData(4.4f, false, "<color=red>04</color>", true)]
    [InlineData(3f, true, "<color=red>03</color>", false)]
    public void The_last_seconds_count_down_unless_a_boss_holds_the_wave(
        float time,
        bool isBoss,
        string shown,
        bool counts
    )
    {
        arena.Start().Data.SetBossBattle(isBoss);
        Hud.logic.SetTime(time);
        Assert.Equal((shown, counts), (Hud.timeT.Value, Hud.CountdownAnimRoot.Node.ActiveSelf));
    }

    [Fact]
    public void The_countdown_closes_once()
    {
        arena.Start().Data.CurrTimeLeft = 0.2f;
        arena.WaitFor(() => Hud.CountdownAnimRoot.IsPlaying("Close"));
        // The time left stays under the closing point while the test runs on, so a clip restarted
        // on each frame would raise this count.
        int plays = Hud.CountdownAnimRoot.PlayCount;
        arena.Run(0.5f);
        Assert.Equal(plays, Hud.CountdownAnimRoot.PlayCount);
    }

    [Fact]
    public void Boxes_are_shown_kind_by_kind_as_they_looked_on_the_ground()
    {
        arena.Start().Step(2);
        // Four are added but three shown: the two RandomBox come first, the elite box last
        // although it was added first, and the fruit gets no pip.
        foreach (var type in new[] { ItemType.RandomBoxElite, ItemType.RandomBox, ItemType.Fruit, ItemType.RandomBox })
            arena.Fight.AddRandomBox(new() { type = type });
        arena.Step(5);

        var shown = Hud.boxList.Children.Where(pip => pip.ActiveSelf).Select(pip => pip.GetComponent<Image>().Sprite);
        Assert.Equal(["Prop_box_01", "Prop_box_01", "Prop_box_02"], shown.Select(sprite => sprite.Name));
    }

    [Fact]
    public void Lost_blocks_break_once_each()
    {
        arena.Start().Hero.SetResistDamageTimes(5);
        // The list is fixed while all five pips are active, so that indexes 3 and 4 still mean the
        // two lost blocks after the count falls to 3.
        var pips = Hud.horizontalLayoutGroup.Node.Children.Where(pip => pip.ActiveSelf).ToList();
        Hud.logic.UpGeDang(false, 3);
        int plays = pips[4].GetComponent<Animator>().PlayCount;
        // Repeating the same count must not replay the break, which the play count of the last pip
        // shows.
        Hud.logic.UpGeDang(false, 3);

        Assert.Equal(-100, Hud.horizontalLayoutGroup.Spacing);
        Assert.Equal(
            [false, false, false, true, true],
            pips.Select(pip => pip.GetComponent<Animator>().IsPlaying(BlockPips.BreakState))
        );
        Assert.Equal(plays, pips[4].GetComponent<Animator>().PlayCount);
    }

    [Fact]
    public void A_boss_bar_drains_stack_by_stack_and_is_freed_by_the_death()
    {
        // With 320 HP to a stack, the boss's 800 HP make two full stacks and a half, shown as x3
        // at 0.5. Losing 160 leaves 640, which reads as x2 and full, not x3 and empty. Losing 560
        // more leaves 80, a quarter of the last stack, with no next colour behind it.
        arena.Consts.BossHpSliderMax = 320;
        var boss = arena.Start().Spawn(PlainRows.BossId, new(5, 5));
        arena.Spawn(PlainRows.BossId, new(-5, 5));
        var bar = boss.BossBloodUI;
        Assert.Equal(("x3", 0.5f), (bar.numT.Value, bar.slider.NormalizedValue));
        var nextColor = bar.sliderBgI.Color;

        arena.Hurt(boss, 160);
        arena.Run(1);
        Assert.Equal(("x2", 1f, nextColor), (bar.numT.Value, bar.slider.NormalizedValue, bar.sliderI.Color));

        arena.Hurt(boss, 560);
        arena.Step();
        // One step after the hit the bar is still on its old stack, because it drains over time;
        // the following second lets it arrive.
        Assert.Equal("x2", bar.numT.Value);
        arena.Run(1);
        Assert.Equal(("x1", false), (bar.numT.Value, bar.sliderBgI.Node.ActiveSelf));
        Assert.Equal(80, bar.slider.Value, 0.01f);

        arena.Kill(boss);
        arena.Step();
        // The dead boss had the first bar and frees it, while the second boss keeps the bar it was
        // given.
        Assert.Equal([false, true], Hud.bossHpList.Take(2).Select(each => each.obj.ActiveSelf));
    }

    [Fact]
    public void Nothing_of_one_fight_is_left_on_screen_in_the_next()
    {
        // The first fight is endless and has a boss, blocks and a floating 7, so that each leaves
        // something the next fight must not show.
        arena.Start(LevelMode.Endless).Spawn(PlainRows.BossId, new(11, 11));
        arena.Hero.SetResistDamageTimes(2);
        FightContext.ShowNumber(HurtType.Hurt, 7, Vector2.Zero);
        Assert.True(Hud.eNumT.Node.ActiveInHierarchy);
        arena.Leave();
        arena.Start().Step(2);

        Assert.False(Hud.eNumT.Node.ActiveInHierarchy);
        Assert.DoesNotContain(Hud.bossHpList, bar => bar.obj.ActiveSelf);
        Assert.Equal(3, Hud.arrowTips1.Parent.Children.Count);
        Assert.DoesNotContain(
            arena.Fight.UIManager.DropBloodPanel.Node.GetComponentsInChildren<Text>(),
            text => text.PlainText == "7"
        );
    }

    [Fact]
    public void Only_the_pause_button_keeps_a_touch_from_the_stick()
    {
        arena.Start().Spawn(PlainRows.BossId, new(11, 11));
        // A graphic that is a raycast target would catch a touch meant for the stick, so the pause
        // button's must be the only one, even with a boss on the field.
        var catchers = Hud.Node.GetComponentsInChildren<Graphic>().Where(graphic => graphic.RaycastTarget);
        Assert.Same(Hud.puaseButton.Node, Assert.Single(catchers).Node);
    }

    [Fact]
    public void A_pause_stops_the_clock_and_going_on_restores_its_pace()
    {
        arena.Start().Step(2);
        // The pace is set to 2 before the pause, so that going on at a fixed pace of 1 would be
        // noticed.
        Time.SetTimeScale(2);
        arena.Press(Hud.puaseButton);
        var pause = arena.Panel<PausePanelRef>(UIType.PausePanel);
        float left = arena.Data.CurrTimeLeft;
        arena.Run(1);
        Assert.Equal(left, arena.Data.CurrTimeLeft);

        arena.Press(pause.clsButton);
        Assert.Equal((2f, false), (Clock.TimeScale, FightFixture.IsOpen(UIType.PausePanel)));
    }

    [Fact]
    public void The_prologue_cannot_be_paused()
    {
        arena.Start().Step(2);
        // This flag has the pause refused. The button still answers the press, but with a banner
        // in place of the panel.
        NoviceGHandle.IsOpenNG = true;
        arena.Press(Hud.puaseButton);
        arena.Run(0.5f);

        Assert.False(Time.paused);
        Assert.Contains(
            UIManager.GetActiveUI<BannerTipsRef>(UIType.BannerTips).Node.GetComponentsInChildren<Text>(),
            text => text.Value == LocalizedTextManager.Translation("引导中无法退出")
        );
    }
}
