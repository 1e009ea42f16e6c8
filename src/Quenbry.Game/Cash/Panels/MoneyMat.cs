namespace Quenbry.Game.Cash;

/// <summary>The mat that the payment and the change are laid out on, with a banner across its top.</summary>
internal sealed class MoneyMat : Node
{
    private const float Width = 24.8f, Bottom = 0.3f, Top = 18, BannerHeight = 1.9f, TextSize = 1.35f;

    /// <summary>The customer stands behind the mat, and their mood should show through.</summary>
    private const float Opacity = 0.83f;

    private readonly Panel _banner;
    private readonly Label _text;

    public MoneyMat(Color fill)
    {
        Add(new Panel(Width, Top - Bottom, Ui.Outlined(fill.Fade(Opacity), 1.2f)), 0, (Top + Bottom) / 2);
        _banner = Add(new Panel(0, 0, default), 0, Top);
        _text = _banner.Add(Ui.Text("", TextSize));
    }

    public string Text { set => _text.Text = value; }

    /// <summary>Shows the banner, lower on a screen that is squat enough to bring the counters at the top down to it.</summary>
    /// <param name="isWide">It has room for a whole sum.</param>
    public void ShowBanner(string text, Tone tone, bool isWide = false)
    {
        var width = isWide ? 22 : 10.6f;
        _banner.Size = new Vector2(width, BannerHeight);
        _banner.Style = Ui.Outlined(tone.Face, BannerHeight / 2);
        _banner.Y = (Stage.ScreenSize.Y / Stage.ScreenSize.X) switch
        {
            < 1.51f => 17.25f,
            < 1.61f => 17.5f,
            < 1.71f => isWide ? 17.5f : 17.75f,
            _ => Top,
        };
        _text.Style = _text.Style with { Color = tone.Text, MaxWidth = width - 1.2f };
        _text.Text = text;
    }
}
