/*
 * Checks the tutor's messages and its pointing finger in an open level. A mistake is shown for a
 * while and then gives way to the instruction for putting it right, so the tests step the game by
 * set times and read the texts on screen.
 */
using Quenbry.Game.Play;

namespace Quenbry.Game.Tests.Play;

public sealed class TutorTests : LevelTest
{
    /// <summary>
    /// Joining both tables' keys must give each hint exactly once: one missing, or one in both,
    /// breaks the match.
    /// </summary>
    [Fact]
    public void Every_hint_has_words() =>
        Assert.Equal(Enum.GetValues<Hint>(), TutorScript.Instructions.Keys.Concat(TutorScript.Mistakes.Keys).Order());

    [Theory]
    [InlineData(false, false, HINT_MANUAL_PRICE)]
    [InlineData(true, false, HINT_MANUAL_LAST_PRICE)]
    [InlineData(true, true, HINT_SCAN_BARCODE)]
    public void The_latest_mistake_is_followed_by_its_instruction(bool lastItem, bool barcode, Hint followUp)
    {
        Play();
        // The second mistake comes a second later and must replace this one.
        Checkout.VezurInstructions.showWrongMessage(HINT_WRONG_PAYMENT);
        Game.Run(1);
        Checkout.VezurInstructions.showWrongMessage(HINT_WRONG_PRICE, lastItem, barcode);
        Game.Run(1.5f);
        Assert.Contains("Wrong price.", Game.Texts);
        Assert.Contains("Item 1 of 3", Game.Texts);
        // The message is still up after 1.5 seconds and gone by 1.7.
        Game.Run(0.2f);
        Assert.DoesNotContain("Wrong price.", Game.Texts);
        Assert.Contains(TutorScript.Instructions[followUp].Text, Game.Texts);
    }

    [Fact]
    public void A_hint_of_the_wrong_kind_shows_nothing()
    {
        Play();
        var tutor = Checkout.VezurInstructions;
        tutor.showInstructions(HINT_WRONG_PRICE);
        Assert.False(tutor.IsShowing);
        tutor.showWrongMessage(HINT_RECEIPT);
        Game.Run(2);
        Assert.False(tutor.IsShowing);
    }

    [Fact]
    public void The_finger_spells_an_amount_until_the_tutor_hides()
    {
        Play();
        var (finger, keys) = (Checkout.HintFinger, Checkout.CashRegisterButtons);
        // The finger must stand above 1, 2, multiply and 1 in turn, reaching each within 1.3
        // seconds.
        finger.ShowAmountHint(12);
        foreach (var key in new[] { keys.NumberButtons[1], keys.NumberButtons[2], keys.MultiplyButton, keys.NumberButtons[1] })
            Game.RunUntil(() => finger.Visible && finger.Position == key.WorldPosition + new Vector2(0, 1.9f), 1.3f);

        Checkout.VezurInstructions.hideText();
        Game.Run(1);
        Assert.False(finger.Visible);
    }
}
