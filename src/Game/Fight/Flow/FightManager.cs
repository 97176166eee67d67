namespace Ironvale.Game;

/// <summary>
/// One fight, from its entry to its settlement. Its parts do the work; a mode's subclass creates them and says how
/// the fight is settled.
/// </summary>
public abstract partial class FightManager : WorkBehaviour
{
    public FightInitData InitData;
    public FightUIManager UIManager;
    public FightUnitManager UnitManager;
    public FightDropManager DropManager;
    public FightCameraManager CameraManager;
    public FightDataManager DataManager;
    public MapManager MapManager;
    public MonsterSpawner MonsterSpawner;
    public PlacementSpawner PlacementSpawner;

    public Node RoleNode;
    public Node MonsterNode;
    public Node PropNode;
    public Node EffectNode;
    public Node BulletNode;

    /// <summary>The parent of floating numbers.</summary>
    public Node DropBloodNode;

    /// <summary>The parent of health bars.</summary>
    public Node BloodNode;

    /// <summary>Null before the fight is entered and after it is left.</summary>
    public RoleEntity Hero => UnitManager.Role == null ? null : UnitManager.Role.Actor;

    /// <summary>True once the fight is settled or left. From then on nothing starts, ends or opens any more.</summary>
    public bool IsOver { get; private set; }

    /// <param name="initComplete">Called once the HUD is up, and the fight can be entered.</param>
    public virtual void Init(FightInitData initData, Action initComplete)
    {
        InitData = initData;
        IsUseRoleRevive = true;
        RoleReviveNumber = 0;

        RoleNode = new Node("Role");
        MonsterNode = new Node("Monster");
        PropNode = new Node("Props");
        EffectNode = new Node("Effects");
        BulletNode = new Node("Bullets");
        DropBloodNode = new Node("DropBloodNode");
        BloodNode = new Node("BloodNode");

        DataManager.Init();
        MonsterSpawner.Init();
        PlacementSpawner.Init();
        UIManager.Init(initComplete);
    }

    public virtual void Enter()
    {
        DataManager.OnEnter();
        UnitManager.OnEnter();
        MapManager.OnEnter();
        UIManager.OnEnter();
        LoadLevelSave().Forget();
    }

    public virtual void Update()
    {
        if (_isWaitPreloadCompleted)
            FightStart();
        DataManager.Update();
        UIManager.Update();
        MonsterSpawner.Update();
        PlacementSpawner.Update();
    }

    public virtual void Pause()
    {
        Time.Pause();
        DataManager.Stop();
        MonsterSpawner.Stop();
        PlacementSpawner.Stop();
        UnitManager.OnStop(true);
    }

    public virtual void Continue()
    {
        Time.Continue();
        if (IsWaveRunning)
        {
            DataManager.Start();
            MonsterSpawner.Start();
            PlacementSpawner.Start();
        }
        UnitManager.OnStop(false);
    }

    /// <summary>Leaves the fight at any point, without a result.</summary>
    public virtual void Exit()
    {
        CancelPendingSteps();
        DataManager.Stop();
        MonsterSpawner.End();
        PlacementSpawner.End();
        UnitManager.OnExit();
        App.Rest();

        // The scene takes some frames to unload, and a bullet or a drop must not take a step without its fight.
        foreach (
            var node in new[] { BulletNode, PropNode, MonsterNode, RoleNode, EffectNode, DropBloodNode, BloodNode }
        )
            if (node != null)
                node.DestroyNow();
    }

    public BulletUI SpawnBullet(string name, BulletInitialData initialData, Vector2 position, float rotation)
    {
        var view = ObjectPool.Pop(name, position, rotation, BulletNode).GetComponent<BulletUI>();
        view.Initial(initialData);
        view.Node.Layer =
            view.Actor.GetTeam() == ETeamType.Monster ? FightLayers.MonsterAttack : FightLayers.HeroBullet;
        view.Actor.Launch();
        return view;
    }

    /// <param name="parent">Null for an effect that stays where it is put.</param>
    /// <param name="delayPushTime">Seconds until it returns to its pool; 0 leaves that to the caller.</param>
    public Node SpawnParticle(
        string name,
        Node parent,
        Vector2 position,
        float rotation,
        float delayPushTime,
        float size = 1
    )
    {
        var effect = ObjectPool.Pop(name, position, rotation, parent == null ? EffectNode : parent);
        effect.LocalScale = new Vector2(size);
        if (delayPushTime > 0)
            ObjectPool.DelayPush(effect, delayPushTime);
        return effect;
    }

    /// <summary>Gives an entity a health bar.</summary>
    public GamingBloodItemRef AddBlood(Entity entity, BloodType bloodType)
    {
        var bar = ObjectPool.Pop("BloodItem", BloodNode).GetComponent<GamingBloodItemRef>();
        bar.logic.SetData(entity, bloodType);
        return bar;
    }

    /// <summary>Keeps a box that the hero picked up, to be opened after the wave.</summary>
    public void AddRandomBox(ItemDefine itemDefine)
    {
        DataManager.RandomBoxList.Add(itemDefine);
        UIManager.UpRandomBox(DataManager.RandomBoxList);
    }
}
