using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The parts that the cards of the shop, of a level and of a box share.</summary>
static class GoodsCards
{
    /// <summary>How far a band's colour goes from the plate's towards its quality's: names must stand out on it.</summary>
    const float BandStrength = 0.24f;

    public static Image Ingot(float side = 72) => Icon("Hud_Ingot", side);

    public static Image Purse(Text amount) => Pill(Ingot(), amount);

    /// <summary>The head of a card: its picture, its name and its kind.</summary>
    public static Image Head<TLogic>(GoodsCardRef<TLogic> card, float pictureSide, Style name, Text kind)
        where TLogic : UIItemBaseLogic, new() =>
        Band(
            card,
            CardHead(
                Tone.Plain,
                card.bgI = ItemFrame(pictureSide).With(card.iconI = ItemIcon()),
                Column(card.nameT = Label(name).AlignLeft(), kind.Tinted(Theme.Gold).AlignLeft()).Spaced(4)
            )
        );

    /// <summary>Makes an image the one that takes the colour of the card's quality.</summary>
    public static Image Band<TLogic>(GoodsCardRef<TLogic> card, Image band)
        where TLogic : UIItemBaseLogic, new()
    {
        card.bandColors =
        [
            .. Enum.GetValues<Quality>().Select(quality => Color.Lerp(Theme.Night, Theme.Of(quality), BandStrength)),
        ];
        return card.band = band;
    }
}
