using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

// Which weapons the hero may take, and which can merge.
public sealed partial class ProxyWeapon
{
    /// <summary>The answers of <see cref="VerifyWeaponCanBeBuy"/>.</summary>
    public const int CanAdd = 0,
        NoSuchWeapon = 1,
        QualityRefused = 2,
        NoRoom = 3,
        CanMerge = 4;

    const int _maxWeaponLimitNum = 6;

    int _meleeWeaponLimitNum = _maxWeaponLimitNum;
    int _rangedWeaponLimitNum = _maxWeaponLimitNum;

    /// <summary>The rows of the carried weapons.</summary>
    public IEnumerable<WeaponDefine> Rows => Weapons.Select(RowOf);

    public int GetWeaponNum() => Weapons.Count;

    public int GetMeleeWeaponNum() => Rows.Count(row => row.isRemotely == 0);

    public int GetRangedWeaponNum() => Rows.Count(row => row.isRemotely != 0);

    public void UpdateWeaponLimitNum(int meleeWeaponNum, int rangedWeaponNum) =>
        (_meleeWeaponLimitNum, _rangedWeaponLimitNum) = (meleeWeaponNum, rangedWeaponNum);

    public int VerifyWeaponCanBeBuy(int id)
    {
        if (Find(id) is not { } weapon)
            return NoSuchWeapon;
        if (!WeaponLevelRestrictions(weapon))
            return QualityRefused;
        var alike = weapon.isRemotely != 0 ? GetRangedWeaponNum() : GetMeleeWeaponNum();
        if (alike < LimitFor(weapon) && GetWeaponNum() < _maxWeaponLimitNum)
            return CanAdd;
        return CanSynthesis(id, out _) ? CanMerge : NoRoom;
    }

    /// <summary>True when the hero's traits allow a weapon of this quality.</summary>
    public bool WeaponLevelRestrictions(WeaponDefine weapon)
    {
        var level = (int)weapon.quality + 1;
        return !Entity.ProxyEntry.Held(EntryType.entry60).Any(ceiling => ceiling.params1 <= level)
            && !Entity.ProxyEntry.Held(EntryType.entry61).Any(floor => floor.params1 >= level);
    }

    /// <summary>Whether the hero may use such a weapon at all, however many are carried.</summary>
    public bool VerifyWeaponCanBeEquipped(int id) => Find(id) is { } weapon && VerifyWeaponCanBeEquipped(weapon);

    /// <inheritdoc cref="VerifyWeaponCanBeEquipped(int)"/>
    public bool VerifyWeaponCanBeEquipped(WeaponDefine weapon) =>
        LimitFor(weapon) != 0 && WeaponLevelRestrictions(weapon);

    public bool CanSynthesis(int myId, out WeaponUI other) => FindTwin(myId, except: null, out other);

    public bool CanSynthesis(WeaponUI my, out WeaponUI other)
    {
        other = null;
        return Weapons.Contains(my) && FindTwin(RowOf(my).id, except: my, out other);
    }

    bool FindTwin(int id, WeaponUI except, out WeaponUI twin)
    {
        twin = Weapons.Find(view => view != except && RowOf(view).id == id && RowOf(view).nextweapon != 0);
        return twin != null && VerifyWeaponCanBeEquipped(RowOf(twin).nextweapon);
    }

    int LimitFor(WeaponDefine weapon) => weapon.isRemotely != 0 ? _rangedWeaponLimitNum : _meleeWeaponLimitNum;

    static WeaponDefine Find(int id) => id != 0 ? Tables.GetWeaponByid(id) : null;

    static WeaponDefine RowOf(WeaponUI view) => view.Actor.InitialData.WeaponDefine;
}
