using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;

namespace Quenbry.Desktop.Audio;

/// <summary>The default sound output, fed from a mixer on SDL's audio thread.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int SamplesPerBlock = 512;

    private readonly SDL_AudioStream* _stream;
    private readonly GCHandle<Mixer> _mixer;

    /// <summary>Without a device the game plays in silence.</summary>
    public SoundDevice(ILog log)
    {
        var mixer = new Mixer();
        _mixer = new GCHandle<Mixer>(mixer);
        var handle = GCHandle<Mixer>.ToIntPtr(_mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Synthesizer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle);

        if (_stream is null)
        {
            log.Write($"There is no sound device: {SDL_GetError()}");
            Speakers = new RecordingSpeakers();
            return;
        }

        Speakers = mixer;
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public ISpeakers Speakers { get; }

    /// <summary>Starts synthesising sounds that are too long to be made when they are first played.</summary>
    public void Prepare(params IEnumerable<Sound> sounds)
    {
        // Making a tune takes twice the memory that keeping it does, which the runtime would not give back by itself.
        if (Speakers is Mixer mixer)
        {
            Task.WhenAll(sounds.Select(mixer.Prepare))
                .ContinueWith(_ => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive));
        }
    }

    /// <summary>Silences the device and lets its thread rest, for as long as the window is minimised.</summary>
    public void Suspend(bool suspended)
    {
        if (_stream is not null)
            _ = suspended ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var block = stackalloc float[SamplesPerBlock];
        for (; bytesWanted > 0; bytesWanted -= SamplesPerBlock * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, SamplesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, SamplesPerBlock * sizeof(float));
        }
    }
}
