using System.Globalization;

namespace Quenbry.Game.Progress;

/// <summary>The texts in which the record keeps moments (in UTC) and durations.</summary>
public static class TimeStamps
{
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

    /// <summary>The time since a stamp; null, and a line in the log, if the stamp cannot be read.</summary>
    internal static TimeSpan? Since(this App app, string? stamp)
    {
        var elapsed = app.Now - Moment(stamp);
        if (elapsed is null)
            app.Log($"The time stamp \"{stamp}\" cannot be read.");
        return elapsed;
    }
}
