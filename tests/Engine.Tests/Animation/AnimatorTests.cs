/*
 * Tests the animator on a small model: a node "Model" with one child, "Body", that the clips move,
 * scale and switch off. The constructor builds it anew for each test, with a looping Idle as
 * default state, an Attack that chains back to Idle, and a Dead that stays at its end. A test
 * picks a state by trigger or by Play, lets the headless host run frames, and compares the body
 * with its rest pose. Expected values follow from that pose: moves are added to position (1, 2)
 * and scales multiply the scale of 2.
 */
namespace Ironvale.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    static readonly Vector2 RestPosition = new(1, 2);

    readonly HeadlessHost host = new();
    readonly Node model = new("Model");
    readonly Node body = new("Body");
    readonly Animator animator;

    public AnimatorTests()
    {
        body.SetParent(model);
        (body.LocalPosition, body.LocalScale) = (RestPosition, new Vector2(2));
        // The first clip is the state that plays from the start. The prefix goes before the clip
        // names, so Attack is reported as Slime_Attack, while Play takes either form.
        animator = model.Animate(
            "Slime_",
            Clip.Loop("Idle", 1).Scale("Body", (0, 1), (0.5, 2, 0.5), (1, 1)).Event(0.5, "Breath"),
            Clip.Once("Attack", 0.5)
                .Move("Body", (0, 0, 0), (0.5, 4, 0, Ease.Linear))
                .Event(0.5, "Strike")
                .Then("Idle"),
            Clip.Once("Dead", 0.5).Move("Body", (0, 0), (0.5, 0, -1)).Active("Body", (0, true), (0.4, false))
        );
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Stands for a drawn component: it has what the tint, alpha, sprite and fill tracks write to,
    /// starting from opaque white, no sprite and no fill.
    /// </summary>
    sealed class Picture : NodeComponent, ITinted, ISpriteHolder, IFillable
    {
        public Color Color { get; set; } = new(1, 1, 1, 1);
        public Sprite Sprite { get; set; }
        public float FillAmount { get; set; }
    }

    [Fact]
    public void A_trigger_switches_at_once_from_any_state_and_restarts_the_playing_one()
    {
        host.Run(0.5f);
        // Half way through the one-second loop the scale key is 2, and 2 times the rest scale of 2
        // is 4.
        Assert.Equal(4, body.LocalScale.X, 0.05f);

        animator.SetTrigger("Attack");
        // No frame has run since the trigger, so the switch itself must have undone Idle's
        // scaling.
        Assert.Equal(
            ("Slime_Attack", 0f, new Vector2(2)),
            (animator.Current.Name, animator.NormalizedTime, body.LocalScale)
        );
        host.Run(0.25f);
        // After 0.25 of 0.5 seconds the linear move has covered 2 of its 4 units; with the rest
        // position's 1 that makes 3.
        Assert.Equal(3, body.LocalPosition.X, 0.15f);

        animator.SetTrigger("Attack");
        Assert.Equal((0f, RestPosition), (animator.NormalizedTime, body.LocalPosition));

        // A trigger that matches no clip leaves the playing state alone.
        animator.SetTrigger("Unknown");
        Assert.True(animator.IsPlaying("Attack"));
    }

    [Fact]
    public void A_one_shot_state_holds_its_last_frame_while_its_time_runs_on()
    {
        animator.Play("Slime_Dead");
        host.Run(2);
        // Two seconds are four lengths of the half-second clip: the time is not clamped at 1,
        // though the pose stays at the last key, (1, 2) plus (0, -1).
        Assert.Equal(4, animator.NormalizedTime, 0.05f);
        Assert.Equal((new Vector2(1, 1), false), (body.LocalPosition, body.ActiveSelf));
    }

    [Fact]
    public void A_state_is_seen_at_its_end_before_it_chains()
    {
        // At this speed a single step runs past the end of Attack, which still has to be visible
        // for one frame before Idle takes over.
        animator.Speed = 100;
        animator.Play("Attack");
        host.Step(1);
        Assert.True(animator.IsPlaying("Attack") && animator.NormalizedTime >= 1);
        host.Step(1);
        Assert.True(animator.IsPlaying("Idle"));
    }

    [Fact]
    public void Pooling_puts_it_back_to_its_default_state_and_pose()
    {
        var pool = new Node("Pool");
        pool.SetActive(false);
        animator.Play("Dead");
        host.Run(1);

        model.SetParent(pool);
        // Played while in the inactive pool, this state must not survive the return to the scene.
        animator.Play("Dead");
        model.SetParent(null);

        Assert.True(animator.IsPlaying("Idle") && body.ActiveInHierarchy);
        Assert.Equal((0f, RestPosition), (animator.NormalizedTime, body.LocalPosition));
        host.Run(0.5f);
        Assert.Equal(0.5f, animator.NormalizedTime, 0.03f);
    }

    [Fact]
    public void A_copy_made_in_mid_motion_shares_the_clips_and_starts_from_rest()
    {
        animator.Play("Attack");
        host.Run(0.25f);
        var copy = Node.Instantiate(model);

        // The clip objects are shared, not cloned, so a change to one would show in both
        // animators.
        Assert.Same(animator.Clips[0], copy.GetComponent<Animator>().Clips[0]);
        Assert.Equal(RestPosition, copy.Find("Body").LocalPosition);
        Assert.NotEqual(RestPosition, body.LocalPosition);
    }

    [Fact]
    public void Events_come_once_a_cycle_however_long_the_frames()
    {
        var heard = new List<string>();
        animator.EventReached += heard.Add;
        animator.Speed = 3.2f / Clock.FixedDeltaTime;
        host.Step(1);
        // Idle's event lies at half of each cycle, so the count is the time plus a half, rounded
        // down: at 3.2 cycles it was passed at 0.5, 1.5 and 2.5, three times.
        Assert.Equal((int)(animator.NormalizedTime + 0.5f), heard.Count);

        heard.Clear();
        animator.Play("Attack");
        host.Step(1);
        // The event sits on the very end of a clip that the step overshoots many times over; it is
        // neither missed nor repeated.
        Assert.Equal(["Strike"], heard);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_pause_stops_it_unless_it_runs_on_unscaled_time(bool unscaled, float expected)
    {
        (animator.UnscaledTime, Clock.TimeScale) = (unscaled, 0);
        host.Run(1);
        Assert.Equal(expected, animator.NormalizedTime, 0.03f);
    }

    [Fact]
    public void Clips_reach_rectangles_and_pictures_and_give_them_back()
    {
        // The empty path in the clips below means the node that carries the animator.
        var card = new RectNode("Card") { AnchoredPosition = new Vector2(5, 5), SizeDelta = new Vector2(10, 10) };
        var picture = card.AddComponent<Picture>();
        Sprite[] frames = [new(), new()];
        var player = card.Animate(
            Clip.Rest(),
            Clip.Once("Open", 0.2)
                .Move("", (0.2, 0, 100))
                .Size("", (0, 0), (0.2, 30, 40))
                .Tint("", (0, new Color(1, 0, 0, 1)))
                .Alpha("", (0, 0), (0.2, 0.5))
                .Fill("", (0, 0), (0.2, 1))
                .Sprites("", frames)
        );

        player.Play("Open");
        // Play applies the first frame at once, before the host has made a step.
        Assert.Same(frames[0], picture.Sprite);
        host.Run(0.3f);
        // The move is added to the rest position, 5 + 100 = 105, but the size replaces the rest
        // size.
        Assert.Equal((new Vector2(5, 105), new Vector2(30, 40)), (card.AnchoredPosition, card.SizeDelta));
        // Tint and alpha share one colour: red comes from the first, the 0.5 from the second.
        Assert.Equal((new Color(1, 0, 0, 0.5f), 1f, frames[1]), (picture.Color, picture.FillAmount, picture.Sprite));

        player.Enabled = false;
        Assert.Equal((new Vector2(5, 5), new Vector2(10, 10)), (card.AnchoredPosition, card.SizeDelta));
        Assert.Equal((new Color(1, 1, 1, 1), 0f, null), (picture.Color, picture.FillAmount, picture.Sprite));
    }

    [Fact]
    public void Mistakes_in_clips_are_found_and_named()
    {
        Assert.Empty(animator.FindFaults());
        // Three mistakes in one clip: no node is called Tail, Body has nothing to tint, and no
        // clip is called Nowhere. The two seconds after it also pass the clip's end, so that the
        // broken chain is tried and must not raise an error.
        animator.Clips = [Clip.Once("Bad", 1).Spin("Tail").Alpha("Body", (0, 1)).Then("Nowhere").Build()];
        host.Run(2);

        Assert.Empty(host.Errors);
        Assert.Collection(
            animator.FindFaults(),
            fault => Assert.Contains("Nowhere", fault),
            fault => Assert.Contains("Tail", fault),
            fault => Assert.Contains("Alpha", fault)
        );
        // The key times run from 1 back to 0, which is refused as the track is added, before
        // Build.
        Assert.Throws<ArgumentException>(() => Clip.Once("Backwards", 1).Scale("", (1, 1), (0, 2)));
    }
}
