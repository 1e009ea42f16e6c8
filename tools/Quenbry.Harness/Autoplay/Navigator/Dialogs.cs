/*
 * Picks what Navigator taps while a dialog is up, and notes in the errand shared with Screens when
 * a card reader is needed.
 */
namespace Quenbry.Harness.Autoplay;

/// <summary>What the navigator presses in a menu's dialog or on a poster. Null is to wait.</summary>
internal sealed class Dialogs(Errand errand)
{
    public Seen? Answer(Sight sight, Hands hands)
    {
        if (sight.TextBeginning("Reward in ") is not null)
            return null;
        if (sight.Text("Your privacy") is not null)
            return sight.Text("No") ?? sight.Text("Close");
        // Once a reader is needed, "Cancel" is passed over so that the choices below can be
        // reached.
        if (sight.Text("Cancel") is { } cancel && !errand.NeedsReader)
            return cancel;

        var offer = errand.Destination == Destination.StartMenu ? null : Offer(sight, hands);
        return offer ?? sight.Text("OK") ?? sight.Text("Collect") ?? sight.Picture("icons/close") ?? sight.Text("Spin");
    }

    /// <summary>
    /// Null does not yet mean waiting: Answer goes on to its own fallbacks.
    /// </summary>
    private Seen? Offer(Sight sight, Hands hands)
    {
        if (sight.Text("Play") is { } play)
            return hands.AnyOf([play, .. sight.PicturesOf("icons/booster-")]);
        if (sight.Text("Restore") is { } restore)
            return sight.Picture("icons/video") ?? (sight.TextBeginning("Not enough coins") is null ? restore : null);
        if (sight.Text("Shop") is not { } shop)
            return sight.Text("Try again later") is null ? sight.Text("Spin") : null;

        errand.NeedsReader = true;
        // Keeps the lowest barred level: 40 gives way to 25, but not to 60. With no level chosen
        // the comparison is false, and nothing changes.
        if (errand.Chosen < (errand.BarredFrom ?? decimal.MaxValue))
            errand.BarredFrom = errand.Chosen;
        return shop;
    }
}
