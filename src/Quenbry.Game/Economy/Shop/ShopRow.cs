/*
 * Draws one shop card from a Listing, whose Status, Lock and Choose decide its look. Without a
 * Status the good is for sale and the button shows its price, greyed while a Lock is set. A Status
 * with a Choose gives a blue button, and a Status alone gives a flat tag that can't be pressed.
 * The constructor reads the listing once, so a changed state needs a new row, and presses go to
 * the action passed in.
 */
using System.Globalization;

namespace Quenbry.Game.Economy;

/// <summary>The card of one good: its picture, its words, and the button that buys or chooses it.</summary>
internal sealed class ShopRow : Node
{
    public const float Width = 23.4f, Height = 8.4f;

    private const float FrameSize = 7, TextLeft = -3.5f, TextWidth = 14.6f, MiddleY = 0.65f, FootY = -2.25f;
    private const float ButtonWidth = 6.6f, PlaqueHeight = 1.7f, StickerMargin = 0.5f, PerkWidth = 3.7f, PerkGap = 0.2f;

    private static readonly Vector2 MarkPlace = new(2.7f, 2.6f);

    public ShopRow(Listing listing, Action pressed)
    {
        // A lock counts only while there is no status, so an owned good is drawn unlocked even
        // though its listing still carries the level gate.
        var isLocked = listing is { Status: null, Lock: not null };
        Add(new Panel(Width, Height, Ui.Outlined(Palette.Paper, 1.2f) with { Lip = Tone.Paper.Lip, LipHeight = 0.4f }));
        Add(Framed(listing, isLocked), -7.6f, 0.2f);
        Add(Ui.Text(listing.Title, 1.35f, maxWidth: TextWidth, align: TextAlign.Left), TextLeft, 2.9f);
        // Samples take the middle of the card, so a description that comes with them moves down to
        // the foot.
        var descriptionY = listing.Samples.Count > 0 ? FootY : MiddleY;
        var description = Add(Ui.Sentence(listing.Description, TextWidth, 2.8f, 0.95f), TextLeft, descriptionY);
        description.Style = description.Style with { Align = TextAlign.Left };
        AddSamples(listing.Samples);
        AddPerks(listing.Perks);

        var button = new Button(ButtonWidth, 2.5f, pressed)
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
            // The invariant culture keeps the comma on every system: 20000 is shown as 20,000.
            var price = listing.Price.ToString("N0", CultureInfo.InvariantCulture);
            return new KeyCap(size.X, size.Y, isLocked ? Tone.Grey with { Text = Palette.Ink } : Tone.Green, price, "coin");
        }

        if (listing.Choose is not null)
            return new KeyCap(size.X, size.Y, Tone.Blue, listing.Status);
        var tag = new Panel(size.X, size.Y - 0.4f, new PanelStyle(Palette.Mint, 1.1f));
        tag.Add(Ui.Text(listing.Status, 1.05f, Tone.Teal.Lip, size.X - 0.8f));
        return tag;
    }

    // A locked good keeps its colours: it is there to be wished for. It stands whole above the plaque that says what it
    // waits for, since a pack's badge has its name on a ribbon at its foot.
    private static Panel Framed(Listing listing, bool isLocked)
    {
        var frame = new Panel(FrameSize, FrameSize, new PanelStyle(listing.Tint.Mix(Palette.Paper, 0.3f), 0.7f));
        if (isLocked)
        {
            // The frame runs from -3.5 to 3.5 and the plaque fills its lowest 1.7, so the plaque's
            // top is at -1.8. That leaves 5.3 above it: the sticker gets 4.8 after the margin and
            // is centred at (3.5 - 1.8) / 2 = 0.85.
            var plaqueTop = PlaqueHeight - FrameSize / 2;
            frame.Add(listing.Sticker(FrameSize / 2 - plaqueTop - StickerMargin), 0, (FrameSize / 2 + plaqueTop) / 2);
            var plaque = frame.Add(new Panel(FrameSize, PlaqueHeight, new PanelStyle(Palette.Ink, 0.7f)));
            plaque.Y = (PlaqueHeight - FrameSize) / 2;
            plaque.Add(Ui.Text(listing.Lock ?? "", 0.95f, Color.White, FrameSize - 0.8f));
            frame.Add(new Sprite(Art.Icon("lock")) { Fit = 2.1f, Effects = PictureEffects.Halo }, MarkPlace);
        }
        else
        {
            frame.Add(listing.Sticker(FrameSize - 2 * StickerMargin));
            // The mark is for a good with nothing left to do: an unlocked pack or the register in
            // use. An owned register that could be switched to goes without it.
            if (listing is { Status: not null, Choose: null })
                frame.Add(new Sprite(Art.Get("hardware/approved")) { Fit = 2.1f }, MarkPlace);
        }

        return frame;
    }

    private void AddSamples(IReadOnlyList<Picture> samples)
    {
        // Five samples get 14.6 / 5 = 2.92 each. With none, the float division gives infinity
        // instead of throwing, and the loop doesn't run.
        var pitch = TextWidth / samples.Count;
        for (var i = 0; i < samples.Count; i++)
            Add(new Sprite(samples[i]) { Fit = pitch }, TextLeft + (i + 0.5f) * pitch, MiddleY);
    }

    private void AddPerks(IReadOnlyList<Perk> perks)
    {
        var x = TextLeft;
        foreach (var (picture, amount, earnedBy) in perks)
        {
            var chip = Add(new Panel(PerkWidth, 1.7f, new PanelStyle(Palette.Cream, 0.85f)), x + PerkWidth / 2, FootY);
            // Positions inside the chip count from its centre, so this puts the icon 0.65 in from
            // the left edge.
            chip.Add(new Sprite(picture) { Fit = 1.5f }, 0.65f - PerkWidth / 2, 0);
            chip.Add(Ui.Text(amount, 0.9f, maxWidth: 2.2f), 0.6f, 0);
            // Moved on before the words are added, so that they stand to the right of their chip:
            // -3.5 + 3.7 + 0.2 = 0.4 for the first perk.
            x += PerkWidth + PerkGap;
            Add(Ui.Text(earnedBy.Replace(' ', '\n'), 0.78f, Tone.Teal.Lip, align: TextAlign.Left), x, FootY);
        }
    }
}
