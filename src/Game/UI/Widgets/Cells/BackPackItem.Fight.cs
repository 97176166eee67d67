/*
 * Lets the same cell show a weapon or an item of the fight, and opens the matching information
 * panel. Both SetData overloads draw through Cell and fall back to SetNull on null. The weapon
 * overload skips Reset so that it can tell an empty slot from a filled one.
 */
namespace Ironvale.Game;

// The cell as a slot of the fight's shop.
public sealed partial class BackPackItemLogic
{
    const int WeaponSlots = 6;

    /// <summary>Runs once a weapon's information has opened; the guide waits for that.</summary>
    public Action openInfo;

    public void SetData(WeaponUI weapon, Action onClick = null)
    {
        if (weapon == null)
        {
            SetNull();
            return;
        }
        FitButton();
        this.onClick = onClick;
        var icon = viewRef.iconI.Node;
        // Reset and SetNull leave the icon hidden, so only a slot that was empty pops in; swapping
        // one weapon for another does not. The test must precede Cell.Show, which turns the icon
        // on.
        if (!icon.ActiveSelf)
        {
            icon.LocalScale = new(0.6f);
            // The shop is open while the fight is paused.
            icon.TweenScale(1, 0.6f).Eased(Ease.OutElastic).Unscaled();
        }
        var row = weapon.Actor.InitialData.WeaponDefine;
        Cell.Show(row.quality, row.icon);
        viewRef.numT.Value = "";
        if (viewRef.jiantou != null)
            viewRef.jiantou.SetActive(ShouldMerge(weapon));
    }

    public void SetData(ItemInitialData itemData, Action onClick = null)
    {
        if (itemData == null)
        {
            SetNull();
            return;
        }
        Reset();
        this.onClick = onClick;
        Cell.Show(itemData.ItemDefine.quality, itemData.ItemDefine.icon);
        // Reset has already blanked the number, so a single item shows none.
        if (itemData.Num != 1)
            ShowCount(itemData.Num);
    }

    public void OpenFightWeaponInfoPanel(WeaponUI weapon)
    {
        if (weapon == null)
            return;
        Panels.Open<FightWeaponInfoPanelRef>(
            UIType.FightWeaponInfoPanel,
            view =>
            {
                // The arrow is read when the panel's callback runs, not at the tap, and counts as
                // off where the template has none.
                view.logic.SetData(weapon, viewRef.jiantou != null && viewRef.jiantou.ActiveSelf);
                openInfo?.Invoke();
            }
        );
    }

    public void OpenFightItemInfoPanel(ItemInitialData itemData) =>
        Panels.Open<FightItemInfoPanelRef>(UIType.FightItemInfoPanel, view => view.logic.SetData(itemData.ItemDefine));

    /// <summary>Merging is only suggested once every slot is taken.</summary>
    static bool ShouldMerge(WeaponUI weapon)
    {
        // CanSynthesis is asked only at exactly six weapons; with five the answer is already no.
        var carried = weapon.Actor.ProxyWeapon;
        return carried.Weapons.Count == WeaponSlots && carried.CanSynthesis(weapon, out _);
    }
}
