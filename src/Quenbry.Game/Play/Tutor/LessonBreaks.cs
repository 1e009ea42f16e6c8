/*
 * Links the tap messages of VezurInstructions to the counter. While a message waits, only the
 * energy one shows the ring and finger over the energy meter. Once it is continued, the pointer is
 * hidden and the message decides what starts again: the clock, the next customer, or the items and
 * register.
 */
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Play;

/// <summary>Points out what the tutor's tap messages speak of, and sets the level going again after each.</summary>
public sealed class LessonBreaks(Checkout checkout) : Node
{
    private readonly Node _energyPointer = new() { Order = Depths.HintFinger, Visible = false };

    protected override void OnCreate()
    {
        Add(_energyPointer, checkout.EnergyMeter.Position);
        var ring = new PanelStyle(Color.Clear, 1.4f) { Outline = Palette.Orange, OutlineWidth = 0.4f };
        _energyPointer.Add(new Panel(6.5f, 2.8f, ring));
        _energyPointer.Add(Ui.Icon("finger", 4), 0, -3.5f);

        // Each waiting message sets the pointer anew, so one left from ENERGY cannot stay up
        // behind another message.
        checkout.VezurInstructions.Waiting += message => _energyPointer.Visible = message == TapMessage.ENERGY;
        checkout.VezurInstructions.Continued += Continue;
    }

    private void Continue(TapMessage message)
    {
        _energyPointer.Visible = false;
        switch (message)
        {
            case TapMessage.LEVEL_1_PAUSE_TIMER: continueLevel1TimerPause(); break;
            case TapMessage.LEVEL_1_LAST_CUSTOMER: continueLevel1LastCustomer(); break;
            case TapMessage.ENERGY: continueAfterEnergyMessage(); break;
        }
    }

    /// <summary>
    /// The clock is not released here; that waits for continueLevel1LastCustomer.
    /// </summary>
    private void continueLevel1TimerPause() => OpenCounter();

    private void continueLevel1LastCustomer()
    {
        checkout.Timer.unPauseTimer();
        checkout.Items.nextCustomer();
        this.After(0.75f, () =>
        {
            // The clock is already running during the 0.75 seconds, so the level may have ended by
            // the time this runs, and the register must then stay away.
            if (!checkout.GameControl.IsOver)
                checkout.CashRegister.show();
        });
    }

    private void continueAfterEnergyMessage()
    {
        checkout.App.Preferences.SetInt(PreferenceKeys.ShowEnergyHint, 1);
        checkout.Timer.unPauseTimer();
        OpenCounter();
    }

    private void OpenCounter()
    {
        checkout.Items.show();
        checkout.CashRegister.show();
    }
}
