/*
 * Fills a close-up of one hero from its id: SetData looks the hero up in the tables, writes the
 * translated name and the trait text that the role panel also uses, and stands an animated model
 * in the icon node. Start wires the close button.
 */
using static Ironvale.Game.LocalizedTextManager;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>A hero on offer as a reward, seen from close up.</summary>
public sealed class RoleDetailsRef : UIBaseRef<RoleDetailsLogic>
{
    public Text titleText;
    public Text nameText;
    public Text descriptionText;
    public RectNode roleIcon;
    public UIButton closeButton;
}

public sealed class RoleDetailsLogic : UIBaseLogic<RoleDetailsRef>
{
    public override void Start()
    {
        base.Start();
        viewRef.closeButton.AddOnClickListener(CloseOnClick);
    }

    public void SetData(int roleID)
    {
        var role = Tables.GetRoleByid(roleID);
        viewRef.titleText.Value = Translation("角色详情");
        viewRef.nameText.Value = Translation(role.name);
        viewRef.descriptionText.Value = RolePlaneLogic.HeroText(role);
        // The scale is the unlock pop-up's constant, so changing it there resizes this model too.
        UIReadImage.ReplaceUIRolePrefab(viewRef.roleIcon, roleID, RoleUnlockPopLogic.ModelScale, isAnim: true);
    }

    public override void OnClose() => viewRef.Dispose();
}

[KernelIEnumerator]
sealed class RoleDetailsLogicStart() : StartSystem<RoleDetailsLogic>(x => x.Start());
