/*
 * Runs a shot's life on top of a pooled view node. Initial takes the launch data and leaves the
 * bullet invalid, Launch makes it valid and starts the lifetime timer, and Destroy makes it
 * invalid again and pushes the node to the pool. Flying subclasses move it from their Update
 * through MoveForward or MoveTarget, which both end in Fly.
 */
using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

/// <summary>Why a bullet ends.</summary>
public enum BulletEnd
{
    Hit,
    Expired,
    Boundary,
    Shield,
}

/// <summary>A shot, from its launch to its end. This class stays where it is put; its subclasses fly.</summary>
public partial class Bullet : Actor
{
    public BulletInitialData InitialData;
    public Vector2 flyDir;

    Node _model;
    bool isValid;
    long lifeTimeTimerId;

    public new BulletUI ActorUI => (BulletUI)base.ActorUI;

    protected BulletDefine Row => InitialData.BulletDefine;

    /// <summary>
    /// Copies the counts, so that hits spend this bullet's own and leave the launch data unchanged.
    /// </summary>
    public virtual void Initial(BulletUI bulletUI, BulletInitialData data)
    {
        base.ActorUI = bulletUI;
        InitialData = data;
        (CurTransfixion, PCT_TransfixionDamage) = (data.Transfixion, data.PCT_TransfixionDamage);
        (CurRebound, PCT_ReboundDamage) = (data.Rebound, data.PCT_ReboundDamage);
        _model = bulletUI.Node.Find("Model");
        isValid = false;
    }

    public override Actor GetOwner() => InitialData.Owner;

    public override Actor GetInstigator() => InitialData.Owner != null ? InitialData.Owner.GetInstigator() : null;

    public override ETeamType GetTeam() => InitialData.Team;

    public override bool GetEntries(out OrderedDictionary<EntryType, List<EntryAttribute>> entries) =>
        (entries = InitialData.Entries) != null;

    public override bool IsValid() => isValid;

    /// <summary>
    /// The longer of the time needed to fly Range and the row's lifeTime: range 10 at speed 5 with
    /// a lifeTime of 1 gives 2 seconds. A speed of zero skips the division.
    /// </summary>
    public virtual float GetLifeTime() =>
        MathF.Max(InitialData.Range != 0 && Row.speed > 0 ? InitialData.Range / Row.speed : 0, Row.lifeTime);

    public virtual void Launch()
    {
        isValid = true;
        lifeTimeTimerId = Timer.Add(GetLifeTime(), TimerType.Scaled, () => Destroy(BulletEnd.Expired));
    }

    /// <summary>Ends it, unless it has ended already: its own hit can do that, by ending the fight.</summary>
    public virtual void Destroy(BulletEnd type)
    {
        if (!isValid)
            return;
        isValid = false;
        ObjectPool.Push(ActorUI.Node);
    }

    public virtual void OnDestroy()
    {
        isValid = false;
        Timer.Cancel(lifeTimeTimerId);
    }

    public override void OnDispose() => OnDestroy();

    public virtual bool IsBoundary()
    {
        if (Fight == null || Fight.MapManager == null)
            return true;
        // Comparing absolute coordinates with half the size takes the arena as centred on the
        // origin: in one 20 wide, x = -10 is already at the boundary.
        var (half, at) = (Fight.MapManager.boundaryFight.Size / 2, Vector2.Abs(Position));
        return at.X >= half.X || at.Y >= half.Y;
    }

    public void Autorotation()
    {
        if (_model != null && Row.rotationSpeed != 0)
            _model.LocalRotation += Time.deltaTime * 360 / Row.rotationSpeed;
    }

    public void MoveForward() => Fly(ActorUI.Node.Up);

    public void MoveTarget(Vector2 target, bool isLookTarget)
    {
        // Fly goes first because the heading below is read from the flyDir it sets.
        Fly((target - Position).Normalized());
        if (isLookTarget)
            ActorUI.Node.LocalRotation = flyDir.Heading();
    }

    void Fly(Vector2 direction)
    {
        flyDir = direction;
        ActorUI.Node.Position += direction * (Row.speed * Time.deltaTime);
    }
}
