using System.Collections;
using System.Reflection;
using Ironvale.Playtest;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game.Tests;

/// <summary>
/// Taking from a pool that was not preloaded throws in the middle of a fight. The preloading names the fields that it
/// follows; this follows every field that is marked as an id or a template, and so notices one that it forgets.
/// </summary>
public sealed class PreloadCoverageTests : IDisposable
{
    /// <summary>What is only on offer, and is preloaded once it is taken; and the hall's figure of a hero.</summary>
    static readonly string[] NotYetInTheFight =
    [
        nameof(RoleDefine.defaultWeapon),
        nameof(WeaponDefine.nextweapon),
        nameof(LevelDefine.levelWeapon),
        nameof(LevelDefine.levelProps),
        nameof(RoleResDefine.UIPrefab),
    ];

    readonly GameDriver game = new();
    readonly List<string> missing = [];

    static Global Shell => Global.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_template_that_a_level_hero_weapon_item_or_piece_leads_to_is_preloaded_with_it()
    {
        Tables.Level.ForEach(row => Check(row, row.id, () => Shell.RreloadLevelObj(row)));
        Tables.ChallengeLevel.ForEach(row => Check(row, row.id, () => Shell.RreloadChallengeLevelObj(row)));
        Tables.Infinite.ForEach(row => Check(row, row.id, () => Shell.RreloadEndlessLevelObj(row)));
        Tables.Role.ForEach(row => Check(row, row.id, () => Shell.RreloadRoleObj(row.id)));
        Tables.Weapon.ForEach(row => Check(row, row.id, () => Shell.RreloadWeaponObj(row.id, null, null, false)));
        Tables.Item.ForEach(row => Check(row, row.id, () => Shell.RreloadItemObj(row.id, null)));
        foreach (int id in Tables.Equipment.SelectMany(row => row.Entry).Distinct())
            Check(Tables.GetEntryByid(id), id, () => Shell.RreloadEntryObj(id));
        Check(Consts, 0, () => Job.WhenAll(Shell.RreloadConstsObj(), Shell.RreloadUIObj("Arena")));

        Assert.True(missing.Count == 0, string.Join('\n', missing));
    }

    static IEnumerable<string> TemplatesOf(object record, HashSet<object> visited)
    {
        if (record is null or string or ValueType || !visited.Add(record))
            yield break;

        List<object> next = [.. RowsInParameters(record)];
        foreach (var field in record.GetType().GetFields().Where(field => !NotYetInTheFight.Contains(field.Name)))
        {
            object held = field.GetValue(record);
            var table = field.GetCustomAttribute<IdOfAttribute>()?.RowType;
            foreach (object value in held as IList ?? new[] { held })
            {
                if (value is string { Length: > 0 } name && field.IsDefined(typeof(TemplateNameAttribute)))
                    yield return name;
                // The constants name levels and the tree only so that others can be compared with them.
                else if (table != typeof(LevelDefine) && field.Name != nameof(ConstsDefine.PlacementTree))
                    next.Add(table == null ? value : Row(table, value));
            }
        }
        foreach (string name in next.SelectMany(other => TemplatesOf(other, visited)))
            yield return name;
    }

    /// <summary>The ids that are kept in plain numbers, which no mark can tell from other numbers.</summary>
    static object[] RowsInParameters(object record) =>
        record switch
        {
            EntryAttribute { type: EntryType.entry77 } gift => [Row<ItemDefine>(gift.params2)],
            EntryAttribute effect when TraitIds.Of(effect) is var ids =>
            [
                Row<BuffDefine>(ids.Buff),
                Row<BulletDefine>(ids.Bullet),
                Row<PlacementDefine>(ids.Placement),
            ],
            BuffApplyEffect { Type: ApplyEffectType.AddBuff } effect => [Row<BuffDefine>(effect.TgrParams1)],
            BuffApplyEffect { Type: ApplyEffectType.AddAttackSpeedEntry98 } effect =>
            [
                Row<BuffDefine>(effect.TgrParams4),
            ],
            BuffApplyEffect { Type: ApplyEffectType.ShootBulletsAround } effect =>
            [
                Row<BulletDefine>(effect.TgrParams1),
            ],
            MonsterSkillDefine skill => [Row<BulletDefine>(skill.nextbulletData.FirstOrDefault())],
            _ => [],
        };

    static object Row<TRow>(float id) => Row(typeof(TRow), (int)id);

    static object Row(Type table, object id) => TableSchema.Of(table).Index(Tables)[id];

    void Check(object row, int id, Func<Job> preload)
    {
        Shell.ClearLoadedResources();
        var walk = preload();
        game.WaitFor(() => walk.IsDone);

        var reached = TemplatesOf(row, []).Distinct().ToList();
        Assert.True(reached.Count > 0 || row is ItemDefine or EntryDefine);
        missing.AddRange(
            reached
                .Where(name => !ObjectPool.AlreadyOwnedPool(name))
                .Select(name => $"{row.GetType().Name} {id}: {name}")
        );
    }
}
