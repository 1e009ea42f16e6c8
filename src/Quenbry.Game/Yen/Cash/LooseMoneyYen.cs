namespace Quenbry.Game.Yen;

/// <summary>The pieces in the hand or in the air between the drawer and the mat. The hand holds one at a time.</summary>
public sealed class LooseMoneyYen : Node
{
    private MoneyPieceYen? _latest;

    public LooseMoneyYen() => Order = Depths.Cards;

    /// <summary>Whether pieces may be picked up, on either side.</summary>
    public bool canTouch { get; set; }

    public bool TryHold(MoneyPieceYen piece)
    {
        if (!canTouch || _latest is { isTouched: true, IsDestroyed: false })
            return false;
        _latest = Add(piece);
        return true;
    }

    /// <summary>Drops whatever is still on its way, so that it cannot land in the next customer's change.</summary>
    public void clearAllMoney()
    {
        foreach (var piece in Children)
        {
            piece.Active = false;
            piece.Destroy();
        }
    }
}
