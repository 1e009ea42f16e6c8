namespace Quenbry.Game.Register;

/// <summary>An item's line on the tape.</summary>
public class PriceText
{
    public PriceText(RegisterTape tape)
    {
        Row = tape.addObjectToPriceTextList(new TapeRow());
        Price = new AmountEntry(Row.Amount);
        tape.Mark(Row);
    }

    public AmountEntry Price { get; }

    /// <summary>Whether the line still waits for its quantity.</summary>
    public virtual bool isAmount => false;

    /// <summary>What the digit keys type into.</summary>
    public virtual AmountEntry Typed => Price;

    protected TapeRow Row { get; }

    /// <summary>Finishes the line, and returns what it adds to the total.</summary>
    public virtual decimal priceCorrect() => Price.Complete();
}
