namespace Ironvale.Game;

/// <summary>The hero's view. Slot group n has n children: the seats of n weapons.</summary>
public sealed class RoleEntityUI : EntityUI
{
    public Node 武器插槽组1;
    public Node 武器插槽组2;
    public Node 武器插槽组3;
    public Node 武器插槽组4;
    public Node 武器插槽组5;
    public Node 武器插槽组6;

    /// <summary>Shown while a wave is on.</summary>
    public Node MoveEffect;

    public new RoleEntity Actor => (RoleEntity)base.Actor;

    /// <summary>The group that seats this many weapons; null outside 1 to 6.</summary>
    public Node SlotGroup(int weaponCount) =>
        weaponCount switch
        {
            1 => 武器插槽组1,
            2 => 武器插槽组2,
            3 => 武器插槽组3,
            4 => 武器插槽组4,
            5 => 武器插槽组5,
            6 => 武器插槽组6,
            _ => null,
        };

    public void UpdateMoveEffectShow(bool isShow)
    {
        if (MoveEffect != null)
            MoveEffect.SetActive(isShow);
    }
}
