namespace Quenbry.Engine;

/// <summary>
/// What a host draws on. Each matrix takes the thing's own units, centred on it with y up, to screen pixels from the
/// bottom left.
/// </summary>
public interface ICanvas
{
    void SetClip(Box screenArea);

    /// <summary>Draws a picture at its own size, its colours multiplied by the tint.</summary>
    void DrawPicture(Picture picture, PictureEffects effects, Color tint, in Matrix3x2 toScreen);

    void DrawText(string text, in TextStyle style, float alpha, in Matrix3x2 toScreen);

    void DrawPanel(Vector2 size, in PanelStyle style, float alpha, in Matrix3x2 toScreen);
}
