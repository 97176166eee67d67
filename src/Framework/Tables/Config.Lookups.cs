/*
 * Keeps the rows of the game's tables in one dictionary per table and looks them up by key. Each
 * getter only picks its dictionary and hands it to Find with the key and the caller's default, so
 * the rules for a miss, a null key and logging live in that one method. The dictionaries start out
 * empty and are only read here, so a lookup made before they are filled is an ordinary miss.
 */
using System.Runtime.CompilerServices;

namespace Ironvale.Framework;

// A lookup gives the row with that key, else the default it was handed, else null.
public sealed partial class Config
{
    /// <summary>
    /// Being readonly fixes which dictionary the field holds, not its content: code with access to
    /// the Config can add or remove rows, and the next lookup sees the change.
    /// </summary>
    public readonly Dictionary<int, BuffDefine> _BuffByid = [];
    /// <summary>
    /// String keys use the default comparer, which is ordinal, so case counts: a row stored under
    /// "en" is not found by "EN".
    /// </summary>
    public readonly Dictionary<string, LanguagesDefine> _LanguagesByid = [];
    public readonly Dictionary<int, TaskDefine> _TaskByid = [];
    public readonly Dictionary<int, LevelDefine> _LevelByid = [];
    public readonly Dictionary<int, ChallengeLevelDefine> _ChallengeLevelByid = [];
    public readonly Dictionary<int, InfiniteDefine> _InfiniteByid = [];
    /// <summary>
    /// Keyed by level rather than by an id. A dictionary holds one row per key, so two rows for the
    /// same level cannot both be kept.
    /// </summary>
    public readonly Dictionary<int, EndlessModeWaveRewardDefine> _EndlessModeWaveRewardBylevel = [];
    public readonly Dictionary<int, ShopDefine> _ShopByid = [];
    public readonly Dictionary<int, EvolutionDefine> _EvolutionByid = [];
    public readonly Dictionary<int, BulletDefine> _BulletByid = [];
    public readonly Dictionary<int, GuideDefine> _GuideByid = [];
    public readonly Dictionary<int, MonsterSkillDefine> _MonsterSkillByid = [];
    public readonly Dictionary<int, SpecialDefine> _SpecialByid = [];
    public readonly Dictionary<int, MonsterDefine> _MonsterByid = [];
    public readonly Dictionary<int, MonsterResDefine> _MonsterResByid = [];
    public readonly Dictionary<int, PlacementDefine> _PlacementByid = [];
    public readonly Dictionary<string, TextFormatDefine> _TextFormatByclassID = [];
    public readonly Dictionary<int, WeaponDefine> _WeaponByid = [];
    /// <summary>
    /// The weapon type itself is the key, which leaves room for one bond row per type.
    /// </summary>
    public readonly Dictionary<WeaponType, WeaponBondDefine> _WeaponBondBytype = [];
    public readonly Dictionary<int, WeaponResDefine> _WeaponResByid = [];
    public readonly Dictionary<int, SignDayDefine> _SignDayByid = [];
    public readonly Dictionary<int, SignDefine> _SignByid = [];
    public readonly Dictionary<int, BPPropsDefine> _BPPropsByPropsId = [];
    public readonly Dictionary<int, EquipmentDefine> _EquipmentByid = [];
    public readonly Dictionary<int, EquipmentLevelDefine> _EquipmentLevelBylevel = [];
    public readonly Dictionary<int, RoleDefine> _RoleByid = [];
    public readonly Dictionary<int, ExpDefine> _ExpByid = [];
    public readonly Dictionary<int, RoleResDefine> _RoleResByid = [];
    public readonly Dictionary<int, EntryDefine> _EntryByid = [];
    public readonly Dictionary<int, AccountLvDefine> _AccountLvByid = [];
    public readonly Dictionary<int, BattleLvDefine> _BattleLvByid = [];
    public readonly Dictionary<int, PropsPoolDefine> _PropsPoolByid = [];
    public readonly Dictionary<int, ItemDefine> _ItemByid = [];
    public readonly Dictionary<string, SoundDefine> _SoundByid = [];

    /// <summary>
    /// Passing def makes a miss silent, here and in the getters below. With no row 7,
    /// GetBuffByid(7) logs the miss and gives null, while GetBuffByid(7, spare) gives spare and
    /// logs nothing.
    /// </summary>
    public BuffDefine GetBuffByid(int id, BuffDefine def = null) => Find(_BuffByid, id, def);

    public LanguagesDefine GetLanguagesByid(string id, LanguagesDefine def = null) => Find(_LanguagesByid, id, def);

    public TaskDefine GetTaskByid(int id, TaskDefine def = null) => Find(_TaskByid, id, def);

    public LevelDefine GetLevelByid(int id, LevelDefine def = null) => Find(_LevelByid, id, def);

    public ChallengeLevelDefine GetChallengeLevelByid(int id, ChallengeLevelDefine def = null) =>
        Find(_ChallengeLevelByid, id, def);

    public InfiniteDefine GetInfiniteByid(int id, InfiniteDefine def = null) => Find(_InfiniteByid, id, def);

    public EndlessModeWaveRewardDefine GetEndlessModeWaveRewardBylevel(
        int level,
        EndlessModeWaveRewardDefine def = null
    ) => Find(_EndlessModeWaveRewardBylevel, level, def);

    public ShopDefine GetShopByid(int id, ShopDefine def = null) => Find(_ShopByid, id, def);

    public EvolutionDefine GetEvolutionByid(int id, EvolutionDefine def = null) => Find(_EvolutionByid, id, def);

    public BulletDefine GetBulletByid(int id, BulletDefine def = null) => Find(_BulletByid, id, def);

    public GuideDefine GetGuideByid(int id, GuideDefine def = null) => Find(_GuideByid, id, def);

    public MonsterSkillDefine GetMonsterSkillByid(int id, MonsterSkillDefine def = null) =>
        Find(_MonsterSkillByid, id, def);

    public SpecialDefine GetSpecialByid(int id, SpecialDefine def = null) => Find(_SpecialByid, id, def);

    public MonsterDefine GetMonsterByid(int id, MonsterDefine def = null) => Find(_MonsterByid, id, def);

    public MonsterResDefine GetMonsterResByid(int id, MonsterResDefine def = null) => Find(_MonsterResByid, id, def);

    public PlacementDefine GetPlacementByid(int id, PlacementDefine def = null) => Find(_PlacementByid, id, def);

    /// <summary>
    /// The parameter's name is part of what a miss reports: Find captures it as "classID", where
    /// most getters give "id".
    /// </summary>
    public TextFormatDefine GetTextFormatByclassID(string classID, TextFormatDefine def = null) =>
        Find(_TextFormatByclassID, classID, def);

    public WeaponDefine GetWeaponByid(int id, WeaponDefine def = null) => Find(_WeaponByid, id, def);

    public WeaponBondDefine GetWeaponBondBytype(WeaponType type, WeaponBondDefine def = null) =>
        Find(_WeaponBondBytype, type, def);

    public WeaponResDefine GetWeaponResByid(int id, WeaponResDefine def = null) => Find(_WeaponResByid, id, def);

    public SignDayDefine GetSignDayByid(int id, SignDayDefine def = null) => Find(_SignDayByid, id, def);

    public SignDefine GetSignByid(int id, SignDefine def = null) => Find(_SignByid, id, def);

    public BPPropsDefine GetBPPropsByPropsId(int PropsId, BPPropsDefine def = null) =>
        Find(_BPPropsByPropsId, PropsId, def);

    public EquipmentDefine GetEquipmentByid(int id, EquipmentDefine def = null) => Find(_EquipmentByid, id, def);

    /// <summary>
    /// The level must match exactly. With rows for 1 and 5 only, asking for 3 is a miss and does
    /// not fall back to row 1.
    /// </summary>
    public EquipmentLevelDefine GetEquipmentLevelBylevel(int level, EquipmentLevelDefine def = null) =>
        Find(_EquipmentLevelBylevel, level, def);

    public RoleDefine GetRoleByid(int id, RoleDefine def = null) => Find(_RoleByid, id, def);

    public ExpDefine GetExpByid(int id, ExpDefine def = null) => Find(_ExpByid, id, def);

    public RoleResDefine GetRoleResByid(int id, RoleResDefine def = null) => Find(_RoleResByid, id, def);

    public EntryDefine GetEntryByid(int id, EntryDefine def = null) => Find(_EntryByid, id, def);

    public AccountLvDefine GetAccountLvByid(int id, AccountLvDefine def = null) => Find(_AccountLvByid, id, def);

    public BattleLvDefine GetBattleLvByid(int id, BattleLvDefine def = null) => Find(_BattleLvByid, id, def);

    public PropsPoolDefine GetPropsPoolByid(int id, PropsPoolDefine def = null) => Find(_PropsPoolByid, id, def);

    public ItemDefine GetItemByid(int id, ItemDefine def = null) => Find(_ItemByid, id, def);

    public SoundDefine GetSoundByid(string id, SoundDefine def = null) => Find(_SoundByid, id, def);

    /// <summary>
    /// The compiler fills in lookup and keyName at each call, so getters leave them out:
    /// GetShopByid yields "GetShopByid" and "id". Renaming a getter or its key parameter therefore
    /// changes the logged text, and a helper placed between a getter and this method would put its
    /// own name there.
    /// </summary>
    TRow Find<TKey, TRow>(
        Dictionary<TKey, TRow> index,
        TKey key,
        TRow def,
        [CallerMemberName] string lookup = null,
        [CallerArgumentExpression(nameof(key))] string keyName = null
    )
    {
        // A dictionary throws on a null key, so the null test comes first and turns a null string
        // id into a miss. It makes no difference to the int keys. A key stored with a null row
        // counts as found: null is returned, without logging and without using def.
        if (key != null && index.TryGetValue(key, out TRow row))
            return row;
        // A caller that supplies a default has allowed for the row being absent, so only a miss
        // without one is logged. Passing null explicitly is the same as passing nothing.
        if (def == null)
            TableLogger.LookupFailed(lookup, keyName, key);
        // Hands back the caller's own object, not a copy. Without a default this is null, which
        // callers must check before using the row.
        return def;
    }
}
