/*
 * Shows the tutor with a present while the holiday pack is active and its items are not all
 * collected. OnStart decides whether the node is active at all. After that each touch toggles
 * between a small, raised, silent tutor and a full-size one who speaks, with the bubble's
 * visibility as the only record of which state holds.
 */
using Quenbry.Game.People;

namespace Quenbry.Game.Frontend;

/// <summary>While there are holiday items to collect, the tutor stands behind the cart, and tells of them when touched.</summary>
public sealed class VezurHolidayMessage : Touchable
{
    private const float ClosedScale = 0.85f, AboveTheGroceries = 1.8f;
    private const string Message =
        "Happy holidays! Our customers are shopping for 15 festive items. Collect them all before the season ends to win coins!";

    private readonly App _app;
    private readonly TalkingTutor _tutor;
    private readonly Twinkles _sparkleEffect;

    public VezurHolidayMessage(App app)
    {
        _app = app;
        Position = new Vector2(-0.5f, 1);
        // The offset includes the tutor's raise, 3 + 1.8 = 4.8, so the touch area follows if that
        // constant changes.
        Collider = new Collider(7, 9) { Offset = new Vector2(0, 3 + AboveTheGroceries) };
        _tutor = Add(new TalkingTutor(new(0.5f, 14.8f), new(24.6f, 10.2f), ClosedScale, holidayHat: true, textSize: 1.25f));
        _tutor.Figure.Y = AboveTheGroceries;

        // Until the cart has arrived, it is a present that he stands behind.
        Add(Ui.Icon("gift", 8.5f), 0, AboveTheGroceries - 5.2f);
        _sparkleEffect = Add(new Twinkles(new Vector2(8, 7)), 0, AboveTheGroceries + 3.5f);
    }

    public override void OnTouchBegan(Touch touch)
    {
        if (_tutor.Bubble.Visible)
        {
            _tutor.Hush();
            (_tutor.Figure.Scale, _tutor.Figure.Y) = (ClosedScale, AboveTheGroceries);
            return;
        }

        // Closing the bubble does not turn the sparkles on again.
        _sparkleEffect.Active = false;
        _tutor.Say(Message);
        (_tutor.Figure.Scale, _tutor.Figure.Y) = (1, 0.2f);
        _tutor.Figure.SetTrigger(TutorFigure.TalkLong);
    }

    protected override void OnStart()
    {
        // The check runs first so that the flags are read as it leaves them; a null record also
        // makes the node inactive.
        _app.ScoreControl.checkShouldHolidayPackBeActivated();
        Active = _app.current is { isHolidayPackActivated: true, isHolidayItemsCompleted: false };
    }
}
