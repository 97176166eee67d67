/*
 * Checks the label of ShowFPS as frames of a known length go by.
 */
namespace Ironvale.Framework.Tests;

public sealed class FrameCounterTests
{
    [Fact]
    public void The_counter_shows_the_target_then_what_it_measured_and_freezes_in_a_pause()
    {
        using var world = new KernelFixture();
        var counter = new Node().AddComponent<ShowFPS>();
        // Sixty frames make 1.875 seconds, too few for a reading; four more make 2 seconds.
        world.Host.Step(60, 1f / 32);
        Assert.Equal("FPS:60", counter.Label);
        world.Host.Step(4, 1f / 32);
        Assert.Equal("FPS:32", counter.Label);
        Time.Pause();
        world.Run(3);
        Assert.Equal("FPS:32", counter.Label);
    }
}
