/*
 * Drives the role panel through SetData, which sorts the heroes, then repaints the hero, the worn
 * equipment, the list and the unlock buttons for the side in planeType. The first call must pass
 * isInit, as it selects a hero and subscribes to the list; refreshes and turns pass false and keep
 * the selection. The scrolling cells read showRoleList by index and report clicks to RoleClick, so
 * the list and the selected hero are state shared with them. Filling the list is asynchronous, so
 * the panel may be disposed before it ends.
 */
using static Ironvale.Game.LocalizedTextManager;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>The role panel. This file: its two sides and their list.</summary>
public sealed partial class RolePlaneLogic : UIBaseLogic<RolePlaneRef>
{
    const float ModelScale = 2.6f;
    const int ByQuality = 0;
    const float SettleNudge = 0.05f;
    const float SettleSeconds = 0.05f;

    public RolePlaneType planeType;

    /// <summary>The selected hero.</summary>
    public RoleDefine roleData;
    public List<RoleDefine> showRoleList = [];

    /// <summary>The pieces that could be put on.</summary>
    public List<BackPackInfo> showEqList = [];

    bool ShowsHeroes => planeType == RolePlaneType.LookRole;

    static List<BackPackInfo> Pieces => BackpackHandle.GetItemsByType(BackPackType.Equipment);

    public override void Start()
    {
        base.Start();
        viewRef.eqAttributeButton.AddOnClickListener(LookEqDetail);
        viewRef.turnButton.AddOnClickListener(TurnOnClick);
        viewRef.composeButton.AddOnClickListener(ComposeOnClick);
        viewRef.roleUnlockButLeft.AddOnClickListener(RoleUnlockButLeftOnClick);
        viewRef.roleUnlockButRight.AddOnClickListener(RoleUnlockButRightOnClick);
    }

    /// <param name="isTurn">The player has just turned to this side.</param>
    public void SetData(bool isInit, RolePlaneType planeType, bool isTurn)
    {
        this.planeType = planeType;
        // Must precede the selection and the list below, which both read its result. Owned heroes
        // rank 0; for the others only the first way counts, so [Pay, Draw] ranks 4 and comes after
        // [Draw] at 3. Equal ranks keep the table's order.
        RoleSort();
        if (isInit)
        {
            roleData = showRoleList[0];
            // Subscribed on the first call only, so that refreshes do not stack handlers, and
            // before UpList makes cells. OnDispose takes it off again.
            viewRef.scrollRect.OnChildCreate += HostEqCell;
            viewRef.ComposeRedDot.BindNodeEvent(RD_Equip_Synthesis.StaticGetKey());
        }
        UpRole();
        UpEq();
        // Not awaited: the lines below run without waiting for the list to be filled.
        UpList(isInit).Forget();
        UpdateUnlock();
        // The enum's name is the animator state's name, so renaming a member breaks the entrance.
        // A plain refresh does not replay it.
        if (isInit || isTurn)
            viewRef.animator.Play(planeType.ToString());
    }

    public override void OnRefresh(string parameter)
    {
        SetData(false, planeType, false);
        base.OnRefresh(parameter);
    }

    public void RoleClick(RoleDefine role)
    {
        // Tapping the selected hero again would only rebuild the same model and list.
        if (role.id == roleData.id)
            return;
        roleData = role;
        UpRole();
        UpdateUnlock();
    }

    public override void OnClose()
    {
        // Reports every owned piece as seen, worn ones and wildcards included, not just those in
        // showEqList.
        RedDotHandle.OnViewNewEquipList(Pieces.ConvertAll(piece => piece.uuid));
        viewRef.Dispose();
    }

    public override void OnDispose()
    {
        viewRef.scrollRect.OnChildCreate -= HostEqCell;
        viewRef.ComposeRedDot.UnBindNodeEvent();
        base.OnDispose();
    }

    /// <summary>The player's own heroes first, then the others from the nearest to the dearest.</summary>
    void RoleSort() =>
        showRoleList = [
            .. Tables.Role.OrderBy(role =>
                PlayerHandle.IsUnLockRole(role)
                    ? 0
                    : role.lockType[0] switch
                    {
                        LockType.BattlePass => 2,
                        LockType.Draw => 3,
                        LockType.Pay => 4,
                        _ => 1,
                    }
            ),
        ];

    void UpRole()
    {
        viewRef.roleNameText.Value = Translation(roleData.name);
        UIReadImage.ReplaceUIRolePrefab(viewRef.roleIcon, roleData.id, ModelScale, isAnim: true);
        viewRef.explainRoot.SetActive(ShowsHeroes);
        viewRef.explainText.Value = HeroText(roleData);
    }

    void UpEq()
    {
        viewRef.eqRoot.SetActive(!ShowsHeroes);
        if (ShowsHeroes)
            return;
        // Rows and totals are paired by position, and pairing stops at the shorter of the two, so
        // a new row needs its entry in Totals at the same place.
        foreach (var (row, type) in viewRef.attributeList.Children.Zip(RolePlaneRef.Totals))
        {
            UIReadImage.ReadAttributesIcon(this, row.Find(RolePlaneRef.TotalIconName).GetComponent<Image>(), type);
            row.Find(RolePlaneRef.TotalValueName).GetComponent<Text>().Value = Numbers.Text(
                PlayerHandle.GetEQAttributeByType(type)
            );
        }
        foreach (var (index, slot) in viewRef.eqList.Children.Index())
        {
            // The child's index is cast straight to the slot, so reordering the children would
            // show pieces in the wrong slots. An id of 0 means nothing is worn there, and the cell
            // is hidden.
            long worn = PlayerHandle.GetResidentEQID((EqPosition)index);
            var cell = slot.Find(EqItemRef.CellName).GetComponent<EqItemRef>();
            cell.Node.SetActive(worn != 0);
            if (worn != 0)
                cell.logic.SetDataEq(UIType.RolePanel, worn, isShowLevel: true, null, isShowRedDot: true);
        }
    }

    async Job UpList(bool isInit)
    {
        var list = viewRef.scrollRect;
        var scroll = list.scrollRect;
        viewRef.tipText.Value = Translation(ShowsHeroes ? "我的英雄" : "我的装备");
        viewRef.turnText.Value = Translation(ShowsHeroes ? "装备页" : "英雄");
        viewRef.composeText.Value = Translation("合成");
        viewRef.composeButton.Node.SetActive(!ShowsHeroes);
        // The two sides leave the list different heights, and it is about to measure its own.
        Layout.Rebuild(viewRef.Node);
        // A fling still under way would go on moving the content whose position is read below.
        scroll.StopMovement();

        // Worn pieces are left out because they stand in the slots above, and wildcards because
        // they cannot be worn. Filtering after the sort keeps its order.
        showEqList = PlayerHandle
            .SortEQ(Pieces, ByQuality)
            .FindAll(piece => !PlayerHandle.IsWildcard(piece) && !PlayerHandle.ISResidentEQ(piece.uuid));
        viewRef.emptyTip.SetActive(!ShowsHeroes && showEqList.Count == 0);
        // Read before Init, which builds the list from its top again; Settle needs the old
        // position.
        float place = scroll.Content.AnchoredPosition.Y;
        if (ShowsHeroes)
            await list.Init(showRoleList.Count, viewRef.roleitemRef.Node);
        else
            await list.Init(showEqList.Count, viewRef.eqitemRef.Node);
        // The panel may have been disposed during the wait, and what follows touches its nodes.
        if (isDisposed)
            return;
        // The hero side needs no return, as RefreshInterface moves it to the selected hero, and a
        // first showing has no earlier place.
        if (!ShowsHeroes && !isInit)
            Settle(place);
        NoviceGHandle.TriggerNovicG(TriggerPlaneType.角色界面);
    }

    /// <summary>Brings the refreshed list back to where it stood, a touch further on, so that it settles there.</summary>
    void Settle(float place)
    {
        var scroll = viewRef.scrollRect.scrollRect;
        var content = scroll.Content;
        // A list that has grown shorter stops at its last line rather than past it.
        float last = MathF.Max(0, content.Rect.Height - scroll.Viewport.Rect.Height);
        // With content 900 high in a viewport of 600, last is 300: a place of 120 goes to 120.05,
        // while 400 is held at 300. Content shorter than the viewport gives 0.
        content
            .TweenAnchoredPosition(
                content.AnchoredPosition with
                {
                    Y = MathF.Min(place + SettleNudge, last),
                },
                SettleSeconds
            )
            // The view only follows the player's own scrolling, and the list has just made the cells of its top.
            .OnUpdate(() => scroll.ValueChanged.Invoke(scroll.NormalizedPosition));
    }

    void HostEqCell(Node cell)
    {
        // The same list also makes hero cells, which have no EqItemRef and are passed over.
        if (cell.TryGetComponent(out EqItemRef item))
            item.logic.uIType = UIType.RolePanel;
    }

    void TurnOnClick() => SetData(false, ShowsHeroes ? RolePlaneType.LookEq : RolePlaneType.LookRole, true);

    static void ComposeOnClick() => Panels.Open<EqComposeRef>(UIType.EqCompose, view => view.logic.SetData(true));

    void LookEqDetail() => ToolControler.TipPop(HeroText(roleData), viewRef.roleNameText.Node.Position);

    /// <summary>A hero's traits, a line each, each ended by its line break.</summary>
    internal static string HeroText(RoleDefine role) => ToolControler.FormatRoleAttributText(role);
}

[KernelIEnumerator]
sealed class RolePlaneLogicStart() : StartSystem<RolePlaneLogic>(x => x.Start());
