namespace Quenbry.Game.Cash;

/// <summary>The pieces between the tray and the change. A piece is used again once it has landed, never sooner.</summary>
public sealed class LooseMoney(CashDesk desk) : Node
{
    private readonly List<CashTrayMoney> _pieces = [];

    public CashTrayMoney Take(Slot slot, Vector2 point, bool fromTray)
    {
        var piece = _pieces.Find(idle => !idle.Visible && idle.Slot.Piece == slot.Piece);
        if (piece is null)
            _pieces.Add(piece = Add(new CashTrayMoney(desk, slot)));
        piece.Appear(point, fromTray);
        return piece;
    }

    /// <summary>Lands the tray's pieces at once. Those taken off the change no longer count there, and fly on.</summary>
    public void LandTrayPieces()
    {
        foreach (var piece in _pieces.Where(piece => piece.IsFromTray))
            piece.Land();
    }
}
