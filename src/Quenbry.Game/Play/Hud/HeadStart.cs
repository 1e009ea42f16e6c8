namespace Quenbry.Game.Play;

/// <summary>The tags that pulse under a meter as a level opens: what the player's purchases add to it, and a booster.</summary>
public sealed class HeadStart(App app, Prize booster, int boost) : Node
{
    private const float SmallScale = 0.8f, PulseSeconds = 0.3f;

    /// <summary>Shows what is due, if anything, then spends the booster and hands over the sum.</summary>
    public IEnumerator<Wait> Present(int extra, bool boosterAllowed, Action<int> grant)
    {
        var boosted = boosterAllowed && app.current.HasBoosterReady(booster);
        if (extra <= 0 && !boosted)
            yield break;

        yield return Wait.Seconds(0.5f);
        var apart = extra > 0 && boosted ? 1.55f : 0;
        if (extra > 0)
            AddTag(extra, Tone.Green, -apart);

        if (boosted)
            AddTag(boost, Tone.Violet, apart);

        yield return Wait.For(this.ScaleFrom(SmallScale, 1, PulseSeconds));
        yield return Wait.For(this.ScaleTo(SmallScale, PulseSeconds));
        yield return Wait.For(this.ScaleTo(1, PulseSeconds));

        Visible = false;
        grant(extra + (boosted ? boost : 0));
        if (boosted)
            app.current.SpendBooster(booster);
    }

    private void AddTag(int amount, Tone tone, float x) =>
        Add(Ui.Pill(2.9f, 1.7f, tone.Face), x, -2.1f).Add(Ui.Text($"+{amount}", 1.1f, tone.Text));
}
