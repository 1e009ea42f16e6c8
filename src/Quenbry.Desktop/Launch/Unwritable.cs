using System.Runtime.InteropServices;

namespace Quenbry.Desktop.Launch;

/// <summary>Why a folder cannot be written, in words for the player rather than the system's, which name the file tried.</summary>
public static class Unwritable
{
    private const string NoFolderOnTheWay = "Part of its path is missing, or is not a folder.";

    /// <summary>One sentence for the failure to create, or write in, a folder.</summary>
    public static string Why(Exception failure)
    {
        // The data folder wraps the system's failure in words of its own, which say less than the system's.
        while (failure.InnerException is { } cause)
            failure = cause;
        return failure switch
        {
            UnauthorizedAccessException => "You have no permission to write in it.",
            DirectoryNotFoundException or FileNotFoundException => NoFolderOnTheWay,
            IOException when OperatingSystem.IsWindows() || failure.HResult is < 1 or > 255 => failure.Message,
            IOException => failure.HResult switch
            {
                30 => "It is on a disk that can only be read.",
                28 or 69 or 122 => "The disk that it is on is full.",
                1 or 13 => "You have no permission to write in it.",
                17 => "It is a file, not a folder.",
                20 => NoFolderOnTheWay,
                var error => $"The system says: {Marshal.GetPInvokeErrorMessage(error)}.",
            },
            _ => failure.Message,
        };
    }
}
