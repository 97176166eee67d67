using static Ironvale.Game.LocalizedTextManager;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>The box beside a tapped talent: what it gives, and the button that buys it.</summary>
public sealed class EvolutionInfoRef : UIItemBaseRef<EvolutionInfoLogic>
{
    public Text titleT;
    public Text descriptionT;
    public UIButton buyButton;
    public PriceTextRef priceT;

    /// <summary>For a talent that cannot be learnt yet: what it waits for, and what it will cost.</summary>
    public Text lockT;

    /// <summary>The arrows on its top and its bottom edge.</summary>
    public Node topJ;
    public Node downJ;

    /// <summary>What covers the top of the list: a box that would reach under it hangs below its talent instead.</summary>
    public RectNode ceiling;
}

public sealed class EvolutionInfoLogic : UIItemBaseLogic<EvolutionInfoRef>
{
    /// <summary>From the talent's middle to the box.</summary>
    const float Distance = 135;

    const string HalfLine = "<line-height=50%>\r\n<line-height=100%>";

    public EvolutionDefine config;

    /// <summary>The rung that the box was opened from.</summary>
    int _chooseIndex;

    bool IsForSale => EvolutionHandle.IsLockd(config.id) && !EvolutionHandle.IsBuy(config.id);

    /// <param name="defUp">Stands above the talent wherever it fits, and not only in the lower half.</param>
    public void SetData(EvolutionDefine config, int index, Vector2 position, bool defUp = true)
    {
        (this.config, _chooseIndex) = (config, index);
        viewRef.Node.SetActive(true);
        viewRef.titleT.Value = Translation(config.name);
        viewRef.descriptionT.Value =
            $"{HalfLine}{ToolControler.FormatEntryText(config.attribute)}\r\n{HalfLine}<size=48>{Translation(config.describe)}</size>";
        viewRef.buyButton.AddOnClickListener(OnClick);
        viewRef.buyButton.Node.SetActive(IsForSale);
        viewRef.priceT.logic.SetData(config.price);
        viewRef.lockT.Value = WaitsFor(config) ?? "";
        viewRef.lockT.Node.SetActive(viewRef.lockT.Value != "");

        Place(position, hangs: !defUp && position.Y > 0);
        if (defUp && viewRef.ceiling != null && viewRef.RectNode.WorldRect.Max.Y > viewRef.ceiling.WorldRect.Min.Y)
            Place(position, hangs: true);
    }

    /// <summary>Why a talent cannot be learnt yet, with its price; null when it can be, or has been.</summary>
    internal static string WaitsFor(EvolutionDefine talent)
    {
        if (EvolutionHandle.IsBuy(talent.id) || EvolutionHandle.IsLockd(talent.id))
            return null;
        string cost = ToolControler.AmountText(talent.price);
        return PlayerHandle.GetPlayerLevel() < talent.level
            ? Translation("天赋等级不足", [talent.level.ToString(), cost])
            : Translation("天赋需先学习", [Translation(Tables.GetEvolutionByid(talent.unlock).name), cost]);
    }

    void Place(Vector2 position, bool hangs)
    {
        viewRef.topJ.SetActive(hangs);
        viewRef.downJ.SetActive(!hangs);
        var box = viewRef.RectNode;
        box.Pivot = new(0.5f, hangs ? 1 : 0);
        Layout.Rebuild(box);
        box.Position = position;
        box.LocalPosition += new Vector2(0, hangs ? -Distance : Distance);
    }

    void OnClick()
    {
        if (!IsForSale)
            return;
        if (BackpackHandle.IsEnoughReturnItem(config.price) is { } missing)
        {
            ToolControler.PropNotEnoughTip(missing);
            return;
        }
        // The price and the talent: one set of saves.
        using (DataFile.SaveTogetherLater())
        {
            BackpackHandle.RemoveItemByType(config.price);
            viewRef.Node.SetActive(false);
            EvolutionHandle.AddBuy(config.id);
        }
        SdkFuc.Instance.TrackEvent("Talent_Up", new Dictionary<string, object> { ["talent_id_int"] = config.id });
        RedDotHandle.UpdateAllNode();
        UIBaseLogic.NotifyRefresh(UIType.EvolutionPanel, _chooseIndex.ToString());
    }
}

[KernelIEnumerator]
sealed class EvolutionInfoLogicStart() : StartSystem<EvolutionInfoLogic>(x => x.Start());
