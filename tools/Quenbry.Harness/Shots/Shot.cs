namespace Quenbry.Harness.Shots;

/// <summary>A named screen, and how to bring a fresh game to it.</summary>
public sealed record Shot(string Name, Action<HeadlessGame> Arrange)
{
    /// <summary>Another size than the game's own, for a contact sheet.</summary>
    public Vector2? ScreenSize { get; init; }

    /// <summary>For a screen that shows only on some date, or in some builds.</summary>
    public Device Device { get; init; } = new();
}

/// <summary>The shots of one area of the game. Every class of this kind in the harness is drawn.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
