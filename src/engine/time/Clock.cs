namespace Pelorix.Engine;

/// <summary>The current world's calendar clock.</summary>
public static class Clock
{
    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);
    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>Local time with its offset, for conversions that must not ask the machine for its time zone.</summary>
    public static DateTimeOffset LocalNow => Provider.GetLocalNow();

    static TimeProvider Provider => World.Current.Options.Clock;
}

/// <summary>A calendar clock that moves only when told to, for runs that must repeat or cross midnights.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    DateTimeOffset now = start;

    /// <summary>Starts at a fixed noon, far from any midnight.</summary>
    public ManualClock()
        : this(new DateTimeOffset(2026, 1, 15, 12, 0, 0, TimeSpan.Zero))
    {
    }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan span) => now += span;
}
