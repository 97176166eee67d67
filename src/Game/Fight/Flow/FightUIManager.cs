namespace Ironvale.Game;

/// <summary>The fight's one way to its two standing panels, the HUD and the floating numbers. Either may be absent.</summary>
public abstract class FightUIManager(FightManager fightManager) : WorkBehaviour
{
    public readonly FightManager FightManager = fightManager;
    public Joystick Joystick;
    public DemoFightPanelRef FightPanel;
    public GamingDropBloodRef DropBloodPanel;

    /// <summary>The HUD's counter of the bank.</summary>
    public virtual Node DGoldNode => Hud is null ? null : FightPanel.dGold;

    /// <summary>Plain null until the HUD has loaded, and again once it has closed.</summary>
    protected DemoFightPanelLogic Hud => FightPanel != null && FightPanel.logic != null ? FightPanel.logic : null;

    FightDataManager Data => FightManager.DataManager;

    public virtual void Init(Action initComplete)
    {
        // Both are asked for before either handler is added: a cached HUD would enter the fight at once.
        var hud = UIManager.Open<DemoFightPanelRef>(UIType.DemoFightPanel);
        var numbers = UIManager.Open<GamingDropBloodRef>(UIType.DropBlood);
        numbers.Completed += view =>
        {
            if (IsTooLateFor(view))
                return;
            DropBloodPanel = view;
            view.logic.SetData();
        };
        hud.Completed += view =>
        {
            if (IsTooLateFor(view))
                return;
            FightPanel = view;
            view.logic.OpenPlane(true);
            Joystick = view.Joystick;
            initComplete?.Invoke();
        };
    }

    public virtual void OnEnter() => Bind();

    public virtual void Bind()
    {
        Hud?.AddHpListener(OfHero(AttributeType.Hp));
        Hud?.AddLvListener(OfHero(AttributeType.Lv));
        Hud?.AddExpListener(OfHero(AttributeType.Exp));
        Hud?.AddMaterialListener(OfHero(AttributeType.Material));
        Hud?.AddTempMaterialPackageListener(Data);
    }

    public virtual void Update() => UpdateTimeRemaining();

    public virtual void OnStartWave()
    {
        UpdateWave();
        UpdateTimeRemaining();
        Hud?.InitUpLevelData(OfHero(AttributeType.Lv));
    }

    public virtual void UpdateWave() => Hud?.SetWave(Data.WaveNumber);

    public virtual void UpdateTimeRemaining() => Hud?.SetTime(Data.CurrTimeLeft);

    public void UpdateKills() => Hud?.SetKillNum(Data.killEliteNumber, Data.killBossNumber);

    /// <summary>Shows a floating number.</summary>
    public virtual void DropBlood(DropGoodData data)
    {
        if (DropBloodPanel != null && DropBloodPanel.logic != null)
            DropBloodPanel.logic.DropBloodInterface(data);
    }

    public void DropBlood(Damage damage, Vector2 position) =>
        DropBlood(
            new DropGoodData
            {
                hurttype = damage.IsCrit ? HurtType.CritHurt : HurtType.Hurt,
                hurt_number = (long)damage.Value,
                hurtPos = position,
                givesWay = damage.To is not RoleEntity,
            }
        );

    /// <summary>The hero was hit. No mode shows that on the HUD.</summary>
    public virtual void SanHongAnim() { }

    public virtual void UpRandomBox(List<ItemDefine> boxes) => Hud?.SetBox(boxes);

    /// <summary>The hero's blocks changed. Only the main line shows them on the HUD.</summary>
    public virtual void UpGeDang(bool isInit, int number) { }

    /// <summary>Gives a boss a bar on the HUD; null when there is none to spare.</summary>
    public virtual DemoFightPanelRef.BossDefine GetBossBloodUI(Entity entity) => Hud?.BindHp(entity);

    /// <summary>An arrow to point at a monster that is off the screen.</summary>
    public virtual Node SpawnArrowTips(int type) => Hud?.SpawArrowTips(type);

    /// <summary>The point of the arena that lies under the HUD's counter of the bank.</summary>
    public Vector2 BankInWorld()
    {
        var camera = FightManager.CameraManager.CameraControl.Camera;
        return DGoldNode == null
            ? camera.Node.Position
            : camera.ScreenToWorld(SceneManager.UICamera.WorldToScreen(DGoldNode.Position));
    }

    Attribute OfHero(AttributeType type) => FightManager.Hero.ProxyAttribute.GetAttribute(type);

    bool IsTooLateFor(UIBehaviour view)
    {
        if (isDisposed)
            view.Dispose();
        return isDisposed;
    }
}
