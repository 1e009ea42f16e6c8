namespace Quenbry.Game.Register;

/// <summary>The line of several of a kind: their quantity and unit price, and then their subtotal on a row of its own.</summary>
public sealed class PriceTextMultiple : PriceText
{
    private const int QuantityDigits = 2;

    private readonly RegisterTape _tape;
    private int _amount;

    public PriceTextMultiple(RegisterTape tape) : base(tape)
    {
        _tape = tape;
        Quantity = new AmountEntry(Row.Title, QuantityDigits);
    }

    public AmountEntry Quantity { get; }

    public override bool isAmount => _amount == 0;

    public override AmountEntry Typed => isAmount ? Quantity : Price;

    public void amountCorrect()
    {
        _amount = (int)Quantity.Value.GetValueOrDefault();
        Row.Title.Text += " x";
    }

    public override decimal priceCorrect()
    {
        var subTotal = _amount * Price.Complete();

        // The unit price is no part of the column that is added up.
        Row.Title.Color = Row.Amount.Color = Palette.Ink.Fade(0.6f);
        _tape.addObjectToPriceTextList(new TapeRow()).Amount.Text = subTotal.ToText();
        return subTotal;
    }
}
