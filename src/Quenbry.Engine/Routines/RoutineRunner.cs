namespace Quenbry.Engine;

/// <summary>Resumes the routines that are due, once a frame, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Node owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        _routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAll(Node owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Run(Stage stage)
    {
        // By index, because a routine may start others.
        for (var i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].IsDue(stage))
                _routines[i].Resume();
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
