using Quenbry.Game.Frontend;
using Quenbry.Game.Progress;

namespace Quenbry.Harness;

/// <summary>
/// A player who is out of lives puts the game aside until the next one comes back, rather than pay. They look in the menus,
/// at the record that the game goes on with, which need not be the one that they began on: a yen game's record gives way to
/// the player's own when it ends, and a restart or a copy from the cloud brings another. Any of these may have no lives,
/// and, after a clock set back, a refill far off.
/// </summary>
/// <remarks>
/// It waits once each time that it finds a record out of lives. If that wait does not bring a life back, play cannot go on,
/// and waiting again would only hide it.
/// </remarks>
public sealed class LifeWait(HeadlessGame game)
{
    private GameModeAndLevel? _looked;
    private bool _wasOut;

    /// <summary>A condition for the navigator that, until it comes true, looks at the lives before each turn.</summary>
    public Func<bool> Until(Func<bool> isDone) => () =>
    {
        if (isDone())
            return true;
        Look();
        return false;
    };

    /// <summary>Waits for a life, if this is a record out of lives that has not been waited on already.</summary>
    public void Look()
    {
        if (game.Stage.Scene is not MenuScene)
            return;

        var record = game.Record;
        var isOut = record.lives == 0;
        if (ReferenceEquals(record, _looked) && isOut == _wasOut)
            return;

        if (isOut)
        {
            game.Stage.PauseApp(true);
            game.Device.Clock.Advance(TimeSpan.FromTicks(Math.Max(0, game.App.Lives.TimeLeft.Ticks)));
            game.Stage.PauseApp(false);
        }

        (_looked, _wasOut) = (record, record.lives == 0);
    }
}
