namespace Quenbry.Game.Register;

/// <summary>The running total of a customer, and the rows at the foot of the tape that settle it.</summary>
public sealed class Sale(RegisterTape tape, RegisterRules rules)
{
    private const decimal Nothing = 0.00m;
    private const string Unknown = "??";

    private TapeRow? _totalRow;

    public decimal total { get; private set; }

    /// <summary>The total as it is settled in cash.</summary>
    public decimal RoundTotal() => rules.RoundCash(total);

    /// <summary>Adds a price or takes off a coupon. Coupons never leave the store owing money.</summary>
    public void Add(decimal amount)
    {
        total = Math.Max(Nothing, total + amount);
        _totalRow?.Amount.Text = total.ToText();
    }

    public void ShowTotal()
    {
        _totalRow = AddRow("Total", total.ToText());
        tape.Mark(null);
    }

    /// <summary>Adds the row for the cash received, and returns its amount for typing into.</summary>
    public AmountEntry AskForCash()
    {
        var row = AddRow("Paid");
        tape.Mark(row);
        return new AmountEntry(row.Amount);
    }

    public void ShowCard() => AddRow(rules.CardTitle);

    /// <summary>Writes the change of a payment, or only hints at it, and returns what the customer is due in cash.</summary>
    public decimal ShowChange(decimal payment, ChangeKind kind)
    {
        var due = RoundChange(payment);
        var row = AddRow("Change", Shown(payment - total));
        tape.Mark(rules.RoundsCash ? AddRow("Rounded", Shown(due)) : row);
        return due;

        string Shown(decimal amount) => kind == SHOWN_CHANGE ? amount.ToText() : Unknown;
    }

    /// <summary>Leaves a blank tape for the next customer.</summary>
    public void Clear()
    {
        tape.clearPriceTextList();
        (total, _totalRow) = (Nothing, null);
    }

    private decimal RoundChange(decimal payment) => rules.RoundCash(payment - total);

    private TapeRow AddRow(string title, string amount = "")
    {
        var row = tape.AddSum(new TapeRow(title));
        row.Amount.Text = amount;
        return row;
    }
}
