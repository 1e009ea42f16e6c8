/*
 * Draws every combination of customer and mood on two large sheets, and the tutor's poses on a
 * third. Sheet lays out the cells and calls a fill method for each with its column and row;
 * ShowCustomer reads these as mood and design, while ShowTutor is given a single running index.
 * All figures are added first and the game is run once at the end, so all are caught at the same
 * moment of their animations.
 */
using Quenbry.Game.People;
using Quenbry.Game.Play;
using static Quenbry.Game.Play.Emotion;

namespace Quenbry.Harness.Shots;

/// <summary>Contact sheets of the characters.</summary>
public sealed class PeopleShots : IShotList
{
    /// <summary>
    /// World units for a cell, and pixels for a unit. The early customers' sheet, with 12 moods and
    /// 8 designs, is 144 by 120 units, or 4608 by 3840 pixels.
    /// </summary>
    private const float CellWidth = 12, CellHeight = 15, PixelsPerUnit = 32;
    /// <summary>
    /// Together with the two rows asked for below, this gives ten cells, one for each entry of
    /// TutorTriggers. A longer list needs more rows, and a shorter one would be indexed past its
    /// end.
    /// </summary>
    private const int TutorColumns = 5;

    /// <summary>
    /// One entry for each column of the customer sheets, whose width follows the length of this
    /// list. Most moods go through Emote; two set the animator's trigger directly, and paying with
    /// several cards has a method of its own.
    /// </summary>
    private static readonly Action<Customer>[] Moods =
    [
        customer => customer.Emote(CUSTOMER_NEUTRAL),
        customer => customer.Emote(CUSTOMER_HAPPY),
        customer => customer.Animator.SetTrigger(Customer.Annoyed),
        customer => customer.Animator.SetTrigger(Customer.Mad),
        customer => customer.Emote(CUSTOMER_ANNOYED_NEUTRAL),
        customer => customer.Emote(CUSTOMER_EMBARASSED),
        customer => customer.Emote(CUSTOMER_PAY_CASH),
        customer => customer.Emote(CUSTOMER_PAY_CHIP_CARD, CustomerManager.CardPicture(PaymentKind.CHIP_CARD_PAYMENT, 0)),
        customer => customer.PayMultipleCards(
            Enumerable.Range(1, 3).Select(design => CustomerManager.CardPicture(PaymentKind.DEBIT_CARD_PAYMENT, design))),
        customer => customer.Emote(CUSTOMER_USE_COUPON, Art.Get("coupons/coupon-0")),
        customer => customer.Emote(CUSTOMER_FUMING),
        customer => customer.Emote(CUSTOMER_MAKE_IT_RAIN),
    ];

    private static readonly string[] TutorTriggers =
    [
        TutorFigure.Neutral, TutorFigure.Talk, TutorFigure.TalkMedium, TutorFigure.TalkLong, TutorFigure.Sad,
        TutorFigure.Mad, TutorFigure.Good, TutorFigure.Great, TutorFigure.Amazing, TutorFigure.Perfection,
    ];

    /// <summary>
    /// The late sheet adds 8 to its row, so the two sheets cover designs 0 to 7 and 8 to 11 without
    /// overlap. Looks.Customers must hold at least twelve designs.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Sheet("sheet-customers-early", Moods.Length, 8, ShowCustomer),
        Sheet("sheet-customers-late", Moods.Length, 4, (cell, column, row) => ShowCustomer(cell, column, 8 + row)),
        Sheet("sheet-tutor", TutorColumns, 2, (cell, column, row) => ShowTutor(cell, row * TutorColumns + column)),
    ];

    private static void ShowCustomer(Node cell, int mood, int design)
    {
        var customer = cell.Add(new Customer(Looks.Customers[design]), -1, -2.7f);
        // The mood has to be set before the caption is made, because the caption is the trigger
        // that the mood has just fired.
        Moods[mood](customer);
        // A counter along the foot of the cell, from -7.5 to -5.5, which also backs the caption.
        cell.Add(new Panel(CellWidth, 2, new PanelStyle(Palette.Wood)), 0, -6.5f);
        cell.Add(Ui.Text(customer.Animator.LastTrigger ?? "", 1), 0, -6.5f);
    }

    private static void ShowTutor(Node cell, int index)
    {
        var trigger = TutorTriggers[index];
        // Only the TalkLong pose wears the holiday hat, so one sheet shows the tutor both with and
        // without it.
        cell.Add(new TutorFigure(holidayHat: trigger == TutorFigure.TalkLong), 0, -1.3f).SetTrigger(trigger);
        cell.Add(Ui.Text(trigger, 0.8f), 0, -6.6f);
    }

    /// <summary>
    /// The camera shows half the sheet's height on either side of the middle, and the screen has
    /// the sheet's proportions, so the sheet fills the picture exactly.
    /// </summary>
    private static Shot Sheet(string name, int columns, int rows, Action<Node, int, int> fill)
    {
        var size = new Vector2(columns * CellWidth, rows * CellHeight);
        return new Shot(name, Arrange) { ScreenSize = size * PixelsPerUnit };

        void Arrange(HeadlessGame game)
        {
            game.Stage.CameraOf(Layers.Default).Size = size.Y / 2;
            var sheet = game.Stage.Scene.Add(new Panel(size.X, size.Y, new PanelStyle(Palette.Mint)));
            for (var index = 0; index < columns * rows; index++)
            {
                // Cells are filled row by row. In 12 columns, index 13 is row 1, column 1, and on
                // the early sheet its centre lies at (-54, 37.5).
                var (row, column) = Math.DivRem(index, columns);
                var centre = new Vector2((column + 0.5f) * CellWidth - size.X / 2, size.Y / 2 - (row + 0.5f) * CellHeight);
                fill(sheet.Add(new Node { Order = 1 }, centre), column, row);
            }

            game.Run(0.7f);
        }
    }
}
