/*
 * Compares the prefab lists in the constants with the names a fight asks for, then checks that
 * effects spawned without a test of their own are filled in. Lists handles the names and Spawned
 * the effects. The effects come from the constants, the heroes, the monsters and the trees, and
 * each is reported against its own row.
 */
namespace Ironvale.Content;

/// <summary>The constants name all that every fight spawns, so that it is preloaded and goes back to its pool.</summary>
sealed class FightConstants : Check
{
    /// <summary>
    /// These are suffixes: Center is looked for as Map_Center.
    /// </summary>
    static readonly string[] tiles =
    [
        "Center",
        "Up",
        "Down",
        "Left",
        "Right",
        "LeftUp",
        "RightUp",
        "LeftDown",
        "RightDown",
    ];

    protected override void Run()
    {
        Lists(Consts.MapPrefabName, nameof(Consts.MapPrefabName), tiles.Select(tile => $"Map_{tile}"));
        // The names needed run from Material1 to Material8.
        Lists(
            Consts.DropMaterialPrefabName,
            nameof(Consts.DropMaterialPrefabName),
            Enumerable.Range(1, 8).Select(n => $"Material{n}")
        );
        Lists(
            Consts.DropBoxPrefabName,
            nameof(Consts.DropBoxPrefabName),
            ["RandomBox", "RandomBoxElite", "RandomBoxBoss"]
        );
        // This constant is a single name, so it is wrapped in a list to go through the same test.
        Lists([Consts.DropFruitsPrefabName], nameof(Consts.DropFruitsPrefabName), ["Fruit"]);
        Require(
            Consts is { SpawnNodePrefabName: not "", FightingBloodLossPrefabName: not "" },
            Consts,
            "SpawnNodePrefabName and FightingBloodLossPrefabName must be set."
        );
        // The Count pattern fails for a null list as well as for an empty one.
        Require(
            Consts is { MonsterLimit: > 0, BossHpSliderMax: > 0, ResurrectionConsumption.Count: > 0 },
            Consts,
            "MonsterLimit, BossHpSliderMax and ResurrectionConsumption must be set."
        );

        Spawned(Consts, Consts.CharacterHitSpecialEffects, nameof(Consts.CharacterHitSpecialEffects));
        Spawned(Consts, Consts.RegenerationSpecialEffect, nameof(Consts.RegenerationSpecialEffect));
        Spawned(Consts, Consts.BlockSpecialEffect, nameof(Consts.BlockSpecialEffect));
        Config.RoleRes.ForEach(hero => Spawned(hero, hero.pickMaterialParticle, nameof(hero.pickMaterialParticle)));
        Config.MonsterRes.ForEach(monster => Spawned(monster, monster.blowParticle, nameof(monster.blowParticle)));
        // Only trees are held to this; other placements may leave blowParticle unset.
        foreach (PlacementDefine tree in Config.Placement.Where(unit => unit.PlacementType == PlacementType.Tree))
            Spawned(tree, tree.blowParticle, nameof(tree.blowParticle));
    }

    /// <summary>
    /// Names beyond those needed are allowed and order does not matter. Each missing name becomes a
    /// problem of its own.
    /// </summary>
    void Lists(List<string> names, string field, IEnumerable<string> needed)
    {
        foreach (string name in needed.Except(names))
            Report(Consts, $"{field} must name {name}.");
    }

    /// <summary>
    /// A null effect does not match the pattern, so it is reported like an empty one.
    /// </summary>
    void Spawned(object row, ParticleParam effect, string field) =>
        Require(
            effect is { Name: not "", Time: > 0 },
            row,
            $"{field} is always spawned, so it needs a Name and a Time."
        );
}
