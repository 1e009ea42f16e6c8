/*
 * Builds the receipt from labels, icons and panels at fixed heights, reading the record and the
 * score control. The constructor leaves it hidden with empty stars, and `PrintWin` or `PrintLoss`
 * then reveals it through `PrintHeading`. Both only add nodes and clear nothing, so one receipt
 * serves one printing. After a win the caller runs `starsSequence`, which lays the earned stars
 * over the empty ones, and `showDoubledCoins` can then mark the coins row.
 */
using Quenbry.Game.Play;
using Quenbry.Game.Progress;

namespace Quenbry.Game.Frontend;

/// <summary>The level's result, printed as a till receipt: banner, stars, score lines and coins.</summary>
public sealed class ScoreReceipt : Node
{
    private const float Margin = 6.2f, StarsY = 13.2f, StarSpacing = 3.3f, StarSize = 3.1f, CoinsY = 1.8f;
    /// <summary>
    /// The score lines share the 6.35 units between top and bottom, and no line is taller than
    /// `TallestLine`.
    /// </summary>
    private const float LinesTop = 11.4f, LinesBottom = 5.05f, TallestLine = 1.45f;

    /// <summary>
    /// Indexed by stars minus one, so the order runs from one star to three.
    /// </summary>
    private static readonly string[] ResultWords = ["***GOOD JOB!***", "***GREAT JOB!***", "***SUCCESS!***"];

    private static readonly ParticleRecipe StarBurst = new(Art.Get("particles/sparkle"))
    {
        Burst = 12,
        Speed = (4, 7),
        Lifetime = (0.4f, 0.7f),
        Tints = [Palette.Yellow, Palette.Orange],
    };

    private readonly App _app;

    public ScoreReceipt(App app)
    {
        (_app, Visible) = (app, false);
        Add(new Sprite(Art.Get("menus/receipt")) { Effects = PictureEffects.Shadow }, 0, 9.5f);
        for (var star = 0; star < GameModeAndLevel.MostStars; star++)
            Add(Ui.Icon("star-empty", StarSize), StarPlace(star));
    }

    /// <summary>The parts of the score that the player has met by the record's current level.</summary>
    public static IEnumerable<(string Label, int Points)> Lines(GameModeAndLevel record, ScoreControl score)
    {
        (string Label, int Points, int FirstLevel)[] lines =
        [
            ("Single Items", score.singleItemsScore, 1),
            ("Multiple Items", score.multipleItemsScore, Training.CountingDay),
            ("Coupons", score.couponsScore, Debut.Coupons.LevelFor(record)),
            ("Cash Payments", score.cashPaymentScore, 1),
            ("Credit Payments", score.creditCardPaymentScore + score.swipeCardPaymentScore, Training.CardsDay),
            ("Debit Payments", score.debitCardPaymentScore, Debut.DebitCards.LevelFor(record)),
            record.IsTimed
                ? ("Time Left", score.timeLeftScore, 1)
                : ("Energy Left", score.energyLeftScore, EnergyMeter.FirstLevel),
        ];
        // The points are read at once, but the level filter runs when the caller enumerates,
        // against the record's level at that time.
        return lines.Where(line => record.currentLevel >= line.FirstLevel).Select(line => (line.Label, line.Points));
    }

    public void PrintLoss()
    {
        PrintHeading("menus/banner-lost", "LEVEL FAILED", 15.9f);
        Add(new Sprite(Art.Get("menus/void")), 0, 6.4f);
    }

    /// <param name="coinsWon">The game's coins, as they were before any video doubled them.</param>
    public void PrintWin(int coinsWon)
    {
        var (record, score) = (_app.current, _app.ScoreControl);
        PrintHeading("menus/banner-won", "LEVEL COMPLETE", 16.55f);
        // A win needs 1 to 3 stars here, as 0 would index before the first word.
        Add(Ui.Text(ResultWords[record.lastStars - 1], 0.95f, Tone.Teal.Lip), 0, 15.3f);
        // Made a list because the row height depends on the count.
        var lines = Lines(record, score).ToList();
        // Four lines would get 1.59 each and are held to 1.45, ending above `LinesBottom`; seven
        // get about 0.91 and fill the space exactly. The text is 0.88 of the row but at most 0.95,
        // so seven lines print at about 0.8.
        var height = MathF.Min(TallestLine, (LinesTop - LinesBottom) / lines.Count);
        foreach (var (index, (label, points)) in lines.Index())
            PrintLine(label, points, LinesTop - (index + 0.5f) * height, MathF.Min(height * 0.88f, 0.95f), FontWeight.Bold);
        Add(new Panel(2 * Margin, 0.1f, new PanelStyle(Palette.Ink)), 0, 4.85f);
        PrintLine("Total Score", score.totalScore, 4.15f, 1, FontWeight.ExtraBold);
        PrintLine("Best Score", record.getLevelScore(record.currentLevel), 3.15f, 0.8f, FontWeight.Bold);
        Add(new Panel(2 * Margin + 0.8f, 1.6f, new PanelStyle(Palette.Cream, 0.8f)), 0, CoinsY);
        // `PrintLine` answers the points label, which is moved in from the right margin (6.2 to
        // 4.7) to make room for the coin icon.
        PrintLine("Coins Won", coinsWon, CoinsY, 1, FontWeight.ExtraBold).X = 4.7f;
        Add(Ui.Icon("coin", 1.4f), 5.6f, CoinsY);
    }

    public void showDoubledCoins()
    {
        // The printed number stays as it was, with the tilted x2 beside it, which is why
        // `PrintWin` takes the coins before doubling.
        var mark = Add(new Panel(3.2f, 2.4f, Ui.Outlined(Palette.Yellow, 1.2f)) { Rotation = 10 }, 8.2f, CoinsY);
        mark.Add(Ui.Text("x2", 1.5f));
        Start(mark.ScaleFrom(2, 1, 0.2f));
    }

    public IEnumerator<Wait> starsSequence(int numStars)
    {
        // Three stars take 0.8 + 0.8 + 0.9 = 2.5 seconds, and the caller that waits for this goes
        // on only after the last pause. Zero stars end it at once.
        for (var index = 0; index < numStars; index++)
        {
            _app.Play(Sounds.Star);
            Add(new Particles(StarBurst), StarPlace(index)).Play();
            Start(Add(Ui.Icon("star", StarSize), StarPlace(index)).ScaleFrom(2.2f, 1.08f, 0.18f));
            yield return Wait.Seconds(index == numStars - 1 ? 0.9f : 0.8f);
        }
    }

    /// <summary>
    /// The empty star, the burst and the earned star share this place, so an earned star covers its
    /// empty one.
    /// </summary>
    private static Vector2 StarPlace(int index) => new(Ui.InRow(index, GameModeAndLevel.MostStars, StarSpacing), StarsY);

    private void PrintHeading(string banner, string caption, float levelY)
    {
        // Undoes the hiding done in the constructor.
        Visible = true;
        Add(new Sprite(Art.Get(banner)) { Scale = 0.92f }, 0, 18.5f).Add(Ui.Headline(caption, 1.45f, maxWidth: 14), 0, 0.3f);
        Add(Ui.Text($"LEVEL {_app.current.currentLevel}", 1.2f), 0, levelY);
    }

    /// <summary>Answers the label of the points.</summary>
    private Label PrintLine(string label, int points, float y, float size, FontWeight weight)
    {
        var style = new TextStyle(size, Palette.Ink) { Weight = weight };
        Add(new Label(label, style with { Align = TextAlign.Left }), -Margin, y);
        return Add(new Label(points.ToText(), style with { Align = TextAlign.Right }), Margin, y);
    }
}
