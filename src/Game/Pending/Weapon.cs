namespace Ironvale.Game;

public class WeaponInitialData
{
    public WeaponDefine WeaponDefine;
}

public class Weapon : Actor
{
    public WeaponInitialData InitialData;
}

public class WeaponUI : ActorUI
{
    public new Weapon Actor => (Weapon)base.Actor;
}
