namespace Quenbry.Game.Yen;

/// <summary>Passes touches on at all times but in a pause. Each thing on the counter knows when it may act.</summary>
public sealed class GameTouchLogic2DYen(ILevel level) : SingleFingerTouchLogic(Layers.Default, CameraSizes.Yen)
{
    public override void Update()
    {
        if (level.state != GAME_PAUSE)
            base.Update();
    }
}
