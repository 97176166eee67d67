/*
 * Models a weapon as setup values, an actor with kill counters, and a UI wrapper exposing that
 * actor under its own type.
 */
namespace Ironvale.Game;

public class WeaponInitialData
{
    public WeaponDefine WeaponDefine;
    public string ClassName;
    public WeaponResDefine WeaponResDefine;
    public Node Slot;
    public float DefaultRotation;
    public ProxyWeapon ProxyWeapon;
}

public class Weapon : Actor
{
    public WeaponInitialData InitialData;
    /// <summary>
    /// Separate from InitialData.ProxyWeapon: setting one leaves the other as it was.
    /// </summary>
    public ProxyWeapon ProxyWeapon;
    public int KillCount,
        CurKillCount;

    public void OnAdd() { }

    public void OnRemove() { }

    public void OnStartWave() { }

    public void OnEndWave() { }

    public void SwitchSlot(Node slot) { }
}

public class WeaponUI : ActorUI
{
    /// <summary>
    /// Casts on read, so a base actor of another type throws here, while null passes through.
    /// </summary>
    public new Weapon Actor => (Weapon)base.Actor;

    public void Initial(WeaponInitialData data) { }
}
