using Quenbry.Desktop.Services;

namespace Quenbry.Harness.Steps;

/// <summary>Reads the notices that drop in at the top of the screen, and taps them away.</summary>
public static class NoticeSteps
{
    /// <summary>The texts of the notice on view, its title first; empty while there is none.</summary>
    public static List<string> Notice(this HeadlessGame game)
    {
        var card = game.Find<Notices>();
        return game.OnView<Label>().Where(label => label.IsWithin(card)).Select(label => label.Text).ToList();
    }

    /// <summary>Waits for the notice to come all the way in, taps it, and waits until it has gone.</summary>
    public static void TapNoticeAway(this HeadlessGame game)
    {
        var card = game.Find<Notices>();
        game.RunUntil(() => card.IsInPlace, seconds: 1);
        var message = card.Message;
        game.Tap(card);
        game.RunUntil(() => card.Message != message, seconds: 1);
    }

    /// <summary>Taps away every notice, on view or waiting to be.</summary>
    public static void TapNoticesAway(this HeadlessGame game)
    {
        var card = game.Find<Notices>();
        for (game.Step(); card.Message is not null; game.Step())
            game.TapNoticeAway();
    }

    /// <summary>
    /// Taps away one notice after another, as a player who reads them does, until one whose words begin so is up.
    /// </summary>
    /// <returns>Its words.</returns>
    public static string WaitForNotice(this HeadlessGame game, string start, float seconds = 30)
    {
        var card = game.Find<Notices>();
        for (var frames = seconds / Stage.StepSeconds; frames > 0; frames--)
        {
            if (card.Message is { } message && message.StartsWith(start, StringComparison.Ordinal))
                return message;
            if (card.Message is not null)
                game.TapNoticeAway();
            else
                game.Step();
        }

        throw new TimeoutException(
            $"Waited {seconds} s for a notice that begins \"{start}\". On view: {string.Join(" | ", game.Texts)}");
    }
}
