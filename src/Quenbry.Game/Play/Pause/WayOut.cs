namespace Quenbry.Game.Play;

/// <summary>What differs between the pause menus of the kinds of game: their words, and where quitting leads.</summary>
/// <param name="Warning">Tells what the player would lose by quitting now.</param>
public sealed record WayOut(string Title, string LeaveCaption, Func<string> Warning, SceneId Scene)
{
    /// <summary>Runs when quitting is confirmed. An advertisement may still come before the next scene.</summary>
    public Action? OnQuit { get; init; }
}
