namespace Quenbry.Engine;

/// <summary>The handle of a started routine.</summary>
public sealed class Routine
{
    // Rounding must not make a wait of a whole number of frames last one frame more.
    private const double Tolerance = 1e-5;

    private readonly Stack<IEnumerator<Wait>> _calls = [];
    private double? _secondsLeft;
    private Routine? _awaited;
    private long _lastFrame;

    internal Routine(Node owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        IsRunning = owner.IsLive;
        _calls.Push(steps);
    }

    public bool IsRunning { get; private set; }

    internal Node Owner { get; }

    /// <summary>Ends the routine at its next wait. What it started beside itself goes on.</summary>
    public void Stop() => IsRunning = false;

    internal bool IsDue(Stage stage)
    {
        if (!IsRunning || _lastFrame == stage.Frame || _awaited is { IsRunning: true })
            return false;
        if (_secondsLeft is null)
            return true;
        _secondsLeft -= stage.DeltaTime;
        return stage.TimeScale > 0 && _secondsLeft <= Tolerance;
    }

    internal void Resume()
    {
        _lastFrame = Owner.Stage.Frame;
        while (IsRunning)
        {
            var steps = _calls.Peek();
            if (!steps.MoveNext())
            {
                _calls.Pop();
                IsRunning &= _calls.Count > 0;
            }
            else if (steps.Current.Steps is { } inner)
            {
                _calls.Push(inner);
            }
            else if (steps.Current.Other is not { IsRunning: false })
            {
                (_secondsLeft, _awaited) = (steps.Current.Duration, steps.Current.Other);
                return;
            }
        }
    }
}
