/*
 * Renders the game's sounds and checks the raw samples, then runs the mixer without a sound
 * device.
 */
namespace Quenbry.Game.Tests.Core;

public sealed class SoundTests
{
    /// <summary>
    /// Reflection picks up the public fields, so a newly added sound is tested without a change
    /// here.
    /// </summary>
    private static readonly Sound[] All = [.. typeof(Sounds).GetFields().Select(field => field.GetValue(null)).OfType<Sound>()];

    [Fact]
    public void EveryEffectIsItsOwnSoundLouderThanTheMusicAndBeginsAndEndsInSilence()
    {
        var effects = All.Where(sound => sound.LoopSeconds is null).Select(Synthesizer.Render).ToList();

        // Arrays compare by reference, so the samples are joined into strings to compare their
        // content.
        Assert.Equal(effects.Count, effects.Select(samples => string.Join(',', samples)).Distinct().Count());
        Assert.All(effects, samples =>
        {
            Assert.InRange(Peak(samples), Sounds.GameMusic.Peak, 0.9f);
            Assert.InRange(Peak([samples[0], samples[^1]]), 0, 0.001f);
        });
    }

    [Fact]
    public void BothLoopsAreLongAndJoinWithoutAStep()
    {
        Assert.All([Sounds.MenuMusic, Sounds.GameMusic], music =>
        {
            var samples = Synthesizer.Render(music);
            Assert.InRange(samples.Length / Synthesizer.SampleRate, 30, 90);
            // A gap of 400 between last and first sample is about 1.2% of full scale.
            Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 400);
        });
    }

    [Fact]
    public async Task TheMixerNeverClipsHoldsInAPauseAndFallsSilentWhenStopped()
    {
        var (mixer, output) = (new Mixer(), new float[Synthesizer.SampleRate / 10]);
        await mixer.Prepare(Sounds.Win);
        // Twenty copies at full volume would add up far beyond 1 if the mixer did not limit them.
        var voices = Enumerable.Range(0, 20).Select(_ => mixer.Play(Sounds.Win, 1, loop: true)).ToList();

        Assert.InRange(Level(), 0.9f, 0.99f);
        mixer.Paused = true;
        Assert.Equal(0, Level());
        mixer.Paused = false;
        Assert.NotEqual(0, Level());
        voices.ForEach(voice => voice.Stop());
        Assert.Equal(0, Level());

        // Each call mixes the next tenth of a second and measures its second half, which leaves
        // the first half for a change of level to settle.
        float Level()
        {
            mixer.Mix(output);
            return output.Skip(output.Length / 2).Max(MathF.Abs);
        }
    }

    /// <summary>
    /// The sample becomes a float before Abs, so -32768 does not overflow.
    /// </summary>
    private static float Peak(short[] samples) => samples.Max(sample => MathF.Abs(sample)) / short.MaxValue;
}
