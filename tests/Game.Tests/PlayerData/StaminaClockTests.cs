/*
 * Compares the stamina paid out with the time that really passed while the device clock jumps.
 * Both tests first bring stamina down to 20, which leaves room to recover, then move the host's
 * clock and let GameDriver play on.
 */
using Ironvale.Playtest;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game.Tests;

/// <summary>The real game on its own save files, on a device whose clock is put back two days and then right.</summary>
public sealed class StaminaClockTests : IDisposable
{
    static readonly TimeSpan SetBack = TimeSpan.FromDays(2);

    readonly GameDriver game = new();

    static int Stamina => BackpackHandle.GetItemCount(ConsumableID.PhysicalStrength);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clock_put_back_and_then_right_pays_only_for_the_time_that_passed(bool whileRunning)
    {
        BackpackHandle.RemoveItemByType(Amount(ConsumableID.PhysicalStrength, Stamina - 20));
        var spent = game.Host.Time.Now;

        // The clock goes back either under the running game or between two runs, where only the
        // saved timer can reveal it.
        if (whileRunning)
            game.Host.Time.Advance(-SetBack);
        else
            game.Restart(whileClosed: () => game.Host.Time.Advance(-SetBack));
        game.Run(4 * 60);
        Assert.Contains(game.Logged, line => line.Contains("体力恢复时间晚于当前时间"));
        game.Restart(whileClosed: () => game.Host.Time.Advance(SetBack + TimeSpan.FromMinutes(2.5)));

        // The two days cancel out, leaving the four minutes played and the 2.5 minutes closed,
        // about 390 seconds; only whole intervals pay a point.
        double lived = (game.Host.Time.Now - spent).TotalSeconds;
        Assert.Equal(20 + (int)(lived / Consts.PhysicalStrengthResume[0]), Stamina);
    }

    [Fact]
    public void Play_under_a_clock_put_back_still_earns_a_point_each_interval_and_the_countdown_shows_no_more()
    {
        int interval = Consts.PhysicalStrengthResume[0];
        BackpackHandle.RemoveItemByType(Amount(ConsumableID.PhysicalStrength, Stamina - 20));
        game.Host.Time.Advance(-SetBack);
        double longest = 0;
        BackpackHandle.physicalRecoveryUpEvent += seconds => longest = Math.Max(longest, seconds);

        game.Run(2.2f * interval);

        // 2.2 intervals hold two whole ones: 20 + 2. The countdown must stay within one interval,
        // without the two days.
        Assert.Equal(22, Stamina);
        Assert.InRange(longest, interval - 1, interval);
    }
}
