using System.Globalization;

namespace Quenbry.Game.Register;

/// <summary>A number being typed into a label, kept character for character: leading zeros stay.</summary>
/// <param name="sign">Stands before the number as soon as there is one.</param>
public sealed class AmountEntry(Label label, int wholeDigits = AmountEntry.MoneyDigits, string sign = "")
{
    public const int MoneyDigits = 4;

    private const int CentDigits = 2;

    /// <summary>What has been typed, without the sign.</summary>
    public string Text
    {
        get;
        private set
        {
            field = value;
            label.Text = IsEmpty ? "" : sign + value;
        }
    } = "";

    public bool IsEmpty => Text.Length == 0;

    /// <summary>The signed number, or null while nothing is typed.</summary>
    public decimal? Value => IsEmpty ? null : decimal.Parse(sign + Text, CultureInfo.InvariantCulture);

    private bool isCents => Text.Contains('.');

    private int CentsTyped => isCents ? Text.Length - Text.IndexOf('.') - 1 : 0;

    public void TypeDigit(int digit)
    {
        if (isCents ? CentsTyped < CentDigits : Text.Length < wholeDigits)
            Text += digit.ToText();
    }

    public void TypePoint()
    {
        if (!isCents)
            Text += IsEmpty ? "0." : ".";
    }

    public void Delete()
    {
        if (!IsEmpty)
            Text = Text[..^1];
    }

    public void Clear() => Text = "";

    /// <summary>Writes an amount that was scanned or looked up.</summary>
    public void Fill(decimal amount) => Text = amount.ToText();

    /// <summary>Pads an accepted amount to two decimals, and returns it.</summary>
    public decimal Complete()
    {
        TypePoint();
        Text += new string('0', CentDigits - CentsTyped);
        return Value.GetValueOrDefault();
    }
}
