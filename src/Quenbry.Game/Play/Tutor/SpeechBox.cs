/*
 * Shows either the tutor's speech with his portrait or a red panel naming a mistake, in the same
 * place and never both. Say and NameMistake each move the box to a TutorSpot, fill in their own
 * half and hide the other. Clear hides both and returns the figure to its neutral pose.
 */
using Quenbry.Game.People;

namespace Quenbry.Game.Play;

/// <summary>The tutor beside his words, or the red panel that names a mistake.</summary>
public sealed class SpeechBox : Node
{
    private const float Width = 19, Height = 3.9f, PortraitSize = 3.8f;

    /// <summary>
    /// This comes to 17.1 by 3.12, a little smaller than the speech box.
    /// </summary>
    private static readonly Vector2 MistakeSize = new(Width * 0.9f, Height * 0.8f);

    private readonly Node _speech;
    private readonly Panel _box, _mistake;
    private readonly Label _words, _mistakeText;
    private readonly TutorFigure _figure;

    public SpeechBox()
    {
        Order = Depths.Tutor;
        _speech = Add(new Node());
        _box = _speech.Add(new Panel(Width, Height, Ui.Outlined(Palette.Paper, 1.1f)));
        _words = _box.Add(Ui.Sentence("", Width - 2, Height, 1), 0.4f, 0);
        // As a child of the box, the portrait follows its offset, but its distance of 10.7 comes
        // from the unscaled width.
        var portrait = _box.Add(new Panel(PortraitSize, PortraitSize, new PanelStyle(Palette.Mint)), -Width / 2 - 1.2f, 0);
        // The figure is larger than the portrait, so this node cuts it off at the square's edges.
        var window = portrait.Add(new Node { ClipSize = new Vector2(PortraitSize) });
        _figure = window.Add(new TutorFigure { Scale = 0.5f }, 0, -1.45f);
        portrait.Add(new Panel(PortraitSize, PortraitSize, Ui.Outlined(Color.Clear, 0.4f) with { OutlineWidth = 0.28f }));
        _mistake = Add(new Panel(MistakeSize.X, MistakeSize.Y, Ui.Outlined(Palette.Red, 1.1f)));
        _mistakeText = _mistake.Add(Ui.Text("", 1.25f, Color.White, MistakeSize.X - 1.2f));
        Clear();
    }

    public bool IsShowing => _speech.Visible || _mistake.Visible;

    public void Say(Speech speech)
    {
        Position = speech.Spot.Position;
        // The drop is taken on the child, so Position stays the spot's own: BelowTapping is placed
        // at -11.5 and its speech hangs 5.2 lower, at -16.7.
        _speech.Y = -speech.Spot.Drop;
        _box.Position = speech.Spot.Box.Offset;
        _box.Size = new Vector2(Width, Height) * speech.Spot.Box.Scale;
        // The height allowed for the words follows the scaled box: a Thin one is 3.9 * 0.85 =
        // 3.315 high, which leaves 2.815 for text.
        _words.Style = _words.Style with { MaxHeight = _box.Size.Y - 0.5f };
        _words.Text = speech.Text;
        (_speech.Visible, _mistake.Visible) = (true, false);
        _figure.SetTrigger(speech.Trigger);
    }

    /// <summary>
    /// Only the spot's position and drop count here; the panel keeps its size whatever the spot's
    /// box shape.
    /// </summary>
    public void NameMistake(string text, TutorSpot spot)
    {
        Position = spot.Position;
        _mistake.Y = -spot.Drop;
        _mistakeText.Text = text;
        (_speech.Visible, _mistake.Visible) = (false, true);
    }

    public void Clear()
    {
        _speech.Visible = _mistake.Visible = false;
        _figure.SetTrigger(TutorFigure.Neutral);
    }
}
