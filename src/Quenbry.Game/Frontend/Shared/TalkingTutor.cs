using Quenbry.Game.People;

namespace Quenbry.Game.Frontend;

/// <summary>The tutor with a speech bubble, whose tail points at his mouth from wherever the bubble is put.</summary>
public sealed class TalkingTutor : Node
{
    /// <summary>The size of his words, unless a bubble is too small or too large for it.</summary>
    public const float WordsSize = 1.15f;

    private const float TailClearance = 1.9f, MouthY = 2.9f, Padding = 0.7f;

    private readonly Label _words;

    /// <param name="bubbleAt">The middle of the bubble, from the point between his shoulders.</param>
    public TalkingTutor(
        Vector2 bubbleAt, Vector2 bubbleSize, float figureScale = 1, bool holidayHat = false, float textSize = WordsSize)
    {
        Figure = Add(new TutorFigure(holidayHat) { Scale = figureScale });
        Bubble = Add(new Panel(bubbleSize.X, bubbleSize.Y, Ui.Outlined(Palette.Paper, 1.2f)) { Visible = false }, bubbleAt);
        Bubble.Add(Tail(new Vector2(0, MouthY * figureScale) - bubbleAt, bubbleSize / 2));
        _words = Bubble.Add(Ui.Sentence("", bubbleSize.X - 2 * Padding, bubbleSize.Y - Padding, textSize));
    }

    public TutorFigure Figure { get; }

    /// <summary>The parent for whatever shows only along with his words.</summary>
    public Panel Bubble { get; }

    public void Say(string words) => (_words.Text, Bubble.Visible) = (words, true);

    public void Hush() => Bubble.Visible = false;

    private static Sprite Tail(Vector2 mouth, Vector2 half)
    {
        var straight = Vector2.Max(half - new Vector2(TailClearance), Vector2.Zero);
        var along = Vector2.Clamp(mouth, -straight, straight);
        var (place, rotation) = MathF.Abs(mouth.X) > half.X
            ? (along with { X = MathF.CopySign(half.X, mouth.X) }, MathF.CopySign(90, mouth.X))
            : (along with { Y = MathF.CopySign(half.Y, mouth.Y) }, mouth.Y < 0 ? 0 : 180);
        return new Sprite(Art.Get("menus/bubble-tail")) { Position = place, Rotation = rotation };
    }
}
