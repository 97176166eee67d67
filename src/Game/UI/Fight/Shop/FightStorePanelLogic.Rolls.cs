/*
 * Rolls what the shop offers. InitAllItem and InitProbability fill the pools and the quality
 * chances when the shop opens, and GetItemList reads them at each restock. A roll draws a quality
 * first and then a weapon or an item of it, and it may find nothing, so a list can end up shorter
 * than OfferCount.
 */
using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

// What the shop offers. The pools and chances are set when it opens, and hold for all its refreshes.
public sealed partial class FightStorePanelLogic
{
    public const int OfferCount = 4;

    /// <summary>
    /// Bounds the last round of rolls, which could otherwise go on forever when the pools have
    /// nothing to give.
    /// </summary>
    const int MaxTries = 100;
    const int PrologueWeaponWaves = 4;
    const float WeaponChance = 0.35f;
    const float SameFamilyChance = 0.15f;
    const float CarriedTypeChance = 0.45f;

    public readonly OrderedDictionary<Quality, float> chanceDic = [];
    public readonly OrderedDictionary<WeaponType, List<WeaponDefine>> allWeaponDic = [];
    public readonly OrderedDictionary<ItemTags, List<ItemDefine>> allItemDic = [];

    /// <summary>The chapter that is being played; null in the modes that sell everything.</summary>
    static LevelDefine Chapter => (Fight.InitData as NormalFightInitData)?.LevelDefine;

    /// <summary>
    /// Without a chapter the whole chain gives null and the full table is used. Ids that have no
    /// row come back null, and OfType drops them.
    /// </summary>
    public List<WeaponDefine> ChapterSellWeapons() =>
        [
            .. Chapter?.levelWeapon.Select(id => Tables._WeaponByid.GetValueOrDefault(id)).OfType<WeaponDefine>()
                ?? Tables.Weapon,
        ];

    public List<ItemDefine> ChapterSellItems() =>
        [
            .. Chapter?.levelProps.Select(id => Tables._ItemByid.GetValueOrDefault(id)).OfType<ItemDefine>()
                ?? Tables.Item,
        ];

    public void InitAllItem()
    {
        // Each ban holds a weapon type as a number. A weapon of several types is left out if even
        // one of them is banned.
        var banned = Data.HasEntry(EntryType.entry100, out var bans)
            ? bans.ConvertAll(ban => (WeaponType)(int)ban.params1)
            : [];
        allWeaponDic.Regroup(
            ChapterSellWeapons()
                .Where(weapon =>
                    Hero.ProxyWeapon.VerifyWeaponCanBeEquipped(weapon) && !weapon.type.Exists(banned.Contains)
                ),
            weapon => weapon.type
        );
        allItemDic.Stock(ChapterSellItems());
    }

    public void InitProbability() => chanceDic.SetByLuck(Data.CurWave);

    public Quality GetRandomQuality() => chanceDic.DrawQuality();

    /// <summary>A new list: the locked offers, then those that the wave guarantees, then any.</summary>
    public List<SotreRefreshItem> GetItemList()
    {
        List<SotreRefreshItem> offers = [.. Data.storeLockdList];
        var (weapons, items) = GuaranteedCounts();
        // Locked offers count towards the four. With two of them in a wave that guarantees two
        // weapons and two items, the weapons can fill the list and leave no room for the items.
        Roll(weapons, () => true);
        Roll(items, () => false);
        // With no items, 1.2 lies above any roll from 0 to 1, so every try is for a weapon; with
        // no weapons, no such roll is below 0.
        RangeGoods(
            allItemDic.Count == 0 ? 1.2f
            : allWeaponDic.Count == 0 ? 0
            : WeaponChance
        );
        return offers;

        void RangeGoods(float weaponProbability) => Roll(MaxTries, () => Rng.Value < weaponProbability);

        void Roll(int tries, Func<bool> isWeapon)
        {
            // A try is spent even when it finds nothing, so a guaranteed roll that fails is not
            // repeated; the general round fills its place with either kind.
            for (; tries > 0 && offers.Count < OfferCount; tries--)
                if ((isWeapon() ? RollWeaponOffer() : RollItemOffer(offers)) is { } offer)
                    offers.Add(offer);
        }
    }

    /// <summary>Leans to the families and types that the hero carries. Null when there is no weapon of that quality.</summary>
    public WeaponDefine GetRandomWeapon(Quality quality)
    {
        // One roll serves both tests. A roll of 0.1 tries the family first and, finding no kin,
        // goes on to the carried types; 0.3 starts at the types; 0.9 with no bonus takes any
        // weapon. Past the end of the bonus list the bonus is 0.
        float roll = Rng.Value;
        if (roll <= SameFamilyChance && KinOfCarried(quality) is { } kin)
            return kin;
        float bonus = Consts.FightStoreWeaponBonus.ElementAtOrDefault(Data.CurWave);
        if (roll <= CarriedTypeChance + bonus && PickOfQuality(OfCarriedType()) is { } alike)
            return alike;
        return PickOfQuality(allWeaponDic.Values.SelectMany(weapons => weapons));

        WeaponDefine PickOfQuality(IEnumerable<WeaponDefine> weapons) =>
            GoodsRolls.Pick(weapons.Where(weapon => weapon.quality == quality));
    }

    /// <summary>
    /// The test tells DrawItem which items are already among the offers. A weapon offer has no
    /// item, and its null id equals no item's id.
    /// </summary>
    public ItemDefine GetRandomItem(Quality quality, List<SotreRefreshItem> offered) =>
        allItemDic.DrawItem(quality, item => offered.Exists(offer => offer.item?.id == item.id));

    static (int Weapons, int Items) GuaranteedCounts() =>
        Data.CurWave switch
        {
            < PrologueWeaponWaves when Fight.InitData.IsPrologue => (OfferCount, 0),
            < 2 => (2, 2),
            < 5 => (1, 0),
            _ => (Hero.ProxyEntry.IsOwnEntryType(EntryType.entry68) ? 1 : 0, 0),
        };

    SotreRefreshItem RollWeaponOffer() =>
        GetRandomWeapon(GetRandomQuality()) is { } weapon
            ? new() { weapon = weapon, price = ToolControler.GetWeaponPrice(weapon.price) }
            : null;

    SotreRefreshItem RollItemOffer(List<SotreRefreshItem> offered) =>
        GetRandomItem(GetRandomQuality(), offered) is { } item
            ? new() { item = item, price = ToolControler.GetStorePrice(item.price) }
            : null;

    // The last digit of a weapon's id is its quality. The pool is not asked: what is carried can always grow.
    static WeaponDefine KinOfCarried(Quality quality) =>
        GoodsRolls.Pick(Hero.ProxyWeapon.Rows) is { } carried
            ? Tables._WeaponByid.GetValueOrDefault(carried.id - carried.id % 10 + (int)quality)
            : null;

    /// <summary>
    /// Every carried weapon puts in each of its types, so a type carried twice has two entries in
    /// the draw. With nothing carried the list is empty, and the caller falls back to the whole
    /// pool.
    /// </summary>
    List<WeaponDefine> OfCarriedType() =>
        GoodsRolls.Pick(Hero.ProxyWeapon.Rows.SelectMany(weapon => weapon.type).Select(allWeaponDic.Group)) ?? [];
}
