namespace Quenbry.Game.Play;

/// <summary>
/// Pauses a game for its pause button, the back key and the window going away, and resumes it when the menu has gone. Add it
/// after the dispatcher, so that the click that closes the menu does not reach the counter.
/// </summary>
public sealed class PauseControl : Node, IUpdatable
{
    private readonly App _app;
    private readonly LevelControl _control;
    private readonly PauseMenu _menu;

    public PauseControl(App app, LevelControl control, DialogCamera dialogCamera, WayOut? wayOut)
    {
        (_app, _control) = (app, control);
        Add(new PauseButton(this), 10.6f, HudBadge.RowY);
        Add(new PauseTouchLogic2D());
        _menu = Add(new PauseMenu(app, dialogCamera, wayOut));
    }

    public void pause()
    {
        if (_control.state is GAME_PAUSE or RESOURCES_GONE)
            return;

        SetPaused(true);
        _menu.show();
        _app.Ads.pauseGamePlayTimer();
    }

    public void Update()
    {
        if (Stage.Input.WasPressed(Keys.Back))
        {
            pause();
        }
        else if (_control.isPaused && !_menu.isShowing)
        {
            SetPaused(false);
            if (_control.state == GAME_PLAY)
                _app.Ads.turnOnGamePlayTimer();
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            pause();
    }

    protected override void OnFocusLost()
    {
        if (_control.TakesTouches)
            pause();
    }

    // The next scene may have been asked for in the very frame of a pause.
    protected override void OnDestroy() => Stage.Speakers.Paused = false;

    private void SetPaused(bool paused)
    {
        _control.isPaused = Stage.Speakers.Paused = paused;
        Stage.TimeScale = paused ? 0 : 1;
    }
}
