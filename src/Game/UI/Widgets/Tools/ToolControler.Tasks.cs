using static Ironvale.Framework.TaskConditionType;

namespace Ironvale.Game;

// The way from a task to the screen where it can be done.
public static partial class ToolControler
{
    /// <summary>A task's "go" button. <paramref name="successBack"/> runs first, unless there is nowhere to go.</summary>
    public static void TaskOnQClick(TaskConditionType type, Action successBack = null)
    {
        if (
            type is 挂机奖励领取次数 or 快速领取挂机奖励次数
            && !PlayerHandle.IsFunctionUnlocked(FunctionUnlockedType.Idle)
        )
        {
            BannerTip(LocalizedTextManager.Translation("此功能未解锁"));
            return;
        }
        Action go = type switch
        {
            // The task list stands over the hall's own page, so closing it is all the way there is.
            怪物击杀数 or 主线关卡通关次数 or 主线挑战次数 => () => { },
            每日挑战次数 => () => BottomMenuLogic.JumpTo(MainBottomButton.Challenge),
            装备升级次数 => () => BottomMenuLogic.JumpTo(MainBottomButton.Role),
            充值次数 or 广告次数 or 开任意宝箱次数 => () => BottomMenuLogic.JumpTo(MainBottomButton.Shop),
            体力补充次数 => OpenStaminaShop,
            挂机奖励领取次数 => () => OpenIdleRewards(isQuick: false),
            快速领取挂机奖励次数 => () => OpenIdleRewards(isQuick: true),
            _ => null,
        };
        if (go == null)
            return;
        successBack?.Invoke();
        go();
    }

    static void OpenStaminaShop() =>
        UIManager.Open<PhysicalBuyRef>(UIType.PhysicalBuy).Completed += view =>
        {
            view.logic.SetData();
            view.logic.OpenPlane(true);
        };

    static void OpenIdleRewards(bool isQuick) =>
        UIManager.Open<IdlePanelRef>(UIType.IdlePanel).Completed += view =>
        {
            view.logic.SetData();
            view.logic.OpenPlane(true);
            if (isQuick)
                view.logic.OnQClick();
        };
}
