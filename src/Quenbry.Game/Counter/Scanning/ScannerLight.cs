namespace Quenbry.Game.Counter;

/// <summary>The scanner's head and its laser, which reads a barcode as it passes onto it.</summary>
public sealed class ScannerLight : Node
{
    public const string BarcodeTag = "Barcode", CouponBarcodeTag = "CouponBarcode";

    private const float FlashSeconds = 0.25f;

    private readonly Sprite _laser, _flash;

    public ScannerLight()
    {
        _laser = Add(new Sprite(Art.Get("counter/laser")) { Active = false });
        _flash = Add(new Sprite(Art.Get("counter/laser-flash")) { Visible = false });
        _laser.Add(new Trigger(4, 2.4f) { Sweeps = true }).Entered += Read;
    }

    /// <summary>Tells the tag of the barcode that was read.</summary>
    public event Action<string>? Scanned;

    private bool canScan => !_flash.Visible;

    public void SwitchOn() => _laser.Active = true;

    /// <summary>Switches the laser off, ready to scan again.</summary>
    public void reset()
    {
        StopAllRoutines();
        _laser.Active = _flash.Visible = false;
    }

    private void Read(Trigger other)
    {
        if (!canScan || other.Tag is not (BarcodeTag or CouponBarcodeTag))
            return;
        Start(lightChangeRoutine());
        Scanned?.Invoke(other.Tag);
    }

    private IEnumerator<Wait> lightChangeRoutine()
    {
        _flash.Visible = true;
        yield return Wait.Seconds(FlashSeconds);
        _flash.Visible = false;
    }
}
