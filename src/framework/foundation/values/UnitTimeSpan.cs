/*
 * Holds a duration as a float and its unit, and converts and compares it by way of a TimeSpan in
 * whole milliseconds. ToTimeSpan builds that TimeSpan from the factors in MillisecondsIn;
 * ToTimeUnit divides it into another unit, and ConvertTo overwrites this value with the result.
 * The comparisons, Equals and GetHashCode go through ToTimeSpan too, so 60 seconds equals 1
 * minute. The Convert methods change the struct in place, so calling one on a copy leaves the
 * source as it was.
 */
using System.Text.Json.Serialization;

namespace Zephrel;

/// <summary>
/// The order matters: the text form uses the numeric value as the index into its word table, to
/// parse and to print. A new unit needs its row at the same place there and a factor in
/// MillisecondsIn.
/// </summary>
public enum TimeUnit
{
    Weeks,
    Days,
    Hours,
    Minutes,
    Seconds,
    Milliseconds,
}

/// <summary>A duration as a number in a unit, the way settings write it. Spans compare by their plain durations.</summary>
public partial struct UnitTimeSpan(TimeUnit unit, float value) : IComparable<UnitTimeSpan>, IComparable<TimeSpan>, IComparable
{
    public const int DaysInWeek = 7;
    public const int DaysInYear = 365;

    /// <summary>
    /// A float holds about seven digits, so long durations lose their milliseconds: near 86,400
    /// seconds, one day, neighbouring values lie about 8 ms apart.
    /// </summary>
    public UnitTimeSpan(TimeSpan duration)
        : this(TimeUnit.Seconds, (float)duration.TotalSeconds)
    {
    }

    public static UnitTimeSpan Zero => CreateFromTotalSeconds(0);

    public static UnitTimeSpan OneYear => CreateFromTotalDays(DaysInYear);

    [JsonPropertyName("unit")]
    public TimeUnit Unit { get; set; } = unit;

    [JsonPropertyName("value")]
    public float Value { get; set; } = value;

    public static UnitTimeSpan CreateFromTotalWeeks(float weeks) => new(TimeUnit.Weeks, weeks);

    public static UnitTimeSpan CreateFromTotalDays(float days) => new(TimeUnit.Days, days);

    public static UnitTimeSpan CreateFromTotalHours(float hours) => new(TimeUnit.Hours, hours);

    public static UnitTimeSpan CreateFromTotalMinutes(float minutes) => new(TimeUnit.Minutes, minutes);

    public static UnitTimeSpan CreateFromTotalSeconds(float seconds) => new(TimeUnit.Seconds, seconds);

    public static UnitTimeSpan CreateFromTotalMilliseconds(float milliseconds) => new(TimeUnit.Milliseconds, milliseconds);

    /// <summary>Rounded to a whole millisecond.</summary>
    public readonly TimeSpan ToTimeSpan()
    {
        // Weeks are turned into days first: 1.5 weeks is 10.5 days, or 907,200,000 ms.
        var milliseconds = Unit == TimeUnit.Weeks
            ? Value * DaysInWeek * MillisecondsIn(TimeUnit.Days)
            : Value * MillisecondsIn(Unit);
        // Halves move away from zero, so 0.5 ms becomes 1 and -0.5 becomes -1. FromMilliseconds
        // throws on NaN and on values beyond the range of TimeSpan.
        return TimeSpan.FromMilliseconds(Math.Round(milliseconds, MidpointRounding.AwayFromZero));
    }

    public readonly float ToTotalSeconds() => ToTimeUnit(TimeUnit.Seconds);

    public readonly float ToTimeUnit(TimeUnit target) => (float)(ToTimeSpan().TotalMilliseconds / MillisecondsIn(target));

    /// <summary>
    /// Passes through whole milliseconds, so a finer fraction is lost for good: 90 seconds becomes
    /// 1.5 minutes, but 0.4 ms becomes 0.
    /// </summary>
    public void ConvertTo(TimeUnit target) => this = new UnitTimeSpan(target, ToTimeUnit(target));

    public void ConvertToSeconds() => ConvertTo(TimeUnit.Seconds);

    /// <summary>Changes to the largest unit that reads naturally.</summary>
    public void ConvertToProperTimeUnit(bool useWeek = true) => ConvertTo(ToTimeSpan().Duration() switch
    {
        { TotalDays: >= DaysInWeek } when useWeek => TimeUnit.Weeks,
        { TotalDays: > 1 } => TimeUnit.Days,
        { TotalHours: > 3 } => TimeUnit.Hours,
        { TotalMinutes: > 3 } => TimeUnit.Minutes,
        { TotalSeconds: > 0.1 } => TimeUnit.Seconds,
        _ => TimeUnit.Milliseconds,
    });

    public readonly int CompareTo(TimeSpan other) => ToTimeSpan().CompareTo(other);

    public readonly int CompareTo(UnitTimeSpan other) => CompareTo(other.ToTimeSpan());

    /// <summary>
    /// Null and foreign types give 1, so this span sorts after them and Equals, which relies on
    /// this method, is false for them.
    /// </summary>
    public readonly int CompareTo(object? other) => other switch
    {
        UnitTimeSpan span => CompareTo(span),
        TimeSpan duration => CompareTo(duration),
        _ => 1,
    };

    public override readonly bool Equals(object? other) => CompareTo(other) == 0;

    /// <summary>
    /// Hashes the rounded duration, not the unit and value, because spans that are equal across
    /// units must share a hash.
    /// </summary>
    public override readonly int GetHashCode() => ToTimeSpan().GetHashCode();

    /// <summary>
    /// An undefined unit gets the factor 0, which makes ToTimeSpan return zero for a finite value.
    /// </summary>
    static double MillisecondsIn(TimeUnit unit) => unit switch
    {
        TimeUnit.Weeks => TimeSpan.MillisecondsPerDay * DaysInWeek,
        TimeUnit.Days => TimeSpan.MillisecondsPerDay,
        TimeUnit.Hours => TimeSpan.MillisecondsPerHour,
        TimeUnit.Minutes => TimeSpan.MillisecondsPerMinute,
        TimeUnit.Seconds => TimeSpan.MillisecondsPerSecond,
        TimeUnit.Milliseconds => 1,
        _ => 0,
    };
}
