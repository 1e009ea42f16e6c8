namespace Quenbry.Game.Tests.Economy;

public abstract class EconomyTest
{
    protected HeadlessGame Game { get; } = new();

    protected void SkipVideo()
    {
        Game.Run(1);
        Game.TapCross();
        Game.Run(1);
    }

    /// <summary>Taps each text in turn, giving the screen time to answer.</summary>
    protected void Press(params string[] texts) => Game.TapEach(0.7f, texts);
}
