/*
 * Keeps one large item and fourteen smaller pieces, built once and reused, and animates them with
 * routines that Items starts or waits for. Goods rise from behind the counter, come to the front
 * once they are up, and go behind it again to leave. Several of a kind pass through a gathering
 * point both ways; in a moving layout an endless routine keeps sending them from there to their
 * slots and back. That routine has to be stopped before the pieces are taken off, as its next hop
 * would replace their exit moves.
 */
namespace Quenbry.Game.Counter;

/// <summary>Brings a single item or several of a kind onto the counter, moves them about and takes them off.</summary>
public sealed class CounterGoods : Node
{
    private const float SingleSize = 8.2f, PieceSize = 4, SmallScale = 0.57f;
    private const float SingleSeconds = 0.3f, PieceSeconds = 0.15f, RestSeconds = 1.35f;
    private const float CustomersSideX = -4.5f;
    private const int NumberedPieces = 5;

    private static readonly Vector2 SinglePos = new(0, 8.2f), GatheringPos = new(0, 7);

    private readonly CounterRules _rules;
    private readonly ItemPiece _single;
    private readonly ItemPiece[] _pieces;
    private readonly Node[] _numbers;

    // Pales the customer while pieces lie over them, so that a banana is not lost against a yellow hat.
    private readonly Panel _veil = new(25.2f, 20, new PanelStyle(Palette.Paper.Fade(0.55f), 1.4f)) { Alpha = 0 };
    private Routine? _hopping;
    private bool _isPaused;

    public CounterGoods(CounterRules rules)
    {
        _rules = rules;
        // One below the pieces' lowest order, so that the veil lies beneath the goods even while
        // they rise.
        Add(_veil, 0, 8).Order = ItemPiece.BehindCounter - 1;
        _single = Add(new ItemPiece(SingleSize));
        _pieces = [.. Enumerable.Range(0, ItemLayout.MostPieces).Select(_ => Add(new ItemPiece(PieceSize)))];
        _numbers = [.. _pieces.Take(NumberedPieces).Select((piece, index) => piece.Add(NumberSticker(index + 1), 1.3f, -1.2f))];
    }

    public IEnumerator<Wait> BringSingle(Picture picture)
    {
        _single.Show(picture);
        Start(_single.ScaleFrom(SmallScale, 1, 0.25f));
        yield return Wait.For(_single.Move(ItemPiece.StartPos, SinglePos, SingleSeconds));
        _single.Order = Depths.Items;
        yield return Wait.Seconds(0.05f);
    }

    /// <summary>Ends as the pieces set out from the gathering point for their slots.</summary>
    public IEnumerator<Wait> BringSeveral(Picture picture, ItemLayout layout)
    {
        // The slice throws if the layout holds more than MostPieces, 14. Pieces take their slots
        // by index.
        var pieces = _pieces[..layout.Count];
        // All sets are looked at, since hopping pieces will reach each of them. An orderly middle
        // line of two stands at x -2.5 and 2.5 and needs no veil; one of three begins at -4.75,
        // beyond -4.5, and does.
        if (layout.SlotSets.Any(slots => slots.Any(slot => slot.X < CustomersSideX)))
            Start(_veil.FadeTo(1, PieceSeconds));
        foreach (var piece in pieces)
        {
            piece.Show(picture);
            piece.Move(ItemPiece.StartPos, GatheringPos, PieceSeconds);
        }

        yield return Wait.Seconds(PieceSeconds);
        foreach (var piece in pieces)
            piece.Order = Depths.Items;

        if (layout.IsMoving)
        {
            _hopping = Start(moveMultipleItemsRoutine(layout));
            yield break;
        }

        for (var k = 0; k < pieces.Length; k++)
            pieces[k].Move(GatheringPos, layout.SlotSets[0][k], PieceSeconds);
    }

    /// <summary>
    /// The choice is made at the call, by what is visible. Either exit takes about 0.3 s, within
    /// the 0.55 s that Items waits before the next goods; a slower one could hide pieces already
    /// shown again.
    /// </summary>
    public IEnumerator<Wait> itemsGoBackRoutine() => _single.Visible ? TakeSingle() : TakeSeveral();

    /// <summary>Numbers the first few pieces, to teach that they are to be counted.</summary>
    public void ShowNumbers(bool show)
    {
        foreach (var number in _numbers)
            number.Visible = show;
    }

    /// <summary>A hop under way ends at its target; no other follows.</summary>
    public void StopHopping() => _hopping?.Stop();

    public void Pause(bool paused)
    {
        _isPaused = _single.IsHeld = paused;
        foreach (var piece in _pieces)
            piece.IsHeld = paused;
    }

    private static Panel NumberSticker(int number)
    {
        var sticker = Ui.Disc(1.8f, Palette.Yellow);
        (sticker.Order, sticker.Visible) = (1, false);
        sticker.Add(Ui.Text(number.ToText(), 1.25f));
        return sticker;
    }

    private IEnumerator<Wait> moveMultipleItemsRoutine(ItemLayout layout)
    {
        // Without a fixed time, a hop gets what the rest leaves of the cycle: 1.65 s gives 0.3 s,
        // and 1.4 s gives 0.05 s.
        var hopSeconds = _rules.FixedHopSeconds ?? layout.CycleSeconds - RestSeconds;
        while (true)
        {
            // Looked at once per pass over the sets; within a pass it is IsHeld that makes the
            // pieces give up their hops.
            while (_isPaused)
                yield return Wait.Frame;

            foreach (var slots in layout.SlotSets)
            {
                for (var k = 0; k < slots.Length; k++)
                    _pieces[k].Hop(GatheringPos, slots[k], hopSeconds);
                yield return Wait.Seconds(layout.CycleSeconds);
                for (var k = 0; k < slots.Length; k++)
                    _pieces[k].Hop(slots[k], GatheringPos, hopSeconds);
                yield return Wait.Seconds(PieceSeconds);
            }
        }
    }

    private IEnumerator<Wait> TakeSingle()
    {
        _single.Order = ItemPiece.BehindCounter;
        Start(_single.ScaleFrom(1, SmallScale, 0.2f));
        yield return Wait.For(_single.Move(SinglePos, ItemPiece.StartPos, SingleSeconds));
        _single.Visible = false;
    }

    private IEnumerator<Wait> TakeSeveral()
    {
        var pieces = Array.FindAll(_pieces, piece => piece.Visible);
        Start(_veil.FadeTo(0, PieceSeconds));
        // Starts from wherever each piece is, as a moving layout may have been stopped away from
        // its slots.
        foreach (var piece in pieces)
            piece.Move(piece.Position, GatheringPos, PieceSeconds);
        yield return Wait.Seconds(PieceSeconds);
        foreach (var piece in pieces)
        {
            piece.Order = ItemPiece.BehindCounter;
            piece.Move(GatheringPos, ItemPiece.StartPos, PieceSeconds);
        }

        yield return Wait.Seconds(PieceSeconds);
        foreach (var piece in pieces)
            piece.Visible = false;
    }
}
