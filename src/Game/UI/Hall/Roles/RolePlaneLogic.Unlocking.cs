/*
 * Decides which unlock buttons the selected hero gets and carries out the way behind each.
 * UpdateUnlock shows the buttons from the hero's lockType list, and a click reads the same list by
 * position and hands the entry to Pursue, which either asks to buy or moves the player to another
 * tab or panel. A purchase runs from AskToBuy through a confirmation to ConfirmRolePay, which
 * comes back to UpdateUnlock. The selected hero and the sorted list are shared with the rest of
 * the class.
 */
using System.Globalization;
using static Ironvale.Game.LocalizedTextManager;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

// The buttons under a locked hero: one for each of the first two ways to get it. They stand in a centred row.
public sealed partial class RolePlaneLogic
{
    void UpdateUnlock()
    {
        // An empty list covers both the equipment side and an owned hero, so the counts below hide
        // both buttons. A locked hero with [Pay, Draw] gets both, one with [Draw] the left alone.
        List<LockType> ways = ShowsHeroes && !PlayerHandle.IsUnLockRole(roleData) ? roleData.lockType : [];
        viewRef.roleUnlockButLeft.Node.SetActive(ways.Count > 0);
        viewRef.roleUnlockButRight.Node.SetActive(ways.Count > 1);
        if (ways.Count > 0)
            ShowFirstWay(ways[0]);
        if (ways.Count > 1)
            viewRef.roleUnlockButRightText.Value = TextOf(ways[1]);
        // On the equipment side the list holds pieces, where a hero's index would mean nothing.
        if (ShowsHeroes)
            RefreshInterface();
    }

    void ShowFirstWay(LockType way)
    {
        bool isPriced = way == LockType.Pay;
        viewRef.roleUnlockADIcon.SetActive(way == LockType.AD);
        viewRef.roleUnlockButLeftText.Node.SetActive(!isPriced);
        viewRef.roleUnlockButLeftText.Value = TextOf(way);
        viewRef.roleUnlockPrice.Node.SetActive(isPriced);
        // Only the first item of the cost fits on the button; the question in AskToBuy lists them
        // all. A null or empty cost fails the pattern and sets no price.
        if (isPriced && PriceOf(roleData) is [var first, ..])
            viewRef.roleUnlockPrice.logic.SetData(first);
    }

    void RefreshInterface()
    {
        // Sorting comes first because a hero just bought moves up among the owned ones, and the
        // index must be taken from the new order.
        RoleSort();
        viewRef.scrollRect.MoveTo(showRoleList.IndexOf(roleData));
        viewRef.scrollRect.Refresh();
    }

    static string TextOf(LockType way) =>
        way switch
        {
            LockType.AD => "AD",
            LockType.Pay => Translation("购买"),
            LockType.Achievement => Translation("跳转"),
            LockType.BattlePass => Translation("通行证跳转"),
            LockType.Draw => Translation("抽奖跳转"),
            _ => Translation("跳转主线"),
        };

    /// <summary>
    /// UpdateUnlock shows this button only when the list has an entry, which is what makes the
    /// index valid; the right one needs two.
    /// </summary>
    void RoleUnlockButLeftOnClick() => Pursue(roleData.lockType[0]);

    void RoleUnlockButRightOnClick() => Pursue(roleData.lockType[1]);

    void Pursue(LockType way)
    {
        switch (way)
        {
            case LockType.AD:
                Log.Error("配置错误！策划于2023/4/13确定弃用广告解锁角色类型！");
                break;
            case LockType.Pay:
                AskToBuy(roleData);
                break;
            case LockType.Achievement:
                // The tab changes before the panel opens over it. While the function is locked,
                // the player gets a tip and stays here.
                if (LeaveFor(FunctionUnlockedType.Task))
                    Panels.Open<TaskPanelRef>(UIType.TaskPanel, view => view.logic.SetData(TaskType.Achievement));
                break;
            case LockType.BattlePass:
                if (LeaveFor(FunctionUnlockedType.Pass))
                    Panels.Open<PassPanelRef>(UIType.PassPanel, view => view.logic.SetData(-1));
                break;
            case LockType.Draw:
                if (LeaveFor(FunctionUnlockedType.Egg))
                    Panels.Open<GashaponPlaneRef>(UIType.GashaponPlane, view => view.logic.SetData(true));
                break;
            default:
                BottomMenuLogic.JumpTo(MainBottomButton.Hall);
                break;
        }
    }

    /// <summary>Turns to the hall's main tab, over which a function's panel opens; false while that is locked.</summary>
    static bool LeaveFor(FunctionUnlockedType function)
    {
        bool isOpen = PlayerHandle.IsFunctionUnlocked(function);
        if (isOpen)
            BottomMenuLogic.JumpTo(MainBottomButton.Hall);
        else
            ToolControler.BannerTip(Translation("此功能未解锁"));
        return isOpen;
    }

    void AskToBuy(RoleDefine role)
    {
        Log.Info("UnlockRolePay");
        if (PriceOf(role) is not { } price)
            return;
        var amounts = price.Select(ToolControler.AmountText);
        string question = Translation("确认消耗购买角色", [string.Join(",", amounts), Translation(role.name)]);
        // The callback keeps this hero and price, so selecting another hero in the meantime does
        // not change what is bought.
        ToolControler.Confirm(Translation("确认购买"), question, null, () => ConfirmRolePay(role, price));
    }

    void ConfirmRolePay(RoleDefine role, List<BPItem> price)
    {
        // Checked at the moment of paying, since the answer comes later than the question: a hero
        // owned by then is not charged for again.
        if (PlayerHandle.IsUnLockRole(role))
            return;
        if (BackpackHandle.IsEnoughReturnItem(price) is [var missing, ..])
        {
            ToolControler.PropNotEnoughTip(missing);
            return;
        }
        // The price and the hero: one set of saves.
        using (DataFile.SaveTogetherLater())
        {
            BackpackHandle.RemoveItemByType(price);
            PlayerHandle.UnLockRole(role.id);
        }
        RedDotHandle.UpdateAllNode();
        ToolControler.BannerTip(Translation("成功购买角色"));
        // The purchase stands even if the panel has gone by now; only the repaint needs it.
        if (!isDisposed)
            UpdateUnlock();
    }

    /// <summary>The cost in the shop's row of the hero's own id. A missing row is logged, and gives null.</summary>
    static List<BPItem> PriceOf(RoleDefine role)
    {
        if (Tables._ShopByid.TryGetValue(role.id, out var row))
            return row.Cost;
        Log.Error(
            string.Format(CultureInfo.InvariantCulture, "配置数据有问题查询不到角色对应的商品！roleId:{0}", role.id)
        );
        return null;
    }
}
