/*
 * Draws a framed paper sign that starts hidden; Show sets its text and rim colour, and subclasses
 * reshape it with SetBox.
 */
namespace Quenbry.Game.Play;

/// <summary>The sign over the counter that opens a game, or tells how it was lost.</summary>
public class Banner : Node
{
    private const float Width = 17, Height = 7.6f, Rim = 0.45f;

    private readonly Panel _frame, _paper;

    public Banner()
    {
        Order = Depths.Banner;
        Position = new Vector2(0, 8);
        Visible = false;
        _frame = Add(new Panel(0, 0, Ui.Outlined(Palette.Teal, 1.5f)));
        _paper = _frame.Add(new Panel(0, 0, new PanelStyle(Palette.Paper, 1.1f)));
        Text = Add(Ui.Text("", 1.5f, maxWidth: Width - 2.4f));
        SetBox(Height, 0);
    }

    protected Label Text { get; }

    public void Show(string text, Color? rim = null)
    {
        Text.Text = text;
        // Without a colour the rim goes back to teal, so an earlier red one does not linger.
        _frame.Style = _frame.Style with { Fill = rim ?? Palette.Teal };
        Visible = true;
    }

    public void Hide() => Visible = false;

    /// <summary>
    /// The paper keeps a rim of 0.45 on every side: a 17 by 7.6 frame holds 16.1 by 6.7. Only the
    /// frame moves with y; the text is placed separately.
    /// </summary>
    protected void SetBox(float height, float y)
    {
        _frame.Size = new Vector2(Width, height);
        _paper.Size = _frame.Size - new Vector2(2 * Rim);
        _frame.Y = y;
    }
}
