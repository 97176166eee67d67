/*
 * Builds effects for hits, gains, bursts and auras, a boss's end, and the darkness over the
 * screen. Most are a bare node on which chained Flash, Scatter and Emit calls stack layers, with a
 * callback to set up an emitter. Rising and Streaking are the callbacks that several effects
 * share. The darkness instead tints the screen through a sprite that Vignette draws, and the
 * shield aura is an animated picture.
 */
namespace Ironvale.Content;

/// <summary>The short effects that table rows name.</summary>
sealed class EffectTemplates : Pigments
{
    /// <summary>
    /// The ember passes Rising a burst and leaves the rate at 0, so its three flames come at once
    /// and no more follow.
    /// </summary>
    [Template]
    static Node[] Hits() =>
        [
            new Node("EffectHit")
                .Flash("FxHit", White, 0.55f, 0.95f, 0.14f)
                .Scatter("FxStreak", Paper, 4, 0.11f, 0.9f, 0.25f, Streaking),
            new Node("EffectCrit")
                .Flash("FxRing", Gold, 0.5f, 1.7f, 0.22f)
                .Flash("FxHit", White, 0.9f, 1.5f, 0.18f)
                .Scatter("FxStar", Gold, 5, 0.34f, 1.3f, 0.38f),
            new Node("EffectLeaves")
                .Scatter("FxDrop", Moss, 7, 0.26f, 1.5f, 0.58f, e => e.Gravity = new(0, -6))
                .Scatter("FxShard", Wood, 3, 0.2f, 1, 0.35f),
            new Node("EffectHeroHit")
                .Flash("FxRing", Blood, 1, 2.6f, 0.28f)
                .Scatter("FxShard", Blood, 9, 0.3f, 1.6f, 0.38f),
            new Node("EffectBlock")
                .Flash("FxBubble", Ice, 2.1f, 2.6f, 0.38f)
                .Scatter("FxSpark", Sky, 7, 0.45f, 1.7f, 0.38f),
            new Node("EffectEmber").Emit("FxFlame", White, White, e => Rising(e, 0.45f, 0.36f, burst: 3)),
        ];

    /// <summary>
    /// Rising derives the speed from the lifetime, so bits climb 0.7 to 1 unit however long they
    /// live: at 0.58 s they move at about 1.21 to 1.72. A longer life therefore means a slower
    /// drift, not a higher one.
    /// </summary>
    [Template]
    static Node[] Gains() =>
        [
            new Node("EffectRegeneration").Emit("FxHeal", White, White, e => Rising(e, 0.38f, 0.58f, burst: 2)),
            new Node("EffectHeal")
                .Flash("FxRing", Moss, 0.8f, 2.2f, 0.4f)
                .Emit("FxHeal", White, White, e => Rising(e, 0.5f, 0.68f, burst: 5)),
            new Node("EffectPickup").Scatter("FxSpark", Paper, 3, 0.36f, 0.9f, 0.28f),
        ];

    /// <summary>
    /// The core of the blast is a single particle without speed, so it stays in place while the
    /// puffs and streaks fly out. Its rotation is a range over the full circle, so that repeated
    /// blasts need not look the same.
    /// </summary>
    [Template]
    static Node[] Bursts() =>
        [
            new Node("EffectBlast")
                .Scatter("FxPuff", Steel.Alpha(0.75f), 8, 0.85f, 1, 0.58f)
                .Flash("FxRing", Gold, 1.2f, 2.2f, 0.3f)
                .Emit(
                    "FxBlast",
                    White,
                    White,
                    e =>
                    {
                        (e.Burst, e.Speed, e.Lifetime, e.Rotation) = (1, 0f, 0.24f, (0f, 360f));
                        (e.Size, e.EndScale) = (2.1f, 0.3f);
                    }
                )
                .Flash("FxGlow", Paper, 1.8f, 3, 0.14f)
                .Scatter("FxStreak", Gold, 9, 0.1f, 1.4f, 0.35f, Streaking),
            new Node("EffectMuzzle")
                .Flash("FxGlow", Gold, 0.9f, 1.3f, 0.14f)
                .Flash("FxSpark", White, 0.8f, 0.4f, 0.12f),
            new Node("EffectPuff").Scatter("FxPuff", Paper, 7, 0.65f, 0.9f, 0.48f),
        ];

    /// <summary>A boss coming apart while the game stands still.</summary>
    [Template]
    static Node BossCloseUp()
    {
        const float seconds = 2.7f;
        var node = new Node("EffectBossCloseUp")
            .Emit(
                "FxStreak",
                Paper,
                Gold.Alpha(0),
                e =>
                {
                    (e.Rate, e.Size, e.EndScale, e.Radius, e.Speed) = (22, (0.2f, 0.5f), 2, 1.6f, (5f, 8f));
                    (e.AlignToVelocity, e.SortingOrder) = (true, FightOrder.Mark);
                }
            )
            .Emit(
                "FxRing",
                Gold,
                Gold.Alpha(0),
                e => (e.Burst, e.Rate, e.Speed, e.Size, e.EndScale) = (1, 1.5f, 0f, 2f, 4.5f)
            )
            .Emit(
                "FxBlast",
                White,
                White,
                e =>
                {
                    (e.Burst, e.Rate, e.Speed, e.Area, e.Rotation) = (2, 9, 0f, new(3, 3.2f), (0f, 360f));
                    (e.Size, e.EndScale, e.Lifetime) = ((1.1f, 1.9f), 0.2f, 0.3f);
                }
            )
            .Emit(
                "FxStar",
                Gold,
                Paper,
                e =>
                {
                    (e.Rate, e.Speed, e.Gravity, e.Spin) = (18, (3f, 7f), new(0, -7), (-300f, 300f));
                    (e.Size, e.EndScale, e.Lifetime) = ((0.3f, 0.55f), 0, 0.9f);
                }
            );
        // Comes after the last Emit, because it reaches only emitters that the node already has.
        // Unscaled time keeps them running while the game's own time is stopped, and the shared
        // duration ends them together.
        foreach (var emitter in node.GetComponents<ParticleEmitter>())
            (emitter.UnscaledTime, emitter.Duration) = (true, seconds);
        return node;
    }

    /// <summary>
    /// Unlike the bursts of hits and gains, these pass Rising a rate, so bits keep coming for as
    /// long as the aura runs. The burst stays at its default of 1.
    /// </summary>
    [Template]
    static Node[] Auras() =>
        [
            new Node("AuraBurn").Emit("FxFlame", White, White, e => Rising(e, 0.6f, 0.45f, rate: 9)),
            new Node("AuraHeal").Emit("FxHeal", White, White, e => Rising(e, 0.4f, 0.7f, rate: 4)),
            new Node("AuraRage").Emit("FxArrow", Blood, Ember, e => Rising(e, 0.45f, 0.55f, rate: 6)),
            new Node("AuraHaste").Emit("FxStreak", Ice, Sky, e => Rising(e, 0.14f, 0.35f, rate: 12)),
            new Node("AuraSlow").Emit(
                "FxSpark",
                White,
                Ice,
                e =>
                {
                    // Rising has to come first, since it sets direction and speed itself and would
                    // undo the next line. That line turns the drift downwards and slows it: 0.5
                    // over a life of 0.7 s makes a fall of 0.35.
                    Rising(e, 0.45f, 0.7f, rate: 6);
                    (e.Direction, e.Speed, e.Spin) = (180f, 0.5f, 120f);
                }
            ),
            Shield(),
        ];

    /// <summary>Night closes in from the edges of the screen.</summary>
    [Template]
    static Node Darkness()
    {
        var node = new Node("Global Volume");
        // The sprite is white and varies only in opacity, so the colour of the night comes from
        // this tint. With a radius of 118 the middle is clear out to about 41; the opacity is near
        // 0.58 at the middle of the long sides and 0.94 at the top and bottom. The name must match
        // the one that Vignette gives its sprite.
        var tint = node.AddComponent<ScreenTint>();
        (tint.Sprite, tint.Color) = (Sprites.Get("Vignette"), Ink.ToColor());
        return node;
    }

    // As tall as the screen is, so that the clear patch comes out round.
    [Sprites]
    static SpriteSource Vignette() =>
        new(
            "Vignette",
            Atlas.World,
            """
            <svg xmlns="http://www.w3.org/2000/svg" width="156" height="336">
              <radialGradient id="dusk" gradientUnits="userSpaceOnUse" cx="78" cy="168" r="118">
                <stop offset="0.35" stop-color="white" stop-opacity="0"/>
                <stop offset="0.7" stop-color="white" stop-opacity="0.65"/>
                <stop offset="1" stop-color="white" stop-opacity="0.94"/>
              </radialGradient>
              <rect width="156" height="336" fill="url(#dusk)"/>
            </svg>
            """
        );

    /// <summary>
    /// Has no [Template] of its own and becomes a template through the list in Auras. The bubble
    /// lies above units and weapons, yet below enemy shots.
    /// </summary>
    static Node Shield()
    {
        var node = new Node("AuraShield");
        node.Picture("Bubble", "FxBubble", FightOrder.Effect, Gold.Light.ToColor(), scale: 1.15f);
        // Starts and ends at scale 1, so the loop has no visible seam.
        node.Animate(Clip.Loop("Idle", 0.7).Scale("Bubble", (0, 1), (0.35, 1.07), (0.7, 1)));
        return node;
    }

    /// <summary>
    /// Turns streaks to face the way they fly. It is passed as a callback to Scatter; the boss's
    /// streaks set the same flag among their other values.
    /// </summary>
    static void Streaking(ParticleEmitter emitter) => emitter.AlignToVelocity = true;

    /// <summary>Upright bits that drift up from all over a unit.</summary>
    static void Rising(ParticleEmitter emitter, float size, float seconds, int burst = 1, float rate = 0)
    {
        (emitter.Burst, emitter.Rate, emitter.Area) = (burst, rate, new(0.9f, 0.6f));
        (emitter.Direction, emitter.Speed) = ((-8f, 8f), (0.7f / seconds, 1 / seconds));
        (emitter.Size, emitter.EndScale, emitter.Lifetime) = ((size * 0.8f, size * 1.1f), 0.2f, seconds);
    }
}
