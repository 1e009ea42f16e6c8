using System.Runtime.InteropServices;

namespace Quenbry.Desktop.Files;

/// <summary>
/// Why a folder, or a file in it, could not be used, in words for the player rather than the system's, which name the file
/// tried. They speak of the folder, or of the file, as "it", which what comes before them names.
/// </summary>
public static class FailureWords
{
    private const string NoFolderOnTheWay = "Part of its path is missing, or is not a folder.";

    /// <summary>One sentence for the failure to create, read or write in a folder.</summary>
    /// <param name="reading">Whether it was reading that failed, which then is what the player may lack permission for.</param>
    public static string Why(Exception failure, bool reading = false)
    {
        // The data folder wraps the system's failure in words of its own, which say less than the system's. A failure that
        // is not the system's refusal has only the words that it was given.
        while (failure.InnerException is IOException or UnauthorizedAccessException)
            failure = failure.InnerException;
        var noPermission = reading ? "You have no permission to read it." : "You have no permission to write in it.";
        return failure switch
        {
            UnauthorizedAccessException => noPermission,
            DirectoryNotFoundException or FileNotFoundException => NoFolderOnTheWay,
            IOException when OperatingSystem.IsWindows() || failure.HResult is < 1 or > 255 => failure.Message,
            IOException => failure.HResult switch
            {
                30 => "It is on a disk that can only be read.",
                // No space, or the user's quota is used up, on Linux and macOS.
                28 or 69 or 122 => "The disk that it is on is full.",
                1 or 13 => noPermission,
                17 => "It is a file, not a folder.",
                20 => NoFolderOnTheWay,
                21 => "A folder is in the file's place.",
                var error => $"The system says: {Marshal.GetPInvokeErrorMessage(error)}.",
            },
            _ => failure.Message,
        };
    }
}
