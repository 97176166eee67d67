namespace Ironvale.Framework;

/// <summary>The game's clock: frame deltas, the time scale and its pause, and Unix timestamps.</summary>
public static partial class Time
{
    /// <summary>The scale that <see cref="Continue"/> returns to.</summary>
    public static float timeScale { get; set; } = 1;

    public static bool paused { get; set; }

    /// <summary>Scaled seconds since the last frame: 0 while paused.</summary>
    public static float deltaTime => Clock.DeltaTime;

    public static float unscaledDeltaTime => Clock.UnscaledDeltaTime;

    [OnReset]
    static void ResetStatics() => (timeScale, paused) = (1, false);

    /// <summary>Ignored while paused. A scale of 0 pauses.</summary>
    public static void SetTimeScale(float scale)
    {
        if (paused)
            return;
        if (scale == 0)
            Pause();
        else
            Clock.TimeScale = timeScale = scale;
    }

    /// <summary>Stops scaled time. Pauses do not nest: one <see cref="Continue"/> ends them all.</summary>
    public static void Pause()
    {
        Clock.TimeScale = 0;
        paused = true;
    }

    public static void Continue()
    {
        Clock.TimeScale = paused ? timeScale : 1;
        paused = false;
    }

    public static void ResetTimeScale()
    {
        Clock.TimeScale = timeScale = 1;
        paused = false;
    }

    /// <summary>Unix time in seconds.</summary>
    public static long GetTimestampNow() => Clock.UtcNow.ToUnixTimeSeconds();

    /// <summary>Unix time in milliseconds.</summary>
    public static long GetTimestampNowms() => Clock.UtcNow.ToUnixTimeMilliseconds();

    /// <summary>The local midnight that began today, in Unix seconds.</summary>
    public static long GetTimestampDawn() => GetTimestampDawnAddDay(0);

    public static long GetTimestampTomorrow() => GetTimestampDawnAddDay(1);

    public static long GetTimestampDawnAddDay(int addDay) => Midnight(Clock.LocalNow.AddDays(addDay));

    /// <summary>The start of next week's Monday. Weeks begin on Sunday, so on a Sunday it is eight days off.</summary>
    public static long GetTimestampNextWeek()
    {
        var now = Clock.LocalNow;
        return Midnight(now.AddDays(8 - (int)now.DayOfWeek));
    }

    static long Midnight(DateTime day)
    {
        var zone = Clock.Zone;
        var start = DateTime.SpecifyKind(day.Date, DateTimeKind.Unspecified);

        // Where the clocks change at midnight, the day starts at its first minute that exists.
        while (zone.IsInvalidTime(start))
            start = start.AddMinutes(1);
        var offset = zone.IsAmbiguousTime(start) ? zone.GetAmbiguousTimeOffsets(start).Max() : zone.GetUtcOffset(start);
        return new DateTimeOffset(start, offset).ToUnixTimeSeconds();
    }
}
