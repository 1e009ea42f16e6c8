/*
 * Parses a text table into LevelRow records keyed by level number. Both tracks are read once, by
 * static initialisers, so a malformed file makes the type itself fail to initialise. Callers
 * choose a table with Of and index it by level.
 */
using System.Globalization;

namespace Quenbry.Game.Levels;

/// <summary>The levels of one track, read from assets/levels. The head of each file explains its columns.</summary>
public sealed class LevelTable
{
    public static readonly LevelTable Track0 = new("levels/track0.txt"), Track1 = new("levels/track1.txt");

    /// <summary>
    /// Static fields are initialised from top to bottom, so this is still null while the two tables
    /// are read; the constructor and Add must not use it.
    /// </summary>
    private static readonly LevelRow NoLevel = new() { Baskets = [] };

    private readonly Dictionary<int, LevelRow> _rows = [];

    private LevelTable(string path)
    {
        using var table = new StreamReader(Assets.Open(path));
        while (table.ReadLine() is { } line)
        {
            // A line that starts with # becomes empty here and is skipped.
            var content = line.Split('#')[0];
            if (!string.IsNullOrWhiteSpace(content))
                Add(content);
        }
    }

    /// <summary>The row of a level; a number that the table lacks has no customers.</summary>
    public LevelRow this[int level] => _rows.GetValueOrDefault(level, NoLevel);

    /// <summary>
    /// Any track other than 0 gets the second table.
    /// </summary>
    public static LevelTable Of(int track) => track == 0 ? Track0 : Track1;

    private void Add(string line)
    {
        // Each group must have exactly the cells named here, and at least one basket. For example,
        // "7 | 4 . . | 2 2 3 | 1 | . . . . | . . . . . | 3 4" is level 7 with baskets of 3 and 4
        // rows.
        if (Array.ConvertAll(line.Split('|'), Numbers) is not
            [
                [var level],
                [var barcode, var plu, var typed],
                [var multiple, var min, var max],
                [var coupons],
                [var missing1, var missing2, var missing3, var manualChange],
                [var cards, var chip, var contactless, var debit, var swipe],
                [_, ..] baskets,
            ])
        {
            throw new InvalidDataException($"This is not a row of a level table: {line}");
        }

        // Dictionary.Add throws on a level listed twice, so a duplicate row cannot silently
        // replace the first.
        _rows.Add(level, new LevelRow
        {
            Baskets = baskets,
            barcodeItems = barcode,
            pluCodeItems = plu,
            manualBarcodeItems = typed,
            multipleItems = multiple,
            minMultipleItems = min,
            maxMultipleItems = max,
            coupons = coupons,
            cashPaymentMissingChange1 = missing1,
            cashPaymentMissingChange2 = missing2,
            cashPaymentMissingChange3 = missing3,
            manualChange = manualChange,
            cardPayments = cards,
            chipCardPayments = chip,
            contactlessCardPayments = contactless,
            debitCardPayments = debit,
            swipeCardPayments = swipe,
        });
    }

    /// <summary>
    /// A dot stands for 0, and repeated spaces are ignored so that columns can be aligned; any
    /// other text that is not an integer throws.
    /// </summary>
    private static int[] Numbers(string cells) => Array.ConvertAll(
        cells.Split(' ', StringSplitOptions.RemoveEmptyEntries),
        cell => cell == "." ? 0 : int.Parse(cell, CultureInfo.InvariantCulture));
}
