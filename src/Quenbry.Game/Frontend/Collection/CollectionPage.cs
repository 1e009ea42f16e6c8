using Quenbry.Game.Counter;
using Quenbry.Game.Progress;

namespace Quenbry.Game.Frontend;

/// <summary>The items of one pack: pictures of those collected, shadows of the rest, and a cover until it is bought.</summary>
public sealed class CollectionPage : Node
{
    private const float Width = 24, Height = 30, GridHeight = 25.7f, GridY = -1.55f, ItemSize = 4.7f, BadgeY = 23.1f;
    private const int MostOnOneScreen = 15;
    private static readonly Color Shadow = Tone.Paper.Lip;

    public CollectionPage(GameModeAndLevel record, ItemPack pack)
    {
        Add(Ui.Card(Width, Height, pack.Name, pack == ItemPack.Holiday ? Tone.Red : Tone.Teal));
        Add(new Sprite(Art.Get(pack.Badge)) { Fit = 6 }, 0, BadgeY);

        // A longer pack is spaced so that its last row on view is cut off, which shows that there is more.
        var (columns, cell) = pack.Count <= MostOnOneScreen ? (3, new Vector2(7.2f, 5.05f)) : (4, new Vector2(5.6f, 5.6f));
        var grid = Add(new ScrollView(Width, GridHeight), 0, GridY);
        foreach (var row in pack.Items.Chunk(columns))
        {
            foreach (var (column, item) in row.Index())
                grid.Content.Add(Picture(item), Ui.InRow(column, columns, cell.X), -grid.ContentLength - cell.Y / 2 - 0.2f);
            grid.ContentLength += cell.Y;
        }

        if (!record.Owns(pack))
            AddCover();

        Sprite Picture(int item) => record.IsCollected(item)
            ? new(GroceryPackManager.getSprite(item)) { Fit = ItemSize }
            : new(GroceryPackManager.getSprite(item)) { Fit = ItemSize, Effects = PictureEffects.Silhouette, Tint = Shadow };
    }

    private void AddCover()
    {
        var cover = Add(new Panel(Width - 0.8f, GridHeight - 0.4f, new PanelStyle(Palette.Ink.Fade(0.45f), 1)), 0, GridY);
        cover.Add(Ui.Icon("lock", 7), 0, 2.5f);
        cover.Add(Ui.Pill(17, 2.8f), 0, -3.2f).Add(Ui.Text("Buy this pack in the shop", 1.1f));
    }
}
