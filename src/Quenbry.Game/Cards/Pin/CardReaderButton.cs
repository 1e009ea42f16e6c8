/*
 * Keys for the reader's pad. The base class draws the cap and, when a finger lands, plays the
 * sound, changes the tone and calls OnPressed, through which each subclass reaches its own PinPad
 * method. A key acts on landing, not on lifting, and only while the pad takes keys.
 */
namespace Quenbry.Game.Cards;

/// <summary>A key of the card reader. It covers the key drawn on the reader's picture.</summary>
public abstract class CardReaderButton : Touchable
{
    private const float Gap = 0.3f, DigitSize = 1.1f, WordSize = 0.8f;

    private readonly KeyCap _cap;
    private readonly Tone _untouched, _touched;

    protected CardReaderButton(PinPad pad, ReaderModel model, string caption, Tone tone)
    {
        (Pad, _untouched, _touched) = (pad, tone, model.Look.Pressed(tone));
        var pitch = model.Shape.KeyPitch;
        // The collider fills the whole pitch though the cap is 0.3 smaller each way, so a touch
        // between two caps still hits a key.
        Collider = new Collider(pitch);
        var textSize = caption.Length == 1 ? DigitSize : WordSize;
        _cap = Add(new KeyCap(pitch.X - Gap, pitch.Y - Gap, tone, caption, textSize: textSize, radius: model.Look.KeyRadius));
        _cap.Caption.Style = _cap.Caption.Style with { MaxWidth = _cap.Size.X - 0.4f };
    }

    protected PinPad Pad { get; }

    public override void OnTouchBegan(Touch touch)
    {
        if (!Pad.TakesKeys)
            return;
        Pad.playButtonSound();
        _cap.Tone = _touched;
        OnPressed();
    }

    public override void OnTouchEnded(Touch touch) => reset();

    /// <summary>
    /// A finger that slid off the key lifts elsewhere, and without this the key would keep its
    /// pressed tone.
    /// </summary>
    public override void OnTouchEndedAnywhere(Touch touch) => reset();

    public void reset() => _cap.Tone = _untouched;

    protected abstract void OnPressed();
}

public sealed class CardReaderNumberButton(PinPad pad, ReaderModel model, int number)
    : CardReaderButton(pad, model, number.ToText(), model.Look.Digits)
{
    protected override void OnPressed() => Pad.numberButtonPressed(number);
}

public sealed class CardReaderClearButton(PinPad pad, ReaderModel model) : CardReaderButton(pad, model, "Clear", Tone.Orange)
{
    protected override void OnPressed() => Pad.clearButtonPressed();
}

public sealed class CardReaderEnterButton(PinPad pad, ReaderModel model) : CardReaderButton(pad, model, "Enter", Tone.Green)
{
    protected override void OnPressed() => Pad.enterButtonPressed();
}
