/*
 * Adds a yellow headline with the seconds, slides it up by 2.9 over 0.85 seconds, and then
 * destroys its own node so nothing is left behind.
 */
namespace Quenbry.Game.Play;

/// <summary>The seconds just won, which float up and go.</summary>
public sealed class TimeBonusText : Node
{
    private const float Rise = 2.9f, RiseSeconds = 0.85f;

    public TimeBonusText(int seconds) => Add(Ui.Headline($"+{seconds}s", 2.2f, Palette.Yellow), 0.7f, 1.2f);

    protected override void OnStart() => Start(Float());

    private IEnumerator<Wait> Float()
    {
        yield return Wait.For(this.SlideTo(Position + new Vector2(0, Rise), RiseSeconds));
        Destroy();
    }
}
