namespace Ironvale.Game;

/// <summary>
/// The pieces that skills lay out on their pooled objects. Copies follow their hidden original, the object's last
/// authored child, and stay with the object for its next use.
/// </summary>
static class SkillParts
{
    /// <summary>Shows the copy of that number, from 0, which is made if the object has never needed so many.</summary>
    public static Node ShowCopy(Node original, int number, Vector2 position, float rotation = 0)
    {
        var (parent, index) = (original.Parent, original.SiblingIndex + 1 + number);
        while (parent.ChildCount <= index)
            Node.Instantiate(original, parent);
        var copy = parent.GetChild(index);
        (copy.LocalPosition, copy.LocalRotation) = (position, rotation);
        copy.SetActive(true);
        return copy;
    }

    public static TriggerHandler2D Bind(this Node part, Action<Collider> onContact)
    {
        var trigger = part.GetComponentInChildren<TriggerHandler2D>(includeInactive: true);
        trigger.TriggerEnter = onContact;
        return trigger;
    }

    public static void HideCopies(Node original)
    {
        for (var i = original.SiblingIndex + 1; i < original.Parent.ChildCount; i++)
            original.Parent.GetChild(i).SetActive(false);
    }

    /// <summary>Returns the object that holds the original to its pool, unless it has gone with the scene.</summary>
    public static void PutAway(Node original)
    {
        if (original == null)
            return;
        HideCopies(original);
        ObjectPool.Push(original.Parent);
    }

    /// <summary>
    /// Hurts the owner of the collider if it is the hero, and says whether it was. When the caster is gone the hit has
    /// no source, and the size that it had when it was cast.
    /// </summary>
    public static bool HurtOnContact(this MonsterEntity caster, Collider collider, Damage atCast)
    {
        var victim = collider.ValidEntity();
        if (victim == null || !victim.IsFoughtBy(ETeamType.Monster))
            return false;

        if (caster != null)
            caster.MakeDamage(victim);
        else if (atCast.To == null)
            Damage.Get(null, victim, (int)MathF.Ceiling(atCast.Value), isRealInjury: false).Dispatch();
        else
        {
            (atCast.From, atCast.To) = (null, victim);
            atCast.Dispatch();
        }
        return true;
    }
}
