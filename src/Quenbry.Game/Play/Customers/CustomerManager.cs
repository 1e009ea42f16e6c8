using Quenbry.Game.Codes;
using Quenbry.Game.People;
using static Quenbry.Game.Play.Emotion;

namespace Quenbry.Game.Play;

/// <summary>
/// The queue at the counter. It passes each request to the customer being served; once the game is over, only fuming and
/// the rain of money get through.
/// </summary>
public sealed class CustomerManager : Node
{
    private const int EarlyDesigns = 8, LastEarlyLevel = 50, CardDesigns = 6;

    private readonly App _app;
    private readonly ILevel _level;
    private readonly bool _isEndMode;
    private readonly List<Customer> _customers = [];
    private readonly List<int> _cardNums = [];
    private int _currentCustomer;

    /// <param name="isEndMode">Whether all the designs come, whatever the player's level.</param>
    public CustomerManager(App app, ILevel level, bool isEndMode = false)
    {
        (_app, _level, _isEndMode) = (app, level, isEndMode);
        Order = Depths.Customer;
    }

    public IReadOnlyList<Customer> customersList => _customers;

    /// <summary>The design of the current customer's first card.</summary>
    public int cardNum { get; private set; }

    public int couponNum { get; private set; }

    /// <summary>The designs of the cards held out after a decline, in ascending order.</summary>
    public IReadOnlyList<int> cardNumList => _cardNums;

    /// <summary>The customer being served; null until the queue has formed.</summary>
    public Customer? Current => _customers.ElementAtOrDefault(_currentCustomer);

    private bool IsGameOver => _level.state == GAME_OVER;

    public static Picture CardPicture(PaymentKind kind, int design) => Art.Get($"cards/{Card(kind).Name}-{design}");

    /// <summary>Forms the queue, in which no design comes twice.</summary>
    public void createCustomerList(int totalCustomers)
    {
        var everyone = _isEndMode || _app.current.currentLevel > LastEarlyLevel;
        List<Looks> pool = [.. everyone ? Looks.Customers : Looks.Customers.Take(EarlyDesigns)];
        for (var count = 0; count < totalCustomers; count++)
            _customers.Add(Add(new Customer(_app.Random.Take(pool))));
    }

    public void CustomerEnter()
    {
        if (IsGameOver)
            return;
        _app.Play(Sounds.SwooshIn);
        Current?.Enter();
    }

    public void CustomerExit()
    {
        if (IsGameOver)
            return;
        _app.Play(Sounds.SwooshOut);
        Current?.Exit();
        _currentCustomer++;
        _cardNums.Clear();
    }

    public void CustomerEmote(Emotion emotion)
    {
        if (!IsGameOver || emotion is CUSTOMER_FUMING or CUSTOMER_MAKE_IT_RAIN)
            Current?.Emote(emotion);
    }

    public void CustomerPay(PaymentKind paymentType)
    {
        if (IsGameOver || paymentType == COUPON)
            return;
        if (paymentType.IsCash())
        {
            Current?.Emote(CUSTOMER_PAY_CASH);
            return;
        }

        cardNum = _app.Random.Between(0, CardDesigns - 1);
        Current?.Emote(Card(paymentType).Emotion, CardPicture(paymentType, cardNum));
    }

    public void CustomerUseCoupon()
    {
        if (IsGameOver)
            return;
        couponNum = _app.Random.Between(0, Coupon.Designs - 1);
        Current?.Emote(CUSTOMER_USE_COUPON, Coupon.PictureOf(couponNum));
    }

    /// <summary>After a decline, the customer holds out other cards than the first.</summary>
    public void CustomerPayMultipleCards(PaymentKind paymentType, int amount)
    {
        if (IsGameOver)
            return;
        _cardNums.Clear();
        _cardNums.AddRange(Enumerable.Range(0, CardDesigns).Where(design => design != cardNum));
        while (_cardNums.Count > amount)
            _app.Random.Take(_cardNums);

        if (paymentType is CHIP_CARD_PAYMENT or CONTACTLESS_CARD_PAYMENT or DEBIT_CARD_PAYMENT)
            Current?.PayMultipleCards(_cardNums.Select(design => CardPicture(paymentType, design)));
    }

    private static (string Name, Emotion Emotion) Card(PaymentKind kind) => kind switch
    {
        CHIP_CARD_PAYMENT => ("chip", CUSTOMER_PAY_CHIP_CARD),
        CONTACTLESS_CARD_PAYMENT => ("contactless", CUSTOMER_PAY_CONTACTLESS_CARD),
        DEBIT_CARD_PAYMENT => ("debit", CUSTOMER_PAY_DEBIT_CARD),
        SWIPE_CARD_PAYMENT => ("swipe", CUSTOMER_PAY_SWIPE_CARD),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Not a payment by card."),
    };
}
