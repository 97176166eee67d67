namespace Ironvale.Engine;

/// <summary>A wall clock that moves only with the frames, or when it is set.</summary>
public sealed class VirtualTime(DateTimeOffset start, TimeZoneInfo zone = null) : TimeProvider
{
    /// <summary>Noon on a Wednesday, far from the end of any day or week.</summary>
    public VirtualTime()
        : this(new(2025, 6, 11, 12, 0, 0, TimeSpan.Zero)) { }

    public DateTimeOffset Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => zone ?? TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public void Advance(TimeSpan span) => Now += span;
}
