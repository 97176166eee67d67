namespace Ironvale.Content;

public static partial class Kit
{
    /// <summary>A sprite stretched over a rectangle; as a nine-slice, if it has a border.</summary>
    public static Image Picture(string sprite, float width, float height)
    {
        var image = new RectNode(sprite).Sized(width, height).AddComponent<Image>();
        (image.Sprite, image.RaycastTarget) = (Sprites.Get(sprite), false);
        if (image.Sprite != null && image.Sprite.Border != default)
            image.Mode = ImageMode.Sliced;
        return image;
    }

    /// <summary>A sprite that keeps its shape within a square.</summary>
    public static Image Icon(string sprite, float side = 96)
    {
        var image = Picture(sprite, side, side).Named("Icon");
        (image.Mode, image.PreserveAspect) = (ImageMode.Simple, true);
        return image;
    }

    public static Image Icon(Mark mark, float side = 80) => Icon(mark.SpriteName(), side).Named(mark.ToString());

    /// <summary>An icon that code fills.</summary>
    public static Image Icon(float side) => Icon(UIReadImage.TransparentPath, side);

    /// <summary>One of the kit's surfaces, with no layout of its own. It covers its parent until it is sized.</summary>
    public static Image Surface(Face skin) => Picture(skin.SpriteName(), 0, 0).Named(skin.ToString()).Spread().Grow();

    /// <summary>A plain rectangle of one colour.</summary>
    public static Image Wash(Color color) =>
        Box().Named("Wash").AddComponent<Image>(image => (image.Color, image.RaycastTarget) = (color, false));

    /// <summary>Lets code switch an image between sprites by their index.</summary>
    public static UIIconTurn Turning(this Image image, params string[] sprites)
    {
        var turn = image.Node.AddComponent<UIIconTurn>();
        (turn.icon, turn.sprites) = (image, [.. sprites.Select(Sprites.Get)]);
        image.Sprite = turn.sprites[0];
        return turn;
    }

    /// <summary>The frame of an item, in a quality that code may change. Put an <see cref="ItemIcon"/> in it.</summary>
    public static Image ItemFrame(float side = Theme.CellSize, Quality quality = Quality.White) =>
        Icon(UIReadImage.QualitySpriteName(quality), side).Named("Frame");

    /// <summary>The picture in a frame or a slot, whatever the size of that.</summary>
    public static Image ItemIcon(string sprite = UIReadImage.TransparentPath)
    {
        var icon = Icon(sprite).Fill();
        (icon.RectNode.AnchorMin, icon.RectNode.AnchorMax) = (new(0.13f), new(0.87f));
        return icon;
    }

    /// <summary>The amount in the corner of a frame.</summary>
    public static Text ItemCount(string value = "") =>
        Label(Style.Small, value).AlignRight().Left(8).Right(18).Bottom(14);

    /// <summary>Where an item could be.</summary>
    public static Image Slot(float side = Theme.CellSize) => Surface(Face.Well).Named("Slot").Sized(side);

    /// <summary>Gold corners round the chosen cell.</summary>
    public static Image Chosen() => Surface(Face.Chosen).Fill(-14);

    /// <summary>Darkens the cell or plate that it floats over.</summary>
    public static Image Veil(params IEnumerable<EngineObject> children) =>
        Surface(Face.Round).Named("Veil").Tinted(Theme.Shadow.WithAlpha(0.6f)).Fill(2).With(children);

    public static Image Locked(float side = 80) => Veil(Icon(Mark.Lock, side)).Named("Locked");

    public static Image Claimed(float side = 100) => Veil(Icon(Mark.Tick, side)).Named("Claimed");

    public static Image Glow(float side, Tone tone = Tone.Gold) =>
        Surface(Face.Glow).Sized(side).Tinted(Theme.Of(tone));

    /// <summary>Rays that turn slowly behind a prize.</summary>
    public static Image Rays(float side, Tone tone = Tone.Gold)
    {
        var rays = Surface(Face.Rays).Sized(side).Tinted(Theme.Of(tone)).At(0, 0);
        rays.Node.Animate(Clip.Loop("Turn", 18).Spin("", -360)).UnscaledTime = true;
        return rays;
    }

    /// <summary>The badge on a top right corner. It shows once a panel binds it to something that counts.</summary>
    public static RedDotUIItem RedDot()
    {
        var badge = new RectNode("RedDotItem").Sized(60).Top(-16).Right(-16).Hidden().AddComponent<RedDotUIItem>();
        badge.exclamationpointRoot = Icon(Mark.Alert, 60).Pulsing().Node;
        badge.valueText = badge.valueText2 = Label(Style.Small).Fill();
        badge.valueRoot = Icon(Mark.Dot, 64).With(badge.valueText).Hidden().Node;
        return badge.With(badge.exclamationpointRoot, badge.valueRoot);
    }
}
