/*
 * Passes a touch on its round key to PauseControl.pause, which does nothing if the game is already
 * paused.
 */
namespace Quenbry.Game.Play;

public sealed class PauseButton : Touchable
{
    private readonly PauseControl _pause;

    public PauseButton(PauseControl pause)
    {
        _pause = pause;
        Order = Depths.Hud;
        Collider = new Collider(3.8f, 3.8f);
        Add(KeyCap.Round("pause", Tone.Red, 2.6f));
    }

    public override void OnTouchBegan(Touch touch) => _pause.pause();
}
