namespace Quenbry.Engine;

/// <summary>
/// Adds the playing voices together. The game plays on its own thread while the device's thread calls <see cref="Mix"/>.
/// Sounds are synthesised in the background when first asked for, so that no frame waits for one.
/// </summary>
public sealed class Mixer : ISpeakers
{
    // Louder sums are bent smoothly towards full scale instead of being clipped.
    private const float Knee = 0.75f, Ceiling = 0.98f;

    // A change of volume is spread over some milliseconds, or stopping a sound would click.
    private const float GainStep = 1f / 256;

    private readonly Dictionary<Sound, Task<short[]>> _samples = [];
    private readonly List<Voice> _voices = [];

    public bool Paused { get; set; }

    /// <summary>Starts synthesising a sound ahead of its first use.</summary>
    public Task<short[]> Prepare(Sound sound) =>
        _samples.TryGetValue(sound, out var samples) ? samples : _samples[sound] = Task.Run(() => Synthesizer.Render(sound));

    public IVoice Play(Sound sound, float volume, bool loop)
    {
        var voice = new Voice(Prepare(sound), loop, volume);
        lock (_voices)
            _voices.Add(voice);
        return voice;
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_voices)
        {
            foreach (var voice in _voices)
                voice.AddTo(output, Paused);
            _voices.RemoveAll(static voice => voice.HasEnded);
        }

        foreach (ref var sample in output)
        {
            if (MathF.Abs(sample) - Knee is > 0 and var excess)
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
        }
    }

    private sealed class Voice(Task<short[]> samples, bool loop, float volume) : IVoice
    {
        private float _gain = volume;
        private int _position;
        private bool _stopped;

        public float Volume { get; set; } = volume;

        public bool Paused { get; set; }

        public bool HasEnded { get; private set; }

        public void Stop() => _stopped = true;

        public void AddTo(Span<float> output, bool allPaused)
        {
            if (!samples.IsCompletedSuccessfully)
                return;
            var wave = samples.Result;
            var held = Paused || allPaused || _stopped;
            var target = held ? 0 : Volume;
            for (var i = 0; i < output.Length && _position < wave.Length && !(held && _gain == 0); i++)
            {
                _gain += Math.Clamp(target - _gain, -GainStep, GainStep);
                output[i] += wave[_position++] * _gain / short.MaxValue;
                if (loop && _position == wave.Length)
                    _position = 0;
            }

            HasEnded = _position == wave.Length || (_stopped && _gain == 0);
        }
    }
}
