namespace Quenbry.Desktop.Launch;

/// <summary>The game cannot start, for a reason that the player can mend. The message is all that is shown.</summary>
public sealed class LaunchException(string message) : Exception(message);
