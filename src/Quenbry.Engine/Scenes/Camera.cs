namespace Quenbry.Engine;

/// <summary>Maps the world of one layer to the screen, whose pixels count from the bottom left.</summary>
public sealed class Camera(Vector2 screenSize)
{
    public const float DefaultSize = 23;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = DefaultSize;

    public float HalfWidth => Size * screenSize.X / screenSize.Y;

    public Matrix3x2 Matrix => Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(screenSize / 2);

    private float PixelsPerUnit => screenSize.Y / (2 * Size);

    public Vector2 ScreenToWorld(Vector2 pixel) => (pixel - screenSize / 2) / PixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 point) => point * PixelsPerUnit + screenSize / 2;
}
