/*
 * Lets the player pick the weapon a hero starts a level with. SetData shows the hero, builds a
 * cell for each default weapon and chooses the first. Choose keeps the id in weaponId, paints the
 * details and moves the mark. SureOnClick then opens the advert offer, whose two answers both end
 * in EnterLevel: with the chosen weapon, or with the last of its upgrades.
 */
using static Ironvale.Game.LocalizedTextManager;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>The second step into a fight: which of the hero's weapons it starts with.</summary>
public sealed class WeaponChoiceRef : UIBaseRef<WeaponChoiceLogic>
{
    public Text titleText;
    public Image roleBg;

    /// <summary>Where the hero's model stands, in its frame.</summary>
    public RectNode roleIcon;
    public Text roleNameText;
    public Text roleTypeText;
    public Text roleDesText;
    public Image weaponBg;
    public Image weaponIcon;
    public Text weapoNameText;
    public Text weapoTypeText;
    public Text weapoDesText;

    /// <summary>The set bonuses of the weapon's classes.</summary>
    public Text weapoTrammelsText;
    public ScrollView scrollRect;

    /// <summary>The cell to copy: a frame whose children are the picture and the mark of the chosen one.</summary>
    public UIButton weaponItem;
    public UIButton sureButton;
    public Text sureText;

    /// <summary>The cost in stamina.</summary>
    public Text tiliT;
}

public sealed class WeaponChoiceLogic : UIBaseLogic<WeaponChoiceRef>
{
    /// <summary>
    /// The order of the children in the cell that is copied. A change to that cell's layout must be
    /// made here too.
    /// </summary>
    const int IconChild = 0;
    const int MarkChild = 1;

    public int levelID;
    public LevelMode levelMode;
    public RoleDefine roleData;

    /// <summary>The chosen weapon.</summary>
    public int weaponId;
    public List<int> waeponList;
    public readonly List<Node> weaponObjList = [];

    /// <summary>The last of a weapon's upgrades.</summary>
    public static WeaponDefine GetMaxWeapon(int id)
    {
        var weapon = Tables.GetWeaponByid(id);
        // Follows nextweapon until it is 0. If weapon 1 leads to 2 and 2 to 3, and 3 has 0, then
        // 1, 2 and 3 all give 3. The chain must end, as a loop in the table would recurse without
        // limit.
        return weapon.nextweapon == 0 ? weapon : GetMaxWeapon(weapon.nextweapon);
    }

    public override void Start()
    {
        base.Start();
        viewRef.sureButton.AddOnClickListener(SureOnClick);
    }

    public void SetData(RoleDefine role, int levelID, LevelMode levelMode)
    {
        (roleData, this.levelID, this.levelMode) = (role, levelID, levelMode);
        // This is the list of the hero's own definition, not a copy, so it must not be changed
        // here.
        waeponList = role.defaultWeapon;
        viewRef.titleText.Value = GetText("武器选择标题");
        viewRef.sureText.Value = GetText("出发");
        // Only main line levels show a stamina cost. In other modes the text is hidden and the
        // level's energy is not read.
        viewRef.tiliT.Node.SetActive(levelMode == LevelMode.MainLine);
        if (levelMode == LevelMode.MainLine)
            viewRef.tiliT.Value = $"-{Tables.GetLevelByid(levelID).energy[0]}";

        ShowHero();
        // Cells of an earlier showing go first. If they stayed, the content would hold both sets.
        DestroyCells();
        // The cells are made in the order of waeponList, which Choose depends on to pair the two.
        weaponObjList.AddRange(waeponList.Select(CreateCell));
        // Comes after the cells, so that there is a mark to set. The list must not be empty, which
        // RoleChoice checks before it opens this panel.
        Choose(waeponList[0]);
    }

    public void SureOnClick()
    {
        // Both are fixed at the click, so the answers use the weapon that was offered, even if
        // weaponId changes later.
        var (chosen, best) = (weaponId, GetMaxWeapon(weaponId));
        Panels.Open<ADUpgradeWeaponPanelRef>(
            UIType.ADUpgradeWeaponPanel,
            view => view.logic.SetData(best, () => EnterLevel(chosen), () => EnterLevel(best.id))
        );
    }

    public void EnterLevel(int ChooseWeaponId)
    {
        // The panels of both steps and the offer are closed before the fight starts.
        CloseAllPlane();
        Global.Instance.StartFight(levelID, levelMode, roleData.id, [ChooseWeaponId], isLog: true);
    }

    public override void OnClose()
    {
        // Needs the view's scroll list, so it comes before Dispose.
        DestroyCells();
        viewRef.Dispose();
    }

    void ShowHero()
    {
        UIReadImage.ReadQualitIco(this, viewRef.roleBg, Consts.RoleQualityType);
        // The view is cached, with the model of the last hero in it.
        ToolControler.DestroyChild(viewRef.roleIcon);
        UIReadImage.ReadUIRolePrefab(viewRef.roleIcon, roleData.id);
        viewRef.roleNameText.Value = GetText(roleData.name);
        viewRef.roleTypeText.Value = GetText("角色");
        viewRef.roleDesText.Value = ToolControler.FormatRoleAttributText(roleData).TrimEnd();
    }

    void Choose(int id)
    {
        weaponId = id;
        var weapon = Tables.GetWeaponByid(id);
        ShowPicture(weapon, viewRef.weaponBg, viewRef.weaponIcon);
        viewRef.weapoNameText.Value = GetText(weapon.name);
        viewRef.weapoTypeText.Value = GoodsTexts.Types(weapon);
        // The hero is passed along with the weapon, so the text can take both into account.
        viewRef.weapoDesText.Value = ToolControler.FormatWeaponAttributText(weapon, null, roleData);
        viewRef.weapoTrammelsText.Value = ToolControler.FormatWeaponBondText(weapon).TrimEnd();
        // Pairs weapons and cells by position. Every cell is set, so the mark leaves the old
        // choice as it reaches the new one.
        foreach (var (offered, cell) in waeponList.Zip(weaponObjList))
            cell.GetChild(MarkChild).SetActive(offered == id);
    }

    Node CreateCell(int id)
    {
        var cell = ObjectManagement.Instantiate(
            viewRef.weaponItem.Node,
            viewRef.scrollRect.Content,
            worldPositionStays: false
        );
        // The copy takes over the active state of its model, which may be hidden in the view.
        cell.SetActive(true);
        ShowPicture(
            Tables.GetWeaponByid(id),
            cell.GetComponent<Image>(),
            cell.GetChild(IconChild).GetComponent<Image>()
        );
        // Each cell's listener keeps its own id, so a click needs no search for the cell's
        // position.
        cell.GetComponent<UIButton>().AddOnClickListener(() => Choose(id));
        return cell;
    }

    void ShowPicture(WeaponDefine weapon, Image frame, Image icon)
    {
        UIReadImage.ReadQualitIco(this, frame, weapon.quality);
        UIReadImage.ReadUISprite(this, icon, weapon.icon);
    }

    void DestroyCells()
    {
        // The list is emptied together with the nodes, so that Choose does not reach for destroyed
        // cells.
        weaponObjList.Clear();
        ToolControler.DestroyChild(viewRef.scrollRect.Content);
    }
}

[KernelIEnumerator]
sealed class WeaponChoiceLogicStart() : StartSystem<WeaponChoiceLogic>(x => x.Start());
