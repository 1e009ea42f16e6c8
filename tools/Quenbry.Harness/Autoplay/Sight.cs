namespace Quenbry.Harness.Autoplay;

/// <summary>
/// One look at the screen, and all that the cashier ever learns of the game. Lists run from back to front. While a dialog
/// is up, nothing behind it is seen.
/// </summary>
public sealed class Sight
{
    private Sight? _before;

    /// <param name="before">The look before this one, which tells what is moving.</param>
    /// <param name="isMenu">A menu has no counter to hide things, and shows its coins and lives above the dialogs.</param>
    public Sight(HeadlessHost host, Sight? before = null, bool isMenu = false)
    {
        _before = before;
        before?._before = null;

        var view = host.View;
        var camera = host.Stage.CameraOf(Layers.Default);
        var front = isMenu ? LayerThatCovers(view, host.Stage.ScreenSize) : view.IsEmpty ? Layers.Default : view[^1].Place.Layer;
        IsDialog = front >= Layers.Dialog;
        for (var depth = 0; depth < view.Length; depth++)
        {
            ref readonly var item = ref view[depth];
            var pixel = item.Place.ToScreen.Translation;

            // What is behind the counter, such as a card still in the customer's hand, is out of reach.
            var isInReach = IsDialog ? item.Place.Layer == front : isMenu || item.Place.Order >= Depths.Items;
            if (!isInReach || !item.Place.Clip.Contains(pixel))
                continue;

            var (list, name) = item.Visual switch
            {
                Label label => (Texts, label.Text),
                Sprite { Picture: { } picture } => (Pictures, picture.Name),
                _ => (Shapes, ""),
            };
            var area = new Box(camera.ScreenToWorld(item.ScreenBox.Min), camera.ScreenToWorld(item.ScreenBox.Max));
            list.Add(new Seen(name, camera.ScreenToWorld(pixel), area, depth));
        }
    }

    public bool IsDialog { get; }
    public List<Seen> Texts { get; } = [];
    public List<Seen> Pictures { get; } = [];
    public List<Seen> Shapes { get; } = [];

    /// <summary>The front-most text that reads so.</summary>
    public Seen? Text(string text) => Texts.FindLast(seen => seen.Name == text);

    public Seen? TextBeginning(string start) => Texts.FindLast(seen => seen.Begins(start));

    /// <summary>The front-most picture whose name begins so.</summary>
    public Seen? Picture(string start) => Pictures.FindLast(seen => seen.Begins(start));

    public List<Seen> PicturesOf(string start) => Pictures.FindAll(seen => seen.Begins(start));

    /// <summary>The number that is written on the front-most picture of this name.</summary>
    public Seen? NumberOn(string picture) =>
        Picture(picture) is { } card ? Texts.Find(text => text.LiesOn(card) && text.Number is not null) : null;

    /// <summary>Whether no picture of this kind has come, gone or moved since the look before.</summary>
    public bool AreStill(string start) => _before is not null
        && PicturesOf(start).Select(seen => seen.Place).SequenceEqual(_before.PicturesOf(start).Select(seen => seen.Place));

    /// <summary>Whether the thing lay in the same place at the look before.</summary>
    public bool IsStill(Seen thing)
    {
        return _before is not null && (_before.Pictures.Exists(IsSame) || _before.Texts.Exists(IsSame));

        bool IsSame(Seen other) => other.Place == thing.Place && other.Name == thing.Name;
    }

    /// <summary>The layer of the front-most thing that fills the screen: a backdrop, a dialog's dimming or a poster.</summary>
    private static Layers LayerThatCovers(ReadOnlySpan<DrawItem> view, Vector2 screen)
    {
        for (var depth = view.Length - 1; depth >= 0; depth--)
        {
            if (view[depth].ScreenBox.Contains(screen * 0.02f) && view[depth].ScreenBox.Contains(screen * 0.98f))
                return view[depth].Place.Layer;
        }

        return Layers.Default;
    }
}
