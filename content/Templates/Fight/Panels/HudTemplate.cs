/*
 * Builds the HUD of a fight inside the callback of Layer, which receives the view and returns the
 * layer's children. Helpers such as Vitals, WaveClock and Gains each make one group and, on the
 * way, store in the view the labels and bars that the logic will need. Parts that others refer to
 * are made first. Many pieces start hidden and are made in fixed numbers, so showing one needs no
 * new node.
 */
using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The fight's HUD. Nothing in it but its buttons catches the pointer, since any other touch steers.</summary>
static class HudTemplate
{
    const float SideWidth = 400;
    const float PipSize = 76;
    const int PipsOfEachKind = 7;
    const int BossBars = 4;

    [Template]
    static Node Hud() =>
        Layer<DemoFightPanelRef>(
            UIType.DemoFightPanel,
            view =>
            {
                view.dangerRim = Picture("Hud_Danger", 0, 0).Fill().Faded(0.6f).Node;
                view.dangerRim.SetActive(false);
                // Its own picture is faded to nothing, and the visible rim is a child with its own
                // fade and its own active flag, so the two can be driven apart.
                view.sanhongRoot = Picture("Hud_Danger", 0, 0).Fill().Faded(0).With(view.dangerRim);
                // Has to be filled before the list below, whose "Bosses" column takes its bars
                // from here.
                view.bossHpList = Many(BossBars, _ => BossBar());
                // The same nodes are spread into the layer's children below, so a part added here
                // joins both the screen and this list. The joystick, the buttons, the danger rim
                // and the countdown stay out of it.
                view.hideUIList =
                [
                    Box(
                            view.arrowTips1 = Arrow("Prop_box_01", Tone.Gold),
                            view.arrowTips2 = Arrow("Hud_Elite", Tone.Magic),
                            view.arrowTips3 = Arrow("Hud_Boss", Tone.Danger)
                        )
                        .Named("Arrows"),
                    Vitals(view).Wide(SideWidth).Left(Theme.Margin).Top(Theme.Margin),
                    WaveClock(view).Wide(320).Top(Theme.Margin - 8),
                    Gains(view).Wide(SideWidth).Right(Theme.Margin).Top(190),
                    // No mode shows both of these.
                    Blocks(view).Sized(420, PipSize).Top(270),
                    Kills(view).Wide(460).Top(290),
                    Column(view.bossHpList.Select(bar => bar.obj)).Named("Bosses").Wide(960).Top(410),
                ];
                return
                [
                    view.sanhongRoot,
                    view.Joystick = Sticks.Joystick(),
                    .. view.hideUIList,
                    view.puaseButton = IconButton(Mark.Pause, Tone.Dark, 136).Right(Theme.Margin).Top(Theme.Margin),
                    view.gmButton = IconButton(Mark.Gear).Right(200).Top(Theme.Margin).Hidden(),
                    view.CountdownAnimRoot = Countdown(view),
                ];
            }
        );

    /// <summary>
    /// The view's dGold is the whole counter, not just its label, so icon and amount can be shown
    /// or hidden together.
    /// </summary>
    static RectNode Vitals(DemoFightPanelRef view) =>
        Column(
                view.hpS = Bar(Tone.Danger, view.hpT = Label(Style.Strong), 76),
                view.expS = Bar(Tone.Good, view.levelT = Label(Style.Small), 60),
                Column(
                        Counter("Hud_Ingot", view.goldT = Label(Style.Strong)),
                        view.dGold = Counter("Hud_Bank", view.dGoldT = Label(Style.Strong)).RectNode
                    )
                    .Padded(14, 6, 0, 0)
                    .Spaced(18)
                    .Aligned(Alignment.UpperLeft)
            )
            .Named("Vitals")
            .Spaced(12);

    static Image Counter(string icon, Text amount) => Pill(Icon(icon), amount).Wide(240);

    /// <summary>
    /// The view keeps just the two labels; the counters around them start hidden. Each is narrowed
    /// from the usual 240 to 190, so that both fit into the row's 460.
    /// </summary>
    static RectNode Kills(DemoFightPanelRef view) =>
        Row(
                Counter("Hud_Elite", view.eNumT = Label(Style.Strong)).Wide(190).Hidden(),
                Counter("Hud_Boss", view.bNumT = Label(Style.Strong)).Wide(190).Hidden()
            )
            .Named("Kills")
            .Spaced(Theme.Margin);

    /// <summary>
    /// The negative spacing pulls the clock up by 34 into the empty space of the large type.
    /// </summary>
    static RectNode WaveClock(DemoFightPanelRef view) =>
        Column(view.waveT = Label(Style.Heading), view.timeT = Label(Style.Huge)).Named("Wave").Spaced(-34);

    /// <summary>What waits for the wave's end: level-ups and boxes.</summary>
    static RectNode Gains(DemoFightPanelRef view) =>
        Column(
                view.upLevelRoot = Pips(Mark.Upgrade.SpriteName()).Named("LevelUps"),
                view.boxList = Pips("Prop_box_01").Named("Boxes")
            )
            .Named("Gains")
            .Spaced(8);

    /// <summary>
    /// Icons of 88 spaced by -40 advance 48 each, so seven of them take 6 * 48 + 88 = 376, which
    /// fits the side's 400. A higher count or a bigger pip has to be checked against that width.
    /// </summary>
    static RectNode Pips(string sprite) =>
        Row(Many(PipsOfEachKind, _ => Icon(sprite, PipSize + 12).Hidden())).Spaced(-40).AlignRight();

    /// <summary>The pips share the row's width, and the logic's negative spacing draws a few of them together.</summary>
    static RectNode Blocks(DemoFightPanelRef view)
    {
        // Breakable's clips look for a child named "Shield". They move that icon and not the box
        // around it, so a bursting pip doesn't disturb its row.
        var pip = Box(Icon("Hud_Block", PipSize).Named("Shield").At(0, 0)).Named("Block").Hidden();
        var row = Row(FloatingTemplates.Breakable(pip)).Named("Blocks");
        view.horizontalLayoutGroup = row.GetComponent<RowLayout>();
        return row;
    }

    static DemoFightPanelRef.BossDefine BossBar()
    {
        var slider = Bar(Tone.Pale, height: 72).Left(60);
        var inside = slider.Node.Children[0];
        slider.With(Stack().Tinted(Theme.Night), Stack());
        // The two stacks were added after the bar's own inside and would cover it, so it is moved
        // back to the end, on top of them.
        inside.SetAsLastSibling();

        var bar = new DemoFightPanelRef.BossDefine
        {
            obj = Box(
                    slider,
                    Box(Icon("Hud_Boss", 130)).Sized(130).Left(),
                    Caption("头目", Style.Small).AlignLeft().Left(146),
                    Label(Style.Strong).AlignRight().Right(30)
                )
                .Named("Boss")
                .High(104)
                .Hidden(),
            bossHpColorList = [Theme.Violet, Theme.Blood, Theme.Ember, Theme.Gold, Theme.Sky],
        };
        // Called last, when both the bar's node and its colours are set.
        bar.JiSuan();
        return bar;

        Image Stack()
        {
            var stack = Picture(Toned.Fill.SpriteName(Tone.Pale), 0, 0);
            // Takes the slider's scale so that the corners match. It must be set before the next
            // line reads it: the margin of 7 grows with it, to 14 at a scale of 2.
            stack.PixelScale = slider.GetComponent<Image>().PixelScale;
            return stack.Fill(7 * stack.PixelScale);
        }
    }

    /// <summary>It points up; the logic turns it, and turns "BG" and "Icon" back.</summary>
    static Node Arrow(string icon, Tone tone) =>
        Box(
                Icon("Hud_Pointer", 72).Named("Pointer").Tinted(Theme.Of(tone)).At(0, 78),
                Surface(Face.Disc)
                    .Named("BG")
                    .Sized(124)
                    .Tinted(Theme.Ink)
                    .With(Surface(Face.Disc).Tinted(Theme.Of(tone)).Fill(7)),
                Icon(icon, 88)
            )
            .Named("Arrow")
            .Sized(40)
            .Hidden();

    /// <summary>The number is rounded, so it changes half-way through each second of the clip.</summary>
    static Animator Countdown(DemoFightPanelRef view)
    {
        var root = Box(
                view.Countdown2T = Label(Style.Huge).Named("Echo").Faded(0),
                view.Countdown1T = Label(Style.Huge).Named("Number")
            )
            .Named("Countdown")
            .Sized(300)
            .At(0, 620)
            .Hidden();
        // The clips scale the two labels and leave the root alone, so this enlargement lasts
        // through them.
        root.LocalScale = new(1.9f);
        // The number shrinks a little until 0.5, jumps to 1.35 by 0.52 as the new digit shows, and
        // is back at 1 for the loop's restart. The echo appears at that same moment and fades as
        // it grows, so it is unseen whenever the loop begins.
        return root.Animate(
            Clip.Loop("Time", 1)
                .Scale("Number", (0, 1), (0.5, 0.92), (0.52, 1.35), (0.75, 1.04, Ease.OutQuad), (1, 1))
                .Scale("Echo", (0.5, 1.2), (1, 2.2, Ease.OutQuad))
                .Alpha("Echo", (0.5, 0), (0.52, 0.4), (1, 0)),
            Clip.Once("Close", 0.3).Scale("Number", (0, 1), (0.3, 1.8)).Alpha("Number", (0, 1), (0.3, 0))
        );
    }
}
