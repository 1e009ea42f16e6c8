using Quenbry.Game.Register;

namespace Quenbry.Game.Codes;

/// <summary>A coupon's line on the tape, which reads as a negative amount.</summary>
public static class CouponText
{
    private const int WholeDigits = 3;

    /// <summary>Adds an empty line, and returns its value for typing or scanning into.</summary>
    public static AmountEntry AddTo(RegisterTape tape)
    {
        var row = tape.addObjectToPriceTextList(new TapeRow(color: Tone.Red.Lip));
        tape.Mark(row);
        return new AmountEntry(row.Amount, WholeDigits, sign: "-");
    }
}
