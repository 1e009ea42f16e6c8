namespace Quenbry.Desktop.Drawing;

/// <summary>Where the game's screen lies in a window: as large as fits, in the middle, on whole pixels.</summary>
/// <param name="Area">In the window's pixels, counted from the top left.</param>
public readonly record struct Viewport(Vector2 ScreenSize, Box Area)
{
    /// <summary>From the game's screen, whose y is up, to the window's pixels.</summary>
    public Matrix3x2 ToPixels
    {
        get
        {
            // Rounding leaves the area a hair off the screen's shape; the screen covers it rather than leave a seam.
            var scale = MathF.Max(Area.Size.X / ScreenSize.X, Area.Size.Y / ScreenSize.Y);
            return Matrix3x2.CreateTranslation(-ScreenSize / 2) * Matrix3x2.CreateScale(scale, -scale)
                * Matrix3x2.CreateTranslation(Area.Centre);
        }
    }

    public static Viewport Fit(Vector2 screenSize, Vector2 pixels)
    {
        var scale = MathF.Min(pixels.X / screenSize.X, pixels.Y / screenSize.Y);
        var size = Vector2.Max(Vector2.One, Vector2.Round(screenSize * scale));
        var corner = Vector2.Truncate((pixels - size) / 2);
        return new Viewport(screenSize, new Box(corner, corner + size));
    }

    public Vector2 ToScreen(Vector2 pixel)
    {
        Matrix3x2.Invert(ToPixels, out var toScreen);
        return Vector2.Transform(pixel, toScreen);
    }
}
