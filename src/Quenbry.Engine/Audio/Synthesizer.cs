/*
 * Render builds each note in a scratch buffer from decaying sines and filtered noise, then MixIn
 * shapes its start and end and adds it to the whole. A last pass scales the sum to the sound's
 * peak. Nothing is kept between calls, and the noise has a fixed seed, so a recipe gives the same
 * samples each time.
 */
namespace Quenbry.Engine;

/// <summary>Turns a recipe into mono samples.</summary>
public static class Synthesizer
{
    public const int SampleRate = 44100;

    // Overtones above this would fold back as harsh tones, and few ears reach them.
    private const float HighestPitch = 16000;
    private const int SamplesPerGlideStep = 32;

    public static short[] Render(Sound sound)
    {
        var notes = sound.Notes.ToList();
        var seconds = sound.LoopSeconds ?? notes.Max(note => note.Start + note.Length + note.Timbre.Release);
        var mix = new float[ToSamples(seconds) + 1];
        // One buffer, as long as the longest note, serves them all, so each note clears its part
        // first.
        var scratch = new float[ToSamples(notes.Max(note => note.Length + note.Timbre.Release))];
        var noise = new RandomSource(seed: 1);
        foreach (var note in notes)
        {
            var wave = scratch.AsSpan(0, ToSamples(note.Length + note.Timbre.Release));
            wave.Clear();
            foreach (var overtone in note.Timbre.Overtones)
                AddOvertone(wave, note, overtone);
            if (note.Timbre.Noise.Level > 0)
                AddNoise(wave, note, noise);
            MixIn(mix, wave, note);
        }

        // The loudest sample lands exactly on Peak, so note gains and overtone levels only set the
        // balance within a sound.
        var gain = short.MaxValue * sound.Peak / mix.Max(MathF.Abs);
        return Array.ConvertAll(mix, sample => (short)(sample * gain));
    }

    private static int ToSamples(float seconds) => (int)(seconds * SampleRate);

    /// <summary>
    /// The glide is even in musical steps: with Glide 2, the pitch halfway is 1.41 times the start.
    /// </summary>
    private static float PitchAt(Note note, int sample, int samples) =>
        note.Pitch * MathF.Pow(note.Glide, (float)sample / samples);

    /// <summary>
    /// After decay seconds these factors multiply to 1/e, about 0.37.
    /// </summary>
    private static double KeptPerSample(float decay) => Math.Exp(-1.0 / (decay * SampleRate));

    /// <summary>A dying sine is a point that turns and shrinks by the same step every sample.</summary>
    private static void AddOvertone(Span<float> wave, Note note, (float Ratio, float Level, float Decay) overtone)
    {
        if (note.Pitch * overtone.Ratio > HighestPitch)
            return;
        // The point starts on the real axis, so the imaginary part that is heard starts at 0.
        Complex point = overtone.Level, step = default;
        for (var i = 0; i < wave.Length; i++)
        {
            // A steady note needs its step only once. A gliding one renews it every 32 samples,
            // and the point turns on from where it is, so the wave does not jump.
            if (i == 0 || (note.Glide != 1 && i % SamplesPerGlideStep == 0))
            {
                var turn = Math.Tau * PitchAt(note, i, wave.Length) * overtone.Ratio / SampleRate;
                step = Complex.FromPolarCoordinates(KeptPerSample(overtone.Decay), turn);
            }

            wave[i] += (float)point.Imaginary;
            point *= step;
        }
    }

    /// <summary>White noise through a state-variable band filter.</summary>
    private static void AddNoise(Span<float> wave, Note note, RandomSource random)
    {
        var (level, decay, width) = note.Timbre.Noise;
        var kept = (float)KeptPerSample(decay);
        float tuning = 0, first = 0, second = 0;
        for (var i = 0; i < wave.Length; i++)
        {
            // The cap also keeps the tangent's angle below a quarter turn, where it would shoot up
            // to infinity.
            if (i % SamplesPerGlideStep == 0)
                tuning = MathF.Tan(MathF.PI * MathF.Min(PitchAt(note, i, wave.Length), HighestPitch) / SampleRate);
            // Both filter memories must still hold the previous sample's values here; they are
            // updated only afterwards.
            var band = (first + tuning * (random.Between(-1f, 1f) - second)) / (1 + tuning * (tuning + width));
            first = 2 * band - first;
            second += 2 * tuning * band;
            wave[i] += band * level;
            level *= kept;
        }
    }

    private static void MixIn(float[] mix, ReadOnlySpan<float> wave, Note note)
    {
        var (start, attack, release) = (ToSamples(note.Start), note.Timbre.Attack * SampleRate, note.Timbre.Release * SampleRate);
        for (var i = 0; i < wave.Length; i++)
        {
            // The wave includes the release, so the fade begins where the note's length ends and
            // reaches 0 on the last sample.
            var fade = MathF.Min(1, (wave.Length - 1 - i) / release);
            // The remainder wraps a loop's tail: in a 2-second loop, a note from 1.9 lasting 0.3
            // ends about 0.2 seconds into the beginning.
            mix[(start + i) % mix.Length] += wave[i] * note.Gain * MathF.Min(1, i / attack) * fade * fade;
        }
    }
}
