/*
 * Moves a pointing hand over the counter to act out taps and drags. Each hint method builds an
 * endless gesture and hands it to Show, which turns the hand the right way and replaces the
 * gesture that was running. A gesture does not end by itself, so StopFingerHint must be called
 * once the hint is no longer wanted.
 */
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Play;

/// <summary>The tutor's pointing hand. It repeats one gesture until it is stopped, and is never in the way of a touch.</summary>
public sealed class HintFinger : Node
{
    /// <summary>
    /// Above this amount, or below 1, the hand taps only the multiply key and leaves the number to
    /// the player.
    /// </summary>
    private const int LargestSpelledAmount = 12;

    /// <summary>
    /// Offsets from the target's centre. The 0.6 between them is the dip that makes a tap.
    /// </summary>
    private static readonly Vector2 Hover = new(0, 2.5f), Pressed = new(0, 1.9f);

    /// <summary>Its tip must lie on the target: pointing down it hangs over it, and pointing up it pushes from below.</summary>
    private static readonly Vector2 HandAbove = new(0, 0.2f), HandBelow = new(0, -2.6f);

    private readonly Checkout _checkout;
    private readonly Sprite _hand;

    public HintFinger(Checkout checkout)
    {
        _checkout = checkout;
        Order = Depths.HintFinger;
        Visible = false;
        _hand = Add(new Sprite(Art.Icon("finger")) { Fit = 3.8f, Effects = PictureEffects.Shadow });
    }

    /// <summary>
    /// An amount of 12 taps the keys 1, 2 and multiply. Subtracting '0' turns each digit character
    /// into its index in NumberButtons.
    /// </summary>
    public void ShowAmountHint(int amount)
    {
        var keys = _checkout.CashRegisterButtons;
        var digits = amount is >= 1 and <= LargestSpelledAmount ? amount.ToText() : "";
        Show(TapKeys([.. digits.Select(digit => keys.NumberButtons[digit - '0']), keys.MultiplyButton]));
    }

    public void ShowBreakBillHint(Vector2 startBillPos, Vector2 endBillPos)
    {
        // The hand moves at 8.5 units a second, so 4.25 units take half a second; from 7.65 units
        // on, the time stays at 0.9 seconds and the hand goes faster.
        var seconds = MathF.Min(Vector2.Distance(startBillPos, endBillPos) / 8.5f, 0.9f);
        Show(Drag(startBillPos + Hover, endBillPos + Hover, seconds, rest: 0.25f, away: 0.25f));
    }

    public void ShowChipCardHint() => Show(Drag(new(0, -14.3f), new(0, -8.5f), 0.85f), pointsUp: true);

    public void ShowContactlessCardHint() => Show(Drag(new(0, 15.5f), new(0, 0.7f), 1.1f));

    public void ShowSwipeCardHint() => Show(Drag(new(-5.8f, 3.2f), new(5.7f, 3.2f), 0.74f));

    public void ShowReceiptHint() => Show(Drag(new(0, -6.6f), new(0, -3.7f), 0.6f), pointsUp: true);

    public void StopFingerHint()
    {
        StopAllRoutines();
        Visible = false;
    }

    private void Show(IEnumerator<Wait> gesture, bool pointsUp = false)
    {
        (_hand.Rotation, _hand.Position) = pointsUp ? (0, HandBelow) : (180, HandAbove);
        // Two gestures running together would both set Position, so the old one ends first.
        StopAllRoutines();
        Start(gesture);
    }

    /// <summary>
    /// The keys must not be empty, or the loop would spin without ever yielding; ShowAmountHint
    /// puts the multiply key last in each list. Positions are read afresh at each step, so the hand
    /// follows a key that moves.
    /// </summary>
    private IEnumerator<Wait> TapKeys(Node[] keys)
    {
        while (true)
        {
            foreach (var key in keys)
            {
                (Position, Visible) = (key.WorldPosition + Hover, true);
                yield return Wait.Seconds(0.24f);
                Position = key.WorldPosition + Pressed;
                yield return Wait.Seconds(0.3f);
                Position = key.WorldPosition + Hover;
                yield return Wait.Seconds(0.24f);
                Visible = false;
                // The longer gap after the last key separates one round from the next.
                yield return Wait.Seconds(key == keys[^1] ? 0.35f : 0.15f);
            }
        }
    }

    private IEnumerator<Wait> Drag(Vector2 from, Vector2 to, float seconds, float rest = 0.4f, float away = 0)
    {
        while (true)
        {
            Visible = true;
            yield return Wait.For(this.Slide(from, to, seconds));
            yield return Wait.Seconds(rest);
            // With no time away the hand stays in sight and goes straight back to the start;
            // otherwise it vanishes between rounds.
            if (away > 0)
            {
                Visible = false;
                yield return Wait.Seconds(away);
            }
        }
    }
}
