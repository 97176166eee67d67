/*
 * Drives the detail panel of one piece of equipment. SetData takes the piece, then draws its
 * facts, quality entries, level cost and buttons in turn. The buttons act on the piece's uuid
 * through PlayerHandle: putting it on or taking it off closes the panel, levelling up draws it
 * again in place, and the reset button opens the EqReset panel for it. When isLook is set, the
 * cost and the buttons are hidden and no suit is looked up.
 */
using static Ironvale.Game.LocalizedTextManager;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>Shows a piece, and puts it on, takes it off or levels it up.</summary>
public sealed class EqDetailLogic : UIBaseLogic<EqDetailRef>
{
    public const string LevelUpState = "Update";

    const int SuitSize = 6;
    const int OpenBullet = 1;
    const int LockedBullet = 2;

    static readonly Color LockedColor = Color.Hex("#B8B8B8");

    public EquipmentDefine equipmentDefine;
    public BackPackInfo saveData;

    /// <summary>
    /// Run first when the panel closes, before the role panel is told to refresh. Null when the
    /// opener has nothing to do.
    /// </summary>
    Action closeBack;

    /// <summary>The piece is not the player's: there is nothing to pay or to do.</summary>
    bool isLook;

    public override void Start()
    {
        base.Start();
        viewRef.closeButton.AddOnClickListener(CloseOnClick);
        viewRef.resetButton.AddOnClickListener(ResetOnClick);
        viewRef.equipButton.AddOnClickListener(EquipOnClick);
        viewRef.upButton.AddOnClickListener(UpOnClick);
        viewRef.oneUpButton.AddOnClickListener(OneUpOnClick);
    }

    public void SetData(bool isInit, long uuID, Action closeBack, bool isLook) =>
        SetData(isInit, PlayerHandle.Piece(uuID), closeBack, isLook);

    /// <param name="isInit">False draws the same piece again, and ignores the arguments after it.</param>
    public void SetData(bool isInit, BackPackInfo saveData, Action closeBack, bool isLook)
    {
        // The piece is replaced on every call, even when isInit is false. Only the definition,
        // closeBack and isLook are then kept, which is why LevelUp can pass null and false for the
        // last two.
        this.saveData = saveData;
        if (isInit)
            (equipmentDefine, this.closeBack, this.isLook) = (Tables.GetEquipmentByid(saveData.id), closeBack, isLook);
        UpInfo();
        UpEntries();
        UpCost();
        UpButton();
        NoviceGHandle.TriggerNovicG(TriggerPlaneType.装备详情界面);
    }

    public override void CloseOnClick()
    {
        closeBack?.Invoke();
        NotifyRefresh(UIType.RolePanel);
        base.CloseOnClick();
    }

    public override void OnClose() => viewRef.Dispose();

    public override void OnDispose()
    {
        viewRef.UpRedDot.UnBindNodeEvent();
        viewRef.EquipRedDot.UnBindNodeEvent();
        base.OnDispose();
    }

    void UpInfo()
    {
        var main = PlayerHandle.GetEQLevelAttribute(0, saveData);
        viewRef.nameText.Value = Translation(equipmentDefine.Name);
        viewRef.desText.Value = Translation(equipmentDefine.Des);
        viewRef.itemRef.logic.SetDataEq(UIType.EqDetail, saveData, isShowLevel: false);
        viewRef.level1Text.Value = Translation("Lv描述");
        viewRef.level2Text.Value =
            $"{saveData.level}/{PlayerHandle.EQMaxLevel(saveData.quality, saveData.composeNumber)}";
        UIReadImage.ReadAttributesIcon(this, viewRef.attributeIcon, main.Type);
        viewRef.attributeNameText.Value = Translation($"{main.Type}描述");
        viewRef.attributeText.Value = Numbers.Text(main.Value);
    }

    void UpEntries()
    {
        viewRef.entryText.Value = Translation("品质技能");
        // The lowest quality that has an entry. The definition's Entry list starts there, not at
        // the first row.
        var first = PlayerHandle.FirstEntryQuality(equipmentDefine);
        var suit = isLook ? null : PlayerHandle.GetEqSuit(saveData.uuid);
        viewRef.entryText.Node.Parent.SetActive(equipmentDefine.Entry.Count > 0);
        viewRef.entryRoot.SetActive(equipmentDefine.Entry.Count > 0);
        // A row's position is read as its Quality value, so the order of the rows in the view must
        // follow the order of the enum.
        foreach (var (index, row) in viewRef.entryRoot.Children.Index())
        {
            var quality = (Quality)index;
            // Rows below the first entry are hidden and skipped before Entry is read, as their
            // index would be negative.
            row.SetActive(quality >= first);
            if (!row.ActiveSelf)
                continue;
            // If the first entry belongs to the quality with value 2, row 2 reads Entry[0] and row
            // 3 reads Entry[1]. Entry needs an item for each row from there on.
            int entry = equipmentDefine.Entry[quality - first];
            // An entry works once the piece has reached its quality. Higher ones are still listed,
            // in grey and with the locked bullet.
            bool isOpen = saveData.quality >= quality;
            var (bullet, text) = PartsOf(row);
            // The count stands only beside the entry that the suit itself grants: with four pieces
            // of the suit, the numbers passed are 4 and 6. Without a suit, the comparison with
            // null fails and nothing is added.
            string count =
                suit?.entryID == entry
                    ? Translation("套装件数", [suit.eqList.Count.ToString(), SuitSize.ToString()])
                    : "";
            text.Value = ToolControler.EntryText(entry) + count;
            text.Color = isOpen ? Color.White : LockedColor;
            UIReadImage.ReadQualitIco(this, bullet, quality, isOpen ? OpenBullet : LockedBullet);
        }
    }

    /// <summary>The piece has no level above it: its buttons look spent, and only say why when clicked.</summary>
    bool IsAtCap => saveData.level >= PlayerHandle.EQMaxLevel(saveData.quality, saveData.composeNumber);

    void UpCost()
    {
        // The empty list for a piece on view hides every row in the loop below, and the cost is
        // not asked for.
        var cost = isLook ? [] : PlayerHandle.GetEQUpLevelCost(saveData);
        viewRef.costRoot.SetActive(!isLook);
        foreach (var (index, row) in viewRef.costRoot.Children.Index())
        {
            // The view has a fixed set of rows. With two costs and three rows, the third is
            // hidden.
            row.SetActive(index < cost.Count);
            if (!row.ActiveSelf)
                continue;
            var (icon, text) = PartsOf(row);
            UIReadImage.ReadPropIcon(this, icon, cost[index].id);
            text.Value = ToolControler.CostCurrency(cost[index]);
        }
    }

    void UpButton()
    {
        // Both dots are cleared before the early return, so that a piece only looked at does not
        // show the marks of an earlier one.
        viewRef.UpRedDot.Clear();
        viewRef.EquipRedDot.Clear();
        viewRef.resetButton.Node.Parent.SetActive(!isLook);
        if (isLook)
            return;
        // The order of the tests matters. A worn piece fills its own slot, so asking about the
        // slot first would offer to replace the piece with itself.
        viewRef.equipText.Value =
            PlayerHandle.ISResidentEQ(saveData.uuid) ? Translation("卸载")
            : PlayerHandle.IsUseEquipType(equipmentDefine.EqPosition) ? Translation("替换")
            : Translation("装备");
        viewRef.upText.Value = Translation("升级");
        viewRef.oneUpText.Value = Translation("一键升级");
        // Spent at the cap, they still say why when clicked.
        ShowSpent(viewRef.upButton, ref viewRef.upFace, IsAtCap);
        ShowSpent(viewRef.oneUpButton, ref viewRef.oneUpFace, IsAtCap);
        viewRef.UpRedDot.BindNodeEvent(RD_Equip_Item_Upgrade.StaticGetKey(saveData.uuid));
        viewRef.EquipRedDot.BindNodeEvent(RD_Equip_Item_HighQuality.StaticGetKey(saveData.uuid));
    }

    void EquipOnClick()
    {
        bool isWorn = PlayerHandle.ISResidentEQ(saveData.uuid);
        // A uuid of 0 empties the slot. Otherwise this piece takes it, in place of any piece
        // already there.
        PlayerHandle.SetResidentEQ(equipmentDefine.EqPosition, isWorn ? 0 : saveData.uuid);
        RedDotHandle.UpdateAllNode();
        CloseOnClick();
    }

    void UpOnClick() => LevelUp(uuid => PlayerHandle.EQUp(uuid));

    void OneUpOnClick() => LevelUp(PlayerHandle.OneEQUp);

    void LevelUp(Action<long> raise)
    {
        // The handle answers with a code, not a yes or no. The two refusals each have their own
        // tip, and any other code counts as permission.
        switch (PlayerHandle.ISCanEQUp(saveData.uuid))
        {
            case PlayerHandle.AtMaxLevel:
                ToolControler.BannerTip(Translation("装备满级"));
                break;
            case PlayerHandle.CannotPayLevel:
                // Given a list of costs, the check gives back a list of what is lacking. The tip
                // names only the first of them, even when several are short.
                var missing = BackpackHandle.IsEnoughReturnItem(PlayerHandle.GetEQUpLevelCost(saveData));
                ToolControler.PropNotEnoughTip(missing[0]);
                break;
            default:
                raise(saveData.uuid);
                // A level changes what the player can still afford, so the marks on other pieces
                // may change too.
                RedDotHandle.UpdateAllNode();
                // The piece is looked up again by its uuid, so the panel shows the new level and
                // the cost of the next one.
                SetData(false, saveData.uuid, null, false);
                viewRef.animator.Play(LevelUpState);
                break;
        }
    }

    void ResetOnClick() => Panels.Open<EqResetRef>(UIType.EqReset, view => view.logic.SetData(saveData.uuid));

    /// <param name="face">The button's own plate, kept the first time, as the view outlives this logic.</param>
    static void ShowSpent(UIButton button, ref Sprite face, bool isSpent)
    {
        var plate = button.GetComponent<Image>();
        // Kept only while face is still empty. At the cap the plate holds the disabled sprite, and
        // reading it again then would lose the button's real face.
        if (face == null)
            face = plate.Sprite;
        // A button without a disabled sprite keeps its own face, even when spent. Below the cap
        // the kept face is put back, as the view may last have shown a piece at its cap.
        plate.Sprite = isSpent && button.DisabledSprite != null ? button.DisabledSprite : face;
    }

    /// <summary>
    /// Entry rows and cost rows share one layout: child 0 is the image and child 1 the text.
    /// </summary>
    static (Image, Text) PartsOf(Node row) =>
        (row.GetChild(0).GetComponent<Image>(), row.GetChild(1).GetComponent<Text>());
}

[KernelIEnumerator]
sealed class EqDetailLogicStart() : StartSystem<EqDetailLogic>(x => x.Start());
