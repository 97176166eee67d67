/*
 * Builds the page of the capsule machine and the overlay in which a capsule opens over its
 * rewards. Machine and Capsule each return an animator whose states go by names from the logic
 * classes, and their clips find the nodes by the names given here. Places in the machine are
 * written in the units of its drawing and turned into pixels by Unit. The reels are separate
 * animators inside the machine, so they can roll while it shakes or stops.
 */
using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The capsule machine, and the capsules that it lets out.</summary>
static class CapsuleMachine
{
    /// <summary>The pixels to a unit of the machine's drawing.</summary>
    const float Unit = 10.4f;
    /// <summary>
    /// 23 * 10.4 = 239.2 pixels. The window's height, the distance between a reel's two cells and
    /// the length of its roll all use this, and must stay equal for the upper cell to land where
    /// the lower one was.
    /// </summary>
    const float ReelHeight = 23 * Unit;

    /// <summary>Where the capsules lie in the globe, in the drawing's units, back to front.</summary>
    static readonly Vector2[] Heap =
    [
        new(44, 33),
        new(60, 35),
        new(31, 44),
        new(71, 47),
        new(47, 47),
        new(59, 52),
        new(23, 56),
        new(77, 58),
        new(36, 58),
        new(50, 62),
        new(65, 63),
        new(30, 68),
        new(71, 70),
        new(43, 73),
        new(57, 74),
    ];

    [Template]
    static Node GashaponPlane() =>
        Page<GashaponPlaneRef>(
            UIType.GashaponPlane,
            "",
            view =>
            {
                (view.titleText, view.closeButton) = (TitleOf(view), view.returnButton);
                // The whole box is the button, and the plus on its right is only a picture.
                view.currencyButton = Box(
                        Surface(Face.Track).High(76),
                        Icon(92).Left(-10),
                        Label(Style.Strong).Fill(86, 0, 90, 2),
                        Picture(Toned.Button.SpriteName(Tone.Good), 92, 100).Right().With(Icon(Mark.Plus, 54).At(0, 6))
                    )
                    .Sized(340, Theme.Touch)
                    .Clickable();
                HeaderOf(view).With(view.currencyButton);
                // Pressing and holding is timed by the logic's own constant. The button is made
                // here but placed below, last in its box, so that it lies over the disc, the ring
                // and the dial.
                view.beginButton = Icon("Machine_Button", 330).Clickable();
                view.beginButton.pressDurationTime = GashaponPlaneLogic.HoldSeconds;
                return
                [
                    Well(view.minimumguaranteeText = Label()),
                    Box(
                            Glow(1500, Tone.Magic).Faded(0.6f).At(0, 260),
                            Rays(1500).Faded(0.3f).At(0, 280),
                            view.animator = Machine(view)
                        )
                        .High(CapsuleArt.Height * Unit),
                    Box(
                        Surface(Face.Disc).Sized(410).Tinted(Theme.Ink),
                        Surface(Face.Ring).Sized(396).Tinted(Theme.Slate),
                        view.beginAnim = Dial(396),
                        view.beginButton
                    ),
                    Row(
                            view.longClickTipText = Label(Style.Strong).Hug(),
                            Price(view.costicon = Icon(80), view.costText = Label(Style.Heading)).Hug()
                        )
                        .Spaced(Theme.Margin),
                ];
            }
        );

    [Template]
    static Node GashaponAnimPop() =>
        Overlay<GashaponAnimPopRef>(
            UIType.GashaponAnimPop,
            view =>
            {
                // The number of slots comes from the first value of OpenEggReward when the
                // template is built, so a change in the config needs the template built again.
                view.rewardList = Many(
                    Design.Config.GetConsts().OpenEggReward[0],
                    _ => Box(Slot(280), Cells.RewardItem(250)).Sized(280)
                );
                // The dusk covers the screen behind the rest. startPoint is an empty box in the
                // same place as the capsule, so it marks a position without showing anything.
                return
                [
                    Surface(Face.Dusk).Fill().Faded(0.92f),
                    Ribbon("获得奖励"),
                    Box(
                            Glow(1100).Faded(0.5f),
                            Rays(1200).Faded(0.6f),
                            view.animator = Capsule(view),
                            view.startPoint = Box()
                        )
                        .High(900),
                    Row(view.rewardList).Spaced(Theme.Margin),
                    Spacer(Theme.Margin),
                    view.tipText = Label(Style.Strong).Pulsing(),
                ];
            },
            Closing.ByBackground
        );

    /// <summary>
    /// Puts the machine together from back to front and gives it three states: rest, shake and
    /// stop. It also fills danList and showList of the view.
    /// </summary>
    static Animator Machine(GashaponPlaneRef view)
    {
        // The drawing is 100 units wide, which makes 1040 pixels.
        var (width, height) = (100 * Unit, CapsuleArt.Height * Unit);
        // The formula mixes six sprites without chance, so the heap looks the same each time: the
        // first six capsules take 0, 5, 4, 3, 3 and 2. Each is named by its index, which the shake
        // clip needs to find it.
        view.danList = Box(
                Heap.Select(
                    (place, i) =>
                        At(Icon($"Capsule_{(i * 5 + i / 4) % 6}", 17.5f * Unit).Named($"{i}").Turned(i * 77), place)
                )
            )
            .Named("Capsules");
        view.showList = At(Row(Many(3, _ => Reel())).Spaced(0).Sized(72 * Unit, ReelHeight), new(50, 103.5f));

        // Eight beats of 0.2 seconds fill the 1.6 of the clip. The body tilts 1.4 degrees to
        // either side in turn, and Beats sets the first and last keys to 0.
        var shake = Clip.Once(GashaponPlaneLogic.ShakeState, 1.6)
            .Rotate("Body", Beats(8, 0.2, beat => beat % 2 == 0 ? 1.4 : -1.4));
        var stop = Clip.Once(GashaponPlaneLogic.StopState, 0.35).Scale("Body", (0, 1), (0.1, 1.02, 0.98), (0.35, 1));
        // The jump is a share of the way to (50, 26), with y turned over because the drawing
        // counts down and the screen counts up. Capsule 0 at (44, 33) gets (6 * 0.25, 7 * 0.42) *
        // 10.4, about 15.6 right and 30.6 up.
        foreach (var (i, place) in Heap.Index())
        {
            // Each capsule jumps in its own time, towards the roomy top of the globe.
            var jump = (new Vector2(50, 26) - place) * new Vector2(0.25f, -0.42f) * Unit;
            // From 0.12 to 0.156 seconds, by the index modulo 5. Nine beats take at most 1.404,
            // which leaves time for the way back to rest at 1.6.
            double beat = 0.12 + 0.009 * (i % 5);
            // Odd keys are at the jump and even ones at rest. The tenth key, n = 9, is a jump, so
            // the added key at 1.6 is what brings the capsule home.
            shake.Move(
                $"Body/Capsules/{i}",
                [.. Many(10, Keyframe (n) => (n * beat, n % 2 * jump.X, n % 2 * jump.Y)), (1.6, 0)]
            );
            // Capsules with odd and even indexes turn opposite ways.
            shake.Spin($"Body/Capsules/{i}", i % 2 == 0 ? 720 : -720);
        }
        // The capsules lie between the back and the front of the machine, and the reels on top.
        // Body and Capsules are parts of the clips' paths, so renaming either breaks the motion.
        return Box(
                Box(
                        Picture("Machine_Back", width, height),
                        view.danList,
                        Picture("Machine_Front", width, height),
                        view.showList
                    )
                    .Named("Body")
            )
            .Sized(width, height)
            .Animate(Clip.Rest(), shake, stop);

        // Turns a place in the drawing, counted from its top left corner, into an offset from the
        // middle: x = 44 becomes (44 - 50) * 10.4 = -62.4.
        static T At<T>(T widget, Vector2 place)
            where T : EngineObject => widget.At((place.X - 50) * Unit, (CapsuleArt.Height / 2 - place.Y) * Unit);
    }

    /// <summary>A wobble that starts and ends at rest.</summary>
    static Keyframe[] Beats(int count, double seconds, Func<int, double> value) =>
        [.. Many(count + 1, Keyframe (beat) => (beat * seconds, beat % count == 0 ? 0 : value(beat)))];

    /// <summary>Rolls its upper cell down over the place of its lower one, which its logic then makes a twin.</summary>
    static Animator Reel() =>
        Box(Box(Cells.RewardItem(200), Cells.RewardItem(200).At(0, ReelHeight)).Named("Strip"))
            .Named("Reel")
            .Clipped()
            .Animate(
                Clip.Loop(GashaponPlaneLogic.ReelState, 1.6)
                    .Move(
                        "Strip",
                        (0.1, 0),
                        (0.6, 0, -ReelHeight, Ease.OutBack),
                        (1.1, 0, -ReelHeight),
                        (1.11, 0, 0, Ease.Step)
                    )
            );

    /// <summary>It falls, bounces, rattles and bursts.</summary>
    static Animator Capsule(GashaponAnimPopRef view)
    {
        // The burst time belongs to the logic, and the keys below are set round it. It has to stay
        // between 1.1 and 1.5, or the keys for the squash and for the flying halves would fall out
        // of order.
        const double Burst = GashaponAnimPopLogic.BurstTime,
            End = 1.8;
        // Lid and Cup are children of Ball, so they fall, bounce and rattle as one. From 0.05
        // seconds before the burst each also moves on its own, and they part.
        return Box(
                Box(
                        view.egg1 = Icon("Machine_Lid", 460).Named("Lid"),
                        view.egg2 = Icon("Machine_Cup", 460).Named("Cup")
                    )
                    .Named("Ball")
            )
            .Animate(
                Clip.Rest(),
                Clip.Once(GashaponAnimPopLogic.OpenState, End)
                    .Move(
                        "Ball",
                        (0, 0, 420),
                        (0.25, 0, 0, Ease.InQuad),
                        (0.4, 0, 110, Ease.OutQuad),
                        (0.55, 0, 0, Ease.InQuad)
                    )
                    .Scale("Ball", (0, 0), (0.2, 1), (0.95, 1), (1.1, 1.15, 0.85), (Burst, 1))
                    .Rotate("Ball", (0.55, 0), (0.65, 16), (0.75, -16), (0.85, 12), (0.95, 0))
                    .Move("Ball/Lid", (Burst - 0.05, 0), (1.5, -170, 210, Ease.OutQuad))
                    .Rotate("Ball/Lid", (Burst - 0.05, 0), (1.5, 35, Ease.OutQuad))
                    .Move("Ball/Cup", (Burst - 0.05, 0), (1.5, 110, -90, Ease.OutQuad))
                    .Rotate("Ball/Cup", (Burst - 0.05, 0), (1.5, 18, Ease.OutQuad))
            );
    }
}
