/*
 * Works out a game's total time with its penalties and reveals the sum line by line. The
 * constructor reads the score and keeps the line texts, so the score must be final before the
 * sheet is built. The total and best time come from the caller through Reveal, which runs as a
 * routine.
 */
using Quenbry.Game.Progress;

namespace Quenbry.Game.Frontend;

/// <summary>Adds the penalties to the time played, and fills the sum in line by line.</summary>
public sealed class ResultSheet : Node
{
    public const float SoundVolume = 0.9f;

    private const int MistakeSeconds = 10, ManualMistakeSeconds = 20;
    private const float Width = 23.4f, Margin = 1.2f, LineSeconds = 0.7f;

    private readonly App _app;
    /// <summary>
    /// The values wait here while their labels stay blank, until Reveal copies them over.
    /// </summary>
    private readonly (Label Label, string Value)[] _lines;
    private readonly Label _totalText, _bestText;

    public ResultSheet(App app)
    {
        _app = app;
        var score = app.ScoreControl;
        Add(Ui.Card(Width, 17, EndlessGame.ChangeMaker.Title, Tone.Violet));
        Add(new Panel(Width - Margin, 4.3f, new PanelStyle(Palette.Cream, 0.8f)), 0, -5.4f);
        _lines =
        [
            (AddLine("Time used", 3.6f), DrillTime.Of(score.changeMakerTimePlayed).Spaced),
            (AddLine("Payment mistakes", 1.75f), $"{score.changeMakerPaymentMistakesMade}x{MistakeSeconds}sec"),
            (AddLine("Change mistakes", -0.1f), $"{score.changeMakerChangeMistakesMade}x{MistakeSeconds}sec"),
            (AddLine("Manual change mistakes", -1.95f), $"{score.changeMakerManualChangeMistakesMade}x{ManualMistakeSeconds}sec"),
        ];
        _totalText = AddLine("Total time", -4.45f, size: 1.3f);
        _bestText = AddLine("Best time", -6.4f);
    }

    /// <summary>
    /// For example, 95.5 seconds played with one payment, two change and one manual mistake gives
    /// 95.5 + 10 + 20 + 20 = 145.5. The weights are the constants printed on the sheet, so the
    /// lines add up to the total.
    /// </summary>
    public static float TotalSeconds(ScoreControl score) => score.changeMakerTimePlayed
        + MistakeSeconds * score.changeMakerPaymentMistakesMade
        + MistakeSeconds * score.changeMakerChangeMistakesMade
        + ManualMistakeSeconds * score.changeMakerManualChangeMistakesMade;

    public IEnumerator<Wait> Reveal(DrillTime total, DrillTime best)
    {
        yield return Wait.Seconds(LineSeconds);
        foreach (var (label, value) in _lines)
        {
            label.Text = value;
            yield return Tick();
        }

        (_totalText.Text, _bestText.Text) = (total.Compact, best.Compact);
        // The last wait keeps the totals on view for a moment before a caller waiting on this
        // routine goes on.
        yield return Tick();
    }

    /// <summary>
    /// The sound plays during the call and the pause follows when the result is yielded, so set the
    /// text first.
    /// </summary>
    private Wait Tick()
    {
        _app.Play(Sounds.Pop, SoundVolume);
        return Wait.Seconds(LineSeconds);
    }

    /// <summary>
    /// Places the caption at the left margin, x = -10.5, and returns the blank value label at the
    /// right one, 10.5.
    /// </summary>
    private Label AddLine(string caption, float y, float size = 1.05f)
    {
        Add(Ui.Text(caption, size, align: TextAlign.Left), Margin - Width / 2, y);
        return Add(Ui.Text("", size, Tone.Violet.Lip, align: TextAlign.Right), Width / 2 - Margin, y);
    }
}
