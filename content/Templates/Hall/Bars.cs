/*
 * Lays out the top bar, with the account and three currency counters, and the bottom bar, with its
 * tabs and the root of the pages. The helpers build one widget each and store its parts in the
 * view or in a small reference object as they go, so that logic can reach them later. Both bars
 * block presses from what lies beneath them.
 */
using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The two bars that frame the hall.</summary>
static class Bars
{
    /// <summary>
    /// The width of the whole clickable counter. Its pill is 18 narrower and keeps to the right, at
    /// 244.
    /// </summary>
    const float CounterWidth = 262;

    /// <summary>Four tabs and the chosen one, which is wider, fill the bar.</summary>
    const float TabWidth = Screen.Width / (4 + BottomMenuLogic.ChosenWidthFactor);
    /// <summary>
    /// Only the width of the bright plate. It should agree with TabWidth times
    /// BottomMenuLogic.ChosenWidthFactor, the room that the bar leaves for the chosen tab.
    /// </summary>
    const float ChosenTabWidth = 308;

    /// <summary>The chosen tab's plate runs on below the screen, so that only its top corners are round.</summary>
    const float Sunk = -60;

    /// <summary>
    /// The order here is the order of the buttons and of the pages, one page to each icon. The last
    /// icon also decides which tab has no divider.
    /// </summary>
    static readonly string[] TabIcons = ["Tab_Shop", "Tab_Heroes", "Tab_Hall", "Tab_Challenge", "Tab_Talents"];

    [Template]
    static Node TopMenu() =>
        Layer<TopMenuRef>(
            UIType.TopMenu,
            view =>
            {
                view.isCantClase = false;
                // The counters must exist before the next statement, which hangs a label for
                // physicalCutDown on the first one only.
                view.uiCurrencyList = Many(3, _ => Counter());
                view.uiCurrencyList[0]
                    .currencyButton.With(
                        view.physicalCutDown = Label(Style.Small).Tinted(Theme.Moss).Left(60).Bottom(-14)
                    );
                var counters = Row(view.uiCurrencyList.Select(counter => counter.currencyButton)).Spaced(12).Hug();
                return
                [
                    Surface(Face.Header)
                        .High(Theme.TopBarHeight)
                        .Top()
                        .Blocking()
                        .With(Account(view).Left(20).Top(14), counters.Right(20).Top(14)),
                ];
            }
        );

    [Template]
    static Node BottomMenu() =>
        Layer<BottomMenuRef>(
            UIType.BottomMenu,
            view =>
            {
                view.isCantClase = false;
                view.menuButtonList = [.. TabIcons.Select(MenuTab)];
                // Later children are drawn over earlier ones: the pages lie at the back, then the
                // footer, then the tabs. Each page is an empty box here.
                return
                [
                    view.moveRoot = Box(TabIcons.Select(_ => Box().Named("Page"))).Named("Pages"),
                    Surface(Face.Footer).High(Theme.BottomBarHeight).Bottom().Blocking(),
                    view.buttonRoot = Row(view.menuButtonList)
                        .Named("Tabs")
                        .Spaced(0)
                        .High(Theme.BottomBarHeight)
                        .Bottom(),
                ];
            }
        );

    /// <summary>
    /// Fills nameText, expPro, expProText and levelAwardButton of the view while it builds the
    /// widget. The whole box of 380 by 128 is the button, not just the portrait.
    /// </summary>
    static UIButton Account(TopMenuRef view) =>
        view.levelAwardButton = Box(
                (view.nameText = Label(Style.Small).AlignLeft()).Left(144).Top(6),
                (view.expPro = Bar(Tone.Info, height: 40)).Left(160).Right(16).Bottom(16),
                ItemFrame(128, Quality.Blue).With(ItemIcon("Role01_Icon")).Left(),
                Icon(UIReadImage.QualitySpriteName(Quality.Purple, 3), 72)
                    .With(view.expProText = Label(Style.Small).Fill(0, 0, 0, 2))
                    .Left(108)
                    .Bottom()
            )
            .Named("Account")
            .Sized(380, 128)
            .Clickable();

    /// <summary>
    /// Returns the references and not the widget, so the caller has to place currencyButton, which
    /// holds the pill, the icon and the number.
    /// </summary>
    static UICurrencyItem Counter()
    {
        var counter = new UICurrencyItem { currencyIcon = Icon(92), currencyNumber = Label(Style.Strong) };
        var pill = Pill(counter.currencyIcon, counter.currencyNumber).Wide(CounterWidth - 18).Right().Top(18);
        pill.With(Icon(Mark.Plus, 40).Tinted(Theme.Moss).Left(38).Bottom(-14));
        counter.currencyButton = Box(pill).Named("Counter").Sized(CounterWidth, 128).Clickable();
        return counter;
    }

    static BottomItemRef MenuTab(string icon) =>
        Cell<BottomItemRef>(
            icon,
            TabWidth,
            Theme.BottomBarHeight,
            tab =>
            {
                // The cell itself is the button, so the whole width of the tab takes presses.
                tab.button = tab.Clickable();
                tab.button.isPlayScaleAnim = false;
                // Hidden until the tab is chosen. The plate is 308 wide whatever the cell's width,
                // rises 36 above the bar and ends 60 below it.
                tab.bgBright = Picture(Toned.Plate.SpriteName(Tone.Plain), ChosenTabWidth, 0)
                    .Grow()
                    .Top(-36)
                    .Bottom(Sunk)
                    .Hidden()
                    .Node;
                // Face has a fixed size, so the icon, title and red dot keep their layout when the
                // cell is given another width. The divider is 6 wide and set 3 past the right
                // edge, so it straddles the seam between two tabs; the last tab has no neighbour
                // and gets none.
                return
                [
                    Box(
                            tab.bgBright,
                            Box(tab.icon = Icon(icon, 144), tab.unLockRoot = Icon(Mark.Lock).Hidden().Node)
                                .Sized(140)
                                .At(0, 36),
                            (tab.titleText = Label(Style.Strong)).Bottom(16),
                            (tab.RedDot = RedDot()).Top(-4).Right(4)
                        )
                        .Named("Face")
                        .Sized(TabWidth, Theme.BottomBarHeight),
                    icon == TabIcons[^1] ? null : Wash(Theme.Ink).Wide(6).Top(6).Right(-3),
                ];
            }
        );
}
