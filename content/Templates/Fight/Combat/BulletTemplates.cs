/*
 * Builds the nodes for bullets, muzzle flashes and hits. Bullets takes its prefabs from the config
 * table, and Bullet derives the layer, order, collider, picture and trail from the row's prefab
 * and class names. Muzzles and Hits are fixed lists, put together from Flash, Scatter and Emit,
 * with Flame and Magic for the shapes that recur and Smoke and Forward as settings for the
 * particles.
 */
namespace Ironvale.Content;

/// <summary>A template for every bullet's row, and the flashes and sparks that go with shots and hits.</summary>
sealed class BulletTemplates : Pigments
{
    /// <summary>What a shot sheds as it flies.</summary>
    static readonly Dictionary<string, (string Sprite, Paint Colour)> Trails = new()
    {
        ["BulletShell"] = ("FxPuff", Silver.Alpha(0.7f)),
        ["BulletFire"] = ("FxDot", Gold),
        ["BulletSpark"] = ("FxSpark", Ice),
        ["BulletSoul"] = ("FxDot", Teal.Light.Alpha(0.7f)),
        ["BulletHeal"] = ("FxSpark", Moss.Light),
        ["BulletDynamite"] = ("FxSpark", Gold),
        ["EnemyFire"] = ("FxDot", Magenta.Alpha(0.6f)),
        ["EnemyOrbBig"] = ("FxSpark", Pink),
    };

    /// <summary>
    /// Rows may share a prefab, and then the first one alone decides the template, including which
    /// bullet component it gets.
    /// </summary>
    [Template]
    static IEnumerable<Node> Bullets() => Design.Config.Bullet.DistinctBy(row => row.prefab).Select(Bullet);

    [Template]
    static Node[] Muzzles() =>
        [
            Flame("MuzzleFlash", 0.55f).Scatter("FxStreak", Gold, 3, 0.07f, 0.9f, 0.16f, Forward),
            Flame("MuzzleBlast", 0.95f)
                .Scatter("FxStreak", Gold, 6, 0.09f, 1.5f, 0.22f, Forward)
                .Scatter("FxPuff", Silver.Alpha(0.8f), 4, 0.5f, 0.9f, 0.38f, Smoke),
            new Node("MuzzleWhiff").Scatter("FxStreak", Paper, 4, 0.08f, 0.8f, 0.18f, Forward),
            Magic("MuzzleEmber", Gold),
            Magic("MuzzleStorm", Ice),
            Magic("MuzzleSoul", Teal.Light),
        ];

    [Template]
    static Node[] Hits() =>
        [
            new Node("HitCut").Flash("FxStreak", White, 0.2f, 0.34f, 0.2f),
            new Node("HitSpark").Flash("FxGlow", Sky, 1.2f, 1.8f, 0.2f).Scatter("FxBolt", White, 3, 0.3f, 1, 0.28f),
            new Node("HitSoul")
                .Flash("FxRing", Teal, 0.5f, 1.3f, 0.25f)
                .Scatter("FxDot", Teal.Light, 4, 0.2f, 1, 0.38f),
            new Node("BlastSplash")
                .Flash("FxDot", Teal.Light.Alpha(0.8f), 1.4f, 2, 0.3f)
                .Flash("FxRing", White, 1.2f, 2.1f, 0.35f)
                .Scatter("FxDrop", Teal.Light, 10, 0.26f, 1.5f, 0.55f, e => e.Gravity = new(0, -3)),
        ];

    static Node Bullet(BulletDefine row)
    {
        // The name's prefix decides the side: collision layer, drawing order, size and entry clip
        // all follow from it.
        var isEnemy = row.prefab.StartsWith("Enemy");
        var order = isEnemy ? FightOrder.EnemyShot : FightOrder.HeroShot;
        var root = new Node(row.prefab) { Layer = isEnemy ? FightLayers.MonsterAttack : FightLayers.HeroBullet };
        if (row.className == nameof(FollowBullet))
            root.AddComponent<FollowBulletUI>();
        else
            root.AddComponent<BulletUI>();

        // The hero's shots are a little larger than they look, and the monsters' a little smaller.
        root.AddComponent<CircleCollider>().Radius = row.prefab switch
        {
            "BulletWave" => 0.5f,
            "EnemyOrbBig" => 0.35f,
            _ => isEnemy ? 0.18f : 0.25f,
        };
        // The sprite has to bear the prefab's name.
        root.Picture("Model", row.prefab, order, scale: isEnemy ? 1.1f : 1.2f);
        // Only the Model grows, from 0.3 to full size in 0.2 seconds; the collider is on the root
        // and keeps its radius.
        if (isEnemy)
            root.Animate(Clip.Once("Fly", 0.2).Scale("Model", (0, 0.3), (0.2, 1, Ease.OutBack)));
        // A prefab without an entry simply flies without a trail. At 45 particles a second that
        // live 0.22 seconds, about 10 are alive at once. They stay in world space, so they fall
        // behind the shot, and are drawn one step below it.
        if (Trails.TryGetValue(row.prefab, out var trail))
            root.Emit(
                trail.Sprite,
                trail.Colour,
                trail.Colour,
                e =>
                {
                    (e.Rate, e.WorldSpace, e.SortingOrder) = (45, true, order - 1);
                    (e.Size, e.EndScale, e.Speed, e.Lifetime) = ((0.2f, 0.34f), 0, 0.6f, 0.22f);
                }
            );
        return root;
    }

    /// <summary>
    /// The size scales glow and flame together: 0.55 gives a glow from 0.77 to 1.1, and 0.95 one
    /// from 1.33 to 1.9.
    /// </summary>
    static Node Flame(string name, float size) =>
        new Node(name)
            .Flash("FxGlow", Gold, 1.4f * size, 2 * size, 0.12f)
            .Emit(
                "FxMuzzle",
                White,
                White,
                e => (e.Burst, e.Speed, e.Size, e.EndScale, e.Lifetime) = (1, 0f, size, 0.5f, 0.09f)
            );

    /// <summary>
    /// One shape for the magic weapons, which differ only in colour.
    /// </summary>
    static Node Magic(string name, Paint colour) =>
        new Node(name).Flash("FxRing", colour, 0.3f, 1, 0.2f).Scatter("FxSpark", colour, 4, 0.32f, 0.7f, 0.28f);

    /// <summary>
    /// Spreads wider than Forward, 40 degrees to each side against 30, and lies under the hero's
    /// shots so that it does not cover them.
    /// </summary>
    static void Smoke(ParticleEmitter emitter) =>
        (emitter.Direction, emitter.SortingOrder) = ((-40f, 40f), FightOrder.HeroShot - 1);

    /// <summary>
    /// Turns each streak along its flight, so that it points away from the muzzle.
    /// </summary>
    static void Forward(ParticleEmitter emitter) => (emitter.Direction, emitter.AlignToVelocity) = ((-30f, 30f), true);
}
