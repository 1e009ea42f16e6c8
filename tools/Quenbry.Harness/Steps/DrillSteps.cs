using Quenbry.Game.Cash;
using Quenbry.Game.Levels;
using Quenbry.Game.Scenes;

namespace Quenbry.Harness.Steps;

/// <summary>Works the change maker through its keys and its tray, knowing the right answers.</summary>
public sealed class DrillSteps(HeadlessGame game)
{
    /// <summary>Players whose customers are all plain; lack change or hide it; and have to be served from one float.</summary>
    public const int Beginner = 10, Practised = 90, Veteran = 130;

    public HeadlessGame Game => game;

    public Drill Drill => (Drill)game.Stage.Scene;

    public CashDesk Desk => Drill.CashDesk;

    public bool IsManual => Drill.LevelDesign.getChangeType(Drill.GameControl.customerNum) == MANUAL_CHANGE;

    public DrillSteps Start(int level = Beginner, int mode = 0)
    {
        game.Reach(level, mode).Open(Currency.OfMode(mode).ChangeMakerScene);
        return this;
    }

    public DrillSteps ToPayment() => Until(() => Drill.CashRegister.TakesKeys);

    /// <summary>Taps the keys, each as soon as the register takes it.</summary>
    public DrillSteps Press(params IEnumerable<string> captions)
    {
        foreach (var caption in captions)
            ToPayment().Game.Tap(new RegisterSteps(game).Key(caption));
        return this;
    }

    public DrillSteps Pay() => ToPayment().Press(Desk.PaymentScreen.payment.ToText().Select(char.ToString)).Press("Pay");

    public DrillSteps ToTray() => Until(() => Desk.CashTray.canTouch);

    /// <summary>Lays out what is still due, breaking larger money whenever nothing in the tray is small enough.</summary>
    public DrillSteps MakeChange()
    {
        var (slots, stock) = (Drill.Currency.Cash.Slots, ToTray().Desk.CashTray.Stock);
        for (var due = Desk.ChangeScreen.change - Desk.ChangeScreen.LaidOut; due > 0;)
        {
            if (slots.FirstOrDefault(slot => stock[slot.Piece] > 0 && slot.Piece.Value <= due) is { } fits)
            {
                game.Tap(fits.TrayPos);
                due -= fits.Piece.Value;
                continue;
            }

            var from = slots.Last(slot => stock[slot.Piece] > 0);
            var into = slots.First(slot => slot.Piece.Cents < from.Piece.Cents);
            game.Drag(from.TrayPos, into.TrayPos);
            Until(() => stock[into.Piece] > 0);
        }

        return this;
    }

    public DrillSteps Done()
    {
        ToTray().Game.Tap("Done");
        return this;
    }

    /// <summary>Serves customers without a mistake, until the cash of one who meets the condition is on the counter.</summary>
    public DrillSteps ServeUntil(Func<bool> condition)
    {
        for (ToPayment(); !condition(); ToPayment())
            Pay().MakeChange().Done();
        return this;
    }

    /// <summary>Serves everyone, up to the last press of Done.</summary>
    public DrillSteps ServeAll() =>
        ServeUntil(() => Drill.GameControl.customerNum == ChangeMakerLevelDesign.TotalCustomers).Pay().MakeChange().Done();

    private DrillSteps Until(Func<bool> condition)
    {
        game.RunUntil(condition);
        return this;
    }
}
