using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>A reward on offer, with a mark once it has been received.</summary>
public sealed class RewardItemRef : UIItemBaseRef<RewardItemLogic>
{
    /// <summary>The name of the cells' pool, and of the node that a tap on one hits.</summary>
    public const string CellName = "RewardItem";

    public UIButton clickButton;
    public Image bG;
    public Image iCon;
    public Text numberText;
    public Node receiveRoot;
    public Image eqPosBg;
    public Image eqPosIcon;
}

public sealed class RewardItemLogic : UIItemBaseLogic<RewardItemRef>
{
    /// <summary>The panel that shows the cell.</summary>
    public UIType uIType;
    public BPItem bPItem;

    Action<RewardItemRef> clickBack;

    public override void Start()
    {
        base.Start();
        viewRef.clickButton.AddOnClickListener(OnClick);
    }

    /// <param name="clickBack">Runs at a tap, before the reward's details open.</param>
    public void SetData(UIType uIType, BPItem bPItem, bool isReceive = false, Action<RewardItemRef> clickBack = null)
    {
        (this.uIType, this.bPItem, this.clickBack) = (uIType, bPItem, clickBack);
        var cell = new GoodsCell(this, viewRef.bG, viewRef.iCon, viewRef.eqPosBg, viewRef.eqPosIcon);
        cell.Clear();
        cell.Show(bPItem, uIType == UIType.GashaponPlane ? Consts.PassRoleQualityType : Consts.RoleQualityType);
        viewRef.numberText.Value = bPItem.num > 1 ? ToolControler.CurrencyConversion(bPItem.num) : "";
        UpReceive(isReceive);
    }

    public void UpReceive(bool isReceive) => viewRef.receiveRoot.SetActive(isReceive);

    public override void OnPooled()
    {
        base.OnPooled();
        ResetScale();
    }

    public override void OnDispose()
    {
        ResetScale();
        base.OnDispose();
    }

    void ResetScale()
    {
        if (viewRef != null)
            viewRef.Node.LocalScale = Vector2.One;
    }

    void OnClick()
    {
        // Noted first: the callback may refill the cell or give it back to its pool.
        var (reward, position) = (bPItem, viewRef.Node.Position);
        clickBack?.Invoke(viewRef);
        if (reward != null)
            ToolControler.LookDetail(reward, position);
    }
}

[KernelIEnumerator]
sealed class RewardItemLogicStart() : StartSystem<RewardItemLogic>(x => x.Start());
