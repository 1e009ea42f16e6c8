/*
 * Checks when routines run, wait, stop and finish. Say writes one entry before its wait and one
 * after, so a missing "after" in the journal means that the routine was stopped or is still
 * waiting. The slide test implies sixty steps to a second.
 */
namespace Quenbry.Engine.Tests;

public sealed class RoutineTests : StageTest
{
    private readonly Node _a = new(), _b = new();

    public RoutineTests() => Open(_a, _b);

    [Fact]
    public void RoutinesRunAtOnceToTheirFirstWaitAndThenInTheOrderStarted()
    {
        // The routine on _b starts first and so resumes first, though _a comes first in the scene.
        // At 60 steps a second, 0.05 seconds is three frames, and the outer routine goes on in the
        // same frame as the inner one ends.
        _b.Start(Say("b", Wait.Seconds(0.05f)));
        _a.Start(Say("a", Wait.For(Say("inner", Wait.Seconds(0.05f)))));
        Expect("b before", "a before", "inner before");

        Host.Step(2);
        Expect();
        Host.Step();
        Expect("b after", "inner after", "a after");
    }

    [Fact]
    public void APauseStopsTimedWaitsEvenThoseDueInThatFrameButNotFrameWaits()
    {
        // Started first, this runs first in the frame and stops time before the timed wait, due in
        // the same frame, is looked at.
        _a.After(0, () => Stage.TimeScale = 0);
        _a.Start(Say("timed", Wait.Seconds(0)));
        _a.Start(Say("frame", Wait.Frame));
        Journal.Clear();

        Host.Step(5);
        Expect("frame after");
        Stage.TimeScale = 1;
        Host.Step();
        Expect("timed after");
    }

    [Fact]
    public void StopAllEndsOnlyThatNodesRoutinesEvenFromInsideOne()
    {
        _a.Start(Say("sibling", Wait.Frame));
        _b.Start(Say("other", Wait.Frame));
        // StopAll runs as soon as it is started, so it ends the very routine that is waiting for
        // it, along with the sibling.
        _a.Start(Say("stopper", Wait.For(StopAll())));
        Journal.Clear();

        Host.Step(2);
        Expect("other after");

        IEnumerator<Wait> StopAll()
        {
            _a.StopAllRoutines();
            yield return Wait.Frame;
        }
    }

    [Fact]
    public void StoppingByHandleLeavesWhatTheRoutineStartedBesideItself()
    {
        // Stopping Outer also ends "within", which it waits for, but "beside" was started as a
        // routine of its own.
        _a.Start(Outer()).Stop();
        Journal.Clear();

        Host.Step(2);
        Expect("beside after");

        IEnumerator<Wait> Outer()
        {
            _a.Start(Say("beside", Wait.Frame));
            yield return Wait.For(Say("within", Wait.Frame));
        }
    }

    [Fact]
    public void SwitchingANodeOffEndsTheRoutinesBelowIt()
    {
        var routine = _a.Add(new Node()).Start(Say("child", Wait.Frame));
        _a.Active = false;
        _a.Active = true;

        Assert.False(routine.IsRunning);
    }

    /// <summary>
    /// The frame count is the seconds times 60, rounded up: 0.38 gives 22.8, so 23. The node is
    /// exactly at its end one step before the routine finishes, and a slide of zero seconds is
    /// there without any step.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 30)]
    [InlineData(0.38f, 23)]
    [InlineData(0f, 1)]
    public void ASlideLandsExactlyAndEndsAFrameLater(float seconds, int frames)
    {
        var end = new Vector2(0.1f, -7.3f);
        var slide = _a.Start(_a.Slide(new Vector2(-40, 3), end, seconds));

        Host.Step(frames - 1);
        Assert.Equal((end, true), (_a.Position, slide.IsRunning));
        Host.Step();
        Assert.False(slide.IsRunning);
    }

    [Fact]
    public void AClipCallsBackOnceAndRestsOnItsLastKey()
    {
        var animator = _a.Add(new Animator
        {
            ["Wave"] = new Clip(0.5f).Tween(x => _a.X = x, (0, 0), (0.5f, 4)).At(0.25f, () => Journal.Add("cue")),
        });

        animator.SetTrigger("Wave");
        Host.Run(3);

        Expect("cue");
        Assert.Equal(4, _a.X);
    }

    private IEnumerator<Wait> Say(string name, Wait wait)
    {
        Journal.Add(name + " before");
        yield return wait;
        Journal.Add(name + " after");
    }
}
