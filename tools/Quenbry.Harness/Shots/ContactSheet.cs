/*
 * Builds a shot that shows a list of pictures in a grid, each above its file name. The grid is
 * measured first, in world units; the camera and the screen are then both fitted to it, so the
 * sheet fills the shot whatever its shape. Pictures are placed row by row from the top left,
 * around an origin in the middle of the sheet.
 */
namespace Quenbry.Harness.Shots;

/// <summary>Pictures side by side, each over its name.</summary>
public static class ContactSheet
{
    private const float Gap = 1, CaptionSize = 0.75f, CaptionRoom = 1.2f;
    /// <summary>
    /// Camera size is half the height in view, hence the doubling: this is the scale at which the
    /// default view is 1920 pixels high.
    /// </summary>
    private const float PixelsPerUnit = 1920 / (2 * Camera.DefaultSize);

    /// <param name="size">The longer side of each picture, in world units.</param>
    public static Shot Of(string name, IEnumerable<string> pictures, float size, int columns, PictureEffects effects = default)
    {
        var names = pictures.ToList();
        var cell = new Vector2(size + Gap, size + Gap + CaptionRoom);
        // The cast keeps the division from dropping a part-filled row: 13 pictures in 6 columns
        // need 3 rows, not 2.
        var sheet = cell * new Vector2(columns, MathF.Ceiling((float)names.Count / columns));
        // The screen size is halved, rounded and doubled again, which leaves an even number of
        // pixels on both sides.
        return new Shot("sheet-" + name, game =>
        {
            game.Stage.CameraOf(Layers.Default).Size = sheet.Y / 2;
            game.Stage.Scene.Add(new Panel(sheet.X + Gap, sheet.Y + Gap, new PanelStyle(Palette.Mint.Mix(Palette.Teal, 0.25f))));
            foreach (var (index, picture) in names.Index())
            {
                // Centres the cell. With size 7 and 9 columns a cell is 8 wide and the sheet 72,
                // so x runs from -32 to 32.
                var x = (index % columns + 0.5f) * cell.X - sheet.X / 2;
                // The whole-number division gives the row, and y falls as the row grows because up
                // is positive.
                var y = sheet.Y / 2 - (index / columns + 0.5f) * cell.Y;
                game.Stage.Scene.Add(new Sprite(Art.Get(picture)) { Fit = size, Effects = effects }, x, y + CaptionRoom / 2);
                var caption = Ui.Text(Path.GetFileName(picture), CaptionSize, maxWidth: size);
                game.Stage.Scene.Add(caption, x, y - (size + Gap / 2) / 2);
            }
        })
        { ScreenSize = Vector2.Round(sheet * PixelsPerUnit / 2) * 2 };
    }
}
