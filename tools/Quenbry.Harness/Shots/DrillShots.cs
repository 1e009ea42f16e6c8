/*
 * Stages the change maker drill at points from its opening banner to its finish. Each entry gives
 * a chain of DrillSteps calls and the seconds to run afterwards, and Of joins the two. That delay
 * is part of the picture: "banner" and "total" both do no more than start the drill, and differ
 * only in being taken 1 and 3.9 seconds later.
 */
using static Quenbry.Harness.Steps.DrillSteps;
using static Quenbry.Harness.Steps.Modes;

namespace Quenbry.Harness.Shots;

/// <summary>The change maker, from its banner to its last customer.</summary>
public sealed class DrillShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Of("banner", 1, steps => steps.Start()),
        Of("total", 3.9f, steps => steps.Start()),
        Of("payment", 0.5f, steps => steps.Start().Press("Total", "4", "0")),
        Of("wrong-payment", 0.5f, steps => steps.Start(mode: Euro).Press("Pay")),
        Of("rounded", 0.4f, steps => steps.Start(mode: Canadian).Pay()),
        Of("change", 0.7f, steps => steps.Start(Veteran, Pound).Pay().MakeChange()),
        Of("math-hint", 0.5f, steps =>
        {
            // The stock is set before the start, so that the drill has hints to offer. Customers
            // are then served until one needs manual change.
            steps.Game.Record.setBoosterItemsInventory(Prize.MATH_HINT_PRIZE, 2);
            steps.Start(Practised).ServeUntil(() => steps.IsManual).Pay().ToTray();
        }),
        Of("quit", 0.5f, steps =>
        {
            // The back key brings up the question whether to leave, and "Menu" answers it.
            steps.Start().ToPayment().Game.PressKey(Keys.Back);
            steps.Game.Tap("Menu");
        }),
        Of("finished", 2.4f, steps => steps.Start().ServeAll()),
    ];

    private static Shot Of(string name, float secondsLater, Action<DrillSteps> arrange) => new("drill-" + name, game =>
    {
        arrange(new DrillSteps(game));
        game.Run(secondsLater);
    });
}
