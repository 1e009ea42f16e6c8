/*
 * Keeps a rectangle as two corners and derives the rest from them; nothing here sorts the corners,
 * so callers must keep Min at or below Max.
 */
namespace Quenbry.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Centre => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public static Box Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Boxes that only share an edge overlap too.
    /// </summary>
    public bool Overlaps(Box other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    /// <summary>
    /// Without overlap, Min exceeds Max: 0..1 and 3..4 give 3..1, which contains no point.
    /// </summary>
    public Box Intersect(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright box around this one after the transform.</summary>
    public Box Transform(in Matrix3x2 matrix)
    {
        // Absolute values stop the turned sides from cancelling: 4 by 2, turned 90 degrees, gives
        // (0, 4) + (2, 0), so 2 by 4.
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Size.X
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Size.Y;
        return Around(Vector2.Transform(Centre, matrix), size);
    }
}
