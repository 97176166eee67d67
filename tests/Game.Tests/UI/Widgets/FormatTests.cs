/*
 * Pins down the helpers for numbers, dates, durations and angles at the values where their results
 * change. Most are called without a game. The date test first sets up a host with its own clock
 * and time zone, and the duration test a bare UI with its language, because those results depend
 * on them.
 */
namespace Ironvale.Game.Tests;

public class FormatTests
{
    /// <summary>
    /// Digits are mostly cut, not rounded: 99,999 gives 99.9K. A unit lasts until there are 10,000
    /// of it, so 9,999,999 is still 9999K and one more makes 10M. 9,999,999,999 does come out as
    /// 10B. Negative amounts stay whole.
    /// </summary>
    [Theory]
    [InlineData(-20_000, "-20000", "-20000")]
    [InlineData(9_999, "9999", "9999")]
    [InlineData(10_000, "10K", "1万")]
    [InlineData(12_345, "12.3K", "1.23万")]
    [InlineData(99_999, "99.9K", "9.99万")]
    [InlineData(100_000, "100K", "10万")]
    [InlineData(123_456, "123K", "12.3万")]
    [InlineData(1_000_000, "1000K", "100万")]
    [InlineData(9_999_999, "9999K", "999万")]
    [InlineData(10_000_000, "10M", "1000万")]
    [InlineData(2_147_483_647, "2147M", "21.4亿")]
    [InlineData(9_999_999_999, "10B", "100亿")]
    [InlineData(10_000_000_000_000, "10T", "10兆")]
    [InlineData(long.MaxValue, "9223372T", "922京")]
    public void Large_amounts_are_cut_short(long amount, string shown, string inChineseUnits)
    {
        Assert.Equal(shown, ToolControler.CurrencyConversion(amount, true, false));
        Assert.Equal(inChineseUnits, ToolControler.CurrencyConversion(amount, true, true));
    }

    /// <summary>
    /// Whole numbers round halves away from zero, so -2.5 gives -3, and -0.2 loses its sign along
    /// with its fraction.
    /// </summary>
    [Theory]
    [InlineData(0.1f + 0.2f, "0.3", "0")]
    [InlineData(2.5f, "2.5", "3")]
    [InlineData(-2.5f, "-2.5", "-3")]
    [InlineData(0.145f * 100, "14.5", "15")]
    [InlineData(-0.2f, "-0.2", "0")]
    [InlineData(-0f, "0", "0")]
    [InlineData(float.NaN, "NaN", "NaN")]
    public void Floats_show_no_noise_and_no_negative_zero(float value, string free, string whole) =>
        Assert.Equal((free, whole), (Numbers.Text(value), Numbers.Fixed(value)));

    /// <summary>
    /// As a float, 1.1 lies slightly above 1.1, yet it must stay and not climb to 1.2.
    /// </summary>
    [Theory]
    [InlineData(1.21f, 1, 1.3f)]
    [InlineData(-1.21f, 1, -1.3f)]
    [InlineData(1.1f, 1, 1.1f)]
    public void Rounding_up_goes_away_from_zero(float value, sbyte digits, float rounded) =>
        Assert.Equal(rounded, ToolControler.RoundUp(value, digits));

    [Fact]
    public void A_date_takes_the_offset_of_its_own_day_and_a_countdown_takes_none()
    {
        // Five and a half hours ahead, and one more in summer since 2000.
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            new(2000, 1, 1),
            new(2099, 1, 1),
            TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(default, 4, 1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(default, 10, 1)
        );
        var zone = TimeZoneInfo.CreateCustomTimeZone("Vale", TimeSpan.FromHours(5.5), "", "", "", [summer]);
        using var host = new HeadlessHost(new HostSetup { Time = new VirtualTime(DateTimeOffset.UnixEpoch, zone) });
        long july = new DateTimeOffset(2024, 7, 1, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

        // Noon plus 5.5 hours plus one for summer is 18:30. The host's clock stands in 1970,
        // before the summer rule begins, so its own offset would give 17:30.
        Assert.Equal(":2024-07-01 18:30:00", ToolControler.ToDate(july, ":yyyy-MM-dd HH:mm:ss"));
        // 299 seconds are 4:59; adding the zone's half hour would show 34:59. Below zero, a
        // countdown stays at 00:00.
        Assert.Equal("04:59", ToolControler.ToDate(299, "mm:ss"));
        Assert.Equal("00:00", ToolControler.ToDate(-5, "mm:ss"));
    }

    /// <summary>
    /// The sign is dropped. 90,061 is 86,400 + 3,600 + 60 + 1, one of each unit; layout 2 shows
    /// only the days once there is one, and the clock below that.
    /// </summary>
    [Theory]
    [InlineData(59, 0, "00:00:59")]
    [InlineData(-59, 0, "00:00:59")]
    [InlineData(3_600, 2, "01:00:00")]
    [InlineData(90_061, 0, "01:01:01:01")]
    [InlineData(90_061, 2, "1d")]
    public void Durations_count_days_apart(long seconds, int layout, string shown)
    {
        using var ui = new BareUI();
        SettingHandle.SetLanguage(SystemLanguage.English);
        Assert.Equal(shown, ToolControler.SecondToTimeStr(seconds, layout));
    }

    /// <summary>
    /// Both points are shifted by (3, 4), so only their difference may count. Equal points give 0,
    /// and straight down gives -180, not 180.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 90)]
    [InlineData(1, -1, 135)]
    [InlineData(-1, -1, -135)]
    [InlineData(0, -1, -180)]
    public void Headings_run_clockwise_from_up(float x, float y, float degrees) =>
        Assert.Equal(degrees, ToolControler.ComputingAngle(new Vector2(3, 4), new Vector2(3 + x, 4 + y)), 0.001);

    /// <summary>
    /// The distance is measured from the origin, and both radii are allowed.
    /// </summary>
    [Fact]
    public void Random_points_keep_to_their_ring() =>
        Assert.All(Enumerable.Range(0, 200), _ => Assert.InRange(ToolControler.CircularRandom(2, 5).Length(), 2, 5));
}
