/*
 * Lists screens seen during a level, each a name with a delegate that drives a fresh game to the
 * moment to be drawn. Banners and two of the lessons open a level and stop after a fixed time. The
 * others go through Play, which returns once the level is in play, and then force a state or tap
 * on to a dialog. Whatever the last step leaves on view is the shot, so the closing run times
 * matter.
 */
using Quenbry.Game.Levels;
using Quenbry.Game.Play;
using Quenbry.Game.Scenes;
using static Quenbry.Harness.Steps.Modes;

namespace Quenbry.Harness.Shots;

public sealed class PlayShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("play-banner-training", game => game.StartLevel(3).Run(1)),
        new("play-banner-untimed", game => game.StartLevel(2, Untimed).Run(1)),
        new("play-banner-head-start", game =>
        {
            game.Record.unlockBackground(1);
            // Stocks one of each booster and marks it chosen before StartLevel, so the record is
            // complete when the level opens.
            foreach (var booster in new[] { Prize.ENERGY_3_PRIZE, Prize.TIME_10S_PRIZE })
            {
                game.Record.setBoosterItemsInventory(booster, 1);
                game.Record.setBoosterItemsChosen(booster, true);
            }

            game.StartLevel(120).Run(0.8f);
        }),
        new("play-first-day", game => game.StartLevel(1).Run(3.5f)),
        new("play-energy-lesson", game => game.StartLevel(7, Untimed).Run(3.5f)),
        new("play-counting-lesson", game =>
        {
            Play(game, 2, new ItemRow(3, 4));
            game.Run(0.4f);
        }),
        new("play-mistake", game =>
        {
            Play(game, 5);
            game.Tap("9");
            game.Tap("+");
            game.Run(0.5f);
        }),
        new("play-quick-streak", game =>
        {
            var checkout = Play(game, 20, new ItemRow(3, 9));
            checkout.CounterHint.show(9);
            checkout.BonusTracker.StartTimer(QuickStep.Price);
            checkout.BonusTracker.CheckIfQuickPriceStreak();
            game.Run(0.5f);
        }),
        new("play-paused", Pause),
        new("play-confirm-quit", game =>
        {
            Pause(game);
            game.Tap("Levels");
            game.Run(0.5f);
        }),
        new("play-confirm-quit-won", game =>
        {
            // gameOver ends the level as won, and its result comes 2.5 s later, so Back must be
            // pressed before then.
            Play(game).GameControl.gameOver();
            game.PressKey(Keys.Back);
            game.Tap("Levels");
            game.Run(0.5f);
        }),
        new("play-out-of-energy", RunOutOfEnergy),
        new("play-coins-short", game =>
        {
            RunOutOfEnergy(game);
            game.Tap("Buy for 450");
            game.Run(0.5f);
        }),
        new("play-times-up", game =>
        {
            Play(game).GameControl.timesUp();
            game.Run(1);
        }),
    ];

    private static Checkout Play(HeadlessGame game, int level = 20, ItemRow? first = null)
    {
        // The single customer brings two rows, so the first item is not the last and is entered
        // with the + key.
        var checkout = game.StartLevel([new([first ?? new ItemRow(0), new ItemRow(1)])], level).Find<Checkout>();
        game.RunUntil(() => checkout.GameControl.state == GAME_PLAY);
        return checkout;
    }

    private static void Pause(HeadlessGame game)
    {
        Play(game);
        game.PressKey(Keys.Back);
    }

    private static void RunOutOfEnergy(HeadlessGame game)
    {
        var meter = Play(game).EnergyMeter;
        while (meter.energy > 0)
            meter.decreaseEnergy();

        // Gives the offer time to arrive: play-coins-short taps its buy button straight after
        // this.
        game.Run(1);
    }
}
