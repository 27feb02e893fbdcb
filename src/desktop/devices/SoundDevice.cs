namespace Sorting.Desktop;

/// <summary>Feeds the mix to the default sound device from a thread of its own. With no device the game is silent.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int SamplesAtOnce = 256;

    /// <summary>Kept ready beyond what the device takes at once: enough not to run dry, too little to hear as a delay.</summary>
    private const int SpareBytes = 2 * SamplesAtOnce * sizeof(float);

    private readonly SDL_AudioStream* _stream;
    private readonly Thread? _feeder;
    private volatile bool _isClosing;

    /// <param name="sounds">Synthesised in the background, so that neither start-up nor their first playing waits.</param>
    public SoundDevice(Mixer mixer, IEnumerable<Sound> sounds)
    {
        // Asked for a card where there is none, ALSA fills the terminal with errors.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Sound.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (_stream is null)
            return;

        new Thread(() => _ = sounds.Sum(sound => sound.Samples.Length)) { IsBackground = true, Name = "Synthesis" }.Start();
        _feeder = new Thread(() => Feed(mixer)) { IsBackground = true, Name = "Sound", Priority = ThreadPriority.AboveNormal };
        _feeder.Start();
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        _isClosing = true;
        _feeder?.Join();
        SDL_DestroyAudioStream(_stream);
    }

    private void Feed(Mixer mixer)
    {
        float* samples = stackalloc float[SamplesAtOnce];
        int bytesWanted = SpareBytes + DeviceBufferBytes();
        while (!_isClosing)
        {
            if (SDL_GetAudioStreamQueued(_stream) >= bytesWanted)
            {
                Thread.Sleep(3);
                continue;
            }

            mixer.Mix(new Span<float>(samples, SamplesAtOnce));
            if (!SDL_PutAudioStreamData(_stream, (nint)samples, SamplesAtOnce * sizeof(float)))
                return;
        }
    }

    private int DeviceBufferBytes()
    {
        SDL_AudioSpec format;
        int samples;
        return SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(_stream), &format, &samples) ? samples * sizeof(float) : 0;
    }
}
