namespace Ironvale.Game;

/// <summary>A card that shows one weapon or item: an offer, a level's reward, the contents of a box.</summary>
public abstract class GoodsCardRef<TLogic> : UIItemBaseRef<TLogic>
    where TLogic : UIItemBaseLogic, new()
{
    /// <summary>The quality frame.</summary>
    public Image bgI;
    public Image iconI;
    public Text nameT;
    public Text infoT;

    /// <summary>Lies behind the name, in the colour that <see cref="bandColors"/> has for the quality.</summary>
    public Image band;
    public List<Color> bandColors = [];

    /// <param name="isAsWritten">Keeps the description's closing blank and line break.</param>
    public void Show(Quality quality, string icon, string name, string description, bool isAsWritten = false)
    {
        UIReadImage.ReadQualitIco(logic, bgI, quality);
        UIReadImage.ReadUISprite(logic, iconI, icon);
        band.Color = bandColors[(int)quality];
        nameT.Value = GoodsTexts.Name(name, quality);

        // A closing line break would count as a line, and shrink a text that fills its card.
        infoT.Value = isAsWritten ? description : description.TrimEnd();
    }
}
