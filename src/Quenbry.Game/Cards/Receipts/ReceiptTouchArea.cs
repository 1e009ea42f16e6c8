namespace Quenbry.Game.Cards;

/// <summary>The area over a printed receipt in which an upward drag tears it off.</summary>
public sealed class ReceiptTouchArea(Action cutReceipt) : Touchable
{
    private const float TearDistance = 2.5f;
    private const float Width = 16, Margin = 4;

    private float? _startY;

    public bool canMove => Collider is not null;

    /// <summary>Opens the area over a receipt of this length, with room to spare on every side.</summary>
    public void SetCanMove(float length) => Collider = new Collider(Width, length + 2 * Margin) { Offset = new(0, length / 2) };

    public override void OnTouchBegan(Touch touch) => _startY = WorldPoint(touch).Y;

    public override void OnTouchMoved(Touch touch)
    {
        if (_startY is not { } startY || WorldPoint(touch).Y - startY <= TearDistance)
            return;
        (_startY, Collider) = (null, null);
        cutReceipt();
    }

    public override void OnTouchMovedAnywhere(Touch touch) => OnTouchMoved(touch);

    public override void OnTouchEnded(Touch touch) => _startY = null;

    public override void OnTouchEndedAnywhere(Touch touch) => _startY = null;
}
