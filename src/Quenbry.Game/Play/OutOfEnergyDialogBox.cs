/*
 * Offers more energy for coins or an advert, and more seconds too when the level is timed. The
 * constructor fixes the price and lays out the goods. From show on, the price tags and moving
 * items stand still; OnClosed then either sets them going again after a refill or ends the level
 * through GameControl.energyAllGone.
 */
using Quenbry.Game.Economy;
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Play;

/// <summary>Holds a level whose energy has run out, until the player gets more or gives up.</summary>
public sealed class OutOfEnergyDialogBox : RefillDialog
{
    private const int RefillEnergy = 3, TimedPrice = 450, UntimedPrice = 300;

    private readonly Checkout _checkout;

    /// <summary>
    /// The price is settled once, here, from the current level: 450 if it is timed, 300 if not.
    /// </summary>
    public OutOfEnergyDialogBox(App app, DialogCamera dialogCamera, Checkout checkout)
        : base(app, dialogCamera, OfferAt(app.current.IsTimed ? TimedPrice : UntimedPrice))
    {
        _checkout = checkout;
        Add(Ui.Sentence("Refill to keep going, or close this to give up the level.", 18, 3.2f, 1.15f), 0, 5);

        var goods = Add(new Panel(19, 6.6f, new PanelStyle(Palette.Cream, 1.2f)), 0, -0.6f);
        goods.Add(Ui.Icon("energy", 5), -6, 0);
        // In a timed level this line moves up to 1.1 to leave room for the seconds below it;
        // otherwise it sits in the middle.
        goods.Add(Ui.Text($"+{RefillEnergy} energy", 1.9f), 2.6f, app.current.IsTimed ? 1.1f : 0);
        if (app.current.IsTimed)
            goods.Add(Ui.Text($"+{Timer.RefillSeconds} seconds", 1.4f, Tone.Blue.Lip), 2.6f, -1.4f);
    }

    public override void show()
    {
        _checkout.CashRegisterButtons.resetButtonSize();
        base.show();
        _checkout.PriceTag.pauseMultipleOrLastItem();
        _checkout.Items.pauseMovingItems();
    }

    protected override void Refill(bool bought)
    {
        // An advert and a purchase give the same 3 energy, so bought is not consulted.
        _checkout.EnergyMeter.increaseEnergy(RefillEnergy);
        if (_checkout.GameControl.IsTimed)
            _checkout.Timer.increaseTimeFromEnergyPurchase();
    }

    protected override void OnClosed(bool refilled)
    {
        if (!refilled)
        {
            // Giving up returns with the tags and items still paused, since the level ends here.
            _checkout.GameControl.energyAllGone();
            return;
        }

        _checkout.PriceTag.unPauseMultipleOrLastItem();
        _checkout.Items.unPauseMovingItems();
    }

    private static RefillOffer OfferAt(int price) =>
        new("Out of energy!", price, $"Buy for {price}", "Watch ad", new(0.4f, 4), ButtonsY: -8.1f, BuyX: (-5.3f, -0.3f));
}
