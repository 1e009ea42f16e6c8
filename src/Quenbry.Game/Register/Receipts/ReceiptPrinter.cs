/*
 * Slides the printer in, starts the receipt's own printing and turns the light orange. The receipt
 * then calls back in order: StopPrinting once the slip is out, ShowTopReceipt when it is torn,
 * Hide after the hand-over.
 */
namespace Quenbry.Game.Register;

/// <summary>The printer, which slides in from the right for each receipt and leaves to the left.</summary>
public sealed class ReceiptPrinter : Node
{
    private const float SlideSeconds = 0.6f, LightSize = 0.9f;

    private static readonly Vector2 Aside = new(40, 0);

    private readonly Receipt _receipt;
    private readonly Vector2 _showPos;
    private readonly Panel _light;
    private readonly Sprite _stub;

    public ReceiptPrinter(Receipt receipt)
    {
        var model = receipt.Model;
        (_receipt, _showPos) = (receipt, model.ShowPos);
        (Position, Order) = (_showPos + Aside, Depths.Receipt);
        Add(new Sprite(model.Picture) { Effects = PictureEffects.Shadow });
        _light = Add(Ui.Disc(LightSize, Palette.Green), model.Light);
        // Offset so that the stub meets the mouth once the printer stands at its show position:
        // for type 0, -10.675 + 13.5 puts it 2.825 up.
        _stub = Add(new Sprite(Art.Get("receipt/stub")) { Tint = receipt.receiptColor }, Receipt.Mouth - _showPos);
    }

    public void PrintReceipt(int numOfItems)
    {
        _stub.Visible = false;
        Start(printRoutine(numOfItems));
    }

    public void StopPrinting() => Shine(Palette.Green);

    public void ShowTopReceipt() => _stub.Visible = true;

    public void Hide() => Start(this.Slide(_showPos, _showPos - Aside, SlideSeconds));

    private IEnumerator<Wait> printRoutine(int numOfItems)
    {
        // The receipt has a fixed place of its own and does not ride along, so the slide must
        // finish before it prints.
        yield return Wait.For(this.Slide(_showPos + Aside, _showPos, SlideSeconds));
        _receipt.Show();
        yield return Wait.Seconds(0.2f);
        Shine(Palette.Orange);
        _receipt.CalculateReceipt(numOfItems);
    }

    private void Shine(Color colour) => _light.Style = _light.Style with { Fill = colour };
}
