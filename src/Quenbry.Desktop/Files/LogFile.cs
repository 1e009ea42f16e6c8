namespace Quenbry.Desktop.Files;

/// <summary>The log in the data folder. When it is full it replaces the one before, so there are never more than two.</summary>
public sealed class LogFile(string folder, TimeProvider clock, long mostBytes = 512 << 10) : ILog
{
    private readonly Lock _writing = new();

    public string Path { get; } = System.IO.Path.GetFullPath(System.IO.Path.Combine(folder, "quenbry.log"));

    public void Write(string line)
    {
        using var turn = _writing.EnterScope();
        try
        {
            if (new FileInfo(Path) is { Exists: true } file && file.Length >= mostBytes)
                file.MoveTo(Path + ".old", overwrite: true);
            Posix.RefuseUnlessPlain(Path);
            File.AppendAllText(Path, $"{clock.GetUtcNow():u} {line}{Environment.NewLine}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A full disk is no reason to stop the game.
            Console.Error.WriteLine(line);
        }
    }
}
