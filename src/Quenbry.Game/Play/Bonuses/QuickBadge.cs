namespace Quenbry.Game.Play;

/// <summary>Praises a quick step, with the length of its streak.</summary>
public sealed class QuickBadge : Node
{
    // Up and to the left of the step that it praises, where it covers nothing that must be counted or read.
    private static readonly Vector2 Offset = new(-9, 7.7f);

    private readonly Label _caption, _streak;
    private readonly Panel _streakDisc;

    public QuickBadge()
    {
        Visible = false;
        Scale = 0.9f;
        _caption = Add(Ui.Pill(7.2f, 1.6f, Palette.Yellow)).Add(Ui.Text("", 0.85f, maxWidth: 6.2f));
        _streakDisc = Add(Ui.Disc(1.9f, Palette.Red), 4.1f, 0);
        _streak = _streakDisc.Add(Ui.Text("", 1.1f, Color.White, 1.4f));
    }

    public void Show(string caption, int streak, Vector2 place)
    {
        Position = place + Offset;
        _caption.Text = caption;
        _streak.Text = streak.ToText();
        _streakDisc.Visible = streak > 0;
        Visible = true;
    }
}
