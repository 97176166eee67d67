/*
 * Builds the hazards as an item root with a part inside, which holds the mark, the hurting Body
 * and the visuals. Falling and Spikes get their part and warning clip from Marked and add an
 * attack clip; Ray builds its own part and three clips. Clips reach nodes by path, such as
 * Mark/Fill, and follow each other by name through Then, so renaming a joint or a clip means
 * changing both ends. The builders return the part's parent, because the root is the template.
 */
namespace Ironvale.Content;

/// <summary>What monsters put into the arena. Each marks the ground for a second before it hurts there.</summary>
sealed class SkillItemTemplates : Pigments
{
    /// <summary>
    /// Sets the length of the first clip, and with it the moment when the mark is full and the
    /// attack begins.
    /// </summary>
    const double Warning = 1;
    const float RayLength = 70;

    /// <summary>The hero's own body counts towards a hit, so a part is smaller than its mark by about that much.</summary>
    const float Grace = 0.35f;

    [Template]
    static Node[] Items() =>
        [
            Falling("SkillRocks", "EnemyRock", scale: 1.2f, spin: 200),
            Falling("SkillSpores", "EnemySpore", scale: 2, spin: 200),
            Falling("SkillCinders", "EnemyFire", scale: -2, spin: 0),
            Spikes(),
            Ray("SkillRay", width: 1.3f, isCopied: false),
            Ray("SkillRays", width: 0.9f, isCopied: true),
        ];

    static Node Falling(string name, string sprite, float scale, double spin)
    {
        // The missile appears at 0.65 seconds and falls from a height of 6 during the last 0.35,
        // to land as the mark fills up.
        const double drop = Warning - 0.35;
        var (part, warn) = Marked(name, radius: 1);
        part.Picture("Missile", sprite, FightOrder.EnemyShot, scale: scale).Dormant();
        part.Joint("Impact")
            .Dormant()
            .Flash("FxDot", Magenta.Alpha(0.8f), 1.8f, 2, 0.25f)
            .Flash("FxRing", Pink, 1.4f, 2.6f, 0.28f)
            .Scatter("FxPuff", Pink.Light, 6, 0.7f, 1, 0.28f)
            .Scatter("FxShard", Magenta, 8, 0.34f, 1.6f, 0.28f);
        // Adds the missile's tracks to the warning clip. In the attack clip Body is on for just
        // the first 0.15 of 0.3 seconds, while the impact plays to the end.
        part.Animate(
            warn.Active("Missile", (0, false), (drop, true))
                .Move("Missile", (drop, 0, 6), (Warning, 0, 0.1, Ease.InQuad))
                .Alpha("Missile", (drop, 0), (drop + 0.12, 1))
                .Rotate("Missile", (drop, 0), (Warning, spin, Ease.Linear)),
            Clip.Once("ThrowSkill_Attack", 0.3).Active("Impact", (0, true)).Active("Body", (0, true), (0.15, false))
        );
        return part.Parent;
    }

    static Node Spikes()
    {
        const double seconds = 1.5;
        var (part, warn) = Marked("SkillSpikes", radius: 0.7f);
        part.Picture("Spike", "SkillSpike", FightOrder.Unit).Dormant().LocalPosition = new(0, -0.3f);
        part.Joint("Dust").Dormant().Scatter("FxShard", Magenta, 5, 0.25f, 1.1f, 0.35f);
        // The spike shoots up past its height, to 1.3 at 0.08 seconds, and settles at 0.2. Body
        // goes off at 1.3 seconds, just as the spike starts to sink, so a shrinking spike does not
        // hurt.
        part.Animate(
            warn,
            Clip.Once("ThrowSkill_Attack", seconds)
                .Active("Spike", (0, true))
                .Active("Dust", (0, true))
                .Active("Body", (0, true), (seconds - 0.2, false))
                .Scale(
                    "Spike",
                    (0, 0.7, 0),
                    (0.08, 0.9, 1.3, Ease.OutQuad),
                    (0.2, 1),
                    (seconds - 0.2, 1),
                    (seconds, 0.7, 0)
                )
        );
        return part.Parent;
    }

    /// <summary>An item's hidden original, and its first clip: a circle that fills up.</summary>
    static (Node Part, Clip Warn) Marked(string name, float radius)
    {
        var part = Item(name).Joint("Part").Dormant();
        // A mark of radius 1 hurts within 0.65, and one of 0.7 within 0.35. The radius has to be
        // larger than Grace.
        part.Joint("Body").Hurting<CircleCollider>().Radius = radius - Grace;
        var mark = part.Joint("Mark").Dormant();
        // Fill and Rim have the same scale, so the circle meets its rim exactly when Fill reaches
        // 1, at the end of the warning.
        mark.Picture("Fill", "WarnFill", FightOrder.Telegraph, scale: radius);
        mark.Picture("Rim", "WarnCircle", FightOrder.Telegraph + 1, scale: radius);
        // Ends by starting ThrowSkill_Attack, which the caller has to supply in the same Animate
        // call.
        var warn = Clip.Once("ThrowSkill_Born", Warning)
            .Active("Mark", (0, true))
            .Scale("Mark", (0, 0.5), (0.15, 1, Ease.OutBack))
            .Scale("Mark/Fill", (0, 0), (Warning, 1, Ease.Linear))
            .Then("ThrowSkill_Attack");
        return (part, warn);
    }

    static Node Ray(string name, float width, bool isCopied)
    {
        var part = Item(name).Joint("Ray");
        // A copied ray starts hidden, as an original for others; a single one is active from the
        // start.
        part.SetActive(!isCopied);
        // Grace comes off both sides: 1.3 leaves 0.6, and 0.9 leaves 0.2. The floor of 0.1 keeps a
        // collider for widths under 0.8.
        part.Joint("Body").Hurting<BoxCollider>().Size = new(MathF.Max(width - 2 * Grace, 0.1f), RayLength);
        var mark = part.Joint("Mark").Dormant();
        Strip(mark, "Lane", "WarnRay", FightOrder.Telegraph, 1.2f * width);
        Strip(mark, "Fill", "WarnRay", FightOrder.Telegraph + 1, 1.2f * width);
        Strip(part, "Beam", "SkillRay", FightOrder.Hero - 1, 1.2f * width).Dormant();
        // Warns for 1 second, burns for 0.5 and fades in 0.2. The beam's 11 keys swing between 0.9
        // and 1.1 every 0.05 seconds and end on 0.9, where the last clip takes over, so its width
        // does not jump.
        part.Animate(
            Clip.Once("RaySkill_Born", Warning)
                .Active("Mark", (0, true))
                .Scale("Mark", (0, 0, 1), (0.15, 1, 1, Ease.OutQuad))
                .Scale("Mark/Fill", (0, 0, 1), (Warning, 1, 1, Ease.Linear))
                .Then("RaySkill_Idel"),
            Clip.Once("RaySkill_Idel", 0.5)
                .Active("Beam", (0, true))
                .Scale(
                    "Beam",
                    [.. Enumerable.Range(0, 11).Select(Keyframe (i) => (i * 0.05, i % 2 == 0 ? 0.9 : 1.1, 1))]
                )
                .Then("RaySkill_Dead"),
            Clip.Once("RaySkill_Dead", 0.2)
                .Active("Beam", (0, true))
                .Active("Body", (0, false))
                .Scale("Beam", (0, 0.9, 1), (0.2, 0, 1, Ease.OutQuad))
        );
        return part.Parent;
    }

    static Node Strip(Node parent, string name, string sprite, int order, float width)
    {
        var strip = parent.Picture(name, sprite, order);
        // Uses scale as size, so the lane, its fill and the beam share the collider's RayLength if
        // their sprites measure one unit.
        strip.LocalScale = new(width, RayLength);
        return strip;
    }

    static Node Item(string name) => new Node(name).AddComponent<AISkillActiveItemUI>().Node;
}
