/*
 * Triggers register once through Add, and each Update compares their present boxes pair by pair.
 * The pairs found are set against those of the update before: a pair only in the old list has
 * parted, one only in the new list has met. Both triggers of a pair are told, partings first, once
 * the lists are complete.
 */
namespace Quenbry.Engine;

/// <summary>Finds, once a frame, the pairs of triggers that have met or parted.</summary>
internal sealed class Contacts
{
    private readonly List<Trigger> _triggers = [];
    private readonly List<(Trigger Trigger, Box Now, Vector2 Travel)> _live = [];
    private List<(Trigger A, Trigger B)> _touching = [], _before = [];

    public void Add(Trigger trigger) => _triggers.Add(trigger);

    public void Update()
    {
        _triggers.RemoveAll(static trigger => trigger.IsDestroyed);
        _live.Clear();
        foreach (var trigger in _triggers)
        {
            var last = trigger.LastBox;
            // A trigger that is not live gets null, so it starts without travel when it comes
            // back.
            trigger.LastBox = trigger.IsLive ? trigger.WorldBox : null;
            if (trigger.LastBox is { } now)
                _live.Add((trigger, now, trigger.Sweeps && last is { } was ? now.Centre - was.Centre : Vector2.Zero));
        }

        (_before, _touching) = (_touching, _before);
        _touching.Clear();
        for (var i = 0; i < _live.Count; i++)
        {
            for (var j = i + 1; j < _live.Count; j++)
            {
                var (a, b) = (_live[i], _live[j]);
                var pair = (a.Trigger, b.Trigger);
                // A swept hit without overlap counts for one update, giving Entered now and Left
                // in the next. Pairs already touching skip the sweep, since its path begins where
                // they still met and would delay their parting.
                if (a.Now.Overlaps(b.Now) || (!_before.Contains(pair) && Crossed(a.Now, a.Travel - b.Travel, b.Now)))
                    _touching.Add(pair);
            }
        }

        Report(_before, _touching, entered: false);
        Report(_touching, _before, entered: true);
    }

    private static void Report(List<(Trigger A, Trigger B)> pairs, List<(Trigger A, Trigger B)> except, bool entered)
    {
        foreach (var pair in pairs)
        {
            if (except.Contains(pair))
                continue;
            pair.A.Tell(pair.B, entered);
            pair.B.Tell(pair.A, entered);
        }
    }

    /// <summary>Whether a box met the target anywhere on the straight way to where it is now.</summary>
    private static bool Crossed(Box mover, Vector2 travel, Box target)
    {
        // Growing the target by the mover's size lets the mover be treated as a point. With widths
        // 10 and 20, a target at 0 and a mover going from -50 to 50, reach is -15 to 15, enter
        // 0.35 and leave 0.65, so they met.
        var reach = Box.Around(target.Centre, target.Size + mover.Size);
        var start = mover.Centre - travel;
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 2; axis++)
        {
            var (near, far) = (reach.Min[axis] - start[axis], reach.Max[axis] - start[axis]);
            if (travel[axis] != 0)
            {
                (near, far) = (near / travel[axis], far / travel[axis]);
                (enter, leave) = (MathF.Max(enter, MathF.Min(near, far)), MathF.Min(leave, MathF.Max(near, far)));
            }
            else if (near > 0 || far < 0)
            {
                return false;
            }
        }

        return enter <= leave;
    }
}
