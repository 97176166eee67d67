/*
 * Draws one equipment cell and decides what a click on it does, according to the panel in uIType.
 * Panels may hand it a piece directly, or a scroll list may call Visible with an index, which the
 * cell looks up in the list of the open compose or role panel. Both ways end in the same
 * SetDataEq, which paints the cell and binds its red dots. Cells are pooled, so whatever a panel
 * puts on one must be cleared by a later SetDataEq or by OnClose.
 */
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>A piece of equipment, wherever the hall shows one.</summary>
public sealed class EqItemRef : UIItemBaseRef<EqItemLogic>, IInfiniteScrollHandle
{
    /// <summary>The name of the cells' pool, and of a cell within a slot.</summary>
    public const string CellName = "EqItem";

    public UIButton clickButton;
    public Image bG;
    public Image iCon;
    public Image eqPosBg;
    public Image eqPosIcon;
    public Text levelText;
    public Image composeBg;
    public Text composeText;
    public Node lockRoot;

    /// <summary>The check mark.</summary>
    public Node gougouRoot;
    public RedDotUIItem NewRedDot;
    public RedDotUIItem UpRedDot;

    /// <summary>Better than what is worn.</summary>
    public RedDotUIItem ExchangeRedDot;

    /// <summary>
    /// The index is all the scroll list gives. The logic must already know its uIType, which
    /// decides whose list the index points into.
    /// </summary>
    public void Visible(int index) => logic.SetDataEq(index);

    public void Invisible(int index) { }
}

public sealed class EqItemLogic : UIItemBaseLogic<EqItemRef>
{
    const int NumberBadge = 4;

    public EquipmentDefine equipmentDefine;
    public BackPackInfo saveData;

    /// <summary>The panel that shows the cell.</summary>
    public UIType uIType;

    /// <summary>
    /// Run with the cell's view on a click, except in the role panel, where a click opens the
    /// details instead. May be null.
    /// </summary>
    Action<EqItemRef> clickBack;

    /// <summary>
    /// Looked up on each use, not kept, as the panel may have closed since. The callers test for
    /// null.
    /// </summary>
    static RolePlaneRef rolePlaneRef => UIManager.GetActiveUI<RolePlaneRef>(UIType.RolePanel);
    static EqComposeRef eqComposeRef => UIManager.GetActiveUI<EqComposeRef>(UIType.EqCompose);

    RedDotUIItem[] Badges => [viewRef.NewRedDot, viewRef.UpRedDot, viewRef.ExchangeRedDot];

    public void SetDataEq(
        UIType uIType,
        BackPackInfo saveData,
        bool isShowLevel,
        Action<EqItemRef> clickBack = null,
        bool isShowRedDot = false
    )
    {
        (this.uIType, this.saveData, this.clickBack) = (uIType, saveData, clickBack);
        equipmentDefine = Tables.GetEquipmentByid(saveData.id);
        viewRef.clickButton.AddOnClickListener(Click);
        new GoodsCell(this, viewRef.bG, viewRef.iCon, viewRef.eqPosBg, viewRef.eqPosIcon).ShowEquipment(
            saveData.id,
            saveData.quality
        );

        viewRef.levelText.Node.SetActive(isShowLevel);
        // A piece at level 0 shows no level text, even when isShowLevel is true.
        viewRef.levelText.Value =
            saveData.level > 0 ? LocalizedTextManager.Translation("等级", saveData.level.ToString()) : "";
        viewRef.composeBg.Node.SetActive(saveData.composeNumber > 0);
        viewRef.composeText.Value = saveData.composeNumber.ToString();
        UIReadImage.ReadQualitIco(this, viewRef.composeBg, saveData.quality, NumberBadge);

        // A reused cell may still carry the marks of its last piece, so they are cleared even when
        // no new ones are asked for.
        Array.ForEach(Badges, badge => badge.Clear());
        if (isShowRedDot)
            BindBadges(saveData.uuid);
    }

    /// <summary>Shows the piece in the backpack that has this unique id.</summary>
    public void SetDataEq(
        UIType uIType,
        long uuID,
        bool isShowLevel,
        Action<EqItemRef> clickBack = null,
        bool isShowRedDot = false
    ) => SetDataEq(uIType, PlayerHandle.Piece(uuID), isShowLevel, clickBack, isShowRedDot);

    /// <summary>Shows an entry of its panel's list, which may have shrunk since it was laid out.</summary>
    public void SetDataEq(int index)
    {
        // Each branch needs its panel open and the index inside its list. With 10 pieces, index 10
        // matches neither branch and the cell stays as it was.
        if (uIType == UIType.EqCompose && eqComposeRef is { logic: var compose } && index < compose.tempshowList.Count)
        {
            SetDataEq(uIType, compose.tempshowList[index], true, compose.AddComposeEq, true);
            // Asked only after SetDataEq, because EqLook is given the cell itself and the cell
            // must hold its new piece by then.
            var state = compose.EqLook(viewRef);
            // Both marks are set on every pass, shown or hidden, so a scrolled cell does not keep
            // those of the piece before.
            ShowLock(state == ComposeFit.Unfit);
            ShowGouGou(state == ComposeFit.Chosen);
        }
        else if (uIType == UIType.RolePanel && rolePlaneRef is { logic.showEqList: var pieces } && index < pieces.Count)
            SetDataEq(uIType, pieces[index], true, null, true);
    }

    public void ShowLock(bool isShown) => viewRef.lockRoot.SetActive(isShown);

    public void ShowGouGou(bool isShown) => viewRef.gougouRoot.SetActive(isShown);

    /// <summary>
    /// Takes off what SetDataEq does not reset: the lock, the check mark and any scaling of the
    /// cell.
    /// </summary>
    public override void OnClose()
    {
        ShowLock(false);
        ShowGouGou(false);
        viewRef.Node.LocalScale = Vector2.One;
    }

    public override void OnPooled()
    {
        base.OnPooled();
        // A cell going back to the pool is cleaned in the same way as one that closes, so its next
        // user gets it plain.
        OnClose();
    }

    public override void OnDispose()
    {
        Array.ForEach(Badges, badge => badge.UnBindNodeEvent());
        base.OnDispose();
    }

    void BindBadges(long uuid)
    {
        // The compose panel uses a key of its own for this dot and binds no other. The role panel
        // binds all three, and any other panel binds none, even if red dots were asked for.
        if (uIType == UIType.EqCompose)
            viewRef.NewRedDot.BindNodeEvent(RD_Equip_Synthesis_Item.StaticGetKey(uuid));
        if (uIType != UIType.RolePanel)
            return;
        viewRef.NewRedDot.BindNodeEvent(RD_Equip_Item_New.StaticGetKey(uuid));
        viewRef.UpRedDot.BindNodeEvent(RD_Equip_Item_Upgrade.StaticGetKey(uuid));
        viewRef.ExchangeRedDot.BindNodeEvent(RD_Equip_Item_HighQuality.StaticGetKey(uuid));
    }

    void Click()
    {
        if (uIType == UIType.RolePanel)
        {
            // Copied out so that the callback below keeps the clicked piece, whatever the cell
            // shows later.
            long uuid = saveData.uuid;
            // Viewing the piece is reported before the details open, for the sake of its mark as
            // new.
            RedDotHandle.OnViewNewEquip(uuid);
            Panels.Open<EqDetailRef>(UIType.EqDetail, view => view.logic.SetData(true, uuid, null, false));
        }
        else if (uIType != UIType.EqCompose || !viewRef.lockRoot.ActiveSelf)
            clickBack?.Invoke(viewRef);
    }
}

[KernelIEnumerator]
sealed class EqItemLogicStart() : StartSystem<EqItemLogic>(x => x.Start());
