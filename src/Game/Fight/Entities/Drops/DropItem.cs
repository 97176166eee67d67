using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

[KernelIEnumerator]
sealed class DropItemUpdate() : UpdateSystem<DropItem>(x => x.Update());

[KernelIEnumerator]
sealed class DropItem_MaterialUpdate() : UpdateSystem<DropItem_Material>(x => x.Update());

/// <summary>The life of a drop.</summary>
public enum DropItemState
{
    /// <summary>Bouncing out.</summary>
    弹开,

    /// <summary>Lying on the floor.</summary>
    等待被拾取,

    /// <summary>Flying to its target.</summary>
    被拾取中,

    /// <summary>Arrived.</summary>
    被拾取,
}

/// <summary>A material, fruit or box: it bounces out of a kill, waits, and gives its content to whom it reaches.</summary>
public class DropItem : WorkBehaviour
{
    /// <summary>Nearer than this, a drop has arrived.</summary>
    public const float Reach = 0.5f;

    public DropItemState State;

    // Whether it bounces out, how far, and for how long.
    public bool 弹开 = true;
    public float 弹开距离 = 1;
    public float 弹开时间 = 0.25f;

    /// <summary>Whether it flies to its target when picked up, rather than arriving at once.</summary>
    public bool 被拾取时飞向目标;

    // The flight's acceleration, and its least, greatest and present speeds.
    float 飞行加速度;
    float 初始飞行速度;
    float 最大飞行速度;
    float 当前飞行速度;

    Vector2 TargetPos;
    bool GoToTargetPos;
    bool _isEndWave;
    Tween bounce;

    public DropItemUI DropItemUI { get; private set; }
    public DropItemInitialData InitialData { get; private set; }
    public Node Target { get; private set; }

    public virtual void Initial(DropItemUI view, DropItemInitialData data)
    {
        (DropItemUI, InitialData) = (view, data);
        飞行加速度 = Consts.DropItemFlyAcceleration;
        初始飞行速度 = Consts.DropItemInitialFlySpeed;
        最大飞行速度 = Consts.DropItemMaxFlySpeed;
        当前飞行速度 = 0;
        _isEndWave = false;
    }

    public void SetTarget(Node target) => (Target, GoToTargetPos) = (target, false);

    public virtual void Startup()
    {
        State = 弹开 ? DropItemState.弹开 : DropItemState.等待被拾取;
        if (弹开)
            bounce = DropItemUI.Node.TweenMoveBy(DropItemUI.Node.Up * 弹开距离, 弹开时间).OnComplete(Land);
    }

    /// <summary>Lets the hero's entries draw it in from wherever it landed.</summary>
    public virtual void PickupDetection()
    {
        if (State != DropItemState.等待被拾取)
            return;
        Hero.ProxyEntry.OnDropTriggerEntry(out bool isPickup);
        if (isPickup)
            State = DropItemState.被拾取中;
    }

    public virtual void Update()
    {
        if (State == DropItemState.被拾取中 && (!被拾取时飞向目标 || Fly()))
            Picked();
    }

    /// <summary>Sweeps it up at the wave's end: a material flies to the bank at that point, anything else to the hero.</summary>
    public void GotoTargetPos(Vector2 point)
    {
        if (
            InitialData.ItemDefine.type
            is ItemType.RandomBox
                or ItemType.RandomBoxBoss
                or ItemType.RandomBoxElite
                or ItemType.Fruit
        )
        {
            飞行加速度 *= 2;
            初始飞行速度 *= 2;
            最大飞行速度 *= 2;
        }
        else
            (TargetPos, GoToTargetPos) = (point, true);
        _isEndWave = true;
        State = DropItemState.被拾取中;
        // Whatever moves it now, the bounce among them, stops: it flies from where it is.
        StopBouncing();
        DropItemUI.Node.KillTweens();
        DropItemUI.KillTweens();
    }

    public virtual void Picked()
    {
        State = DropItemState.被拾取;
        PlaySound("拾取音效");
        if (!GoToTargetPos && Target != null && Target.TryGetComponent(out EntityUI taker) && taker.Actor != null)
            taker.Actor.Pickup(DropItemUI);
        if (_isEndWave)
            Fight.DropManager.CollectedNotPickedMaterial(DropItemUI, !GoToTargetPos);
        Destory();
    }

    public virtual void Destory() => Fight.DropManager.Push(DropItemUI);

    public override void OnPooled() => StopBouncing();

    public override void OnDispose() => StopBouncing();

    void Land()
    {
        bounce = null;
        State = DropItemState.等待被拾取;
        PickupDetection();
    }

    void StopBouncing()
    {
        bounce?.Kill();
        bounce = null;
    }

    /// <summary>True once it has arrived, or has nowhere left to go.</summary>
    bool Fly()
    {
        if (!GoToTargetPos && Target == null)
            return true;
        var goal = GoToTargetPos ? TargetPos : Target.Position;
        当前飞行速度 = Maths.Clamp(当前飞行速度 + 飞行加速度 * Time.deltaTime, 初始飞行速度, 最大飞行速度);
        var position = Maths.MoveTowards(DropItemUI.Node.Position, goal, 当前飞行速度 * Time.deltaTime);
        DropItemUI.Node.Position = position;
        return Vector2.Distance(position, goal) < Reach;
    }
}

/// <summary>A drop that is seen to fly, as all in the game do.</summary>
public sealed class DropItem_Material : DropItem
{
    public override void Initial(DropItemUI view, DropItemInitialData data)
    {
        base.Initial(view, data);
        被拾取时飞向目标 = true;
    }
}
