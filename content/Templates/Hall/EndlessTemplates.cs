/*
 * Builds the endless mode's main page, the dialog of its rank rewards and its shop. How many entry
 * boxes, start options and reward cells there are comes from the Design.Config tables when a
 * template runs, while the shop has a fixed number of offers. Helpers that take the view fill its
 * fields as they build; EntryBox and Stones return nodes whose parts are found by name or by child
 * index. The main page and the shop each make their own currency button with Stones.
 */
using static Ironvale.Content.Kit;
using static Ironvale.Game.EndlessModeLevelRef;

namespace Ironvale.Content;

/// <summary>The endless screen, its rank rewards and its shop.</summary>
static class EndlessTemplates
{
    /// <summary>
    /// Fills three rows of the shop's grid, which has three columns. Unlike the counts on the main
    /// page, it does not follow a table.
    /// </summary>
    const int ShopOffers = 9;

    [Template]
    static Node EndlessModeLevel() =>
        Page<EndlessModeLevelRef>(
            UIType.EndlessModeLevel,
            "",
            view =>
            {
                (view.titleText, view.backButton) = (TitleOf(view), view.returnButton);
                HeaderOf(view).With(view.currencyButton = Stones());
                // One entry box is made for each row of EndlessModeChallengesReward. A box is 178
                // wide with 4 between, so five of them, for example, would take 5 * 178 + 4 * 4 =
                // 906; check the width when the table grows.
                return
                [
                    Box(Surface(Face.Track).Wide(660), view.cutDownText = Label(Style.Strong)).High(80),
                    Standing(view),
                    Plate(
                            Caption("本周规则", Style.Heading),
                            Well(view.desText = Paragraph(6)).Padded(Theme.Margin, 20)
                        )
                        .Padded(Theme.Gap, 16, Theme.Gap, Theme.Inset)
                        .Spaced(12),
                    view.boxRoot = Strip(Many(Design.Config.EndlessModeChallengesReward.Count, _ => EntryBox()))
                        .Spaced(4)
                        .Node,
                    StartChoice(view),
                    Box(view.baseRewardText = Label(Style.Accent)).High(64),
                    Column(
                            view.intoButton = Button(Tone.Primary, view.intoText = Label(Style.Title)).Sized(620, 190),
                            view.challengeNumberText = Label(Style.Strong)
                        )
                        .Spaced(16)
                        .High(280),
                ];
            },
            backdrop: "Backdrop_Night"
        );

    [Template]
    static Node EndlessModeReward() =>
        Dialog<EndlessModeRewardRef>(
            UIType.EndlessModeReward,
            "",
            view =>
            {
                (view.titleText, view.closeButton) = (TitleOf(view), view.returnButton);
                // The hidden row goes into no view field, so it can be reached only through the
                // scrolled column; keep it there.
                return
                [
                    Caption("段位奖励说明", Style.Note).Lines(2),
                    view.scrollRect = Scroll(Column(RankRow().Hidden()).Spaced(16)).High(1664),
                    view.sureButton = Button(Tone.Info, view.sureText = Label(Style.Action)),
                ];
            },
            tone: Tone.Gold
        );

    [Template]
    static Node EndlessModeShop() =>
        Dialog<EndlessModeShopRef>(
            UIType.EndlessModeShop,
            "",
            view =>
            {
                view.titleText = TitleOf(view);
                // The name, item and price belong to the offers themselves, so the view gets just
                // listRoot for the nine of them. The upgrade button's label and number hug their
                // text, which keeps the icon between them close to both.
                return
                [
                    Row(
                        Icon(Mark.Clock, 60),
                        view.cutDownText = Label(Style.Strong).AlignLeft(),
                        view.currencyButton = Stones()
                    ),
                    view.listRoot = Grid(3, 320, 450, Many(ShopOffers, _ => Offer())),
                    Row(
                        view.tipText = Label().AlignLeft(),
                        view.upButton = Button(
                                Tone.Info,
                                view.upText = Label(Style.Action).Hug(),
                                view.upIcon = Icon(64),
                                view.upNumberText = Label(Style.Action).Hug()
                            )
                            .Wide(460)
                    ),
                    view.closetipText = CloseHint(),
                ];
            },
            tone: Tone.Magic
        );

    /// <summary>The island, with the player's rank under it and the side doors beside it.</summary>
    static RectNode Standing(EndlessModeLevelRef view) =>
        Box(
            Glow(900, Tone.Magic).Faded(0.45f).At(0, 90),
            Icon("Chapter_Endless", 0).Fill(200, 0, 200, 130),
            Strip(
                    view.levelIcon = Icon(170),
                    Column(view.levelText = Label(Style.Title), view.highestHistoryText = Label(Style.Accent)).Spaced(0)
                )
                .Padded(Theme.Inset, 12, Theme.Inset, 22)
                .Wide(680)
                .Bottom(),
            view.rewardHelpButton = Shortcut("Chest_Royal", view.rewardHelpText = Label(Style.Small))
                .With(view.RewardHelpRedDot = RedDot())
                .Top(30)
                .Left(20),
            view.rankButton = Shortcut("Hall_Leaderboard", view.rankText = Label(Style.Small)).Top(260).Left(20),
            view.shopButton = Shortcut("Tab_Shop", view.shopText = Label(Style.Small)).Top(30).Right(20)
        );

    /// <summary>
    /// Since the view keeps only boxRoot, the parts of a box are found by these names. The rays
    /// start hidden, and the chest can turn between two sprites without a second icon.
    /// </summary>
    static UIButton EntryBox() =>
        Box(
                Rays(230).At(0, 26).Named(BoxClaimable).Hidden(),
                Icon(150).At(0, 26).Named(BoxIcon).Turning("Chest_Iron", "Chest_Iron_1"),
                Label(Style.Small).Bottom().Named(BoxText),
                RedDot().Top(0).Right(10).Named(BoxRedDot)
            )
            .Sized(178, 200)
            .Clickable();

    /// <summary>The chosen start. Its list unfolds upwards, over what stands before it.</summary>
    static RectNode StartChoice(EndlessModeLevelRef view)
    {
        // Handed over as a plain list, so a colour is known only by its position; keep the order
        // when changing one.
        view.colorList = [Color.White, Theme.Steel, Theme.Paper, Theme.Mist.WithAlpha(0.7f)];
        // One option for each row of EndlessModeWaveReward, in the table's order, so an index into
        // selectList is also an index into the table.
        view.selectList = Many(Design.Config.EndlessModeWaveReward.Count, _ => StartOption());
        var options = Column(view.selectList.Select(option => option.button)).Spaced(0).Padded(Theme.Margin, 0);
        // Closed means a height of zero: the clipping then hides the options, though they exist
        // all along. Their column has no spacing, so three of them take 3 * OptionHeight, and half
        // of OptionsPadding is kept free above the first.
        view.selectPanel = Box(Surface(Face.Frame).Fill().Blocking(), options.Top(OptionsPadding / 2))
            .Sized(OptionsWidth, 0)
            .Clipped()
            .Top();
        // With the pivot on the bottom edge, that edge stays where it is when the height changes,
        // so the panel grows upwards from the top of the button.
        view.selectPanel.Pivot = new(0.5f, 0);
        view.selectI = Picture("RankPlate_1", 0, 0).Fill();
        view.selectButton = view
            .selectI.With(
                view.selectT = Label(Style.Strong).Fill(120, 0, 120, 10),
                view.selectArrow = Icon(Mark.Down, 64).Right(Theme.Margin).Node
            )
            .Clickable();
        // The open panel stands above this 130 high box and outside its bounds, so the box must
        // not be clipped.
        return view.selectRoot = Box(view.selectButton, view.selectPanel).Sized(OptionsWidth, 130);
    }

    static SelectDefine StartOption()
    {
        var option = new SelectDefine();
        // The lock and the tick share one spot at the right and would overlap if both were shown.
        // The text keeps 136 free on the left for the icon and 110 on the right for that mark.
        option.button = Box(
                option.buttonI = Picture("RankPlate_1", 0, 0).Fill(),
                option.iconI = Icon(90).Left(Theme.Gap),
                option.infoT = Label(Style.Strong).AlignLeft().Fill(136, 0, 110, 8),
                option.suo = Icon(Mark.Lock, 66).Right(Theme.Inset),
                option.select = Icon(Mark.Tick, 76).Right(Theme.Inset).Node
            )
            .High(OptionHeight)
            .Clickable();
        return option;
    }

    static EndlessModeRewardItemRef RankRow() =>
        Cell<EndlessModeRewardItemRef>(
            "Rank",
            Theme.DialogWidth - 112,
            264,
            view =>
            {
                // Every row gets as many reward cells as the richest rank needs: ranks with 2, 4
                // and 3 rewards would give 4 cells each. Max throws on an empty table, so there
                // must be at least one rank.
                int most = Design.Config.EndlessModeWaveReward.Max(rank => rank.reward.Count);
                // Two pairs of parts share a place and stand for alternatives: levelIcon2, hidden
                // at first, lies exactly on levelIcon1, and the receive button shares the lower
                // right corner with the tick and its text.
                return
                [
                    view.bg = Surface(Face.Plate)
                        .Fill()
                        .Turning(Face.Plate.SpriteName(), Toned.Plate.SpriteName(Tone.Magic)),
                    view.levelIcon1 = Icon(160).Top(20).Left(44),
                    view.levelIcon2 = Icon(160).Top(20).Left(44).Hidden(),
                    view.levelText = Label(Style.Strong).Wide(216).Left(16).Bottom(24),
                    view.tipText = Label(Style.Small).AlignLeft().Left(250).Right(Theme.Gap).Top(22),
                    view.rewardRoot = Row(Many(most, _ => Cells.RewardItem(150))).Spaced(12).Hug().Left(246).Bottom(32),
                    view.receiveButton = Button(Tone.Good, view.receiveText = Label(Style.Strong))
                        .Sized(236, Theme.Touch)
                        .With(view.RedDot = RedDot())
                        .Right(Theme.Gap)
                        .Bottom(46),
                    view.notreceiveRoot = Column(Icon(Mark.Tick), view.notreceiveText = Label(Style.Small))
                        .Spaced(0)
                        .Wide(236)
                        .Right(Theme.Gap)
                        .Bottom(40),
                ];
            }
        );

    static EndlessModeShopItemRef Offer() =>
        Cell<EndlessModeShopItemRef>(
            "Offer",
            320,
            450,
            view =>
            {
                view.uiLayer = UILayer.Gameobject;
                // Positions are set by hand inside the 320 by 450 cell. The item, 170 high and
                // raised by 22, spans y from -63 to 107, between the name at the top and the
                // button at the bottom, which leaves 22 free on either side.
                return
                [
                    Surface(Face.Plate).Fill(),
                    view.nameText = Label(Style.Small).Lines(2).Left(16).Right(16).Top(12),
                    view.itemRef = Cells.RewardItem(170).At(0, 22),
                    view.clickButton = Button(Tone.Good, view.priceText = Cells.PriceText())
                        .Sized(276, Theme.Touch)
                        .Bottom(30),
                ];
            }
        );

    /// <summary>The logic finds the icon and the amount as children 1 and 2.</summary>
    static UIButton Stones()
    {
        // The track has to stay child 0, and a new part may only go after the amount, or the
        // indices shift. The icon hangs 18 out on the left and ends at 92 - 18 = 74, just before
        // the text at 78.
        var stones = Box(Surface(Face.Track).Fill(), Icon(92).Left(-18), Label(Style.Strong).Fill(78, 0, 24, 2))
            .Sized(300, 76)
            .Clickable();
        // Switches off both the click sound and the scaling; the button still takes clicks.
        stones.isSound = stones.isPlayScaleAnim = false;
        return stones;
    }
}
