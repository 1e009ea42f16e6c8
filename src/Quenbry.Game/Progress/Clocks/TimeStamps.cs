using System.Globalization;

namespace Quenbry.Game.Progress;

/// <summary>
/// The texts in which the record keeps moments (in UTC) and durations, and the sums of them that the clocks take. A record
/// may hold any moment and any duration, so the sums stop at the ends of the calendar and of a duration rather than fail.
/// </summary>
public static class TimeStamps
{
    private const int ShownInLog = 40;

    /// <summary>
    /// The stamp of a record that has never been saved, or whose last save cannot be read: earlier than any save. A day into
    /// the calendar, so that no time zone takes it off the start.
    /// </summary>
    public static readonly DateTime NeverSaved = new(1, 1, 2, 0, 0, 0, DateTimeKind.Utc);

    public static string ToStamp(this DateTime moment) => moment.ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture);

    public static string ToStamp(this TimeSpan duration) => duration.ToString("c", CultureInfo.InvariantCulture);

    /// <summary>The moment, or null if the text is none.</summary>
    public static DateTime? Moment(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var moment) ? moment : null;

    /// <summary>The duration, or null if the text is none. An absent or empty text is no time at all.</summary>
    public static TimeSpan? Duration(string? text) =>
        string.IsNullOrEmpty(text) ? TimeSpan.Zero
        : TimeSpan.TryParse(text, CultureInfo.InvariantCulture, out var span) ? span
        : null;

    /// <summary>The moment a duration later, or the first or last moment of the calendar if that lies beyond it.</summary>
    public static DateTime Plus(this DateTime moment, TimeSpan span) =>
        new(long.Clamp(Sum(moment.Ticks, span.Ticks), DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), moment.Kind);

    /// <summary>The sum of two durations, or the longest duration of that sign if it would be longer.</summary>
    public static TimeSpan Plus(this TimeSpan span, TimeSpan other) => new(Sum(span.Ticks, other.Ticks));

    /// <summary>The difference of two durations, or the longest duration of that sign if it would be longer.</summary>
    public static TimeSpan Less(this TimeSpan span, TimeSpan other) => new(Sum(span.Ticks, -(Int128)other.Ticks));

    /// <summary>The time from a stamp until now; null, and a line in the log, if the stamp cannot be read.</summary>
    internal static TimeSpan? Since(this App app, string? stamp)
    {
        var elapsed = app.Elapsed(stamp);
        if (elapsed is null)
            app.Log($"The time stamp \"{Shortened(stamp)}\" cannot be read.");
        return elapsed;
    }

    /// <summary>The time from a stamp until now, or null if the stamp cannot be read.</summary>
    /// <remarks>No two moments of the calendar are further apart than the longest duration, so this cannot fail.</remarks>
    internal static TimeSpan? Elapsed(this App app, string? stamp) => app.Now - Moment(stamp);

    /// <summary>A text as the log shows it: a damaged record may hold a very long one.</summary>
    internal static string? Shortened(string? text) => text?.Length > ShownInLog ? text[..ShownInLog] + "…" : text;

    private static long Sum(Int128 first, Int128 second) => long.CreateSaturating(first + second);
}
