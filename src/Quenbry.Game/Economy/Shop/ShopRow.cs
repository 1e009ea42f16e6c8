using System.Globalization;

namespace Quenbry.Game.Economy;

/// <summary>The card of one good: its picture, its words, and the button that buys or chooses it.</summary>
internal sealed class ShopRow : Node
{
    public const float Width = 24, Height = 8.4f;

    private const float FrameSize = 7, TextLeft = -3.7f, TextWidth = 15, FootY = -2.2f, ButtonWidth = 7.2f;

    public ShopRow(Listing listing, Action pressed)
    {
        var isLocked = listing is { Status: null, Lock: not null };
        Add(new Panel(Width, Height, Ui.Outlined(Palette.Paper, 1.2f) with { Lip = Tone.Paper.Lip, LipHeight = 0.4f }));
        Add(Framed(listing, isLocked), -7.9f, 0.15f);
        Add(Ui.Text(listing.Title, 1.35f, maxWidth: TextWidth, align: TextAlign.Left), TextLeft, 2.9f);
        var description = Add(Ui.Sentence(listing.Description, TextWidth, 2.7f, 0.95f), TextLeft, 0.7f);
        description.Style = description.Style with { Align = TextAlign.Left };
        AddPerks(listing.Perks);

        var button = new Button(ButtonWidth, 2.7f, pressed)
        {
            Name = listing.Title,
            Interactable = listing.Status is null ? !isLocked : listing.Choose is not null,
        };
        button.Face.Add(FaceOf(listing, button.Area.Size, isLocked));
        Add(button, TextLeft + TextWidth - ButtonWidth / 2, FootY);
    }

    private static Node FaceOf(Listing listing, Vector2 size, bool isLocked)
    {
        if (listing.Status is null)
        {
            var price = listing.Price.ToString("N0", CultureInfo.InvariantCulture);
            return new KeyCap(size.X, size.Y, isLocked ? Tone.Grey : Tone.Green, price, "coin");
        }

        if (listing.Choose is not null)
            return new KeyCap(size.X, size.Y, Tone.Blue, listing.Status);
        var tag = new Panel(size.X, size.Y - 0.4f, new PanelStyle(Palette.Mint, 1.1f));
        tag.Add(Ui.Text(listing.Status, 1.05f, Tone.Teal.Lip, size.X - 0.8f));
        return tag;
    }

    private static Panel Framed(Listing listing, bool isLocked)
    {
        var frame = new Panel(FrameSize, FrameSize, new PanelStyle(Palette.Cream, 0.9f));
        frame.Add(new Sprite(listing.Picture) { Fit = FrameSize - (listing.IsScenery ? 0.1f : 1) });
        if (listing.IsScenery)
            frame.Add(new Panel(FrameSize - 0.25f, FrameSize - 0.1f, Ui.Outlined(Color.Clear, 0.2f)));
        if (isLocked)
        {
            frame.Add(new Panel(FrameSize, FrameSize, new PanelStyle(Palette.Ink.Fade(0.3f), listing.IsScenery ? 0.2f : 0.9f)));
            frame.Add(Ui.Icon("lock", 2.4f), 0, -0.4f);
            frame.Add(Ui.Pill(6.4f, 1.6f), 0, -2.4f).Add(Ui.Text(listing.Lock ?? "", 0.95f, maxWidth: 5.7f));
        }

        return frame;
    }

    private void AddPerks(IReadOnlyList<Perk> perks)
    {
        var x = TextLeft;
        foreach (var (picture, text) in perks)
        {
            var size = text.Length == 0 ? 2.3f : 1.5f;
            Add(new Sprite(picture) { Fit = size }, x + size / 2, FootY);
            Add(Ui.Text(text, text.Contains('\n') ? 0.78f : 0.95f, Tone.Blue.Lip, align: TextAlign.Left), x + size + 0.1f, FootY);
            x += text.Length == 0 ? 2.4f : 3.2f;
        }
    }
}
