using static Ironvale.Game.FightContext;
using static Ironvale.Game.LocalizedTextManager;

namespace Ironvale.Game;

// The hero, and what the hero carries.
public sealed partial class FightStorePanelLogic
{
    const int FixedChildren = 2;

    /// <summary>How many different shop items the hero carries.</summary>
    public int itemNumber;

    string cellPool;

    public void UpWeapon()
    {
        var weapons = Hero.ProxyWeapon.Weapons;
        viewRef.weaponT.Value = $"{Translation("武器")}({weapons.Count}/{viewRef.weaponList.Count})";
        foreach (var (i, cell) in viewRef.weaponList.Index())
        {
            var weapon = weapons.ElementAtOrDefault(i);
            cell.logic.SetData(weapon, () => cell.logic.OpenFightWeaponInfoPanel(weapon));

            // An empty cell shows the slot behind it.
            cell.bgI.Node.SetActive(weapon != null);
        }
    }

    public void UpItem()
    {
        cellPool = viewRef.itemItem.Name;
        if (!ObjectPool.AlreadyOwnedPool(cellPool))
            ObjectPool.CreatePool(cellPool, viewRef.itemItem, 0, ObjectPool.Unlimited, false);
        ObjectPool.Push(viewRef.itemCon.Children.Skip(FixedChildren));

        itemNumber = 0;
        foreach (var held in Hero.ProxyKnapsack.Items.Values.Select(item => item.InitialData))
        {
            if (held.ItemDefine.itemAttribution != ItemAttribution.FightStoreItem)
                continue;
            itemNumber++;
            var cell = ObjectPool.Pop(cellPool, viewRef.itemCon).GetComponent<BackPackItemRef>().logic;
            cell.SetData(held, () => cell.OpenFightItemInfoPanel(held));
        }
        UpItemNuber();
    }

    public void UpSelectRoleInfo()
    {
        var role = Tables.GetRoleByid(Fight.InitData.RoleId);
        UIReadImage.ReadQualitIco(this, viewRef.roleBg, Consts.RoleQualityType);
        ToolControler.DestroyChildImmediate(viewRef.roleBg.Node);
        UIReadImage.ReadUIRolePrefab(viewRef.roleBg.Node, role.id);
        viewRef.roleNameText.Value = GetText(role.name);
        viewRef.roleTypeText.Value = GetText("角色");
        viewRef.roleDesText.Value = ToolControler.FormatRoleAttributText(role).TrimEnd();
    }

    /// <summary>Bounces the way to the items, to show where a bought one has gone.</summary>
    public void BounceItemButton()
    {
        var icon = viewRef.itemButtonIco.Node;
        icon.KillTweens();
        icon.LocalScale = new(0.6f);
        icon.TweenScale(1, 0.6f).Eased(Ease.OutElastic);
    }

    // The model of the pool's cells is a part of the view, so the pool must not outlast the visit.
    public override void OnDispose()
    {
        if (cellPool != null && ObjectPool.AlreadyOwnedPool(cellPool))
            ObjectPool.RemovePool(cellPool);
        base.OnDispose();
    }
}
