namespace Ironvale.Game;

/// <summary>Which of a weapon's pictures shows: a thrown weapon leaves an empty hand.</summary>
public enum EModelPart
{
    None,
    Model,
    Hand,
}

/// <summary>One weapon of the hero's. It aims at the nearest enemy and attacks by itself.</summary>
public partial class Weapon : Actor
{
    public ProxyWeapon ProxyWeapon;
    public readonly ProxyAnimationWeapon ProxyAnimation;
    public readonly ProxyEntryWeapon ProxyEntryWeapon;
    public WeaponInitialData InitialData;
    public Node CurSlot;
    public EModelPart CurPart;
    public ReferenceCollector ReferenceCollector;
    public SpriteRenderer Model;
    public SpriteRenderer Hand;
    public SpriteRenderer Outline;
    public Node Muzzle;

    /// <summary>Kills, for the traits that grow with them.</summary>
    public int KillCount;
    public int CurKillCount;

    public Weapon()
    {
        ProxyAnimation = AddComponent<ProxyAnimationWeapon>(this);
        ProxyEntryWeapon = AddComponent<ProxyEntryWeapon>(this);
    }

    public new WeaponUI ActorUI => (WeaponUI)base.ActorUI;

    public RoleEntity Hero => ProxyWeapon.Entity;

    public virtual void Initial(WeaponUI weaponUI, WeaponInitialData data)
    {
        base.ActorUI = weaponUI;
        (ProxyWeapon, InitialData, CurSlot) = (data.ProxyWeapon, data, data.Slot);
        BindParts();
        ProxyAnimation.Initial();
        ProxyEntryWeapon.Initial();
        CreateAttacks();
        (KillCount, CurKillCount, CurAttackIndex) = (0, 0, 0);
        aimState = EAimState.空;
        ChangeAim(EAimState.默认);
    }

    public override Actor GetOwner() => Hero;

    public override ETeamType GetTeam() => Hero.GetTeam();

    public override bool GetEntries(out OrderedDictionary<EntryType, List<EntryAttribute>> entries) =>
        (entries = ProxyEntryWeapon.Entries) != null;

    /// <summary>One of its statistics, with all that the hero adds to it.</summary>
    public float Statistic(AttributeType type) =>
        ProxyWeapon.GetWeaponAttributeValue(InitialData.WeaponDefine, type, Hero, this);

    /// <summary>Gives the hero what carrying it brings. It is not yet among the carried weapons.</summary>
    public virtual void OnAdd()
    {
        var row = InitialData.WeaponDefine;
        foreach (var bonus in row.addPlayerAttribute)
            Hero.ProxyAttribute.GetAttribute(bonus.Type).Add(bonus.Value);
        ProxyEntryWeapon.Add(row.entries);
        ProxyWeapon.UpdateWeaponBond(row, true);
    }

    /// <summary>Takes that back. It is still among the carried weapons.</summary>
    public virtual void OnRemove()
    {
        var row = InitialData.WeaponDefine;
        foreach (var bonus in row.addPlayerAttribute)
            Hero.ProxyAttribute.GetAttribute(bonus.Type).Reduce(bonus.Value);
        ProxyEntryWeapon.Remove(row.entries);
        ProxyWeapon.UpdateWeaponBond(row, false);
    }

    public virtual void OnStartWave() { }

    public virtual void OnEndWave() { }

    /// <summary>It, or a bullet of its, has hit.</summary>
    public override void CausedDamage(Damage damage)
    {
        Hero.ProxyAttribute.HpSteal.SetProbability(Statistic(AttributeType.PCT_HpSteal));
        Hero.CausedDamage(damage);
        if (damage.IsCrit)
            ProxyEntry.OnCritTriggerEntry(this, damage);
        if (damage.To != null && damage.To.IsDead())
            ProxyEntry.OnKillTriggerEntry(this, damage);
    }

    public void SwitchSlot(Node slot)
    {
        var node = ActorUI.Node;
        CurSlot = slot;
        node.KillTweens();
        node.SetParent(slot, keepWorldPose: false);
        (node.LocalPosition, node.LocalRotation) = (Vector2.Zero, InitialData.DefaultRotation);
        Detection();
    }

    public void SwitchPart(EModelPart part)
    {
        if (part == CurPart)
            return;
        CurPart = part;
        if (part == EModelPart.None)
            return;
        Model.Enabled = part == EModelPart.Model;
        if (Outline != null)
            Outline.Enabled = part == EModelPart.Model;
        if (Hand != null)
            Hand.Enabled = part == EModelPart.Hand;
    }

    // A lunge must not go on with the view's next weapon.
    public override void OnDispose() => ActorUI.Node.KillTweens();

    void BindParts()
    {
        ReferenceCollector = ActorUI.Node.GetComponentInChildren<ReferenceCollector>(true);
        Muzzle = ReferenceCollector.Get<Node>("Muzzle");
        (Model, Hand, Outline) = (Picture("Model"), Picture("Hand"), Picture("Outline"));

        var quality = (int)InitialData.WeaponDefine.quality;
        if (Outline != null && quality < ActorUI.OutlineColors.Length)
            Outline.Color = ActorUI.OutlineColors[quality];
    }

    SpriteRenderer Picture(string key) =>
        ReferenceCollector.Get<Node>(key) is var node && node != null ? node.GetComponent<SpriteRenderer>() : null;
}
