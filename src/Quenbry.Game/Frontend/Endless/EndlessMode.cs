/*
 * Lays out a tile for each endless game, along with the lucky wheel and its button. A tile is open
 * or locked as the record stands when the screen is built. Pressing the open one calls
 * gameButtonPressed in the base class, which shows the game's dialog or, without donuts, the
 * out-of-stock one. The dialog then calls Play here.
 */
using Quenbry.Game.Economy;

namespace Quenbry.Game.Frontend;

/// <summary>The menu of the endless games.</summary>
public sealed class EndlessMode : EndlessScreen
{
    private const float FirstTileY = 7.2f, TileSpacing = 9.9f, TextX = 5.9f, LeaveSeconds = 1;

    private readonly LuckyWheel _wheel;

    public EndlessMode(App app) : base(app)
    {
        Add(new Awning());
        AddHomeButton();
        AddLevelsButton();
        AddTitle("Endless", Tone.Red);
        Add(new ModeSign(app.current.currentMode), 9.3f, -20.4f);
        // The code doubles as the row, so the tiles lie at 7.2, -2.7 and -12.6. Codes must stay
        // consecutive from 0.
        foreach (var game in EndlessGame.All)
            Add(TileOf(game), 0, FirstTileY - game.Code * TileSpacing);

        _wheel = Add(new LuckyWheel(this, Coins, donuts: Donuts));
        Add(new LuckyWheelButton(this, _wheel));
    }

    protected override void OnStart() => _wheel.OfferDailyRewards();

    protected override void Play(SceneId game) => this.After(LeaveSeconds, () => App.Load(game));

    private static KeyCap Tile(EndlessGame game, out Sprite picture)
    {
        var tile = new KeyCap(23.4f, 9.2f, Tone.Paper);
        picture = tile.Add(new Sprite(Art.Get(game.Picture)) { Scale = 0.8f }, -5.6f, 0.25f);
        tile.Add(Ui.Text(game.Title, 1.3f, maxWidth: 10.4f), TextX, 2.1f);
        return tile;
    }

    private static KeyCap LockedTile(EndlessGame game, string lockedText)
    {
        // The picture is handed back so that it can be greyed and the lock laid exactly over it.
        var tile = Tile(game, out var picture);
        (picture.Effects, picture.Alpha) = (PictureEffects.Grey, 0.6f);
        tile.Add(Ui.Icon("lock", 4.6f), picture.Position);
        tile.Add(new Panel(10.4f, 2.4f, new PanelStyle(Tone.Paper.Lip, 1.2f)), TextX, -1.2f)
            .Add(Ui.Text(lockedText, 0.95f, maxWidth: 9.6f));
        return tile;
    }

    private Node TileOf(EndlessGame game)
    {
        // Other games stay locked whatever the player's progress; the change maker opens once the
        // record allows it.
        if (game != EndlessGame.ChangeMaker)
            return LockedTile(game, "Locked");

        var record = App.current;
        return record.AreEndlessGamesOpen ? OpenTile(game) : LockedTile(game, $"Complete Level {record.LevelBeforeEndless}");
    }

    private ScreenButton OpenTile(EndlessGame game)
    {
        var tile = Tile(game, out _);
        tile.Add(new KeyCap(8, 3, Tone.Green, "Open", "play"), TextX, -1.2f);
        // The action is empty because the work hangs on Pressed.
        return new ScreenButton(App, Gate, tile, act: () => { }) { PressedScale = 1.05f, Pressed = gameButtonPressed };
    }
}
