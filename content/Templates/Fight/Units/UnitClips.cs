/*
 * Makes the clips that units play, as keyframes on the nodes that UnitRig names. The gait chooses
 * between breathing and hovering at rest, and among hop, steps and hover on the move. Squash and
 * Give set how far a body deforms, so one set of keys serves small and large figures. Clips that
 * loop end on the values they start with, or they would jump at the seam.
 */
namespace Ironvale.Content;

/// <summary>How a unit gets about.</summary>
enum Gait
{
    Walk,
    Hop,
    Scuttle,
    Stomp,
    Fly,
}

/// <summary>The clips that units share, for a figure of a size that faces +x. The cast lists their lengths.</summary>
sealed class UnitClips(float size, Gait gait = Gait.Walk, bool hasWings = false)
{
    /// <summary>
    /// Clip paths start at the model, so these names must match the joints in UnitRig. Shadow, Dust
    /// and Burst stand beside Figure, and so stay put when a clip moves Root.
    /// </summary>
    public const string Root = "Figure/Root";
    public const string Shadow = "Shadow";
    public const string Dust = "Dust";
    public const string Burst = "Burst";
    /// <summary>
    /// Only the last part of a path: the wings hang below Root and move with the body.
    /// </summary>
    public const string Wings = "Wings";

    /// <summary>The big ones deform less, or they would look like jelly.</summary>
    double Give => size > 2.5f ? 0.55 : 1;

    /// <summary>
    /// A negative share stretches: at full Give, -0.3 makes the body 0.7 wide and 1.3 high while it
    /// is in the air, and 0.2 flattens it as it lands.
    /// </summary>
    public Clip Born() =>
        Clip.Once("Born", 0.4)
            .Scale(Root, (0, 0.1, 0.1), Squash(0.16, -0.3, Ease.OutQuad), Squash(0.28, 0.2), (0.4, 1))
            .Move(Root, (0, 0), (0.15, 0, 0.3, Ease.OutQuad), (0.28, 0, 0, Ease.InQuad))
            .Scale(Shadow, (0, 0), (0.25, 1))
            .Active(Dust, (0, true));

    /// <summary>
    /// The seconds given to Flapping must equal the length of the clip it extends: 0.8 for Hover,
    /// 1.2 for Breathe.
    /// </summary>
    public Clip Idle() => Flapping(gait == Gait.Fly ? Hover("Idle", lean: 0) : Breathe(), gait == Gait.Fly ? 0.8 : 1.2);

    /// <summary>
    /// Only a flyer's wings flap on the move. Walk falls to the last case.
    /// </summary>
    public Clip Move() =>
        gait switch
        {
            Gait.Hop => Hop(0.5),
            Gait.Scuttle => Steps(0.28, rock: 3, lift: 0.04, squash: 0.04),
            Gait.Stomp => Steps(0.85, rock: 4, lift: 0.12, squash: 0.09),
            Gait.Fly => Flapping(Hover("Move", lean: -9), 0.8),
            _ => Steps(0.48, rock: 7, lift: 0.13, squash: 0.08),
        };

    /// <summary>Rears back, and bites on frame 5.</summary>
    public Clip Attack() =>
        Clip.Once("Attack", 0.5)
            .Move(Root, (0, 0), (0.09, -0.16, 0), (0.17, 0.42, 0.05, Ease.OutQuad), (0.45, 0))
            .Rotate(Root, (0, 0), (0.09, 12 * Give), (0.17, -18 * Give), (0.45, 0))
            .Scale(Root, (0, 1), Squash(0.09, -0.14), Squash(0.17, 0.2), (0.45, 1));

    /// <summary>Crouches and trembles.</summary>
    public Clip WindUp() =>
        Clip.Once("Xuli", 0.6)
            .Scale(Root, (0, 1), Squash(0.5, 0.26, Ease.OutQuad))
            .Rotate(Root, (0, 0), (0.5, 9 * Give))
            .Move(
                Root,
                [.. Enumerable.Range(0, 13).Select(Keyframe (i) => (i * 0.05, -0.015 * i + (i % 2) * 0.008 * i, 0))]
            );

    /// <summary>Springs up, and casts as it comes down on frame 6.</summary>
    public Clip Cast() =>
        Clip.Once("Skillattack", 0.6)
            .Move(Root, (0, 0), (0.11, 0, 0.3, Ease.OutQuad), (0.2, 0.1, 0, Ease.InQuad), (0.55, 0))
            .Rotate(Root, (0, 0), (0.11, 6 * Give), (0.2, -10 * Give), (0.55, 0))
            .Scale(Root, Squash(0, 0.12), Squash(0.11, -0.22), Squash(0.22, 0.26), Squash(0.38, -0.06), (0.55, 1));

    /// <summary>Recoils as the shot leaves on frame 3.</summary>
    public Clip Shoot() =>
        Clip.Once("Attack", 0.3).Scale(Root, (0, 1), Squash(0.08, -0.12), Squash(0.13, 0.18), (0.3, 1));

    /// <summary>Swells and bursts. The burst lasts a third of a second, and ends with the clip.</summary>
    public Clip Dead(double seconds)
    {
        // The moment of the burst: 0.12 for a clip of 0.45 seconds. The length must be more than
        // 0.33, or this key would not come after the one at 0.
        double pop = seconds - 0.33;
        return Clip.Once("Dead", seconds)
            .Scale(Root, (0, 1), (pop, 1.25, 1.1, Ease.OutQuad), (pop + 0.08, 0, Ease.InQuad))
            .Rotate(Root, (0, 0), (pop + 0.08, 35 * Give))
            .Scale(Shadow, (pop, 1), (pop + 0.08, 0))
            .Active(Burst, (0, false), (pop, true));
    }

    /// <summary>
    /// Takes the name Idle, so a unit should be given either this or Idle().
    /// </summary>
    public Clip Sway() =>
        Clip.Loop("Idle", 2.6)
            .Rotate(Root, (0, -1.5), (1.3, 1.5), (2.6, -1.5))
            .Scale(Root, (0, 1), Squash(1.3, 0.015), (2.6, 1));

    Clip Breathe() => Clip.Loop("Idle", 1.2).Scale(Root, (0, 1), Squash(0.6, 0.05), (1.2, 1));

    /// <summary>
    /// The single rotation key holds the lean throughout. The shadow shrinks as the body rises and
    /// is smallest at 0.4, the top of the bob.
    /// </summary>
    Clip Hover(string state, double lean) =>
        Clip.Loop(state, 0.8)
            .Move(Root, (0, 0, 0.12), (0.4, 0, 0.3), (0.8, 0, 0.12))
            .Rotate(Root, (0, lean * Give))
            .Scale(Shadow, (0, 0.85), (0.4, 0.7), (0.8, 0.85));

    /// <summary>
    /// Keys are shares of the length, so the hop keeps its shape at any speed. With t = 0.5 it
    /// leaves the ground at 0.075, peaks at 0.25 and lands at 0.425.
    /// </summary>
    Clip Hop(double t) =>
        Clip.Loop("Move", t)
            .Move(Root, (0, 0), (t * 0.15, 0), (t * 0.5, 0, 0.26, Ease.OutQuad), (t * 0.85, 0, 0, Ease.InQuad))
            .Scale(Root, Squash(0, 0.18), Squash(t * 0.3, -0.14), Squash(t * 0.8, -0.04), Squash(t, 0.18))
            .Scale(Shadow, (0, 1.05), (t * 0.5, 0.8), (t, 1.05));

    /// <summary>Two steps, rocking from one foot to the other.</summary>
    Clip Steps(double t, double rock, double lift, double squash) =>
        Clip.Loop("Move", t)
            .Rotate(Root, (0, -2 - rock), (t / 2, -2 + rock), (t, -2 - rock))
            .Move(
                Root,
                (0, 0),
                (t / 4, 0, lift, Ease.OutQuad),
                (t / 2, 0, 0, Ease.InQuad),
                (t * 3 / 4, 0, lift, Ease.OutQuad),
                (t, 0, 0, Ease.InQuad)
            )
            .Scale(
                Root,
                Squash(0, squash),
                Squash(t / 4, -squash),
                Squash(t / 2, squash),
                Squash(t * 3 / 4, -squash),
                Squash(t, squash)
            );

    /// <summary>
    /// Adds the wing beats to the clip it is given, or hands the clip back as it was when there are
    /// no wings.
    /// </summary>
    Clip Flapping(Clip clip, double seconds)
    {
        // Big figures beat once in a loop, small ones three times.
        int beats = size > 2.5f ? 1 : 3;
        // Two keys to a beat and one to close: three beats in 0.8 seconds give seven keys about
        // 0.133 apart. Even keys are open at 1.05 and odd ones folded to 0.5, so the loop starts
        // and ends open.
        var keys = Enumerable
            .Range(0, 2 * beats + 1)
            .Select(Keyframe (i) => (seconds * i / (2 * beats), 1, i % 2 == 0 ? 1.05 : 0.5));
        return hasWings ? clip.Scale($"{Root}/{Wings}", [.. keys]) : clip;
    }

    /// <summary>Wider and lower by that share; a negative one stretches.</summary>
    Keyframe Squash(double time, double share, Ease ease = Ease.InOutSine) =>
        (time, 1 + share * Give, 1 - share * Give, ease);
}
