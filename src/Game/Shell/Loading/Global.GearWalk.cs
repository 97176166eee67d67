/*
 * Preloads the prefabs and particles that a weapon, item, placement, entry or buff can bring into
 * a fight, by recursion through the table rows. RreloadEntryObj is the hub: it fans out into
 * bullets, buffs, placements and items, and the last two come back to it through WalkEntries with
 * the same visited set. Bullets lead no further. The steps of a walk are awaited one after
 * another, so its set is not changed from two places at once.
 */
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

// The walk through weapons, items, traits and what those bring. These rows can lead back to each other, always by way
// of a trait or a buff, so a walk hands on the ones that it has visited.
public sealed partial class Global
{
    /// <param name="isNeedWaitLoadWeaponResPrefab">The caller makes the pool of the weapon itself.</param>
    public async Job RreloadWeaponObj(
        int weaponId,
        WeaponDefine weaponDef,
        WeaponResDefine weaponResDef,
        bool isNeedWaitLoadWeaponResPrefab
    )
    {
        if (weaponId == 0)
            return;
        // A weapon, item or buff id without a row throws, which ends the walk it is part of.
        // Placements, bullets and entries without a row are skipped instead.
        weaponDef ??= Required(Tables.GetWeaponByid(weaponId), weaponId);
        var look = weaponResDef ?? Required(Tables.GetWeaponResByid(weaponDef.resId), weaponDef.resId);
        if (!isNeedWaitLoadWeaponResPrefab)
            await PreloadTemplates(look.prefab);
        await RreloadBulletObj(look.bulletId);
        await PreloadParticles([look.explodeParticle, look.attackParticle, .. look.hitParticle]);
        await WalkEntries(weaponDef.entries, []);
    }

    public async Job RreloadItemObj(int itemId, ItemDefine itemDef, HashSet<object> visited = null)
    {
        if (itemId != 0)
            await WalkEntries((itemDef ?? Required(Tables.GetItemByid(itemId), itemId)).entries, visited ?? []);
    }

    /// <summary>
    /// Placements are not recorded as visited. If entry 5 brings placement 2 and that lists entry 5
    /// again, the second visit to the entry ends the loop.
    /// </summary>
    public async Job RreloadPlacementObj(int id, HashSet<object> visited = null)
    {
        if (id == 0 || Tables.GetPlacementByid(id) is not { } placement)
            return;
        await PreloadTemplates(placement.prefab);
        await PreloadParticles(placement.blowParticle, placement.ExplosiveEffect);
        await RreloadBulletObj(placement.bulletId);
        await WalkEntries(placement.entries, visited ?? []);
    }

    public async Job RreloadBulletObj(int id)
    {
        if (id == 0 || Tables.GetBulletByid(id) is not { } bullet)
            return;
        await PreloadTemplates(bullet.prefab);
        await PreloadParticles([bullet.explodeParticle, .. bullet.hitParticle]);
    }

    public async Job RreloadEntryObj(int id, HashSet<object> visited = null)
    {
        visited ??= [];
        // Add comes last, so that only rows that exist are recorded, and before the recursion,
        // which might otherwise never end. The set holds the rows and not their ids, so entry 7
        // and buff 7 do not shut each other out.
        if (id == 0 || Tables.GetEntryByid(id) is not { } entry || !visited.Add(entry))
            return;
        foreach (var effect in entry.attribute)
        {
            var ids = TraitIds.Of(effect);
            await RreloadBulletObj((int)ids.Bullet);
            await RreloadBuffObj((int)ids.Buff, visited);
            await RreloadPlacementObj((int)ids.Placement, visited);
            if (effect.type == EntryType.entry77)
                await RreloadItemObj((int)effect.params2, null, visited);
        }
    }

    public async Job RreloadBuffObj(int buffId, HashSet<object> visited = null)
    {
        if (buffId == 0)
            return;
        visited ??= [];
        var buff = Required(Tables.GetBuffByid(buffId), buffId);
        if (!visited.Add(buff))
            return;
        await PreloadParticles(buff.specialEffects, buff.applySpecialEffects, buff.removeSpecialEffects);
        var effect = buff.buffApplyEffect;
        // The type decides which parameter holds the next id: the first for AddBuff and
        // ShootBulletsAround, the fourth for AddAttackSpeedEntry98. Other types lead to nothing
        // more to load.
        await (
            effect.Type switch
            {
                ApplyEffectType.AddBuff => RreloadBuffObj((int)effect.TgrParams1, visited),
                ApplyEffectType.AddAttackSpeedEntry98 => RreloadBuffObj((int)effect.TgrParams4, visited),
                ApplyEffectType.ShootBulletsAround => RreloadBulletObj((int)effect.TgrParams1),
                _ => Job.Completed,
            }
        );
    }

    async Job WalkEntries(List<int> ids, HashSet<object> visited)
    {
        foreach (int id in ids)
            await RreloadEntryObj(id, visited);
    }
}
