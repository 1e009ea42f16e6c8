/*
 * Builds the scene of a level and holds its pieces, so that each can reach the others through the
 * checkout it is given. The constructor creates them in dependency order: game control and
 * customers, then the badges and hints, the items with their tags and scanner, the register, the
 * cash desk, and last the cards and receipt. Each property is set once, there, and is null until
 * its line has run. A piece may therefore keep the checkout at once, but its constructor can read
 * only what was created above it.
 */
using Quenbry.Game.Cards;
using Quenbry.Game.Cash;
using Quenbry.Game.Codes;
using Quenbry.Game.Counter;
using Quenbry.Game.Play;
using Quenbry.Game.Register;

namespace Quenbry.Game.Scenes;

/// <summary>
/// The scene of a level. Its pieces call one another in a ring (the counter arms the register, which sends for the tray,
/// which prints the receipt, which calls the next customer), so each is given the checkout, and finds the others in it
/// from its creation step on.
/// </summary>
public sealed class Checkout : Scene, IHoldsRecord
{
    public Checkout(App app, Currency currency)
    {
        // App and Currency come first, so that each piece handed this checkout can already read
        // them while it is being built.
        App = app;
        Currency = currency;

        var dialogCamera = Add(new DialogCamera());
        Add(new Background(app));
        Add(new CounterTop());
        // Many pieces below take GameControl as an argument, and the badge positions depend on its
        // IsTimed, so it has to be created before them.
        GameControl = Add(new GameControl(app, this));
        GameTouchLogic2D = Add(new GameTouchLogic2D(GameControl));
        // The inner Add runs first: the quit penalty joins the scene before the pause control that
        // receives its WayOut.
        Add(new PauseControl(app, GameControl, dialogCamera, Add(new QuitPenalty(app, GameControl)).WayOut));
        CustomerManager = Add(new CustomerManager(app, GameControl));
        VezurInstructions = Add(new VezurInstructions(app));
        HintFinger = Add(new HintFinger(this));
        // Both pieces must exist by now. When the instructions are hidden, the finger stops too,
        // so no caller has to stop it separately.
        VezurInstructions.Hidden += HintFinger.StopFingerHint;
        Timer = Add(new Timer(app, GameControl, VezurInstructions), -8.7f, HudBadge.RowY);
        // The badge sits at -2.2 in a timed game and at -4.5 in an untimed one.
        EnergyMeter = Add(new EnergyMeter(app, GameControl, CustomerManager), GameControl.IsTimed ? -2.2f : -4.5f, HudBadge.RowY);
        CustomerCounter = Add(new HudBadge("customer", 7), GameControl.IsTimed ? 4.7f : 4.5f, HudBadge.RowY);
        BonusTracker = Add(new BonusTracker(app, GameControl, Timer));
        CounterHint = Add(new CounterHint(app));
        GameText = Add(new GameText(app, GameControl, CustomerManager));
        OutOfEnergyDialogBox = Add(new OutOfEnergyDialogBox(app, dialogCamera, this));
        Add(new LessonBreaks(this));

        Items = Add(new Items(this));
        PriceTag = Add(new PriceTag(app));
        PLUCodeTag = Add(new PLUCodeTag());
        ManualBarcodeTag = Add(new ManualBarcodeTag(app.Random));
        Scanner = Add(new Scanner(this));
        CouponManager = Add(new CouponManager(app, currency));

        CashRegister = Add(new CheckoutRegister(this));
        CashRegisterDisplay = CashRegister.Add(new CashRegisterDisplay(this, CashRegister));
        // Unlike its neighbours, this button is not added to the scene or the register here; it is
        // only passed on to CashRegisterButtons, which therefore has to be created after it.
        MoreButton = new MoreButton(app, CashRegister, CashRegisterDisplay);
        CashRegisterButtons = CashRegister.AddPanel(new CashRegisterButtons(app, CashRegister, CashRegisterDisplay, MoreButton));
        // The menu needs the finished buttons, which need the display, which needs the register,
        // so these lines cannot be reordered.
        MoreMenu = CashRegister.AddPanel(new MoreMenu(this, CashRegister, CashRegisterButtons));

        CashDesk = Add(new CashDesk(app, currency, new LevelCash(this)));

        CardsManager = Add(new CardsManager(this));
        ReceiptPrinter = Add(new ReceiptPrinter(Add(new Receipt(this))));
    }

    public App App { get; }

    public Currency Currency { get; }

    public GameControl GameControl { get; }

    public GameTouchLogic2D GameTouchLogic2D { get; }

    public CustomerManager CustomerManager { get; }

    public VezurInstructions VezurInstructions { get; }

    public HintFinger HintFinger { get; }

    public Timer Timer { get; }

    public EnergyMeter EnergyMeter { get; }

    public HudBadge CustomerCounter { get; }

    public BonusTracker BonusTracker { get; }

    public CounterHint CounterHint { get; }

    public GameText GameText { get; }

    public OutOfEnergyDialogBox OutOfEnergyDialogBox { get; }

    public Items Items { get; }

    public PriceTag PriceTag { get; }

    public PLUCodeTag PLUCodeTag { get; }

    public ManualBarcodeTag ManualBarcodeTag { get; }

    public Scanner Scanner { get; }

    public CouponManager CouponManager { get; }

    public CheckoutRegister CashRegister { get; }

    public CashRegisterDisplay CashRegisterDisplay { get; }

    public CashRegisterButtons CashRegisterButtons { get; }

    public MoreButton MoreButton { get; }

    public MoreMenu MoreMenu { get; }

    public CashDesk CashDesk { get; }

    /// <summary>
    /// This and the two properties below read through CashDesk, so using them before the desk is
    /// created fails on a null reference.
    /// </summary>
    public PaymentScreen PaymentScreen => CashDesk.PaymentScreen;

    public ChangeScreen ChangeScreen => CashDesk.ChangeScreen;

    public CashTray CashTray => CashDesk.CashTray;

    public CardsManager CardsManager { get; }

    public ReceiptPrinter ReceiptPrinter { get; }

    /// <summary>Has the current customer show a feeling.</summary>
    public void Emote(Emotion emotion) => CustomerManager.CustomerEmote(emotion);
}
