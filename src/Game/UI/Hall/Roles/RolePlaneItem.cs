using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>A hero in a list: on the role panel, or in the choice before a fight.</summary>
public sealed class RolePlaneItemRef : UIItemBaseRef<RolePlaneItemLogic>, IInfiniteScrollHandle
{
    /// <summary>The name of the cells' pool.</summary>
    public const string CellName = "RoleItem";

    /// <summary>Its image is the frame.</summary>
    public UIButton clickButton;

    /// <summary>Draws nothing itself: the hero's model stands in it.</summary>
    public Image icon;
    public Node selectObj;
    public Node lockObj;

    public void Visible(int index) => logic.SetData(index);

    public void Invisible(int index) { }
}

public sealed class RolePlaneItemLogic : UIItemBaseLogic<RolePlaneItemRef>
{
    const float ModelScale = 0.85f;

    /// <summary>The panel that shows the cell.</summary>
    public UIType uIType;
    public RoleDefine roleDefine;

    static RolePlaneRef control => UIManager.GetActiveUI<RolePlaneRef>(UIType.RolePanel);
    static RoleChoiceRef Choice => UIManager.GetActiveUI<RoleChoiceRef>(UIType.RoleChoice);

    RoleDefine Selected =>
        uIType switch
        {
            UIType.RoleChoice when Choice is { } choice => choice.logic.roleData,
            UIType.RolePanel when control is { } panel => panel.logic.roleData,
            _ => null,
        };

    /// <summary>Shows a hero of the role panel's list.</summary>
    public void SetData(int index)
    {
        if (control is { } panel)
            SetDataRole(UIType.RolePanel, panel.logic.showRoleList[index]);
    }

    public void SetDataRole(UIType uIType, RoleDefine roleDefine)
    {
        (this.uIType, this.roleDefine) = (uIType, roleDefine);
        viewRef.clickButton.AddOnClickListener(RoleItemOnClick);
        UIReadImage.ReadQualitIco(this, viewRef.clickButton.GetComponent<Image>(), Consts.RoleQualityType);
        viewRef.icon.Enabled = false;
        UIReadImage.ReplaceUIRolePrefab(viewRef.icon.Node, roleDefine.id, ModelScale, isAnim: false);
        viewRef.lockObj.SetActive(!PlayerHandle.IsUnLockRole(roleDefine));
        UpRoleSelect();
    }

    public void UpRoleSelect() => viewRef.selectObj.SetActive(Selected?.id == roleDefine.id);

    public override void OnClose() => ToolControler.DestroyChildImmediate(viewRef.icon.Node);

    void RoleItemOnClick()
    {
        if (uIType == UIType.RoleChoice && Choice is { } choice)
            choice.logic.ItemClick(roleDefine);
        else if (uIType == UIType.RolePanel && control is { } panel)
            panel.logic.RoleClick(roleDefine);
    }
}

[KernelIEnumerator]
sealed class RolePlaneItemLogicStart() : StartSystem<RolePlaneItemLogic>(x => x.Start());
