using static Ironvale.Game.LocalizedTextManager;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>Presents heroes that have just been won, one after another.</summary>
public sealed class RoleUnlockPopRef : UIBaseRef<RoleUnlockPopLogic>
{
    public Animator animator;
    public Text titleText;
    public Text nameText;
    public Text descriptionText;
    public RectNode roleIcon;
    public Text closeTipText;

    public override void OnCreate()
    {
        base.OnCreate();
        // It often opens over the reward pop-up, whose title would show through.
        logic.endFade = 0.95f;
    }
}

public sealed class RoleUnlockPopLogic : UIBaseLogic<RoleUnlockPopRef>
{
    public const string OpenState = "RoleUnlockPop_Open";
    public const float ModelScale = 3.2f;

    /// <summary>How long a hero stays before a tap counts.</summary>
    const float HoldSeconds = 1;

    public RoleDefine roleData;

    bool isCanClose;

    /// <summary>The heroes still to come.</summary>
    List<int> roleID;
    Action closeBack;

    /// <param name="roleID">At least one hero. The list is used up.</param>
    /// <param name="closeBack">Runs after the last of them.</param>
    public void SetData(List<int> roleID, Action closeBack)
    {
        (this.roleID, this.closeBack) = (roleID, closeBack);
        UpUI();
    }

    public override void CloseOnClick()
    {
        if (!isCanClose)
            return;
        if (roleID.Count > 0)
        {
            UpUI();
            return;
        }
        isCanClose = false;
        base.CloseOnClick();
        closeBack?.Invoke();
    }

    public override void OnClose() => viewRef.Dispose();

    void UpUI()
    {
        roleData = Tables.GetRoleByid(roleID[0]);
        roleID.RemoveAt(0);
        isCanClose = false;
        AudioController.Instance.PlaySound("开宝箱");
        viewRef.animator.Play(OpenState);
        viewRef.closeTipText.Value = "";
        viewRef.titleText.Value = Translation("发现新角色");
        viewRef.nameText.Value = Translation(roleData.name);
        viewRef.descriptionText.Value = RolePlaneLogic.HeroText(roleData);
        UIReadImage.ReplaceUIRolePrefab(viewRef.roleIcon, roleData.id, ModelScale, isAnim: true);
        Timer.Add(HoldSeconds, TimerType.Scaled, UpTipText);
    }

    void UpTipText()
    {
        if (isDisposed)
            return;
        isCanClose = true;
        viewRef.closeTipText.Value = Translation(roleID.Count == 0 ? "点击空白处关闭" : "点击展示下一个");
    }
}

[KernelIEnumerator]
sealed class RoleUnlockPopLogicStart() : StartSystem<RoleUnlockPopLogic>(x => x.Start());
