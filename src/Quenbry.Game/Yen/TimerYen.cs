using Quenbry.Game.Play;

namespace Quenbry.Game.Yen;

/// <summary>The countdown of a timed yen game. It is out of sight until it starts.</summary>
public sealed class TimerYen : ClockBadge, IUpdatable
{
    private readonly GameControlYen _control;
    private bool _timerOn;

    public TimerYen(GameControlYen control, float timeLimit) =>
        (_control, timeLeft, Visible) = (control, timeLimit, false);

    public float timeLeft { get; set; }

    public void startTimer()
    {
        _timerOn = Visible = true;
        ShowTime(timeLeft);
    }

    public void stopTime() => _timerOn = false;

    public void Update()
    {
        if (!_timerOn)
            return;
        timeLeft -= DeltaTime;
        ShowTime(timeLeft);
        if (timeLeft <= 0)
            _control.timesUp();
    }
}
