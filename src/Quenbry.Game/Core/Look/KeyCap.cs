namespace Quenbry.Game.Core;

/// <summary>The look of a key or button: a rounded face on a lip, with a caption, an icon or both.</summary>
public sealed class KeyCap : Node
{
    private const float Margin = 0.3f;

    private readonly Panel _body;

    public KeyCap(
        float width, float height, Tone tone, string caption = "", string? icon = null,
        float? textSize = null, float? radius = null)
    {
        var lip = MathF.Min(height * 0.16f, 0.5f);
        var style = Ui.Outlined(tone.Face, radius ?? MathF.Min(height * 0.25f, 1)) with { LipHeight = lip };
        _body = Add(new Panel(width, height, style));

        // An icon alone stands in the middle. Beside a caption, it has room of its own at the left.
        var iconRoom = 0f;
        if (icon is not null)
        {
            var iconSize = MathF.Min(width, height) * 0.62f;
            Icon = Add(Ui.Icon(icon, iconSize), 0, lip / 2);
            if (caption.Length > 0)
            {
                iconRoom = iconSize + 2 * Margin;
                Icon.X = (iconRoom - width) / 2 + Margin / 2;
            }
        }

        var captionSize = textSize ?? MathF.Min(height * 0.42f, 1.6f);
        var captionX = MathF.Max(iconRoom / 2 - Margin, 0);
        Caption = Add(Ui.Text(caption, captionSize, maxWidth: width - iconRoom - 2 * Margin), captionX, lip / 2);
        Tone = tone;
    }

    public Vector2 Size => _body.Size;

    public Label Caption { get; }

    public Sprite? Icon { get; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            _body.Style = _body.Style with { Fill = value.Face, Lip = value.Lip };
            Caption.Color = value.Text;
        }
    }

    public static KeyCap Round(string icon, Tone tone, float size = 3) => new(size, size, tone, icon: icon, radius: size / 2);
}
