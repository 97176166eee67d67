namespace Ironvale.Game;

public class ProxyWeapon(RoleEntity entity) : WorkBehaviour
{
    public Entity Entity => entity;

    public void Update() { }

    public void OnStartWave() { }

    public void OnEndWave() { }

    public static float GetWeaponAttributeValue(
        WeaponDefine weaponDef,
        AttributeType type,
        RoleEntity role,
        Weapon weapon
    ) => 0;
}
