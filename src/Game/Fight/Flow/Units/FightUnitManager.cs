namespace Ironvale.Game;

/// <summary>Knows everything that fights, team by team, and ends the wave when its last boss or elite dies.</summary>
public abstract partial class FightUnitManager(FightManager fightManager) : WorkBehaviour
{
    public readonly FightManager FightManager = fightManager;

    /// <summary>The hero's view.</summary>
    public RoleEntityUI Role;

    /// <summary>Like <see cref="Units"/>, each list is in the order of arrival.</summary>
    public readonly OrderedDictionary<ETeamType, List<EntityUI>> TeamUnits = [];

    public readonly List<EntityUI> Units = [];

    /// <summary>The marks of monsters that are about to appear.</summary>
    public readonly List<MonsterX> AllCha = [];

    /// <summary>The monsters that were alive when the last wave ended.</summary>
    public int CurrWaveEndMonsterNum;

    /// <summary>The wave's bosses that live or are still to appear.</summary>
    public int BossNum;

    /// <summary>The same for its elites.</summary>
    public int EliteMonsterNum;

    readonly List<EntityUI> placements = [];

    RoleEntity Hero => FightManager.Hero;

    public virtual void OnEnter()
    {
        SpawnRole();
        InstallJoystick();
        InstallCamera();
        InstallSelectedWeaponAndItem();
    }

    public virtual void OnExit()
    {
        ClearMarks();
        PushAllUnit();
        Nearby.Forget();
        Role = null;
    }

    public virtual void OnStartWave()
    {
        BossNum = EliteMonsterNum = 0;
        LetHeroMove(true);
        ForEach(Units, entity => entity.OnStartWave());
    }

    public virtual void OnEndWave()
    {
        LetHeroMove(false);
        CurrWaveEndMonsterNum = GetNumBuyTeam(ETeamType.Monster, true);
        ForEach(Units, entity => entity.OnEndWave());
    }

    public void OnStop(bool isStop) => ForEach(Units, entity => entity.OnStop(isStop));

    public void AddUnit(EntityUI unit)
    {
        var team = unit.Actor.GetTeam();
        if (!TeamUnits.TryGetValue(team, out var members))
            TeamUnits[team] = members = [];
        Units.Add(unit);
        members.Add(unit);
        GridOf(team).Add(unit);
        if (unit.Actor is PlacementEntity)
            placements.Add(unit);
        TellHero(unit.Actor, members.Count, true);
    }

    public void RemoveUnit(EntityUI unit, bool isSuicide)
    {
        if (!Units.Remove(unit))
            return;
        var entity = unit.Actor;
        var rank = RankOf(unit);
        if (rank == MonsterType.Elite)
            EliteMonsterNum--;
        else if (rank == MonsterType.Boss)
            BossNum--;

        var members = TeamUnits[entity.GetTeam()];
        members.Remove(unit);
        GridOf(entity.GetTeam()).Remove(unit);
        placements.Remove(unit);
        TellHero(entity, members.Count, false);

        if (!isSuicide && FightManager.IsWaveRunning)
            EndWaveIfWon(rank, unit.Node.Position);
    }

    public void PushUnit(EntityUI unit)
    {
        RemoveUnit(unit, false);
        ObjectPool.Push(unit.Node);
    }

    /// <summary>The hero goes last: the others tell it that they leave.</summary>
    public void PushAllUnit()
    {
        PushAllUnitByTeam(ETeamType.Monster);
        PushAllUnitByTeam(ETeamType.RolePlacement);
        PushAllUnitByTeam(ETeamType.Role);
    }

    public void PushAllUnitByTeam(ETeamType team)
    {
        while (GetUnitsByTeam(team) is [var first, ..])
            PushUnit(first);
    }

    /// <summary>Kills the monsters' side without reward, and takes back the marks of those still to come.</summary>
    public void MonsterSuicideAndClear()
    {
        Suicide(ETeamType.Monster);
        ClearMarks();
    }

    /// <summary>Kills whatever is left but the hero.</summary>
    public void DestroySurplusObj()
    {
        Suicide(ETeamType.Monster);
        Suicide(ETeamType.RolePlacement);
    }

    static MonsterType? RankOf(EntityUI unit) => (unit.Actor as MonsterEntity)?.Rank;

    /// <summary>Walks a copy, and skips those that an earlier one took with it.</summary>
    static void ForEach(List<EntityUI> units, Action<Entity> action)
    {
        foreach (var entity in units.ConvertAll(unit => unit.Actor))
            if (entity != null)
                action(entity);
    }

    void EndWaveIfWon(MonsterType? fallen, Vector2 position)
    {
        var data = FightManager.DataManager;
        if (fallen == MonsterType.Boss && data.IsBossBattle() && BossNum <= 0)
            OnLastBossKilled(position);
        else if (
            fallen == MonsterType.Elite
            && data.IsEliteMonsterBattle()
            && EliteMonsterNum <= 0
            && data.CurrTimeLeft <= 0
        )
            FightManager.EndWave(false);
    }

    protected virtual void OnLastBossKilled(Vector2 position) =>
        FightManager.CameraManager.ShowCloseUp(position, () => FightManager.EndWave(false));

    void Suicide(ETeamType team) => ForEach(GetUnitsByTeam(team) ?? [], entity => entity.Suicide());

    void ClearMarks()
    {
        AllCha.ForEach(mark => mark.Destroy());
        AllCha.Clear();
    }

    void LetHeroMove(bool canMove)
    {
        Hero.ProxyJoystick.SetEnable(canMove);
        Role.UpdateMoveEffectShow(canMove);
    }

    void TellHero(Entity entity, int teamSize, bool hasJoined)
    {
        if (Hero != null)
            Hero.ProxyEntry.OnChangeEntityTriggerEntry(entity, teamSize, hasJoined);
    }
}
