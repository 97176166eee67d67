/*
 * Plays tweens and sequences on a bare node in a headless engine and checks where the node ends up
 * and which callbacks ran. Each test starts its tweens, lets time pass with Step or Run on the
 * host, then compares the transform and the words that callbacks left in a shared list. Time
 * passes only in those calls, so values can be read at chosen moments. xUnit makes a new instance
 * for each test case, so engine, node and list start fresh.
 */
namespace Ironvale.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly Node node = new("Tweened");
    readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Builds the callback without running it, so a word is in the list only once a tween has
    /// called back.
    /// </summary>
    Action Say(string word) => () => heard.Add(word);

    /// <summary>
    /// Starting the tween moves nothing; the first step applies 5. The tween started inside that
    /// step's callback has to wait for the next step, so chained tweens of no time cannot loop
    /// within one frame.
    /// </summary>
    [Fact]
    public void A_tween_of_no_time_completes_at_the_next_update_even_in_a_pause()
    {
        Clock.TimeScale = 0;
        node.TweenLocalX(5, 0).OnComplete(() => node.TweenLocalX(9, 0).OnComplete(Say("second")));
        Assert.Equal(0, node.LocalPosition.X);
        host.Step(1);
        Assert.Equal(5, node.LocalPosition.X);
        Assert.Empty(heard);
        host.Step(1);
        Assert.Equal(["second"], heard);
    }

    [Fact]
    public void Tweens_and_sequences_whose_target_or_owner_is_gone_die_quietly()
    {
        // Three ties to the node: as target, as owner through For, and only through a tween inside
        // a sequence, which is still in its wait when the node goes. Neither OnComplete nor OnKill
        // may run.
        Tween[] tweens =
        [
            node.TweenScale(2, 1),
            Tween.Value(0, 1, 1, _ => { }).For(node),
            Tween.Sequence().Wait(0.5f).Append(node.TweenScale(2, 0.5f)).Call(Say("call")),
        ];
        foreach (var tween in tweens)
            tween.OnComplete(Say("complete")).OnKill(Say("kill"));
        host.Run(0.1f);
        node.Destroy();
        host.Run(2);

        Assert.DoesNotContain(tweens, tween => tween.IsRunning);
        Assert.Empty(heard);
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// At 2 s the tween is 1 s into its 2 s, so the ease gives 1 - 0.5 * 0.5 = 0.75 and X is 100 +
    /// 100 * 0.75 = 175. A start read before the delay would give 150.
    /// </summary>
    [Fact]
    public void The_start_is_read_after_the_delay_and_the_default_ease_is_quadratic_out()
    {
        node.TweenLocalX(200, 2).After(1);
        host.Run(0.5f);
        node.LocalPosition = new Vector2(100, 0);
        host.Run(1.5f);
        Assert.Equal(175, node.LocalPosition.X, 1f);
    }

    [Fact]
    public void Only_unscaled_tweens_go_on_in_a_pause()
    {
        Clock.TimeScale = 0;
        node.TweenLocalX(1, 0.1f);
        // Unscaled is set on the sequence alone and carries over to the tween in it.
        Tween.Sequence().Unscaled().Append(node.TweenLocalY(1, 0.1f));
        host.Run(1);
        Assert.Equal(new Vector2(0, 1), node.LocalPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sequence_plays_its_steps_in_order_whether_run_or_finished_now(bool finishNow)
    {
        // Join runs the scale beside the move, so this step lasts 0.3 s, the longer of the two,
        // and the call then sees both at their ends. The wait lasts until 1.0 s and the last move
        // until 1.1 s.
        var sequence = Tween
            .Sequence()
            .Append(node.TweenLocalX(10, 0.1f).OnComplete(Say("out")))
            .Join(node.TweenScale(3, 0.3f))
            .Call(() => heard.Add($"{node.LocalPosition.X} {node.LocalScale.X}"))
            .Wait(0.7f)
            .Append(node.TweenLocalX(-10, 0.1f))
            .OnComplete(Say("end"))
            .OnKill(Say("kill"));
        if (finishNow)
            sequence.Complete();
        else
        {
            host.Run(0.9f);
            Assert.Equal(10, node.LocalPosition.X);
            host.Run(0.3f);
        }
        // The sequence has ended by now, so neither call may add a second "end" or a "kill".
        sequence.Complete();
        sequence.Kill();

        Assert.Equal(["out", "10 3", "end"], heard);
        Assert.Equal(-10, node.LocalPosition.X);
    }

    [Fact]
    public void Killing_stops_a_tween_where_it_is_by_target_by_owner_or_from_inside()
    {
        var owner = new object();
        node.TweenLocalX(10, 1).OnKill(Say("target")).OnComplete(Say("complete"));
        Tween.Value(0, 1, 1, _ => { }).For(owner).OnKill(Say("owner"));
        // Declared on its own because the chain below passes the sequence's own Kill. The Y move
        // survives KillTweens on its target, since it belongs to the sequence: it reaches 4 at 0.8
        // s, and only then does the sequence kill itself.
        var sequence = Tween.Sequence();
        sequence.Append(node.TweenLocalY(4, 0.8f)).Call(sequence.Kill).Call(Say("too late")).OnKill(Say("inside"));
        host.Run(0.5f);
        float x = node.LocalPosition.X;
        node.KillTweens();
        Tween.KillAll(owner);
        host.Run(1);

        Assert.Equal(["target", "owner", "inside"], heard);
        Assert.Equal(new Vector2(x, 4), node.LocalPosition);
    }

    /// <summary>
    /// Loops counts all passes: out to 10 by 0.5 s and back to 0 by 1 s. The sequence's rounds last
    /// 0.005 s, so a frame may span several, and still exactly seven ticks must come.
    /// </summary>
    [Fact]
    public void Loops_repeat_and_a_yoyo_comes_back()
    {
        node.TweenLocalX(10, 0.5f).Loops(2, yoyo: true);
        Tween.Sequence().Wait(0.005f).Call(Say("tick")).Loops(7);
        host.Run(0.5f);
        Assert.Equal(10, node.LocalPosition.X, 0.1f);
        host.Run(0.6f);
        Assert.Equal((0f, 7), (node.LocalPosition.X, heard.Count));
    }

    [Fact]
    public void A_failure_is_logged_once_and_holds_nothing_else_up()
    {
        // The setter would throw at each update; one log entry for it shows that it is not called
        // again and again.
        Tween.Value(0, 1, 1, _ => throw new InvalidOperationException());
        Tween.Sequence().Call(() => throw new InvalidOperationException()).OnComplete(Say("end"));
        host.Run(0.5f);
        Assert.Equal(["end"], heard);
        Assert.Equal(2, host.Errors.Count);
    }

    /// <summary>
    /// The push of (5, 0) halfway must survive, so the move ends at (5, 1). The shake is then
    /// measured from that point: it must stray at least 30 but no more than its strength of 100,
    /// and come back.
    /// </summary>
    [Fact]
    public void A_relative_move_adds_to_others_and_a_shake_ends_where_it_began()
    {
        node.TweenMoveBy(new Vector2(0, 1), 0.25f);
        host.Run(0.1f);
        node.Position += new Vector2(5, 0);
        host.Run(0.2f);
        float farthest = 0;
        node.TweenShake(0.8f, 100, 50)
            .OnUpdate(() => farthest = MathF.Max(farthest, (node.Position - new Vector2(5, 1)).Length()));
        host.Run(1);

        Assert.InRange(farthest, 30, 100.1f);
        Assert.Equal(0, Vector2.Distance(new Vector2(5, 1), node.Position), 0.001f);
    }

    /// <summary>
    /// From the origin the straight path is 1 + 3 = 4 long, so in 4 s it passes the first point
    /// after 1 s. Equal time for each stretch would have it only halfway there.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_path_is_travelled_at_an_even_speed(bool curved)
    {
        var path = node.AddComponent<PathAnimation>();
        (path.Points, path.Seconds, path.Curved) = ([new(1, 0), new(1, 3)], 4, curved);
        path.Play(Say("arrived"));
        host.Run(1);
        Assert.Equal(0, Vector2.Distance(new Vector2(1, 0), node.LocalPosition), 0.15f);
        host.Run(3.1f);
        Assert.Equal(new Vector2(1, 3), node.LocalPosition);
        Assert.Equal(["arrived"], heard);
    }

    [Fact]
    public void A_paused_wiggle_leaves_its_node_at_rest()
    {
        var wiggle = node.AddComponent<TweenAnimation>();
        wiggle.Play();
        host.Run(1.7f);
        // A second Play on a running animation must not reset it, as the scale read straight after
        // shows.
        wiggle.Play();
        Assert.True(node.LocalScale.X > 1.05f);
        wiggle.Pause();
        host.Run(0.2f);
        Assert.Equal((Vector2.One, 0f), (node.LocalScale, node.LocalRotation));
    }

    /// <summary>
    /// Closing tags are there from the start, so each string is well formed. A sprite or a
    /// surrogate pair counts as one character, and a lone "&lt;" as plain text. Distinct drops the
    /// repeats from frames in which no character was added.
    /// </summary>
    [Fact]
    public void The_typewriter_never_cuts_a_tag_or_a_character()
    {
        Tween.Type("a<color=#f00>金</color><sprite name=Coin>😀<", 1, heard.Add);
        host.Run(1.1f);
        Assert.Equal(
            [
                "<color=#f00></color>",
                "a<color=#f00></color>",
                "a<color=#f00>金</color>",
                "a<color=#f00>金</color><sprite name=Coin>",
                "a<color=#f00>金</color><sprite name=Coin>😀",
                "a<color=#f00>金</color><sprite name=Coin>😀<",
            ],
            heard.Distinct()
        );
    }

    [Theory]
    [InlineData(Ease.InSine, 0.5f, 0.2929f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutExpo, 0.2f, 0.75f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.Step, 0.99f, 0)]
    public void Eases_follow_their_curves(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.At(t), 0.001f);
}
