/*
 * Builds the hall's main tab: the chapter's island in the middle, the pass and settings above it,
 * shortcuts down both sides, and the chest and fight button below. MainPanel puts the parts in one
 * box, where each is placed from an edge or the middle and not by a layout, so a change of size in
 * one does not push the others away. The helpers fill the view's fields as they build, and Entry
 * does so through out parameters. Texts, badges and clicks are handled through the view.
 */
using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The chapter's island in the dusk, between a column of offers and a column of things to do.</summary>
static class HomePage
{
    /// <summary>
    /// Sizes both the chapter's picture and the box around it, so the glow and the caption stay
    /// centred on the picture when this changes.
    /// </summary>
    const float IslandSide = 840;
    /// <summary>
    /// Shared by both columns, so that their first shortcuts are level.
    /// </summary>
    const float ColumnTop = 210;
    /// <summary>
    /// The width of both side columns, and the side of the capsules' button, which is sized by hand
    /// and not by Entry.
    /// </summary>
    const float ShortcutSide = 170;

    [Template]
    static Node MainPanel() =>
        TabPage<MainPanelRef>(
            UIType.MainPanel,
            view =>
            {
                view.isCantClase = false;
                return
                [
                    Box(
                        Island(view).At(0, 50),
                        Column(view.chapterNameText = Label(Style.Title), view.chapterStateT = Label(Style.Accent))
                            .Spaced(4)
                            .Wide(760)
                            .Top(390),
                        Pass(view).Top(12),
                        (view.setButton = Button(Tone.Dark, Icon("Hall_Settings", 88)))
                            .Sized(130)
                            .Padded(0, 0, 0, 14)
                            .Top(24)
                            .Right(20),
                        (view.leftList = Offers(view)).Left().Top(ColumnTop),
                        Chores(view).Right().Top(ColumnTop),
                        ChapterBox(view).Bottom(370),
                        Entry("Hall_Idle", out view.hangUpButton, out view.hangUpText)
                            .With(view.HangUpRedDot = RedDot())
                            .Left()
                            .Bottom(116),
                        Entry("Hall_Endless", out view.endlessModeButton, out view.endlessModeText)
                            .With(view.EndlessModeRedDot = RedDot())
                            .Right()
                            .Bottom(116),
                        Fight(view).Bottom(84)
                    ),
                ];
            },
            "Backdrop_Dusk"
        );

    static RectNode Island(MainPanelRef view)
    {
        view.chapterButton = Icon("Chapter_1", IslandSide).Named("Chapter").Clickable();
        // The clip moves the Float wrapper, not the button in it, so the picture bobs while the
        // glow and the caption stay still.
        var island = Box(
                Glow(1200, Tone.Primary).Faded(0.3f),
                Box(view.chapterButton).Named("Float"),
                Caption("切换章节", Style.Small).Bottom(-50)
            )
            .Named("Island")
            .Sized(IslandSide);
        // Rises by 20 in 2.5 seconds and sinks again in 2.5. The first and last keys are equal, so
        // the loop has no jump.
        var drift = Clip.Loop("Drift", 5)
            .Move("Float", (0, 0, 0), (2.5, 0, 20, Ease.InOutSine), (5, 0, 0, Ease.InOutSine));
        island.Animate(drift);
        return island;
    }

    static UIButton Pass(MainPanelRef view)
    {
        var level = Chip(Tone.Dark, Label(Style.Small));
        // The label is made inside the chip and fetched back by a search that gives the first Text
        // found. Another Text placed before it in the chip would be taken instead.
        view.passLevelT = level.Node.GetComponentInChildren<Text>();
        return view.passButton = Button(
                Tone.Magic,
                Icon("Hall_Pass", 130),
                Column(
                        Row(Caption("通行证", Style.Strong).AlignLeft(), level.High(56)),
                        view.passSlider = Bar(Tone.Gold, view.passExpT = Label(Style.Small), 52)
                    )
                    .Spaced(2),
                view.PassRedDot = RedDot()
            )
            .Named("Pass")
            .Spaced(20)
            .Sized(720, 180);
    }

    /// <summary>
    /// The first three offers have a badge and the other five have none. The members passed as out
    /// must stay fields, since C# does not accept a property there.
    /// </summary>
    static RectNode Offers(MainPanelRef view) =>
        Side(
            Entry("Hall_Fund", out view.growthfundButton, out view.growthfundText)
                .With(view.GrowthfundRedDot = RedDot()),
            Entry("Hall_FirstPurchase", out view.noviceGiftPackButton, out view.noviceGiftPackText)
                .With(view.NoviceGiftPackRedDot = RedDot()),
            Entry("Hall_Starter", out view.payNoviceGiftPackButton, out view.payNoviceGiftPackText)
                .With(view.payNoviceGiftPackRedDot = RedDot()),
            Entry("Pile_Gold2", out view.goldGiftPackButton, out view.goldGiftPackText),
            Entry("Prop_PhysicalStrength", out view.physicalGiftPackButton, out view.physicalGiftPackText),
            Entry("Pile_Diamond2", out view.diamondGiftPackButton, out view.diamondGiftPackText),
            Entry(
                "Prop_ResurrectionCoins",
                out view.resurrectionCoinGiftPackButton,
                out view.resurrectionCoinGiftPackText
            ),
            Entry("Hall_NoAdverts", out view.removeADButton, out view.removeADText)
        );

    /// <summary>
    /// The last button is not made by Entry, which names the button itself after its icon. Here the
    /// button is called Capsules, and its face is a child with a name of its own.
    /// </summary>
    static RectNode Chores(MainPanelRef view) =>
        Side(
            Entry("Hall_Tasks", out view.taskButton, out view.taskText).With(view.TaskRedDot = RedDot()),
            Entry("Hall_SevenDays", out view.seventaskButton, out view.seventaskText)
                .With(view.SevenTaskRedDot = RedDot()),
            Entry("Hall_SignIn", out view.signInButton, out view.signInText),
            Entry("Hall_Backpack", out view.backpackButton, out view.backpackText),
            view.gashaponButton = Box(Capsules(view)).Named("Capsules").Sized(ShortcutSide).Clickable()
        );

    /// <summary>What is drawn of the button. The guide finds it by its name.</summary>
    static Image Capsules(MainPanelRef view) =>
        ShortcutFace("Hall_Capsules", view.gashaponText = Label(Style.Small)).Named("节点");

    static UIButton ChapterBox(MainPanelRef view)
    {
        var chest = Icon("Chest_Wood", 200).Top();
        // The animation is added to the chest's node alone, so playing it through chapterBoxAnim
        // leaves the text and the badge still.
        view.chapterBoxAnim = chest.Node.AddComponent<TweenAnimation>();
        // The text is 440 wide on a button of 250, so it may reach (440 - 250) / 2 = 95 past each
        // side. The chest takes the upper 200 and leaves 50 below it for the text.
        return view.chapterBoxButton = Box(
                chest,
                (view.chapterBoxText = Label(Style.Strong)).Wide(440).Bottom(),
                (view.ChapterBoxRedDot = RedDot()).Top().Right()
            )
            .Named("ChapterBox")
            .Sized(250)
            .Clickable();
    }

    /// <summary>
    /// The cost is a label to be filled through the view, but its icon is fixed here. It is the one
    /// beside the cost in the weapon dialog, so a new icon has to be set in both places.
    /// </summary>
    static UIButton Fight(MainPanelRef view) =>
        view.fightButton = PriceButton(
                Tone.Primary,
                view.fightText = Label(Style.Banner),
                Price(Icon("Prop_PhysicalStrength", 60), view.fightCostText = Label(Style.Strong))
            )
            .Named("Fight")
            .Sized(620, 240);

    static RectNode Side(params IEnumerable<EngineObject> entries) => Column(entries).Spaced(36).Wide(ShortcutSide);

    /// <summary>
    /// Returns the same button that it gives through out, so a caller can go on to add a badge or a
    /// position. The node is named after the icon, so changing the icon also changes the name by
    /// which the node can be found.
    /// </summary>
    static UIButton Entry(string icon, out UIButton button, out Text name) =>
        button = Shortcut(icon, name = Label(Style.Small)).Named(icon);
}
