/*
 * Hangs one of two things over the item: a card with a typed price, or a barcode label whose
 * trigger the scanner's laser can read. The setters pass the matching show method to Present,
 * which runs it at once for a single item; for several of a kind it only asks for the count, and
 * show or showBarcode has to be called later. Hiding stops the routines, so a wandering label ends
 * there too.
 */
namespace Quenbry.Game.Counter;

/// <summary>The tag that shows either a price to type or a barcode to scan.</summary>
public sealed class PriceTag : ItemTag
{
    private const int LastLevelWithBarcodeAtHome = 16;

    private readonly App _app;
    private readonly Label _priceText;
    private readonly Node _barcode;
    private readonly Sprite _movingBarcode;
    private string _price = "";

    public PriceTag(App app) : base(new Vector2(0, 15.2f), "counter/price-tag")
    {
        _app = app;
        _priceText = Card.Add(Ui.Text("", 1.9f, maxWidth: 6.6f), 0.75f, 0);

        var label = Art.Get("counter/barcode-label");
        _barcode = Add(new Sprite(label) { Effects = PictureEffects.Shadow, Order = -1, Active = false });
        _barcode.Add(new Trigger(5.4f, 2.6f) { Tag = ScannerLight.BarcodeTag });
        _movingBarcode = Add(new Sprite(label) { Order = -1, Visible = false });
    }

    public void setPriceTag(string price, bool each, bool last)
    {
        _price = price;
        Present(each, last, show);
    }

    public void setBarcode(bool each, bool last) => Present(each, last, showBarcode);

    public override void show()
    {
        base.show();
        _priceText.Text = _price;
    }

    public void showBarcode()
    {
        base.show();
        // This has to follow base.show, which puts the tag back at its home position.
        if (_app.current.currentLevel > LastLevelWithBarcodeAtHome)
            Position = TagBand.AnyPoint(_app.Random);
        // The base has just shown the card; isShowing stays true, so the marker still reads
        // "Each".
        Card.Visible = false;
        _barcode.Active = true;
    }

    public override void hide()
    {
        base.hide();
        hideOnlyBarcode();
        stopAnimateLastItem();
    }

    /// <summary>Takes a scanned label away, and leaves the markers.</summary>
    public void hideOnlyBarcode()
    {
        StopAllRoutines();
        Card.Visible = _movingBarcode.Visible = _barcode.Active = false;
    }

    /// <summary>Sets a label wandering, in a pattern chosen by level, until the tag is hidden. No level asks for this.</summary>
    public void moveBarcode()
    {
        _movingBarcode.Visible = true;
        // Choose may return null, and then the label is shown but stands still.
        if (Wander.Choose(_app.current.currentLevel, _app.Random) is { } wander)
            Start(new TagWanderer(this, wander, _app.Random).Run());
    }

    public void pauseMultipleOrLastItem() => RunMarker(false);

    public void unPauseMultipleOrLastItem() => RunMarker(true);

    private void RunMarker(bool run)
    {
        // When both markers are visible, only the one for several of a kind is paused or resumed.
        var marker = MultipleItemsMarker.Visible ? MultipleItemsMarker : LastItemMarker;
        marker.IsRunning = run && marker.Visible;
    }
}
