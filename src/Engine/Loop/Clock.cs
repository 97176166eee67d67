namespace Ironvale.Engine;

/// <summary>The one clock. Frame times stand still within a frame.</summary>
public static class Clock
{
    public const float FixedDeltaTime = 1f / 60;

    /// <summary>A longer frame counts as this long, so that dragging the window skips no play.</summary>
    public const float MaxDeltaTime = 0.1f;

    // Cooldowns store when they last fired and take 0 for "long ago", so no clock starts near 0.
    const double Origin = 1000;

    static double scaled = Origin;
    static double unscaled = Origin;
    static double real = Origin;
    static double unsimulated;

    /// <summary>Takes effect from the next frame.</summary>
    public static float TimeScale { get; set; } = 1;

    public static float DeltaTime { get; private set; }
    public static float UnscaledDeltaTime { get; private set; }
    public static int FrameCount { get; private set; }

    public static float Time => (float)scaled;
    public static float UnscaledTime => (float)unscaled;

    /// <summary>Seconds since start-up, with no cap on a frame's length.</summary>
    public static float RealTime => (float)real;

    public static DateTimeOffset UtcNow => App.Setup.Time.GetUtcNow();
    public static DateTime LocalNow => App.Setup.Time.GetLocalNow().DateTime;
    public static TimeZoneInfo Zone => App.Setup.Time.LocalTimeZone;

    internal static void Advance(float seconds)
    {
        (App.Setup.Time as VirtualTime)?.Advance(TimeSpan.FromSeconds(seconds));
        FrameCount++;
        UnscaledDeltaTime = MathF.Min(seconds, MaxDeltaTime);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        real += seconds;
        unscaled += UnscaledDeltaTime;
        scaled += DeltaTime;
        unsimulated += DeltaTime;
    }

    internal static bool TakePhysicsStep()
    {
        if (unsimulated < FixedDeltaTime || TimeScale == 0)
            return false;
        unsimulated -= FixedDeltaTime;
        return true;
    }

    [OnReset]
    static void ResetStatics()
    {
        scaled = unscaled = real = Origin;
        unsimulated = DeltaTime = UnscaledDeltaTime = FrameCount = 0;
        TimeScale = 1;
    }
}
