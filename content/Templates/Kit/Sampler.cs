/*
 * Builds three sample screens from the kit's own widgets and fixed sample values. Each template
 * hands Page, Dialog or Overlay a callback, which runs once the panel's root exists and returns
 * the widgets for its column; the kit then lays everything out and gives back the root node. The
 * helpers at the end make the composite pieces, keep no state and build new nodes on each call, so
 * the screens can share them.
 */
using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>Screens that the game never opens: all of the kit side by side, to judge a change of theme by.</summary>
static class Sampler
{
    /// <summary>
    /// The UIType only lends the view its name and layer. Named renames the root node afterwards,
    /// while uiName keeps the UIType's name.
    /// </summary>
    [Template]
    static Node SamplerPage() =>
        Page<UIBaseRef>(
                UIType.TaskPanel,
                "样例标题",
                view =>
                {
                    // Page attaches the header before it calls this, so HeaderOf can find it by
                    // name. The title spreads, which pushes these two to the right end.
                    HeaderOf(view)
                        .With(Pill(Icon(Mark.Star), Label(Style.Strong, "12.4K")), IconButton(Mark.Help, Tone.Info));
                    // The remainder keeps the quality cast within 0 to 5: index 7 gives quality 1,
                    // with 4 as the second argument.
                    return
                    [
                        Tabs(Off(Tab("样例每日")), Tab("样例每周").With(Dot()), Tab("样例成就")),
                        Row(Offer(Tone.Info, Quality.Blue), Offer(Tone.Magic, Quality.Purple)),
                        Section("样例分节"),
                        Grid(6, 170, 170, Enum.GetValues<Quality>().Select(Prize)),
                        Scroll(Column(Many(4, Chore))),
                        Row(Many(10, i => Icon(UIReadImage.QualitySpriteName((Quality)(i % 6), 1 + i % 4), 90))),
                        Row(
                                Shortcut(Mark.Clock.SpriteName(), "样例每日").With(Dot()),
                                Slot().With(Chosen()),
                                TickBox(),
                                Switch(SwitchLight(), SwitchKnob()),
                                Dial(140),
                                IconButton(Mark.Pause),
                                IconButton(Mark.Gear, Tone.Dark)
                            )
                            .Spaced(16),
                        Row(
                            Button(Mark.Ad, "样例免费").High(190),
                            PriceButton(
                                    Tone.Primary,
                                    Caption("样例出发", Style.Title),
                                    Price(Icon(Mark.Star, 48), Label(Style.Strong, "5"))
                                )
                                .Spread()
                        ),
                    ];
                }
            )
            .Named(nameof(SamplerPage));

    /// <summary>
    /// The rays float and take no room in the column: at 620 in a box 400 high, they reach 110 past
    /// its top and bottom.
    /// </summary>
    [Template]
    static Node SamplerDialog() =>
        Dialog<UIBaseRef>(
                UIType.GeneralConfirmationPanel,
                "样例分节",
                view =>
                    [
                        Box(Rays(620), Prize(Quality.Colorful).Sized(240)).High(400),
                        Caption("样例说明").Flowing(),
                        Well(
                                Many(
                                    2,
                                    i => Stat(Icon(Mark.Upgrade, 60), Caption("样例伤害"), Label(Style.Accent, "+12%"))
                                )
                            )
                            .Spaced(12),
                        Grid(10, 88, 88, Enum.GetValues<Mark>().Select(mark => Icon(mark))).Spaced(12),
                        Bubble(Caption("样例任务", Style.Inked)),
                        Plate(
                            Tone.Magic,
                            Row(Caption("样例分节", Style.Heading).AlignLeft(), Chip("样例免费")),
                            Filled(Tone.Gold, 0.05f)
                        ),
                        Row(Button("样例取消", Tone.Plain), Button("样例领取")),
                    ]
            )
            .Named(nameof(SamplerDialog));

    /// <summary>
    /// Overlay's default is Never, so ByEither is what adds the close button and makes the dimmer
    /// clickable.
    /// </summary>
    [Template]
    static Node SamplerOverlay() =>
        Overlay<UIBaseRef>(
                UIType.GetRewardPanel,
                view =>
                    [
                        Ribbon("样例分节"),
                        ScrollAcross(Row(Many(9, i => Prize((Quality)(i % 6))))).High(220),
                        Row(Many(3, i => Plate((Tone)i, Prize(Quality.Blue), Caption("样例武器", Style.Strong)))),
                        Field(12).Wide(700),
                        Caption("样例说明", Style.Note).Lines(2),
                    ],
                Closing.ByEither
            )
            .Named(nameof(SamplerOverlay));

    static Image Offer(Tone tone, Quality quality) =>
        Card(
            CardHead(tone, Prize(quality).Sized(150), Caption("样例武器", Style.Heading).Lines(2).AlignLeft()),
            Caption("样例属性").Lines(3).AlignLeft(),
            Row(
                IconButton(Mark.Lock, side: 130),
                Button(Tone.Good, Price(Icon(Mark.Star, 64), Label(Style.Action, "46"))).High(130).Spread()
            )
        );

    /// <summary>
    /// The index picks the state: 0 has a working button, 1 is veiled as claimed, 2 as locked, and
    /// 3 only has its button off.
    /// </summary>
    static Image Chore(int index) =>
        Strip(
            Prize((Quality)index)
                .Sized(150)
                .With(
                    index == 1 ? Claimed()
                    : index == 2 ? Locked()
                    : null
                ),
            Column(Caption("样例任务").AlignLeft(), Filled(Tone.Good, 0.6f)).Spaced(12),
            index == 0 ? Button("样例领取", Tone.Gold).Sized(260, 130) : Off(Button("样例领取").Sized(260, 130))
        );

    /// <summary>
    /// The icon is anchored from 0.13 to 0.87 of the frame, so it follows a later Sized: 111 wide
    /// in a frame of 150. Select takes this method as a delegate, so a second parameter, even an
    /// optional one, would break that call.
    /// </summary>
    static Image Prize(Quality quality) =>
        ItemFrame(quality: quality).With(ItemIcon(Mark.Anvil.SpriteName()), ItemCount("x120"));

    static Slider Filled(Tone tone, float share)
    {
        // A share of 0.6 reads "60/100". The text is formatted once and does not follow later
        // changes of the bar's value.
        var bar = Bar(tone, Label(Style.Small, $"{share * 100:F0}/100"));
        bar.Value = share;
        return bar;
    }

    static RedDotUIItem Dot()
    {
        var dot = RedDot();
        // RedDot returns its badge hidden until a panel binds it, and nothing is bound here.
        dot.DisPlay(true);
        return dot;
    }

    static UIButton Off(UIButton button)
    {
        button.Interactable = false;
        return button;
    }
}
