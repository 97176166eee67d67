using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

/// <summary>The hero's weapons: adding them, seating them round the hero, merging and removing them.</summary>
public sealed partial class ProxyWeapon(RoleEntity entity) : WorkBehaviour
{
    const int PoolMinimum = 3;

    public readonly RoleEntity Entity = entity;

    /// <summary>Oldest first, which is also the order of their slots.</summary>
    public readonly List<WeaponUI> Weapons = [];

    /// <summary>The latest add. Each may have to wait for its pools, and the next waits for it.</summary>
    public Job LastAdd { get; private set; } = Job.Completed;

    /// <summary>How often the loadout was emptied, which also calls off the adds that were on their way.</summary>
    int clearings;

    public void Initial() { }

    public void Update()
    {
        // An attack can end the wave, and a trait may then change the loadout.
        for (var i = 0; i < Weapons.Count; i++)
            Weapons[i].Actor.Update();
    }

    public void OnStartWave() => Weapons.ForEach(view => view.Actor.OnStartWave());

    public void OnEndWave() => Weapons.ForEach(view => view.Actor.OnEndWave());

    public bool WeaponExists(int id) => Rows.Any(row => row.id == id);

    /// <summary>Adds a weapon; with every slot taken, merges it into an equal one. False when neither can be done.</summary>
    public async Job<bool> AddWeapon(int weaponId, bool isFightingBuy)
    {
        var (earlier, turn, clearingsAtStart) = (LastAdd, new JobSource(), clearings);
        LastAdd = turn.Job;
        try
        {
            await earlier;
            if (IsCalledOff())
                return false;
            if (GetSlotGroup(GetWeaponNum() + 1).Count == 0)
            {
                // The merge keeps this turn, or a waiting add would take the slot that it frees.
                if (!CanSynthesis(weaponId, out var twin))
                    return false;
                weaponId = RowOf(twin).nextweapon;
                RemoveWeapon(twin);
            }
            if (!WeaponExists(weaponId))
            {
                await Global.Instance.RreloadWeaponObj(weaponId, null, null, true);
                // A bullet, particle or trait of the new weapon may still be loading for another walk, such as that
                // of an item bought a moment before, and the weapon takes from those pools as soon as it fires.
                await Global.Instance.PoolsLoaded();
                if (!IsCalledOff())
                    await LoadPool(weaponId);
            }
            return !IsCalledOff() && await SpawnWeapon(weaponId, null, false);
        }
        finally
        {
            turn.SetResult();
        }

        bool IsCalledOff() => isDisposed || clearings != clearingsAtStart;
    }

    /// <summary>Puts a weapon on the last slot of a group: by default the group for one more weapon than now.</summary>
    public async Job<bool> SpawnWeapon(int weaponId, List<Node> slotGroup, bool isNeedWaitLoadWeaponResPrefab)
    {
        var (row, look) = RowsOf(weaponId);
        if (isNeedWaitLoadWeaponResPrefab)
            await LoadPool(weaponId);
        if (isDisposed)
            return false;
        slotGroup ??= GetSlotGroup(GetWeaponNum() + 1);
        SwitchSlot(slotGroup);

        var node = ObjectPool.Pop(look.prefab, slotGroup[^1]);
        (node.LocalPosition, node.LocalRotation) = (Vector2.Zero, look.defaultRotZ);
        var view = node.GetComponent<WeaponUI>();
        view.Initial(
            new WeaponInitialData
            {
                ClassName = look.className,
                WeaponDefine = row,
                WeaponResDefine = look,
                Slot = slotGroup[^1],
                DefaultRotation = look.defaultRotZ,
                ProxyWeapon = this,
            }
        );
        view.Actor.OnAdd();
        Weapons.Add(view);
        Entity.ProxyEntry.OnChangeWeaponTriggerEntry(row.kind, true);
        return true;
    }

    public void RemoveWeapon(WeaponUI weapon)
    {
        if (!Weapons.Contains(weapon))
            return;
        Discard(weapon);
        SwitchSlot(GetSlotGroup(GetWeaponNum()));
    }

    public void RemoveAllWeapon()
    {
        clearings++;
        while (Weapons.Count > 0)
            Discard(Weapons[0]);
    }

    /// <summary>Merges a new weapon into an equal one that is carried.</summary>
    public bool Synthesis(int myId) => CanSynthesis(myId, out var other) && Merge(other);

    /// <summary>Merges a carried weapon with an equal one.</summary>
    public bool Synthesis(WeaponUI my) => CanSynthesis(my, out var other) && Merge(my, other);

    /// <summary>The slots on which that many weapons sit; none when the hero cannot hold that many.</summary>
    public List<Node> GetSlotGroup(int weaponNum)
    {
        var group = Entity.ActorUI != null ? Entity.ActorUI.SlotGroup(weaponNum) : null;
        // Only the direct children are slots: whatever lies deeper is a weapon that sits on one.
        return group != null ? [.. group.Children] : [];
    }

    /// <summary>Seats the weapons on the first slots of a group.</summary>
    public void SwitchSlot(List<Node> slotGroup)
    {
        foreach (var (view, slot) in Weapons.Zip(slotGroup))
            view.Actor.SwitchSlot(slot);
    }

    bool Merge(params WeaponUI[] used)
    {
        var next = RowOf(used[0]).nextweapon;
        foreach (var weapon in used)
            RemoveWeapon(weapon);
        AddWeapon(next, false).Forget();
        return true;
    }

    void Discard(WeaponUI weapon)
    {
        var kind = RowOf(weapon).kind;
        weapon.Actor.OnRemove();
        Weapons.Remove(weapon);
        ObjectPool.Push(weapon.Node);
        Entity.ProxyEntry.OnChangeWeaponTriggerEntry(kind, false);
    }

    static Job LoadPool(int weaponId) =>
        Global.Instance.LoadAssetAndCreatePool(RowsOf(weaponId).Look.prefab, PoolMinimum, ObjectPool.Unlimited);

    static (WeaponDefine Row, WeaponResDefine Look) RowsOf(int weaponId)
    {
        var row = Tables.GetWeaponByid(weaponId) ?? throw new ArgumentException($"No weapon {weaponId}.");
        return (row, Tables.GetWeaponResByid(row.resId));
    }
}
