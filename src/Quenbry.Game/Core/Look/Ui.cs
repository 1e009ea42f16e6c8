namespace Quenbry.Game.Core;

/// <summary>The pieces that every screen is built from, so that all of them share one look.</summary>
public static class Ui
{
    public const float OutlineWidth = 0.17f;

    /// <summary>The side of a square that covers a screen of any shape.</summary>
    public const float BeyondTheScreen = 70;

    /// <summary>The height of a card's title band.</summary>
    public const float CardBandHeight = 3.6f;

    /// <summary>The lip below a card.</summary>
    public const float CardLipHeight = 0.5f;

    /// <summary>A number, title or caption, which shrinks to stay within <paramref name="maxWidth"/>.</summary>
    public static Label Text(
        string text, float size, Color? color = null, float maxWidth = 0, TextAlign align = TextAlign.Centre) =>
        new(text, new TextStyle(size, color ?? Palette.Ink) { MaxWidth = maxWidth, Align = align });

    /// <summary>Outlined letters, which read over anything.</summary>
    public static Label Headline(string text, float size, Color? color = null, float maxWidth = 0) =>
        new(text, new TextStyle(size, color ?? Color.White) { MaxWidth = maxWidth, Outline = Palette.Ink });

    /// <summary>Running text, wrapped and fitted to a box.</summary>
    public static Label Sentence(string text, float width, float height, float size = 1.1f, Color? color = null) =>
        new(text, new TextStyle(size, color ?? Palette.Ink) { Weight = FontWeight.Bold, MaxWidth = width, MaxHeight = height });

    /// <summary>Where one of several things lies in a row that is centred on 0.</summary>
    public static float InRow(int index, int count, float spacing) => (index - (count - 1) / 2f) * spacing;

    public static Sprite Icon(string name, float size) => new(Art.Icon(name)) { Fit = size };

    public static PanelStyle Outlined(Color fill, float radius) =>
        new(fill, radius) { Outline = Palette.Ink, OutlineWidth = OutlineWidth };

    /// <summary>An outlined capsule, such as holds a counter; of paper, unless it is given a colour.</summary>
    public static Panel Pill(float width, float height = 2, Color? fill = null) =>
        new(width, height, Outlined(fill ?? Palette.Paper, height / 2));

    public static Panel Disc(float diameter, Color fill) => Pill(diameter, diameter, fill);

    /// <summary>A paper card with a coloured title band: the body of a dialog.</summary>
    public static Panel Card(float width, float height, string title, Tone tone) => Card(width, height, title, tone, out _);

    public static Panel Card(float width, float height, string title, Tone tone, out Label titleLabel)
    {
        var style = Outlined(Palette.Paper, 1.4f) with
        {
            Band = tone.Face,
            BandHeight = CardBandHeight,
            Lip = Tone.Paper.Lip,
            LipHeight = CardLipHeight,
        };
        var card = new Panel(width, height, style);
        titleLabel = card.Add(Text(title, 1.7f, tone.Text, width - 5), 0, (height - CardBandHeight) / 2);
        return card;
    }

    /// <summary>Dims all that lies behind it, and keeps clicks from the widgets there.</summary>
    public static Widget Backdrop()
    {
        var backdrop = new Widget(BeyondTheScreen, BeyondTheScreen);
        backdrop.Add(new Panel(BeyondTheScreen, BeyondTheScreen, new PanelStyle(Palette.Ink.Fade(0.6f))));
        return backdrop;
    }

    /// <summary>A widget button with the given face.</summary>
    public static Button Button(KeyCap face, Action onClick)
    {
        var button = new Button(face.Size.X, face.Size.Y, onClick);
        button.Face.Add(face);
        return button;
    }

    public static Button Button(
        string caption, Tone tone, Action onClick, float width = 9, float height = 3.2f, string? icon = null) =>
        Button(new KeyCap(width, height, tone, caption, icon), onClick);

    public static Button RoundButton(string icon, Tone tone, Action onClick, float size = 3) =>
        Button(KeyCap.Round(icon, tone, size), onClick);
}
