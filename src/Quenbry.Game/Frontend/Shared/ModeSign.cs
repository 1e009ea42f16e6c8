using Quenbry.Game.Progress;

namespace Quenbry.Game.Frontend;

/// <summary>Shows the time style and the currency of a game mode.</summary>
public sealed class ModeSign : Node
{
    // One for each pair of game-mode codes. Unlike the sign on a price, they tell the dollars apart.
    private static readonly string[] Symbols = ["$", "¥", "C$", "£", "A$", "€"];

    public ModeSign(int mode)
    {
        Add(Ui.Pill(4.8f, 2.4f));
        Add(Ui.Icon(ModeChoices.TimeIcon(GameModes.IsTimed(mode)), 1.9f), -1.15f, 0);
        Add(Ui.Text(Symbols[mode / 2], 1.3f, maxWidth: 1.9f), 0.95f, 0);
    }
}
