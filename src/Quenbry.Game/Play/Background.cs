namespace Quenbry.Game.Play;

/// <summary>The wall behind the counter: the next of the player's backgrounds, each time a scene that holds one starts.</summary>
public sealed class Background : Node
{
    private const float CounterY = 0.2f, WallWidth = 26, WallHeight = 27;

    // The wall is faded into its backing, so that the customers and the goods stand out.
    private const float WallAlpha = 0.705f;

    private readonly App _app;
    private readonly Sprite _wall;

    public Background(App app)
    {
        _app = app;
        Order = Depths.Background;
        var backing = Add(new Panel(WallWidth, WallHeight, new PanelStyle(Palette.Paper, 0)), 0, CounterY + WallHeight / 2);
        _wall = backing.Add(new Sprite { Alpha = WallAlpha });
    }

    /// <summary>The picture of a background, by its id in the shuffle.</summary>
    public static Picture PictureOf(int id) => Art.Get("backgrounds/background-" + id.ToText());

    protected override void OnStart() => _wall.Picture = PictureOf(_app.ScoreControl.GetBackground());
}
