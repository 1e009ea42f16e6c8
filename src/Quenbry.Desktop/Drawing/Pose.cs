namespace Quenbry.Desktop.Drawing;

/// <summary>A transform in the terms that SDL draws in: mirrored left to right, scaled, turned clockwise, and placed.</summary>
internal readonly record struct Pose(Vector2 Origin, Vector2 Scale, float Degrees, bool Mirrored)
{
    // The screen's centre often lies between two pixels, where a rounding error would pick either.
    private static readonly Vector2 Bias = new(0.01f);

    public Vector2 OriginOnPixel => Vector2.Round(Origin + Bias);

    /// <param name="toPixels">From units with y up to pixels with y down.</param>
    public static Pose Of(in Matrix3x2 toPixels)
    {
        var (right, up) = (new Vector2(toPixels.M11, toPixels.M12), new Vector2(toPixels.M21, toPixels.M22));
        var degrees = float.RadiansToDegrees(MathF.Atan2(up.X, -up.Y));
        return new Pose(toPixels.Translation, new Vector2(right.Length(), up.Length()), degrees, toPixels.GetDeterminant() > 0);
    }
}
