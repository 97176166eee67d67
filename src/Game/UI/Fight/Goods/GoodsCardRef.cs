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

    public void Show(Quality quality, string icon, string name, string description)
    {
        UIReadImage.ReadQualitIco(logic, bgI, quality);
        UIReadImage.ReadUISprite(logic, iconI, icon);
        band.Color = bandColors[(int)quality];
        nameT.Value = GoodsTexts.Name(name, quality);
        infoT.Value = description;
    }
}
