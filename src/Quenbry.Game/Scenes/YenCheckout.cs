using Quenbry.Game.Play;
using Quenbry.Game.Yen;

namespace Quenbry.Game.Scenes;

/// <summary>
/// The scene of the yen game: a simpler checkout in whole yen, with levels of its own. As in <see cref="Checkout"/>, its
/// pieces find one another in it from their creation step on.
/// </summary>
public sealed class YenCheckout : Scene, IHoldsRecord
{
    public YenCheckout(App app)
    {
        App = app;
        Level = LevelDesignYen.generateLevel(app.current.currentLevel, app.Random);

        var dialogCamera = Add(new DialogCamera());
        Add(new Background(app));
        Add(new CounterTop());
        GameControl = Add(new GameControlYen(app, this));
        Add(new GameTouchLogic2DYen(GameControl));
        Banner = Add(new Banner { Scale = 1.2f });

        // This scene's camera is closer than a level's, so the top row moves in.
        var hud = Add(new Node(), -0.4f, -0.8f);
        hud.Add(new PauseControl(app, GameControl, dialogCamera, wayOut: null));
        Timer = hud.Add(new TimerYen(GameControl, Level.TimeLimit), -7.9f, HudBadge.RowY);
        CustomerCounter = hud.Add(new HudBadge("customer", 12.2f) { Visible = false }, 2.1f, HudBadge.RowY);

        Items = Add(new ItemsYen(this));
        CashRegister = Add(new CashRegisterYen(this));
        PaymentScreen = Add(new PaymentScreenYen(app));
        ChangeScreen = Add(new ChangeScreenYen(this));
        CashTray = Add(new CashTrayYen(this));
        LooseMoney = Add(new LooseMoneyYen());
    }

    public App App { get; }

    public YenLevel Level { get; }

    public GameControlYen GameControl { get; }

    public Banner Banner { get; }

    public TimerYen Timer { get; }

    public HudBadge CustomerCounter { get; }

    public ItemsYen Items { get; }

    public CashRegisterYen CashRegister { get; }

    public PaymentScreenYen PaymentScreen { get; }

    public ChangeScreenYen ChangeScreen { get; }

    public CashTrayYen CashTray { get; }

    public LooseMoneyYen LooseMoney { get; }
}
