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
        if (id == 0 || Tables.GetEntryByid(id) is not { } entry || !visited.Add(entry))
            return;
        foreach (var effect in entry.attribute)
        {
            await RreloadBulletObj((int)BulletOf(effect));
            await RreloadBuffObj((int)BuffOf(effect), visited);
            await RreloadPlacementObj((int)PlacementOf(effect), visited);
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

    static float BulletOf(EntryAttribute effect) =>
        effect.type switch
        {
            EntryType.entry37 or EntryType.entry41 or EntryType.entry44 => effect.params1,
            EntryType.entry29 => effect.params4,
            _ => 0,
        };

    static float BuffOf(EntryAttribute effect) =>
        effect.type switch
        {
            EntryType.entry39 => effect.params1,
            EntryType.entry1 or EntryType.entry18 or EntryType.entry30 or EntryType.entry49 => effect.params2,
            EntryType.entry9 or EntryType.entry20 or EntryType.entry70 or EntryType.entry75 => effect.params3,
            EntryType.entry4 => effect.params4,
            EntryType.entry13 or EntryType.entry44 or EntryType.entry98 => effect.params6,
            _ => 0,
        };

    static float PlacementOf(EntryAttribute effect) =>
        effect.type switch
        {
            EntryType.entry3 => effect.params2,
            EntryType.entry2 => effect.params3,
            _ => 0,
        };

    async Job WalkEntries(List<int> ids, HashSet<object> visited)
    {
        foreach (int id in ids)
            await RreloadEntryObj(id, visited);
    }
}
