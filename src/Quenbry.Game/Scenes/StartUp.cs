using Quenbry.Game.Frontend;

namespace Quenbry.Game.Scenes;

/// <summary>
/// The first scene, or the one after a yen game: it settles the player's record, runs the loading bar and goes on to the start
/// menu.
/// </summary>
public sealed class StartUp : Scene, IUpdatable
{
    private const float CartY = -1.5f, BobHeight = 0.25f, BobsPerSecond = 1.2f;
    private const float SecondsToSecondPhase = 4;

    private readonly App _app;
    private readonly Sprite _cart;
    private readonly LoadingBar _loadingBar;

    public StartUp(App app)
    {
        _app = app;
        Add(new Sprite(Art.Get("backgrounds/menu")));
        Add(new Sprite(Art.Get("title/logo")), 0, 11.5f);
        _cart = Add(new Sprite(Art.Get("title/cart")) { Effects = PictureEffects.Halo }, 0, CartY);
        _loadingBar = Add(new LoadingBar(app), 0, -14.5f);
    }

    public void Update() => _cart.Y = CartY + BobHeight * (float)Math.Sin(Stage.Time * BobsPerSecond * Math.Tau);

    protected override void OnStart()
    {
        Stage.SizeCamera(Layers.Default, CameraSizes.Main);
        _app.SaveLoad.Notices.HoldForFirstScreen();
        _app.GameSave.Begin();
        Start(delayedStartRoutine());
    }

    private IEnumerator<Wait> delayedStartRoutine()
    {
        while (!_app.GameSave.hasStartedGame)
            yield return Wait.Frame;
        _loadingBar.startLoading();
        yield return Wait.Seconds(SecondsToSecondPhase);
        _loadingBar.continueLoadingAds();
    }
}
