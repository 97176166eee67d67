/*
 * Builds the chest opening overlay and the dialog that lists what a chest can hold. OpenBoxPanel
 * prepares three ways to show pieces: one large piece, a grid of up to ten, and a spotlight that
 * covers the screen and waits for a click. Chest supplies the animation, whose OpenState clip
 * raises OpenCall at 0.92 of its 1.3 seconds, just after the crouch at 0.9. Clips find their nodes
 * by name, so the names given to nodes and the paths in the clips must change together.
 */
using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The opening of a chest, and the list of what one can hold.</summary>
static class Chests
{
    /// <summary>
    /// Two rows of five, as the layout of moreList counts on; a higher number would start a third
    /// row lower down.
    /// </summary>
    const int MostPieces = 10;
    const float StageHeight = 700;

    [Template]
    static Node OpenBoxPanel() =>
        Overlay<OpenBoxPanelRef>(
            UIType.OpenBoxPanel,
            view =>
            {
                // Two separate sets of nodes, since the single result and the spotlight are
                // different parts of the tree and a node can have just one parent.
                var (one, spotlight) = (new Showpiece(300), new Showpiece(400));
                (view.oneItem, view.oneNameT, view.oneQualityT, view.oneQualityI) = (
                    one.Cell,
                    one.Name,
                    one.Rarity,
                    one.Banner
                );
                (view.tsItem, view.tsNameT, view.tsQualityT, view.tsQualityI) = (
                    spotlight.Cell,
                    spotlight.Name,
                    spotlight.Rarity,
                    spotlight.Banner
                );
                view.moreList = Many(MostPieces, _ => Cells.BackPackItem(200));
                // A click on the piece goes on too.
                spotlight.Cell.bgI.RaycastTarget = false;
                view.tsButton = Backdrop().Clickable();
                // The button is the whole backdrop, so a scale animation on a click would move
                // everything on it.
                view.tsButton.isPlayScaleAnim = false;
                view.tsObj = view
                    .tsButton.With(
                        Glow(1400).Faded(0.5f),
                        Rays(1400).Faded(0.7f),
                        spotlight.Stand(),
                        Caption("点击继续", Style.Strong).Pulsing().Bottom(560)
                    )
                    .Node;
                // The path "Showpiece" matches the name that Stand takes from nameof(Showpiece).
                // Renaming the class changes the node's name but not this string, and the clip
                // would no longer find its target.
                view.tsObj.Animate(Clip.Once("Flash", 0.4).Scale("Showpiece", (0, 0.4), (0.4, 1, Ease.OutBack)));
                // In the grid, i % 5 - 2 runs from -2 to 2 and gives x from -448 to 448, while i /
                // 5 picks the row at y = 116 or -116. Piece 7, for example, lands at x = 0, y =
                // -116. The spotlight comes last so that it covers the rest when shown, and starts
                // hidden.
                return
                [
                    Backdrop("Backdrop_Night"),
                    Box(
                            view.oneObj = one.Stand(),
                            view.moreObj = Surface(Face.Well)
                                .Sized(Theme.PageWidth + 28, 520)
                                .RectNode.With(
                                    view.moreList.Select((cell, i) => cell.At((i % 5 - 2) * 224, 116 - i / 5 * 232))
                                )
                        )
                        .High(StageHeight),
                    view.boxAnim = Chest(view),
                    Box(
                            Row(
                                    view.closeButton = Button("确认", Tone.Plain).High(190),
                                    view.buyButton = PriceButton(
                                            Tone.Primary,
                                            view.buyT = Label(Style.Action),
                                            view.buyPrict = Cells.PriceText()
                                        )
                                        .Wide(560)
                                )
                                .Spaced(Theme.Margin)
                        )
                        .High(260),
                    view.numT = Label(Style.Small),
                    view.tsObj.Hidden(),
                ];
            }
        );

    [Template]
    static Node StoreEqHelpPlane() =>
        Dialog<StoreEqHelpPlaneRef>(
            UIType.StoreEqHelpPlane,
            "",
            view =>
            {
                (view.titleText, view.closeButton) = (TitleOf(view), view.returnButton);
                // The column holds a single hidden row, handed over as itemRef; the panel itself
                // puts no visible entry in the list.
                return [view.scrollRect = Scroll(Column(view.itemRef = QualityRow().Hidden())).High(1540)];
            }
        );

    /// <summary>It drops in, rattles, crouches, and throws up its lid.</summary>
    static Animator Chest(OpenBoxPanelRef view) =>
        Box(view.guangI = Glow(1200).Faded(0.7f).With(Rays(1100).Faded(0.7f)), view.boxIconI = Icon(620).Named("Chest"))
            .High(680)
            .Animate(
                Clip.Rest(),
                Clip.Once(OpenBoxPanelLogic.OpenState, 1.3)
                    .Move(
                        "Chest",
                        (0, 0, 700),
                        (0.25, 0, 0, Ease.InQuad),
                        (0.9, 0, 0),
                        (1.05, 0, 70, Ease.OutQuad),
                        (1.3, 0, 0)
                    )
                    .Rotate("Chest", (0.35, 0), (0.43, 7), (0.51, -7), (0.59, 8), (0.67, -8), (0.75, 0))
                    .Scale(
                        "Chest",
                        (0.24, 1),
                        (0.3, 1.15, 0.85),
                        (0.4, 1),
                        (0.75, 1),
                        (0.9, 1.18, 0.8),
                        (1.02, 0.92, 1.12),
                        (1.3, 1)
                    )
                    .Event(0.92, nameof(OpenBoxPanelRef.OpenCall))
            );

    static StoreEqHelpItemRef QualityRow()
    {
        // Side is a piece's size as seen, after shrinking, and Gap the room seen between two. Six
        // pieces take 6 * 146 + 5 * 14 = 946 across.
        const float Side = 146,
            Gap = 14;
        // The size a cell needs before it is scaled by PieceScale to end up at Side. A scale of
        // 0.5, for example, would give 292.
        const float Unscaled = Side / StoreEqHelpItemLogic.PieceScale;
        var view = Well().Named("QualityRow").Spaced(0).Node.AddComponent<StoreEqHelpItemRef>();
        // The banner can turn between the plain picture and the one for Quality.Colorful, so a row
        // needs no second banner node.
        view.iconTurn = Picture(ShopArt.PlainBanner, 480, 108)
            .With(view.titleText = Label(Style.Strong).Fill(64, 4, 64, 22))
            .Turning(ShopArt.PlainBanner, OpenBoxPanelLogic.BannerName(Quality.Colorful));
        // The pieces are shrunk after the grid has placed them, so its cells overlap by what they lose.
        view.root = Grid(6, Unscaled, Unscaled).Spaced(Side + Gap - Unscaled).Padded(-(Unscaled - Side) / 2, -30);
        return view.With(Row(view.iconTurn, view.descriptionText = Label(Style.Accent).AlignRight()), view.root);
    }

    /// <summary>A piece shown large, under the banner of its rarity and over its name.</summary>
    sealed class Showpiece(float side)
    {
        public BackPackItemRef Cell { get; } = Cells.BackPackItem(side);
        public Text Name { get; } = Label(Style.Title);
        public Text Rarity { get; } = Label(Style.Action);
        public Image Banner { get; } = Picture(ShopArt.PlainBanner, 640, 144);

        /// <summary>
        /// Call it once for a Showpiece: the properties hold the nodes made with the object, and a
        /// second call would put the same nodes in another box. With a side of 300 the banner sits
        /// at y = 150 + 120 = 270 and the name at -150 - 90 = -240.
        /// </summary>
        public RectNode Stand() =>
            Box(Banner.At(0, side / 2 + 120).With(Rarity.Fill(84, 6, 84, 30)), Cell, Name.At(0, -side / 2 - 90))
                .Named(nameof(Showpiece));
    }
}
