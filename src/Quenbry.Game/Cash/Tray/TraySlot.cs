/*
 * Turns a finger's touch on one compartment into a piece of money on its way. Touching takes a
 * piece out of the stock and into a `Grip`, moving carries it, and letting go picks its flight: to
 * be broken, to the change or home. The piece adds itself to a count when it lands, so this class
 * only ever subtracts. `CashTray` calls `Show` after each change of stock, and `Drop` when touch
 * is switched off.
 */
namespace Quenbry.Game.Cash;

/// <summary>
/// One compartment of the tray. A tap sends a piece to the change; a drag carries one up to the change, back home, or
/// onto a smaller slot to be broken.
/// </summary>
public sealed class TraySlot : Touchable
{
    /// <summary>
    /// `LiftToGive` is a distance in world units above the slot's place in the tray, not above the
    /// point where the finger came down.
    /// </summary>
    private const float TapSeconds = 0.25f, LiftToGive = 1;
    private const int RestsThatEndATap = 7;

    private static readonly Color Floor = Color.Hex(0x1f6f6c), Wall = Color.Hex(0x185856), Engraving = Color.Hex(0xc4f1ea);
    private static readonly Vector2 NoteStep = new(0.24f, 0.4f);

    private readonly CashDesk _desk;
    private readonly Panel _highlight;
    private readonly Node _vacancy;
    private readonly Sprite[] _pictures;
    /// <summary>
    /// Null while no piece is held. A slot holds one at a time, so a second finger on it is
    /// ignored.
    /// </summary>
    private Grip? _grip;

    internal TraySlot(CashDesk desk, Slot slot)
    {
        (_desk, Slot) = (desk, slot);
        Collider = new Collider(slot.Well + new Vector2(0.3f));
        Add(NewWell(slot.Well));
        var lit = new PanelStyle(Palette.Yellow.Fade(0.6f), 0.7f) { Outline = Palette.Yellow, OutlineWidth = 0.35f };
        _highlight = Add(new Panel(slot.Well.X, slot.Well.Y, lit) { Visible = false });
        var isNote = desk.Cash.IsNote(slot.Piece);
        _vacancy = Add(NewVacancy(slot, isNote, desk.Currency));

        var step = isNote ? NoteStep : new Vector2(0, slot.Well.Y > 5 ? 0.3f : 0.16f);
        _pictures = new Sprite[slot.Pictures];
        for (var i = 0; i < _pictures.Length; i++)
        {
            // Centres the row on the slot: three pictures lie at -1, 0 and 1 steps, two at -0.5
            // and 0.5.
            _pictures[i] = Add(new Sprite(desk.PictureOf(slot.Piece)), (i - (slot.Pictures - 1) / 2f) * step);
            MoneyPose.InTray(isNote).ApplyTo(_pictures[i]);
        }
    }

    public Slot Slot { get; }

    internal bool IsLit { set => _highlight.Visible = value; }

    /// <summary>The look of an empty compartment.</summary>
    internal static Panel NewWell(Vector2 size) =>
        new(size.X, size.Y, Ui.Outlined(Floor, 0.7f) with { Band = Wall, BandHeight = 0.6f });

    public override void OnTouchBegan(Touch touch)
    {
        var tray = _desk.CashTray;
        // An empty slot gives nothing, which keeps the subtraction below from taking the stock
        // under zero.
        if (!_desk.IsInPlay || !tray.canTouch || _grip is not null || tray.Stock[Slot.Piece] == 0)
            return;
        _grip = new Grip(_desk.Loose.Take(Slot, WorldPoint(touch), fromTray: true), touch.FingerId, Stage.Time);
        _desk.playMoneySound(Slot.Piece);
        // The piece leaves the stock as it is lifted, not as it lands. Until then it counts
        // neither here nor in the change.
        tray.changeMoneyAmount(Slot.Piece, -1);
    }

    public override void OnTouchMoved(Touch touch)
    {
        // With no grip the left side is null, which equals no finger, so this also covers an empty
        // hand.
        if (_grip?.Finger != touch.FingerId)
            return;
        _grip.IsMovedOrStayed = true;
        _grip.Piece.CarryTo(WorldPoint(touch));
    }

    public override void OnTouchStayed(Vector2 point) => OnTouchStayedAnywhere();

    public override void OnTouchEnded(Touch touch)
    {
        if (_grip is not { } grip)
            return;
        // Cleared before the flight starts, so a second end event for the same touch finds no grip
        // and does nothing.
        _grip = null;
        // A quick release is a tap even if the finger moved: 0.2 seconds will do. A slow one is a
        // tap only if the finger neither moved nor rested for seven stay events.
        var isTap = Stage.Time - grip.Since < TapSeconds || !grip.IsMovedOrStayed;
        // Breaking comes before the tap, so a quick flick onto a slot that can break the piece
        // does not send it to the change.
        if (grip.Piece.isInAnotherDenom)
            grip.Piece.breakBill();
        else if (isTap || WorldPoint(touch).Y >= Slot.TrayPos.Y + LiftToGive)
            grip.Piece.goToChange();
        else
            grip.Piece.goToTray();
    }

    public override void OnTouchMovedAnywhere(Touch touch) => OnTouchMoved(touch);

    public override void OnTouchEndedAnywhere(Touch touch) => OnTouchEnded(touch);

    public override void OnTouchStayedAnywhere()
    {
        // Rests add up over the whole grip. The seventh marks it as held, so that letting go
        // without a lift takes the piece home.
        if (_grip is { } grip && ++grip.Rests >= RestsThatEndATap)
            grip.IsMovedOrStayed = true;
    }

    internal void Show(int count)
    {
        _vacancy.Visible = count == 0;
        // A count above the number of pictures looks like a full slot: with three pictures, 5
        // pieces show as 3.
        for (var i = 0; i < _pictures.Length; i++)
            _pictures[i].Visible = i < count;
    }

    /// <summary>Takes the piece out of the player's hand: it is broken where it hovers, or else goes home.</summary>
    internal void Drop()
    {
        // Only starts the flight. `CashTray.setCanTouch` calls this for its slots and then lands
        // the pieces, so the order there matters.
        if (_grip is { Piece.isInAnotherDenom: true })
            _grip.Piece.breakBill();
        else
            _grip?.Piece.goToTray();
        _grip = null;
    }

    /// <summary>The outline and the value of the piece that belongs here, engraved in the floor.</summary>
    private static Panel NewVacancy(Slot slot, bool isNote, Currency currency)
    {
        var width = MathF.Min(slot.Well.X - 0.5f, 3.7f);
        // Half the width makes a coin's outline a circle. In a well 4 wide the width is 3.5, so a
        // coin gets radius 1.75 and a note is 3.5 by 7.
        var radius = isNote ? 0.4f : width / 2;
        var style = new PanelStyle(Palette.Ink.Fade(0.2f), radius) { Outline = Engraving.Fade(0.45f), OutlineWidth = 0.12f };
        var outline = new Panel(width, isNote ? 2 * width : width, style) { Y = -0.2f };
        // Truncating also drops trailing zeros, which a decimal keeps: 5.00 is passed on as 5.
        var value = slot.Piece.IsWhole ? decimal.Truncate(slot.Piece.Value) : slot.Piece.Value;
        outline.Add(Ui.Text(currency.Format(value), 1.4f, Engraving, width * 0.88f));
        return outline;
    }

    /// <summary>
    /// `Since` is the stage time of the first touch, from which the length of a tap is measured.
    /// </summary>
    private sealed record Grip(CashTrayMoney Piece, int Finger, double Since)
    {
        public int Rests { get; set; }

        public bool IsMovedOrStayed { get; set; }
    }
}
