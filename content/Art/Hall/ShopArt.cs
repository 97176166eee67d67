/*
 * Makes two families of shop sprites: a banner for each quality plus a plain one, and a wide
 * picture for each listed pack. Banners() and Packs() choose paints and emblems, and hand them to
 * Banner() and Pack(), which fix size, frame and name. The packs are put together from the sacks,
 * gifts, coins and gems inherited from IconArtist.
 */
namespace Ironvale.Content;

/// <summary>The banners of the rarities, and the large pictures of the packs.</summary>
public sealed class ShopArt : IconArtist
{
    /// <summary>A white banner, for code to tint.</summary>
    public const string PlainBanner = "Banner_Plain";

    /// <summary>
    /// The order here is the order of the stripes from left to right on the Colorful banner.
    /// </summary>
    static readonly Paint[] Rainbow = [Blood, Ember, Gold, Moss, Sky, Violet, Pink];

    static Drawing Bolt => Motifs.BoltShape.Solid(Moss);

    static Drawing RevivalCoin =>
        [AttributeArt.Wing.At(12, 38, 0.5f).Mirror(), Circle(50, 52, 36).Solid(Gold), Heart.At(50, 54, 0.46f)];

    /// <summary>
    /// Other qualities repeat zero times and so get no stripes. A stripe is 12 wide and the step is
    /// 11.4, so neighbours overlap by 0.6 and leave no gap. Seven of them reach x 88.4 at the foot,
    /// just past the bar's end at 88.
    /// </summary>
    [Sprites]
    static IEnumerable<SpriteSource> Banners() =>
        [
            Banner(PlainBanner, White),
            .. Enum.GetValues<Quality>()
                .Select(quality =>
                    Banner(
                        OpenBoxPanelLogic.BannerName(quality),
                        Theme.PaintOf(quality),
                        Repeat(
                            quality == Quality.Colorful ? Rainbow.Length : 0,
                            i => Poly("12,0 24,0 20,22 8,22").Move(11.4f * i, 0).Flat(Rainbow[i])
                        )
                    )
                ),
        ];

    [Sprites]
    static IEnumerable<SpriteSource> Packs() =>
        [
            Pack(ShopType.GoldBag, Bag(Wood, Coin)),
            Pack(ShopType.PhysicalBag, Bag(Teal.Shade, Bolt)),
            Pack(ShopType.DiamondBag, Bag(Violet, Gem(Sky))),
            Pack(ShopType.ReBag, Bag(Blood, RevivalCoin)),
            Pack(
                ShopType.DeleteAd,
                [
                    Box(18, 27, 64, 46, 9)
                        .Solid(Paper, Box(24, 33, 52, 34, 5).Flat(Sky), Poly("43,39 63,50 43,61", 2).Flat(White)),
                    (Ring(50, 50, 45, 9) + Line(9, "19,19 81,81")).Matte(Blood),
                ]
            ),
            Pack(ShopType.First, Heaped(Gift(Blood, Gold), Gift(Sky, Paper), Coin)),
            Pack(ShopType.NewBag, Heaped(Gift(Violet, Gold), Sack(Wood, Coin), Gem(Sky))),
        ];

    /// <summary>
    /// The name comes from the enum member's own text, as in "Pack_GoldBag", so renaming a member
    /// renames its sprite. Pack() uses it as well, which keeps the two in step. It does not check
    /// that Packs() lists the type.
    /// </summary>
    public static string PictureOf(ShopType pack) => $"Pack_{pack}";

    static SpriteSource Pack(ShopType type, Drawing picture) => picture.Icon(PictureOf(type), 512, new(1.4f, 1));

    /// <summary>
    /// The piece appears three times: as the emblem on the sack, and loose at either side of its
    /// foot.
    /// </summary>
    static Drawing Bag(Paint cloth, Drawing piece) =>
        [Sack(cloth, piece), piece.At(10, 84, 0.32f, -20), piece.At(90, 80, 0.36f, 15), Glitter];

    /// <summary>
    /// The right-hand piece is used twice, at two sizes, to make a small pile.
    /// </summary>
    static Drawing Heaped(Drawing middle, Drawing left, Drawing right) =>
        [middle, left.At(8, 78, 0.48f, -12), right.At(92, 70, 0.3f, 20), right.At(86, 86, 0.34f, -10), Glitter];

    static Drawing Glitter => [Twinkle.At(8, 28, 0.16f), Twinkle.At(90, 20, 0.2f), Twinkle.At(98, 44, 0.1f)];

    /// <summary>
    /// The tails come first, so that the bar, which starts at x 12, covers their inner ends up to x
    /// 20. The stripes go in before the pale upper edge and the dark lower one, which therefore
    /// tint them too.
    /// </summary>
    static SpriteSource Banner(string name, Paint paint, params Drawing stripes) =>
        All(
                Poly("2,5 20,5 20,21 2,21 7,13", 0.8f).Inked(paint.Shade).Mirror(),
                Box(12, 1.2f, 76, 16.5f, 2.5f)
                    .Inked(
                        paint,
                        stripes,
                        Box(0, 0, 100, 3.6f).Flat(White.Alpha(0.4f)),
                        Box(0, 15.6f, 100, 4).Flat(Ink.Alpha(0.2f))
                    )
            )
            .Framed(name, Atlas.Icons, 100, 22.5f, 6.4f, new(0.8f, 0));
}
