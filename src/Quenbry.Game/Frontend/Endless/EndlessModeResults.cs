/*
 * Shows the outcome of a change maker game in a timed sequence: the sheet fills in, the badge and
 * rank title appear, the tutor remarks, and the buttons come last. OnStart works out the total,
 * best time and rank before the sequence begins. Ways out to another scene pass through Leave.
 */
namespace Quenbry.Game.Frontend;

/// <summary>After a game of the change maker: the total time, the speed rank that it earns, and the ways on.</summary>
public sealed class EndlessModeResults : EndlessScreen, IHoldsRecord
{
    private const float PressSeconds = 0.25f, LeaveSeconds = 0.2f, BadgeSeconds = 0.2f;

    private readonly ResultSheet _sheet;
    private readonly Label _resultText;
    private readonly Sprite _badge;
    private readonly TalkingTutor _tutor;
    private readonly Node _buttons;

    public EndlessModeResults(App app) : base(app)
    {
        Add(new Awning());
        _sheet = Add(new ResultSheet(app), 0, 11.4f);
        _resultText = Add(Ui.Headline("", 2.1f, Palette.Yellow, maxWidth: 23), 0, 0.9f);
        _tutor = Add(new TalkingTutor(new Vector2(-6, -6.5f), new Vector2(23.4f, 3.8f)), 6, -9);
        _tutor.Bubble.Order = 1;
        AddCounter(edgeY: -11.8f);
        _badge = Add(new Sprite { Effects = PictureEffects.Halo }, -6, -6.3f);

        _buttons = Add(new Node { Visible = false }, 0, -20.1f);
        _buttons.Add(Button(Face("Menu", Tone.Teal, "menu"), () => Leave(SceneId.EndlessModeMenu, LeaveSeconds)), -8.2f, 0);
        _buttons.Add(new PlayOnButton(this, Face("Replay", Tone.Blue, "replay"), gameButtonPressed));
        _buttons.Add(Button(Face("Shop", Tone.Orange, "shop"), () => Leave(SceneId.Shop, LeaveSeconds)), 8.2f, 0);
    }

    protected override void OnStart() => setupChangeMakerResults();

    /// <summary>
    /// Waits 0.45 seconds in all, longer than the 0.2 of the Menu and Shop buttons.
    /// </summary>
    protected override void Play(SceneId game) => Leave(game, PressSeconds + LeaveSeconds);

    private static KeyCap Face(string caption, Tone tone, string icon) => new(7.7f, 3.2f, tone, caption, icon, textSize: 1.15f);

    private void setupChangeMakerResults()
    {
        var seconds = ResultSheet.TotalSeconds(App.ScoreControl);
        // Drops the fraction for display and record, while the rank is judged on the full figure:
        // 125.9 seconds is kept as 2 minutes 5.
        var total = DrillTime.Of(seconds);
        // KeepBest runs as an argument, so a new best is saved before the first line is revealed.
        Start(showChangeMakerResultsRoutine(total, KeepBest(total), SpeedRank.Of(seconds)));
    }

    private DrillTime KeepBest(DrillTime total)
    {
        if (DrillTime.Keep(App.current, total))
            App.SaveLoad.Save();
        // A best of 0 minutes 0 seconds counts as none, so the total stands in for it.
        return DrillTime.BestOf(App.current) ?? total;
    }

    private IEnumerator<Wait> showChangeMakerResultsRoutine(DrillTime total, DrillTime best, SpeedRank rank)
    {
        // Waits for the whole sheet, about 4.2 seconds: a pause, four lines and the totals at 0.7
        // each.
        yield return Wait.For(_sheet.Reveal(total, best));
        App.Play(Sounds.Badge, ResultSheet.SoundVolume);
        (_resultText.Text, _badge.Picture) = (rank.Title, rank.Picture);
        Start(_badge.ScaleFrom(0, 1, BadgeSeconds));
        Start(animateVezurChangeMaker(rank));
    }

    private IEnumerator<Wait> animateVezurChangeMaker(SpeedRank rank)
    {
        _tutor.Figure.SetTrigger(rank.Trigger);
        yield return Wait.Seconds(0.1f);
        _tutor.Say(rank.Remark);
        yield return Wait.Seconds(0.9f);
        // The buttons stay hidden until now, a second after the badge starts to grow.
        _buttons.Visible = true;
    }

    /// <summary>
    /// The scene is passed to App.Ads, which is told of the finished game on the way out.
    /// </summary>
    private void Leave(SceneId scene, float seconds) => this.After(seconds, () => App.Ads.increaseNumOfGames(scene));
}
