/*
 * Builds the node trees of monsters' bullets, shields, path shots and dash warnings. The
 * [Template] methods return them: Dashes goes through Chevrons, and Paths through Path, whose
 * points come from Straight or Weave. Arm and Path make a node hurt by calling Hurting, then size
 * the collider that it returns. Clips find what they move by name, so a child's name must change
 * together with its name in the clip.
 */
namespace Ironvale.Content;

/// <summary>What monsters carry or send out: arms of bullets, shields, shots on paths, and the warning of a dash.</summary>
sealed class SkillTemplates : Pigments
{
    [Template]
    static Node[] Dashes() => [Chevrons("WarnDash", from: 1, to: 5, size: 0.95f), Chevrons("WarnCharge", 2, 8, 1.3f)];

    [Template]
    static Node[] Paths() =>
        [
            // Three boulders roll apart, with room to stand between them.
            Path("SkillLandslide", "EnemyRock", 0.35f, 2.4f, [.. new[] { -26f, 0, 26 }.Select(Straight)]),
            // Two streams cross and cross again.
            Path("SkillFeathers", "EnemyFeather", 0.18f, 2.8f, Weave(1), Weave(-1)),
        ];

    /// <summary>Each bullet shows faintly for a moment before it can hurt.</summary>
    [Template]
    static Node Arm()
    {
        var root = new Node("SkillArm").Dormant();
        var item = root.AddComponent<BulletWindingSkillUI>().item = root.Joint("Bullet").Dormant();
        item.Picture("Model", "EnemyOrb", FightOrder.EnemyShot, scale: 1.15f);
        item.Joint("Body").Hurting<CircleCollider>().Radius = 0.2f;
        // The body goes live at 0.6, just as the picture reaches full alpha; its growth runs on
        // until 0.7.
        item.Animate(
            Clip.Once("Appear", 0.7)
                .Scale("Model", (0, 0), (0.2, 0.7), (0.55, 0.7), (0.7, 1, Ease.OutBack))
                .Alpha("Model", (0.55, 0.45), (0.6, 1))
                .Active("Body", (0, false), (0.6, true))
        );
        return root;
    }

    [Template]
    static Node Shields()
    {
        var root = new Node("SkillShields").Dormant();
        var item = root.AddComponent<RotateShieldUI>().ShieldItem = root.Joint("Shield").Dormant();
        item.Layer = FightLayers.Shield;
        item.AddComponent<CapsuleCollider>().Size = new(1.2f, 0.6f);
        item.AddComponent<TriggerHandler2D>();
        item.Picture("Model", "SkillShield", FightOrder.Unit + 1);
        item.Animate(Clip.Once("Appear", 0.3).Scale("Model", (0, 0), (0.3, 1, Ease.OutBack)));
        return root;
    }

    /// <summary>A lane of arrows that light up one after another, along +y.</summary>
    static Node Chevrons(string name, float from, float to, float size)
    {
        var root = new Node(name);
        var clip = Clip.Once("Warn", 0.6);
        // One arrow stands at the start, plus one for each whole step that fits: for WarnCharge, 6
        // / 1.3 is cut to 4, so five arrows stand from 2 to 7.2, short of 8.
        var count = 1 + (int)((to - from) / size);
        for (var i = 0; i < count; i++)
        {
            // The starts share the first 0.3 s: of five arrows, the last begins at 0.24 and is
            // full at 0.39, within the clip's 0.6.
            var (arrow, start) = ($"Arrow{i}", 0.3 * i / count);
            root.Picture(arrow, "WarnArrow", FightOrder.Telegraph, scale: size).LocalPosition = new(0, from + i * size);
            clip.Scale(arrow, (start, 0), (start + 0.15, 1, Ease.OutBack));
        }
        root.Animate(clip);
        return root;
    }

    static Node Path(string name, string sprite, float radius, float seconds, params Vector2[][] routes)
    {
        var root = new Node(name);
        var group = root.Joint("Group").Dormant();
        foreach (var route in routes)
        {
            var shot = group.Joint("Shot", x: 1);
            shot.Hurting<CircleCollider>().Radius = radius;
            var path = shot.AddComponent<PathAnimation>();
            (path.Points, path.Seconds) = (route, seconds);
            // A quarter turn clockwise brings the picture's +y round to +x, the way the routes
            // lead.
            shot.Picture("Model", sprite, FightOrder.EnemyShot, scale: 1.15f).LocalRotation = -90;
            // The keys stay in order only if a flight lasts longer than 0.35 s; a boulder's 2.4 s
            // has it shrink from 2.25 on.
            var clip = Clip.Once("Fly", seconds)
                .Scale("Model", (0, 0.3), (0.2, 1, Ease.OutBack), (seconds - 0.15, 1), (seconds, 0.2));
            shot.Animate(sprite == "EnemyRock" ? clip.Spin("Model", -900) : clip);
        }
        return root;
    }

    static Vector2[] Straight(float degrees) => [new Vector2(12, 0).Rotated(degrees)];

    /// <summary>
    /// Sides 1 and -1 mirror each other, so the two routes meet where y is 0, at x = 5.5 and 10.5.
    /// </summary>
    static Vector2[] Weave(float side) =>
        [new(3, 1.7f * side), new(5.5f, 0), new(8, -1.7f * side), new(10.5f, 0), new(13, 1.7f * side)];
}

/// <summary>Makes a node of a skill's template one that hurts the hero.</summary>
static class HurtingParts
{
    public static TCollider Hurting<TCollider>(this Node node)
        where TCollider : Collider
    {
        node.Layer = FightLayers.MonsterAttack;
        node.AddComponent<TriggerHandler2D>();
        return node.AddComponent<TCollider>();
    }
}
