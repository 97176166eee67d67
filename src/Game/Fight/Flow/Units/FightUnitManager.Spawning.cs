/*
 * Brings units into the arena by one path: pop the prefab from the pool, fill it through Initial,
 * then register it with AddUnit. SpawnRole has to run first, since the install methods, the
 * weapons and SpawnMonster all read the hero. Start weapons load in the background: AddWeapon
 * collects their jobs in startWeapons, and WaitForStartWeapons lets the caller wait until they are
 * done.
 */
using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

// How the hero, monsters and placements come into the arena.
public abstract partial class FightUnitManager
{
    const int StartMaterial = 30;

    readonly List<Job<bool>> startWeapons = [];

    public void SpawnRole()
    {
        var role = Tables.GetRoleByid(FightManager.InitData.RoleId);
        var look = Tables.GetRoleResByid(role.resId);
        Role = ObjectPool.Pop(look.prefab, Vector2.Zero, 0, FightManager.RoleNode).GetComponent<RoleEntityUI>();
        Role.Initial(
            new RoleInitialData
            {
                ClassName = look.className,
                Team = ETeamType.Role,
                RoleDefine = role,
                RoleResDefine = look,
            }
        );
        AddUnit(Role);
        FightManager.DataManager.OnSpawnRoleTriggerEntry(Hero);
        Hero.ProxyAttribute.Material.Add(StartMaterial);
    }

    public void ResetRole() => Hero.Reset(Vector2.Zero, 0);

    public void InstallJoystick() => Hero.ProxyJoystick.SetJoystick(FightManager.UIManager.Joystick);

    public void InstallCamera() => FightManager.CameraManager.Install(Role);

    /// <summary>Gives the hero the chosen weapons, its own weapon and items, and what its traits add to them.</summary>
    public void InstallSelectedWeaponAndItem()
    {
        // The order sets who gets a place: IsAddWeapon refuses once maxWeapon is reached, so
        // chosen weapons go before the hero's own, and those from traits come last.
        var role = Hero.InitialData.RoleDefine;
        FightManager.InitData.InitChooseWeapon?.ForEach(AddWeapon);
        AddWeapon(role.initWeaponId);
        foreach (int id in role.defaultItem)
            Hero.ProxyKnapsack.Add(id, 1, false);
        AddEntryWeaponAndItem();
    }

    void AddEntryWeaponAndItem()
    {
        // In both entries params2 is the id and params1 the number. The lists are copied first
        // because a gift may itself change the hero's entries.
        foreach (var gift in Hero.EntriesOf(EntryType.entry77).ToArray())
            Hero.ProxyKnapsack.Add((int)gift.params2, (int)gift.params1, false);
        foreach (var gift in Hero.EntriesOf(EntryType.entry78).ToArray())
            for (int i = 0; i < (int)gift.params1; i++)
                AddWeapon((int)gift.params2);
    }

    /// <summary>Adds a start weapon, if the hero may carry it. It arrives once its resources have loaded.</summary>
    public void AddWeapon(int weaponId)
    {
        // An id of 0 stands for no weapon and is passed over without an error in the log.
        if (weaponId != 0 && IsAddWeapon(weaponId))
            startWeapons.Add(Hero.ProxyWeapon.AddWeapon(weaponId, false));
    }

    public async Job WaitForStartWeapons()
    {
        // Add no start weapon while this waits: a change to the list makes the enumeration throw.
        foreach (var weapon in startWeapons)
            await weapon;
    }

    public bool IsAddWeapon(int weaponId)
    {
        // Stays null when the weapon may be added. With a maxWeapon of 6, a hero holding 5 passes
        // the first test and one holding 6 is refused.
        string refusal =
            Hero.ProxyWeapon.Weapons.Count >= Hero.InitialData.RoleDefine.maxWeapon
                ? "**意图添加大于上限数量的武器*** IsAddWeapon："
            : !Hero.ProxyWeapon.VerifyWeaponCanBeEquipped(weaponId) ? "**意图添加大于限制类型的武器*** IsAddWeapon："
            : null;
        if (refusal != null)
            Log.Error(refusal + weaponId);
        return refusal == null;
    }

    /// <param name="isBreakingUpperLimit">When false, the oldest common monster makes room in a full arena.</param>
    public MonsterEntityUI SpawnMonster(int id, Vector2 position, float rotation, bool isBreakingUpperLimit)
    {
        var monster = Tables.GetMonsterByid(id);
        var look = Tables.GetMonsterResByid(monster.resId);
        var node = ObjectPool.Pop(look.prefab, position, rotation, FightManager.MonsterNode);
        var view = node.GetComponent<MonsterEntityUI>();
        // No figure means standing still, one is fixed, and of two or more the first two bound a
        // draw made once for this monster. A draw of 4 with a PCT_EnemySpeed of 0.2 gives 4.8.
        float speed = monster.speed switch
        {
            [] => 0,
            [var only] => only,
            [var least, var most, ..] => Rng.Range(least, most),
        };
        view.Initial(
            new MonsterInitialData
            {
                ClassName = look.className,
                Team = ETeamType.Monster,
                MonsterDefine = monster,
                MonsterResDefine = look,
                Speed = speed * (1 + Hero.GetAttribute(AttributeType.PCT_EnemySpeed)),
            }
        );

        // Placements are left out, so trees on the Monster team take no room. The check precedes
        // AddUnit, so the newcomer cannot be the one to go. Without a normal monster to remove, it
        // still comes in, over the limit.
        bool isFull = GetNumBuyTeam(ETeamType.Monster, true) >= Consts.MonsterLimit;
        if (isFull && !isBreakingUpperLimit && GetFirstMonsterTarget(MonsterType.Normal) is { } oldest)
            oldest.Actor.Suicide();
        AddUnit(view);
        FightManager.DataManager.OnSpawnMonsterTriggerEntry(view.Actor);
        return view;
    }

    public EntityUI SpawnPlacement(ETeamType team, Vector2 position, Node parent, PlacementDefine placement)
    {
        var view = ObjectPool.Pop(placement.prefab, position, 0, parent).GetComponent<EntityUI>();
        view.Initial(
            new PlacementInitialData
            {
                ClassName = placement.className,
                Team = team,
                PlacementDefine = placement,
            }
        );
        // The prefab's actor must be a PlacementEntity, whatever its team, or the cast after this
        // throws.
        AddUnit(view);
        ((PlacementEntity)view.Actor).NotifyUpdateTreeNum(true);
        return view;
    }
}
