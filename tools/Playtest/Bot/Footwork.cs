namespace Ironvale.Playtest;

/// <summary>
/// Picks the way to walk in a wave, by imagining each for a moment. Like a person, it reacts only to what it has seen
/// twice, misjudges places a little, and now and then just keeps going.
/// </summary>
sealed class Footwork
{
    const float HeroRadius = 0.4f;

    /// <summary>A monster that is faster than this is charging, and will not turn.</summary>
    const float ChargeSpeed = 5.5f;
    const float Sight = 8;
    const float LapseChance = 0.3f;
    const float Misjudgement = 0.5f;

    static readonly float[] moments = [0.15f, 0.35f, 0.6f];
    static readonly Vector2[] ways = [Vector2.Zero, .. Enumerable.Range(0, 8).Select(n => Maths.Direction(45 * n))];

    // Dice of its own, so that how it walks draws nothing from the game's.
    readonly System.Random dice = new(1);
    readonly List<Foe> foes = [];
    readonly List<(Collider Shape, Vector2 Velocity)> hazards = [];
    readonly List<(Vector2 Position, float Worth)> prizes = [];
    Dictionary<object, Vector2> seen = [];
    float lastLook;
    Vector2 lastWay;

    /// <param name="Bite">How near it must come to hurt; 0 for a tree.</param>
    readonly record struct Foe(Vector2 Position, Vector2 Velocity, float Bite, bool IsLeader);

    public Vector2 Choose(FightManager fight)
    {
        if (dice.NextSingle() < LapseChance)
            return lastWay;
        Look(fight);
        var (hero, arena) = (fight.Hero, fight.MapManager.boundaryFight);
        float speed = hero.GetAttribute(AttributeType.Speed);
        float reach = hero.ProxyWeapon.Weapons.Select(view => view.Actor.Reach).DefaultIfEmpty(Sight).Average();
        float caution = 1.6f - hero.ProxyAttribute.Hp.Percent;
        var error = Maths.Direction(360 * dice.NextSingle()) * Misjudgement * dice.NextSingle();

        return lastWay = ways.MaxBy(way =>
        {
            var end = After(moments[1]);
            return Lure(end)
                + Aim(end, reach)
                - caution * moments.Sum(moment => Danger(After(moment) + error, moment))
                - Cornering(After(moments[^1]), arena)
                + (way == lastWay ? 0.03f : 0);

            Vector2 After(float seconds) => (hero.Position + way * speed * seconds).Clamp(arena.Min, arena.Max);
        });
    }

    /// <summary>Lets go of what it saw of a fight that is over, its monsters and their shots with it.</summary>
    public void Forget()
    {
        seen.Clear();
        foes.Clear();
        hazards.Clear();
        prizes.Clear();
    }

    void Look(FightManager fight)
    {
        var (before, elapsed, hero) = (seen, MathF.Max(Clock.Time - lastLook, HeadlessHost.FrameTime), fight.Hero);
        (seen, lastLook) = ([], Clock.Time);

        foes.Clear();
        foreach (var unit in fight.UnitManager.GetUnitsByTeam(ETeamType.Monster) ?? [])
        {
            if (!Track(unit.Actor, unit.Node.Position, out var velocity))
                continue;
            var monster = unit.Actor as MonsterEntity;
            float bite = monster != null ? monster.ProxySkill.OrdinaryRange + HeroRadius : 0;
            bool isLeader = monster != null && monster.Rank is (MonsterType.Elite or MonsterType.Boss);
            foes.Add(new(unit.Node.Position, velocity, bite, isLeader));
        }

        // A warning on the ground is a hurting part whose collider is not switched on yet.
        hazards.Clear();
        foreach (var parent in new[] { fight.BulletNode, fight.MonsterNode })
        foreach (var shape in parent.GetComponentsInChildren<Collider>())
            if (shape.Node.Layer == FightLayers.MonsterAttack && Track(shape, shape.Node.Position, out var velocity))
                hazards.Add((shape, velocity));

        prizes.Clear();
        foreach (var drop in fight.DropManager.DropItems)
            if (drop.DropItem.State == DropItemState.等待被拾取)
                prizes.Add((drop.Node.Position, Worth(drop.DropItem.InitialData.ItemDefine.type)));

        bool Track(object thing, Vector2 position, out Vector2 velocity)
        {
            seen[thing] = position;
            bool isKnown = before.TryGetValue(thing, out var last);
            velocity = (position - last) / elapsed;
            return isKnown;
        }

        float Worth(ItemType type) => type == ItemType.Material ? 1 : 10 * (1 - hero.ProxyAttribute.Hp.Percent);
    }

    float Danger(Vector2 place, float seconds)
    {
        float danger = 0;
        foreach (var foe in foes)
        {
            float speed = foe.Velocity.Length();
            float distance =
                speed > ChargeSpeed
                    ? Vector2.Distance(foe.Position + foe.Velocity * seconds, place)
                    : Vector2.Distance(foe.Position, place) - speed * seconds * 0.7f;
            if (foe.Bite > 0)
                danger += Closeness(distance - foe.Bite, 1) * (foe.IsLeader ? 2 : 1);
        }
        foreach (var (shape, velocity) in hazards)
            danger += 1.5f * Closeness(Gap(shape, place - velocity * seconds) - HeroRadius, 0.7f);
        return danger;
    }

    /// <summary>1 at a touch, more beyond it, and 0 from the margin outwards.</summary>
    static float Closeness(float gap, float margin) =>
        gap < 0 ? 1 - gap / 2 : MathF.Pow(MathF.Max(0, 1 - gap / margin), 2);

    static float Gap(Collider shape, Vector2 place) =>
        shape is BoxCollider box
            ? Vector2.Max(Vector2.Abs(box.Node.ToLocal(place)) - box.Size / 2, Vector2.Zero).Length()
            : Vector2.Distance(shape.Bounds.Center, place) - shape.Bounds.Width / 2;

    /// <summary>Grows with what lies near a place, but a heap does not make it reckless.</summary>
    float Lure(Vector2 place) =>
        0.7f
        * MathF.Log(
            0.05f + prizes.Sum(prize => prize.Worth / MathF.Pow(1 + Vector2.Distance(prize.Position, place), 2))
        );

    /// <summary>Falls as the nearest enemy, and an elite or a boss above all, gets out of the weapons' reach.</summary>
    float Aim(Vector2 place, float reach)
    {
        return -0.15f * Beyond(foes) - 0.3f * Beyond(foes.Where(foe => foe.IsLeader));

        float Beyond(IEnumerable<Foe> targets) =>
            targets
                .Select(foe => MathF.Max(0, Vector2.Distance(foe.Position, place) - foe.Bite / 2 - 0.85f * reach))
                .DefaultIfEmpty()
                .Min();
    }

    static float Cornering(Vector2 place, Rect arena)
    {
        var room = arena.Size / 2 - Vector2.Abs(place - arena.Center);
        return Closeness(room.X, 4) + Closeness(room.Y, 4);
    }
}
