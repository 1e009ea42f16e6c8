namespace Quenbry.Game.Play;

/// <summary>The capsule that shows a countdown in whole seconds.</summary>
public abstract class ClockBadge(float restScale = 1) : HudBadge("clock", 6.2f, restScale)
{
    private int? _shown;

    /// <summary>May be called every frame: it makes a new text only when the second has changed.</summary>
    protected void ShowTime(float timeLeft)
    {
        var seconds = (int)MathF.Round(timeLeft);
        if (seconds != _shown)
            (_shown, Text.Text) = (seconds, seconds.ToText());
    }
}
