/*
 * Holds one heap for each slot of the tray and compares their total with the change due. Either
 * setChange or setManualChange fixes the amount and the banner, and show then opens the panel to
 * touches. Pieces come and go through increase and decrease, and checkChange gives the verdict.
 * Hiding empties the heaps for the next customer but leaves the amount due as it was.
 */
using System.Globalization;

namespace Quenbry.Game.Cash;

/// <summary>The area above the tray in which the player lays out the change.</summary>
public sealed class ChangeScreen : Node
{
    private const float MathHintVolume = 0.6f;

    private readonly CashDesk _desk;
    private readonly MoneyMat _mat;
    private readonly Dictionary<Denomination, ChangeScreenMoneyShown> _heaps;
    private readonly Particles _magicPoof;

    internal ChangeScreen(CashDesk desk)
    {
        (_desk, Visible) = (desk, false);
        _mat = Add(new MoneyMat(Palette.Mint));
        // Only pieces with a slot get a heap, so looking up any other piece, such as a fifty,
        // throws.
        _heaps = desk.Cash.Slots.ToDictionary(slot => slot.Piece, slot => Add(new ChangeScreenMoneyShown(desk, slot)));
        MathHintButton = Add(new ChangeScreenMathHintButton(desk) { Order = Depths.Tray - Depths.Payment + 1 });
        var poof = new ParticleRecipe(Art.Get("particles/sparkle"), Art.Get("particles/puff"))
        {
            Burst = 28,
            Area = new Vector2(18, 1),
            Tints = [Color.White, Palette.Yellow],
        };
        _magicPoof = Add(new Particles(poof), 0, 18);
    }

    public ChangeScreenMathHintButton MathHintButton { get; }

    /// <summary>The change due.</summary>
    public decimal change { get; private set; }

    public bool canTouch { get; internal set; }

    /// <summary>What the player has laid out so far.</summary>
    public decimal LaidOut => _heaps.Sum(heap => heap.Value.Amount * heap.Key.Value);

    public void setChange(decimal due)
    {
        change = due;
        _mat.ShowBanner($"Change: {_desk.Currency.Format(due)}", Tone.Blue);
    }

    /// <summary>
    /// Shows the sum without its answer: a payment of 20 for a total of 13.35 stores 6.65 but
    /// leaves it to the player. The amount must be set before a math hint is used, since
    /// useMathHint prints it.
    /// </summary>
    public void setManualChange(decimal total, decimal payment)
    {
        change = payment - total;
        var sum = $"{_desk.Currency.Format(payment)} - {_desk.Currency.Format(total)}";
        _mat.ShowBanner($"Change: {sum} = ?", Tone.Violet, isWide: true);
        MathHintButton.Offer();
    }

    public void show() => (Visible, canTouch) = (true, true);

    public void hide()
    {
        Visible = false;
        // Setting the amount to zero also hides the heap's pieces and switches off its touch area.
        foreach (var heap in _heaps.Values)
            heap.Amount = 0;
        MathHintButton.hide();
    }

    public int getMoneyAmount(Denomination piece) => _heaps[piece].Amount;

    /// <summary>
    /// Exact equality works because values are decimals built from whole cents: three quarters make
    /// exactly 0.75. Too much fails just as too little does.
    /// </summary>
    public bool checkChange() => LaidOut == change;

    internal void increase(Denomination piece) => _heaps[piece].Amount++;

    /// <summary>
    /// Nothing here stops at zero; the heap's touch handler checks Amount before it calls this.
    /// </summary>
    internal void decrease(Denomination piece) => _heaps[piece].Amount--;

    internal void useMathHint()
    {
        _magicPoof.Play();
        _desk.App.Play(Sounds.MathHint, MathHintVolume);
        _mat.Text = _desk.Host.Rules.HintFollowsDevice ? change.ToString(CultureInfo.CurrentCulture) : change.ToText();
    }
}
