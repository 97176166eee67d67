/*
 * Builds one node for each placement figure, choosing the builder by the figure's name. Each
 * builder makes a UnitRig, adds the dust and the burst, and animates it with an idle, a birth and
 * a death; turrets also shoot.
 */
namespace Ironvale.Content;

/// <summary>The tree, the mine and the turrets.</summary>
sealed class PlacementTemplates : Pigments
{
    /// <summary>
    /// Dead bursts 0.33 seconds before its end, so at 0.35 the swelling lasts only 0.02 seconds.
    /// </summary>
    const double DeathSeconds = 0.35;

    /// <summary>
    /// A name other than Tree or Mine becomes a turret, so a new kind of placement needs its own
    /// case here.
    /// </summary>
    [Template]
    static IEnumerable<Node> Placements() =>
        PlacementArt.Figures.Select(figure =>
            figure.Name switch
            {
                "Tree" => Tree(figure),
                "Mine" => Mine(figure),
                _ => Turret(figure),
            }
        );

    static Node Tree(Figure figure)
    {
        var rig = new UnitRig<PlacementEntityUI>(figure.Name, figure.Size, FightLayers.Monster, radius: 0.7f);
        rig.AddBirthAndDeath(Moss, "FxDrop");
        var clips = new UnitClips(figure.Size);
        // Sway makes a clip named Idle, so it takes the place of clips.Idle() here.
        return rig.Animate(figure.Name, clips.Sway(), clips.Born(), clips.Dead(DeathSeconds));
    }

    static Node Mine(Figure figure)
    {
        var rig = new UnitRig<PlacementEntityUI>(
            figure.Name,
            figure.Size,
            FightLayers.Placement,
            radius: 0.3f,
            FightOrder.Drop
        );
        rig.AddBirthAndDeath(Steel, "FxShard");
        var clips = new UnitClips(figure.Size);
        return rig.Animate(figure.Name, clips.Idle(), clips.Born(), clips.Dead(DeathSeconds));
    }

    static Node Turret(Figure figure)
    {
        var rig = new UnitRig<PlacementEntityUI>(figure.Name, figure.Size, FightLayers.Placement, radius: 0.4f);
        rig.AddBirthAndDeath(Sky, "FxShard");
        // The joint hangs from the model and not from the root, so the recoil in Shoot does not
        // shift it. Parts lists it under its name.
        rig.Parts.Add("LaunchPoint", rig.Model.Joint("LaunchPoint", y: 0.6f * figure.Size));
        var clips = new UnitClips(figure.Size);
        return rig.Animate(figure.Name, clips.Idle(), clips.Born(), clips.Shoot(), clips.Dead(DeathSeconds));
    }
}
