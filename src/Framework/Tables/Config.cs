using System.Collections;

namespace Ironvale.Framework;

/// <summary>Every design table. Rows are shared by the whole game: <see cref="Copy"/> one before changing it.</summary>
public sealed partial class Config
{
    /// <summary>Hears of lookups that find nothing. Many of those are expected, so nothing listens by default.</summary>
    public readonly TableLogger TableLogger = new();

    // A table's place in this list is its tag in the table file, so new ones go at the end.
    public List<BuffDefine> Buff = [];
    public List<LanguagesDefine> Languages = [];
    public List<TaskDefine> Task = [];
    public List<LevelDefine> Level = [];
    public List<ChallengeLevelDefine> ChallengeLevel = [];
    public List<InfiniteDefine> Infinite = [];
    public List<EndlessModeWaveRewardDefine> EndlessModeWaveReward = [];
    public List<EndlessModeChallengesRewardDefine> EndlessModeChallengesReward = [];
    public List<ShopDefine> Shop = [];
    public List<EvolutionDefine> Evolution = [];
    public List<BulletDefine> Bullet = [];
    public List<ConstsDefine> Consts = [];
    public List<GuideDefine> Guide = [];
    public List<MonsterSkillDefine> MonsterSkill = [];
    public List<SpecialDefine> Special = [];
    public List<MonsterDefine> Monster = [];
    public List<MonsterResDefine> MonsterRes = [];
    public List<PlacementDefine> Placement = [];
    public List<TextFormatDefine> TextFormat = [];
    public List<WeaponDefine> Weapon = [];
    public List<WeaponBondDefine> WeaponBond = [];
    public List<WeaponResDefine> WeaponRes = [];
    public List<SignDayDefine> SignDay = [];
    public List<SignDefine> Sign = [];
    public List<BPPropsDefine> BPProps = [];
    public List<EquipmentDefine> Equipment = [];
    public List<EquipmentLevelDefine> EquipmentLevel = [];
    public List<RoleDefine> Role = [];
    public List<ExpDefine> Exp = [];
    public List<RoleResDefine> RoleRes = [];
    public List<EntryDefine> Entry = [];
    public List<AccountLvDefine> AccountLv = [];
    public List<BattleLvDefine> BattleLv = [];
    public List<PropsPoolDefine> PropsPool = [];
    public List<ItemDefine> Item = [];
    public List<SoundDefine> Sound = [];

    public ConstsDefine GetConsts() =>
        Consts.Count > 0 ? Consts[0] : throw new ArgumentOutOfRangeException(null, "The Consts table has no row.");

    /// <summary>A fingerprint of the tables' layout.</summary>
    public string GetBuildID() => TableSchema.Fingerprint();

    /// <summary>Appends rows to their tables. Lookups find them after <see cref="BuildIndexes"/>.</summary>
    public Config Add(params IEnumerable<object> rows)
    {
        foreach (object row in rows)
            TableSchema.Of(row.GetType()).Rows(this).Add(row);
        return this;
    }

    /// <summary>Makes the lookups agree with the lists. Two rows of a table with one key are an error.</summary>
    public Config BuildIndexes()
    {
        foreach (TableSchema table in TableSchema.All.Where(table => table.Key != null))
        {
            IDictionary index = table.Index(this);
            index.Clear();
            foreach (object row in table.Rows(this))
            {
                object key = table.Key.Get(row);
                if (index.Contains(key))
                    throw new System.IO.InvalidDataException(
                        $"Table {table.Name} has two rows with {table.Key.Name} {key}."
                    );
                index.Add(key, row);
            }
        }
        return this;
    }

    public void Clear()
    {
        foreach (TableSchema table in TableSchema.All)
        {
            table.Rows(this).Clear();
            table.Index(this)?.Clear();
        }
    }

    /// <summary>Fills <paramref name="config"/> from a reader that is past the header.</summary>
    public static void Deserialize(Config config, TableReader reader) => config.Add(reader.ReadRows()).BuildIndexes();
}
