namespace Quenbry.Harness;

/// <summary>The drags that the checkout calls for.</summary>
public static class Gestures
{
    /// <summary>The seconds that a good swipe takes.</summary>
    public const float SwipeSeconds = 0.6f;

    public static readonly Vector2 OnReader = new(0, -3), SwipeEnd = new(6, 1.5f);

    private static readonly Vector2 FingerToLaser = new(0, 7.3f), ReceiptGrip = new(0, -8), ReceiptPull = new(0, 4);

    public static void Scan(this HeadlessHost host, Vector2 scanner, Vector2 barcode) =>
        host.Drag(scanner, barcode - FingerToLaser);

    /// <summary>Pushes a chip card into the reader's slot, or lays a contactless card on it.</summary>
    public static void BringToReader(this HeadlessHost host, Vector2 card) => host.Drag(card, OnReader);

    public static void Swipe(this HeadlessHost host, Vector2 card, float seconds = SwipeSeconds) =>
        host.Drag(card, SwipeEnd, seconds);

    public static void TearReceipt(this HeadlessHost host) => host.Drag(ReceiptGrip, ReceiptGrip + ReceiptPull);
}
