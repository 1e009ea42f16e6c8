namespace Quenbry.Game.Frontend;

/// <summary>The tiles on which a player chooses a currency or a time style.</summary>
public static class ModeChoices
{
    private const int Columns = 2;
    private const float ColumnWidth = 11.2f, RowHeight = 8.8f;

    /// <summary>The currencies that are offered everywhere. The game-mode screen alone adds the Australian dollar.</summary>
    public static readonly IReadOnlyList<Currency> Currencies =
        [Currency.Dollar, Currency.CanadianDollar, Currency.Pound, Currency.Euro];

    public static KeyCap CurrencyTile(Currency currency)
    {
        var tile = new KeyCap(10.4f, 8, Tone.Paper);
        tile.Add(Ui.Icon(currency.FlagIcon, 5), -1.7f, 1.2f);
        tile.Add(Ui.Text(currency.Sign, 3, Tone.Teal.Lip), 2.5f, 1.2f);
        tile.Add(Ui.Text(currency.Title, 1.05f, maxWidth: 9.6f), 0, -2.2f);
        return tile;
    }

    public static KeyCap TimeTile(bool timed)
    {
        var tile = new KeyCap(21.6f, 7.6f, Tone.Paper);
        var explanation = timed ? "Race the clock and score the time you save." : "No clock. Take your time and get it right.";
        tile.Add(Ui.Icon(TimeIcon(timed), 5.2f), -7.2f, 0.25f);
        tile.Add(Ui.Text(TimeTitle(timed), 1.9f), 2.9f, 1.9f);
        tile.Add(Ui.Sentence(explanation, 13, 3.2f, 1), 2.9f, -1);
        return tile;
    }

    public static string TimeTitle(bool timed) => timed ? "Timed" : "Untimed";

    public static string TimeIcon(bool timed) => timed ? "clock" : "clock-off";

    /// <summary>Where a currency tile lies: two to a row, and an odd last one centred.</summary>
    public static Vector2 CurrencyPlace(int index, int count, float firstRowY)
    {
        var (row, column) = Math.DivRem(index, Columns);
        var tilesInRow = Math.Min(Columns, count - row * Columns);
        return new Vector2(Ui.InRow(column, tilesInRow, ColumnWidth), firstRowY - row * RowHeight);
    }
}
