/*
 * Builds the cash nodes as its children and hands each a reference to itself, through which they
 * can reach the app, currency and host. OpenForChange only makes two of them visible. The amount
 * due is set separately, on the change screen.
 */
namespace Quenbry.Game.Cash;

/// <summary>Everything that handles cash in a scene: the payment panel, the change screen and the tray.</summary>
public sealed class CashDesk : Node
{
    public CashDesk(App app, Currency currency, ICashHost host)
    {
        (App, Currency, Host) = (app, currency, host);
        // Each child's constructor receives this desk, so the three properties are assigned first.
        PaymentScreen = Add(new PaymentScreen(this) { Order = Depths.Payment });
        ChangeScreen = Add(new ChangeScreen(this) { Order = Depths.Payment });
        CashTray = Add(new CashTray(this) { Order = Depths.Tray });
        Loose = Add(new LooseMoney(this) { Order = Depths.Tray + 1 });
    }

    public App App { get; }

    public Currency Currency { get; }

    public ICashHost Host { get; }

    public PaymentScreen PaymentScreen { get; }

    public ChangeScreen ChangeScreen { get; }

    public CashTray CashTray { get; }

    internal LooseMoney Loose { get; }

    internal CurrencyCash Cash => Currency.Cash;

    internal bool IsInPlay => Host.state == GAME_PLAY;

    /// <summary>Brings up the change screen and the tray.</summary>
    public void OpenForChange()
    {
        ChangeScreen.show();
        CashTray.show();
    }

    internal Picture PictureOf(Denomination piece) => Art.Get($"money/{Currency.Code}-{piece.Cents.ToText()}");

    /// <summary>
    /// The currency decides: a one rustles in dollars, where it is the smallest note, but clinks in
    /// pounds, where notes start at five.
    /// </summary>
    internal void playMoneySound(Denomination piece) => App.Play(Cash.IsNote(piece) ? Sounds.NoteRustle : Sounds.CoinClink);
}
