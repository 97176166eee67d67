using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

// The ways in which traits deal damage, whatever sets them off.
public partial class ProxyEntry
{
    const float WholeArena = 99999;

    /// <summary>The timers of explosions that have been shown and have yet to hurt.</summary>
    readonly List<long> fuses = [];

    /// <summary>A blast of the hero's. It hurts when its picture is half over.</summary>
    public void InitiateExplodeRangeDamage(int damage, Vector2 centrePoint)
    {
        var range = Consts.FightingExplodeRange * (1 + Attr(AttributeType.PCT_ExplosionRange));
        var particle = Consts.FightingExplodeParticle;
        ShowExplosion(centrePoint, range, particle, Consts.FightingExplodeSound);
        if (string.IsNullOrEmpty(particle.Name) || particle.Time == 0)
        {
            Blast(Hero, centrePoint, range, damage);
            return;
        }
        var fuse = 0L;
        fuses.Add(fuse = Timer.Add(particle.Time * 0.5f, TimerType.Scaled, GoOff));

        void GoOff()
        {
            fuses.Remove(fuse);
            Blast(Hero, centrePoint, range, damage);
        }
    }

    public override void OnDispose() => fuses.ForEach(Timer.Cancel);

    /// <summary>Chance, targets, damage, a factor and its attribute: strikes enemies anywhere in the arena.</summary>
    void RandomDamage(List<EntryAttribute> list)
    {
        if (!list.Roll())
            return;
        var damage = list.FirstSet(entry =>
            Maths.FloorToInt(Attr((AttributeType)entry.params5) * entry.params4)
            + (int)(entry.params3 + BaseDamage(Hero))
        );
        StrikeAtRandom(WholeArena, list.FirstSet(entry => (int)entry.params2), damage);
    }

    /// <summary>Chance, damage, a factor and its attribute.</summary>
    void RandomExplosion(List<EntryAttribute> list, Vector2 centre)
    {
        if (!list.Roll())
            return;
        var damage = list.FirstSet(entry =>
        {
            var scaled = MathF.Floor(Attr((AttributeType)entry.params4) * entry.params3);
            var boost = 1 + Attr(AttributeType.PCT_ExplosionDamage);
            return Maths.FloorToInt(entry.params2 + BaseDamage(Hero) + scaled * boost);
        });
        InitiateExplodeRangeDamage(damage, centre);
    }

    void StrikeAtRandom(float range, int targets, int damage)
    {
        var candidates = EnemiesNear(Hero, Hero.Position, range);
        for (var i = 0; i < targets && candidates.Count > 0; i++)
        {
            var target = TakeAny(candidates);
            if (target != null)
                Damage.Get(Hero, target, damage, false, 1, false, false, false).Dispatch();
        }
    }

    static void Explode(Actor source, float range, int damage, ParticleParam particle, string sound)
    {
        ShowExplosion(source.Position, range, particle, sound);
        if (range > 0)
            Blast(source, source.Position, range, damage);
    }

    static void Blast(Actor source, Vector2 centre, float range, int damage)
    {
        // One death can end the wave and so clear the other targets away.
        foreach (var target in EnemiesNear(source, centre, range))
            if (target != null)
                Damage.Get(source, target, damage, false).Dispatch();
    }

    static void ShowExplosion(Vector2 centre, float range, ParticleParam particle, string sound)
    {
        PlaySound(sound);
        ShowEffect(particle, centre, size: range);
    }

    static List<Entity> EnemiesNear(Actor of, Vector2 centre, float range, List<Actor> except = null) =>
        Fight.UnitManager.FindUnitByTeam(of.GetTeam(), centre, range, except).ConvertAll(view => view.Actor);

    static Entity TakeAny(List<Entity> units)
    {
        var index = Rng.Range(0, units.Count);
        var unit = units[index];
        units.RemoveAt(index);
        return unit;
    }

    /// <summary>What every damaging trait adds to its own number.</summary>
    static float BaseDamage(Actor dealer) => dealer != null ? dealer.GetBaseDamage(0.5f) : 0;

    /// <summary>A trait's damage: its own number, the base damage, and a share of one of the dealer's attributes.</summary>
    static float ScaledDamage(Actor dealer, float flat, float factor, float kind) =>
        flat + BaseDamage(dealer) + Share(dealer, factor, kind);

    static float Share(Actor dealer, float factor, float kind) =>
        dealer != null ? factor * dealer.GetAttribute((AttributeType)kind) : 0;
}
