/*
 * Holds the current customer's basket as a queue and moves one sprite through its items.
 * nextCustomer fills the queue and starts showRoutine, nextItem starts nextItemRoutine, and both
 * reach BringItem, which takes an item off, sets currentPrice and slides the item in. The
 * register's display asks lastItem and checkItemPrice to judge an entry, and each routine releases
 * the register only once the item has arrived.
 */
using Quenbry.Game.Counter;
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Yen;

/// <summary>The counter: it brings each customer's items in from the right, one at a time, and shows their prices.</summary>
public sealed class ItemsYen : Node
{
    private const float ItemSize = 8.2f, SlideSeconds = 0.5f, TagDrop = 0.7f;

    private static readonly Vector2 startPos = new(30, 8), showPos = new(0, 8), endPos = new(-30, 8);

    /// <summary>Whole yen, by item number.</summary>
    private static readonly int[] price =
    [
        329, 299, 150, 250, 379, 279, 198, 225, 100, 489,
        300, 325, 375, 289, 260, 129, 499, 520, 450, 400,
        365, 179, 389, 475, 499, 419, 500, 788, 1029, 474,
        1030, 850, 1299, 1479, 2055, 2200, 2150, 3000, 575, 815,
        499, 450, 237, 599, 660, 789, 545, 234, 439, 569, 428,
    ];

    private readonly YenCheckout _checkout;
    private readonly Sprite _item;
    private readonly PriceTag _priceTag;
    private readonly Queue<int> _basket = [];
    private int _customerNum;

    public ItemsYen(YenCheckout checkout)
    {
        _checkout = checkout;
        _item = Add(new Sprite { Fit = ItemSize, Effects = PictureEffects.Halo, Order = Depths.Items }, startPos);
        _priceTag = Add(new Node(), 0, -TagDrop).Add(new PriceTag(checkout.App));
    }

    public int currentPrice { get; private set; }

    /// <summary>Whether the item on the counter is its customer's last.</summary>
    public bool lastItem => _basket.Count == 0;

    /// <summary>Brings the next customer's first item, or wins the game when nobody is left.</summary>
    public void nextCustomer()
    {
        // _customerNum counts the customers already brought in, so equality means that none is
        // left.
        if (_customerNum == _checkout.Level.Customers.Count)
        {
            _checkout.GameControl.gameOver();
            return;
        }

        // The basket must be empty here, or the leftovers would come first and count as this
        // customer's.
        foreach (var item in _checkout.Level.Customers[_customerNum++])
            _basket.Enqueue(item);
        Start(showRoutine());
    }

    public bool checkItemPrice(int typed) => typed == currentPrice;

    public void nextItem() => Start(nextItemRoutine());

    /// <summary>Takes the customer's last item away.</summary>
    public void hide()
    {
        _priceTag.hide();
        this.After(0.3f, () => Start(SlideOut()));
    }

    private IEnumerator<Wait> showRoutine()
    {
        yield return Wait.Seconds(1);
        _checkout.CustomerCounter.Text.Text = "Customers: " + _customerNum.ToText();
        _checkout.CustomerCounter.Visible = true;
        yield return Wait.For(BringItem());
        _checkout.CashRegister.canPress = true;
    }

    private IEnumerator<Wait> nextItemRoutine()
    {
        _priceTag.hide();
        yield return Wait.For(SlideOut());
        yield return Wait.For(BringItem());
        // Undoes the setIsChecking(true) of the display's Judge, which a right price leaves on
        // until the new item is in place.
        _checkout.CashRegister.setIsChecking(false);
    }

    private IEnumerator<Wait> BringItem()
    {
        // Dequeue throws on an empty basket, so nextItem must not be called once lastItem is true.
        // With two items, lastItem is false after the first call and true after the second.
        var item = _basket.Dequeue();
        (_item.Picture, currentPrice) = (GroceryPackManager.getSprite(item), price[item]);
        _checkout.App.Play(Sounds.SwooshIn);
        yield return Wait.For(_item.Slide(startPos, showPos, SlideSeconds));
        _priceTag.setPriceTag("¥" + currentPrice.ToText(), each: false, lastItem);
    }

    private IEnumerator<Wait> SlideOut()
    {
        // This method is no iterator: the sound plays as soon as it is called, and the caller gets
        // the slide itself to run.
        _checkout.App.Play(Sounds.SwooshOut);
        return _item.Slide(showPos, endPos, SlideSeconds);
    }
}
