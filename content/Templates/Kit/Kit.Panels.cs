namespace Ironvale.Content;

/// <summary>The ways in which the panel base lets the player close a panel.</summary>
[Flags]
public enum Closing
{
    /// <summary>Only the panel's own logic closes it.</summary>
    Never = 0,
    ByButton = 1,
    ByBackground = 2,
    ByEither = ByButton | ByBackground,
}

// The roots of panels. A title is a key; "" leaves it for code to fill (see TitleOf), and null leaves it out.
public static partial class Kit
{
    const string TitleName = "Title";
    const string HeaderName = "Header";
    const float Dimming = 0.75f;

    /// <summary>A framed column in the middle of a dimmed screen, as high as its content.</summary>
    public static Node Dialog<TView>(
        UIType panel,
        string title,
        Func<TView, IEnumerable<EngineObject>> content,
        Closing closing = Closing.ByEither,
        Tone tone = Tone.Info,
        float width = Theme.DialogWidth
    )
        where TView : UIBaseRef, new()
    {
        var view = Dimmed<TView>(panel, AnimType.Scale, closing);
        var frame = Backed<ColumnLayout>(Face.Frame.SpriteName()).Named("Frame").Wide(width).Blocking();
        view.baseRoot.With(frame.Padded(56, title == null ? 64 : 130, 56, 64).Spaced(Theme.Inset));
        if (title != null)
            frame.With(Ribbon(tone, Title(view, title)).Wide(width - 280).Top(-64));
        if (closing.HasFlag(Closing.ByButton))
            view.returnButton = IconButton(Mark.Close, Tone.Danger).Top(-36).Right(-20);
        frame.With(content(view)).With(view.returnButton);
        return Settled(view);
    }

    /// <summary>A centred column straight on the dimmed screen: a prize, a choice of cards.</summary>
    public static Node Overlay<TView>(
        UIType panel,
        Func<TView, IEnumerable<EngineObject>> content,
        Closing closing = Closing.Never,
        AnimType animation = AnimType.Transparency
    )
        where TView : UIBaseRef, new()
    {
        var view = Dimmed<TView>(panel, animation, closing);
        view.baseRoot.With(Body(content(view)).Aligned(Alignment.MiddleCenter).Spaced(Theme.Margin).Fill());
        if (closing.HasFlag(Closing.ByButton))
            view.baseRoot.With(
                view.returnButton = IconButton(Mark.Close, Tone.Danger).Top(Theme.Margin).Right(Theme.Margin)
            );
        return Settled(view);
    }

    /// <summary>A whole screen: a header with the back button and the title, over a column.</summary>
    public static Node Page<TView>(
        UIType panel,
        string title,
        Func<TView, IEnumerable<EngineObject>> content,
        Closing closing = Closing.ByButton,
        string backdrop = null
    )
        where TView : UIBaseRef, new()
    {
        var view = Panel<TView>(panel, AnimType.Transparency);
        if (closing.HasFlag(Closing.ByButton))
            view.returnButton = IconButton(Mark.Back);
        var header = Backed<RowLayout>(Face.Header.SpriteName())
            .Named(HeaderName)
            .Padded(Theme.Margin, 0, Theme.Margin, 14)
            .High(Theme.HeaderHeight)
            .Top()
            .With(view.returnButton, title == null ? Spacer() : Title(view, title).AlignLeft());
        view.baseRoot.With(Backdrop(backdrop), header);
        view.baseRoot.With(Body(content(view)).Fill(0, Theme.HeaderHeight, 0, 0));
        header.Node.SetAsLastSibling();
        return Settled(view);
    }

    /// <summary>One of the hall's tabs: a column between the top bar and the bottom bar.</summary>
    public static Node TabPage<TView>(
        UIType panel,
        Func<TView, IEnumerable<EngineObject>> content,
        string backdrop = null
    )
        where TView : UIBaseRef, new()
    {
        var view = Panel<TView>(panel, AnimType.None);
        var body = Body(content(view)).Padded(Theme.Margin, Theme.Gap);
        view.baseRoot.With(Backdrop(backdrop), body.Fill(0, Theme.TopBarHeight, 0, Theme.BottomBarHeight));
        return Settled(view);
    }

    /// <summary>Nothing but its content, which places itself: a HUD, a bar, a toast. Touches pass through the rest.</summary>
    public static Node Layer<TView>(UIType panel, Func<TView, IEnumerable<EngineObject>> content)
        where TView : UIBehaviour, new()
    {
        var view = Root<TView>(panel);
        var holder = view.RectNode;
        if (view is UIBaseRef withRoot)
            view.With(holder = withRoot.baseRoot = Box().Named("Root"));
        holder.With(content(view));
        return Settled(view);
    }

    /// <summary>A dialog's last line, which says that a click beside it closes it.</summary>
    public static Text CloseHint() => Label(Style.Note);

    /// <summary>The title of the dialog or page that is being built.</summary>
    public static Text TitleOf(UIBaseRef view) => Part(view, TitleName).GetComponent<Text>();

    /// <summary>The header row of the page that is being built, to add pills and buttons to.</summary>
    public static RectNode HeaderOf(UIBaseRef view) => (RectNode)Part(view, HeaderName);

    /// <summary>Covers its parent with a picture, or with the kit's own patterned dusk.</summary>
    public static Image Backdrop(string sprite = null)
    {
        var backdrop = Picture(sprite ?? Face.Dusk.SpriteName(), 0, 0).Named("Backdrop").Fill().Blocking();
        if (sprite != null)
            return backdrop;
        var pattern = Surface(Face.Pattern);
        pattern.Mode = ImageMode.Tiled;
        return backdrop.With(pattern);
    }

    /// <summary>Darkens the screen and catches every touch.</summary>
    /// <summary>A second shade over the dimmer, for a panel whose own light would show the screen behind it.</summary>
    public static Image DeepShade() => Wash(Theme.Shadow.WithAlpha(0.5f)).Named("DeepShade").Fill();

    public static Image Dimmer() => Wash(Theme.Shadow.WithAlpha(Dimming)).Named("Dimmer").Fill().Blocking();

    static TView Root<TView>(UIType panel)
        where TView : UIBehaviour, new()
    {
        var view = new RectNode(panel.ToString()).Stretch().AddComponent<TView>();
        (view.uiName, view.uiLayer) = (panel.ToString(), PanelLayers.Of(panel));
        return view;
    }

    static TView Panel<TView>(UIType panel, AnimType animation)
        where TView : UIBaseRef, new()
    {
        var view = Root<TView>(panel);
        (view.animType, view.islation) = (animation, true);
        view.baseRoot = Box().Named("Root");
        view.baseRoot.AddComponent<CanvasGroup>();
        return view.With(view.baseRoot);
    }

    static TView Dimmed<TView>(UIType panel, AnimType animation, Closing closing)
        where TView : UIBaseRef, new()
    {
        var view = Panel<TView>(panel, animation);
        view.With(view.baseBg = Dimmer());
        view.baseBg.Node.SetAsFirstSibling();
        if (animation is AnimType.Scale or AnimType.Transparency)
            view.baseBg.Alpha = 0;
        if (closing.HasFlag(Closing.ByBackground))
            view.baseBg.Clickable();
        return view;
    }

    static RectNode Body(IEnumerable<EngineObject> content) =>
        Column(content).Named("Body").Padded(Theme.Margin).Aligned(Alignment.UpperCenter);

    static Text Title(UIBaseRef view, string key)
    {
        var title = Label(Style.Title).Named(TitleName);
        if (key != "")
            view.textStructsList.Add(new() { text = title, keyStr = Bracketed(key) });
        return title;
    }

    static Node Part(UIBaseRef view, string name) => view.Node.Subtree().First(node => node.Name == name);

    // Logic measures widgets straight after opening, before the first frame has laid anything out.
    static Node Settled(UIBehaviour view)
    {
        var screen = new RectNode().Sized(Screen.Width, Screen.Height).With(view);
        Layout.Rebuild(screen);
        view.Node.SetParent(null, keepWorldPose: false);
        return view.Node;
    }
}
