/*
 * Lets the player pick an unlocked hero for a level, then passes the choice on. SetData lists the
 * heroes, picks the first and builds a cell for each. ItemClick changes roleData, the one record
 * of the choice, and redraws. SureOnClick either opens the weapon choice or, for a hero without
 * default weapons, starts the fight directly.
 */
using static Ironvale.Game.LocalizedTextManager;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>The first step into any fight: which of the unlocked heroes goes.</summary>
public sealed class RoleChoiceRef : UIBaseRef<RoleChoiceLogic>
{
    public Text titleText;

    /// <summary>The chosen hero's frame, in which its model stands.</summary>
    public Image roleBg;
    public Text roleNameText;
    public Text roleTypeText;
    public Text roleDesText;
    public ScrollView scrollRect;
    public UIButton sureButton;
    public Text sureText;
    public UIButton closeButton;
}

public sealed class RoleChoiceLogic : UIBaseLogic<RoleChoiceRef>
{
    const string CellPool = "RoleItem";
    const float ModelScale = 0.85f;

    public int levelID;
    public LevelMode levelMode;

    /// <summary>The chosen hero.</summary>
    public RoleDefine roleData;
    public List<RoleDefine> roleList;
    public readonly List<RolePlaneItemRef> roleObjList = [];

    public override void Start()
    {
        base.Start();
        viewRef.closeButton.AddOnClickListener(CloseOnClick);
        viewRef.sureButton.AddOnClickListener(SureOnClick);
    }

    public void SetData(int levelID, LevelMode levelMode)
    {
        (this.levelID, this.levelMode) = (levelID, levelMode);
        roleList = Tables.Role.FindAll(PlayerHandle.IsUnLockRole);
        // The first unlocked hero is chosen to begin with. At least one must be unlocked, or this
        // index fails.
        roleData = roleList[0];
        viewRef.titleText.Value = GetText("英雄选择标题");
        viewRef.sureText.Value = GetText("出发");
        ShowHero();
        CreateCells();
        NoviceGHandle.TriggerNovicG(TriggerPlaneType.角色切换界面);
    }

    public void ItemClick(RoleDefine role)
    {
        // Set before the redraw: ShowHero reads it, and UpRoleSelect gets no argument that would
        // tell the cells who was chosen.
        roleData = role;
        ShowHero();
        roleObjList.ForEach(cell => cell.logic.UpRoleSelect());
    }

    public void SureOnClick()
    {
        // Only a hero with weapons to choose from goes on to the second step. WeaponChoice relies
        // on this, as it picks the first weapon of the list without a check.
        if (roleData.defaultWeapon.Count > 0)
        {
            Panels.Open<WeaponChoiceRef>(UIType.WeaponChoice, view => view.logic.SetData(roleData, levelID, levelMode));
            return;
        }
        CloseAllPlane();
        // The empty list means that no starting weapon was chosen.
        Global.Instance.StartFight(levelID, levelMode, roleData.id, [], isLog: true);
    }

    public override void OnClose()
    {
        // The cells leave before the view is disposed, so that they reach the pool and are not
        // lost with it.
        ReturnCells();
        viewRef.Dispose();
    }

    void ShowHero()
    {
        UIReadImage.ReadQualitIco(this, viewRef.roleBg, Consts.RoleQualityType);
        // The last hero's model is removed first. Without this, each click would add another model
        // to the same frame.
        ToolControler.DestroyChild(viewRef.roleBg.Node);
        UIReadImage.ReadUIRolePrefab(viewRef.roleBg.Node, roleData.id, ModelScale);
        viewRef.roleNameText.Value = GetText(roleData.name);
        viewRef.roleTypeText.Value = GetText("角色");
        viewRef.roleDesText.Value = ToolControler.FormatRoleAttributText(roleData).TrimEnd();
    }

    void CreateCells()
    {
        // A view that was disposed without being closed still holds its cells.
        ReturnCells();
        foreach (var role in roleList)
        {
            var cell = ObjectPool.Pop(CellPool, viewRef.scrollRect.Content).GetComponent<RolePlaneItemRef>();
            // A pooled cell may come back with the scale or the hidden state of its last use.
            cell.Node.LocalScale = Vector2.One;
            cell.Node.SetActive(true);
            cell.logic.SetDataRole(UIType.RoleChoice, role);
            roleObjList.Add(cell);
        }
    }

    void ReturnCells()
    {
        roleObjList.Clear();
        // This goes by the nodes in the list, not by roleObjList, which is empty in a new logic
        // even when the view still holds old cells. ToArray makes a copy, because pushing a cell
        // away changes Children during the loop. A cell that the pool does not take is destroyed.
        foreach (var cell in viewRef.scrollRect.Content.Children.ToArray())
            if (!ObjectPool.TryPush(cell))
                ObjectManagement.DestroyImmediate(cell);
    }
}

[KernelIEnumerator]
sealed class RoleChoiceLogicStart() : StartSystem<RoleChoiceLogic>(x => x.Start());
