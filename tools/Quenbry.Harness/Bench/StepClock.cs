namespace Quenbry.Harness.Bench;

/// <summary>
/// The time as the game's own steps tell it. The probe plays faster than the real clock runs, and it is the clock that
/// brings a life back or ticks a countdown on: on this one they keep pace with the play, and every run sees the same.
/// </summary>
public sealed class StepClock(Stage stage) : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => Device.FirstMoment + stage.Frame * Stage.StepTime;
}
