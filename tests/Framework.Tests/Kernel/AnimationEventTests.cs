/*
 * Checks when AnimationEvent runs callbacks bound to points in a clip. The constructor builds a
 * model with three clips and binds `events` to its animator. Each test registers callbacks that
 * write to `calls`, then lets `During` run the world and return what was written in that span.
 * Events name clips with the "Slime_Anim_" prefix, while `Play` takes the short name.
 */
namespace Ironvale.Framework.Tests;

public sealed class AnimationEventTests : IDisposable
{
    readonly KernelFixture world = new();
    readonly List<string> calls = [];
    readonly AnimationEvent events = new();
    readonly Animator animator;

    public AnimationEventTests()
    {
        var model = new Node();
        model.Animate(
            "Slime_Anim_",
            Clip.Loop("Idle", 1),
            Clip.Once("Attack", 1),
            Clip.Once("Birth", 0.5f).Then("Idle")
        );
        animator = model.GetComponent<Animator>();
        events.InjectHandle(animator);
        world.Step(2);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_one_shot_clip_fires_once_each_time_it_is_played()
    {
        events.AddEvent("Slime_Anim_Attack", 0, Note("begin"));
        events.AddEvent(
            "Slime_Anim_Attack",
            0.5f,
            new AnimationEventParameter("hit"),
            value => calls.Add(value.stringParameter)
        );
        events.AddEventEnd("Slime_Anim_Attack", Note("end"));
        // A clip the animator lacks gives 0 instead of a usable id, and registers nothing that
        // could fire.
        Assert.Equal(0, events.AddEventEnd("Slime_Anim_Dance", Note("never")));

        for (var play = 0; play < 2; play++)
        {
            animator.Play("Attack");
            // The clip lasts one second. The checks stop at 0.45, 0.95 and 2.95 seconds, so one
            // callback falls in each span.
            Assert.Equal("begin", During(0.45f));
            Assert.Equal("hit", During(0.5f));
            Assert.Equal("end", During(2));
        }
    }

    [Fact]
    public void The_end_of_a_clip_is_seen_before_it_chains_to_the_next()
    {
        events.AddEventEnd("Slime_Anim_Birth", Note("born"));
        animator.Play("Birth");
        // Birth lasts 0.5 seconds, so the animator is back in Idle long before this span ends; the
        // end must still be noticed.
        Assert.Equal("born", During(2));
        Assert.True(animator.IsPlaying("Idle"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_looping_clip_fires_once_a_cycle_however_often_it_is_checked(int checksPerFrame)
    {
        events.AddEvent("Slime_Anim_Idle", 0, Note("begin"));
        events.AddEvent("Slime_Anim_Idle", 0.5f, Note("half"));
        events.AddEventEnd("Slime_Anim_Idle", Note("end"));
        // An extra check in the same frame finds no new progress and must not fire anything twice.
        if (checksPerFrame == 2)
            FrameLoop.Add(Phase.Update, "Second check", events.Update);
        // Two full cycles and a quarter: the third cycle has begun but has not reached its half.
        Assert.Equal("begin half end begin half end begin", During(2.25f));
    }

    [Fact]
    public void What_a_paused_callback_missed_is_not_made_up()
    {
        var uid = events.AddEvent("Slime_Anim_Idle", 0.5f, Note("half"));
        events.PauseEvent("Slime_Anim_Idle", uid);
        // Playback passes 0.5 while paused. After the resume it runs from 0.7 to 1.2 without a
        // call, then to 1.7, passing 1.5.
        Assert.Equal("", During(0.7f));
        events.ResumeEvent("Slime_Anim_Idle", uid);
        Assert.Equal("", During(0.5f));
        Assert.Equal("half", During(0.5f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_callback_that_disposes_or_rebinds_ends_the_check(bool dispose)
    {
        // The combined delegate notes the call first, then ends or rebinds the events inside the
        // same check. "second", due at the same point, must not follow, and neither may a later
        // cycle.
        events.AddEvent(
            "Slime_Anim_Idle",
            0.5f,
            Note("first") + (dispose ? events.Dispose : () => events.InjectHandle(animator))
        );
        events.AddEvent("Slime_Anim_Idle", 0.5f, Note("second"));
        Assert.Equal("first", During(2));
        Assert.Empty(world.Errors);
    }

    Action Note(string call) => () => calls.Add(call);

    string During(float seconds)
    {
        calls.Clear();
        world.Run(seconds);
        return string.Join(' ', calls);
    }
}
