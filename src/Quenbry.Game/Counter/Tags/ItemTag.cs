namespace Quenbry.Game.Counter;

/// <summary>A card that hangs over the item, with its markers for several of a kind and for the customer's last item.</summary>
public abstract class ItemTag : Node
{
    private const float MarkerLift = 0.75f;

    private static readonly Vector2 InPlaceOfCard = new(0, 0.8f), BesideCard = new(8, 0);

    private readonly Vector2 _home;

    protected ItemTag(Vector2 home, string cardPicture)
    {
        Position = _home = home;
        Order = Depths.Tags;
        var picture = Art.Get(cardPicture);
        Card = Add(new Sprite(picture) { Effects = PictureEffects.Shadow, Visible = false });
        MultipleItemsMarker = Add(new TagMarker(Tone.Violet));
        LastItemMarker = Add(new TagMarker(Tone.Red), 0, picture.Size.Y / 2 + MarkerLift);
        LastItemMarker.Write("Last item", 7);
    }

    public bool isShowing { get; private set; }

    protected Sprite Card { get; }

    protected TagMarker MultipleItemsMarker { get; }

    protected TagMarker LastItemMarker { get; }

    public virtual void show()
    {
        Position = _home;
        Card.Visible = isShowing = true;
        PlaceMultipleItemsMarker();
    }

    /// <summary>Takes the card away. The last-item marker stays, to tell that Total is due.</summary>
    public virtual void hide()
    {
        StopAllRoutines();
        Card.Visible = isShowing = false;
        MultipleItemsMarker.Hide();
    }

    public void animateLastItem() => LastItemMarker.Show();

    public void stopAnimateLastItem() => LastItemMarker.Hide();

    public void animateMultipleItems()
    {
        PlaceMultipleItemsMarker();
        MultipleItemsMarker.Show();
    }

    public void stopAnimateMultipleItems() => MultipleItemsMarker.Hide();

    /// <summary>Shows a single item's card at once; several of a kind must be counted first.</summary>
    protected void Present(bool each, bool last, Action showCard)
    {
        if (each)
        {
            // A barcode may have left the tag where its marker would cover the pieces.
            Position = _home;
            animateMultipleItems();
            return;
        }

        showCard();
        if (last)
            animateLastItem();
    }

    private void PlaceMultipleItemsMarker()
    {
        var (place, caption, width) = isShowing ? (BesideCard, "Each", 4.4f) : (InPlaceOfCard, "How many?", 8.4f);
        MultipleItemsMarker.Position = place;
        MultipleItemsMarker.Write(caption, width);
    }
}
