namespace Quenbry.Game.Register;

/// <summary>A place on the register's grid of four columns and five rows, counted from the top left.</summary>
public readonly record struct KeySlot(float Column, float Row, float Columns = 1, float Rows = 1)
{
    private static readonly Vector2 TopLeft = new(-3.165f, 7.075f), Pitch = new(3.63f, 2.85f), Gap = new(0.33f, 0.35f);

    public Vector2 Centre => TopLeft + Pitch * new Vector2(Column + Columns / 2, -(Row + Rows / 2));

    /// <summary>The area with the gaps around it, so that no touch falls between two keys.</summary>
    public Vector2 Reach => Pitch * new Vector2(Columns, Rows);

    public Vector2 Size => Reach - Gap;

    /// <summary>Digits lie in the same places on every panel. Only the width of the zero varies.</summary>
    public static KeySlot OfDigit(int digit, int zeroColumns) =>
        digit == 0 ? new KeySlot(0, 4, zeroColumns) : new KeySlot((digit - 1) % 3, 3 - (digit - 1) / 3);
}
