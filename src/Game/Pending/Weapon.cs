namespace Ironvale.Game;

public class WeaponInitialData
{
    public WeaponDefine WeaponDefine;
}

public class Weapon : Actor
{
    public WeaponInitialData InitialData;
}
