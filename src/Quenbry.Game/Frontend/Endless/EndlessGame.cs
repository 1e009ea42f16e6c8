namespace Quenbry.Game.Frontend;

/// <summary>A game that is played for donuts. Only the change maker can be unlocked.</summary>
/// <param name="Code">How the player's record names it.</param>
public sealed record EndlessGame(int Code, string Title, string Picture)
{
    public static readonly EndlessGame ChangeMaker = new(0, "Change Maker", "endless/change-maker");

    public static readonly IReadOnlyList<EndlessGame> All =
    [
        ChangeMaker,
        new(1, "Energy Attack", "endless/energy-attack"),
        new(2, "Time and Energy", "endless/time-and-energy"),
    ];
}
