/*
 * Holds a role's weapon list, initially empty, with the calls for equipping and wave changes.
 */
namespace Ironvale.Game;

public class ProxyWeapon(RoleEntity entity) : WorkBehaviour
{
    public List<WeaponUI> Weapons = [];

    /// <summary>
    /// The job itself is null, so check it before awaiting.
    /// </summary>
    public Job<bool> AddWeapon(int id, bool isFightingBuy) => null;

    public void RemoveAllWeapon() { }

    /// <summary>
    /// Accepts any id, so a true result does not show that the id exists.
    /// </summary>
    public bool VerifyWeaponCanBeEquipped(int id) => true;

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
