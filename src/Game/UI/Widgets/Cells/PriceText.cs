using System.Globalization;

namespace Ironvale.Game;

/// <summary>A price: free, money, or an amount of an item with its icon in the margin on its left.</summary>
public sealed class PriceTextRef : UIItemBaseRef<PriceTextLogic>
{
    /// <summary>The node that holds the text and keeps its left margin.</summary>
    public const string MarginName = "Margin";

    public Text text;
    public Image icon;

    /// <summary>The side of the icon, and the left margin of the text while the icon shows.</summary>
    public float size = 60;

    public float LeftMargin
    {
        get => Margin.Padding.Left;
        set => Margin.Padding = Margin.Padding with { Left = value };
    }

    RowLayout Margin => text.Node.Parent.GetComponent<RowLayout>();

    Color? templateColor;

    public override void OnCreate()
    {
        base.OnCreate();
        logic.initC = templateColor ??= text.Color;
    }
}

public sealed class PriceTextLogic : UIItemBaseLogic<PriceTextRef>
{
    static readonly Color Ink = Color.Hex("#1B1626");

    /// <summary>The text's colour in the template.</summary>
    public Color initC;

    /// <summary>A price that cannot be paid is red, edged in white so that it still reads on a coloured button.</summary>
    public static void Paint(Text price, bool isShort) =>
        (price.Color, price.OutlineColor) = isShort ? (Color.Red, Color.White) : (Color.White, Ink);

    /// <param name="price">Null is free; a negative id is money, in cents.</param>
    /// <param name="isTipRed">Red when the player cannot pay.</param>
    /// <param name="isConversion">Large amounts are shortened.</param>
    /// <param name="showHasNum">What the player has stands in front.</param>
    public void SetData(BPItem price, bool isTipRed = true, bool isConversion = true, bool showHasNum = false)
    {
        ShowIcon(price);
        if (price == null)
        {
            viewRef.text.Value = LocalizedTextManager.Translation("免费");
            Paint(viewRef.text, isShort: false);
            viewRef.text.Color = initC;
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
        viewRef.text.Value = text;
        Paint(viewRef.text, isShort: isTipRed && !isMoney && !BackpackHandle.IsEnoughReturnBool(price));
        // Only the owned amount turns red then, and the rest needs its dark edge.
        if (showHasNum)
            viewRef.text.OutlineColor = Ink;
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

    // Free and money have no icon, and so no margin.
    void ShowIcon(BPItem price)
    {
        var icon = viewRef.icon;
        icon.Node.SetActive(price is { id: >= 0 });
        viewRef.LeftMargin = icon.Node.ActiveSelf ? viewRef.size : 0;
        if (!icon.Node.ActiveSelf)
            return;
        icon.RectNode.Size = new(viewRef.size);
        UIReadImage.ReadPropIcon(this, icon, price.id);
    }
}

[KernelIEnumerator]
sealed class PriceTextLogicStart() : StartSystem<PriceTextLogic>(x => x.Start());
