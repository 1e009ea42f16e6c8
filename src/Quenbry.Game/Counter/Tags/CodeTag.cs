namespace Quenbry.Game.Counter;

/// <summary>A tag whose code is typed on the code keypad, after which the register asks the tag for the price.</summary>
public abstract class CodeTag : ItemTag
{
    private readonly Label _code;
    private decimal _price;

    protected CodeTag(Vector2 home, string cardPicture, Label code) : base(home, cardPicture) => _code = Card.Add(code);

    public string getCode() => _code.Text;

    /// <summary>The unit price of the item last set, also after the tag has been hidden.</summary>
    public decimal getPrice() => _price;

    protected void Present(int item, string code, bool each, bool last)
    {
        _price = ItemsPricesList.UnitPrice(item, each);
        _code.Text = code;
        Present(each, last, show);
    }

    protected void ClearCode() => _code.Text = "";
}
