using Quenbry.Game.Scenes;

namespace Quenbry.Game.Counter;

/// <summary>
/// The barcode gun: it slides in when there is something to scan, rides above the finger and glides back. It rests standing
/// on the counter beside the register, clear of the tape and the keys. There it stands in front of the goods but behind the
/// labels and the tutor's words; in the hand it is in front of everything.
/// </summary>
public sealed class Scanner : Touchable
{
    private const float EntrySeconds = 0.38f, ExitSeconds = 0.7f, GlideSpeed = 20;

    /// <summary>Where it stands when no finger holds it: on the counter's edge, at the right.</summary>
    public static readonly Vector2 RestPos = new(8.8f, 3.8f);

    private static readonly Vector2 HidePos = RestPos with { X = 40 }, AboveFinger = new(0, 2.3f);
    private static readonly Picture Resting = Art.Get("counter/scanner"), Held = Art.Get("counter/scanner-held");

    private readonly Checkout _checkout;
    private readonly Sprite _body;
    private readonly ScannerLight _light;
    private Routine? _move;
    private bool _isTouched;

    public Scanner(Checkout checkout)
    {
        _checkout = checkout;
        Position = HidePos;
        Order = Depths.ScannerAtRest;
        Collider = new Collider(5.8f, 9.5f);
        _light = Add(new ScannerLight(), 0, 5);
        _body = Add(new Sprite(Resting) { Effects = PictureEffects.Halo });
        _light.Scanned += Report;
    }

    /// <summary>The scanner is in and may be picked up.</summary>
    public bool canMove { get; private set; }

    public void enableScanner() => Start(enableScannerRoutine());

    public void disableScanner()
    {
        StopAllRoutines();
        canMove = false;
        LetGo();
        Move(Position, HidePos with { Y = Y }, ExitSeconds);
    }

    public override void OnTouchBegan(Touch touch)
    {
        if (!canMove)
            return;
        _isTouched = true;
        Order = Depths.Scanner;
        _body.Picture = Held;
        _light.SwitchOn();

        // A glide under way pulls it on until the finger moves.
        Position = WorldPoint(touch) + AboveFinger;
    }

    public override void OnTouchMoved(Touch touch)
    {
        if (!_isTouched)
            return;
        _move?.Stop();
        Position = WorldPoint(touch) + AboveFinger;
    }

    public override void OnTouchEnded(Touch touch) => GoBack();

    public override void OnTouchMovedAnywhere(Touch touch) => OnTouchMoved(touch);

    public override void OnTouchEndedAnywhere(Touch touch) => GoBack();

    private IEnumerator<Wait> enableScannerRoutine()
    {
        _checkout.VezurInstructions.hideText();
        Move(HidePos, RestPos, EntrySeconds);
        yield return Wait.Seconds(EntrySeconds);
        canMove = true;

        // Called in again while it was in, it may have been caught on the way.
        GoBack();

        var record = _checkout.App.current;
        if (record.currentLevel <= Training.ScanningDay && _checkout.Items.customerNum == 1)
            _checkout.VezurInstructions.showInstructions(HINT_SCAN_BARCODE);
        else if (_checkout.CashRegisterDisplay.isCoupon && Debut.Coupons.IsTaught(record))
            _checkout.VezurInstructions.showInstructions(HINT_BARCODE_COUPON);
    }

    /// <summary>If a finger holds the scanner, it leaves the finger and glides to its rest.</summary>
    private void GoBack()
    {
        if (!_isTouched)
            return;
        LetGo();
        Move(Position, RestPos, Vector2.Distance(Position, RestPos) / GlideSpeed);
    }

    private void LetGo()
    {
        _isTouched = false;
        _body.Picture = Resting;
        _light.reset();
    }

    private void Move(Vector2 from, Vector2 to, float seconds)
    {
        _move?.Stop();
        _move = Start(Glide(from, to, seconds));
    }

    private IEnumerator<Wait> Glide(Vector2 from, Vector2 to, float seconds)
    {
        yield return Wait.For(this.Slide(from, to, seconds));

        // Only once it has landed does it go back among the things on the counter.
        if (!_isTouched)
            Order = Depths.ScannerAtRest;
    }

    private void Report(string barcodeTag)
    {
        _checkout.App.Play(Sounds.ScannerBeep);
        if (barcodeTag == ScannerLight.BarcodeTag)
            _checkout.CashRegisterDisplay.scanBarcode();
        else
            _checkout.MoreMenu.Coupons.scanCouponBarcode();
    }
}
