using Quenbry.Game.Levels;
using Quenbry.Game.Play;
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Counter;

/// <summary>
/// Conducts a level on the counter side: brings each customer in, presents their items one after another, and tells the
/// register what is due. While one item makes way for the next, its properties describe the one that is coming.
/// </summary>
public sealed class Items : Node
{
    private readonly Checkout _checkout;
    private readonly CounterGoods _goods;
    private readonly ItemPrompts _prompts;
    private readonly ItemCounter _itemCounter = new();
    private ItemRow _row = new(0);
    private int _itemNum;

    public Items(Checkout checkout)
    {
        _checkout = checkout;
        _goods = Add(new CounterGoods(checkout.Currency.Counter));
        _prompts = new ItemPrompts(checkout);
    }

    /// <summary>The customer being served, counted from 1.</summary>
    public int customerNum { get; private set; } = 1;

    public bool isMultiple => _row.IsMultiple;

    public int multipleItemsCount => _row.Quantity;

    public bool isBarcode => _row.Kind == BARCODE_ITEM;

    public bool isPLUCode => _row.Kind == PLU_CODE_ITEM;

    public bool isManualBarcode => _row.Kind == MANUAL_BARCODE_ITEM;

    /// <summary>True from the customer's last item until the next customer.</summary>
    public bool lastItem { get; private set; }

    /// <summary>The price to enter: of the single item, or of one among several.</summary>
    public decimal currentPrice => ItemsPricesList.UnitPrice(_row.Item, isMultiple);

    private LevelDesign Design => _checkout.App.LevelDesign;

    private CustomerPlan Customer => Design.Customers[customerNum - 1];

    public int getNumberOfItems() => Customer.Rows.Count;

    public int getNumberOfCoupons() => Customer.Coupons;

    public bool getIsCoupon() => Customer.Coupons > 0;

    public PaymentKind getPaymentType() => Customer.Payment;

    public ChangeKind getChangeType() => Customer.Change;

    public bool checkItemPrice(decimal price) => price == currentPrice;

    public bool checkMultipleItemsCount(int count) => count == multipleItemsCount;

    /// <summary>If the customer just served was the last, wins the level, unless it has been lost meanwhile.</summary>
    public bool checkIfLastCustomer()
    {
        var isLast = customerNum >= Design.totalCustomers;
        if (isLast)
            _checkout.GameControl.gameOver();
        return isLast;
    }

    /// <summary>Brings in the current customer and their first item.</summary>
    public void show() => Start(showRoutine());

    public void nextItem() => Start(nextItemRoutine());

    /// <summary>Clears the counter after the last item, and has the customer pay or hold out coupons.</summary>
    public void hide() => Start(hideRoutine());

    public void nextCustomer()
    {
        customerNum++;
        ReadRow(1);
        show();
    }

    public void hideNumberSprites() => _goods.ShowNumbers(false);

    public void stopMovingItems() => _goods.StopHopping();

    public void pauseMovingItems() => _goods.Pause(true);

    public void unPauseMovingItems() => _goods.Pause(false);

    protected override void OnCreate() => _checkout.CashRegister.Add(_itemCounter);

    protected override void OnStart()
    {
        _checkout.CustomerCounter.Text.Text = Design.totalCustomers.ToText();
        Start(delayGenerateItems());
    }

    private void ReadRow(int itemNum) =>
        (_itemNum, _row, lastItem) = (itemNum, Customer.Rows[itemNum - 1], itemNum == Customer.Rows.Count);

    private IEnumerator<Wait> delayGenerateItems()
    {
        yield return Wait.Seconds(0.25f);
        _checkout.GameText.showCustomers(Design.totalCustomers);
        yield return Wait.Seconds(1.4f);
        generateItems();
    }

    private void generateItems()
    {
        ReadRow(1);
        _checkout.CustomerManager.createCustomerList(Design.totalCustomers);
        _checkout.GameControl.startGame();

        if (!Training.OpensWithMessage(_checkout.App.current))
            show();
    }

    private IEnumerator<Wait> showRoutine()
    {
        _checkout.CashRegisterDisplay.restartPriceTextList(isMultiple);
        yield return Wait.Seconds(1);
        _checkout.CustomerCounter.Text.Text = $"{customerNum.ToText()}/{Design.totalCustomers.ToText()}";
        _checkout.CustomerManager.CustomerEnter();
        yield return Wait.Seconds(0.75f);
        yield return Wait.For(itemsShowRoutine());
        if (customerNum == 1)
            _checkout.GameControl.state = GAME_PLAY;
        Arm();
    }

    private IEnumerator<Wait> nextItemRoutine()
    {
        _checkout.PriceTag.hide();
        Start(_goods.itemsGoBackRoutine());
        ReadRow(_itemNum + 1);
        yield return Wait.Seconds(0.55f);
        yield return Wait.For(itemsShowRoutine());
        _checkout.Emote(Emotion.CUSTOMER_NEUTRAL);
        Arm();
        _checkout.CashRegister.setIsChecking(false);
    }

    private IEnumerator<Wait> hideRoutine()
    {
        _itemCounter.Visible = false;
        _checkout.PriceTag.hide();
        yield return Wait.Seconds(0.2f);
        yield return Wait.For(_goods.itemsGoBackRoutine());
        yield return Wait.Seconds(0.1f);
        if (getIsCoupon())
            _checkout.CustomerManager.CustomerUseCoupon();
        else
            _checkout.CustomerManager.CustomerPay(Customer.Payment);
    }

    private IEnumerator<Wait> itemsShowRoutine()
    {
        var app = _checkout.App;
        app.Play(Sounds.ItemArrives);
        if (!isMultiple)
        {
            yield return Wait.For(_goods.BringSingle(GroceryPackManager.getSprite(_row.Item)));
            yield break;
        }

        var layout = ItemLayout.Choose(app.current.currentLevel, _row.Quantity, app.Random);
        yield return Wait.For(_goods.BringSeveral(GroceryPackManager.getMultipleSprite(_row.Item), layout));
        if (_prompts.TeachesCounting)
        {
            yield return Wait.Seconds(0.2f);
            _goods.ShowNumbers(true);
        }

        _prompts.OfferCountHint(_row.Quantity);
    }

    private void Arm()
    {
        _itemCounter.Show(_itemNum, Customer.Rows.Count);
        _prompts.Arm(_row, lastItem);
        _checkout.CashRegister.canPress = true;
    }
}
