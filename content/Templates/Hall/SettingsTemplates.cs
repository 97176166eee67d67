/*
 * Builds the settings dialog and the dialog that asks about a cloud save. Settings are lines of an
 * icon, a label and a control, followed by a plate for the cloud. The language control is the
 * intricate part: a button with a clipped window beneath it, and a list parked just above that
 * window, out of sight. Nothing here moves the list or switches a setting; the view's fields hand
 * those parts to other code.
 */
using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The settings, and the question about a cloud save.</summary>
static class SettingsTemplates
{
    /// <summary>
    /// Sets both the number of rows in the list and, through it, the height of the list and its
    /// window.
    /// </summary>
    const int Languages = 3;
    const float LanguageWidth = 420;
    const float LineHeight = 176;
    /// <summary>
    /// The cloud's plate is forced to this height because the box around it adds up fixed heights;
    /// content that outgrows it needs a larger number here.
    /// </summary>
    const float CloudHeight = 440;

    [Template]
    static Node SetPlane() =>
        Dialog<SetPlaneRef>(
            UIType.SetPlane,
            "",
            view =>
            {
                (view.titleText, view.closeButton) = (TitleOf(view), view.returnButton);
                // The last box places its children by its edges, the cloud at the bottom and the
                // language line at the top. Its height must therefore be their sum plus the gap:
                // 176 + 440 = 616, and one inset between them.
                return
                [
                    Line(
                        Icon("Hall_Sound", 110).With(view.soundClose = Muted()),
                        view.soundText = Label(Style.Heading),
                        view.soundButton = Switch(view.soundButtonIcon1 = Track(), view.soundButtonIcon2 = SwitchKnob())
                    ),
                    Line(
                        Icon("Hall_Music", 110).With(view.musicClose = Muted()),
                        view.musicText = Label(Style.Heading),
                        view.musicButton = Switch(view.musicButtonIcon1 = Track(), view.musicButtonIcon2 = SwitchKnob())
                    ),
                    // The languages come last, so that their list drops over the cloud's plate.
                    Box(
                            Cloud(view).High(CloudHeight).Bottom(),
                            Line(Icon("Hall_Language", 110), view.languageText = Label(Style.Heading), Language(view))
                                .Top()
                        )
                        .High(LineHeight + Theme.Inset + CloudHeight),
                ];
            }
        );

    [Template]
    static Node CloudArchiving() =>
        Dialog<CloudArchivingRef>(
            UIType.CloudArchiving,
            "",
            view =>
            {
                (view.titleText, view.closeButton) = (TitleOf(view), view.returnButton);
                return
                [
                    Box(Glow(420, Tone.Info).At(0, 0), Icon("Hall_Cloud", 220).At(0, 0)).High(220),
                    Well(view.describeText = Label().Flowing()).Padded(48, 56),
                    Row(
                            view.cancelButton = Button(Tone.Plain, view.cancelText = Label(Style.Action)),
                            view.confirmButton = Button(Tone.Primary, view.confirmText = Label(Style.Action))
                        )
                        .Spaced(Theme.Margin),
                ];
            },
            Closing.ByButton
        );

    static Image Line(Image icon, Text name, EngineObject control) =>
        Strip(icon, name.AlignLeft(), control).High(LineHeight);

    /// <summary>
    /// The cross sticks out 12 to the right of the icon's corner and 8 below it. It starts hidden,
    /// so a line looks switched on until the cross is shown.
    /// </summary>
    static Node Muted() => Icon(Mark.Close, 56).Tinted(Theme.Blood).Right(-12).Bottom(-8).Hidden().Node;

    /// <summary>Pale, since the logic tints it.</summary>
    static Image Track() => Picture(Toned.Fill.SpriteName(Tone.Pale), 0, 0);

    /// <summary>The button, and under it the window that the list slides down into.</summary>
    static RectNode Language(SetPlaneRef view)
    {
        const float Padding = 16;
        // Three rows and four paddings of 16, above, between and below them, give three touch
        // heights plus 64. List and window both use this height, which is also the distance the
        // list has to travel.
        const float Height = Languages * Theme.Touch + (Languages + 1) * Padding;
        var rows = Many(
            Languages,
            _ => Surface(Face.Round).High(Theme.Touch).With(Label(Style.Strong).Fill()).Clickable()
        );
        // Anchored to the window's top edge by the call to Top; the pivot set further down then
        // decides which side of that edge it lies on.
        var list = view.languagelist = Plate(Tone.Plain, rows)
            .Padded(Padding)
            .Spaced(Padding - 4)
            .Sized(LanguageWidth, Height)
            .Blocking()
            .Top(-Height)
            .RectNode;
        // With its pivot at the top and its anchor at the button's bottom edge, the window hangs
        // directly below the button. The list has its pivot at the bottom and its anchor at the
        // window's top, so at position zero it lies wholly above the window and is clipped away.
        // Moving it down by its height brings it fully into view. The pivots and positions must be
        // set after Top and Bottom, whose placement they replace.
        var window = Box(list).Sized(LanguageWidth, Height).Clipped().Bottom();
        (window.Pivot, window.AnchoredPosition) = (new(0.5f, 1), Vector2.Zero);
        (list.Pivot, list.AnchoredPosition) = (new(0.5f, 0), Vector2.Zero);
        view.languageButton = Button(Tone.Plain, view.languageSelectText = Label(Style.Strong), Icon(Mark.Down, 52))
            .Sized(LanguageWidth, Theme.Touch);
        // Only the button's size counts for the line's layout; the window reaches out below
        // without pushing anything down.
        return Box(view.languageButton, window).Sized(LanguageWidth, Theme.Touch);
    }

    static Image Cloud(SetPlaneRef view) =>
        Plate(
            Row(Icon("Hall_Cloud", 110), view.cloudArchiveText = Label(Style.Heading).AlignLeft()),
            view.firstTimeT = Label(Style.Note),
            Row(
                    view.UploadBut = Button(Tone.Good, view.UploadButText = Label(Style.Action)),
                    view.DownloadBut = Button(Tone.Info, view.DownloadButText = Label(Style.Action))
                )
                .Spaced(Theme.Margin)
        );
}
