using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>What the growth fund and the pass are built from: a column of levels beside three columns of rewards.</summary>
public static class LadderParts
{
    public const float RowHeight = 236;
    public const float TrackWidth = 312;
    const float TrackGap = 8;
    const float LevelWidth = Theme.PageWidth - 3 * (TrackWidth + TrackGap);

    /// <summary>The middle of the levels' column, from the middle of the page.</summary>
    public const float LevelX = (LevelWidth - Theme.PageWidth) / 2;

    /// <summary>The middle of a column of rewards, from the middle of the page.</summary>
    public static float TrackX(int track) =>
        Theme.PageWidth / 2 - TrackWidth / 2 - (2 - track) * (TrackWidth + TrackGap);

    /// <summary>Fills the fields that both kinds of row have, and gives the row's children.</summary>
    public static EngineObject[] Level<TLogic>(LadderItemRef<TLogic> view)
        where TLogic : UIItemBaseLogic, ILadderLevel, new()
    {
        view.sprites = [.. new[] { Tone.Gold, Tone.Dark }.Select(tone => Sprites.Get(Toned.Plate.SpriteName(tone)))];
        var lit = Wash(Theme.Gold).Fill();
        view.slider = Wash(Theme.Ink)
            .Sized(34, RowHeight)
            .At(LevelX, 0)
            .With(Box(lit).Fill(7, 0, 7, 0))
            .Node.AddComponent<Slider>();
        (view.slider.Direction, view.slider.Fill) = (FillMethod.TopToBottom, lit.RectNode);
        return
        [
            view.slider,
            Slot(view.freeItem = new(), 0),
            Slot(view.vipItem = new(), 1),
            Slot(view.vipItem2 = new(), 2),
            view.maskI = Wash(Theme.Shadow.WithAlpha(0.42f)).Fill(LevelWidth + TrackGap, 0, 0, 0),
            view.levelI = Picture(Toned.Plate.SpriteName(Tone.Gold), 128, 128)
                .At(LevelX, 0)
                .With(view.levelT = Label(Style.Heading).Fill(0, 0, 0, 12)),
        ];
    }

    /// <summary>The list over its three coloured columns, with a shade at its foot while there is more below.</summary>
    public static RectNode Tracks(InfiniteScrollRectUIRef list, Slider shade, params Tone[] tones) =>
        Box([.. tones.Select((tone, track) => Lane(tone, track)), list.Fill(), shade]).Named("Tracks");

    /// <summary>For <see cref="Tracks"/>: drawn at 1, gone at 0.</summary>
    public static Slider Shade()
    {
        var fade = Surface(Face.Fade).Tinted(Theme.Shadow.WithAlpha(0.7f)).Fill();
        var shade = Box(fade).High(90).Right().Left(LevelWidth + TrackGap).Bottom().Turned(180).AddComponent<Slider>();
        (shade.Fill, shade.Value) = (fade.RectNode, 1);
        return shade;
    }

    static Image Lane(Tone tone, int track) =>
        Wash(Theme.Of(tone).WithAlpha(0.26f)).Named("Lane").Wide(TrackWidth).At(TrackX(track), 0);

    static UIButton Slot(AwardItem slot, int track)
    {
        slot.itemBgI = ItemFrame(190)
            .At(TrackX(track), 0)
            .With(
                ItemIcon(),
                ItemCount(),
                Claimed().Hidden(),
                Icon(Mark.Lock, 68).Top(-16).Right(-16),
                RedDot(),
                Cells.SlotBadge(ItemIcon())
            );
        slot.itemBgI.Clickable();
        slot.JiSuan();
        return slot.button;
    }
}
