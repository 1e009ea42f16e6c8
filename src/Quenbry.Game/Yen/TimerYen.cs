using Quenbry.Game.Play;

namespace Quenbry.Game.Yen;

/// <summary>The countdown of a timed yen game. It is out of sight until it starts.</summary>
public sealed class TimerYen : HudBadge, IUpdatable
{
    private readonly GameControlYen _control;
    private bool _timerOn;
    private int? _shown;

    public TimerYen(GameControlYen control, float timeLimit) : base("clock", 6.2f) =>
        (_control, timeLeft, Visible) = (control, timeLimit, false);

    public float timeLeft { get; set; }

    public void startTimer()
    {
        _timerOn = Visible = true;
        ShowTime();
    }

    public void stopTime() => _timerOn = false;

    public void Update()
    {
        if (!_timerOn)
            return;
        timeLeft -= DeltaTime;
        ShowTime();
        if (timeLeft <= 0)
            _control.timesUp();
    }

    private void ShowTime()
    {
        if ((int)MathF.Round(timeLeft) is var seconds && seconds != _shown)
            (_shown, Text.Text) = (seconds, seconds.ToText());
    }
}
