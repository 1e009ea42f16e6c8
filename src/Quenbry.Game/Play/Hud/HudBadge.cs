namespace Quenbry.Game.Play;

/// <summary>One of the capsules across the top of a game: an icon, and a number beside it.</summary>
public class HudBadge : Node
{
    /// <summary>The height at which the row stands.</summary>
    public const float RowY = 20.4f;

    private const float IconRoom = 2, TextSize = 1.25f, PulseSeconds = 0.35f;

    private readonly float _restScale;

    /// <param name="restScale">The scale of the number between pulses.</param>
    public HudBadge(string icon, float width, float restScale = 1)
    {
        _restScale = restScale;
        Order = Depths.Hud;
        Add(Ui.Pill(width));
        Add(Ui.Icon(icon, 1.7f), 1.1f - width / 2, 0);
        Text = Add(Ui.Text("", TextSize / restScale, maxWidth: (width - IconRoom - 0.6f) / restScale), IconRoom / 2 - 0.2f, 0);
        Text.Scale = restScale;
    }

    public Label Text { get; }

    /// <summary>Draws the eye to a number that has changed.</summary>
    protected IEnumerator<Wait> Pulse(float toScale)
    {
        yield return Wait.For(Text.ScaleFrom(_restScale, toScale, PulseSeconds));
        Text.Scale = _restScale;
    }
}
