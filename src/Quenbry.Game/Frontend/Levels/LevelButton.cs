/*
 * Acts as a reusable slot on a page: setLevel gives it a number and redraws it from the record as
 * next, open, locked or hidden. A touch is passed to the screen's levelButtonPressed, and the
 * button swells only if that answers that the level's own dialog was opened.
 */
using Quenbry.Game.Progress;

namespace Quenbry.Game.Frontend;

/// <summary>One place on a page of levels: open with its stars, locked, or hidden beyond the last level.</summary>
public sealed class LevelButton : Touchable
{
    private const float Width = 4.5f, Height = 4.6f, RestScale = 0.9f, ChosenScale = 1.02f, StarSize = 1.35f;

    private readonly LevelsScreen _screen;
    private readonly KeyCap _face;
    private readonly Sprite _lock;
    private readonly List<Sprite> _stars = [];
    private readonly Pulse _pulse;
    private int _level;

    public LevelButton(LevelsScreen screen)
    {
        _screen = screen;
        Scale = RestScale;
        Collider = new Collider(Width, Height);
        _face = Add(new KeyCap(Width, Height, Tone.Teal, textSize: 1.8f));
        _face.Caption.Y = 0.9f;
        _lock = _face.Add(Ui.Icon("lock", 2.2f), 0, 0.25f);
        _pulse = _face.Add(new Pulse());
        for (var star = 0; star < GameModeAndLevel.MostStars; star++)
            _stars.Add(_face.Add(new Sprite { Fit = StarSize }, Ui.InRow(star, GameModeAndLevel.MostStars, StarSize), -0.9f));
    }

    private GameModeAndLevel Record => _screen.App.current;

    private bool IsOpen => _level <= Record.getMaxLevel();

    public void setLevel(int level)
    {
        _level = level;
        Visible = level <= GameModeAndLevel.totalLevels;
        var earned = Record.getLevelStars(Record.currentMode, level);
        // The next level to play is the highest open one while it has no stars. If that is 12,
        // then 12 pulses in orange, 1 to 11 are teal, and 13 onwards show a lock.
        var isNext = level == Record.getMaxLevel() && earned == 0;
        _pulse.IsOn = isNext;
        _face.Tone = isNext ? Tone.Orange : IsOpen ? Tone.Teal : Tone.Paper;
        _face.Caption.Text = IsOpen ? level.ToText() : "";
        _lock.Visible = !IsOpen;
        // Stars fill from the left: with 2 earned, indexes 0 and 1 are full and the rest empty. A
        // locked level has its pictures cleared, since the slot may have shown an open one before.
        foreach (var (index, star) in _stars.Index())
            star.Picture = IsOpen ? Art.Icon(index < earned ? "star" : "star-empty") : null;
    }

    public override void OnTouchBegan(Touch touch)
    {
        // The order matters: levelButtonPressed changes the current level and opens a dialog, so
        // it must not be reached with a closed gate or a locked level.
        if (_screen.Gate.IsOpen && IsOpen && _screen.levelButtonPressed(_level))
            Start(Swell());
    }

    private IEnumerator<Wait> Swell()
    {
        yield return Wait.Seconds(0.05f);
        Scale = ChosenScale;
        yield return Wait.Seconds(0.25f);
        Scale = RestScale;
    }
}
