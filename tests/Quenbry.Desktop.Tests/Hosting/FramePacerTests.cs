/*
 * Runs FramePacer on a fake clock whose own Advance is passed in as the pacer's way of waiting, so
 * ten seconds of play pass at once, and weighs the steps it asks for against the frames drawn.
 */
using Microsoft.Extensions.Time.Testing;
using Quenbry.Desktop.Hosting;

namespace Quenbry.Desktop.Tests.Hosting;

public sealed class FramePacerTests
{
    private readonly FakeTimeProvider _clock = new();

    [Theory]
    [InlineData(1, 600)]
    [InlineData(40, 250)]
    public void TheGameKeepsItsSpeedAndIsNeverDrawnFasterThanItSteps(int millisecondsToDraw, int expectedFrames)
    {
        var pacer = new FramePacer(_clock, _clock.Advance);
        var (steps, frames) = (0, 0);
        for (; _clock.GetUtcNow() < _clock.Start.AddSeconds(10); frames++)
        {
            steps += pacer.WaitForSteps();
            _clock.Advance(TimeSpan.FromMilliseconds(millisecondsToDraw));
        }

        // Sixty steps a second make 600 in 10 s. At 40 ms a frame only 10,000 / 40 = 250 frames
        // fit, so a frame must carry 2.4 steps on average.
        Assert.InRange(steps, 597, 602);
        Assert.InRange(frames, expectedFrames, expectedFrames + 2);
    }

    [Fact]
    public void ALongStallIsNotMadeUp()
    {
        var pacer = new FramePacer(_clock, _clock.Advance);
        _clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal([FramePacer.MostSteps, 1], [pacer.WaitForSteps(), pacer.WaitForSteps()]);
    }
}
