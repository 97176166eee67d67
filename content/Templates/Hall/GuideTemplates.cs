/*
 * Builds the guide's overlay, the screen for a newly unlocked function, and the pop-up for a
 * guide's reward. The overlay's parts all start hidden, and code that holds the view shows the
 * ones a step needs. Mask, Talk, Hand and MoveTip each make one part; Catcher makes the unseen
 * buttons that take clicks, and Speech the bubble that both pop-ups use. Clips find the nodes they
 * move by name, so a name and its clip must change together.
 */
using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The guide's overlay, and the two pop-ups in which the smith hands something over.</summary>
static class GuideTemplates
{
    const string Smith = "Guide_Speaker";
    const string Glove = "Guide_Hand";
    const float ShowScale = 1.5f;

    /// <summary>
    /// Later children lie in front. The catchers come last so that the mask and the bubble do not
    /// cover them, and with both shown, the one for clicks anywhere lies over the target's.
    /// </summary>
    [Template]
    static Node GuideOverlay() =>
        Layer<NoviceGuidanceUIRef>(
            UIType.NoviceGuidanceRoot,
            view =>
                [
                    view.guidanceMask = Mask().Hidden(),
                    view.moveTipRoot = MoveTip().Bottom(240).Hidden(),
                    view.talkRoot = Talk(view).Hidden(),
                    view.hand = Hand().Hidden(),
                    view.clickAppointButton = Catcher("Target").Sized(Theme.Touch),
                    view.clickAllButton = Catcher("Anywhere"),
                ]
        );

    [Template]
    static Node FunctionUnlocked() =>
        Layer<FunctionUnlockedRef>(
            UIType.FunctionUnlocked,
            view =>
            {
                view.isCantClase = false;
                // The rays and the ribbon share one CanvasGroup, so they can be faded as one,
                // apart from the slots, which get a group of their own.
                view.fanfare = Box(Rays(1100).At(0, 260), Ribbon("新功能开启").At(0, 700))
                    .Named("Fanfare")
                    .AddComponent<CanvasGroup>();
                view.itemRoot = Row(Many(2, _ => ShowSlot())).Named("Slots").At(0, 260);
                // The buttons are only on show here.
                view.itemRoot.AddComponent<CanvasGroup>().BlocksRaycasts = false;
                view.npcRoot = Speech(
                        view.titleText = Label(Style.Heading).Tinted(Theme.Gold).AlignLeft(),
                        view.desText = Paragraph(3, Style.Inked)
                    )
                    .At(0, -440)
                    .Hidden();
                // The closing text is a child of the catcher, so it stays hidden until the screen
                // can be closed by a click.
                view.closeButton = Catcher("Close").With(view.closeText = Label(Style.Note).At(0, -960));
                // At first the fanfare and the slots are the parts to be seen: the dimmer is fully
                // transparent, and the speech and the close button are hidden.
                return [view.BG = Dimmer().Faded(0), view.fanfare, view.itemRoot, view.npcRoot, view.closeButton];
            }
        );

    /// <summary>
    /// The list holds no button of its own; closing is left to Closing.ByBackground. The glow is
    /// 360 high in a box of 300, so it spills over by 30 above and below.
    /// </summary>
    [Template]
    static Node GuidingRewardPop() =>
        Overlay<GuidingRewardPopRef>(
            UIType.GuidingRewardPop,
            view =>
                [
                    Ribbon(Tone.Primary, view.titleText = Label(Style.Title)),
                    Speech(view.descriptionText = Label(Style.Inked).Lines(3).AlignLeft()),
                    Box(
                            Glow(900).High(360).Faded(0.3f).At(0, 0),
                            view.rewardRoot = Row(Many(4, _ => Cells.RewardItem(220)))
                        )
                        .High(300),
                    view.closeTipText = Label(Style.Note),
                ],
            Closing.ByBackground
        );

    static NoviceGuidanceMask Mask()
    {
        var mask = Box().Named("Mask").AddComponent<NoviceGuidanceMask>().Tinted(Theme.Shadow.WithAlpha(0.72f));
        mask.outlineRoot = Surface(Face.Outline).Named("Outline").Tinted(Theme.Gold).Sized(Theme.Touch).RectNode;
        mask.With(mask.outlineRoot, mask.tuentarget = new RectNode("Area"));
        // The outline shrinks from 1.5 to its own size in 0.25 seconds but is opaque after 0.15,
        // so the last 0.1 shows it settling on its target.
        mask.animator = mask.Node.Animate(
            Clip.Once(NoviceGuidanceMask.OpenState, 0.25)
                .Scale("Outline", (0, 1.5), (0.25, 1, Ease.OutQuad))
                .Alpha("Outline", (0, 0), (0.15, 1))
        );
        // Unscaled time keeps the clip running while the game's time scale is 0.
        mask.animator.UnscaledTime = true;
        return mask;
    }

    /// <summary>
    /// Takes the overlay's view as well, because the continue tip lies in this bubble but is a
    /// field of that view.
    /// </summary>
    static NoviceGuidanceTalkUIRef Talk(NoviceGuidanceUIRef view)
    {
        var talk = Box().Named("Talk").AddComponent<NoviceGuidanceTalkUIRef>();
        talk.talkdesText = Label(Style.Inked).AlignLeft().Hug().Flowing();
        talk.talkdesText.Wrap = true;
        // The fitter is looked up here, not added, so it has to be on the label by now.
        talk.talkcontentSizeFitter = talk.talkdesText.GetComponent<SizeFitter>();
        view.continueTip = Caption("点击任意位置继续", Style.Note).Tinted(Theme.Steel).Hug().Node;
        var words = Column(talk.talkdesText, view.continueTip).Aligned(Alignment.MiddleLeft).Spaced(8).Hug();
        talk.talkFllow = Bubble(Row(Icon(Smith, 210), words).Hug())
            .Padded(Theme.Inset, 28, Theme.Margin, 36)
            .Hug()
            .RectNode;
        talk.talkArrow = Icon(Mark.BubbleTail, 72).RectNode;
        // The tail is a sibling of the bubble, not its child, so the bubble's layout does not
        // place it and its size does not count towards the bubble's.
        talk.talkRoot = Box(talk.talkFllow, talk.talkArrow).Named("Bubble");
        return talk.With(talk.talkRoot, talk.turnObj = new RectNode("Point"));
    }

    /// <summary>The glove's fingertip is at the node's position.</summary>
    static RectNode Hand()
    {
        // The node has no size of its own. The glove is centred at (52, -84), so its top edge is
        // at -84 + 85 = 1, level with the node.
        var hand = Box(Icon(Glove, 170).Named("Glove").At(52, -84)).Named("Hand").Sized(0);
        var tap = Clip.Loop("Tap", 0.9)
            .Move("Glove", (0, 0, 0), (0.45, 14, -24, Ease.InOutSine), (0.9, 0, 0, Ease.InOutSine));
        hand.Animate(tap).UnscaledTime = true;
        return hand;
    }

    /// <summary>A stick that is being dragged, beside the keys that do the same.</summary>
    static RectNode MoveTip()
    {
        var stick = Icon(Mark.StickBase, 320)
            .With(Icon(Mark.StickKnob, 140).Named("Knob").With(Icon(Glove, 150).At(46, -74)));
        // The knob, 140 wide, moves 80 to either side and so reaches 80 + 70 = 150, inside the
        // base's radius of 160. The glove is the knob's child and goes with it.
        var sway = Clip.Loop("Drag", 2)
            .Move("Knob", (0, -80, 0), (1, 80, 0, Ease.InOutSine), (2, -80, 0, Ease.InOutSine));
        stick.Node.Animate(sway).UnscaledTime = true;
        var keys = Column(Cap("W"), Row(Cap("A"), Cap("S"), Cap("D")).Spaced(8)).Spaced(8).Wide(380);
        return Row(stick, keys).Named("MoveTip").Spaced(140).High(340);

        static Image Cap(string key) =>
            Picture(Toned.Button.SpriteName(Tone.Plain), Theme.Touch, Theme.Touch)
                .With(Label(Style.Action, key).Fill(0, 0, 0, 16));
    }

    static UIButton Catcher(string name)
    {
        var catcher = Box().Named(name).Hidden().Clickable();
        // With the press animation off, what a catcher holds, such as the closing text, keeps its
        // size when clicked.
        catcher.isPlayScaleAnim = false;
        return catcher;
    }

    /// <summary>
    /// An empty holder of 380, drawn at 380 * 1.5 = 570. Whatever is put into it is enlarged by the
    /// same factor.
    /// </summary>
    static RectNode ShowSlot()
    {
        var slot = Box().Named("Slot").Sized(380);
        slot.LocalScale = new(ShowScale);
        return slot;
    }

    /// <summary>The smith, looking over the top of his bubble.</summary>
    static RectNode Speech(params IEnumerable<EngineObject> words) =>
        Column(Icon(Smith, 420), Bubble(words).Spaced(8)).Named("Speech").Spaced(-40).Wide(1040);
}
