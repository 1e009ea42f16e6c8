/*
 * Builds the change maker's scene from a game control, a customer, a register and a cash desk of
 * its own, plus pieces shared with the checkout. The constructor sets App, Currency and
 * LevelDesign before it creates anything that receives the drill. As each property stays null
 * until its line has run, a piece's constructor can read only those set above it.
 */
using Quenbry.Game.Cash;
using Quenbry.Game.ChangeMaker;
using Quenbry.Game.Levels;
using Quenbry.Game.Play;

namespace Quenbry.Game.Scenes;

/// <summary>
/// The scene of the change maker: a checkout with no items, no countdown and no energy. As in <see cref="Checkout"/>, its
/// pieces find one another in it from their creation step on.
/// </summary>
public sealed class Drill : Scene, IHoldsRecord
{
    public Drill(App app, Currency currency)
    {
        App = app;
        Currency = currency;
        LevelDesign = new ChangeMakerLevelDesign(app);
        // One customer object serves both the register display and the cash desk below, so the two
        // work from the same state. It is not added to the scene, and while it is built only App,
        // Currency and LevelDesign are set.
        var customer = new DrillCustomer(this);

        var dialogCamera = Add(new DialogCamera());
        Add(new Background(app));
        Add(new CounterTop());
        GameControl = Add(new ChangeMakerGameControl(app, this));
        GameTouchLogic2D = Add(new GameTouchLogic2D(GameControl));
        // The way out comes from the game control itself; no quit penalty is created here.
        Add(new PauseControl(app, GameControl, dialogCamera, GameControl.WayOut));
        CustomerManager = Add(new CustomerManager(app, GameControl, isEndMode: true));
        VezurInstructions = Add(new VezurInstructions(app));
        CustomerCounter = Add(new HudBadge("customer", 7) { Visible = false }, 0, HudBadge.RowY);
        Add(new ChangeMakerGameText(GameControl));

        CashRegister = Add(new ChangeMakerCashRegister(this));
        CashRegisterDisplay = CashRegister.Add(new ChangeMakerCashRegisterDisplay(app, currency, CashRegister, customer));
        CashDesk = Add(new CashDesk(app, currency, customer));
    }

    public App App { get; }

    public Currency Currency { get; }

    public ChangeMakerLevelDesign LevelDesign { get; }

    public ChangeMakerGameControl GameControl { get; }

    public GameTouchLogic2D GameTouchLogic2D { get; }

    public CustomerManager CustomerManager { get; }

    public VezurInstructions VezurInstructions { get; }

    public HudBadge CustomerCounter { get; }

    public ChangeMakerCashRegister CashRegister { get; }

    public ChangeMakerCashRegisterDisplay CashRegisterDisplay { get; }

    public CashDesk CashDesk { get; }
}
