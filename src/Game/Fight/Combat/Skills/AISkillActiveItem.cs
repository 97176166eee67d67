namespace Ironvale.Game;

/// <summary>The view of what a skill puts into the arena: falling rocks, spikes or rays.</summary>
public sealed class AISkillActiveItemUI : UIBehaviour
{
    public AISkillActiveItem aISkillActiveItem { get; private set; }

    public void InitialUI(AISkillInitialData initialData, Damage damage, Action endBack)
    {
        aISkillActiveItem = AddInheritedComponent<AISkillActiveItem>(LogicClasses.Find(initialData.ClassName + "Item"));
        aISkillActiveItem.skillUI = this;
        aISkillActiveItem.InitialUI(initialData, damage, endBack);
    }

    public override void OnPooled()
    {
        RemoveComponent(aISkillActiveItem);
        aISkillActiveItem = null;
        base.OnPooled();
    }
}

/// <summary>One cast of such a skill. Its parts warn, hurt and go as the first one's clips end.</summary>
public abstract class AISkillActiveItem : WorkBehaviour
{
    public readonly List<TriggerHandler2D> skillUIItemTrigger = [];
    public AISkillInitialData InitialData;
    public AISkillActiveItemUI skillUI;

    Damage damage;
    Action endBack;
    AnimationEvent animtorEvent;
    bool isPlayAnim;

    protected MonsterSkillDefine Row => InitialData.SkillDefine;
    protected Vector2 TargetPosition => InitialData.Owner.ProxyBehaviour.Target.Position;

    /// <summary>The part that the others are copies of.</summary>
    protected Node Original => skillUI.Node.GetChild(0);

    public virtual void InitialUI(AISkillInitialData initialData, Damage damage, Action endBack)
    {
        (InitialData, this.damage, this.endBack) = (initialData, damage, endBack);
        isPlayAnim = true;
        PlaceParts();
        if (animtorEvent != null)
            ListenToClips(animtorEvent);
        else
            DeadAnimEnd();
    }

    /// <summary>True while it plays, which holds its skill back.</summary>
    public virtual bool IsInCD() => isPlayAnim;

    /// <summary>The warning is over.</summary>
    public virtual void BronAnimEnd() => Arm(true);

    public virtual void IdelAnimEnd() => Arm(true);

    public virtual void DeadAnimEnd()
    {
        isPlayAnim = false;
        Arm(false);
        skillUIItemTrigger.Clear();
        PutAway();
        endBack?.Invoke();
    }

    public virtual void TriggerEnter(Collider collider) => InitialData.Owner.HurtOnContact(collider, damage);

    /// <summary>The way that one point lies from another, in degrees counter-clockwise from the right.</summary>
    protected static float angle_360(Vector2 from, Vector2 to) =>
        MathF.Atan2(from.Y - to.Y, from.X - to.X) * Maths.Rad2Deg;

    protected abstract void PlaceParts();

    protected abstract void ListenToClips(AnimationEvent clips);

    protected virtual void PutAway() => SkillParts.PutAway(Original);

    /// <summary>Takes a part on, harmless for now.</summary>
    protected void AddPart(Node part)
    {
        var trigger = part.Bind(TriggerEnter);
        trigger.SetEnable(false);
        skillUIItemTrigger.Add(trigger);
        if (animtorEvent != null)
            return;
        animtorEvent = AddComponent<AnimationEvent>();
        animtorEvent.InjectHandle(part.GetComponentInChildren<Animator>());
    }

    /// <summary>A random point between the row's two distances from the origin.</summary>
    protected Vector2 RingPoint() => ToolControler.CircularRandom(Row.distance[0], Row.distance[1]);

    void Arm(bool isArmed)
    {
        foreach (var trigger in skillUIItemTrigger)
            trigger.SetEnable(isArmed);
    }
}
