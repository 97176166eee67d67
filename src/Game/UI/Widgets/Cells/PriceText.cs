using System.Globalization;

namespace Ironvale.Game;

/// <summary>A price: free, money, or an amount of an item after its icon. The two stand in a row.</summary>
public sealed class PriceTextRef : UIItemBaseRef<PriceTextLogic>
{
    public Text text;
    public Image icon;

    /// <summary>The side of the icon.</summary>
    public float size = 60;

    Color? templateColor;

    public override void OnCreate()
    {
        base.OnCreate();
        logic.initC = templateColor ??= text.Color;
    }
}

public sealed class PriceTextLogic : UIItemBaseLogic<PriceTextRef>
{
    /// <summary>The text's colour in the template.</summary>
    public Color initC;

    /// <param name="price">Null is free; a negative id is money, in cents.</param>
    /// <param name="isTipRed">Red when the player cannot pay.</param>
    /// <param name="isConversion">Large amounts are shortened.</param>
    /// <param name="showHasNum">What the player has stands in front.</param>
    public void SetData(BPItem price, bool isTipRed = true, bool isConversion = true, bool showHasNum = false)
    {
        ShowIcon(price);
        if (price == null)
        {
            Show(LocalizedTextManager.Translation("免费"), initC);
            return;
        }
        bool isMoney = price.id < 0;
        string text = isMoney
            ? string.Format(CultureInfo.InvariantCulture, "${0:0.##}", price.num / 100m)
            : "x" + ToolControler.CurrencyConversion(price.num, isConversion);
        if (showHasNum)
        {
            string owned = ToolControler.CurrencyConversion(BackpackHandle.GetItemCountByType(price), isConversion);
            text = $"{owned}/<color=#{initC.ToHex()}>{text}</color>";
        }
        Show(text, isTipRed && !isMoney && !BackpackHandle.IsEnoughReturnBool(price) ? Color.Red : Color.White);
    }

    /// <summary>Shows and gives the first price, or the second when there is one and the first cannot be paid.</summary>
    public BPItem SetData(
        List<BPItem> priceList,
        bool isTipRed = true,
        bool isConversion = true,
        bool showHasNum = false
    )
    {
        var price = priceList switch
        {
            [var first, var second, ..] when !BackpackHandle.IsEnoughReturnBool(first) => second,
            [var first, ..] => first,
            _ => null,
        };
        SetData(price, isTipRed, isConversion, showHasNum);
        return price;
    }

    /// <summary>"owned/needed" after the item's icon.</summary>
    public void SetData(BPItem needItem, int ownedNum)
    {
        ShowIcon(needItem);
        viewRef.text.Value = $"{ownedNum}/{needItem.num}";
    }

    void Show(string text, Color color) => (viewRef.text.Value, viewRef.text.Color) = (text, color);

    void ShowIcon(BPItem price)
    {
        var icon = viewRef.icon;
        icon.Node.SetActive(price is { id: >= 0 });
        if (!icon.Node.ActiveSelf)
            return;
        icon.RectNode.Size = new(viewRef.size);
        UIReadImage.ReadPropIcon(this, icon, price.id);
    }
}

[KernelIEnumerator]
sealed class PriceTextLogicStart() : StartSystem<PriceTextLogic>(x => x.Start());
