/*
 * Types a string of keys into an AmountEntry and checks its label twice: as typed, and after
 * Complete, which returns the value and pads the text. A second test checks cash rounding, to the
 * nearest five cents for the Canadian dollar and not at all for the dollar.
 */
using System.Globalization;
using Quenbry.Game.Register;

namespace Quenbry.Game.Tests.Register;

public sealed class AmountEntryTests
{
    // "<" is the Delete key.
    [Theory]
    [InlineData("12345.567", "", "1234.56", "1234.56")]
    [InlineData("..", "", "0.", "0.00")]
    [InlineData(".<5", "", "05", "05.00")]
    [InlineData("12.5<<3.5", "", "123.5", "123.50")]
    [InlineData("7<<.5", "-", "-0.5", "-0.50")]
    public void Typing_keeps_its_limits_and_is_padded_when_accepted(string keys, string sign, string typed, string completed)
    {
        var label = Ui.Text("", 1);
        var entry = new AmountEntry(label, sign: sign);
        // The first case drops a fifth whole digit and a third decimal, so 12345.567 reads
        // 1234.56.
        foreach (var key in keys)
        {
            switch (key)
            {
                case '.': entry.TypePoint(); break;
                case '<': entry.Delete(); break;
                default: entry.TypeDigit(key - '0'); break;
            }
        }

        Assert.Equal(typed, label.Text);
        // The typed text must be checked before this call, because Complete rewrites the label:
        // "0." becomes "0.00".
        Assert.Equal(Amount(completed), entry.Complete());
        Assert.Equal(completed, label.Text);
    }

    [Theory]
    [InlineData("3.52", "3.50")]
    [InlineData("3.53", "3.55")]
    [InlineData("3.57", "3.55")]
    [InlineData("3.98", "4.00")]
    [InlineData("0.02", "0.00")]
    public void Canadian_cash_is_rounded_to_five_cents(string amount, string rounded)
    {
        Assert.Equal(rounded, Currency.CanadianDollar.Register.RoundCash(Amount(amount)).ToText());
        Assert.Equal(amount, Currency.Dollar.Register.RoundCash(Amount(amount)).ToText());
    }

    private static decimal Amount(string text) => decimal.Parse(text, CultureInfo.InvariantCulture);
}
