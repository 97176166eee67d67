namespace Ironvale.Game;

/// <summary>The sides of a fight. The hero and its placements fight the monsters, and the monsters fight the hero.</summary>
public enum ETeamType
{
    None,
    Role,

    /// <summary>Monsters, and trees.</summary>
    Monster,
    RolePlacement,
}

/// <summary>Whatever deals or takes damage: a unit, a weapon or a bullet. It lives on a pooled view for one spawn.</summary>
public class Actor : WorkBehaviour
{
    public ActorUI ActorUI { get; protected set; }

    /// <summary>Where its view is in the world.</summary>
    public Vector2 Position => ActorUI.Node.Position;

    public virtual Actor GetOwner() => this;

    /// <summary>The unit behind it: for a weapon and its bullets, the hero.</summary>
    public virtual Actor GetInstigator() => GetOwner();

    public virtual ETeamType GetTeam() => ETeamType.None;

    public virtual bool GetEntries(out OrderedDictionary<EntryType, List<EntryAttribute>> entries)
    {
        entries = null;
        return false;
    }

    public virtual float GetAttribute(AttributeType type) => 0;

    public virtual float GetBaseDamage(float percentage) => GetAttribute(AttributeType.Damage) * percentage;

    /// <summary>Whether it can be aimed at and hurt.</summary>
    public virtual bool IsValid() => true;

    public virtual bool IsDead() => false;

    /// <summary>Hits a target in its own way.</summary>
    public virtual void MakeDamage(Actor target) { }

    public virtual void TakeDamage(Damage damage) { }

    /// <summary>One of its hits was delivered, whatever the target made of it.</summary>
    public virtual void CausedDamage(Damage damage) { }

    public virtual void Dodge() { }

    /// <summary>Heals.</summary>
    public virtual void TreatDamage(float value, bool ignoreShieldOtherChannel = false) { }

    public virtual void Update() { }
}
