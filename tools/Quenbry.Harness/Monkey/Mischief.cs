namespace Quenbry.Harness;

/// <summary>What the monkey does between two frames, whatever the navigator's own finger is in the middle of.</summary>
internal sealed class Mischief
{
    /// <summary>So many gestures come to one upset of another kind.</summary>
    private const int GesturesPerUpset = 8;

    private readonly HeadlessGame _game;
    private readonly Random _random;
    private readonly Paw[] _paws;
    private readonly Action[] _upsets;
    private int? _framesApart;

    public Mischief(HeadlessGame game, Random random)
    {
        (_game, _random) = (game, random);
        var stage = game.Stage;
        _paws = [new Paw(stage, finger: 1, random), new Paw(stage, finger: 2, random)];
        _upsets =
        [
            () => stage.Input.PressKey(Keys.Back),
            () => stage.Input.TurnWheel(_paws[0].Aim(), random.Next(-5, 6)),
            stage.LoseFocus,
            JumpClock,
            Minimise,
        ];
        game.Stepped += Step;
    }

    /// <param name="framesApart">How long a paw rests between gestures, on average.</param>
    public void Begin(int framesApart) => _framesApart = framesApart;

    public void End()
    {
        _framesApart = null;
        foreach (var paw in _paws)
            paw.Lift();
    }

    private void Step()
    {
        if (_framesApart is not { } framesApart)
            return;

        foreach (var paw in _paws)
        {
            if (paw.IsIdle && _random.OneIn(framesApart))
                paw.BeginGesture();
            paw.Step();
        }

        if (_random.OneIn((framesApart + Hands.Beat) * GesturesPerUpset))
            _random.AnyOf(_upsets)();
    }

    private void JumpClock() => _game.Device.Clock.AdjustTime(_game.Device.Clock.GetUtcNow() + _random.TimeJump());

    private void Minimise()
    {
        _game.Stage.PauseApp(true);
        JumpClock();
        _game.Stage.PauseApp(false);
    }
}
