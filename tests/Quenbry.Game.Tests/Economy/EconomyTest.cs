using Quenbry.Game.Progress;

namespace Quenbry.Game.Tests.Economy;

public abstract class EconomyTest
{
    protected HeadlessGame Game { get; } = new();

    /// <summary>The record as the save file holds it.</summary>
    protected GameModeAndLevel Saved => Game.App.SaveLoad.Load() ?? throw new InvalidOperationException("Nothing was saved.");

    protected void SkipVideo()
    {
        Game.Run(1);
        Game.Tap(Game.OnView<Sprite>().Last(sprite => sprite.Picture == Art.Icon("close")));
        Game.Run(1);
    }

    /// <summary>Taps each text in turn, giving the screen time to answer.</summary>
    protected void Press(params string[] texts)
    {
        foreach (var text in texts)
        {
            Game.Tap(text);
            Game.Run(0.7f);
        }
    }
}
