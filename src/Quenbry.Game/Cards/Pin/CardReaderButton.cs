namespace Quenbry.Game.Cards;

/// <summary>A key of the card reader. It covers the key drawn on the reader's picture.</summary>
public sealed class CardReaderButton : Touchable
{
    private const float Gap = 0.3f, DigitSize = 1.1f, WordSize = 0.8f;

    private readonly PinPad _pad;
    private readonly Action _action;
    private readonly KeyCap _cap;
    private readonly Tone _untouched, _touched;

    public CardReaderButton(PinPad pad, ReaderModel model, string caption, Tone tone, Action action)
    {
        (_pad, _action, _untouched, _touched) = (pad, action, tone, model.Look.Pressed(tone));
        var pitch = model.Shape.KeyPitch;
        Collider = new Collider(pitch);
        var textSize = caption.Length == 1 ? DigitSize : WordSize;
        _cap = Add(new KeyCap(pitch.X - Gap, pitch.Y - Gap, tone, caption, textSize: textSize, radius: model.Look.KeyRadius));
    }

    public override void OnTouchBegan(Touch touch)
    {
        if (!_pad.TakesKeys)
            return;
        _pad.playButtonSound();
        _cap.Tone = _touched;
        _action();
    }

    public override void OnTouchEnded(Touch touch) => reset();

    public override void OnTouchEndedAnywhere(Touch touch) => reset();

    public void reset() => _cap.Tone = _untouched;
}
