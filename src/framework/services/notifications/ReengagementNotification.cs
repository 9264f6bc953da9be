/*
 * Turns the texts of one invitation into a type, a delay, a time of day and a repeat, and computes
 * from them when it is due. Validate parses delay, time and repeat in that order, stops at the
 * first failure and keeps the verdict, so changing those texts later has no effect. Until then
 * Type is Undefined and Schedule gives DateTime.MinValue.
 */
using System.Text.Json.Serialization;

namespace Zephrel.Notification;

public enum NotificationType
{
    Undefined = -1,
    Delayed,
    Timed,
}

/// <summary>One invitation back to the game: after a delay, or at a time of day after the delay, and perhaps repeated.</summary>
public sealed class ReengagementNotification
{
    /// <summary>The count of a repeat that names none.</summary>
    public const int MaxRepeatCount = 100;

    // The texts come from outside: these keep a suspension short and every date within the calendar.
    const int RepeatCountLimit = 1000;
    const float SpanLimitDays = 5 * UnitTimeSpan.DaysInYear;

    public string? title;
    public string? body;
    public int badge;

    /// <summary>Such as "3 days".</summary>
    public string? delay;

    /// <summary>Such as "19:00".</summary>
    public string? time;

    /// <summary>Such as "1d", or "7d x 4".</summary>
    public string? repeat;

    TimeSpan parsedDelay;
    TimeSpan parsedTime;
    /// <summary>
    /// Null until the first Validate, then its verdict for good.
    /// </summary>
    bool? isWellFormed;

    /// <summary>
    /// Without a title the body moves up to take its place, and the fixed prompt becomes the body.
    /// </summary>
    [JsonIgnore]
    public string Title => string.IsNullOrEmpty(title) ? body ?? "" : title;

    [JsonIgnore]
    public string Body => string.IsNullOrEmpty(title) ? "Tap to play!" : body ?? "";

    [JsonIgnore]
    public int Badge => badge;

    public NotificationType Type { get; private set; } = NotificationType.Undefined;

    public TimeSpan RepeatInterval { get; private set; }

    public int RepeatCount { get; private set; } = 1;

    /// <summary>When it would first fire if it were scheduled now.</summary>
    public DateTime Schedule => ScheduleFrom(Clock.Now);

    /// <summary>
    /// The clock is read once, so that the due time and the comparison use the same instant. An
    /// entry with neither delay nor time is due at that very instant and is therefore not valid.
    /// </summary>
    public bool IsValid => Validate() && Clock.Now is var now && ScheduleFrom(now) > now;

    /// <summary>Reads the texts, once, and warns of the first that is wrong.</summary>
    public bool Validate()
    {
        body = body?.Trim();
        return isWellFormed ??= !string.IsNullOrEmpty(body) && ParseDelay() && ParseTime() && ParseRepeat();
    }

    public override string ToString()
    {
        var repeats = string.IsNullOrEmpty(repeat) ? "" : $" {repeat}";
        return Type switch
        {
            NotificationType.Delayed => $"[Reengagement: Delayed({delay}{repeats}) - {body}]",
            NotificationType.Timed => $"[Reengagement: Timed({delay}+{time}{repeats}) - {body}]",
            _ => "[Reengagement: Undefined]",
        };
    }

    static TimeSpan? ParseSpan(string text)
    {
        try
        {
            // Negative spans and those above the limit give null, just as malformed or overflowing
            // text does.
            return UnitTimeSpan.Parse(text).ToTimeSpan() is { TotalDays: >= 0 and <= SpanLimitDays } span ? span : null;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return null;
        }
    }

    /// <summary>
    /// Returns false so that a parser can warn and fail in one expression.
    /// </summary>
    static bool Reject(string warning)
    {
        Log.Warning(warning);
        return false;
    }

    /// <summary>
    /// At 20:00 on the 1st, with no delay and a time of 19:00, the due time has passed and moves to
    /// 19:00 on the 2nd. With a delay of 3 days it is 19:00 on the 4th.
    /// </summary>
    DateTime ScheduleFrom(DateTime now) => Type switch
    {
        NotificationType.Delayed => now + parsedDelay,
        NotificationType.Timed => (now + parsedDelay).Date + parsedTime is var due && due < now ? due.AddDays(1) : due,
        _ => DateTime.MinValue,
    };

    bool ParseDelay()
    {
        // A missing delay counts as zero; only a text that cannot be read fails.
        if ((string.IsNullOrEmpty(delay) ? TimeSpan.Zero : ParseSpan(delay)) is not { } span)
        {
            return Reject($"Fail to parse delay for {delay}");
        }

        parsedDelay = span;
        return true;
    }

    bool ParseTime()
    {
        if (string.IsNullOrEmpty(time))
        {
            Type = NotificationType.Delayed;
        }
        else if (ValueText.Parse<TimeSpan>(time) is { TotalDays: >= 0 and <= SpanLimitDays } timeOfDay)
        {
            (Type, parsedTime) = (NotificationType.Timed, timeOfDay);
        }

        // Type is still Undefined only if a time was given and was unreadable or out of range.
        return Type != NotificationType.Undefined || Reject($"Fail to parse time for {time}");
    }

    bool ParseRepeat()
    {
        if (string.IsNullOrEmpty(repeat))
        {
            return true;
        }

        // "7d x 4" becomes "7d " and " 4", while "1d" stays one piece. Lower case lets "X"
        // separate as well.
        var pieces = repeat.ToLowerInvariant().Split('x');
        // A zero interval is refused, as it would put all the repeats at the same instant.
        if (ParseSpan(pieces[0]) is not { Ticks: > 0 } interval)
        {
            return Reject($"Fail to parse repeat interval for {repeat}");
        }

        // A missing count draws a warning but is accepted, as 100.
        if (pieces.Length == 1)
        {
            Log.Warning($"Repeat Count {MaxRepeatCount}(MaxRepeatCount) is not recomended");
        }

        if ((pieces.Length == 1 ? MaxRepeatCount : ValueText.Parse<int>(pieces[1])) is not { } count)
        {
            return Reject($"Fail to parse repeat count for {repeat}");
        }

        (RepeatInterval, RepeatCount) = (interval, count);
        return count is >= 1 and <= RepeatCountLimit || Reject($"The repeat count[{count}] is invalid");
    }
}
