/*
 * Lists the yen register's screens, which YenSteps drives from ringing up through payment to
 * change. Shots stop partway through typing, paying or giving change.
 */
using static Quenbry.Game.Yen.YenMoney;

namespace Quenbry.Harness.Shots;

public sealed class YenShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("yen-last-item", game => new YenSteps(game, 3).RingUp().RingUp().Type(2)),
        new("yen-payment", game =>
        {
            var payment = new YenSteps(game, 65).ToPayment().Type(19).Checkout.PaymentScreen;
            // Replaces the customer's money with 31 pieces of all these kinds, to fill the screen.
            // They come to 19,919 yen, which the 19 already typed begins.
            payment.Show(2 * FiveThousandYen + 9 * ThousandYen + FiveHundredYen + 3 * HundredYen
                + FiftyYen + 2 * TenYen + 9 * FiveYen + 4 * OneYen);
        }),
        new("yen-paid", game => new YenSteps(game, 43, timed: false).Pay().Game.Run(0.4f)),
        new("yen-drawer", game => new YenSteps(game, 3).ToTray()),
        new("yen-change", game => new YenSteps(game, 50).ToTray()
            .Give(TwoThousandYen + ThousandYen + FiveHundredYen + HundredYen + FiftyYen + 2 * TenYen + FiveYen + 12 * OneYen)),
        new("yen-paused", game => new YenSteps(game, 1).AwaitKeys().Game.PressKey(Keys.Back)),
        new("yen-times-up", game =>
        {
            // Waits for the keys first, so that the clock runs out in a level under way.
            new YenSteps(game, 1).AwaitKeys().Checkout.Timer.timeLeft = 0;
            game.Run(0.5f);
        }),
    ];
}
