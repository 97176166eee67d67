/*
 * Fills the pools for a fight once its arena scene has arrived. PreloadFight starts separate walks
 * for the constants, the level, the hero, the worn equipment, the chosen weapons and the scene's
 * UI, then waits for them all. The level's walk is chosen by FightStart; each of the three
 * variants reduces its row to monsters, placements, decorations and entries for WalkLevel. From
 * there the gear walks follow the ids, and PreloadTemplates makes the pools. LoadFight clears the
 * loaded resources before this, not after, or the new pools' resources would be dropped again.
 */
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

// What a fight preloads. The walk follows the tables from the constants, the level and the hero to every template
// that they can bring into the arena. An id of 0 and an empty name stand for none.
public sealed partial class Global
{
    const int FightPoolSize = 3;
    const string ScreenEffects = "Global Volume";

    public async Job RreloadConstsObj()
    {
        await PreloadParticles(Consts.FightingExplodeParticle);
        await RreloadBuffObj(Consts.ReviveNoInjuryBuffId);
        await PreloadParticles(
            Consts.CharacterHitSpecialEffects,
            Consts.RegenerationSpecialEffect,
            Consts.BlockSpecialEffect
        );
        await PreloadTemplates([
            Consts.SpawnNodePrefabName,
            .. Consts.DropMaterialPrefabName,
            .. Consts.DropBoxPrefabName,
            Consts.DropFruitsPrefabName,
            .. Consts.MapPrefabName,
            ScreenEffects,
        ]);
        await PreloadParticles(Consts.BossCloseUpParticle);
    }

    /// <summary>
    /// A main-line level brings no entries of its own, so only its monsters, placements,
    /// decorations and the monster skills are walked.
    /// </summary>
    public Job RreloadLevelObj(LevelDefine levelDef) =>
        WalkLevel(
            MonstersOf(
                [.. levelDef.normalMonsterList, .. levelDef.awrdMonsterList],
                [.. levelDef.elitePool, .. levelDef.bossPool],
                levelDef.specialId
            ),
            levelDef.placements,
            levelDef.environmentGroup,
            entries: []
        );

    public Job RreloadChallengeLevelObj(ChallengeLevelDefine levelDef) =>
        WalkLevel(
            MonstersOf(
                [.. levelDef.normalMonsterList, .. levelDef.awrdMonsterList],
                [.. levelDef.elitePool, .. levelDef.bossPool],
                levelDef.specialId
            ),
            levelDef.placements,
            levelDef.environmentGroup,
            levelDef.entry
        );

    public Job RreloadEndlessLevelObj(InfiniteDefine levelDef) =>
        WalkLevel(
            MonstersOf(
                [.. levelDef.normalMonsterList, .. levelDef.awrdMonsterList],
                [.. levelDef.elitePool, .. levelDef.bossPool],
                levelDef.specialId
            ),
            levelDef.placements,
            levelDef.environmentGroup,
            levelDef.entry
        );

    /// <summary>
    /// Goes from the monster to its look, which names the prefab. A missing row throws, and in
    /// WalkLevel that also gives up the rest of the level's walk.
    /// </summary>
    public async Job RreloadMonsterObj(int id)
    {
        if (id == 0)
            return;
        int resId = Required(Tables.GetMonsterByid(id), id).resId;
        var look = Required(Tables.GetMonsterResByid(resId), resId);
        await PreloadTemplates(look.prefab);
        await PreloadParticles(look.blowParticle);
    }

    public async Job RreloadRoleObj(int roleId)
    {
        if (roleId == 0)
            return;
        var role = Required(Tables.GetRoleByid(roleId), roleId);
        await WalkEntries(role.entries, []);
        // The nulls make the walk look up the weapon's rows itself, and false makes it pool the
        // weapon's prefab too.
        await RreloadWeaponObj(role.initWeaponId, null, null, false);
        foreach (int item in role.defaultItem)
            await RreloadItemObj(item, null);
        var look = Required(Tables.GetRoleResByid(role.resId), role.resId);
        await PreloadTemplates(look.prefab);
        await PreloadParticles(look.pickMaterialParticle, look.explodeParticle);
    }

    /// <summary>
    /// May hold duplicates and zeros, which WalkLevel and RreloadMonsterObj drop. With common
    /// monsters 3 and 5, leader 5 and a special pack that brings 9, it yields 3, 5, 5, 9, and
    /// Distinct leaves 3, 5, 9. A special id without a row adds nothing.
    /// </summary>
    static IEnumerable<int> MonstersOf(RefreshMonsterConfig[] common, RefreshPool[] leaders, List<int> specials) =>
        common
            .Select(monster => monster.id)
            .Concat(leaders.Select(leader => leader.id))
            .Concat(
                specials
                    .Where(id => id != 0)
                    .SelectMany(id => Tables.GetSpecialByid(id)?.monsterRenovate ?? [])
                    .Select(pack => pack.specialMonster)
            );

    static IEnumerable<int> WornEntries() =>
        PlayerHandle.GetResidentEQID().Values.Where(uuid => uuid > 0).SelectMany(PlayerHandle.GetEQUnlockEntry);

    /// <summary>
    /// Names the row type and the id in the error, such as "There is no WeaponDefine 12.", since
    /// PreloadFight only logs it.
    /// </summary>
    static T Required<T>(T row, int id) => row ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} {id}.");

    /// <summary>The walks run side by side. One that fails is logged, and does not keep the fight from starting.</summary>
    async Job PreloadFight(FightStart start)
    {
        // Calling the methods starts the walks, so they are under way before the first is awaited.
        // Each has visited sets of its own, so two walks may ask for the same template.
        List<Job> walks =
        [
            RreloadConstsObj(),
            start.PreloadLevel(this),
            RreloadRoleObj(start.Data.RoleId),
            WalkEntries([.. WornEntries()], []),
            .. start.Data.InitChooseWeapon.Select(id => RreloadWeaponObj(id, null, null, false)),
            RreloadUIObj(start.Data.SceneName),
        ];
        // The try is inside the loop, so that after a failure the remaining walks are still
        // awaited and the fight does not begin while they load.
        foreach (var walk in walks)
        {
            try
            {
                await walk;
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    async Job WalkLevel(
        IEnumerable<int> monsters,
        List<PlacementConfig> placements,
        List<string> decorations,
        List<int> entries
    )
    {
        // Shared by the placements, entries and skill buffs below, so what one of them has walked
        // is not walked again for another.
        HashSet<object> visited = [];
        foreach (int id in monsters.Distinct())
            await RreloadMonsterObj(id);
        foreach (int id in placements.Select(placement => placement.placementId).Distinct())
            await RreloadPlacementObj(id, visited);
        await PreloadTemplates(decorations);
        await WalkEntries(entries, visited);
        // Covers the whole skill table, whichever monsters the level has, so this part costs the
        // same for each level.
        foreach (var skill in Tables.MonsterSkill)
        {
            await PreloadTemplates(skill.prefabName);
            await RreloadBulletObj(skill.bulletID);
            // The bullet that this one splits into.
            await RreloadBulletObj((int)skill.nextbulletData.FirstOrDefault());
            // A skill's buff list may be null. An empty nextbulletData needs no check either:
            // FirstOrDefault gives 0, which the bullet walk takes as none.
            foreach (int buff in skill.buffID ?? [])
                await RreloadBuffObj(buff, visited);
            // Monster walks do not follow skills, so a skill that names a monster cannot start a
            // loop here.
            await RreloadMonsterObj(skill.monsterID);
        }
    }

    async Job PreloadTemplates(params IEnumerable<string> names)
    {
        foreach (string name in names)
            await Preload(name, FightPoolSize, ObjectPool.Unlimited, isCrossScene: false);
    }

    /// <summary>
    /// A null particle is allowed and becomes a null name, so callers can pass optional table
    /// fields unchecked.
    /// </summary>
    Job PreloadParticles(params IEnumerable<ParticleParam> particles) =>
        PreloadTemplates(particles.Select(particle => particle?.Name));
}
