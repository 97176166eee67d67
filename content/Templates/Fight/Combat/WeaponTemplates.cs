namespace Ironvale.Content;

/// <summary>
/// A template for every weapon's row. Code aims and moves the root; the clips swing a joint below it, and the muzzle
/// and the hurting edge stay clear of that joint, so that the look of an attack never changes what it hits.
/// </summary>
sealed class WeaponTemplates : Pigments
{
    /// <summary>From the grip to the tip, and the colour of the arc that it leaves.</summary>
    static readonly Dictionary<string, (float Reach, Paint Arc)> Blades = new()
    {
        ["WeaponSword"] = (1.1f, White),
        ["WeaponAxe"] = (1, Paper),
        ["WeaponKatana"] = (1.2f, Ice),
        ["WeaponHammer"] = (1, Gold),
        ["WeaponScythe"] = (1.4f, Teal.Light),
        ["WeaponWrench"] = (0.9f, Silver),
        ["WeaponPickaxe"] = (0.9f, Paper),
        ["WeaponDagger"] = (0.75f, Ice),
        ["WeaponSpear"] = (1.3f, White),
        ["WeaponGauntlet"] = (0.6f, Gold),
    };

    /// <summary>From the grip to the muzzle, how hard it kicks, and the length of its clip.</summary>
    static readonly Dictionary<string, (float Reach, float Kick, float Seconds)> Guns = new()
    {
        ["WeaponPistol"] = (0.75f, 1, 0.2f),
        ["WeaponBlunderbuss"] = (0.9f, 1.6f, 0.3f),
        ["WeaponGatling"] = (0.95f, 0.4f, 0.1f),
        ["WeaponCrossbow"] = (0.8f, 0.7f, 0.2f),
        ["WeaponCannon"] = (0.85f, 1.9f, 0.3f),
        ["WeaponFireStaff"] = (1, -0.8f, 0.2f),
        ["WeaponStormRod"] = (1, -0.8f, 0.2f),
        ["WeaponLantern"] = (0.75f, -0.8f, 0.2f),
        ["WeaponSyringe"] = (0.9f, 0.6f, 0.2f),
        ["WeaponHorn"] = (0.8f, 1, 0.3f),
    };

    [Template]
    static IEnumerable<Node> Weapons() => Design.Config.WeaponRes.DistinctBy(row => row.prefab).Select(Weapon);

    static Node Weapon(WeaponResDefine row)
    {
        var root = new Node(row.prefab);
        root.AddComponent<WeaponUI>().OutlineColors = [.. Enum.GetValues<Quality>().Select(OutlineOf)];
        var swing = root.Joint(WeaponClips.Swing);
        swing.AddComponent<SortingGroup>().SortingOrder = FightOrder.Weapon;
        var muzzle = root.Joint("Muzzle");
        var parts = root.AddComponent<ReferenceCollector>()
            .Add("Muzzle", muzzle)
            .Add("Outline", swing.Picture("Outline", row.prefab + "_Outline", order: -1))
            .Add("Model", swing.Picture("Model", row.prefab));

        List<Clip> clips = [WeaponClips.Idle()];
        if (Blades.TryGetValue(row.prefab, out var blade))
            clips.AddRange(Melee(root, row, blade.Reach, blade.Arc));
        else if (Guns.TryGetValue(row.prefab, out var gun))
        {
            muzzle.LocalPosition = new(0, gun.Reach);
            clips.Add(WeaponClips.Recoil(gun.Kick, gun.Seconds));
        }
        else
        {
            var hand = swing.Picture("Hand", "Hand");
            hand.GetComponent<SpriteRenderer>().Enabled = false;
            parts.Add("Hand", hand);
            clips.Add(WeaponClips.Throw());
        }
        root.Animate(row.AnimNamePrefix + "_Anim_", [.. clips]);
        return root;
    }

    static IEnumerable<Clip> Melee(Node root, WeaponResDefine row, float reach, Paint arc)
    {
        var unseen = arc.Alpha(0).ToColor();
        var edge = root.Joint(WeaponClips.Edge);
        edge.Layer = FightLayers.Melee;
        edge.AddComponent<CapsuleCollider>().Enabled = false;
        edge.AddComponent<TriggerHandler2D>();
        edge.GetComponent<CapsuleCollider>().Size = new(0.8f, 2.2f * reach + 0.2f);

        if (row.attackType.Contains(WeaponAttackType.Slash))
        {
            var picture = root.Joint(WeaponClips.Arc, y: -WeaponClips.SlashRadius * reach)
                .Picture("Picture", "FxSlash", FightOrder.Weapon - 1, unseen, scale: 1.25f * reach);
            picture.LocalPosition = new(0, 0.35f * reach);
            yield return WeaponClips.Slash(row, reach);
        }
        if (row.attackType.Contains(WeaponAttackType.Thorn))
        {
            var streak = root.Picture(WeaponClips.Streak, "FxThrust", FightOrder.Weapon - 1, unseen);
            (streak.LocalScale, streak.LocalPosition) = (new(2, 0.9f + 0.5f * reach), new(0, -0.3f * reach));
            yield return WeaponClips.Thrust(row, reach);
        }
    }

    // A common weapon has none, so that a better one stands out.
    static Color OutlineOf(Quality quality) =>
        quality == Quality.White ? Color.Clear : Theme.PaintOf(quality).ToColor();
}
