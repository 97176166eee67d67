/*
 * Builds two nodes for each hero name: a fighter on a UnitRig, and a single-image figure for the
 * hall. Fighter adds a shade, a ring, six groups of weapon seats and a trail to the rig, then
 * animates it with clips that find their nodes by path. SeatGroup turns one row of Seats into
 * joints round the hero. HallFigure shares only the name with the fighter and has a clip of its
 * own.
 */
namespace Ironvale.Content;

/// <summary>Each hero as it fights, and as it stands in the hall.</summary>
sealed class HeroTemplates : Pigments
{
    /// <summary>The side of a hall figure at scale 1, in pixels.</summary>
    const float HallSize = 160;

    /// <summary>Where one to six weapons sit, in degrees counter-clockwise from the right. None covers the face.</summary>
    static readonly float[][] Seats =
    [
        [-35],
        [-15, 195],
        [10, 170, 270],
        [-35, 215, 30, 150],
        [-20, 200, 35, 145, 270],
        [-5, 185, 45, 135, -55, 235],
    ];

    /// <summary>
    /// Counts from 1 with two digits, so the first is Role01, the name that the fighters' clips
    /// carry.
    /// </summary>
    static IEnumerable<string> Names => Enumerable.Range(1, HeroArt.Heroes.Length).Select(number => $"Role{number:00}");

    [Template]
    static IEnumerable<Node> Fighters() => Names.Select(Fighter);

    [Template]
    static IEnumerable<Node> HallFigures() => Names.Select(HallFigure);

    static Node Fighter(string name)
    {
        var rig = new UnitRig<RoleEntityUI>(name, HeroArt.Size, FightLayers.Hero, radius: 0.45f, FightOrder.Hero);
        rig.Node.AddComponent<Body>();
        rig.Node.Picture("Shade", "HeroShade", FightOrder.HeroShade, scale: 1.85f);
        rig.Node.Picture("Ring", "HeroRing", FightOrder.HeroRing);
        rig.AddBirthAndDeath(Silver, "FxShard");

        var view = rig.View;
        // A group's index is its number of weapons less one: groups[2] has the three seats at 10,
        // 170 and 270 degrees and goes to 武器插槽组3. Seats must keep its rows in that order.
        var groups = Seats.Select(angles => SeatGroup(rig.Node, angles)).ToArray();
        (view.武器插槽组1, view.武器插槽组2, view.武器插槽组3) = (groups[0], groups[1], groups[2]);
        (view.武器插槽组4, view.武器插槽组5, view.武器插槽组6) = (groups[3], groups[4], groups[5]);

        view.MoveEffect = rig.Model.Joint("MoveEffect", y: 0.1f);
        view.MoveEffect.Joint("Trail")
            .Dormant()
            .Emit(
                "FxPuff",
                Paper.Alpha(0.7f),
                Paper.Alpha(0.3f),
                e =>
                {
                    (e.Rate, e.WorldSpace, e.SortingOrder, e.Area) = (12, true, FightOrder.Drop, new(0.4f, 0.1f));
                    (e.Size, e.EndScale, e.Speed, e.Lifetime, e.Rotation) = (
                        (0.35f, 0.5f),
                        0.1f,
                        0.3f,
                        0.4f,
                        (0f, 360f)
                    );
                }
            );

        // Every hero's clips go by the first one's name.
        var clips = new UnitClips(HeroArt.Size);
        // The trail's path starts at the model, so it must match the joints MoveEffect and Trail
        // made above.
        return rig.Animate(
            "Role01",
            clips.Idle(),
            clips.Move().Active("MoveEffect/Trail", (0, true)),
            clips.Dead(0.45)
        );
    }

    static Node SeatGroup(Node hero, float[] angles)
    {
        var group = hero.Joint($"武器插槽组{angles.Length}");

        // The ring widens as it fills, so that the hero still shows among six weapons.
        float radius = 0.75f + 0.085f * angles.Length;
        // Slots are numbered from 1. A lone weapon sits 0.75 + 0.085 = 0.835 from the middle, and
        // six sit at 1.26.
        foreach (var (index, angle) in angles.Index())
            group.Joint($"Slot{index + 1}").LocalPosition = Vector2.UnitX.Rotated(angle) * radius;
        return group;
    }

    static Node HallFigure(string name)
    {
        var root = new RectNode(name + "_UI") { SizeDelta = new(HallSize) };
        var sprite = Sprites.Get(name + "_Large");
        var body = new RectNode("Body", root) { SizeDelta = new(HallSize), Pivot = sprite.Pivot };
        // Makes up for a pivot away from the middle, about which the body scales and turns: a
        // pivot of (0.5, 0.1) moves it by (0, -64).
        body.AnchoredPosition = (sprite.Pivot - new Vector2(0.5f)) * HallSize;
        var image = body.AddComponent<Image>();
        (image.Sprite, image.RaycastTarget) = (sprite, false);
        var idle = Clip.Loop("Idle", 2.8)
            .Scale("Body", (0, 1), (0.7, 1.025, 0.97), (1.4, 1), (2.1, 1.025, 0.97), (2.8, 1))
            .Rotate("Body", (0, 0), (0.7, 1.2), (2.1, -1.2), (2.8, 0));
        // Keeps the figure breathing while the game's time is slowed or stopped.
        root.Animate(idle).UnscaledTime = true;
        return root;
    }
}
