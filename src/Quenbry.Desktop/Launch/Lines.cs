namespace Quenbry.Desktop.Launch;

/// <summary>
/// Breaks a message into lines for a terminal and for the system's message box, which does not wrap, and would otherwise
/// grow as wide as the longest line, past the edges of a small screen.
/// </summary>
internal static class Lines
{
    /// <summary>About 600 pixels in the message box's font: room to spare on a screen 1024 pixels wide.</summary>
    public const int Widest = 60;

    private static readonly char[] BetweenWords = [' '], BetweenFolders = ['/', '\\'];

    /// <remarks>A line that begins with spaces is a path or an option given on a line of its own: it is broken only after a
    /// separator, since a space may be part of a folder's name, and its lines keep the indent.</remarks>
    public static string Wrap(string text)
    {
        var lines = new List<string>();
        foreach (var line in text.ReplaceLineEndings("\n").Split('\n'))
        {
            var rest = line.TrimStart(' ');
            var indent = line[..^rest.Length];
            var room = Math.Max(Widest - indent.Length, 1);
            var isPath = indent.Length > 0;
            while (rest.Length > room)
            {
                var after = rest.LastIndexOfAny(isPath ? BetweenFolders : BetweenWords, room - 1);
                var cut = after < 1 ? room : after + 1;
                lines.Add(indent + (isPath ? rest[..cut] : rest[..cut].TrimEnd()));
                rest = isPath ? rest[cut..] : rest[cut..].TrimStart(' ');
            }

            lines.Add(indent + rest);
        }

        return string.Join('\n', lines);
    }
}
