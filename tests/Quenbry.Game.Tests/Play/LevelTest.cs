/*
 * Holds the headless game that each level test drives, with steps to open a level, wait for a
 * state and make a mistake. Open installs the design and allowances before it opens the mode's
 * scene; Play also waits until play begins. Checkout, Control and Clock look the scene up at each
 * read, so they need an open level.
 */
using Quenbry.Game.Levels;
using Quenbry.Game.Play;
using Quenbry.Game.Scenes;
using static Quenbry.Harness.Steps.Modes;

namespace Quenbry.Game.Tests.Play;

/// <summary>A level of one customer, with a round allowance of time and energy.</summary>
public abstract class LevelTest
{
    protected HeadlessGame Game { get; } = new();

    protected Checkout Checkout => Game.Find<Checkout>();

    protected GameControl Control => Checkout.GameControl;

    protected string Clock => Checkout.Timer.Text.Text;

    protected void Open(int level = 20, int mode = Timed, float seconds = 90, int energy = 5)
    {
        Game.Reach(level, mode).App.LevelDesign.Install([new([new ItemRow(0), new ItemRow(1), new ItemRow(0)])]);
        (Game.App.ScoreControl.timeStart, Game.App.ScoreControl.energyStart) = (seconds, energy);
        Game.Open(Currency.OfMode(mode).GameScene);
    }

    protected void Play(int level = 20, int mode = Timed, float seconds = 90, int energy = 5)
    {
        Open(level, mode, seconds, energy);
        WaitFor(GAME_PLAY);
    }

    protected void WaitFor(LevelState state)
    {
        // Looked up once, so the wait keeps watching the same level's control.
        var control = Control;
        Game.RunUntil(() => control.state == state, what: state.ToString());
    }

    protected void Bring(Prize booster, int owned)
    {
        Game.Record.setBoosterItemsInventory(booster, owned);
        Game.Record.setBoosterItemsChosen(booster, true);
    }

    protected void TypeWrongPrice()
    {
        Game.Tap("9");
        Game.Tap("+");
    }
}
