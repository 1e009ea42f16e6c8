namespace Quenbry.Game.Register;

/// <summary>The area over a printed receipt in which an upward drag tears it off.</summary>
public sealed class ReceiptTouchArea(Action<ReceiptPaper> cutReceipt) : Touchable
{
    private const float TearDistance = 2.5f;
    private const float Width = 16, Margin = 4;

    private ReceiptPaper? _paper;
    private float? _startY;

    public bool canMove => _paper is not null;

    /// <summary>Opens the area over a receipt, with room to spare on every side.</summary>
    public void SetCanMove(ReceiptPaper paper)
    {
        _paper = paper;
        Collider = new Collider(Width, paper.Length + 2 * Margin) { Offset = new(0, paper.Length / 2) };
    }

    public override void OnTouchBegan(Touch touch) => _startY = WorldPoint(touch).Y;

    public override void OnTouchMoved(Touch touch)
    {
        if (_paper is not { } paper || _startY is not { } startY || WorldPoint(touch).Y - startY <= TearDistance)
            return;
        (_paper, _startY, Collider) = (null, null, null);
        cutReceipt(paper);
    }

    public override void OnTouchMovedAnywhere(Touch touch) => OnTouchMoved(touch);

    public override void OnTouchEnded(Touch touch) => _startY = null;

    public override void OnTouchEndedAnywhere(Touch touch) => _startY = null;
}
