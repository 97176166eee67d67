/*
 * Draws one thing the player owns or receives, and decides what a tap on it does. Each SetData
 * overload here clears the cell with Reset, stores its data and callback, then draws through
 * GoodsCell. OnClick later reads those stored fields, so at most one of itemData and bpData is set
 * at a time. Closing and pooling also go through Reset, so a reused cell starts empty.
 */
namespace Ironvale.Game;

/// <summary>Something the player has or gets: a reward, a holding, or a weapon or item of the fight.</summary>
public sealed class BackPackItemRef : UIItemBaseRef<BackPackItemLogic>
{
    /// <summary>The width at which the button is drawn; it is scaled to the cell's.</summary>
    public const float DesignWidth = 220;

    public Image bgI;
    public Image iconI;
    public Text numT;

    [MayBeUnset]
    public UIButton button;

    /// <summary>The arrow on a weapon that can be merged.</summary>
    [MayBeUnset]
    public Node jiantou;
    public Text tipText;
    public Image eqPosBg;
    public Image eqPosIcon;
}

public sealed partial class BackPackItemLogic : UIItemBaseLogic<BackPackItemRef>
{
    public BPItem itemData;
    public BackPackInfo bpData;

    /// <summary>What a tap does in place of showing the details.</summary>
    public Action onClick;

    /// <summary>
    /// Built anew on each use from the view's current images; it holds only references, so drawing
    /// through it changes the cell itself.
    /// </summary>
    GoodsCell Cell => new(this, viewRef.bgI, viewRef.iconI, viewRef.eqPosBg, viewRef.eqPosIcon);

    public override void Start()
    {
        base.Start();
        if (viewRef.button != null)
            viewRef.button.AddOnClickListener(OnClick);
    }

    public void SetData(BPItem itemData, Action onClick = null)
    {
        if (itemData == null)
        {
            SetNull();
            return;
        }
        // Must come before the assignment below, because Reset also clears the data and the
        // callback.
        Reset();
        (this.itemData, this.onClick) = (itemData, onClick);
        Cell.Show(itemData);
        // Equipment and heroes show no number, whatever their num says.
        if (itemData.type is not (BackPackType.Equipment or BackPackType.Role))
            ShowCount(itemData.num);
    }

    public void SetData(BackPackInfo itemData, Action onClick = null)
    {
        // The pattern also fails on null, so a missing holding and one of another type both give
        // an empty cell.
        if (itemData is not { type: BackPackType.Item or BackPackType.Equipment })
        {
            SetNull();
            return;
        }
        Reset();
        (bpData, this.onClick) = (itemData, onClick);
        if (itemData.type == BackPackType.Equipment)
        {
            // Uses the holding's own quality, whereas a reward of equipment is drawn with the
            // InitQuality from its table.
            Cell.ShowEquipment(itemData.id, itemData.quality);
            return;
        }
        Cell.ShowItem(itemData.id);
        ShowCount(itemData.num);
    }

    /// <summary>An empty cell, which ignores taps.</summary>
    public void SetNull()
    {
        Reset();
        Cell.Show(Quality.White, icon: null);
    }

    /// <summary>
    /// Call this after SetData, since Reset empties the text.
    /// </summary>
    public void UpTipText(string str) => viewRef.tipText.Value = str;

    public override void OnClose() => Reset();

    public override void OnPooled()
    {
        base.OnPooled();
        Reset();
    }

    /// <summary>
    /// Puts back everything a previous use may have left, including a hero inside the icon. Hiding
    /// the icon also marks the slot as empty for the weapon overload of SetData.
    /// </summary>
    void Reset()
    {
        (itemData, bpData, onClick) = (null, null, null);
        viewRef.tipText.Value = viewRef.numT.Value = "";
        FitButton();
        Cell.Clear();
        viewRef.iconI.Node.SetActive(false);
        if (viewRef.jiantou != null)
            viewRef.jiantou.SetActive(false);
    }

    void ShowCount(int count) => viewRef.numT.Value = ToolControler.CurrencyConversion(count, isConversion: false);

    /// <summary>
    /// Scales the button by the cell's width: a cell 110 wide gives 110 / 220 = 0.5.
    /// </summary>
    void FitButton()
    {
        if (viewRef.button != null)
            viewRef.button.Node.LocalScale = new(viewRef.RectNode.Size.X / BackPackItemRef.DesignWidth);
    }

    /// <summary>
    /// The callback wins over the details. A holding is turned into a BPItem with only its id and
    /// type for LookDetail, and a cell with neither callback nor data does nothing.
    /// </summary>
    void OnClick()
    {
        if (onClick != null)
            onClick();
        else if (itemData != null || bpData != null)
            ToolControler.LookDetail(itemData ?? new() { id = bpData.id, type = bpData.type }, viewRef.Node.Position);
    }
}

[KernelIEnumerator]
sealed class BackPackItemLogicStart() : StartSystem<BackPackItemLogic>(x => x.Start());
