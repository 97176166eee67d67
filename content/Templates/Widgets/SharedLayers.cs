using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The layers of toasts and of flying icons. They are always open, so nothing on them catches a touch.</summary>
static class SharedLayers
{
    [Template]
    static Node BannerTips() => Layer<BannerTipsRef>(UIType.BannerTips, view => [view.tipItem = Toast().Hidden()]);

    [Template]
    static Node FlyAnimPlane() =>
        Layer<FlyAnimControlRef>(
            UIType.FlyAnimPlane,
            view =>
                [view.bpAnim = Backpack(view.bpText = Label(Style.Small)), view.parent_root = Box().Named("Flights")]
        );

    [Template]
    static IEnumerable<Node> Flights() =>
        [
            new RectNode(FlyAnimItemRef.GroupPool).AddComponent<FlyAnimItemRef>().Node,
            Icon(Mark.Star, 120).Named(FlyAnimItemRef.IconPool).Node,
        ];

    // It steps up before the next toast appears, so that the two do not cover each other. It shows high on the
    // screen, over titles and bars, and so stays clear of the buttons in the screen's body that the player just
    // pressed; once it has stepped up it still keeps a margin from the top.
    static RectNode Toast()
    {
        const float life = BannerTipsLogic.LifeSeconds;
        const float step = 230;
        const float halfHeight = 60;
        // It leaves quickly and shrinks as it goes, so that it is never seen half clear over the bar behind it.
        const float fade = 0.12f;
        var plate = Bubble(Label(Style.Inked).Flowing()).Named("Plate").Padded(Theme.Margin, 28, Theme.Margin, 40);
        plate.Node.AddComponent<CanvasGroup>();
        var toast = Box(plate).Named("Toast").Sized(1000, 0).Top(Theme.Margin + halfHeight + step);
        var motion = Clip.Once("Show", life)
            .Scale("Plate", (0, 0.7), (0.18, 1, Ease.OutBack), (life - fade, 1), (life, 0.85))
            .Move("Plate", (0.65, 0, 0), (0.85, 0, step - 20, Ease.OutQuad), (life, 0, step))
            .Alpha("Plate", (0, 0), (0.1, 1), (life - fade, 1), (life, 0));
        toast.Animate(motion).UnscaledTime = true;
        return toast;
    }

    // The icons aim at the animator's own node, which stays put while the picture slides. It drops into the top
    // bar's left end, over the account's portrait: pop-ups keep their buttons below the bar, the hall's pages keep
    // theirs below it too, and so in the second it lingers after a flight it covers no tab, no red dot and no button
    // that the player may want to press next, and leaves the experience bar that other icons fly to in sight. Its
    // caption keeps within the picture, and shrinks to fit there.
    static Animator Backpack(Text caption)
    {
        const string bag = "Bag";
        const float side = 152;
        const float above = Theme.TopBarHeight + side;
        var picture = Picture(Toned.Button.SpriteName(Tone.Dark), side, side)
            .Named(bag)
            .With(Icon("Hall_Backpack", 100).At(0, 16), caption.Wide(side - 8).Bottom(4))
            .Hidden();
        var animator = Box(picture)
            .Named("Backpack")
            .Sized(side)
            .Left(12)
            .Top((Theme.TopBarHeight - side) / 2)
            .Animate(
                Clip.Rest(),
                Clip.Once(FlyAnimControlLogic.OpenState, 0.3)
                    .Active(bag, (0, true))
                    .Move(bag, (0, 0, above), (0.3, 0, 0, Ease.OutBack)),
                Clip.Once(FlyAnimControlLogic.CloseState, 0.55)
                    .Active(bag, (0, true))
                    .Scale(bag, (0, 1), (0.12, 1.15), (0.3, 1))
                    .Move(bag, (0.3, 0, 0), (0.55, 0, above, Ease.InQuad))
                    .Then("Rest")
            );
        animator.UnscaledTime = true;
        return animator;
    }
}
