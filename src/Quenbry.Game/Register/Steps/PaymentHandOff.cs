using Quenbry.Game.Counter;
using Quenbry.Game.Play;
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Register;

/// <summary>Totals the sale, and hands the customer on: to the coupons if there are any, then to the cash or the card.</summary>
public sealed class PaymentHandOff(Checkout checkout, Sale sale, CashPaymentEntry cash) : Node
{
    /// <summary>Whether the customer's coupons are being taken.</summary>
    public bool isCoupon { get; private set; }

    /// <summary>Whether the customer holds out a card, and waits for the Card key.</summary>
    public bool canPressCardButton { get; private set; }

    private Items Items => checkout.Items;

    /// <summary>The register goes on checking until the customer has handed something over.</summary>
    public void CloseTape()
    {
        sale.ShowTotal();
        Items.hide();
        Start(Items.getIsCoupon() ? couponRoutine() : paymentRoutine());
    }

    public void AskForPayment() => Start(paymentRoutine());

    public void cardPressed()
    {
        checkout.CashRegister.setIsChecking(true);
        checkout.VezurInstructions.hideText();
        canPressCardButton = false;
        Start(cardRoutine());
        checkout.CardsManager.showCardReader(Items.getPaymentType(), sale.total);
    }

    private IEnumerator<Wait> couponRoutine()
    {
        yield return Wait.Seconds(0.8f);
        checkout.BonusTracker.ResetQuickPriceStreak();
        yield return Wait.Seconds(0.8f);
        checkout.CouponManager.createCoupons(sale.total, Items.getNumberOfCoupons(), Items.customerNum);
        yield return Wait.Seconds(0.1f);

        checkout.CashRegister.setIsChecking(false);
        isCoupon = true;
        checkout.MoreButton.enable();
        if (Debut.Coupons.IsTaught(checkout.App.current))
            checkout.VezurInstructions.showInstructions(HINT_MORE_BUTTON_COUPONS);
    }

    private IEnumerator<Wait> paymentRoutine()
    {
        var kind = Items.getPaymentType();
        yield return Wait.Seconds(0.6f);

        // A customer without coupons has already reached for the money as the items left.
        if (isCoupon)
            checkout.CustomerManager.CustomerPay(kind);
        isCoupon = false;
        yield return Wait.Seconds(0.2f);

        checkout.BonusTracker.ResetQuickPriceStreak();
        yield return Wait.For(kind.IsCash() ? OfferCash(kind) : OfferCard(kind));
        checkout.CashRegister.setIsChecking(false);
    }

    private IEnumerator<Wait> OfferCash(PaymentKind kind)
    {
        yield return Wait.Seconds(0.8f);
        cash.Begin(kind);
        yield return Wait.Seconds(0.1f);
        checkout.BonusTracker.StartTimer(QuickStep.CashPayment);
    }

    private IEnumerator<Wait> OfferCard(PaymentKind kind)
    {
        yield return Wait.Seconds(0.9f);
        checkout.CardsManager.showCard(kind);
        checkout.BonusTracker.StartTimer(QuickStep.OfCard(kind));
        canPressCardButton = true;
        if (checkout.App.current.currentLevel <= Training.CardsDay)
            checkout.VezurInstructions.showInstructions(HINT_CARD_BUTTON);
    }

    private IEnumerator<Wait> cardRoutine()
    {
        sale.ShowCard();
        yield return Wait.Seconds(0.25f);
        checkout.CashRegister.hide();
        sale.Clear();
        yield return Wait.Seconds(0.35f);
        checkout.CashRegister.setIsChecking(false);
    }
}
