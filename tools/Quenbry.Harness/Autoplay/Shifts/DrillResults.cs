namespace Quenbry.Harness.Autoplay;

/// <summary>The change maker's results as a player reads them: a caption at the left of a line, a figure at its right.</summary>
internal sealed class DrillResults(Sight sight)
{
    public const string TimeUsed = "Time used", TotalTime = "Total time";

    /// <summary>The kinds of mistake, each shown as how many and the seconds that each costs, such as "2x10sec".</summary>
    public static readonly string[] Mistakes = ["Payment mistakes", "Change mistakes", "Manual change mistakes"];

    /// <summary>How far apart in height the texts of one line may lie: lines are much further apart.</summary>
    private const float InLine = 0.2f;

    /// <summary>A time shown as "1min 34sec" or "1min34sec", in seconds.</summary>
    public int? Seconds(string caption) =>
        Figure(caption)?.Split("min") is [var minutes, var seconds]
        && int.TryParse(minutes, out var wholeMinutes) && int.TryParse(seconds.Replace("sec", ""), out var wholeSeconds)
            ? wholeMinutes * 60 + wholeSeconds
            : null;

    /// <summary>How many mistakes of a kind, and the seconds that each adds.</summary>
    public (int Count, int Seconds)? Mistake(string caption) =>
        Figure(caption)?.Split('x') is [var count, var seconds]
        && int.TryParse(count, out var times) && int.TryParse(seconds.Replace("sec", ""), out var each)
            ? (times, each)
            : null;

    private string? Figure(string caption)
    {
        return sight.Text(caption) is { } shown ? sight.Texts.Find(text => text != shown && IsRightOf(text, shown))?.Name : null;

        static bool IsRightOf(Seen text, Seen caption) =>
            text.Place.X > caption.Place.X && MathF.Abs(text.Place.Y - caption.Place.Y) < InLine;
    }
}
