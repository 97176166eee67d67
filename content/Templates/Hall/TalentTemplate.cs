/*
 * Builds the talent page: a long list of rungs, two vertical rails behind them, a heading and a
 * pop-up info box. EvolutionPanel puts the rails and the box into the list's scrolled content, so
 * they move with the rungs, while the heading stays in place. Rung is built once as the pattern
 * cell for the list. Rails and rungs share NormalX and AdvancedX, so a change to either constant
 * moves both together.
 */
using static Ironvale.Content.HallCells;
using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The talent tab: a rail of normal talents, a rail of advanced ones, and the levels beside them.</summary>
static class TalentTemplate
{
    const float RungHeight = 290;
    /// <summary>
    /// Measured from the middle of the screen, as is AdvancedX.
    /// </summary>
    const float NormalX = -270;
    const float AdvancedX = 330;
    const float RailWidth = 44;

    /// <summary>The bonus's plate, from the middle: it starts under the normal talent and ends before the advanced one.</summary>
    const float BonusLeft = NormalX + 15;
    /// <summary>
    /// 330 - 135 = 195, which is 20 short of the advanced talent's left edge at 330 - 115 = 215.
    /// </summary>
    const float BonusRight = AdvancedX - 135;

    /// <summary>Where the plate ends in a rung without an advanced talent: before the rail.</summary>
    const float BonusRightAlone = AdvancedX - RailWidth / 2 - Theme.Gap;

    /// <summary>The strip at the top of a rung, which already belongs to the next level.</summary>
    const float Threshold = 8;

    /// <summary>How far the heading reaches up under the top bar, so that no row shows above it.</summary>
    const float HeadingReach = Theme.Gap + Theme.Inset;

    [Template]
    static Node EvolutionPanel() =>
        TabPage<EvolutionPanelRef>(
            UIType.EvolutionPanel,
            view =>
            {
                // The negative insets stretch the list under the top and bottom bars. The margin
                // gives those heights back inside the content, so the end rungs can still scroll
                // clear of the bars.
                var list = view.infiniteScrollRect = LongList(gap: 0)
                    .Fill(0, -Theme.TopBarHeight, 0, -Theme.BottomBarHeight);
                list.margin = new(0, 0, Theme.TopBarHeight + RungHeight, Theme.BottomBarHeight + Theme.Margin);
                list.GetComponent<ScrollView>()
                    .Content.With(
                        Rail(NormalX, Tone.Good, out view.NormalLineGreen),
                        Rail(AdvancedX, Tone.Gold, out view.AdvancedLineGreen),
                        view.infoPanel = InfoBox()
                    );
                // The info box takes the heading's rectangle as its ceiling, so both must exist
                // before the next line.
                var heading = Heading();
                view.infoPanel.ceiling = heading.RectNode;
                return [list, heading, Patterns(view.EvolutionItem = Rung())];
            },
            "Backdrop_Night"
        );

    /// <summary>What the page is and how a talent is learnt, over the top of the tree as it scrolls by.</summary>
    static Image Heading() =>
        Plate(Caption("主界面按钮文本5", Style.Title).Hug(), Caption("天赋提示", Style.Note).Flowing())
            .Named("Heading")
            .Spaced(4)
            .Padded(Theme.Inset, Theme.Inset + HeadingReach, Theme.Inset, Theme.Inset)
            .Top(-HeadingReach)
            .Blocking();

    /// <summary>The panel's logic gives it its length.</summary>
    static Image Rail(float x, Tone tone, out Image line)
    {
        // The star is a child of the coloured line and sticks out 60 above its top. Both start in
        // a fixed state: the star hidden, the line set to fill from the bottom up.
        line = Wash(Theme.Of(tone)).Fill(8, 0, 8, 0).With(Icon(Mark.Star, 120).Top(-60).Hidden());
        (line.Mode, line.FillMethod) = (ImageMode.Filled, FillMethod.BottomToTop);
        // The height starts at 0. Both inner strips are inset by 8 at the sides only, so they are
        // 28 wide and take any length the rail is given.
        return Wash(Theme.Ink)
            .Named("Rail")
            .Sized(RailWidth, 0)
            .At(x, 0)
            .Top()
            .With(Wash(Theme.Slate).Fill(8, 0, 8, 0), line);
    }

    static EvolutionPanelItemRef Rung() =>
        Cell<EvolutionPanelItemRef>(
            "Rung",
            Screen.Width,
            RungHeight,
            view =>
            {
                // Plates returns three sprites in a fixed order: dark, open, bought. This list is
                // Dark, Info, Good; the advanced one is Dark, Magic, Gold.
                view.spriteList = Plates(Tone.Info, Tone.Good);
                view.spriteList2 = Plates(Tone.Magic, Tone.Gold);
                view.nButton = Talent(190, out view.nBgI, out view.nIconI, out view.NRedDot);
                view.aButton = Talent(230, out view.aBgI, out view.aIconI, out view.ARedDot);
                (view.besideAdvanced, view.withoutAdvanced) = (
                    Screen.Width / 2 - BonusRight,
                    Screen.Width / 2 - BonusRightAlone
                );
                // The two shades split the rung without overlapping, which would darken twice:
                // upMask covers the lower 282 and downMask the top 8, where the gold line also
                // lies. The bonus plate's ends are measured from the middle, so half the screen
                // width turns them into insets from the edges. Its text starts 104 in, at -151,
                // just clear of the normal talent's right edge at -175.
                return
                [
                    view.upMask = Shade().Fill(0, Threshold, 0, 0).Node,
                    view.downMask = Shade().High(Threshold).Top().Node,
                    view.line = Wash(Theme.Gold).High(Threshold).Top().Node,
                    view.bonusPlate = Surface(Face.Round)
                        .Tinted(Theme.Night.WithAlpha(0.85f))
                        .High(130)
                        .At(0, 0)
                        .Spread()
                        .Left(Screen.Width / 2 + BonusLeft)
                        .Right(view.besideAdvanced)
                        .With(view.bonusText = Label(Style.Detail).AlignLeft().Fill(104, 0, 16, 0))
                        .RectNode,
                    Icon(UIReadImage.QualitySpriteName(Quality.Blue, 4), 130)
                        .Named("Level")
                        .Left(Theme.Margin)
                        .With(view.levelT = Label(Style.Heading).Fill()),
                    view.nObj = Box(view.nLv = Link(), view.nButton).Sized(190).At(NormalX, 0),
                    view.aObj = Box(view.aLv = Link(), view.aButton).Sized(230).At(AdvancedX, 0),
                ];
            }
        );

    static List<Sprite> Plates(Tone open, Tone bought) =>
        [.. new[] { Tone.Dark, open, bought }.Select(tone => Sprites.Get(Toned.Button.SpriteName(tone)))];

    /// <summary>
    /// The plate itself becomes the button, and it starts with the dark sprite, the first entry of
    /// Plates. The icon scales with the side: 190 gives about 125.
    /// </summary>
    static UIButton Talent(float side, out Image plate, out Image icon, out RedDotUIItem badge) =>
        (plate = Picture(Toned.Button.SpriteName(Tone.Dark), side, side))
            .With(icon = Icon(side * 0.66f).At(0, 8), badge = RedDot())
            .Clickable();

    static Image Shade() => Wash(Theme.Shadow.WithAlpha(0.45f));

    /// <summary>
    /// Half a rung above the middle is 145, the rung's upper edge. The list has no gap, so the mark
    /// sits on the joint between two rungs.
    /// </summary>
    static Node Link() => Icon(Mark.Sparkle, 56).At(0, RungHeight / 2).Node;

    static EvolutionInfoRef InfoBox()
    {
        // The view sits on the plate's own node, so hiding the view at the end hides the whole
        // box.
        var box = Plate(Tone.Dark).Named("Info").Wide(570).Padded(Theme.Inset, Theme.Inset, Theme.Inset, 44).Blocking();
        var view = box.Node.AddComponent<EvolutionInfoRef>();
        return view.With(
                Surface(Face.Outline).Tinted(Theme.Gold).Fill(),
                view.titleT = Label(Style.Heading).Tinted(Theme.Gold),
                Rule(),
                view.descriptionT = Label().Flowing(),
                view.buyButton = Button(Tone.Primary, view.priceT = Cells.PriceText(Style.Action, 72)),
                view.lockT = Label(Style.Note).Flowing().Hidden(),
                view.topJ = Icon(Mark.Up, 64).Top(-50).Node,
                view.downJ = Icon(Mark.Down, 64).Bottom(-50).Node
            )
            .Hidden();
    }
}
